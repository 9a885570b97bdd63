using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Modelling;

/// <summary>Merges placed, painted parts into one mesh. Sizes are whole widths, radii are halves, turns are in degrees.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Projection? projection;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Adds parts about an origin of their own.</summary>
    public MeshBuilder Group(Vector3 at, Action<MeshBuilder> parts, Vector3 turn = default, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Placed(at, turn), parts);

    /// <summary>Adds parts, and their reflection in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> parts) =>
        Within(Matrix4x4.Identity, parts).Within(Matrix4x4.CreateScale(-1, 1, 1), parts);

    /// <summary>Adds a part several times, such as the planks of a fence.</summary>
    public MeshBuilder Repeat(int count, Action<int> part)
    {
        for (var i = 0; i < count; i++) part(i);
        return this;
    }

    /// <summary>Textures the parts that follow; null ends that.</summary>
    public MeshBuilder Projecting(Projection? texture)
    {
        projection = texture;
        return this;
    }

    /// <summary>A soft body. It costs about 3 triangles for each square of the cell's size on its surface.</summary>
    /// <param name="shadedBy">What stands close enough to warm its shade, besides its own creases.</param>
    public MeshBuilder Body(Field field, float cell, Paint paint, Field? shadedBy = null) =>
        Add(FieldMesher.Net(field, cell, shadedBy), Matrix4x4.Identity, paint);

    private static Matrix4x4 Placed(Vector3 at, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(at);

    private MeshBuilder Within(Matrix4x4 inner, Action<MeshBuilder> parts)
    {
        var outer = frame;
        frame = inner * outer;
        parts(this);
        frame = outer;
        return this;
    }

    private MeshBuilder Add(Surface part, Matrix4x4 placement, Paint paint)
    {
        var toMesh = placement * frame;
        Matrix4x4.Invert(toMesh, out var inverse);
        var normalsToMesh = Matrix4x4.Transpose(inverse);
        var placed = part.Vertices.ConvertAll(vertex => new Vertex(
            Vector3.Transform(vertex.Position, toMesh),
            Vector3.TransformNormal(vertex.Normal, normalsToMesh).Normalized(),
            paint.At(Vector3.Transform(vertex.Position, placement)).WithAlpha(vertex.Color.A),
            vertex.Uv));

        // A vertex where the front's picture meets the back's is needed once for each.
        var copies = new int?[placed.Count * 2];
        int Keep(int index, bool isBack)
        {
            ref var copy = ref copies[index * 2 + (isBack ? 1 : 0)];
            if (copy is { } known) return known;
            vertices.Add(placed[index] with { Uv = projection?.UvOf(placed[index].Position, isBack) ?? placed[index].Uv });
            return (copy = vertices.Count - 1).Value;
        }

        foreach (var (a, b, c) in part.Triangles)
        {
            var facing = Vector3.Cross(placed[b].Position - placed[a].Position, placed[c].Position - placed[a].Position);
            if (facing.LengthSquared() < 1e-15f) continue;
            var outward = placed[a].Normal + placed[b].Normal + placed[c].Normal;
            var (isBack, isWoundOutward) = (projection is not null && outward.Z > 0, Vector3.Dot(facing, outward) > 0);
            indices.AddRange(Keep(a, isBack), Keep(isWoundOutward ? b : c, isBack), Keep(isWoundOutward ? c : b, isBack));
        }

        return this;
    }
}
