/*
 * Models the harbour's small props out of simple solids, each returned as a node for the caller to
 * place, turn and scale. Fish has two forms: one draws into a mesh under construction, which the
 * catch and the fish stall use for many fish in one model, and the other wraps a single fish as a
 * prop. Many props bring their own shadow, which then moves with them. Faces and fronts look
 * towards negative z, where the camera is.
 */
using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.Chapters.Harbour;

/// <summary>What lies and lives on the pier. Each stands on the origin.</summary>
internal static class HarbourProps
{
    /// <summary>
    /// Catch and the fish stall index this up to 3, so it needs at least four entries. The first is
    /// the colour of a single fish.
    /// </summary>
    public static readonly string[] Scales = ["5FB4F5", "FF8A70", "5DD6C0", "FFC94A"];

    private const string Eye = "3A2238";
    private const string Gold = "F5B52E";

    /// <summary>1.1 long about the origin, with its head to the left.</summary>
    public static void Fish(MeshBuilder m, string color) => m
        .Ball(Vector3.Zero, new Vector3(0.42f, 0.21f, 0.12f), Paint.Rising(-0.16f, "FFFFFF", 0.02f, color))
        .Extrude(Vector3.Zero, [new(0.32f, 0), new(0.64f, -0.2f), new(0.56f, 0), new(0.64f, 0.2f)], 0.06f, color)
        .Ball(new(-0.24f, 0.04f, -0.085f), 0.042f, Eye, sides: 6);

    public static Node Fish() => Model.Of("Mackerel", m => Fish(m, Scales[0])).Show(Materials.Shiny).Node;

    /// <summary>
    /// The dark disc lies level with the rim at 0.6, so the tub looks filled, and the mound of
    /// Catch is centred at that same height.
    /// </summary>
    public static Node Tub() => new Node("Tub").Holding(
        Model.Of("Tub", m => m
            .Cylinder(Vector3.Zero, 0.5f, 0.6f, "58A8D9", topRadius: 0.62f, sides: 20)
            .Cylinder(new(0, 0.6f, 0), 0.56f, 0.01f, "35598F")
            .Torus(new(0, 0.6f, 0), 0.6f, 0.06f, "E6F2FF").Torus(new(0, 0.16f, 0), 0.53f, 0.04f, "E6F2FF")).Show(Materials.Prop),
        Decals.Shadow(1.7f));

    /// <summary>A heap that fills a <see cref="Tub"/> in the same place.</summary>
    public static Node Catch() => Model.Of("Catch", m => m
        .Ball(new(0, 0.6f, 0), new Vector3(0.55f, 0.16f, 0.55f), "E6F7FF")
        .Repeat(4, i => m.Group(
            new((i - 1.5f) * 0.27f, 0.88f + i % 2 * 0.06f, i % 2 * 0.3f - 0.2f), fish => Fish(fish, Scales[i]),
            new(0, 0, -62 - i * 19))))
        .Show(Materials.Shiny).Node;

    /// <summary>
    /// The lid's parts are placed relative to its hinge at the back edge, so the turn of 18 degrees
    /// tips them together. The coins lie in two rows of four: i % 4 is the column and i / 4 the
    /// row, the second being 0.07 further right, 0.1 higher and 0.24 further back. Their tilt, i *
    /// 37 % 50 - 25, looks random but is fixed: -25, 12, -1, -14 and so on.
    /// </summary>
    public static Node Chest() => new Node("Chest").Holding(
        Model.Of("Sea chest", m => m
            .Box(new(0, 0.32f, 0), new(1.2f, 0.64f, 0.8f), "B5583F", round: 0.06f)
            .Box(new(0, 0.6f, 0), new(1.26f, 0.1f, 0.86f), Gold).Box(new(0, 0.46f, -0.42f), new(0.22f, 0.28f, 0.08f), Gold)
            .Mirrored(side => side.Box(new(0.42f, 0.3f, 0), new(0.13f, 0.62f, 0.85f), Gold))
            .Group(new(0, 0.64f, 0.42f), turn: new(18, 0, 0), parts: lid => lid
                .Box(new(0, 0.38f, 0.08f), new(1.26f, 0.8f, 0.24f), Gold, round: 0.12f)
                .Box(new(0, 0.38f, -0.02f), new(1.04f, 0.6f, 0.08f), "C23F6A"))
            .Ball(new(0, 0.64f, 0), new Vector3(0.54f, 0.24f, 0.36f), "E08E12")
            .Repeat(8, i => m.Cylinder(
                new(i % 4 * 0.24f - 0.38f + i / 4 * 0.07f, 0.76f + i / 4 * 0.1f, i / 4 * 0.24f - 0.22f), 0.13f, 0.04f, "FFD84A",
                turn: new(-45, 0, i * 37 % 50 - 25), sides: 10))
            .Ball(new(0.14f, 1, -0.05f), 0.13f, "5DE0F0", sides: 6).Ball(new(-0.26f, 0.95f, -0.1f), 0.1f, "FF5C8A", sides: 6))
            .Show(Materials.Shiny),
        Ambience.Halo("FFC94A", 1.8f, 0.14f).At(0, 0.9f, -0.5f),
        Decals.Shadow(2, 1.5f));

    /// <summary>
    /// The outline is given as radius and height, and its last point, at radius 0, closes the top.
    /// The hoops at 0.24 and 0.76 have a radius of 0.46, which is the barrel's own at those
    /// heights.
    /// </summary>
    public static Node Barrel() => new Node("Barrel").Holding(
        Model.Of("Barrel", m => m
            .Lathe(Vector3.Zero, [new(0.38f, 0), new(0.48f, 0.3f), new(0.48f, 0.7f), new(0.38f, 1), new(0, 1)], "B5704E")
            .Repeat(2, i => m.Torus(new(0, 0.24f + i * 0.52f, 0), 0.46f, 0.04f, "6F74B8"))
            .Torus(new(0, 1, 0), 0.37f, 0.04f, "D9966A")).Show(Materials.Scenery),
        Decals.Shadow(1.5f));

    /// <summary>
    /// The rings rise by 0.13 but are 0.16 thick, so they overlap without gaps, and each is 0.06
    /// narrower than the one below. The loose end starts at the lowest ring, about 0.48 from the
    /// centre.
    /// </summary>
    public static Node RopeCoil() => new Node("Rope").Holding(
        Model.Of("Rope coil", m => m
            .Repeat(3, i => m.Torus(new(0, 0.07f + i * 0.13f, 0), 0.46f - i * 0.06f, 0.08f, "FFE0A8"))
            .Tube([new(0.3f, 0.07f, -0.38f), new(0, 0.07f, -0.66f), new(-0.4f, 0.07f, -0.7f), new(-0.7f, 0.07f, -1)], 0.075f,
                "FFE0A8"))
            .Show(Materials.Scenery),
        Decals.Shadow(1.5f));

    /// <summary>
    /// Five arms 72 degrees apart make the full circle; the extra 10 keeps any of them from
    /// pointing straight along an axis.
    /// </summary>
    public static Node Starfish(string color) => Model.Of($"Starfish {color}", m => m.Repeat(5, i => m
        .Group(Vector3.Zero, arm => arm.Rod(new(0, 0.04f, 0), new(0, 0.03f, 0.32f), 0.12f, color, 0.05f),
            new(0, 72 * i + 10, 0))))
        .Show(Materials.Scenery).Node;

    /// <summary>
    /// All but the body is drawn for one side and mirrored, so three legs become six. Each leg's
    /// foot is spread wider in z than its root, 0.17 against 0.1, which fans them out.
    /// </summary>
    public static Node Crab() => new Node("Crab").Holding(
        Model.Of("Crab", m => m.Ball(new(0, 0.24f, 0), new Vector3(0.32f, 0.18f, 0.24f), "F2584A").Mirrored(side => side
            .Repeat(3, i => side.Rod(new(0.24f, 0.18f, i * 0.1f - 0.1f), new(0.44f, 0.03f, i * 0.17f - 0.17f), 0.035f, "E0443F",
                sides: 6))
            .Rod(new(0.26f, 0.28f, -0.1f), new(0.42f, 0.44f, -0.14f), 0.04f, "E0443F", sides: 6)
            .Ball(new(0.46f, 0.54f, -0.14f), new Vector3(0.11f, 0.14f, 0.08f), "FF7A5E", sides: 10)
            .Ball(new(0.11f, 0.45f, -0.12f), 0.08f, "FFFFFF", sides: 10).Ball(new(0.11f, 0.46f, -0.18f), 0.04f, Eye, sides: 6)))
            .Show(Materials.Prop),
        Decals.Shadow(1.2f, 0.8f));

    /// <summary>
    /// Body and head are blended as one field, which gives a smooth neck where two balls would show
    /// a seam. The wing and the eye are only on the side of negative z, so that side has to face
    /// the camera.
    /// </summary>
    public static Node Gull() => Model.Of("Gull", m => m
        .Body(Field.Ball(new(0, 0.32f, 0), new Vector3(0.28f, 0.2f, 0.19f)).Plus(Field.Ball(new(-0.17f, 0.58f, 0), 0.16f), 0.12f),
            0.07f, "FFFFFF")
        .Ball(new(0.15f, 0.35f, -0.13f), new Vector3(0.3f, 0.11f, 0.08f), "A9B4DC", new(0, 0, 6), 10)
        .Rod(new(-0.3f, 0.56f, -0.02f), new(-0.46f, 0.53f, -0.04f), 0.05f, "FFB02E", 0.02f, sides: 6)
        .Ball(new(-0.22f, 0.62f, -0.14f), 0.03f, Eye, sides: 6)
        .Mirrored(leg => leg.Rod(new(0.06f, 0, 0), new(0.05f, 0.16f, 0), 0.02f, "FFB02E", sides: 4)))
        .Show(Materials.Scenery).Node;
}
