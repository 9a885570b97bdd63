/*
 * Describes the snow map: its course as text, its own models, its light, and the scenery beside
 * the road. RunMap.Build reads Layout, and calls Scenery with a new Roadside before it places the
 * course. The rows inside Scenery run outwards from the fence to the cabins, and the snowfall
 * comes last. Varied draws from the roadside's seeded Dice, so the woods look the same on each
 * run, but adding or removing a fir changes those placed after it.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using static Pennypaws.Content.Run.RunElements;

namespace Pennypaws.Content.Run;

/// <summary>A sledge track through the firs, where signs leave the first narrow gaps.</summary>
internal static class SnowMap
{
    /// <summary>
    /// Five lanes of equal length, as the first alone sets where the finish stands. A column is 4.5
    /// long. Counting columns from 0, barriers block the three left lanes at 17 and the three right
    /// ones at 20, which leaves 13.5 to cross over.
    /// </summary>
    private const string Layout = """
        ..........o..o..~#...e.o.........#........o...o......#.........o..~.o....#..o..e..o............o.......o......
        ....ee....o...e.~#.....o.........#...e........o..........e.....o..~..e...#..o....~o........e...o...e..........
        ..........o......#..#...e........#....o...e...o.....e.....#.......e.o....#...e.#.~o.e>..............e..e..ee..
        .....o...e...o..e.e.#..o....>...e.....o......e............#...e...~.o.......o..#...........o...e...#..........
        .....o.....e.o......#..o..............o...o..........#....#.......~.o.....e.o..#.e.........o.......#...o......
        """;

    private const string Snow = "FAFCFF";

    /// <summary>
    /// Three tiers start at 0.8, 1.95 and 3.1, scaled by 1, 0.78 and 0.56, which puts the tip at
    /// about 4.2. The trunk reaches 1, into the lowest tier, so no gap shows.
    /// </summary>
    private static readonly Model Fir = Model.Of("Run fir", m => m
        .Cylinder(Vector3.Zero, 0.24f, 1, "A8765A", sides: 6)
        .Repeat(3, i => m.Group(new(0, 0.8f + i * 1.15f, 0), scale: 1 - i * 0.22f, parts: tier => tier
            .Lathe(Vector3.Zero, [new(1.35f, 0), new(1.42f, 0.16f), new(0.9f, 0.85f)], "35A58C", sides: 10)
            .Lathe(Vector3.Zero, [new(0.98f, 0.78f), new(0.2f, 1.85f), new(0, 1.95f)], Snow, sides: 10))));

    private static readonly Model Snowman = Model.Of("Run snowman", m => m
        .Ball(new(0, 0.55f, 0), 0.72f, Snow, sides: 10)
        .Ball(new(0, 1.55f, 0), 0.52f, Snow, sides: 10)
        .Cylinder(new(0, 1.1f, 0), 0.5f, 0.18f, "FFB13D", sides: 8)
        .Cone(new(0, 1.9f, 0), 0.42f, 0.7f, "8F6FE0", sides: 8)
        .Cone(new(0, 1.55f, -0.45f), 0.1f, 0.45f, "FF8A3D", turn: new(-90, 0, 0), sides: 5)
        .Mirrored(side => side.Ball(new(0.19f, 1.72f, -0.44f), 0.07f, "2B1626", sides: 6)));

    /// <summary>
    /// The walls rise 1.4 over a half width of 1.7, a slope of about 39 degrees, which the roof
    /// slabs' turn has to match. The windows sit 0.02 in front of the wall at z -1.5, so that the
    /// two don't flicker through each other.
    /// </summary>
    private static readonly Model Cabin = Model.Of("Run cabin", m => m
        .Extrude(Vector3.Zero, [new(-1.7f, 0), new(1.7f, 0), new(1.7f, 2), new(0, 3.4f), new(-1.7f, 2)], 3, "C98A62")
        .Box(new(0.9f, 3.3f, 0), new(0.55f, 1.3f, 0.55f), "9A6A8A")
        .Extrude(new(0, 0, -1.5f), Outlines.Arch(0.9f, 1.6f), 0.1f, "45C2B0")
        .Mirrored(side => side
            .Box(new(1.05f, 2.72f, 0), new(2.9f, 0.36f, 3.5f), Snow, round: 0.06f, turn: new(0, 0, -39))
            .Panel(new(1.05f, 1.3f, -1.52f), new(0.6f), "FFE680")));

    public static RunMap Map { get; } = new("Snow", Layout)
    {
        Lighting = new Lighting { SkyTop = Color.Hex("8FA4F5"), SkyBottom = Color.Hex("ECEAFF"), Shadow = Color.Hex("BFC0EE") },
        Obstacle = Model.Of("Run no entry", m => m
            .Ball(Vector3.Zero, new Vector3(0.58f, 0.34f, 0.45f), Snow, sides: 10)
            .Cylinder(new(0, 0, 0.1f), 0.08f, 0.8f, "8A5A78", sides: 6)
            .Cylinder(new(0, 1.05f, 0.08f), 0.6f, 0.16f, Red, turn: new(-90, 0, 0), sides: 16)
            .Panel(new(0, 1.05f, -0.1f), new(0.82f, 0.24f), White)),
        Scenery = side =>
        {
            side.Rows(4, RunProps.Span, _ => RunProps.Fence("A8765A", Snow).Show(new Material()), from: -4);
            // The left row is given its number plus 2, so snowmen take turns: at z 13, 45 and 77
            // on the right, and at 32 and 64 on the left. Varied strays only away from the road;
            // even the largest fir, about 1.63 in radius, stays clear of the edge at 3.7.
            side.Rows(5.6f, 8, i => i % 4 == 1
                ? Roadside.Prop(Snowman, shadow: 2).Turned(y: 25).At(-0.5f, 0, 0)
                : side.Varied(Roadside.Prop(Fir, shadow: 3.6f)), from: 5, stagger: 3);
            // Cabins stand at z 21 and 73 on the right and at 47 and 99 on the left, one every 26.
            // The firs between them stray up to 2.5 outwards and have no shadow.
            side.Rows(9, 13, i => i % 4 == 0
                ? Roadside.Prop(Cabin, shadow: 6).Turned(y: 25).At(-0.8f, 0, 0)
                : side.Varied(Fir.Show(new Material()).Node, stray: 2.5f), from: 21);
            // Only the picture and the size count here: Weather sets the rate, life, area,
            // direction and speed itself, and would overwrite them.
            side.Weather(new ParticleStyle(Sprites.Get("Circle")) { Size = (0.1f, 0.2f) });
        },
    };
}
