using static SDL.SDL3;

namespace Pennypaws.Desktop.Running;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const long Second = 1_000_000_000;

    private long frameStart = Now;
    private long due = Now;

    private static long Now => (long)SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float NextFrame(int framesPerSecond)
    {
        // Counting from when a frame was due, not from when the sleep ended, keeps the rate exact. Lost time is not made up.
        var now = Now;
        due = Math.Max(due + Second / (framesPerSecond > 0 ? framesPerSecond : 60), now);
        if (due > now) SDL_DelayNS((ulong)(due - now));

        var previous = frameStart;
        frameStart = Now;
        return (float)(frameStart - previous) / Second;
    }
}
