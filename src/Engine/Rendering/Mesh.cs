namespace Pennypaws.Engine.Rendering;

/// <param name="Color">Its alpha is not opacity but openness: 1 in the open, less in a crease, which is shaded warm.</param>
/// <param name="Uv">Where the vertex lies on the material's texture.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>
/// Triangles that never change, shared by all who draw them. For a triangle (a, b, c), the cross product of b - a and
/// c - a points out of the body.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;

    public Vector3 Min { get; } = vertices.Aggregate(new Vector3(float.MaxValue), (min, v) => Vector3.Min(min, v.Position));
    public Vector3 Max { get; } = vertices.Aggregate(new Vector3(float.MinValue), (max, v) => Vector3.Max(max, v.Position));
}
