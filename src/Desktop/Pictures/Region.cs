using Pennypaws.Desktop.Graphics;

namespace Pennypaws.Desktop.Pictures;

/// <summary>Where on the graphics card a texture's pixels are.</summary>
/// <param name="Solid">A part of the texture that is known to be opaque.</param>
internal readonly record struct Region(GpuTexture Page, Vector2 Origin, Vector2 Extent, Rect Solid = default)
{
    public static Region Whole(GpuTexture page) => new(page, Vector2.Zero, Vector2.One);

    /// <summary>What a camera has drawn lies bottom row first.</summary>
    public static Region UpsideDown(GpuTexture page) => new(page, Vector2.UnitY, new Vector2(1, -1));

    public static Region UpsideDown(GpuTexture page, PixelRect part) =>
        new(page, new Vector2(part.Left, part.Top) / page.Size, new Vector2(part.Width, -part.Height) / page.Size);

    public Vector2 Map(Vector2 uv) => Origin + uv * Extent;
}
