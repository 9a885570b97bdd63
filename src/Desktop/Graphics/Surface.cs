using Silk.NET.OpenGL;

namespace Pennypaws.Desktop.Graphics;

/// <summary>Colour and depth to draw into, off the screen.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL gl;
    private readonly uint depth;

    public Surface(GL gl, int width, int height, bool hasDepth = true)
    {
        (this.gl, Color, Handle) = (gl, new GpuTexture(gl, width, height), gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Color.Handle, 0);
        if (!hasDepth) return;

        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    public uint Handle { get; }
    public GpuTexture Color { get; }
    public PixelRect Bounds => new(Color.Width, Color.Height);

    /// <summary>Sends what is drawn next here, and keeps it inside an area.</summary>
    public void Open(PixelRect area) => Open(Bounds, area);

    /// <summary>The same for a picture that fills only a part of the surface.</summary>
    public void Open(PixelRect viewport, PixelRect area) => gl.DrawInto(Handle, viewport, area);

    /// <summary>Copies the colour and depth of an area from a surface of the same size.</summary>
    public void CopyFrom(Surface source, PixelRect area)
    {
        // Without a scissor the driver sees a plain copy, which is far cheaper in software.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Handle);
        gl.BlitFramebuffer(area.Left, area.Bottom, area.Right, area.Top, area.Left, area.Bottom, area.Right, area.Top,
            GlExtensions.AllBuffers, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(depth);
        Color.Dispose();
    }
}
