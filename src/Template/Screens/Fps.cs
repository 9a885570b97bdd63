using Pennypaws.Framework.Scopes;
using Pennypaws.Template.Core.Settings;

namespace Pennypaws.Template.Screens;

/// <summary>The place of the frame-rate overlay. Players never see one, so it switches itself off.</summary>
public sealed class Fps : Component
{
    public FpsScreenPosition fpsScreenPosition;

    protected override void Start()
    {
        fpsScreenPosition = this.GetCurrentContainer().Resolve<GameFeaturesSetting>().FpsScreenPosition;
        Node.SetActive(false);
    }
}
