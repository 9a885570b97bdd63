/*
 * Builds the fireplace and the two things that change its state, a cobweb and a burning fire. The
 * masonry stands from the start, and the fire mission removes the cobweb and grows the fire in its
 * place. All three are positioned from Place, so moving that moves the whole hearth.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Chapters.Home;

/// <summary>The fireplace, cold and lit.</summary>
internal static class HomeHearth
{
    /// <summary>
    /// The chimney block reaches 0.75 behind this point, so its back lies exactly against the wall.
    /// </summary>
    public static readonly Vector3 Place = new(-2.75f, 0, HomeRoom.WallZ - 0.75f);

    public static Node Fireplace() => new Node("Fireplace").At(Place).Holding(
        Model.Of("Fireplace", m => m
            .Box(new(0, 0.95f, 0.4f), new(2.3f, 1.9f, 0.7f), "F2D9C0")
            .Repeat(30, i => Brick(m, column: i % 5, row: i / 5))
            .Extrude(new(0, 0, -0.04f), Outlines.Arch(1.62f, 1.56f), 0.14f, HomeRoom.Cream)
            .Extrude(new(0, 0, -0.1f), Outlines.Arch(1.34f, 1.42f), 0.06f, Paint.Rising(0, "7A4450", 1.4f, "4A2A44"))
            .Box(new(0, 1.98f, 0.3f), new(2.7f, 0.18f, 0.95f), HomeRoom.Oak, round: 0.06f)
            .Box(new(0, 0.05f, -0.1f), new(2.7f, 0.14f, 1.2f), "E8D2C8", round: 0.06f))
            .Show(Materials.Scenery with { OutlineWidth = 1.6f }),
        Decals.Shadow(3.6f, 2));

    public static Node Cobweb() => new Node("Cobweb")
        .With(new SpriteRenderer(Sprites.Get("HomeCobweb"), new(1.1f))).At(Place + new Vector3(-0.15f, 0.85f, -0.2f));

    /// <summary>
    /// The glowing arch ends up at z -0.15 from Place, just in front of the dark opening at -0.1,
    /// and is slightly smaller, so it covers the darkness but leaves a thin rim.
    /// </summary>
    public static Node Fire() => new Node("Fire").At(Place + new Vector3(0, 0.12f, -0.35f)).Holding(
        Model.Of("Firelight", m => m
            .Extrude(new(0, -0.1f, 0.2f), Outlines.Arch(1.32f, 1.39f), 0.04f, Paint.Rising(0, "FF8A3C", 1.2f, "A83A48")))
            .Show(Materials.Glowing),
        Model.Of("Logs", m => m.Mirrored(log => log.Rod(new(0.5f, 0.1f, -0.15f), new(-0.3f, 0.2f, 0), 0.11f, "9A5A3C")))
            .Show(Materials.Scenery),
        Flame(0, 1, 0.9f), Flame(-0.3f, 0.62f, 0.7f), Flame(0.3f, 0.7f, 1.1f),
        new Node("Embers").At(0, 0.6f, -0.1f).With(new WorldParticles(Embers) { PlaysOnEnable = true }),
        Ambience.Halo("FF8A1E", 1.6f, 0.2f).At(0, 0.7f, -0.5f),
        Ambience.LightPool("FF8A1E", 4.5f, 0.24f).At(0, 0.02f, -0.9f));

    private static ParticleStyle Embers => new(Sprites.Get("Sparkle"))
    {
        Rate = 4,
        Area = new(0.7f, 0.2f, 0),
        Cone = 15,
        Speed = (0.4f, 0.7f),
        Size = (0.1f, 0.2f),
        SizeOverLife = new Curve((0, 1), (1, 0.3f)),
        Colors = [Color.Hex("FFE27A")],
    };

    /// <summary>
    /// The first At lifts the picture by half its height before Rocking, so the flame sways about
    /// its foot; the last At then places that foot. Side flames come a little nearer than the
    /// middle one.
    /// </summary>
    private static Node Flame(float x, float height, float seconds) => new Node("Flame").At(0, height / 2, 0)
        .With(new SpriteRenderer(Sprites.Get("HomeFlame"), new(height * 0.75f, height)))
        .Rocking(new(0, 0, 7), seconds).At(x, 0.15f, 0.1f - MathF.Abs(x) * 0.1f);

    private static void Brick(MeshBuilder m, int column, int row)
    {
        const float Width = 0.5f;
        string[] clays = ["E8835A", "F29A6E", "DB7458"];
        // Odd rows shift by half a brick, so joints do not line up. The end bricks are stretched
        // or cut to 1.17 either way: in row 0 the first would start at -1.375 and is cut, and in
        // row 1 at -1.125 and is stretched. After the 0.04 gap the ends lie at 1.15, flush with
        // the block behind, which shows through as mortar.
        var left = (column - 2.75f + row % 2 * 0.5f) * Width;
        var (from, to) = (column == 0 ? -1.17f : left, column == 4 ? 1.17f : left + Width);
        // Stepping by one along a row and by two between rows keeps a brick's colour different
        // from its neighbours in the row and from the same column above.
        var clay = clays[(column + row * 2) % clays.Length];
        m.Box(new((from + to) / 2, 0.26f + row * 0.29f, 0.36f), new(to - from - 0.04f, 0.25f, 0.72f), clay);
    }
}
