namespace Pennypaws.Framework.UI.Screens;

/// <summary>
/// Names a presenter's view: its catalogue key, or its name under the show root when it is placed in the scene.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class ScreenInfoAttribute(string catalogScreenPath) : Attribute
{
    public string CatalogScreenPath => catalogScreenPath;
}

/// <summary>Makes a presenter a popup. An overlay popup leaves whatever is below it shown.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PopupInfoAttribute(
    string catalogScreenPath, bool isEnableBlur = true, bool isCloseWhenTapOutside = true, bool isOverlay = false)
    : ScreenInfoAttribute(catalogScreenPath)
{
    public bool IsEnableBlur => isEnableBlur;
    public bool IsCloseWhenTapOutside => isCloseWhenTapOutside;
    public bool IsOverlay => isOverlay;
}
