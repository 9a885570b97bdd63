namespace Pennypaws.Services.Clients;

/// <summary>The edge, corner or middle of the screen that an ad keeps to.</summary>
public enum AdAnchor { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

/// <summary>An ad's size in density-independent units.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static AdSize Banner => new(320, 50);
    public static AdSize MediumRectangle => new(300, 250);
}
