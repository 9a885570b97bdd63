/*
 * Makes the market's lights: painted glow, aurora, lanterns and the sparks of the fireworks.
 * Lantern models one paper lantern, and Lanterns sets out copies of it, giving those on the ground
 * a patch of Warmth and those in the air a halo.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Chapters.Market;

/// <summary>What shines in the winter night.</summary>
internal static class MarketLights
{
    /// <summary>Lamplight on the snow. It is painted on, since light added to snow only makes it whiter.</summary>
    public static Node Warmth(float size) => new Node("Warmth")
        .With(new SpriteRenderer(Sprites.Get("Glow"), new(size)) { Color = Color.Hex("FFE2CC").WithAlpha(0.9f), Order = -2 })
        .Turned(x: 90);

    /// <summary>
    /// Both its order and its distance put it between the stars (-5, at 18) and the mountains (-3,
    /// at 11).
    /// </summary>
    public static Node Aurora() => MarketScenery.Backdrop("MarketAurora", new(17, 8.5f), order: -4).At(0, 5, 16);

    /// <summary>Those on the ground, and then those that have risen into the sky.</summary>
    public static IEnumerable<Node> Lanterns()
    {
        Vector3[] aloft =
        [
            new(-1.7f, 3.9f, 4.6f), new(1.3f, 3.5f, 4.4f), new(-3.1f, 4.3f, 6), new(0.1f, 4.9f, 7),
            new(3.9f, 5.2f, 8), new(-1.9f, 6.2f, 9), new(1.9f, 6.9f, 10), new(-4.2f, 7.1f, 10),
        ];
        // The sequence is lazy and builds new lanterns each time it is run through, so keep the
        // result if the same nodes are needed twice. Those aloft tilt more the further they are
        // from the middle: 10.5 degrees at x = -4.2, -9.75 at x = 3.9.
        return MarketScenery.LanternSpots
            .Select(place => Lantern().Holding(Warmth(3.4f).At(0, 0.03f, 0)).At(place).Scaled(0.75f))
            .Concat(aloft.Select(place => Lantern().Holding(Ambience.Halo("FF9A30", 2, 0.45f).At(0, 0.3f, 0.3f))
                .At(place).Turned(z: place.X * -2.5f)));
    }

    /// <summary>
    /// Sparks come in the given colour and in one halfway to white. They swell to full size in the
    /// first fifth of their life, then shrink to 0.3 of it.
    /// </summary>
    public static ParticleStyle Firework(Color color) => new(Sprites.Get("MarketSpark"))
    {
        Burst = 90,
        Life = (1, 1.5f),
        Speed = (6, 7),
        Drag = 2.6f,
        Gravity = 0.7f,
        Size = (0.14f, 0.22f),
        PointsAhead = true,
        SizeOverLife = new Curve((0, 0.5f), (0.2f, 1), (1, 0.3f)),
        Colors = [color, Color.Lerp(color, Color.White, 0.5f)],
    };

    /// <summary>
    /// The ribs repeat the middle four points of the paper's profile, so that they lie on its
    /// surface. Change both together.
    /// </summary>
    private static Node Lantern() => Model.Of("Sky lantern", m => m
        .Lathe(
            Vector3.Zero, [new(0, 0), new(0.16f, 0), new(0.24f, 0.2f), new(0.27f, 0.4f), new(0.22f, 0.54f), new(0, 0.6f)],
            Paint.Rising(0.05f, "FFF6C4", 0.55f, "FF9A3C"))
        .Repeat(7, i => m.Group(Vector3.Zero, turn: new(0, i * 360f / 7, 0), parts: rib => rib.Tube(
            [new(0, 0, 0.16f), new(0, 0.2f, 0.24f), new(0, 0.4f, 0.27f), new(0, 0.54f, 0.22f)], 0.008f, "F5923C", sides: 3)))
        .Torus(new(0, 0.02f, 0), 0.16f, 0.03f, "E8604A", sides: 12))
        .Show(Materials.Glowing).Node;
}
