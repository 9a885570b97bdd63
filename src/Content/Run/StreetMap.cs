/*
 * Describes the street map: its course as text, its shops and flags, its light, and the scenery
 * beside the road. RunMap.Build reads Layout, and calls Scenery with a new Roadside, which repeats
 * each thing down both sides. The rows share a beat of 7.4, the width of a shop's plot, so their
 * distances should be changed together. Shop and Bunting make the models found on this map alone,
 * and Window is the part that Shop repeats.
 */
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Rendering;
using static Pennypaws.Content.Run.RunElements;

namespace Pennypaws.Content.Run;

/// <summary>The shopping street in the morning: wide gaps, and one thing to learn at a time.</summary>
internal static class StreetMap
{
    /// <summary>
    /// Five lanes of 85 columns, each 4.5 long, put the finish at 382.5. The first cones come at
    /// column 12 (54 along), mud at 24, a boost at 27 and barriers at 45, counting from 0.
    /// </summary>
    private const string Layout = """
        ..........e.......o.....~..........o..................#..........ee.......#.....o....
        .........e...e....o.....~...............ee............#............e......#..........
        ....eee.......e..........e.>...ee...e............e.........e...o......e...#....eeee..
        ............o..e...ee........................#....e.......e..........~......e........
        ............o......................o.........#.......................~.....e....o....
        """;

    private static readonly ShopFront[] Shops =
        [ShopFront.Toys, ShopFront.Bakery, ShopFront.Cafe, new("", "CFC8FA", "8F8CF0", "FFB13D", 4.4f), ShopFront.Bakery];

    private static readonly string[] Flags = ["FF6F8E", "FFD23E", "45C2B0", "8F8CF0"];

    public static RunMap Map { get; } = new("Street", Layout)
    {
        Lighting = new Lighting { SkyBottom = Color.Hex("D6F1FF") },
        Obstacle = Model.Of("Run cone", m => m
            .Box(new(0, 0.07f, 0), new(1.1f, 0.14f, 1.1f), Red)
            .Cylinder(new(0, 0.1f, 0), 0.46f, 1.35f, Red, topRadius: 0.1f, sides: 12)
            .Lathe(Vector3.Zero, [new(0.35f, 0.58f), new(0.25f, 0.96f)], White, sides: 12)),
        Scenery = side =>
        {
            // Centred at 3.8 and 0.36 wide, the kerb covers the road's edge at 3.7.
            side.Rows(3.8f, RunProps.Span, _ => RunProps.Kerb(White, "FFB3C8").Show(new Material()), from: -4);
            // The turn points the shop fronts at the road and back towards the runner. The left
            // side starts two further on in Shops, so the first pair is Toys and Cafe.
            side.Rows(6.2f, 7.4f, i => Shop(Shops[i % Shops.Length]).Show(Materials.Building).Turned(y: 58), from: 4, stagger: 2);
            // Three times 7.4, so a tree stands by every third shop. With its stagger the left row
            // keeps the same place as the right one, 4 beyond a shop's middle. Scaling the whole
            // prop shrinks its shadow as well.
            side.Rows(4.9f, 22.2f, _ => Roadside.Prop(RunProps.Tree("4FBF6E", "A6E66E"), shadow: 3).Scaled(0.8f),
                from: 8, stagger: 9.4f);
            side.Rows(4.6f, 14.8f, _ => Roadside.Prop(RunProps.Bush("45B56B", "9BE06C", "FF7FA0"), shadow: 2), 3, stagger: 7.4f);
            side.Overhead(() => Bunting().Show(new Material()));
        },
    };

    /// <summary>
    /// The hanging point is the middle of a flag's top edge, so the flag touches the line. Seven
    /// flags go through the four colours once and then begin again.
    /// </summary>
    private static Model Bunting() => RunProps.Garland("bunting", "4F6FA8", (m, at, i) =>
        m.Extrude(at, [new(-0.3f, 0), new(0, -0.6f), new(0.3f, 0)], 0.03f, Flags[i % Flags.Length]));

    /// <summary>
    /// The front wall is at z 0 and the body reaches back to 4, so a shop turns about its front.
    /// Only the wall colour is in the name, so fronts that differ otherwise need different walls.
    /// The small upper windows hang from the roof: below a height of about 4.25 their frames would
    /// sink behind the awning at 3.05. Side windows are on +x alone, the side that the street's
    /// turn shows to the camera.
    /// </summary>
    private static Model Shop(ShopFront shop) => Model.Of($"Run shop {shop.Wall}", m => m
        .Box(new(0, shop.Height / 2, 2), new(5, shop.Height, 4), shop.Wall, round: 0.06f)
        .Box(new(0, 0.2f, 2), new(5.1f, 0.4f, 4.1f), shop.Trim)
        .Extrude(new(0, shop.Height, 2), [new(-2.8f, 0), new(2.8f, 0), new(0, 1.5f)], 4.4f, shop.Trim)
        .Ball(new(0, shop.Height + 0.6f, -0.2f), new Vector3(0.36f, 0.05f, 0.36f), White, turn: new(90, 0, 0), sides: 10)
        .Group(new(-0.7f, 1.4f, 0), window => Window(window, new(2.6f, 1.4f)))
        .Box(new(1.55f, 1.05f, 0), new(1.1f, 2.1f, 0.2f), shop.Trim)
        .Panel(new(1.55f, 1.4f, -0.11f), new(0.65f, 0.8f), "BFEBFA")
        .Repeat(3, i => m.Group(new((i - 1) * 1.5f, shop.Height - 0.7f, 0), window => Window(window, new(0.75f))))
        .Repeat(2, i => m.Group(new(2.5f, 1.6f + i * 1.8f, 1.3f), window => Window(window, new(1)), turn: new(0, -90, 0)))
        .Group(new(0, 3.05f, 0), awning => RunProps.Awning(awning, 4.8f, shop.Awning)));

    /// <summary>
    /// Each layer stands 0.02 in front of the last, as layers at one depth would flicker. The frame
    /// adds 0.12 on every side, so a pane of 2.6 by 1.4 takes up 2.84 by 1.64 of the wall.
    /// </summary>
    private static void Window(MeshBuilder m, Vector2 size) => m
        .Panel(new(0, 0, -0.02f), size + new Vector2(0.24f), White)
        .Panel(new(0, 0, -0.04f), size, Paint.Rising(-size.Y / 2, "A8E4F8", size.Y / 2, "6CC2EE"))
        .Panel(new(-size.X / 6, 0, -0.06f), size * new Vector2(0.1f, 0.7f), "D5F4FF", turn: new(0, 0, -28));
}
