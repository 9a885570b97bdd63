using Pennypaws.Desktop.Graphics;
using Pennypaws.Desktop.Pictures;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Silk.NET.OpenGL;

namespace Pennypaws.Desktop.Rendering;

/// <summary>Draws the running game: the cameras that have targets, the main camera, and the canvases on top.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    // Edges are smoothed by drawing the world twice as large, except on displays too fine for steps to be seen.
    private const int Oversampling = 2;
    private const float FinestOversampledScale = 1.1f;

    private static readonly Color MarginColor = Color.Hex("2E1F3D");

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly MeshPainter meshPainter;
    private readonly QuadPainter quadPainter;
    private readonly CameraPicture world;
    private readonly GpuCache<RenderTarget, CameraPicture> targets;
    private readonly QuadList canvas = new();
    private readonly List<(Region Region, PixelRect Clip)> placements = [];
    private readonly Cover cover = new();
    private int frame;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        targets = new(_ => NewPicture());
        textures = new TextureStore(gl, target => targets.Get(target).Texture);
        meshPainter = new MeshPainter(gl, textures);
        quadPainter = new QuadPainter(gl);
        world = NewPicture();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Fills a framebuffer of a size with the virtual screen, as large as it fits, and the margins around it.</summary>
    public void Draw(uint framebuffer, int width, int height)
    {
        var fit = new ScreenFit(new Vector2(width, height), Screen.Size);
        if (fit.Area.IsEmpty) return;
        textures.PixelScale = fit.Scale;
        if (++frame % FramesBetweenSweeps == 0 || textures.IsCrowded) Sweep();

        var oversampling = fit.Scale > FinestOversampledScale ? 1 : Oversampling;
        DrawTargets(fit.Scale * oversampling);
        GatherCanvas(fit);
        var open = cover.Uncovered(fit.Area);
        var seen = open.IsEmpty ? null : DrawWorld(fit.Area, open, oversampling);

        var window = new PixelRect(width, height);
        gl.DrawInto(framebuffer, fit.Area, window);
        if (fit.Area != window || (seen is null && !open.IsEmpty)) gl.Fill(MarginColor);
        if (seen is not null)
        {
            var whole = Quad.Of(null, new Rect(Vector2.Zero, Screen.Size), new Rect(0, 0, 1, 1), Color.White, Matrix4x4.Identity);
            quadPainter.Add(whole, Region.UpsideDown(seen), open, isOpaque: true);
        }

        for (var i = 0; i < placements.Count; i++) quadPainter.Add(canvas.Quads[i], placements[i].Region, placements[i].Clip);
        quadPainter.Flush(Matrix4x4.CreateScale(2 / Screen.Size.X, 2 / Screen.Size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));
    }

    public void Dispose()
    {
        world.Dispose();
        targets.Dispose();
        quadPainter.Dispose();
        meshPainter.Dispose();
        textures.Dispose();
    }

    private CameraPicture NewPicture() => new(gl, textures, meshPainter, quadPainter);

    private void DrawTargets(float scale)
    {
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is not { } target) continue;
            var pixels = PixelRect.Around(Vector2.Zero, Vector2.Max(target.Size * scale, Vector2.One));
            targets.Get(target).Draw(cameras[i], pixels, pixels);
        }
    }

    private void GatherCanvas(in ScreenFit fit)
    {
        canvas.Clear();
        cover.Clear();
        placements.Clear();
        Canvas.DrawAll(canvas);
        foreach (ref readonly var quad in canvas.Quads)
        {
            var clip = quad.Clip is { } rect ? fit.ToPixels(rect) : fit.Area;
            var region = textures.OnCanvas(quad.Texture, quad.RasterSize);
            placements.Add((region, clip));
            if (quad.Texture is not StrokedPath) cover.Add(fit.ToPixels(Cover.SolidPartOf(quad, region.Solid)).Intersect(clip));
        }
    }

    private GpuTexture? DrawWorld(PixelRect screen, PixelRect open, int oversampling)
    {
        if (Camera.Main is not { } camera) return null;
        var pixels = new PixelRect(screen.Width * oversampling, screen.Height * oversampling);
        return world.Draw(camera, pixels, pixels with { Bottom = (open.Bottom - screen.Bottom) * oversampling });
    }

    private void Sweep()
    {
        targets.Sweep();
        textures.Sweep();
        meshPainter.Sweep();
    }
}
