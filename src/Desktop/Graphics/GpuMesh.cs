/*
 * Uploads a mesh once into buffers of its own and draws it as indexed triangles, with the vertex
 * array remembering the buffers and the attribute layout so that Draw need only bind it.
 */
using Pennypaws.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Pennypaws.Desktop.Graphics;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, indexCount) = (gl, (uint)mesh.Indices.Length);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The bound vertex array records this binding, so it has to be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Offsets are in bytes, four to a float: 3 floats end at 12, 3 more at 24, 4 more at 40.
        // They must match the field order of Vertex.
        gl.FloatAttribute(0, 3, sizeof(Vertex), offset: 0);
        gl.FloatAttribute(1, 3, sizeof(Vertex), offset: 12);
        gl.FloatAttribute(2, 4, sizeof(Vertex), offset: 24);
        gl.FloatAttribute(3, 2, sizeof(Vertex), offset: 40);
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
