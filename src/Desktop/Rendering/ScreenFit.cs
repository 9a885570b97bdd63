using Pennypaws.Desktop.Graphics;

namespace Pennypaws.Desktop.Rendering;

/// <summary>Where the virtual screen lies in a window: in the middle, as large as it fits without changing its shape.</summary>
public readonly struct ScreenFit
{
    private readonly Vector2 screenSize;

    public ScreenFit(Vector2 windowSize, Vector2 screenSize)
    {
        this.screenSize = screenSize;
        Scale = MathF.Min(windowSize.X / screenSize.X, windowSize.Y / screenSize.Y);
        var size = Vector2.Round(screenSize * Scale);
        var corner = Vector2.Truncate((windowSize - size) / 2);
        Area = PixelRect.Nearest(corner, corner + size);
    }

    public float Scale { get; }
    public PixelRect Area { get; }

    public PixelRect ToPixels(Rect rect) => PixelRect.Nearest(ToPixels(rect.Min), ToPixels(rect.Max)).Intersect(Area);

    /// <summary>A point of the window, counted from its bottom left corner, on the virtual screen.</summary>
    public Vector2 ToScreen(Vector2 point) => (point - Area.Min) / Area.Size * screenSize;

    private Vector2 ToPixels(Vector2 point) =>
        Area.Min + Vector2.Clamp(point / screenSize, Vector2.Zero, Vector2.One) * Area.Size;
}
