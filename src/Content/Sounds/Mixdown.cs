namespace Pennypaws.Content.Sounds;

/// <summary>
/// A recording that sounds are laid onto. In a loop, whatever rings past the end comes in again at the start, so that
/// there is no seam.
/// </summary>
internal sealed class Mixdown(float length, bool loops = false)
{
    private static readonly float[] EchoDelays = [0.031f, 0.053f, 0.079f, 0.113f, 0.151f, 0.199f, 0.263f, 0.337f];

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
        var echoes = Array.ConvertAll(
            EchoDelays, delay => (Delay: (int)(delay * Wave.Rate), Gain: wetness * Wave.Decay(delay, 0.13f)));

        // Each echo is the mix muffled and delayed. A muffled copy of a whole tune would be left behind as garbage, so only
        // its opening is kept, which the echoes of a loop's end come round to, and its latest stretch as long as an echo.
        var longest = echoes.Max(echo => echo.Delay);
        var (opening, latest, level) = (new float[Math.Min(longest, samples.Length)], new float[longest + 1], 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            level += (samples[i] - level) * 0.3f;
            latest[i % latest.Length] = level;
            if (i < opening.Length) opening[i] = level;
            else foreach (var (delay, gain) in echoes) samples[i] += latest[(i - delay) % latest.Length] * gain;
        }

        // The opening takes its echoes last: a loop's come round from its end, which has only now been muffled.
        for (var i = 0; i < opening.Length; i++)
        {
            foreach (var (delay, gain) in echoes)
            {
                var from = loops ? ((i - delay) % samples.Length + samples.Length) % samples.Length : i - delay;
                if (from >= 0) samples[i] += (from < opening.Length ? opening[from] : latest[from % latest.Length]) * gain;
            }
        }

        return this;
    }

    /// <summary>
    /// The samples, brought to a peak level. A sound that falls silent before its end is cut 10 ms after, with a fade,
    /// since a source that plays it is busy to the last sample.
    /// </summary>
    public float[] Master(float peak)
    {
        const float silence = 0.001f;
        const int fadeSamples = Wave.Rate / 25;
        const int tailSamples = Wave.Rate / 100;
        var gain = peak / samples.Max(MathF.Abs);
        if (loops)
        {
            for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
            return samples;
        }

        var heard = Array.FindLastIndex(samples, sample => MathF.Abs(sample) * gain >= silence) + 1;
        var (kept, fade) = heard + tailSamples < samples.Length ? (heard + tailSamples, tailSamples) : (samples.Length, fadeSamples);
        var mastered = samples[..kept];
        for (var i = 0; i < kept; i++) mastered[i] *= gain * MathX.SmoothStep(1, fade, kept - i);
        return mastered;
    }
}
