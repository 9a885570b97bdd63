/*
 * Synthesises the cat's calls as sample arrays. A call sums a buzz from harmonics and a little
 * noise, passes it through three resonators that follow the shared mouth curves, and shapes it
 * with the breath curve. The purr instead filters noise and pulses it. Reading a property
 * synthesises the sound again, so keep the result if it is needed twice.
 */
using Pennypaws.Engine.Tweens;
using static Pennypaws.Content.Sounds.Wave;

namespace Pennypaws.Content.Sounds;

/// <summary>
/// The cat's voice: a buzzing throat heard through a mouth that opens and rounds again. That movement of the
/// resonances, "m-ee-ah-oo", is what makes a tone a mew.
/// </summary>
internal static class CatVoice
{
    /// <summary>
    /// Jaw and Tongue give a resonance in hertz and Breath a loudness, against progress from 0 to
    /// 1. Being relative, they stretch to a call of any length.
    /// </summary>
    private static readonly Curve Jaw = new((0, 500), (0.14f, 850), (0.42f, 1500), (0.7f, 1150), (1, 600));
    private static readonly Curve Tongue = new((0, 2600), (0.16f, 3300), (0.45f, 2500), (0.75f, 1700), (1, 1300));
    private static readonly Curve Breath = new((0, 0.25f), (0.1f, 0.45f), (0.3f, 1), (0.62f, 0.85f), (1, 0.08f));

    public static float[] Mew => Call(0.68f, new Curve((0, 590), (0.2f, 790), (0.45f, 830), (0.75f, 700), (1, 520)));
    public static float[] Chirp => Call(0.26f, new Curve((0, 620), (0.5f, 880), (1, 1050)), trill: 0.55f);
    public static float[] Yip => Call(0.24f, new Curve((0, 780), (0.3f, 1080), (1, 760)));
    public static float[] Whimper => Call(0.85f, new Curve((0, 700), (0.18f, 760), (0.6f, 560), (1, 400)));
    public static float[] Growl => Call(0.8f, new Curve((0, 260), (0.4f, 430), (0.7f, 400), (1, 270)), trill: 0.7f, rasp: 0.5f);

    public static float[] Purr
    {
        get
        {
            var (dice, chest) = (new Dice(seed: 3), new Resonator());
            // The pulse runs from 0 to 1, 25 times a second. Cubing it narrows the beats: a
            // half-way value of 0.5 drops to 0.125.
            return Render(
                1.3f, t => chest.Next(dice.Range(-4f, 4f), 220, 2) * MathF.Pow(0.5f + 0.5f * Sine(25 * t), 3), 0.25f, 0.4f);
        }
    }

    private static float[] Call(float seconds, Curve pitch, float trill = 0, float rasp = 0.06f)
    {
        var (dice, jaw, tongue, nose) = (new Dice(seed: 11), new Resonator(), new Resonator(), new Resonator());
        var (phase, waver) = (0f, 0f);
        return Render(seconds, t =>
        {
            var progress = t / seconds;
            // A living throat never holds a pitch: it has a slow vibrato and a small, quick unsteadiness.
            waver += (dice.Range(-1f, 1f) - waver) * 0.004f;
            var frequency = pitch.At(progress) * (1 + 0.01f * Sine(6.5f * t) + 0.3f * waver);
            // Phase is summed sample by sample because the pitch keeps moving; multiplying the
            // current pitch by t would make it jump. Wrapping at 1 is harmless, since the
            // overtones use whole multiples of the phase.
            phase = (phase + frequency / Rate) % 1;

            var throat = rasp * dice.Range(-1f, 1f);
            for (var n = 1; n <= 12; n++) throat += Sine(n * phase) / n;
            var openness = MathX.SmoothStep(0.03f, 0.2f, progress) * MathX.SmoothStep(1.15f, 0.55f, progress);
            // The resonators carry state from one sample to the next, so they are stepped even
            // while openness is 0 and are already ringing when the mouth opens.
            var mouth = 0.2f * Sine(phase) + jaw.Next(throat, Jaw.At(progress), 3.5f)
                + openness * (1.3f * tongue.Next(throat, Tongue.At(progress), 6) + 0.5f * nose.Next(throat, 4400, 6));
            // Trill is the depth of a 29-a-second flutter: at the growl's 0.7, loudness swings
            // between 1 and 0.3 of the breath.
            return mouth * Breath.At(progress) * (1 - trill * (0.5f + 0.5f * Sine(29 * t)));
        }, attack: 0.025f, release: 0.07f);
    }
}
