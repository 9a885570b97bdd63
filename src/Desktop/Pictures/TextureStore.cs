using Pennypaws.Desktop.Graphics;
using Pennypaws.Desktop.Windowing;
using Pennypaws.Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pennypaws.Engine.Rendering.Texture;

namespace Pennypaws.Desktop.Pictures;

/// <summary>Finds the pixels for any of the engine's textures.</summary>
internal sealed class TextureStore : IDisposable
{
    private const int LargestWorldSide = 2048;

    // Handing pages back in the middle of a burst of drawing would only fault them in again for the next picture.
    private const int QuietFramesBeforeReturning = 2;

    private readonly GL gl;
    private readonly GpuTexture white;
    private readonly GpuTexture clear;
    private readonly Atlas atlas;
    private readonly GpuCache<(Texture Texture, int Detail, bool Repeats), GpuTexture> worldTextures;
    private readonly Func<RenderTarget, Region?> pictureOf;

    // Pictures for the world that are being drawn, or wait for a thread to draw them, before anyone has asked for them.
    private readonly DrawingAhead<(Texture Texture, int Detail, bool Repeats)> drawings =
        new((key, isWaitedFor) => DrawForWorld(key.Texture, key.Detail, isWaitedFor));

    private int freeings;
    private int seenFreeings;
    private int quietFrames = -1;

    public TextureStore(GL gl, Func<RenderTarget, Region?> pictureOf)
    {
        (this.gl, this.pictureOf) = (gl, pictureOf);
        (white, clear) = (Plain(SKColors.White), Plain(SKColors.Transparent));
        atlas = new Atlas(gl);
        // A whole game shows some hundred pictures of the world.
        worldTextures = new(key => RasteriseForWorld(key.Texture, key.Detail, key.Repeats), capacity: 128);
    }

    /// <summary>How many real pixels show one pixel of the virtual screen.</summary>
    public float PixelScale { get; set; } = 1;

    public bool IsCrowded => atlas.IsCrowded;

    private int WorldDetail => PixelScale > 0.75f ? 2 : 1;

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
        _ => Region.Whole(worldTextures.Get((texture, WorldDetail, repeats))),
    };

    /// <summary>
    /// Starts drawing a picture for the world that is not ready yet, on another thread. What is needed in this frame is
    /// drawn at once, side by side with the rest; what a scene may bring in later is drawn one at a time, on a thread that
    /// gives way to the frames in between, and goes onto the graphics card in a frame of its own (<see cref="UploadAhead"/>).
    /// </summary>
    public void Foresee(Texture? texture, bool repeats, bool isNeededNow)
    {
        if (texture is null or RenderTarget) return;
        var key = (texture, WorldDetail, repeats);
        if (!worldTextures.Keep(key)) drawings.Foresee(key, isNeededNow);
    }

    /// <summary>
    /// Puts one picture that has been drawn ahead on the graphics card, so that the frame which first shows a scene does
    /// not copy all of its pictures there at once. Tells which it was, if any.
    /// </summary>
    public Texture? UploadAhead()
    {
        if (!drawings.TryTakeDrawn(out var key, out var levels)) return null;
        worldTextures.Add(key, Upload(key.Repeats, levels));
        return key.Texture;
    }

    /// <summary>How many pictures drawn ahead wait to go onto the graphics card.</summary>
    public int DrawnAhead => drawings.DrawnCount;

    /// <summary>
    /// Drawing pictures leaves each thread that helped with free blocks of the C heap, which it keeps. Once two frames in a
    /// row have drawn nothing new, their pages go back to the system.
    /// </summary>
    public void AfterFrame()
    {
        var freed = freeings + atlas.Batches;
        if (freed != seenFreeings)
        {
            (seenFreeings, quietFrames) = (freed, 0);
        }
        else if (quietFrames >= 0 && ++quietFrames == QuietFramesBeforeReturning)
        {
            quietFrames = -1;
            NativeTuning.ReturnFreedMemorySoon();
        }
    }

    public void Sweep()
    {
        freeings++;
        atlas.Sweep();
        worldTextures.Sweep();
        drawings.Sweep();
    }

    public void Dispose()
    {
        drawings.Dispose();
        atlas.Dispose();
        worldTextures.Dispose();
        white.Dispose();
        clear.Dispose();
    }

    private Vector2 ShownSize(in Quad quad) =>
        (quad.RasterSize == Vector2.Zero ? quad.Texture!.Size : quad.RasterSize) * PixelScale;

    private static SKBitmap[] DrawForWorld(Texture texture, int detail, bool isWaitedFor)
    {
        var size = Vector2.Clamp(texture.Size * detail, Vector2.One, new Vector2(LargestWorldSide));
        return Mipmaps.Of(Rasteriser.Draw(texture, (int)size.X, (int)size.Y), onEveryProcessor: isWaitedFor);
    }

    private static void Dispose(SKBitmap[] levels)
    {
        foreach (var level in levels) level.Dispose();
    }

    private GpuTexture RasteriseForWorld(Texture texture, int detail, bool repeats)
    {
        var key = (texture, detail, repeats);
        return Upload(repeats, drawings.TryTake(key, out var levels) ? levels : DrawForWorld(texture, detail, isWaitedFor: true));
    }

    private GpuTexture Upload(bool repeats, SKBitmap[] levels)
    {
        var result = Upload(levels[0]);
        result.WriteMipmaps(levels);
        if (repeats) result.SetWrap(GLEnum.Repeat);
        Dispose(levels);
        freeings++;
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
