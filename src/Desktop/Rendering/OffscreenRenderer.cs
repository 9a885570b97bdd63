using Pennypaws.Desktop.Graphics;
using Pennypaws.Desktop.Windowing;
using Pennypaws.Engine.Rendering;
using SkiaSharp;

namespace Pennypaws.Desktop.Rendering;

/// <summary>The real renderer with no window to be seen, for screenshots, tests and measurements.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow window = GlWindow.OpenOffscreen();
    private readonly Surface surface;
    private readonly FrameRenderer renderer;

    /// <param name="drawsAsInPlay">Makes the savings that the window would, in place of the best picture.</param>
    public OffscreenRenderer(int width, int height, bool drawsAsInPlay = false)
    {
        surface = new Surface(window.Gl, width, height, hasDepth: false);
        renderer = new FrameRenderer(window.Gl, favoursSpeed: drawsAsInPlay && window.DrawsInSoftware);
    }

    /// <summary>Draws the running game and waits until the picture is finished.</summary>
    public void Draw()
    {
        renderer.Draw(surface.Handle, surface.Color.Width, surface.Color.Height);
        window.Gl.Finish();
    }

    /// <summary>Draws the running game and hands over the picture.</summary>
    public SKBitmap Capture()
    {
        Draw();
        return BitmapPhoto.Read(window.Gl, surface);
    }

    /// <inheritdoc cref="FrameRenderer.TakePhoto"/>
    public Photo TakePhoto(Camera? camera, int width, int height) => renderer.TakePhoto(camera, width, height);

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        window.Dispose();
    }
}
