using Pennypaws.Engine.Text;

namespace Pennypaws.Framework.Utilities;

public static class GameVersion
{
    public const string FullInfo = "v1.2.2 - Build: 300 - Wed Aug 20 07:11:53 UTC 2025";
}

/// <summary>Writes the build's stamp into the label on its node and hides it, for whoever switches it on again.</summary>
public sealed class GameInfoComponent : Component
{
    protected override void Start()
    {
        Require<Label>().Text = GameVersion.FullInfo;
        Node.SetActive(false);
    }
}
