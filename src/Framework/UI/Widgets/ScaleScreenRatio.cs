using Pennypaws.Engine.Device;
using Pennypaws.Engine.UI;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>Has the canvas match the height of a wide screen and the width of a narrow one, so that all of it fits.</summary>
public sealed class ScaleScreenRatio : Component
{
    public const float LandscapeStandardScreenRatio = 1.8f;
    public const float PortraitStandardScreenRatio = 0.56f;

    public void SetCanvasScaler()
    {
        var standard = Screen.Width > Screen.Height ? LandscapeStandardScreenRatio : PortraitStandardScreenRatio;
        Require<CanvasScaler>().MatchWidthOrHeight = Screen.Size.X / Screen.Size.Y >= standard ? 1 : 0;
    }

    protected override void Awake() => SetCanvasScaler();
}
