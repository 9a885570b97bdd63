/*
 * Builds the bakery street and, separately, the pieces that its missions add or clear away. Build
 * returns the fixed street with an empty planter and bare flower tubs; the sapling, cherry tree,
 * tulips, mud and bunting come from their own methods when a sequence is written. TreePlace and
 * Tubs tie the two together, so that what arrives later lands on what already stands there.
 */
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Bakery;

/// <summary>The row of shops, the pavement and the road, and what comes to deck them.</summary>
internal static class BakeryScenery
{
    /// <summary>
    /// Build centres the shop at index 2, so the bakery stands in the middle. Adding or removing a
    /// shop means changing that 2 as well.
    /// </summary>
    private static readonly ShopFront[] Shops =
    [
        new("BOOKS", "D9CCFA", "9B86E0", "FF9F5A", 4.3f), ShopFront.Toys, ShopFront.Bakery, ShopFront.Cafe,
        new("HATS", "BFE4FF", "6FA8E8", "FF6F8E", 4.3f, -1),
    ];

    /// <summary>
    /// Shared by the planter, the sapling and the cherry tree, which replace or stand on each
    /// other.
    /// </summary>
    private static readonly Vector3 TreePlace = new(-3.5f, 0, 5.6f);

    /// <summary>The tubs that wait for flowers, from the farthest to the nearest.</summary>
    private static readonly Vector3[] Tubs =
        [new(-2.1f, 0, 5.8f), new(3.2f, 0, 1.7f), new(2.1f, 0, -5.3f), new(-2.1f, 0, -5.3f)];

    /// <summary>
    /// The shops' parent scales them by 0.72 and their spacing with them, so they stay side by
    /// side. Chalk and shadow lie at 0.012 and 0.015, clear of the ground at 0. A negative x scale
    /// mirrors the second bush.
    /// </summary>
    public static Node Build() => new Node("Street").Holding([
        StreetProps.Paving(columns: 5, rows: 4).At(0, 0, 1.4f),
        new Node("Shops").At(0, 0, 7.6f).Scaled(0.72f)
            .Holding(Shops.Select((shop, i) => shop.Build().At((i - 2) * ShopFront.Width, 0, 0))),
        Decals.Shadow(30, 3).At(0, 0.015f, 7.6f),
        new Node("Town").With(new SpriteRenderer(Sprites.Get("BakeryRooftops"), new(18, 4.5f)) { Order = -2 }).At(0, 2.9f, 13),
        Greenery.Planter().At(TreePlace).Scaled(0.85f),
        StreetProps.Lamp().At(3.75f, 0, 4.5f).Scaled(0.88f),
        Greenery.Bush().At(-3.35f, 0, -1.5f).Scaled(0.85f),
        Greenery.Bush("FFB3C8").At(3.4f, 0, -2).Scaled(-0.85f, 0.85f, 0.85f),
        Road(),
        Decals.Flat("BakeryChalk", 2.7f, 2.7f).At(0, 0.012f, -3.3f),
        Pigeon(stoop: 0).At(-0.7f, 0, -6).Turned(y: 170), Pigeon(stoop: 28).At(0.6f, 0, -6.1f).Turned(y: -15).Scaled(0.85f),
        StreetProps.Cloud(3).At(-4, 4.4f, 15), StreetProps.Cloud(2.2f).At(4.1f, 4.6f, 15),
        StreetProps.Cloud(3.6f).At(-1.2f, 7.2f, 15), StreetProps.Cloud(2.6f).At(4, 8.4f, 15),
        .. Tubs.Select(place => Tub().At(place))]);

    public static Node Sapling() => Greenery.Tree().At(TreePlace).Scaled(0.66f);

    /// <summary>
    /// The blossoms are held by the tree, so their coordinates are in its own units and shrink with
    /// its 0.85.
    /// </summary>
    public static Node CherryTree() => Greenery.Tree("F277A8", "FFC9DF").At(TreePlace).Scaled(0.85f).Holding(
        Model.Of("Cherry blossom", m =>
        {
            Vector3[] blossoms =
            [
                new(0, 3.5f, -0.88f), new(0.75f, 3, -0.72f), new(0.15f, 2.75f, -1.08f),
                new(-0.65f, 3, -0.66f), new(0.6f, 3.8f, -0.7f),
            ];
            // The turn comes from the place, so blossoms differ without chance: x = 0.75 gives
            // 67.5 degrees, x = 0 none.
            foreach (var place in blossoms)
                m.Group(place, flower => Greenery.Flower(flower, "FFFFFF"), new(10, 0, place.X * 90), 1.4f);
        }).Show(new Material()));

    /// <summary>
    /// Lies at height 0; the caller has to lift it off the ground.
    /// </summary>
    public static Node Mud() => Decals.Flat("BakeryMud", 2.3f, 2).Node;

    /// <summary>
    /// The sequence is lazy, so going through it twice makes two sets of nodes. The tub's number is
    /// part of the model's name because the colours depend on it. The lift of 0.38 sinks the stems
    /// 0.04 into the soil, whose top is at 0.42.
    /// </summary>
    public static IEnumerable<Node> Tulips() => Tubs.Select((place, tub) => Model.Of($"Tulips {tub}", m => m.Repeat(5, i =>
    {
        // The colour index runs from left to right through %, * and %: remainders 0, 1 and 2
        // become 0, 4 and 8 % 7 = 1. Neighbouring tulips therefore differ, and the next tub starts
        // one step on.
        var (foot, color) = (new Vector3((i - 2) * 0.17f, 0, i % 2 * 0.2f - 0.1f), Flourishes.PartyColors[(i + tub) % 3 * 4 % 7]);
        // Heads spread wider than feet, so the bunch fans out: for i = 4, x goes from 0.34 to
        // 0.49.
        var head = foot with { X = foot.X * 1.45f, Y = 0.42f + i % 2 * 0.22f };
        m.Rod(foot, head, 0.025f, "45B56B", sides: 4)
            .Ball(foot + new Vector3(0.05f, 0.14f, -0.06f), new Vector3(0.08f, 0.2f, 0.03f), "6CCB74", new(0, 0, 12 * (2 - i)),
                sides: 8)
            .Ball(head, new Vector3(0.1f, 0.16f, 0.1f), color, sides: 10)
            .Group(head, bloom => bloom.Mirrored(side =>
                side.Ball(new(0.06f, -0.01f, -0.02f), new Vector3(0.08f, 0.15f, 0.1f), color, new(0, 0, -14), sides: 10)));
    })).Show(Materials.Scenery).At(place + Vector3.UnitY * 0.38f).Node);

    public static Node Bunting() => Model.Of("Street bunting", m => m.Mirrored(side => side.Repeat(2, row =>
    {
        // Only the right half is described, from the middle of the street to x = 6; Mirrored
        // supplies the left. The second row rises to 1.7 at its end and hangs 0.5 further back.
        var (from, to) = (new Vector3(0, 0.1f + row * 0.1f, row * 0.5f), new Vector3(6, row * 1.7f, row * 0.5f));
        // Flags use the same ends and sag as the string, so change them together. They sit at t =
        // 0.06 to 0.97, which keeps the first one clear of its mirror image at the middle. Their
        // turn, -15 to 15 degrees in the first row and 0 to 30 in the second, follows the string's
        // slope.
        side.Tube(Ambience.Slung(from, to, 0.45f), 0.018f, "FFFDF8", sides: 4).Repeat(11, i => side.Extrude(
            Ambience.Slung(from, to, 0.45f, (i + 0.7f) / 11), [new(-0.21f, 0), new(0.21f, 0), new(0, -0.44f)], 0.02f,
            Flourishes.PartyColors[(i + row * 3) % Flourishes.PartyColors.Length], new(0, 0, i * 3 - 15 + row * 15)));
    }))).Show(Materials.Scenery with { OutlineWidth = 1.6f }).At(0, 3.8f, 6.2f).Node;

    /// <summary>
    /// The soil's top, 0.42, is just above the rim's, 0.41, so it shows. Tulips relies on this
    /// height.
    /// </summary>
    private static Node Tub() => new Node("Flower tub").Holding(
        Model.Of("Flower tub", m => m
            .Box(new(0, 0.18f, 0), new(1, 0.36f, 0.6f), "E8935A", round: 0.06f)
            .Box(new(0, 0.35f, 0), new(1.12f, 0.12f, 0.72f), "F7B583")
            .Box(new(0, 0.39f, 0), new(0.92f, 0.06f, 0.52f), "8F5E48")
            .Mirrored(side =>
                side.Ball(new(0.08f, 0.5f, 0), new Vector3(0.05f, 0.11f, 0.03f), "7FD46F", new(0, 0, -40), sides: 8)))
            .Show(Materials.Scenery),
        Decals.Shadow(1.7f, 1.2f));

    /// <summary>
    /// The road lies 0.1 below the pavement and the crossing's stripes 0.01 above the road.
    /// Kerbstones 1.07 long at steps of 1.1 leave joints of 0.03.
    /// </summary>
    private static Node Road() => Model.Of("Road", m => m
        .Ground(new(0, -0.1f, -10), new(20, 7), "B3B4DE")
        .Repeat(15, i => m.Box(new((i - 7) * 1.1f, -0.04f, -6.65f), new(1.07f, 0.2f, 0.36f), "FFF6E8", round: 0.06f))
        .Repeat(5, i => m.Ground(new(0, -0.09f, -7.6f - i * 0.9f), new(2.6f, 0.5f), "FFFDF8"))).Show(new Material()).Node;

    /// <summary>Faces left.</summary>
    private static Node Pigeon(float stoop) => new Node("Pigeon").Holding(
        Model.Of("Pigeon", m => m
            .Ball(new(0, 0.22f, 0), new Vector3(0.27f, 0.19f, 0.18f), "C3CCF0").Ball(new(-0.2f, 0.42f, 0), 0.13f, "9BA8E0")
            .Ball(new(0.28f, 0.3f, 0), new Vector3(0.17f, 0.04f, 0.1f), "8590CF", new(0, 0, 25), sides: 8)
            .Cone(new(-0.31f, 0.41f, 0), 0.04f, 0.11f, "FFB347", new(0, 0, 90), sides: 6)
            .Repeat(2, i => m
                .Ball(new(-0.24f, 0.45f, i * 0.22f - 0.11f), 0.022f, "3A2238", sides: 6)
                .Ball(new(0.05f, 0.25f, i * 0.3f - 0.15f), new Vector3(0.17f, 0.1f, 0.05f), "9BA8E0", sides: 8)))
            .Show(Materials.Scenery).Turned(z: stoop),
        Decals.Shadow(0.8f, 0.6f));
}
