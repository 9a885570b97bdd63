using Pennypaws.Engine.Device;
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.Ads;

public enum BannerAdsPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight }

public enum AdViewPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }

public sealed record BannerSize(int Width, int Height);

/// <summary>A point in screen pixels: x from the left edge, y upwards from the bottom of the safe area.</summary>
public readonly record struct AdScreenPosition(float X, float Y)
{
    public static AdScreenPosition TopCenter => new(Screen.SafeArea.Width / 2, Screen.SafeArea.Height);
    public static AdScreenPosition BottomCenter => new(Screen.SafeArea.Width / 2, 0);

    public static implicit operator Vector2(AdScreenPosition position) => new(position.X, position.Y);

    public static AdScreenPosition operator +(AdScreenPosition a, AdScreenPosition b) => new(a.X + b.X, a.Y + b.Y);
}

/// <summary>
/// The networks place a medium rectangle by its top left corner, in density-independent units with y down. The
/// rectangle's own anchor moves with the point: a point on an edge of the screen puts the same edge of the ad there.
/// </summary>
public static class AdScreenPositionExtension
{
    /// <summary>Pixels to one density-independent unit.</summary>
    public const float Density = Screen.Dpi / 160;

    public static AdScreenPosition CanvasToEngineCoordinateSystem(this AdScreenPosition point) =>
        point with { Y = MathF.Abs(point.Y - Screen.SafeArea.Height) };

    public static AdScreenPosition FlipY(this AdScreenPosition offset) => new(offset.X / Density, -offset.Y / Density);

    public static AdScreenPosition ToApplovinPosition(this AdScreenPosition point, float density) =>
        ToCorner(point, density, Screen.SafeArea.Size);

    public static AdScreenPosition ToAdmobPosition(this AdScreenPosition point) => ToCorner(point, Density, Screen.Size);

    private static AdScreenPosition ToCorner(AdScreenPosition point, float density, Vector2 area) => new(
        point.X / density - AdSize.MediumRectangle.Width * point.X / area.X,
        point.Y / density - AdSize.MediumRectangle.Height * point.Y / area.Y);
}

public static class BannerAdsPositionExtensions
{
    public static AdAnchor ToAdMobAdPosition(this BannerAdsPosition position) =>
        Enum.IsDefined(position) ? (AdAnchor)position : AdAnchor.Bottom;

    public static AdAnchor ToMaxPosition(this BannerAdsPosition position) =>
        Enum.IsDefined(position) ? (AdAnchor)position : AdAnchor.Center;
}
