/*
 * Lays out the market as it is before any mission: ground, painted backdrops, open stalls, firs,
 * snowdrifts and falling snow. Build puts it all under one node, with models from the market's
 * other classes and from the street. The lantern spots, Backdrop, Drift and the snow colour are
 * also used by those classes and by the cut scenes, so changing them alters more than the scenery
 * here.
 */
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Market;

/// <summary>The snowed-in square under the mountains, as the cat finds it.</summary>
internal static class MarketScenery
{
    /// <summary>
    /// Also lies on the firs, the roofs and the counters of the stalls, so that all the snow
    /// matches.
    /// </summary>
    public const string Snow = "EEF3FF";

    /// <summary>Where lanterns come to stand: beside the cat, and around the pond.</summary>
    public static readonly Vector3[] LanternSpots =
    [
        new(-1.5f, 0, -0.2f), new(1.6f, 0, -0.2f),
        new(-1.5f, 0, -3.3f), new(1.8f, 0, -3.5f), new(-1.9f, 0, -6), new(1.2f, 0, -7),
    ];

    /// <summary>
    /// The snowfield is 24 deep about z = -1 and so ends at 11, where the mountains stand and hide
    /// its edge. Pond, paw prints and lamplight lie 0.012 to 0.02 up, off the plane of the snow.
    /// </summary>
    public static Node Build() => new Node("Market").Holding(
        Model.Of("Snowfield", m => m.Ground(new(0, 0, -1), new(24, 24), "FFFFFF", 4, 4))
            .Show(Materials.Picture(Sprites.Get("MarketSnow"))),
        Backdrop("MarketStars", new(18, 12), order: -5).At(0, 6.5f, 18),
        Backdrop("MarketMountains", new(18, 4.2f), order: -3).At(0.9f, 2, 11),
        new MarketStall("GIFTS", "2FA89A", MarketProps.Gift).Open().At(0.1f, 0, 8.4f).Scaled(0.95f),
        new MarketStall("TOYS", "7F7BE8", MarketProps.Bauble).Open().At(3.45f, 0, 7.4f).Turned(y: 6).Scaled(0.95f),
        new MarketStall("STARS", "F2994A", MarketProps.Star).Open().At(-5.9f, 0, 6).Turned(y: -20),
        MarketFir.Coarse().At(-4.6f, 0, 9.5f), MarketFir.Coarse().At(-1.7f, 0, 10).Scaled(0.7f),
        MarketFir.Coarse().At(6.2f, 0, 7.5f),
        MarketFir.Coarse().At(-2.85f, 0, -4.6f).Scaled(0.33f), MarketFir.Coarse().At(2.6f, 0, -5.4f).Scaled(0.4f),
        StreetProps.Lamp("3D4A94").Holding(Ambience.Halo("FFB24A", 2.6f, 0.3f).At(0, 3.5f, -0.5f))
            .At(-1.75f, 0, 4.9f).Scaled(0.78f),
        Drift().At(-3.6f, 0, -1.2f), Drift().At(3.6f, 0, -1.6f).Turned(y: 160),
        Drift().At(-2.1f, 0, -7.6f).Turned(y: 40).Scaled(0.8f), Drift().At(2.2f, 0, -8.2f).Turned(y: -30).Scaled(0.8f),
        CandyCane().At(-2.3f, 0, -5.2f).Turned(z: 8), CandyCane().At(2.05f, 0, -7.3f).Turned(y: 180, z: 6),
        Decals.Flat("MarketPond", 3.7f, 3.7f).At(0, 0.012f, -5.2f),
        Decals.Flat("MarketPawPrints", 1, 4).At(-3, 0.012f, -0.2f).Turned(x: 90, y: 85),
        MarketLights.Warmth(8).At(0, 0.02f, 0.4f),
        Ambience.Falling(
            new ParticleStyle(Sprites.Get("MarketSnowflake")) { Size = (0.1f, 0.22f), Spin = (-50, 50) },
            count: 48, speed: 0.9f, wind: 0.2f).At(0, 5, 5));

    /// <summary>
    /// Lower orders belong to pictures further back: stars -5, aurora -4, mountains -3. Keep order
    /// and distance in step when adding one.
    /// </summary>
    public static Node Backdrop(string picture, Vector2 size, int order) =>
        new Node(picture).With(new SpriteRenderer(Sprites.Get(picture), size) { Order = order });

    /// <summary>2 wide and 0.6 high.</summary>
    public static Node Drift() => Model.Of("Snowdrift", m => m.Body(
        Field.Blend(0.2f,
            Field.Ball(new(0, 0.05f, 0), new Vector3(0.7f, 0.55f, 0.6f)), Field.Ball(new(0.65f, 0, -0.2f), 0.36f),
            Field.Ball(new(-0.6f, 0, -0.1f), 0.4f)).Above(-0.05f),
        0.12f, Paint.Rising(0, "BCCBFA", 0.45f, Snow))).Show(new Material()).Node;

    private static Node CandyCane() => Model.Of("Candy cane", m =>
    {
        // Points 0 to 5 climb the stick to 0.75. The rest go round a hook of radius 0.2 in steps
        // of 40 degrees, from 140 at point 6 to -20 at point 10. Point 5 would be at 180 degrees,
        // which is the top of the stick, so the two parts join without a kink.
        static Vector3 Along(int i) => i < 6
            ? new(0, i * 0.15f, 0)
            : (new Vector2(0.2f, 0.75f) + Outlines.Direction(180 - 40 * (i - 5)) * 0.2f).WithZ(0);
        // The red stripes cover every other step of the same path: 0 to 1, 2 to 3 and on to 8 to
        // 9. They are a little thicker than the cane, or the white would hide them.
        m.Tube([.. Enumerable.Range(0, 11).Select(Along)], 0.07f, "FFFDF8", sides: 8)
            .Repeat(5, i => m.Tube([Along(2 * i), Along(2 * i + 1)], 0.078f, "F2506A", sides: 8));
    }).Show(new Material { Gloss = 0.2f }).Node;
}
