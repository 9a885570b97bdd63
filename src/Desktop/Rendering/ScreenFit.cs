using Pennypaws.Desktop.Graphics;
using Pennypaws.Engine.Rendering;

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
    public PixelRect Area { get; init; }

    public PixelRect ToPixels(Rect rect) => PixelRect.Nearest(ToPixels(rect.Min), ToPixels(rect.Max)).Intersect(Area);

    /// <summary>Every pixel that a quad of the canvas may touch.</summary>
    public PixelRect PixelsUnder(in Quad quad)
    {
        var (a, b, c, d) = (quad.BottomLeft.Position, quad.BottomRight.Position, quad.TopRight.Position, quad.TopLeft.Position);
        var (min, max) = (Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)), Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)));
        return PixelRect.Around(ToPixels(min.XY()), ToPixels(max.XY()));
    }

    /// <summary>A point of the window, counted from its bottom left corner, on the virtual screen.</summary>
    public Vector2 ToScreen(Vector2 point) => (point - Area.Min) / Area.Size * screenSize;

    private Vector2 ToPixels(Vector2 point) =>
        Area.Min + Vector2.Clamp(point / screenSize, Vector2.Zero, Vector2.One) * Area.Size;
}
