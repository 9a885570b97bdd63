using Pennypaws.Desktop.Graphics;
using Pennypaws.Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pennypaws.Engine.Rendering.Texture;

namespace Pennypaws.Desktop.Pictures;

/// <summary>Finds the pixels for any of the engine's textures.</summary>
internal sealed class TextureStore : IDisposable
{
    private const int LargestWorldSide = 2048;

    private readonly GL gl;
    private readonly GpuTexture white;
    private readonly GpuTexture clear;
    private readonly Atlas atlas;
    private readonly GpuCache<(Texture Texture, int Detail, bool Repeats), GpuTexture> worldTextures;
    private readonly Func<RenderTarget, Region?> pictureOf;

    public TextureStore(GL gl, Func<RenderTarget, Region?> pictureOf)
    {
        (this.gl, this.pictureOf) = (gl, pictureOf);
        (white, clear) = (Plain(SKColors.White), Plain(SKColors.Transparent));
        atlas = new Atlas(gl);
        worldTextures = new(key => RasteriseForWorld(key.Texture, key.Detail, key.Repeats));
    }

    /// <summary>How many real pixels show one pixel of the virtual screen.</summary>
    public float PixelScale { get; set; } = 1;

    public bool IsCrowded => atlas.IsCrowded;

    public void PrepareForCanvas(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            if (quad.Texture is not (null or RenderTarget)) atlas.Order(quad.Texture, ShownSize(quad));
        }
    }

    /// <summary>The pixels of a quad that has been prepared for.</summary>
    public Region OnCanvas(in Quad quad) =>
        quad.Texture is null or RenderTarget ? InWorld(quad.Texture) : atlas.Get(quad.Texture, ShownSize(quad));

    /// <summary>Things in the world are seen from any distance, so each texture has a page and mipmaps of its own.</summary>
    public Region InWorld(Texture? texture, bool repeats = false) => texture switch
    {
        null => Region.Whole(white) with { Solid = new Rect(0, 0, 1, 1) },
        RenderTarget target => pictureOf(target) ?? Region.Whole(clear),
        _ => Region.Whole(worldTextures.Get((texture, PixelScale > 0.75f ? 2 : 1, repeats))),
    };

    public void Sweep()
    {
        atlas.Sweep();
        worldTextures.Sweep();
    }

    public void Dispose()
    {
        atlas.Dispose();
        worldTextures.Dispose();
        white.Dispose();
        clear.Dispose();
    }

    private Vector2 ShownSize(in Quad quad) =>
        (quad.RasterSize == Vector2.Zero ? quad.Texture!.Size : quad.RasterSize) * PixelScale;

    private GpuTexture RasteriseForWorld(Texture texture, int detail, bool repeats)
    {
        var size = Vector2.Clamp(texture.Size * detail, Vector2.One, new Vector2(LargestWorldSide));
        using var bitmap = Rasteriser.Draw(texture, (int)size.X, (int)size.Y);
        var result = Upload(bitmap);
        result.BuildMipmaps();
        if (repeats) result.SetWrap(GLEnum.Repeat);
        return result;
    }

    private GpuTexture Plain(SKColor color)
    {
        using var bitmap = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(color);
        return Upload(bitmap);
    }

    private GpuTexture Upload(SKBitmap bitmap)
    {
        var result = new GpuTexture(gl, bitmap.Width, bitmap.Height);
        result.Write(bitmap);
        return result;
    }
}
