using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Chapters.Market;

/// <summary>What shines in the winter night.</summary>
internal static class MarketLights
{
    private const string Gold = "FFD84F";

    /// <summary>Lamplight on the snow. It is painted on, since light added to snow only makes it whiter.</summary>
    public static Node Warmth(float size) => new Node("Warmth")
        .With(new SpriteRenderer(Sprites.Get("Glow"), new(size)) { Color = Color.Hex("FFD9A0").WithAlpha(0.7f), Order = -2 })
        .Turned(x: 90);

    public static Node Aurora() => MarketScenery.Backdrop("MarketAurora", new(17, 8.5f), order: -4).At(0, 5.6f, 16);

    /// <summary>The trimmings of each tier of the great fir, from the ground up.</summary>
    public static IEnumerable<Node> Trimmings() => Enumerable.Range(0, 4).Select(tier =>
    {
        var ((y, radius), count) = (MarketScenery.FirTier(tier), 6 - tier);
        Vector3 OnHem(float t, float drop)
        {
            var spoke = Outlines.Direction(170 + 200 * t) * (radius + 0.06f);
            return new(spoke.X, 0.22f - drop, spoke.Y);
        }

        return Model.Of($"Trimmings {tier}", m => m
                .Repeat(count, i => m.Ball(OnHem((i + 0.5f) / count, 0.16f), 0.15f, Flourishes.PartyColors[(i + tier * 2) % 6]))
                .Repeat(count * 4 + 1, i =>
                    m.Ball(OnHem(i / (count * 4f), -0.1f - 0.12f * MathF.Abs(float.CosPi(i / 4f))), 0.055f, "FFF2A0", sides: 6)))
            .Show(Materials.Scenery with { Glow = 0.8f, Gloss = 0.3f, OutlineWidth = 1.4f })
            .Holding(Ambience.Halo("FFB24A", radius * 3, 0.14f).At(0, 0.2f, -radius - 0.3f))
            .At(MarketScenery.FirPlace + Vector3.UnitY * y).Node;
    });

    public static Node TopStar() => new Node("Top star").At(MarketScenery.FirPlace + new Vector3(0, 3.55f, -0.2f)).Holding(
        Model.Of("Top star", m => m.Extrude(Vector3.Zero, Outlines.Star(5, 0.45f, 0.23f), 0.14f, Gold))
            .Show(Materials.Scenery with { Glow = 1 }),
        Ambience.Halo("FFC24A", 2.4f, 0.3f).At(0, 0, -0.3f));

    /// <summary>Those on the ground, and then those that have risen into the sky.</summary>
    public static IEnumerable<Node> Lanterns()
    {
        Vector3[] aloft =
        [
            new(-1.55f, 3.25f, 4.6f), new(1.3f, 3.3f, 4.4f), new(-3.1f, 4.3f, 6), new(0.1f, 4.9f, 7),
            new(3.9f, 5.2f, 8), new(-1.9f, 6.2f, 9), new(1.9f, 6.9f, 10), new(-4.2f, 7.1f, 10),
        ];
        return MarketScenery.PathSide.Append(new(-1.45f, 0, -0.1f)).Append(new(3.1f, 0, 4.4f))
            .Select(place => Lantern().Holding(Warmth(2.6f).At(0, 0.03f, 0)).At(place))
            .Concat(aloft.Select(place => Lantern().At(place).Turned(z: place.X * -2.5f)));
    }

    public static ParticleStyle Firework(Color color) => new(Sprites.Get("Sparkle"))
    {
        Burst = 60,
        Life = (1, 1.5f),
        Speed = (5, 6.5f),
        Drag = 3,
        Gravity = 1.2f,
        Size = (0.35f, 0.6f),
        SizeOverLife = new Curve((0, 0.5f), (0.2f, 1), (1, 0.3f)),
        Colors = [color, color, Color.White],
    };

    private static Node Lantern() => new Node("Lantern").Holding(
        Model.Of("Sky lantern", m => m
            .Lathe(
                Vector3.Zero, [new(0, 0), new(0.16f, 0), new(0.24f, 0.2f), new(0.27f, 0.4f), new(0.22f, 0.54f), new(0, 0.6f)],
                Paint.Rising(0.05f, "FFF6C4", 0.55f, "FF9A3C"))
            .Torus(new(0, 0.02f, 0), 0.16f, 0.03f, "E8604A", sides: 12)).Show(Materials.Scenery with { Glow = 1, OutlineWidth = 1.6f }),
        Ambience.Halo("FF9A30", 1.7f, 0.3f).At(0, 0.3f, -0.3f));
}
