namespace Pennypaws.Content.Modelling;

// Parts with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>44 triangles while its edges are rounded by 0.06 or less, about 110 up to 0.2, and 200 beyond.</summary>
    public MeshBuilder Box(Vector3 at, Vector3 size, Paint paint, float round = 0.04f, Vector3 turn = default)
    {
        round = MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var steps = round switch { <= 0.06f => 1, <= 0.2f => 2, _ => 3 };
        var (corner, core) = (steps + 1, size / 2 - new Vector3(round));
        // A ball whose eighths are pulled apart to the corners.
        var box = Surface.Loft(2 * corner, 4 * corner, (ring, side) =>
        {
            var (half, quarter) = (ring / corner, side / corner);
            var rise = Outlines.Direction(90f * (ring - half) / steps - 90);
            var spoke = Outlines.Direction(90f * (side - quarter) / steps) * rise.X;
            var normal = new Vector3(spoke.X, rise.Y, spoke.Y);
            return (new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1) * core + normal * round, normal);
        });
        foreach (var lid in (int[])[0, box.Vertices.Count - 4 * corner])
            box.Quad(lid, lid + corner, lid + 2 * corner, lid + 3 * corner);
        return Add(box, Placed(at, turn), paint);
    }

    /// <summary>An outline in the x-y plane, given a thickness along z: a gable, a star, an arrow.</summary>
    public MeshBuilder Extrude(Vector3 at, Vector2[] outline, float depth, Paint paint, Vector3 turn = default)
    {
        var bevel = MathF.Min(0.02f, depth / 3);
        var edge = Outlines.Bevelled(Outlines.Anticlockwise(outline), bevel * 2, isClosed: true);
        var slab = Surface.Loft(4, edge.Length, (ring, side) =>
        {
            var ((point, normal), z) = (edge[side], ring < 2 ? -1 : 1);
            return ring is 0 or 3
                ? ((point - normal * bevel / 2).WithZ(z * depth / 2), Vector3.UnitZ * z)
                : (point.WithZ(z * (depth / 2 - bevel)), normal.WithZ(0));
        });
        var back = 3 * edge.Length;
        foreach (var (a, b, c) in Outlines.Triangulate([.. edge.Select(point => point.Position)]))
            slab.Triangles.AddRange((a, b, c), (back + a, back + b, back + c));
        return Add(slab, Placed(at, turn), paint);
    }

    /// <summary>An upright rectangle that faces -z and shows the material's texture, or a region of it.</summary>
    public MeshBuilder Panel(Vector3 at, Vector2 size, Paint paint, Vector3 turn = default, Rect? region = null)
    {
        var (panel, uv) = (new Surface(), region ?? new Rect(0, 0, 1, 1));
        int Corner(float u, float v) => panel.Add(
            (new Vector2(u - 0.5f, 0.5f - v) * size).WithZ(0), -Vector3.UnitZ, uv: uv.Min + new Vector2(u, v) * uv.Size);
        panel.Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return Add(panel, Placed(at, turn), paint);
    }

    /// <summary>A floor, tiled with the material's texture, whose top edge is the far one.</summary>
    public MeshBuilder Ground(Vector3 at, Vector2 size, Paint paint, int columns = 1, int rows = 1)
    {
        var tile = size / new Vector2(columns, rows);
        return Repeat(columns * rows, i =>
        {
            var centre = new Vector2(i % columns + 0.5f, i / columns + 0.5f) * tile - size / 2;
            Panel(at + new Vector3(centre.X, 0, centre.Y), tile, paint, turn: new(90, 0, 0));
        });
    }
}
