using Pennypaws.Desktop.Graphics;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Desktop.Rendering;

/// <summary>
/// Finds how far up from the bottom of the screen the canvas is solid from side to side. No world is needed there.
/// </summary>
public sealed class Cover
{
    private readonly List<PixelRect> solids = [];

    /// <summary>The part of the screen that a quad hides entirely, if it is upright and unfaded.</summary>
    /// <param name="solidUv">The part of its texture that is opaque.</param>
    public static Rect SolidPartOf(in Quad quad, Rect solidUv)
    {
        var (low, high) = (quad.BottomLeft, quad.TopRight);
        var isUpright = low.Position.Y == quad.BottomRight.Position.Y && low.Position.X == quad.TopLeft.Position.X &&
            high.Position.Y == quad.TopLeft.Position.Y && high.Position.X == quad.BottomRight.Position.X;
        var alpha = MathF.Min(MathF.Min(low.Color.A, high.Color.A), MathF.Min(quad.BottomRight.Color.A, quad.TopLeft.Color.A));
        if (!isUpright || alpha < 1 || quad.Blend != BlendMode.Normal) return default;

        var uv = Spanning(low.Uv, high.Uv).Intersect(solidUv);
        if (uv.IsEmpty) return default;
        var pixelsPerUv = (high.Position - low.Position).XY() / (high.Uv - low.Uv);
        return Spanning(low.Position.XY() + (uv.Min - low.Uv) * pixelsPerUv, low.Position.XY() + (uv.Max - low.Uv) * pixelsPerUv);
    }

    public void Clear() => solids.Clear();

    public void Add(PixelRect solid)
    {
        if (!solid.IsEmpty) solids.Add(solid);
    }

    /// <summary>What is left of an area above the cover.</summary>
    public PixelRect Uncovered(PixelRect area)
    {
        while (!area.IsEmpty && TopOfBand(area) is { } top) area = area with { Bottom = Math.Min(top, area.Top) };
        return area;
    }

    private static Rect Spanning(Vector2 a, Vector2 b) => Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>
    /// Crosses the area's bottom row from solid to solid; the lowest of them says how high the row's cover reaches.
    /// </summary>
    private int? TopOfBand(PixelRect area)
    {
        var top = area.Top;
        for (var x = area.Left; x < area.Right;)
        {
            var pixel = new PixelRect(x, area.Bottom, x + 1, area.Bottom + 1);
            PixelRect? tallest = null;
            foreach (var solid in solids)
            {
                if (solid.Overlaps(pixel) && !(tallest?.Top >= solid.Top)) tallest = solid;
            }

            if (tallest is not { } found) return null;
            (x, top) = (found.Right, Math.Min(top, found.Top));
        }

        return top;
    }
}
