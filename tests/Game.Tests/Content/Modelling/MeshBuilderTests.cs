/*
 * Tests that mesh recipes build sound geometry. Solids pairs each recipe with the volume worked
 * out by hand, and one theory builds them by name and compares the volume measured from the
 * triangles. Two further tests cover the reuse of built models and the way a projection assigns
 * texture coordinates on either side of a body.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Game.Tests.Content.Modelling;

public sealed class MeshBuilderTests
{
    private const float BallVolume = 4 * MathF.PI / 3;
    private static readonly Vector3 Away = new(3, 4, 5);
    private static readonly Paint White = Color.White;

    /// <summary>
    /// Volumes follow from the shapes. The rod is 5 long, the length of (0, 3, 4), and its two
    /// round caps make one ball: 5π plus a ball. The torus has 2π²Rr² = 4π² for radii 2 and 1.
    /// Mirrored entries count double, as x = 3 keeps the halves apart.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Parts, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Away, new(1, 2, 3), White, turn: new(10, 20, 30)), 6),
        ["ball"] = (m => m.Ball(Away, new Vector3(1, 2, 1), White, sides: 32), 2 * BallVolume),
        ["rod"] = (m => m.Rod(Away, Away + new Vector3(0, 3, 4), 1, White, sides: 32), 5 * MathF.PI + BallVolume),
        ["mirrored cylinder"] = (m => m.Mirrored(half => half.Cylinder(Away, 1, 2, White, sides: 32)), 4 * MathF.PI),
        ["torus"] = (m => m.Torus(Away, 2, 1, White, sides: 60), 4 * MathF.PI * MathF.PI),
        ["concave slab"] =
            (m => m.Extrude(Away, [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1, White), 3),
        ["half a ball"] = (m => m.Body(Field.Ball(Away, 1).Above(Away.Y), 0.07f, White), BallVolume / 2),
        ["turned field"] = (m => m.Body(Field.Box(Away, new(1, 2, 3), 0.1f).Turned(20, 30, 40), 0.07f, White), 6),
        ["mirrored field"] = (m => m.Body(Field.Ball(Away, 1).Scaled(1, 2, 1).Mirrored(), 0.1f, White), 4 * BallVolume),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Fact]
    public void A_recipe_is_built_once_and_never_mistaken_for_another_of_its_name()
    {
        Assert.Same(Round(), Round());
        Assert.NotSame(Round(), Model.Of("Tub", m => m.Box(Away, Vector3.One, White)));

        static Model Round() => Model.Of("Tub", m => m.Ball(Away, 1, White));
    }

    // Away from the origin, a hole or a face wound inwards throws the signed volume far off.
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Parts(builder);

        // Each triangle adds the signed volume of the tetrahedron it spans with the origin, which
        // sums to the enclosed volume.
        var volume = Triangles(builder.Build())
            .Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);

        // Flat facets cut a little off round shapes, so there is more margin below 1 than above
        // it.
        Assert.InRange(volume / Solids[name].Volume, 0.95f, 1.02f);
    }

    [Fact]
    public void No_triangle_stretches_from_the_front_picture_to_the_back_one()
    {
        var sides = new Projection(new Rect(-1, -1, 2, 2), Front: new Rect(0, 0, 0.4f, 1), Back: new Rect(0.6f, 0, 0.4f, 1));

        var mesh = new MeshBuilder().Projecting(sides).Body(Field.Ball(Vector3.Zero, 1), 0.2f, White).Build();

        // The pictures span u from 0 to 0.4 and from 0.6 to 1. DistinctBy leaves a single corner
        // only when all three lie on the same side of 0.5.
        Assert.All(Triangles(mesh), corners => Assert.Single(corners.DistinctBy(corner => corner.Uv.X < 0.5f)));
        Assert.All(mesh.Vertices.ToArray().Where(v => v.Position.Z < -0.3f), v => Assert.True(v.Uv.X < 0.5f));
    }

    private static IEnumerable<Vertex[]> Triangles(Mesh mesh) => mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3);
}
