/*
 * Holds rectangles by their edges, and rounds, intersects and joins them; the edges are never put
 * in order, so crossed ones count as empty and can give a negative width or height.
 */
namespace Pennypaws.Desktop.Graphics;

/// <summary>Whole pixels of a picture, counted from its bottom left corner. The right and top edges are not included.</summary>
public readonly record struct PixelRect(int Left, int Bottom, int Right, int Top)
{
    public PixelRect(int width, int height) : this(0, 0, width, height) { }

    public int Width => Right - Left;
    public int Height => Top - Bottom;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Size => new(Width, Height);
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    /// <summary>
    /// Rounds outwards, so that no touched pixel is lost: 1.2 to 3.1 becomes 1 to 4, where Nearest
    /// gives 1 to 3.
    /// </summary>
    public static PixelRect Around(Vector2 min, Vector2 max) =>
        new((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));

    public static PixelRect Nearest(Vector2 min, Vector2 max) => Around(Vector2.Round(min), Vector2.Round(max));

    public PixelRect Intersect(PixelRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    /// <summary>
    /// An empty rectangle is passed over, as its edges would otherwise stretch the result.
    /// </summary>
    public PixelRect Union(PixelRect other) => other.IsEmpty ? this : IsEmpty ? other :
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public bool Overlaps(PixelRect other) => !Intersect(other).IsEmpty;
}
