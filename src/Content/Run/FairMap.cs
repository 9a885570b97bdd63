/*
 * Defines the fair: its course as text, its light, the drum that serves as obstacle, and the
 * scenery beside the road. Models that do not vary are static and shared, while Stall and Tent
 * make one for a colour. The Scenery callback receives a side and fills it with rows from the kerb
 * outwards, calling the factories for each piece; Lamp wraps the shared post in a new node with
 * its glow.
 */
using Pennypaws.Content.Chapters;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using static Pennypaws.Content.Run.RunElements;

namespace Pennypaws.Content.Run;

/// <summary>The fair by lantern light: one narrow gap after another.</summary>
internal static class FairMap
{
    /// <summary>
    /// The rows form one grid, so inserting a character in one row shifts it against the others. In
    /// the sixth column # fills four rows and only the third is free of it: one of the narrow gaps.
    /// The indent must match the closing quotes, which strip it.
    /// </summary>
    private const string Layout = """
        .....#......o..o..#...o.~.e.o...........#...o......o...#....o.......o...~..#.o...#....o.#......o......o...#.......o...
        .....#..e...o......e..o.~...o.>....e....#......e...o...#....o...e...o...~..#..e..#..e.o.#.........e...o...#...e.......
        ....ee....e.o..e..#...o.e.#..e..........#...e..#.......#.....e..#...o...~...eo...#..o...#......e..#...o...e.......ee..
        .....#..o....e.~..#.......#.o......o....e......#...e........o...#....e..e..#.o....e.o.o...>.......#....e..#...o.......
        .....#..o...o..~..#...e.o.#.o......o........o..#.......e....o...#.......~..#.o...#..~.o.e......o..#.......#...o...o...
        """;

    private const string Iron = "3A2F6E";

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above the models
    /// and the map that use it. Stall reads the first three without wrapping, so at least three are
    /// needed.
    /// </summary>
    private static readonly string[] Colors = ["FF8FB1", "FFC85A", "6FE0C8", "C9A0FF"];

    /// <summary>
    /// Each lantern is centred 0.22 below its point on the garland with a half height of 0.25, so
    /// it overlaps the string by 0.03 and does not float.
    /// </summary>
    private static readonly Model Lanterns = RunProps.Garland("lanterns", Iron, (m, at, i) =>
        m.Ball(at - Vector3.UnitY * 0.22f, new Vector3(0.22f, 0.25f, 0.22f), Colors[i % Colors.Length], sides: 10));

    /// <summary>
    /// The globe is centred at 2.55, the height that Lamp uses for its halo; change both together.
    /// </summary>
    private static readonly Model LampPost = Model.Of("Run lamp post", m => m
        .Cylinder(Vector3.Zero, 0.14f, 2.3f, Iron, topRadius: 0.06f, sides: 6)
        .Ball(new(0, 2.55f, 0), new Vector3(0.34f, 0.38f, 0.34f), "FFF0B0", sides: 10)
        .Cone(new(0, 2.8f, 0), 0.42f, 0.3f, Iron, sides: 8));

    public static RunMap Map { get; } = new("Fair", Layout)
    {
        Lighting = new Lighting
        {
            SkyTop = Color.Hex("221C5E"),
            SkyBottom = Color.Hex("6B4FA8"),
            Light = Color.Hex("F0E2F5"),
            Shadow = Color.Hex("9A88CC"),
        },
        Obstacle = Model.Of("Run drum", m => m
            .Lathe(Vector3.Zero, [new(0.48f, 0), new(0.6f, 0.55f), new(0.5f, 1.05f)], Red, sides: 16)
            .Cylinder(new(0, 1, 0), 0.55f, 0.14f, "FFD23E", sides: 16)
            .Lathe(Vector3.Zero, [new(0.46f, 1.15f), new(0, 1.18f)], White, sides: 16)
            .Extrude(new(0, 0.55f, -0.58f), Outlines.Star(5, 0.3f, 0.14f), 0.06f, "FFD23E")),
        Scenery = side =>
        {
            // The distances grow from 3.8 to 10, so kerb, lamps, stalls and tents stand one behind
            // another.
            side.Rows(3.8f, RunProps.Span, _ => RunProps.Kerb("FFC85A", "C9A0FF").Show(new Material()), from: -4);
            // The stagger is half the step of 16, which sets staggered lamps midway between the
            // others.
            side.Rows(4.3f, 16, _ => Lamp(), from: 3, stagger: 8);
            side.Rows(5.9f, 8, i => Stall(Colors[i % Colors.Length]).Show(new Material { Glow = 0.6f }).Turned(y: 48), from: 7);
            // The added 1 starts the tents on the second colour, so they do not run in step with
            // the stalls; i = 3 wraps to the first.
            side.Rows(10, 17, i => Tent(Colors[(i + 1) % Colors.Length]).Show(new Material()), from: 26, stagger: 7);
            side.Overhead(() => Lanterns.Show(Materials.Glowing));
            side.Weather(new ParticleStyle(Sprites.Get("Sparkle")) { Size = (0.15f, 0.3f), Colors = [Color.Hex("FFE98A")] });
        },
    };

    /// <summary>
    /// The pool of light lies at height 0.02, just above the ground, so the two surfaces do not
    /// flicker through each other.
    /// </summary>
    private static Node Lamp() => new Node("Lamp").Holding(
        LampPost.Show(Materials.Glowing),
        Ambience.Halo("FFC85A", 2.8f, 0.7f).At(0, 2.55f, -0.5f),
        Ambience.LightPool("FFB45A", 6, 0.4f).At(-0.8f, 0.02f, 0));

    /// <summary>
    /// The colour is part of the name, which keeps the variants apart. The lit panel is at z 0.28,
    /// a hair in front of the back box, whose face is at 0.9 - 0.6 = 0.3. The goods stand at x
    /// -0.85, 0 and 0.85, sunk 0.03 into the counter.
    /// </summary>
    private static Model Stall(string color) => Model.Of($"Run stall {color}", m => m
        .Box(new(0, 1.6f, 0.9f), new(3, 3.2f, 1.2f), "5A4398")
        .Panel(new(0, 1.8f, 0.28f), new(2.7f, 1.8f), Paint.Rising(1, "FFF0B0", 2.7f, "FFB45A"))
        .Box(new(0, 0.5f, -0.1f), new(3, 1, 0.9f), color)
        .Box(new(0, 1.02f, -0.1f), new(3.2f, 0.12f, 1.1f), White)
        .Repeat(3, i => m.Ball(new((i - 1) * 0.85f, 1.32f, -0.2f), 0.27f, Colors[i], sides: 6))
        .Extrude(new(0, 3.8f, 0.4f), Outlines.Star(5, 0.55f, 0.28f), 0.12f, "FFE060")
        .Group(new(0, 3.35f, 0.3f), awning => RunProps.Awning(awning, 3.4f, color)));

    /// <summary>
    /// The roof starts at 2.5, below the wall's top at 2.6, and is wider by 0.4, so the eaves cover
    /// the joint.
    /// </summary>
    private static Model Tent(string color) => Model.Of($"Run tent {color}", m => m
        .Lathe(Vector3.Zero, [new(2.2f, 0), new(2.1f, 2.6f)], White, sides: 10)
        .Lathe(Vector3.Zero, [new(2.5f, 2.5f), new(1, 3.9f), new(0, 5.4f)], color, sides: 10)
        .Extrude(new(0, 5.3f, 0), [new(0, 0), new(0.9f, 0.3f), new(0, 0.6f)], 0.05f, "FFE060"));
}
