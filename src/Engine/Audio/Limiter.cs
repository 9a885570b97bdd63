namespace Pennypaws.Engine.Audio;

/// <summary>
/// Keeps the mix under full scale by turning its level down ahead of each peak and back up after it, so that a crowd of
/// sounds keeps its shape instead of being bent into a crackle. It hears a few milliseconds ahead, which delays the
/// output by as much, and it carries its state from one buffer to the next, so the size of a buffer makes no difference.
/// </summary>
internal sealed class Limiter
{
    /// <summary>
    /// How many frames ahead the level is turned down (3 ms): as long as the fall takes, and what the output is delayed by.
    /// </summary>
    public const int LookAhead = 128;

    private const float Ceiling = 0.98f;

    // The level stays down 20 ms after a peak, so that it does not swell between the crests of a low note. Both lengths
    // are powers of two, so that a position comes round with a mask.
    private const int Window = 1024;

    // Levels are counted in whole steps, so that their running sum never drifts: this many make full level.
    private const int Whole = 1 << 24;

    // The level comes back up by this share of the way every frame, two thirds of the way in 40 ms, and by a hair more,
    // so that it arrives.
    private static readonly float Release = 1 - MathF.Exp(-1 / (0.04f * AudioMixer.SampleRate));

    // The frames still to be heard, and the lowest level of the window at each of the latest ones, which an even fall is
    // drawn over.
    private readonly float[] delayed = new float[LookAhead * AudioMixer.Channels];
    private readonly int[] lowest = new int[LookAhead];
    private long lowestSum = (long)LookAhead * Whole;

    // The lowest levels asked for in the window, each with the frame that asked, in order of age; each is lower than the
    // one before, so the first is the lowest of the window.
    private readonly int[] queueLevels = new int[Window];
    private readonly int[] queueFrames = new int[Window];
    private int queueFirst;
    private int queueCount = 1;

    // Counts frames round and round; only differences and the low bits are read.
    private int frame;
    private float gain = 1;

    public Limiter()
    {
        Array.Fill(lowest, Whole);
        (queueLevels[0], queueFrames[0]) = (Whole, -1);
    }

    /// <summary>Replaces the frames of a buffer, left and right in turn, with the frames that were a look-ahead before.</summary>
    public void Process(Span<float> stereo)
    {
        // Most of the time nothing is near full scale, and the frames only have to wait their turn.
        var isIdle = gain == 1 && lowestSum == (long)LookAhead * Whole && queueLevels[queueFirst] == Whole;
        if (isIdle && Peak(stereo) <= Ceiling)
        {
            Delay(stereo);
            return;
        }

        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var (left, right) = (stereo[i], stereo[i + 1]);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var asked = peak > Ceiling ? (int)(Ceiling / peak * Whole) : Whole;

            // The lowest level of the window, which is longer than a look-ahead, so that it covers the frame that goes out.
            if (frame - queueFrames[queueFirst] >= Window)
                (queueFirst, queueCount) = ((queueFirst + 1) & (Window - 1), queueCount - 1);
            while (queueCount > 0 && queueLevels[(queueFirst + queueCount - 1) & (Window - 1)] >= asked) queueCount--;
            var last = (queueFirst + queueCount++) & (Window - 1);
            (queueLevels[last], queueFrames[last]) = (asked, frame);

            // Averaged over a look-ahead, the level falls evenly and is at the lowest by the time the peak goes out.
            var slot = frame & (LookAhead - 1);
            lowestSum += queueLevels[queueFirst] - lowest[slot];
            lowest[slot] = queueLevels[queueFirst];
            var target = (float)(lowestSum * (1.0 / ((long)LookAhead * Whole)));
            gain = target < gain ? target : MathF.Min(target, gain + (target - gain) * Release + 1e-6f);

            stereo[i] = delayed[2 * slot] * gain;
            stereo[i + 1] = delayed[2 * slot + 1] * gain;
            (delayed[2 * slot], delayed[2 * slot + 1]) = (left, right);
            frame = unchecked(frame + 1);
        }
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>What the loop above does while every level asked for is full: the window holds just the latest frame.</summary>
    private void Delay(Span<float> stereo)
    {
        Span<float> arriving = stackalloc float[delayed.Length];
        for (var (done, frames) = (0, stereo.Length / 2); done < frames;)
        {
            var slot = frame & (LookAhead - 1);
            var count = Math.Min(frames - done, LookAhead - slot);
            var buffer = stereo.Slice(2 * done, 2 * count);
            var waiting = delayed.AsSpan(2 * slot, 2 * count);
            buffer.CopyTo(arriving);
            waiting.CopyTo(buffer);
            arriving[..buffer.Length].CopyTo(waiting);
            (done, frame) = (done + count, unchecked(frame + count));
        }

        queueFrames[queueFirst] = unchecked(frame - 1);
    }
}
