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

    private static readonly Color MarginColor = Color.Hex("2E1F3D");

    private readonly GL gl;
    private readonly bool favoursSpeed;
    private readonly TextureStore textures;
    private readonly MeshPainter meshPainter;
    private readonly QuadPainter quadPainter;
    private readonly CameraPicture world;
    private readonly GpuCache<RenderTarget, CameraPicture> targets;
    private readonly QuadList canvas = new();
    private readonly List<(Region Region, PixelRect Clip)> placements = [];
    private readonly Cover cover = new();
    private int frame;

    /// <param name="favoursSpeed">Gives up a little smoothness where it would cost a software renderer its frame rate.</param>
    public FrameRenderer(GL gl, bool favoursSpeed)
    {
        (this.gl, this.favoursSpeed) = (gl, favoursSpeed);
        targets = new(_ => NewPicture());
        textures = new TextureStore(gl, target => targets.Get(target).Texture);
        meshPainter = new MeshPainter(gl, textures);
        quadPainter = new QuadPainter(gl);
        world = NewPicture();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Whether the last frame had neither a camera nor anything on a canvas.</summary>
    public bool WasBlank { get; private set; } = true;

    /// <summary>Fills a framebuffer of a size with the virtual screen, as large as it fits, and the margins around it.</summary>
    public void Draw(uint framebuffer, int width, int height)
    {
        var fit = new ScreenFit(new Vector2(width, height), Screen.Size);
        if (fit.Area.IsEmpty) return;
        textures.PixelScale = fit.Scale;
        if (++frame % FramesBetweenSweeps == 0 || textures.IsCrowded) Sweep();

        var oversampling = Oversampling.For(fit.Scale, favoursSpeed);
        DrawTargets(fit.Scale, oversampling);
        GatherCanvas(fit);
        var open = cover.Uncovered(fit.Area);
        var seen = Camera.Main is { } camera && !open.IsEmpty
            ? world.Draw(camera, fit.Area.Size, oversampling, hiddenRows: open.Bottom - fit.Area.Bottom)
            : null;
        WasBlank = seen is null && placements.Count == 0;

        var window = new PixelRect(width, height);
        gl.DrawInto(framebuffer, fit.Area, window);
        if (fit.Area != window || (seen is null && !open.IsEmpty)) gl.Fill(MarginColor);
        if (seen is not null) AddWorld(seen, open);
        for (var i = 0; i < placements.Count; i++) quadPainter.Add(canvas.Quads[i], placements[i].Region, placements[i].Clip);
        FlushQuads();
    }

    /// <summary>Draws what a camera sees, or without one the whole screen, into a picture of its own.</summary>
    public Photo TakePhoto(Camera? camera, int width, int height)
    {
        using var surface = new Surface(gl, width, height);
        if (camera is null) Draw(surface.Handle, width, height);
        else DrawAlone(camera, surface);
        return new BitmapPhoto(BitmapPhoto.Read(gl, surface));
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

    private void AddWorld(GpuTexture seen, PixelRect area)
    {
        var whole = Quad.Of(null, new Rect(Vector2.Zero, Screen.Size), new Rect(0, 0, 1, 1), Color.White, Matrix4x4.Identity);
        quadPainter.Add(whole, Region.UpsideDown(seen), area, isOpaque: true);
    }

    private void FlushQuads() =>
        quadPainter.Flush(Matrix4x4.CreateScale(2 / Screen.Size.X, 2 / Screen.Size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));

    private void DrawAlone(Camera camera, Surface surface)
    {
        using var picture = NewPicture();
        var ownTarget = camera.Target;

        // A camera takes its shape from its target.
        camera.Target = new RenderTarget(nameof(Photo), surface.Bounds.Size);
        var seen = picture.Draw(camera, surface.Bounds.Size, Oversampling.For(scale: 1, favoursSpeed: false));
        camera.Target = ownTarget;
        surface.Open(surface.Bounds);
        AddWorld(seen, surface.Bounds);
        FlushQuads();
    }

    private void DrawTargets(float scale, Oversampling oversampling)
    {
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target) targets.Get(target).Draw(cameras[i], target.Size * scale, oversampling);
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

    private void Sweep()
    {
        targets.Sweep();
        textures.Sweep();
        meshPainter.Sweep();
    }
}
