using static Pennypaws.Content.Sounds.Wave;

namespace Pennypaws.Content.Sounds;

/// <summary>One note: its frequency, and how long it is held, which a struck instrument ignores.</summary>
internal delegate float[] Instrument(float pitch, float seconds);

/// <summary>The game's small band. Nothing in it has a hard edge.</summary>
internal static class Instruments
{
    public static float[] Kick => Glide(0.18f, t => 48 + 90 * Decay(t, 0.14f), halfLife: 0.045f);
    public static float[] Shaker => Hiss(0.08f, _ => 6500, halfLife: 0.025f, attack: 0.012f);
    public static float[] Clap => Hiss(0.14f, _ => 1700, sharpness: 1.1f, halfLife: 0.028f);
    public static float[] WoodBlock =>
        Render(0.09f, t => (Sine(784 * t) + 0.4f * Sine(1245 * t)) * Decay(t, 0.012f), attack: 0.001f);

    public static float[] Marimba(float pitch, float seconds) => Render(0.7f, t =>
        Sine(pitch * t) * Decay(t, 0.11f) + 0.3f * Sine(4 * pitch * t) * Decay(t, 0.025f), attack: 0.002f, release: 0.15f);

    public static float[] Bell(float pitch, float seconds) => Render(0.9f, t =>
        Sine(pitch * t) * Decay(t, 0.15f) + 0.25f * Sine(2 * pitch * t) * Decay(t, 0.08f) +
            0.1f * Sine(3.01f * pitch * t) * Decay(t, 0.04f),
        attack: 0.002f, release: 0.25f);

    /// <summary>Struck metal: its overtones lie off the harmonic series.</summary>
    public static float[] Coin(float pitch, float seconds) => Render(0.35f, t =>
        Sine(pitch * t) * Decay(t, 0.06f) + 0.35f * Sine(2.76f * pitch * t) * Decay(t, 0.025f) +
            0.1f * Sine(4.2f * pitch * t) * Decay(t, 0.012f),
        attack: 0.001f, release: 0.1f);

    /// <summary>A plucked nylon string: the higher an overtone, the sooner it dies.</summary>
    public static float[] Ukulele(float pitch, float seconds) => Render(seconds + 0.15f, t =>
    {
        var sum = 0f;
        for (var n = 1; n <= 6; n++) sum += Sine(n * pitch * t) * float.SinPi(n * 0.22f) / n * Decay(t, 0.26f / n);
        return sum;
    }, attack: 0.003f, release: 0.15f);

    public static float[] Bass(float pitch, float seconds) => Render(seconds, t =>
        (Sine(pitch * t) + 0.45f * Sine(2 * pitch * t) * Decay(t, 0.2f) + 0.2f * Sine(3 * pitch * t) * Decay(t, 0.08f)) *
            Decay(t, 0.35f),
        attack: 0.008f, release: 0.08f);

    public static float[] Whistle(float pitch, float seconds) => Render(seconds + 0.04f, t =>
    {
        var cycles = pitch * (t + 0.00016f * Sine(5.5f * t) * MathX.SmoothStep(0.1f, 0.35f, t));
        return (Sine(cycles) + 0.14f * Sine(2 * cycles) + 0.06f * Sine(3 * cycles)) * Decay(t, 1.2f);
    }, attack: 0.03f, release: 0.09f);

    /// <summary>A toy trumpet: it brightens as it is blown.</summary>
    public static float[] Horn(float pitch, float seconds) => Render(seconds + 0.03f, t =>
        Sine(pitch * t + 0.26f * MathX.SmoothStep(0, 0.05f, t) * Decay(t, 0.5f) * Sine(pitch * t)) * Decay(t, 0.6f),
        attack: 0.015f, release: 0.07f);

    /// <summary>A bubble that rises to its pitch.</summary>
    public static float[] Bubble(float pitch, float seconds) =>
        Glide(0.11f, t => pitch * (1 - 0.45f * Decay(t, 0.15f)), halfLife: 0.026f);
}
