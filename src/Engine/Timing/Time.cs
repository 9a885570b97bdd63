using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Timing;

/// <summary>The game's clocks, in seconds. Scaled and unscaled time both stand still while the game is paused.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The most scaled time that one frame covers, so that a stall does not make things jump.</summary>
    internal const float MaxDelta = 1 / 3f;

    private static readonly PerHost<TimeState> Clock = new(() => new TimeState());

    /// <summary>The scaled length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;
    public static double Scaled => State.Scaled;
    public static double Unscaled => State.Unscaled;

    /// <summary>Real time at the start of this frame, pauses included.</summary>
    public static double SinceStartup => State.SinceStartup;

    public static long Frame => State.Frame;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    internal static TimeState State => Clock.Value;
}

internal sealed class TimeState
{
    private double fixedTime;
    private float frameDelta;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public double SinceStartup { get; private set; }
    public long Frame { get; private set; }

    public void PassRealTime(float seconds) => SinceStartup += seconds;

    public void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Unscaled += seconds;
        Delta = frameDelta = MathF.Min(seconds, Time.MaxDelta) * Scale;
        Scaled += Delta;
    }

    public bool BeginFixedStep()
    {
        if (fixedTime + Time.FixedDelta > Scaled) return false;
        fixedTime += Time.FixedDelta;
        Delta = Time.FixedDelta;
        return true;
    }

    public void EndFixedStep() => Delta = frameDelta;
}
