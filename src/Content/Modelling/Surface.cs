using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Modelling;

/// <summary>The bare triangles of one part, before it is placed and painted. They may be wound either way.</summary>
internal sealed class Surface
{
    public List<Vertex> Vertices { get; } = [];
    public List<(int A, int B, int C)> Triangles { get; } = [];

    public int Add(Vector3 position, Vector3 normal, float openness = 1, Vector2 uv = default)
    {
        Vertices.Add(new Vertex(position, normal.Normalized(), Color.White.WithAlpha(openness), uv));
        return Vertices.Count - 1;
    }

    /// <summary>Splits along the shorter diagonal, which keeps curved outlines even.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        if (Span(a, c) > Span(b, d)) (a, b, c, d) = (b, c, d, a);
        Triangles.Add((a, b, c));
        Triangles.Add((a, c, d));
    }

    /// <summary>A skin over rings of points, each closed on itself and joined to the next.</summary>
    public static Surface Loft(int rings, int sides, Func<int, int, (Vector3 Position, Vector3 Normal)> point)
    {
        var surface = new Surface();
        for (var i = 0; i < rings * sides; i++)
        {
            var (position, normal) = point(i / sides, i % sides);
            surface.Add(position, normal);
        }

        for (var i = 0; i < (rings - 1) * sides; i++)
        {
            var next = i - i % sides + (i + 1) % sides;
            surface.Quad(i, next, next + sides, i + sides);
        }

        return surface;
    }

    private float Span(int a, int b) => Vector3.DistanceSquared(Vertices[a].Position, Vertices[b].Position);
}
