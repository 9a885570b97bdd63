/*
 * Points drawing at a framebuffer, clips and clears it through the context's current state, where
 * the scissor that DrawInto sets stays on, so that a Fill after it clears only that area.
 */
using Silk.NET.OpenGL;

namespace Pennypaws.Desktop.Graphics;

internal static class GlExtensions
{
    public const ClearBufferMask AllBuffers =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    public static void DrawInto(this GL gl, uint framebuffer, PixelRect viewport, PixelRect area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
        gl.ClipTo(area);
    }

    public static void ClipTo(this GL gl, PixelRect area)
    {
        gl.Enable(EnableCap.ScissorTest);
        // Rectangles that do not meet can intersect to Left 10 and Right 4; the width of -6
        // becomes 0 here, where the bare cast would make it huge.
        gl.Scissor(area.Left, area.Bottom, (uint)Math.Max(0, area.Width), (uint)Math.Max(0, area.Height));
    }

    public static void Fill(this GL gl, Color color)
    {
        // A clear obeys the depth mask, so with it off the old depth would stay.
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(AllBuffers);
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn) gl.Enable(capability);
        else gl.Disable(capability);
    }

    /// <summary>Describes floats at an offset in the bound buffer's vertices.</summary>
    public static void FloatAttribute(this GL gl, uint index, int count, int stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, count, VertexAttribPointerType.Float, false, (uint)stride, offset);
    }
}
