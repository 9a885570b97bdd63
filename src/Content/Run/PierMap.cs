/*
 * Defines the pier: a course as text, sunset colours, a crab as obstacle, and rails, beach and
 * boats beside the road. Palm and Parasol are built once and shared, while Boat makes a model for
 * a hull colour. The Scenery callback lays three rows, from the rail to the boats, for the side it
 * is given.
 */
using Pennypaws.Content.Chapters;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Rendering;
using static Pennypaws.Content.Run.RunElements;

namespace Pennypaws.Content.Run;

/// <summary>A boardwalk over the sea at sunset: a slalom from rail to rail, among crabs.</summary>
internal static class PierMap
{
    /// <summary>
    /// The slalom comes from walls that change sides: # takes the upper three rows at the seventh
    /// column and the lower three at the twelfth. Moving one wall alters the room to cross over
    /// before the next. Keep the rows equally long.
    /// </summary>
    private const string Layout = """
        ......#.......~.o......o........#..........o.....o..........#.....ee.o...~......>........o....#.......
        ......#...e..e~.o..ee...........#......e...o..........e.....#........o...~o....e....e....o............
        ......#..e.#...........e..>.....#...e.#..........e..............e.o...e...o...#.........e.....ee..ee..
        ....ee.....#...e...o...........e......#.....e..........#...e....~.o.......o...#......o....e...........
        ...........#....e..o...o..............#..........o.....#........~....o...e.e..#......o........#.......
        """;

    /// <summary>
    /// The sand is a flat ball centred on the ground, so only its upper half shows. Six leaves at
    /// 60 degree steps close the circle, and the even count lets the two greens alternate all the
    /// way round. The leaves meet at x -0.4, where the bent trunk ends; move both together.
    /// </summary>
    private static readonly Model Palm = Model.Of("Run palm", m => m
        .Ball(Vector3.Zero, new Vector3(1.7f, 0.4f, 2.2f), "FFE6A8", sides: 14)
        .Tube([new(0.3f, 0, 0), new(0.3f, 1.4f, 0), new(0.05f, 2.8f, 0), new(-0.4f, 4, 0)], 0.2f, "C48A62")
        .Ball(new(-0.4f, 3.75f, -0.3f), 0.22f, "8A5A3C", sides: 6)
        .Repeat(6, i => m.Group(new(-0.4f, 4.1f, 0), turn: new(0, i * 60 + 15, 0), parts: leaf => leaf
            .Ball(new(0, -0.15f, 0.9f), new Vector3(0.42f, 0.12f, 1.05f), i % 2 == 0 ? "4FBF6E" : "86DB6A", new(20, 0, 0), 8))));

    /// <summary>
    /// Three rings make the striped shade, and each starts at the radius and height where the last
    /// one ends, so no gap opens. Pole and shade tilt as one group, and the pole's tip shows 0.15
    /// above the shade.
    /// </summary>
    private static readonly Model Parasol = Model.Of("Run parasol", m => m
        .Ball(Vector3.Zero, new Vector3(1.5f, 0.35f, 1.9f), "FFE6A8", sides: 14)
        .Ball(new(-0.5f, 0.55f, -0.9f), 0.3f, "FFD23E", sides: 8)
        .Group(Vector3.Zero, turn: new(0, 0, 10), parts: shade => shade
            .Cylinder(Vector3.Zero, 0.06f, 2.9f, White, sides: 5)
            .Lathe(Vector3.Zero, [new(1.35f, 1.95f), new(1, 2.35f)], "BC82F0", sides: 10)
            .Lathe(Vector3.Zero, [new(1, 2.35f), new(0.55f, 2.62f)], White, sides: 10)
            .Lathe(Vector3.Zero, [new(0.55f, 2.62f), new(0, 2.75f)], "BC82F0", sides: 10)));

    /// <summary>
    /// The crab's pupils reach z -0.44 and the whites only -0.4, so they stay visible from the
    /// front. Claws, legs and eyes are written for one side and mirrored.
    /// </summary>
    public static RunMap Map { get; } = new("Pier", Layout)
    {
        Lighting = new Lighting
        {
            SkyTop = Color.Hex("E884B8"),
            SkyBottom = Color.Hex("FFD9B0"),
            Light = Color.Hex("FFF2E0"),
            Shadow = Color.Hex("DBA8C8"),
        },
        Obstacle = Model.Of("Run crab", m => m
            .Ball(new(0, 0.45f, 0), new Vector3(0.55f, 0.38f, 0.42f), Red, sides: 12)
            .Mirrored(side => side
                .Ball(new(0.48f, 1.1f, -0.1f), new Vector3(0.18f, 0.28f, 0.16f), Red, turn: new(0, 0, 12), sides: 8)
                .Tube([new(0.6f, 0, -0.1f), new(0.45f, 0.45f, -0.1f), new(0.52f, 0.9f, -0.1f)], 0.07f, Red, sides: 4)
                .Ball(new(0.16f, 0.86f, -0.24f), 0.16f, White, sides: 8)
                .Ball(new(0.15f, 0.9f, -0.36f), 0.08f, "2B1626", sides: 6))),
        Scenery = side =>
        {
            side.Rows(3.75f, RunProps.Span, _ => Roadside.Prop(RunProps.Fence("C48A62", White)), from: -4);
            // Gives palm, parasol, palm and then repeats, so two palms stand together between
            // parasols.
            side.Rows(5.9f, 13, i => side.Varied(Roadside.Prop(i % 3 == 1 ? Parasol : Palm)), from: 7, stagger: 6);
            // The last argument grows by 0.3 with each boat, so that neighbours do not rock in
            // unison.
            side.Rows(9.5f, 23, i => Roadside.Prop(Boat(i % 2 == 0 ? "4F8FE0" : "FFB13D")).Rocking(new(0, 0, 5), 2.6f, i * 0.3f),
                from: 27, stagger: 11);
        },
    };

    /// <summary>
    /// The hull's outline is wider at the top than at the keel, 1.6 against 1.1. Both sails start
    /// 0.12 from the middle, clear of the mast's radius of 0.06, and the taller one ends at 3.5,
    /// just under the mast's top at 3.6.
    /// </summary>
    private static Model Boat(string hull) => Model.Of($"Run boat {hull}", m => m
        .Extrude(Vector3.Zero, [new(-1.1f, 0), new(1.1f, 0), new(1.6f, 0.65f), new(-1.6f, 0.65f)], 1.1f, hull)
        .Cylinder(Vector3.Zero, 0.06f, 3.6f, "C48A62", sides: 5)
        .Extrude(new(0, 0.9f, 0), [new(0.12f, 0), new(1.5f, 0), new(0.12f, 2.6f)], 0.05f, White)
        .Extrude(new(0, 0.9f, 0), [new(-0.12f, 0), new(-1.2f, 0), new(-0.12f, 2)], 0.05f, "FF9FB4"));
}
