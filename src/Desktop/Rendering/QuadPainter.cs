/*
 * Turns quads into triangle corners held in memory and sends them to OpenGL in one upload. Add
 * appends six corners per quad and opens a new run when page, clip or opacity changes; Flush
 * uploads the corners, draws each run in the order added and empties both lists. Nothing reaches
 * the picture until a flush, whose matrix must suit all the quads gathered since the last one.
 */
using System.Runtime.InteropServices;
using Pennypaws.Desktop.Graphics;
using Pennypaws.Desktop.Pictures;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Pennypaws.Desktop.Rendering;

/// <summary>Collects quads and draws them in order, with one call for each run that shares a page and a clip.</summary>
internal sealed unsafe class QuadPainter : IDisposable
{
    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    private readonly List<Run> runs = [];

    public QuadPainter(GL gl)
    {
        (this.gl, shader, layout, buffer) = (gl, new ShaderProgram(gl, "Quad"), gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array remembers the buffer bound while attributes are set, so both are bound
        // first. The offsets follow Corner's fields: 12 bytes of position, 8 of texture
        // coordinates, then colour.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.FloatAttribute(0, 3, sizeof(Corner), offset: 0);
        gl.FloatAttribute(1, 2, sizeof(Corner), offset: 12);
        gl.FloatAttribute(2, 4, sizeof(Corner), offset: 20);
    }

    public void Add(in Quad quad, in Region region, PixelRect clip, bool isOpaque = false)
    {
        // Only the last run is compared, since joining an earlier one would break the drawing
        // order: pages A, B, A give three runs.
        if (runs is not [.., var last] || last.Page != region.Page || last.Clip != clip || last.IsOpaque != isOpaque)
            runs.Add(new Run(region.Page, clip, isOpaque, corners.Count));

        // Two triangles share the diagonal from bottom left to top right, so these two corners are
        // converted once and added twice.
        var first = Convert(quad.BottomLeft, region, quad.Blend);
        var opposite = Convert(quad.TopRight, region, quad.Blend);
        corners.Add(first);
        corners.Add(Convert(quad.BottomRight, region, quad.Blend));
        corners.Add(opposite);
        corners.Add(first);
        corners.Add(opposite);
        corners.Add(Convert(quad.TopLeft, region, quad.Blend));
    }

    /// <summary>Adds a picture that is spread over the whole virtual screen.</summary>
    public void AddScreenful(in Region region, PixelRect clip, Color color, bool isOpaque)
    {
        var whole = Quad.Of(null, new Rect(Vector2.Zero, Screen.Size), new Rect(0, 0, 1, 1), color, Matrix4x4.Identity);
        if (!clip.IsEmpty) Add(whole, region, clip, isOpaque);
    }

    /// <summary>Draws quads whose corners are given on the virtual screen.</summary>
    public void FlushOnScreen() =>
        Flush(Matrix4x4.CreateScale(2 / Screen.Size.X, 2 / Screen.Size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));

    /// <summary>
    /// Depth writes and culling are set anew each time because MeshPainter turns both on. Quads can
    /// be hidden by meshes but leave no depth themselves.
    /// </summary>
    public void Flush(in Matrix4x4 toClip, bool hidesBehindMeshes = false)
    {
        if (runs.Count == 0) return;
        gl.Switch(EnableCap.DepthTest, hidesBehindMeshes);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        shader.Use();
        shader.Set("toClip", toClip);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);

        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            // A run ends where the next starts. Two quads on one page and a third on another give
            // starts 0 and 12 of 18 corners, so 12 and then 6 are drawn.
            var end = i + 1 < runs.Count ? runs[i + 1].Start : corners.Count;
            run.Page.Bind();
            gl.ClipTo(run.Clip);
            gl.Switch(EnableCap.Blend, !run.IsOpaque);
            gl.DrawArrays(PrimitiveType.Triangles, run.Start, (uint)(end - run.Start));
        }

        corners.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    // With premultiplied colours, adding light is blending with no alpha, so both modes share a run.
    private static Corner Convert(in QuadCorner corner, in Region region, BlendMode blend)
    {
        var (r, g, b, a) = corner.Color;
        // Only alpha is clamped. Colour (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5), or
        // with alpha 0 when additive.
        var color = new Vector4(r, g, b, blend == BlendMode.Additive ? 0 : 1) * Math.Clamp(a, 0, 1);
        return new Corner(corner.Position, region.Map(corner.Uv), color);
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Color);

    private readonly record struct Run(GpuTexture Page, PixelRect Clip, bool IsOpaque, int Start);
}
