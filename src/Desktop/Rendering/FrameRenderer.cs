/*
 * Builds each frame from pictures that are kept between frames. Cameras with targets are drawn
 * first, then the canvases, then the main camera, because the canvases tell how many rows of the
 * world they hide. The results are laid over each other in the given framebuffer, after which
 * textures are foreseen, uploaded and tidied. TakePhoto sends the same drawing, or that of a
 * single camera, to a surface of its own and reads it back. The pictures share one texture store
 * and one quad painter.
 */
using Pennypaws.Desktop.Graphics;
using Pennypaws.Desktop.Pictures;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Rendering;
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
    private readonly CanvasPicture canvas;
    private readonly Foresight foresight;
    private int frame;

    /// <param name="favoursSpeed">Gives up a little smoothness where it would cost a software renderer its frame rate.</param>
    public FrameRenderer(GL gl, bool favoursSpeed)
    {
        (this.gl, this.favoursSpeed) = (gl, favoursSpeed);
        // The factory runs only when a target is first asked for, so it may use fields that are
        // assigned further down.
        targets = new(_ => NewPicture());
        // A target that no camera has drawn yet gives null here, and the store then shows it as
        // transparent.
        textures = new TextureStore(gl, target => targets.Get(target).Seen);
        meshPainter = new MeshPainter(gl, textures);
        quadPainter = new QuadPainter(gl);
        world = NewPicture();
        canvas = new CanvasPicture(gl, textures, quadPainter);
        foresight = new Foresight(textures);
        // Colours are premultiplied by their alpha, so the source is added unscaled.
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
        // At 60 frames a second the regular sweep comes every 30 seconds; a crowded atlas brings
        // it forward.
        if (++frame % FramesBetweenSweeps == 0 || textures.IsCrowded) Sweep();

        var oversampling = Oversampling.For(fit.Scale, favoursSpeed);
        // Targets come first, since canvases and the main camera may show them in this same frame.
        DrawTargets(fit.Scale, oversampling);
        var overlay = Region.UpsideDown(canvas.Draw(fit));
        // With the area's bottom at 20 and 200 solid rows, the world is needed only from row 220
        // up. If nothing is left open, the main camera is not drawn.
        var open = fit.Area with { Bottom = fit.Area.Bottom + canvas.SolidRows };
        Region? seen = Camera.Main is { } camera && !open.IsEmpty
            ? world.Draw(camera, fit.Area.Size, oversampling, hiddenRows: canvas.SolidRows)
            : null;
        WasBlank = seen is null && canvas.IsBlank;

        var window = new PixelRect(width, height);
        gl.DrawInto(framebuffer, fit.Area, window);
        // The fill shows in the margins, and behind the canvas when there is no world.
        if (fit.Area != window || (seen is null && !open.IsEmpty)) gl.Fill(MarginColor);
        if (seen is not null) quadPainter.AddScreenful(seen.Value, open, Color.White, isOpaque: true);
        quadPainter.AddScreenful(overlay, open, Color.White, isOpaque: false);
        // Nothing shows through the solid rows, so they are copied without blending.
        quadPainter.AddScreenful(overlay, fit.Area with { Top = open.Bottom }, Color.White, isOpaque: true);
        quadPainter.FlushOnScreen();
        foresight.AfterFrame();
        // At most one picture is uploaded per frame. It goes before AfterFrame, which counts
        // uploads to tell when drawing has gone quiet.
        textures.UploadAhead();
        textures.AfterFrame();
    }

    /// <summary>Draws what a camera sees, or without one the whole screen, into a picture of its own.</summary>
    public Photo TakePhoto(Camera? camera, int width, int height)
    {
        using var surface = new Surface(gl, width, height, hasDepth: false);
        // This runs a whole frame, with its sweeps, uploads and WasBlank.
        if (camera is null) Draw(surface.Handle, width, height);
        else DrawAlone(camera, surface);
        // Read takes what was drawn last, so no other drawing may come between.
        return new BitmapPhoto(BitmapPhoto.Read(gl, surface));
    }

    /// <summary>
    /// The pictures and the mesh painter use the texture store, so it goes last.
    /// </summary>
    public void Dispose()
    {
        canvas.Dispose();
        world.Dispose();
        targets.Dispose();
        quadPainter.Dispose();
        meshPainter.Dispose();
        textures.Dispose();
    }

    private CameraPicture NewPicture() => new(gl, textures, meshPainter, quadPainter);

    private void DrawAlone(Camera camera, Surface surface)
    {
        // A picture of its own leaves the kept ones at their size and with their contents.
        using var picture = NewPicture();
        var ownTarget = camera.Target;

        // A camera takes its shape from its target.
        camera.Target = new RenderTarget(nameof(Photo), surface.Bounds.Size);
        var seen = picture.Draw(camera, surface.Bounds.Size, Oversampling.For(scale: 1, favoursSpeed: false));
        // The camera gets its own target back, or later frames would draw it into the photo's.
        camera.Target = ownTarget;
        surface.Open(surface.Bounds);
        quadPainter.AddScreenful(seen, surface.Bounds, Color.White, isOpaque: true);
        quadPainter.FlushOnScreen();
    }

    private void DrawTargets(float scale, Oversampling oversampling)
    {
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            // Targets are drawn at the screen's scale: one of 200 by 100 at scale 1.5 is shown at
            // 300 by 150 pixels.
            if (cameras[i].Target is { } target) targets.Get(target).Draw(cameras[i], target.Size * scale, oversampling);
        }
    }

    private void Sweep()
    {
        targets.Sweep();
        textures.Sweep();
        meshPainter.Sweep();
    }
}
