namespace Pennypaws.Engine.Rendering;

/// <summary>A picture that can be put on a quad or a mesh. Its coordinates run from (0, 0) at the top left to (1, 1).</summary>
public abstract class Texture(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The natural size, in screen pixels.</summary>
    public Vector2 Size => size;

    public override string ToString() => name;
}

/// <summary>Vector art. The renderer rasterises it at the size at which it is seen.</summary>
public sealed class Sprite(string name, Vector2 size, string svg) : Texture(name, size)
{
    /// <summary>A whole SVG document.</summary>
    public string Svg => svg;

    /// <summary>The edges that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }
}

/// <summary>A white line with round ends along an SVG path: a glyph, or a glyph's outline.</summary>
/// <param name="bounds">The area that the picture covers, in the path's own units, with y down.</param>
public sealed class StrokedPath(string name, string path, float strokeWidth, Rect bounds) : Texture(name, bounds.Size)
{
    public string Path => path;
    public float StrokeWidth => strokeWidth;
    public Rect Bounds => bounds;
}

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTarget(string name, Vector2 size) : Texture(name, size);
