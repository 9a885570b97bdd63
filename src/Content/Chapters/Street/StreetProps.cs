/*
 * Models the pieces that dress a street and returns each as a node for the caller to place. A
 * modelled piece gives Model.Of a name and a callback that adds coloured parts to a MeshBuilder,
 * then shows the mesh with a material. Where a parameter changes a mesh, the name carries its
 * value, so that meshes of different colours or sizes have different names. Lamp and Bowl hold
 * several models, since glass and iron, or glaze and fish, need different materials, and they
 * bring a ground shadow with them.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Street;

/// <summary>The furniture of a street, each piece standing on the origin.</summary>
public static class StreetProps
{
    /// <summary>
    /// The side of a square tile in world units: 4 columns by 6 rows make a floor of 16 by 24.
    /// </summary>
    private const float PavingTile = 4;

    /// <summary>
    /// Ground takes the size of the whole floor and divides it by the same counts, so each tile
    /// comes out 4 by 4 and shows the full picture once, tinted by the paint.
    /// </summary>
    public static Node Paving(int columns, int rows) => Model
        .Of($"Paving {columns} {rows}", m => m
            .Ground(Vector3.Zero, new Vector2(columns, rows) * PavingTile, "FCE9D2", columns, rows))
        .Show(Materials.Picture(Sprites.Get("StreetPaving"))).Node;

    /// <summary>4 high.</summary>
    public static Node Lamp(string iron = "4F6FA8") => new Node("Lamp").Holding(
        Model.Of($"Lamp {iron}", m => m
            .Lathe(
                Vector3.Zero,
                [new(0.29f, 0), new(0.27f, 0.1f), new(0.17f, 0.16f), new(0.16f, 0.58f), new(0.07f, 0.72f), new(0.06f, 3.15f)],
                iron)
            .Ball(new(0, 3.2f, 0), new Vector3(0.2f, 0.08f, 0.2f), iron)
            .Ball(new(0, 3.76f, 0), new Vector3(0.37f, 0.14f, 0.37f), iron, sides: 16)
            .Ball(new(0, 3.95f, 0), 0.08f, iron, sides: 10)).Show(Materials.Scenery),
        Model.Of("Lamp glass", m => m.Ball(new(0, 3.5f, 0), new Vector3(0.28f, 0.32f, 0.28f), "FFF3B8", sides: 16))
            .Show(Materials.Scenery with { Glow = 0.7f }),
        Decals.Shadow(1));

    /// <summary>2.8 across and 0.05 thick.</summary>
    public static Node Rug(string wool = "7FE0D0", string hem = "3AA893") => Model.Of($"Rug {wool} {hem}", m => m
        .Cylinder(Vector3.Zero, 1.42f, 0.035f, hem, sides: 40)
        .Cylinder(Vector3.Zero, 1.36f, 0.05f, wool, sides: 40)
        .Repeat(22, i => m.Group(Vector3.Zero, turn: new(0, i * 360f / 22, 0), parts: stitch =>
            stitch.Panel(new(0, 0.055f, 1.16f), new(0.2f, 0.075f), "FFFAF0", turn: new(90, 0, 0))))).Show(new Material()).Node;

    /// <summary>1.2 across.</summary>
    public static Node Bowl(string glaze = "FF6F8E", string rim = "FFD3DC") => new Node("Bowl").Holding(
        Model.Of($"Bowl {glaze} {rim}", m => m
            .Lathe(Vector3.Zero, [new(0.54f, 0), new(0.59f, 0.03f), new(0.585f, 0.09f), new(0.5f, 0.33f)], glaze, sides: 28)
            .Lathe(Vector3.Zero, [new(0.44f, 0.33f), new(0.34f, 0.17f), new(0, 0.13f)], rim, sides: 20)
            .Torus(new(0, 0.33f, 0), 0.46f, 0.06f, rim, sides: 28)).Show(Materials.Shiny),
        Model.Of("Bowl's fish", m => m.Group(new(0, 0.16f, -0.565f), turn: new(19, 0, 0), parts: fish => fish
            .Ball(new(-0.03f, 0, 0), new Vector3(0.11f, 0.06f, 0.02f), "FFFFFF")
            .Extrude(Vector3.Zero, [new(0.05f, 0), new(0.16f, -0.065f), new(0.16f, 0.065f)], 0.03f, "FFFFFF")))
            .Show(new Material()),
        Decals.Shadow(1.6f));

    /// <summary>A heap that fills a <see cref="Bowl"/> in the same place.</summary>
    public static Node BowlOfCoins() => Model.Of("Heap of coins", m => m
        .Group(new(-0.2f, 0.36f, -0.06f), Coin, new(-35, 0, 17)).Group(new(0.18f, 0.37f, -0.1f), Coin, new(-40, 0, -17))
        .Group(new(-0.04f, 0.45f, 0.1f), Coin, new(-62, 0, 6)).Group(new(0.23f, 0.42f, 0.14f), Coin, new(-52, 0, -28))
        .Group(new(-0.02f, 0.35f, -0.23f), Coin, new(-25, 0, 0))).Show(Materials.Shiny with { OutlineWidth = 2.2f }).Node;

    /// <summary>Centred on the origin.</summary>
    public static Node Cloud(float width) =>
        new Node("Cloud").With(new SpriteRenderer(Sprites.Get("StreetCloud"), new(width, width / 2)));

    /// <summary>
    /// One coin about its own centre, so that Group can tilt it in place. The disc runs from -0.02
    /// to 0.02, which puts the ring round its middle. The small ball tops out at 0.035 and so shows
    /// on the upper face alone; the negative x turns in BowlOfCoins tip that face towards -z, the
    /// side from which the street's camera looks.
    /// </summary>
    private static void Coin(MeshBuilder m) => m
        .Cylinder(new(0, -0.02f, 0), 0.14f, 0.04f, "F5A81C", sides: 10)
        .Torus(Vector3.Zero, 0.14f, 0.035f, "FFDD4A", sides: 16)
        .Ball(new(0, 0.015f, 0), new Vector3(0.06f, 0.02f, 0.06f), "FFDD4A", sides: 8);
}
