using System.Runtime.InteropServices;

namespace Pennypaws.Engine.Rendering;

public enum BlendMode { Normal, Additive }

public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>
/// A flat, unlit, blended piece of a picture: all of the canvas is made of these, and the world's particles and signs.
/// </summary>
public struct Quad
{
    /// <summary>Without one, the quad is plain colour.</summary>
    public Texture? Texture;

    /// <summary>The size in screen pixels to rasterise the whole texture at. Keep it steady while the quad is animated.</summary>
    public Vector2 RasterSize;

    public QuadCorner BottomLeft;
    public QuadCorner BottomRight;
    public QuadCorner TopRight;
    public QuadCorner TopLeft;
    public BlendMode Blend;

    /// <summary>On a canvas, the part of the screen outside which nothing is drawn.</summary>
    public Rect? Clip;

    /// <summary>
    /// A rectangle of a node's plane showing a part of a texture, whose top left is <paramref name="uv"/>'s minimum.
    /// </summary>
    public static Quad Of(Texture? texture, Rect rect, Rect uv, Color color, in Matrix4x4 toWorld) => new()
    {
        Texture = texture,
        RasterSize = texture?.Size ?? Vector2.Zero,
        BottomLeft = new(Vector3.Transform(new Vector3(rect.X, rect.Y, 0), toWorld), new(uv.X, uv.Max.Y), color),
        BottomRight = new(Vector3.Transform(new Vector3(rect.Max.X, rect.Y, 0), toWorld), uv.Max, color),
        TopRight = new(Vector3.Transform(new Vector3(rect.Max, 0), toWorld), new(uv.Max.X, uv.Y), color),
        TopLeft = new(Vector3.Transform(new Vector3(rect.X, rect.Max.Y, 0), toWorld), uv.Min, color),
    };
}

/// <summary>Quads in drawing order. It is refilled every frame and keeps its memory.</summary>
public sealed class QuadList
{
    private readonly List<Quad> quads = [];

    public Span<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Add(in Quad quad) => quads.Add(quad);

    public void Clear() => quads.Clear();
}
