/*
 * Makes the view beyond the doorway and the plants, watering can and butterfly that the garden
 * mission brings in. Build holds what stands there from the start, a lawn with a fence and painted
 * hills, while the rest is made on request for a cut scene. The plants are already placed in the
 * room's own coordinates, and the order of Blooms is the order in which they pop up.
 */
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Home;

/// <summary>What is seen through the doorway, and the plants that come in by it.</summary>
internal static class HomeGarden
{
    private const string Leaf = "4FBF6E";

    /// <summary>
    /// The lawn lies 0.01 below the floor so that it does not coincide with the undersides of the
    /// stones. The i % 2 term staggers these: x runs 2.4, 2.85, 2.9, 3.35.
    /// </summary>
    public static Node Build() => new Node("Garden").Holding(
        Model.Of("Lawn", m => m
            .Ground(new(3, -0.01f, 9.6f), new(12, 6), "9BE06C")
            .Repeat(4, i => m.Cylinder(new(2.4f + i * 0.25f + i % 2 * 0.2f, 0, 7.4f + i * 1.1f), 0.42f, 0.03f, "FCE9D2"))
            .Repeat(2, i => m.Box(new(3, 0.3f + i * 0.35f, 11.6f), new(10, 0.08f, 0.05f), "E8E0F0"))
            .Repeat(24, i => m.Extrude(new(i * 0.38f - 1, 0, 11.5f), Outlines.Arch(0.24f, 0.95f), 0.05f, "FFFDF8")))
            .Show(new Material()),
        View("HomeHills", z: 12.5f));

    /// <summary>Hangs in front of the daylight view.</summary>
    public static Node Dusk() => View("HomeDusk", z: 12.2f);

    /// <summary>From the farthest to the nearest.</summary>
    public static IEnumerable<Node> Blooms() =>
    [
        Greenery.Tree("F277A8", "FFC9DF").At(4.2f, 0, 10.6f).Scaled(0.62f),
        Greenery.Bush("FF8FB0").At(2, 0, 10.2f).Scaled(0.85f),
        Sunflower().At(3.45f, 0, 7.9f), Sunflower().At(1.75f, 0, 8.2f).Scaled(0.9f),
        Sunflower().At(3, 0, 8.8f).Scaled(0.75f),
        HousePlant("6FB8FF").At(3.75f, 0, 4.9f), HousePlant("FFC94A").At(-3.2f, 0, -1.3f).Scaled(0.8f),
        HousePlant("FF8FA3").At(2.3f, 0, -4.9f).Scaled(0.8f),
    ];

    /// <summary>
    /// Turning a flat sprite by 55 degrees narrows it to about 57 per cent of its width, which at
    /// this speed looks like beating wings.
    /// </summary>
    public static Node Butterfly() => new Node("Butterfly").With(new SpriteRenderer(Sprites.Get("HomeButterfly"), new(0.5f)))
        .Rocking(new(0, 55, 0), seconds: 0.45f).Drifting(new(0.25f, 0.12f, 0), seconds: 3);

    /// <summary>
    /// The spout points to +x, so a negative turn about z, such as the -35 in the garden mission,
    /// tips it down to pour.
    /// </summary>
    public static Node WateringCan() => Model.Of("Watering can", m => m
        .Cylinder(Vector3.Zero, 0.36f, 0.62f, "58B4F5", topRadius: 0.3f)
        .Rod(new(0.3f, 0.15f, 0), new(0.75f, 0.62f, 0), 0.07f, "58B4F5").Ball(new(0.78f, 0.65f, 0), 0.12f, "FFD23E")
        .Torus(new(-0.34f, 0.36f, 0), 0.21f, 0.045f, "FFD23E", new(90, 0, 0))).Show(Materials.Shiny).Node;

    /// <summary>
    /// Both views share size, place and Order, so dusk at z 12.2 covers the hills at 12.5 without
    /// their being removed. The fence at 11.5 stays in front of either.
    /// </summary>
    private static Node View(string picture, float z) =>
        new Node(picture).With(new SpriteRenderer(Sprites.Get(picture), new(10, 5)) { Order = -2 }).At(3, 2.3f, z);

    /// <summary>
    /// Ten petals sit 36 degrees apart, each turned by its own angle so that its long side points
    /// outwards. They reach in to 0.11 from the middle, where the disc of radius 0.18 covers their
    /// ends.
    /// </summary>
    private static Node Sunflower() => Model.Of("Sunflower", m => m
        .Rod(Vector3.Zero, new(0, 1.5f, 0), 0.04f, Leaf)
        .Mirrored(side => side.Ball(new(0.2f, 0.7f, 0), new Vector3(0.24f, 0.11f, 0.03f), Leaf, new(0, 0, 30), sides: 8))
        .Group(new(0, 1.55f, -0.08f), turn: new(15, 0, 0), parts: head => head
            .Repeat(10, i => head.Ball(
                (Outlines.Direction(36 * i) * 0.26f).WithZ(0), new Vector3(0.15f, 0.085f, 0.03f), "FFD23E",
                new(0, 0, 36 * i), sides: 8))
            .Ball(Vector3.Zero, new Vector3(0.18f, 0.18f, 0.08f), "A8663C")))
        .Show(Materials.Scenery with { OutlineWidth = 1.6f }).Node;

    /// <summary>
    /// Seven leaves fan from -57 to 57 degrees. The odd ones start further forward, lean to the
    /// front, sit lower and are paler, which gives two layers.
    /// </summary>
    private static Node HousePlant(string glaze) => new Node("House plant").Holding(
        Model.Of($"House plant {glaze}", m => m
            .Cylinder(Vector3.Zero, 0.28f, 0.5f, glaze, topRadius: 0.38f).Torus(new(0, 0.5f, 0), 0.36f, 0.07f, HomeRoom.Cream)
            .Repeat(7, i => m.Group(new(0, 0.4f, i % 2 * -0.12f), turn: new(i % 2 * -18, 0, (i - 3) * 19), parts: leaf => leaf
                .Ball(new(0, 0.62f - i % 2 * 0.12f, 0), new Vector3(0.17f, 0.5f, 0.05f), i % 2 == 0 ? Leaf : "8FDC6C"))))
            .Show(Materials.Scenery),
        Decals.Shadow(1.3f));
}
