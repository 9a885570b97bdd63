using Pennypaws.Engine.Audio;

namespace Pennypaws.Content.Sounds;

/// <summary>The raw materials of synthesis: pitches, oscillators, envelopes and a filter.</summary>
internal static class Wave
{
    public const int Rate = AudioMixer.SampleRate;

    /// <summary>The frequency of a note such as "A4" or "F#5".</summary>
    public static float Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    /// <summary>Samples a function of seconds. Both ends are rounded off, so that nothing made here can click.</summary>
    public static float[] Render(float seconds, Func<float, float> signal, float attack = 0.004f, float release = 0.03f)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Rate;
            samples[i] = signal(t) * MathX.SmoothStep(0, attack, t) * MathX.SmoothStep(0, release, seconds - t);
        }

        return samples;
    }

    public static float Sine(float cycles) => float.SinPi(2 * cycles);

    public static float Decay(float t, float halfLife) => float.Exp2(-t / halfLife);

    /// <summary>A tone whose pitch follows a function of its progress, from 0 to 1.</summary>
    public static float[] Glide(float seconds, Func<float, float> pitch, float halfLife = 10, float brightness = 0)
    {
        var phase = 0f;
        return Render(seconds, t =>
        {
            phase = (phase + pitch(t / seconds) / Rate) % 1;
            var overtones = Sine(2 * phase) / 2 + Sine(3 * phase) / 3 + Sine(4 * phase) / 4;
            return (Sine(phase) + brightness * overtones) * Decay(t, halfLife);
        });
    }

    /// <summary>Noise through a band whose centre follows a function of its progress.</summary>
    public static float[] Hiss(
        float seconds, Func<float, float> centre, float sharpness = 1.5f, float halfLife = 10, float attack = 0.004f)
    {
        var (dice, band) = (new Dice(seed: 7), new Resonator());
        return Render(
            seconds, t => band.Next(dice.Range(-2f, 2f), centre(t / seconds), sharpness) * Decay(t, halfLife),
            attack, seconds / 3);
    }
}

/// <summary>A band-pass filter that stays stable while its centre moves.</summary>
internal sealed class Resonator
{
    private float band;
    private float low;

    public float Next(float input, float centre, float sharpness)
    {
        var (g, damping) = (float.TanPi(centre / Wave.Rate), 1 / sharpness);
        var passed = (band + g * (input - low)) / (1 + g * (g + damping));
        band = 2 * passed - band;
        low += 2 * g * passed;
        return passed * damping;
    }
}
