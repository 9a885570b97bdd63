using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Market;

/// <summary>The snowed-in square under the mountains, as the cat finds it.</summary>
internal static class MarketScenery
{
    public const string Snow = "EEF3FF";

    public static readonly Vector3 FirPlace = new(2.65f, 0, 5.7f);

    /// <summary>The lamps along the path in front, from the farthest to the nearest.</summary>
    public static readonly Vector3[] PathSide = [new(-1.7f, 0, -3.4f), new(1.9f, 0, -3.9f), new(-1.3f, 0, -6), new(1.4f, 0, -6.6f)];

    public static Node Build() => new Node("Market").Holding(
        Model.Of("Snowfield", m => m.Ground(new(0, 0, -1), new(24, 24), "FFFFFF", 4, 4))
            .Show(Materials.Picture(Sprites.Get("MarketSnow"))),
        Backdrop("MarketStars", new(18, 12), order: -5).At(0, 6.5f, 18),
        Backdrop("MarketMountains", new(20, 5), order: -3).At(0, 2.4f, 11),
        new MarketStall("GIFTS", "2FA89A", MarketProps.Gift).Open().At(0.1f, 0, 8.2f).Scaled(0.95f),
        new MarketStall("TOYS", "7F7BE8", MarketProps.Bauble).Open().At(5, 0, 7.4f).Turned(y: 14),
        new MarketStall("STARS", "F2994A", MarketProps.Star).Open().At(-5.8f, 0, 6).Turned(y: -20),
        Fir().At(FirPlace),
        Fir().At(-4.6f, 0, 9.5f), Fir().At(-1.7f, 0, 10).Scaled(0.7f), Fir().At(7, 0, 10),
        Fir().At(-2.75f, 0, -4.6f).Scaled(0.36f), Fir().At(2.5f, 0, -5.6f).Scaled(0.42f),
        StreetProps.Lamp("3D4A94").Holding(Ambience.Halo("FFB24A", 2.6f, 0.3f).At(0, 3.5f, -0.5f)).At(-4.3f, 0, 4.7f).Scaled(0.8f),
        Drift().At(-3.5f, 0, -1.2f), Drift().At(3.6f, 0, -1.6f).Turned(y: 160),
        Drift().At(-2.3f, 0, -7.2f).Turned(y: 40), Drift().At(2.4f, 0, -8.2f).Turned(y: -30),
        Decals.Flat("MarketPawPrints", 1.5f, 6).At(0.1f, 0.012f, -5),
        MarketLights.Warmth(7).At(0, 0.02f, 0),
        Ambience.Falling(
            new ParticleStyle(Sprites.Get("MarketSnowflake")) { Size = (0.1f, 0.22f), Spin = (-50, 50) },
            count: 48, speed: 0.9f, wind: 0.2f));

    public static Node Backdrop(string picture, Vector2 size, int order) =>
        new Node(picture).With(new SpriteRenderer(Sprites.Get(picture), size) { Order = order });

    /// <summary>2 wide and 0.6 high.</summary>
    public static Node Drift() => Model.Of("Snowdrift", m => m.Body(
        Field.Blend(0.2f,
            Field.Ball(new(0, 0.05f, 0), new Vector3(0.7f, 0.55f, 0.6f)), Field.Ball(new(0.65f, 0, -0.2f), 0.36f),
            Field.Ball(new(-0.6f, 0, -0.1f), 0.4f)).Above(-0.05f),
        0.12f, Paint.Rising(0, "BCCBFA", 0.45f, Snow))).Show(new Material()).Node;

    /// <summary>The height and the radius of the hem of a fir's tier, counted from the ground.</summary>
    public static (float Y, float Radius) FirTier(int tier) => (0.5f + tier * 0.66f, 1.35f - tier * 0.27f);

    /// <summary>3.5 high and 2.8 wide.</summary>
    private static Node Fir() => new Node("Fir").Holding(
        Model.Of("Fir", m => m.Cylinder(Vector3.Zero, 0.2f, 0.6f, "8F5E48", sides: 8).Repeat(4, tier =>
        {
            var (y, radius) = FirTier(tier);
            var boughs = Enumerable.Range(0, 9).Select(i => Field
                .Rod(new(0, y + 0.8f, 0), new(0, y + 0.1f, 0.2f - radius), 0.14f, 0.26f - tier * 0.02f).Turned(y: 40 * i + 20 * tier));
            var needles = Paint.Rising(y - 0.05f, "1F8A78", y + 0.3f, "3FC08E");
            m.Body(Field.Blend(0.1f, boughs), 0.12f, Paint.Rising(y + 0.36f, needles, y + 0.5f, Snow));
        })).Show(Materials.Scenery),
        Decals.Shadow(3.4f, 2.6f));
}
