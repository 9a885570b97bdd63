/*
 * Defines the park: a course as text, daylight colours, a toadstool as obstacle, and the planting
 * beside the road. Trees and tulips are built once and shared, and the Scenery callback places
 * them in rows for the side it is given. The callback also sets drifting confetti in blossom
 * colours as the weather.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using static Pennypaws.Content.Run.RunElements;

namespace Pennypaws.Content.Run;

/// <summary>A path under blossom, which winds between toadstools.</summary>
internal static class ParkMap
{
    /// <summary>
    /// Looser than the fair: at the twentieth column # takes the lower three rows and leaves the
    /// upper two free. Edit whole columns, or the rows slip against each other.
    /// </summary>
    private const string Layout = """
        ......e.e...~.o...............o..........o....#..........ee..#................o.........o....
        .....e...e..~.o.....e.>....e..o.......e.......#.........~....#...o....e.......o..............
        ....e..o...........#........e........e....e...#......e..~.....e..o...................e..eee..
        .......o.....e.....#...........e....o..........e........~......e.....#...>...e.e....o........
        ..............ee...#................o....o........................e..#..............o...o....
        """;

    /// <summary>
    /// Indexed modulo the length, so trees can be added here without touching the rows.
    /// </summary>
    private static readonly Model[] Trees =
        [RunProps.Tree("FF8FB8", "FFD6E4"), RunProps.Tree("4FBF6E", "A6E66E"), RunProps.Tree("F5A0D0", "FFE8F2")];

    private static readonly Model Tulips = Model.Of("Run tulips", m => m.Repeat(3, i =>
    {
        // The middle flower stands aside and taller: heads come out at (0, 0.75, 0), (0.45, 0.95,
        // 0.55) and (0, 0.75, 1.1).
        var head = new Vector3(i % 2 * 0.45f, 0.75f + i % 2 * 0.2f, i * 0.55f);
        // The stem starts on the ground under its head and is as tall as the head's centre, so the
        // two always meet.
        m.Cone(head with { Y = 0 }, 0.12f, head.Y, "45B56B", sides: 4)
            .Ball(head, new Vector3(0.2f, 0.25f, 0.2f), i == 1 ? "BC82F0" : "FFD23E", sides: 8);
    }));

    /// <summary>
    /// The toadstool's spots are placed 0.61 out from a point inside the cap and then tilted with
    /// their group. The middle one tilts by 38 degrees and sits high, its neighbours by 62, turned
    /// 48 degrees to either side.
    /// </summary>
    public static RunMap Map { get; } = new("Park", Layout)
    {
        Lighting = new Lighting
        {
            SkyTop = Color.Hex("62D0F0"),
            SkyBottom = Color.Hex("E4F8E0"),
            Light = Color.Hex("FFFDF0"),
            Shadow = Color.Hex("D2C2D6"),
        },
        Obstacle = Model.Of("Run toadstool", m => m
            .Cylinder(Vector3.Zero, 0.33f, 0.8f, White, topRadius: 0.22f, sides: 12)
            .Lathe(
                new(0, 0.7f, 0),
                [new(0, 0), new(0.6f, 0), new(0.64f, 0.18f), new(0.52f, 0.48f), new(0.28f, 0.68f), new(0, 0.74f)],
                Red, sides: 16)
            .Repeat(3, i => m.Group(new(0, 0.82f, 0), turn: new(i == 1 ? -38 : -62, (i - 1) * 48, 0), parts: spot => spot
                .Ball(new(0, 0.61f, 0), new Vector3(0.14f, 0.035f, 0.14f), White, sides: 8)))),
        Scenery = side =>
        {
            side.Rows(3.95f, RunProps.Span, _ => RunProps.Fence(White, White).Show(new Material()), from: -4);
            side.Rows(5.7f, 9, i => side.Varied(Roadside.Prop(Trees[i % Trees.Length], shadow: 4)), from: 7, stagger: 4);
            // One tree further in the list than the nearer row, so the same index does not give
            // the same tree twice.
            side.Rows(10, 19, i => side.Varied(Trees[(i + 1) % Trees.Length].Show(new Material()).Node, stray: 2), from: 22);
            side.Rows(4.5f, 18, _ => Roadside.Prop(Tulips), from: 2, stagger: 13);
            // Shares the step of 18 with the tulips. Starts of 2 and 12, or 15 and 5 with the
            // stagger added, keep the two 10 apart, so they do not grow into each other.
            side.Rows(4.9f, 18, _ => Roadside.Prop(RunProps.Bush("45B56B", "9BE06C", White), shadow: 2), from: 12, stagger: -7);
            side.Weather(new ParticleStyle(Sprites.Get("Confetti"))
            {
                Size = (0.14f, 0.22f),
                Colors = [Color.Hex("FFB3C8"), Color.Hex("FFE0EA")],
                Spin = (-160, 160),
            });
        },
    };
}
