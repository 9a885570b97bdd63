namespace Pennypaws.Content.Sounds;

/// <summary>
/// A recording that sounds are laid onto. In a loop, whatever rings past the end comes in again at the start, so that
/// there is no seam.
/// </summary>
internal sealed class Mixdown(float length, bool loops = false)
{
    private readonly float[] samples = new float[(int)(length * Wave.Rate)];
    private readonly Dictionary<(Instrument, string, float), float[]> playedNotes = [];

    public Mixdown Add(float[] sound, float at = 0, float gain = 1)
    {
        var start = (int)(at * Wave.Rate);
        var count = loops ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < count; i++) samples[(start + i) % samples.Length] += sound[i] * gain;
        return this;
    }

    public Mixdown Note(Instrument instrument, string note, float at, float seconds, float gain = 1)
    {
        if (!playedNotes.TryGetValue((instrument, note, seconds), out var sound))
            playedNotes[(instrument, note, seconds)] = sound = instrument(Wave.Pitch(note), seconds);
        return Add(sound, at, gain);
    }

    /// <summary>
    /// Plays notes a step apart: "-" holds the last one and "." rests. Swing delays every second step by that share.
    /// </summary>
    public Mixdown Tune(Instrument instrument, string notes, float step, float at = 0, float gain = 1, float swing = 0)
    {
        var words = notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".") continue;
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            Note(instrument, words[i], at + (i + i % 2 * swing) * step, steps * step * 0.92f, gain);
        }

        return this;
    }

    /// <summary>Plays a sound on each "x" of a pattern, and softly on each "o".</summary>
    public Mixdown Beat(float[] sound, string pattern, float step, float at = 0, float gain = 1, float swing = 0)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] != '.') Add(sound, at + (i + i % 2 * swing) * step, pattern[i] == 'x' ? gain : gain / 2);
        }

        return this;
    }

    /// <summary>Adds the dull, uneven echoes of a small room.</summary>
    public Mixdown Room(float wetness)
    {
        var (muffled, level) = (new float[samples.Length], 0f);
        for (var i = 0; i < samples.Length; i++) muffled[i] = level += (samples[i] - level) * 0.3f;

        foreach (var delay in new[] { 0.031f, 0.053f, 0.079f, 0.113f, 0.151f, 0.199f, 0.263f, 0.337f })
            Add(muffled, delay, wetness * Wave.Decay(delay, 0.13f));
        return this;
    }

    /// <summary>The samples, brought to a peak level.</summary>
    public float[] Master(float peak)
    {
        const int fadeSamples = Wave.Rate / 25;
        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * MathX.SmoothStep(1, fadeSamples, samples.Length - i);
        return samples;
    }
}
