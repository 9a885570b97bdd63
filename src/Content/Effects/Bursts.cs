/*
 * Describes each effect as an array of particle styles that play together, which EffectContent
 * wraps in canvas or world particles. The effects are put together from Ripple, Flash and Sparks,
 * and adjust single settings through "with". Colours and curves are shared fields, but the styles
 * are made anew by each call, so sprites are fetched when an effect is built and not when the
 * class is first used.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Effects;

/// <summary>The game's particle effects. Those on the screen are measured in pixels, the run's in the world's units.</summary>
internal static class Bursts
{
    private static readonly Color Gold = Color.Hex("FFD84A");
    private static readonly Color Pink = Color.Hex("FF8FB1");
    private static readonly Color Sky = Color.Hex("7FE3FF");
    /// <summary>
    /// Starts at 0.3 of full size, peaks a fifth of the way through life and shrinks to 0.15, so
    /// sparks dwindle instead of fading.
    /// </summary>
    private static readonly Curve Pops = new((0, 0.3f), (0.2f, 1), (1, 0.15f));
    /// <summary>
    /// Used together with Fades: most of the growth comes early, while the picture is still easy to
    /// see.
    /// </summary>
    private static readonly Curve Widens = new((0, 0.2f), (0.4f, 0.8f), (1, 1));
    private static readonly Curve Fades = new((0, 0.9f), (1, 0));

    public static ParticleStyle[] Touch() =>
    [
        Ripple(Color.White, size: 210),
        new(Sprites.Get("Paw"))
        {
            Burst = 1, Life = 0.45f, Size = 88, Angle = (-25, 25), Colors = [Pink],
            SizeOverLife = new Curve((0, 0.5f), (0.25f, 1.1f), (0.5f, 1), (1, 0.9f)),
        },
        Sparks("Sparkle", count: 6, size: 48, speed: 620, Color.White, Gold) with { Radius = 34 },
    ];

    public static ParticleStyle[] Merge() =>
    [
        Flash(Gold, size: 340),
        Ripple(Gold, size: 330),
        Sparks("StarParticle", count: 8, size: 58, speed: 900, Gold, Pink, Sky) with { Radius = 56, Gravity = 700 },
        Sparks("Sparkle", count: 6, size: 60, speed: 520, Color.White) with { Radius = 70, Delay = 0.06f },
    ];

    public static ParticleStyle[] Energy() =>
    [
        Flash(Gold, size: 2.2f),
        Ripple(Color.White, size: 2.2f),
        Sparks("StarParticle", count: 9, size: 0.42f, speed: 7, Gold, Color.White) with { Gravity = 5 },
    ];

    public static ParticleStyle[] Boost() =>
    [
        Flash(Sky, size: 3),
        Ripple(Sky, size: 3.4f),
        Ripple(Color.White, size: 2.6f) with { Delay = 0.1f },
        Sparks("Sparkle", count: 16, size: 0.55f, speed: 12, Sky, Color.White) with { Direction = -Vector3.UnitZ, Cone = 70 },
    ];

    /// <summary>
    /// Overrides the Drag of 5 that Sparks sets with 1 for the drops, so they keep their speed
    /// longer while the stronger gravity pulls them down.
    /// </summary>
    public static ParticleStyle[] Mire() =>
    [
        Sparks("Puff", count: 7, size: 1, speed: 4, Color.Hex("B98A66"), Color.Hex("D2A985")) with { Cone = 85 },
        Sparks("Circle", count: 14, size: 0.24f, speed: 8, Color.Hex("7A4F35")) with { Cone = 55, Gravity = 18, Drag = 1 },
    ];

    private static ParticleStyle Ripple(Color color, float size) => new(Sprites.Get("Ring"))
    {
        Burst = 1,
        Life = 0.38f,
        Size = size,
        SizeOverLife = Widens,
        AlphaOverLife = Fades,
        Colors = [color],
    };

    /// <summary>
    /// Copies a ripple, so it widens and fades by the same curves; a change to those in Ripple
    /// shows here too.
    /// </summary>
    private static ParticleStyle Flash(Color color, float size) =>
        Ripple(color, size) with { Sprite = Sprites.Get("Glow"), Life = 0.3f };

    /// <summary>
    /// Size and speed are upper limits, and each is a range: a speed of 620 gives 372 to 620, a
    /// size of 48 gives 31.2 to 48. Any start angle and spin in both directions keep the pieces
    /// from looking alike.
    /// </summary>
    private static ParticleStyle Sparks(string sprite, int count, float size, float speed, params Color[] colors) =>
        new(Sprites.Get(sprite))
        {
            Burst = count,
            Life = (0.35f, 0.6f),
            Speed = (speed * 0.6f, speed),
            Drag = 5,
            Angle = (0, 360),
            Spin = (-220, 220),
            Size = (size * 0.65f, size),
            SizeOverLife = Pops,
            Colors = colors,
        };
}
