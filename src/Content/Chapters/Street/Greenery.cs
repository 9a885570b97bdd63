/*
 * Models plants from blended balls, with colours as parameters so that another chapter can reuse
 * them. Tree, Planter and Bush return nodes, while Flower draws into a caller's mesh, so Bush and
 * the park's water lily can each turn and scale it as a part. A bush or tree has its colours in
 * its model's name, so a new parameter that changes the mesh belongs there too.
 */
using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.Chapters.Street;

/// <summary>Plants, each standing on the origin with its shadow. Other leaves make other seasons.</summary>
public static class Greenery
{
    /// <summary>4.3 high and 2.6 wide.</summary>
    public static Node Tree(string darkLeaves = "4FBF6E", string lightLeaves = "A6E66E") => new Node("Tree").Holding(
        Model.Of($"Tree {darkLeaves} {lightLeaves}", m => m
            .Body(
                Field.Blend(0.16f,
                    Field.Ball(new(0, 3.3f, 0), 0.85f), Field.Ball(new(0.7f, 2.9f, -0.1f), 0.58f),
                    Field.Ball(new(-0.7f, 2.9f, 0), 0.62f), Field.Ball(new(0.1f, 2.72f, -0.5f), 0.55f),
                    Field.Ball(new(0.45f, 3.65f, -0.2f), 0.5f), Field.Ball(new(-0.4f, 3.8f, 0), 0.48f)),
                0.15f, Paint.Rising(2.4f, darkLeaves, 4, lightLeaves))
            .Cylinder(Vector3.Zero, 0.18f, 2.6f, "B57A56", topRadius: 0.13f, sides: 10)).Show(Materials.Scenery),
        Decals.Shadow(3, 2.4f));

    /// <summary>A stone tub for a tree to stand in.</summary>
    public static Node Planter() => Model.Of("Planter", m => m
        .Box(new(0, 0.16f, 0), new(1.1f, 0.34f, 1), "F5D9C0", round: 0.1f)
        .Box(new(0, 0.32f, 0), new(0.8f, 0.05f, 0.7f), "A8765A")).Show(Materials.Scenery).Node;

    /// <summary>1.1 high and 1.8 wide, and lower on its right.</summary>
    public static Node Bush(string petals =
        "FFFFFF", string dark = "45B56B", string light = "9BE06C") => new Node("Bush").Holding(
        Model.Of($"Bush {petals} {dark} {light}", m =>
        {
            // Kept as a field because it serves twice: cut off near the ground it is the body, and
            // uncut it tells where the flowers touch the surface.
            var leaves = Field.Blend(0.08f,
                Field.Ball(new(0, 0.35f, 0), 0.55f), Field.Ball(new(0.5f, 0.18f, -0.2f), 0.36f),
                Field.Ball(new(-0.4f, 0.55f, 0), 0.55f));
            // The cut is 0.03 below the ground, which keeps its edge out of sight.
            m.Body(leaves.Above(-0.03f), 0.1f, Paint.Rising(0, dark, 0.9f, light));
            // These points are at 0.28 or higher, well above the cut, so the uncut field has the
            // same surface there. Each flower moves 0.05 to the front to clear the leaves, and
            // rolls by x * 90, for example 14.4 degrees at 0.16.
            foreach (var (x, y) in new[] { (0.16f, 0.62f), (0.54f, 0.28f), (-0.2f, 0.32f) })
                m.Group(leaves.FrontAt(x, y) - Vector3.UnitZ * 0.05f, flower => Flower(flower, petals), turn: new(18, 0, x * 90));
        }).Show(Materials.Scenery),
        Decals.Shadow(2.3f, 1.6f));

    /// <summary>A blossom 0.25 across, facing -z.</summary>
    public static void Flower(MeshBuilder m, Paint petals) => m
        .Repeat(5, i => m.Ball(
            (Outlines.Direction(90 + 72 * i) * 0.075f).WithZ(0), new Vector3(0.055f, 0.02f, 0.055f), petals, new(90, 0, 0), 8))
        .Ball(new(0, 0, -0.02f), 0.04f, "FFD23E", sides: 8);
}
