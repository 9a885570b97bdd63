/*
 * Offers the engine's scaled or unscaled seconds to code that takes a TimeProvider, as timestamps
 * and as timers. A running timer keeps its Tick subscribed to the Waits phase, where it compares
 * the clock with its due time, and unsubscribes once it is stopped or has fired without a period.
 */
namespace Pennypaws.Engine.Timing;

/// <summary>One of the game's clocks as a <see cref="TimeProvider"/>, whose timers fire on the frame loop.</summary>
public sealed class FrameClock : TimeProvider
{
    private readonly Func<double> seconds;

    private FrameClock(Func<double> seconds) => this.seconds = seconds;

    public static FrameClock Scaled { get; } = new(() => Time.Scaled);
    public static FrameClock Unscaled { get; } = new(() => Time.Unscaled);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(seconds() * TimeSpan.TicksPerSecond);

    /// <summary>
    /// The date comes from the wall clock, so unlike the timestamp it ignores scale and pauses.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Calendar.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(seconds, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class FrameTimer(Func<double> now, Action fire) : ITimer
    {
        private double due;
        /// <summary>
        /// Zero or less, like the -1 ms of the infinite time span, makes the timer fire once.
        /// </summary>
        private double period;
        private bool isRunning;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Drops the old subscription first, or Tick would run twice a frame.
            Dispose();
            if (dueTime == Timeout.InfiniteTimeSpan) return true;
            (due, this.period, isRunning) = (now() + dueTime.TotalSeconds, period.TotalSeconds, true);
            FrameLoop.Add(FramePhase.Waits, Tick);
            return true;
        }

        public void Dispose()
        {
            if (isRunning) FrameLoop.Remove(FramePhase.Waits, Tick);
            isRunning = false;
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }

        private void Tick()
        {
            // With due at 1.0, a period of 0.5 and the clock at 2.2, due moves by 0.5 * (2 + 1) to
            // 2.5.
            if (now() < due) return;
            // A timer that fell behind fires once, not once for every period that it missed.
            if (period > 0) due += period * (Math.Floor((now() - due) / period) + 1);
            else Dispose();
            // Comes last, so that a Change or Dispose made by the callback stands.
            fire();
        }
    }
}
