/*
 * Builds the park's standing scenery, which Build gathers into one node for the chapter to add.
 * Depth runs along z: lawn and path in front, then the pond, the row of trees on its far side, the
 * hills and the clouds. The private methods each model one plant or group, and Build reuses them
 * at different sizes, often with a negative x scale so that copies look different. Leaves is the
 * shared particle style, used for the falling leaves and as the base of the chapter's gusts.
 */
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Park;

/// <summary>The park as the cat finds it: a lawn, a gravel path, and the pond among the maples.</summary>
internal static class ParkScenery
{
    /// <summary>
    /// Maple picks a pair by index, while FarShore steps through them by threes. That step reaches
    /// every pair only while the count isn't a multiple of 3.
    /// </summary>
    private static readonly (string Dark, string Light)[] Foliage =
        [("E8483F", "FF9A4A"), ("F58A2E", "FFD24A"), ("F2B02E", "FFEE7A"), ("D9486A", "FF8F70")];

    /// <summary>
    /// Shared by all maples, both as the body of the crown and to find the points on its front
    /// where the light leaves sit. Moving a ball therefore moves those leaves as well.
    /// </summary>
    private static readonly Field Crown = Field.Blend(0.1f,
        Field.Ball(new(0, 3.4f, 0), 0.95f), Field.Ball(new(0.95f, 3.1f, -0.1f), 0.62f), Field.Ball(new(-0.8f, 2.9f, 0), 0.66f),
        Field.Ball(new(0.25f, 2.75f, -0.5f), 0.55f), Field.Ball(new(0.75f, 3.9f, -0.2f), 0.6f),
        Field.Ball(new(-0.4f, 3.9f, -0.2f), 0.55f), Field.Ball(new(1.5f, 3.6f, 0), 0.42f));

    public static ParticleStyle Leaves => new(Sprites.Get("ParkLeaf"))
    {
        Size = (0.24f, 0.38f),
        Angle = (0, 360),
        Spin = (-120, 120),
        Flutter = (0.5f, 1.2f),
        Colors = [Color.Hex("F2603C"), Color.Hex("FFA02E"), Color.Hex("FFD24A")],
    };

    /// <summary>
    /// Flat things are stacked by tiny heights so that they don't fight for the same surface: lawn
    /// at 0, path at 0.006, pond at 0.01, lilies at 0.02. The lawn is 32 deep around z 4 and so
    /// ends at z 20, just before the hills at 20.2.
    /// </summary>
    public static Node Build() => new Node("Park").Holding(
        Model.Of("Lawn", m => m.Ground(new(0, 0, 4), new(24, 32), "FFFFFF", 6, 8))
            .Show(Materials.Picture(Sprites.Get("ParkLawn"))),
        Model.Of("Gravel path", m => m.Ground(new(0, 0.006f, ChapterSet.LaneZ), new(21, 2.4f), "FFFFFF", 6))
            .Show(Materials.Picture(Sprites.Get("ParkPath"))),
        Decals.Flat("ParkPond", 12, 11).At(-1, 0.01f, 10.6f),
        new Node("Hills").With(new SpriteRenderer(Sprites.Get("ParkHills"), new(22, 3.4f)) { Order = -2 }).At(0, 1.2f, 20.2f),
        StreetProps.Cloud(3).At(-1.2f, 3.7f, 22), StreetProps.Cloud(2.2f).At(3, 5.6f, 22),
        StreetProps.Cloud(3.4f).At(-3, 7.6f, 22),
        FarShore(),
        Maple(0).At(-4.7f, 0, 5.6f).Scaled(1.3f),
        Maple(1).At(5.2f, 0, 6).Scaled(-1.35f, 1.35f, 1.35f),
        Reeds().At(-3.9f, 0, 5.5f).Scaled(0.8f), Reeds().At(2.4f, 0, 5.6f).Scaled(-0.7f, 0.7f, 0.7f),
        Lily().At(-2.3f, 0.02f, 6.2f), Lily().At(-3.1f, 0.02f, 7.1f), Lily().At(1.5f, 0.02f, 7.2f),
        Greenery.Bush("FFD24A", "3F9A62", "9AD060").At(-3.5f, 0, -0.6f),
        Greenery.Bush("FF8FB1", "3F9A62", "9AD060").At(3.55f, 0, -0.8f).Scaled(-1, 1, 1),
        Toadstools().At(-1.9f, 0, -3.8f), Toadstools().At(1.1f, 0, -7).Scaled(-0.8f, 0.8f, 0.8f),
        ParkProps.LeafPile().At(2.1f, 0, -4.4f).Scaled(0.8f),
        ParkAnimals.Hedgehog().Rocking(new(0, 8, 3), seconds: 2).At(0.9f, 0, -4.2f),
        Greenery.Bush("FFF2A8", "D9486A", "FF8F70").At(-2.1f, 0, -7));

    /// <summary>4.4 high, with a crown that reaches out to the right.</summary>
    private static Node Maple(int foliage) => new Node("Maple").Holding(
        Model.Of($"Maple {foliage}", m => m
            .Body(Crown, 0.12f, Paint.Rising(2.3f, Foliage[foliage].Dark, 4.2f, Foliage[foliage].Light))
            .Repeat(22, i => m.Ball(
                Crown.FrontAt(i * 0.618f % 1 * 1.9f - 0.65f, 2.8f + i * 0.055f) - Vector3.UnitZ * 0.05f,
                new Vector3(0.07f, 0.15f, 0.03f), Foliage[foliage].Light, new(10, 0, i * 47 % 90 - 45), sides: 8))
            .Lathe(Vector3.Zero, [new(0.36f, 0), new(0.22f, 0.3f), new(0.17f, 1.2f), new(0.15f, 2.6f)], "A8664A", sides: 10)
            .Rod(new(0, 1.7f, 0), new(0.85f, 2.8f, 0), 0.1f, "A8664A", 0.06f)).Show(Materials.Scenery),
        Decals.Shadow(3, 2.2f));

    private static Node FarShore() => Model.Of("Far shore", m => m.Repeat(15, i =>
    {
        // With four pairs this gives 0, 3, 2, 1 and then repeats, so neighbouring trees differ in
        // colour.
        var (dark, light) = Foliage[i * 3 % Foliage.Length];
        // The 15 trees are centred on x 0, from -9.1 to 9.1, and alternate between z 17 and 18.8.
        // The remainder varies their size between 0.72 and 0.93 in a fixed pattern, so the shore
        // looks the same each time.
        var (place, size) = (new Vector3((i - 7) * 1.3f, 0, 17 + i % 2 * 1.8f), 0.72f + i * 7 % 4 * 0.07f);
        m.Group(place, scale: size, parts: tree =>
        {
            tree.Cylinder(Vector3.Zero, 0.13f, 1, "A8664A", sides: 6);
            // Trees 1, 6 and 11 are conifers. Their cones start 0.7 apart but are 1.3 high, so
            // each tier overlaps the one below by 0.6.
            if (i % 5 == 1)
                tree.Repeat(3, tier => tree.Cone(new(0, 0.5f + tier * 0.7f, 0), 0.95f - tier * 0.2f, 1.3f, "4FA878", sides: 12));
            else
                tree.Body(Field.Ball(new(0, 1.85f, 0), 0.72f)
                    .Plus(Field.Ball(new(0.45f, 1.25f, -0.1f), 0.55f).Mirrored(), 0.12f), 0.2f,
                    Paint.Rising(0.8f, dark, 2.4f, light));
        });
    })).Show(Materials.Scenery with { OutlineWidth = 1.6f }).Node;

    /// <summary>
    /// Offset and lean both come from i - 2, so the reeds fan out from an upright one in the
    /// middle, with the outer two leaning 22 degrees.
    /// </summary>
    private static Node Reeds() => Model.Of("Reeds", m => m
        .Ball(new(0.35f, 0.05f, -0.2f), new Vector3(0.3f, 0.2f, 0.24f), "D5C4CF")
        .Repeat(5, i => m.Group(new((i - 2) * 0.1f, 0, 0), turn: new(0, 0, (2 - i) * 11), parts: reed =>
        {
            reed.Rod(Vector3.Zero, new(0, 0.8f + i % 2 * 0.4f, 0), 0.045f, "6FAE4E", 0.015f, sides: 6);
            // Odd reeds are 1.2 high and even ones 0.8, so a head from 0.8 to 1.06 leaves the tip
            // of its reed showing.
            if (i % 2 == 1) reed.Rod(new(0, 0.8f, 0), new(0, 1.06f, 0), 0.065f, "9A5236");
        }))).Show(Materials.Scenery).Node;

    private static Node Lily() => Model.Of("Water lily", m => m
        .Cylinder(Vector3.Zero, 0.34f, 0.02f, "62C474").Cylinder(new(0.5f, 0, 0.3f), 0.22f, 0.02f, "86D67A")
        .Group(new(0, 0.12f, 0), flower => Greenery.Flower(flower, "FFB3D0"), new(55, 0, 0), 1.5f)).Show(Materials.Scenery).Node;

    private static Node Toadstools() => new Node("Toadstools").Holding(
        Model.Of("Toadstools", m => m.Group(Vector3.Zero, Toadstool)
            .Group(new(0.52f, 0, -0.2f), Toadstool, new(0, 40, -10), 0.6f))
            .Show(Materials.Prop),
        Decals.Shadow(1.5f, 1));

    private static void Toadstool(MeshBuilder m)
    {
        // The field is kept in a variable because the spots are placed on its front surface as
        // well.
        var cap = Field.Ball(new(0, 0.4f, 0), new Vector3(0.4f, 0.34f, 0.4f)).Above(0.38f, 0.08f);
        m.Rod(new(0, 0.08f, 0), new(0, 0.4f, 0), 0.15f, "FFF3DC", 0.1f).Body(cap, 0.07f, "F2504E");
        // The shift of 0.025 in z is away from the front, so each spot is partly sunk into the
        // cap. Its height must stay within the cap, between about 0.38 and 0.74.
        foreach (var (x, y) in new[] { (-0.22f, 0.52f), (0.02f, 0.64f), (0.2f, 0.5f) })
            m.Ball(cap.FrontAt(x, y) + new Vector3(0, -0.01f, 0.025f), 0.065f, "FFFFFF", sides: 8);
    }
}
