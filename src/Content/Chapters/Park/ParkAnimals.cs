/*
 * Models the park's animals from blended fields and simple solids. The duck, hedgehog and swan
 * boat come back as finished nodes, while Pony draws into the MeshBuilder it is handed and returns
 * nothing, so that the carousel can put five of them into one mesh. A caller that wants an animal
 * to face right gives it a negative x scale, as the pond does with its ducks. The swan's hollow
 * reaches down to 0.9 - 0.6 = 0.3, smoothing aside, and the chapter's outro lands the cat at a
 * height of 0.35, so those two numbers belong together.
 */
using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.Chapters.Park;

/// <summary>The park's creatures, live and carved. Each looks to the left.</summary>
internal static class ParkAnimals
{
    private const string Eye = "3A2238";

    /// <summary>
    /// The down colour goes into the model's name as well as its paint, so a white duck and a
    /// yellow one are named apart.
    /// </summary>
    public static Node Duck(string down) => Model.Of($"Duck {down}", m => m
        .Body(Field.Blend(0.1f,
            Field.Ball(new(0, 0.14f, 0), new Vector3(0.42f, 0.28f, 0.3f)), Field.Ball(new(-0.24f, 0.58f, 0), 0.24f),
            Field.Rod(new(0.25f, 0.2f, 0), new(0.48f, 0.42f, 0), 0.14f, 0.05f)), 0.075f, down)
        .Ball(new(0.06f, 0.2f, -0.26f), new Vector3(0.22f, 0.13f, 0.07f), down, new(0, 0, 14), 10)
        .Ball(new(-0.5f, 0.53f, -0.04f), new Vector3(0.14f, 0.05f, 0.11f), "FF8A3A", sides: 8)
        .Ball(new(-0.31f, 0.64f, -0.21f), 0.04f, Eye, sides: 6)).Show(Materials.Scenery).Node;

    /// <summary>
    /// The 18 spines stand in three rows of six. Integer division i / 6 gives the rows' pitches of
    /// 10, -26 and -62 degrees, and i % 6 gives rolls from 28 down to -92 in steps of 24. Spine 7
    /// is in row 1 at place 1, so it gets -26 and 4.
    /// </summary>
    public static Node Hedgehog() => new Node("Hedgehog").Holding(
        Model.Of("Hedgehog", m => m
            .Ball(new(0, 0.22f, 0), new Vector3(0.36f, 0.27f, 0.28f), "9A6248")
            .Repeat(18, i => m.Group(new(0.02f, 0.2f, 0), turn: new(i / 6 * -36 + 10, 0, 28 - i % 6 * 24), parts: spine =>
                spine.Cone(new(0, 0.2f, 0), 0.1f, 0.26f, i % 2 == 0 ? "8A5238" : "B57A56", sides: 6)))
            .Rod(new(-0.22f, 0.2f, -0.06f), new(-0.5f, 0.16f, -0.14f), 0.19f, "FFE3C2", 0.05f, sides: 12)
            .Ball(new(-0.55f, 0.17f, -0.16f), 0.045f, Eye, sides: 6).Ball(new(-0.32f, 0.27f, -0.22f), 0.035f, Eye, sides: 6))
            .Show(Materials.Prop),
        Decals.Shadow(1.3f, 0.9f));

    /// <summary>Large enough for the cat to sit in.</summary>
    public static Node SwanBoat() => Model.Of("Swan boat", m => m
        .Body(Field.Blend(0.2f,
            Field.Ball(new(0, 0.2f, 0), new Vector3(1.8f, 0.6f, 1.2f))
                .Minus(Field.Ball(new(0, 0.9f, 0), new Vector3(1.3f, 0.6f, 1)), 0.15f),
            Field.Rod(new(-1.5f, 0.4f, 0), new(-1.95f, 1.1f, 0), 0.36f, 0.22f),
            Field.Rod(new(-1.95f, 1.1f, 0), new(-1.75f, 2, 0), 0.21f),
            Field.Ball(new(-1.9f, 2.2f, 0), 0.34f), Field.Rod(new(1.5f, 0.4f, 0), new(2, 1, 0), 0.36f, 0.1f)), 0.12f, "FFFFFF")
        .Repeat(3, i => m.Rod(new(-0.5f, 0.3f, -1.1f), new(0.95f - i * 0.2f, 0.75f - i * 0.27f, -1.1f), 0.24f, "FFE3EC", 0.13f,
            sides: 12))
        .Rod(new(-2.15f, 2.15f, 0), new(-2.52f, 2, 0), 0.15f, "FF8A3A", 0.06f)
        .Ball(new(-2, 2.28f, -0.3f), 0.06f, Eye, sides: 8)
        .Torus(new(-1.87f, 1.45f, 0), 0.23f, 0.07f, "FF6F8E")).Show(Materials.Prop).Node;

    /// <summary>A carousel's mount, centred on the origin.</summary>
    public static void Pony(MeshBuilder m, Paint saddle) => m
        .Rod(new(-0.16f, 0, 0), new(0.18f, 0, 0), 0.15f, "FFFFFF")
        .Rod(new(-0.18f, 0.03f, 0), new(-0.27f, 0.3f, 0), 0.1f, "FFFFFF")
        .Rod(new(-0.27f, 0.33f, 0), new(-0.44f, 0.25f, 0), 0.11f, "FFFFFF", 0.075f)
        .Rod(new(-0.2f, 0.42f, 0), new(-0.1f, 0.16f, 0), 0.06f, saddle, sides: 6)
        .Rod(new(0.32f, 0.06f, 0), new(0.44f, -0.14f, 0), 0.05f, saddle, sides: 6)
        .Ball(new(0.03f, 0.05f, 0), new Vector3(0.12f, 0.13f, 0.17f), saddle, sides: 8)
        .Mirrored(leg => leg.Rod(new(0.16f, -0.08f, 0), new(0.27f, -0.33f, 0), 0.055f, "FFFFFF", sides: 6));
}
