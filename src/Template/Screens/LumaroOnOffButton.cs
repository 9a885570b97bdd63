using Pennypaws.Engine.UI;

namespace Pennypaws.Template.Screens;

/// <summary>A switch with two faces. A press changes nothing until its owner says so.</summary>
public sealed class LumaroOnOffButton : Component
{
    public Node onObjects = null!;
    public Node offObjects = null!;
    public bool isOn;

    public Button Button => Require<Button>();

    public void SetOnOff(bool isOn)
    {
        this.isOn = isOn;
        onObjects.SetActive(isOn);
        offObjects.SetActive(!isOn);
    }
}
