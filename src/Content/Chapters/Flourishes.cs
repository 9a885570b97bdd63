/*
 * Supplies the particle styles that CutScene.Burst scatters. Each style starts from Spray's common
 * values and overrides some of them using a with expression, so a change in Spray reaches all
 * those that don't set that value themselves. The harbour's fireworks build on Sparkles in the
 * same way.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Chapters;

/// <summary>The particles of the chapters' sequences, in the world's units.</summary>
public static class Flourishes
{
    /// <summary>
    /// Particles start at a fifth of their size, are full a quarter of the way through life and
    /// shrink to 0.3.
    /// </summary>
    private static readonly Curve Pops = new((0, 0.2f), (0.25f, 1), (1, 0.3f));

    /// <summary>
    /// One array, shared by Confetti and the harbour's outro, which fires one firework per entry.
    /// </summary>
    public static Color[] PartyColors { get; } =
        [.. new[] { "FF6F8E", "FFD23E", "5DD6C0", "6FB8FF", "BC82F0", "FF9F5A" }.Select(Color.Hex)];

    public static ParticleStyle Sparkles => Spray("Sparkle", count: 14, size: 0.55f, speed: 7) with
    {
        Spin = (-160, 160),
        Colors = [Color.White, Color.Hex("FFE27A")],
    };

    public static ParticleStyle Dust => Spray("Puff", count: 9, size: 0.75f, speed: 4) with
    {
        Life = (0.35f, 0.55f),
        Area = new(1.2f, 0, 0.8f),
        Cone = 90,
        Angle = (0, 360),
        Colors = [Color.Hex("FFF7EA")],
    };

    public static ParticleStyle Hearts => Spray("Heart", count: 8, size: 0.55f, speed: 5) with
    {
        Life = (0.9f, 1.3f),
        Radius = 1,
        Cone = 100,
        Gravity = -2.5f,
        Angle = (-20, 20),
    };

    /// <summary>
    /// A constant SizeOverLife replaces Pops, so the paper does not shrink as it falls.
    /// </summary>
    public static ParticleStyle Confetti => Spray("Confetti", count: 110, size: 0.36f, speed: 26) with
    {
        Life = (1.8f, 2.8f),
        Area = new(6, 2, 1),
        Cone = 20,
        Gravity = 6,
        Drag = 2.6f,
        Spin = (-300, 300),
        Flutter = (1, 3),
        SizeOverLife = 1,
        Colors = PartyColors,
    };

    /// <summary>
    /// The size and speed given are upper limits: a speed of 7 gives 3.5 to 7, a size of 0.55 gives
    /// 0.33 to 0.55.
    /// </summary>
    private static ParticleStyle Spray(string sprite, int count, float size, float speed) => new(Sprites.Get(sprite))
    {
        Burst = count,
        Life = (0.55f, 0.9f),
        Speed = (speed * 0.5f, speed),
        Drag = 4,
        Size = (size * 0.6f, size),
        SizeOverLife = Pops,
    };
}
