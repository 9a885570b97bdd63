/*
 * Turns a Field into a triangle surface. Net runs the steps in a fixed order: Sample marks which
 * grid points lie inside, then JoinAcross runs once per axis and adds a quad wherever two
 * neighbouring points differ. VertexIn makes the vertices on demand and remembers them by cell, so
 * adjoining quads share them. A mesher holds the state of a single run.
 */
namespace Pennypaws.Content.Modelling;

/// <summary>
/// Nets a field's surface: a vertex in each grid cell that it crosses, a quad across each grid edge
/// that it cuts.
/// </summary>
internal sealed class FieldMesher
{
    private const int Block = 3;
    private const float CreaseStep = 0.09f;

    private readonly Field field;
    private readonly Field occluder;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly (int X, int Y, int Z) count;
    private readonly bool[] isInside;
    private readonly int[] vertexOfCell;
    private readonly Surface surface = new();

    private FieldMesher(Field field, float cell, Field? shadedBy)
    {
        (this.field, this.cell, occluder) = (field, cell, shadedBy is null ? field : field.Plus(shadedBy));
        // The three spare cells and the extra block leave more than a cell of empty space on each
        // side, even after rounding down. With a body 1 wide and cells of 0.1 this is 5.33, so 5
        // blocks or 15 points spanning 1.4. JoinAcross relies on that margin when it reaches for
        // neighbouring cells.
        var blocks = (field.Max - field.Min + new Vector3(3 * cell)) / (cell * Block) + Vector3.One;
        count = ((int)blocks.X * Block, (int)blocks.Y * Block, (int)blocks.Z * Block);
        // A centred grid gives a symmetric body a symmetric mesh.
        origin = (field.Min + field.Max - new Vector3(count.X - 1, count.Y - 1, count.Z - 1) * cell) / 2;
        isInside = new bool[count.X * count.Y * count.Z];
        vertexOfCell = new int[isInside.Length];
        Array.Fill(vertexOfCell, -1);
    }

    public static Surface Net(Field field, float cell, Field? shadedBy)
    {
        var mesher = new FieldMesher(field, cell, shadedBy);
        mesher.Sample();
        mesher.JoinAcross(1, mesher.count.X, mesher.count.X * mesher.count.Y);
        mesher.JoinAcross(mesher.count.X, mesher.count.X * mesher.count.Y, 1);
        mesher.JoinAcross(mesher.count.X * mesher.count.Y, 1, mesher.count.X);
        return mesher.surface;
    }

    private void Sample()
    {
        for (var z = 1; z < count.Z; z += Block)
        {
            for (var y = 1; y < count.Y; y += Block)
            {
                for (var x = 1; x < count.X; x += Block) SampleBlock(x + count.X * (y + count.Y * z));
            }
        }
    }

    /// <summary>One sample settles a whole block that is far from the surface, as most are.</summary>
    private void SampleBlock(int middle)
    {
        var distance = field.Distance(PointAt(middle));
        // A block's corners are 1.73 cells from its middle. The limit of 2.3 leaves some slack for
        // fields whose distances are estimates.
        var isFar = MathF.Abs(distance) > 2.3f * cell;
        if (isFar && distance > 0) return;
        for (var i = 0; i < Block * Block * Block; i++)
        {
            // Reads i as three base-3 digits, each less one: 13 is the middle itself, and 14 is
            // one step further along x.
            var index = middle + i % Block - 1 + count.X * (i / Block % Block - 1 + count.Y * (i / (Block * Block) - 1));
            isInside[index] = isFar || field.Distance(PointAt(index)) < 0;
        }
    }

    /// <summary>
    /// The arguments are index strides: the axis of the edge, then the two across it. The four
    /// cells around an edge are i and its neighbours back along u and v. The quads are not wound by
    /// direction here; MeshBuilder.Add does that from the normals.
    /// </summary>
    private void JoinAcross(int along, int u, int v)
    {
        for (var i = u + v; i < isInside.Length - along; i++)
        {
            if (isInside[i] != isInside[i + along])
                surface.Quad(VertexIn(i), VertexIn(i - u), VertexIn(i - u - v), VertexIn(i - v));
        }
    }

    private int VertexIn(int index)
    {
        if (vertexOfCell[index] >= 0) return vertexOfCell[index];
        var point = PointAt(index) + new Vector3(cell / 2);
        for (var i = 0; i < 2; i++)
        {
            var gradient = field.Gradient(point, cell * 0.1f);
            // Steps from the cell's centre towards the surface. Dividing by the gradient's length
            // corrects fields that grow faster or slower than true distance, and the clamp stops a
            // step from going further than one cell.
            point -= gradient.Normalized() * Math.Clamp(field.Distance(point) / (gradient.Length() + 1e-6f), -cell, cell);
        }

        var normal = field.Gradient(point, cell * 0.2f).Normalized();
        return vertexOfCell[index] = surface.Add(point, normal, Openness(point, normal));
    }

    /// <summary>In a crease, points off the surface are nearer to something else than to where they left it.</summary>
    private float Openness(Vector3 point, Vector3 normal)
    {
        // On open ground a probe is as far from the surface as its step, and adds nothing. If all
        // three find half of that, crowding is 1.5 and the result 0.55.
        var crowding = 0f;
        for (var step = 1; step <= 3; step++)
            crowding += MathF.Max(0, 1 - occluder.Distance(point + normal * (step * CreaseStep)) / (step * CreaseStep));
        return MathX.Clamp01(1 - crowding * 0.3f);
    }

    private Vector3 PointAt(int index) =>
        origin + new Vector3(index % count.X, index / count.X % count.Y, index / (count.X * count.Y)) * cell;
}
