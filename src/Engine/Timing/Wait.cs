using System.Runtime.CompilerServices;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Timing;

/// <summary>Waits on the frame loop. A cancelled wait ends, as cancelled, the next time that it is looked at.</summary>
public static class Wait
{
    private static readonly PerHost<Waiters> Pending = new(() => new Waiters());

    /// <summary>Waits in scaled time, and for one frame at least.</summary>
    public static Task Seconds(double seconds, CancellationToken cancellation = default) =>
        Delay(static () => Time.Scaled, seconds, cancellation);

    /// <summary>Waits whatever the time scale, and for one frame at least.</summary>
    public static Task UnscaledSeconds(double seconds, CancellationToken cancellation = default) =>
        Delay(static () => Time.Unscaled, seconds, cancellation);

    /// <summary>Waits in real time, which also passes while the game is paused.</summary>
    public static Task RealSeconds(double seconds, CancellationToken cancellation = default) =>
        Delay(static () => Time.SinceStartup, seconds, cancellation);

    public static Task Frames(int count, CancellationToken cancellation = default) =>
        Delay(static () => Time.Frame, count, cancellation);

    /// <summary>Goes on at once when the condition holds already; otherwise asks once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested) return Task.FromCanceled(cancellation);
        if (condition()) return Task.CompletedTask;

        var poll = new Poll(condition, cancellation);
        Pending.Value.Polls.Add(poll);
        return poll.Task;
    }

    public static Task While(Func<bool> condition, CancellationToken cancellation = default) =>
        Until(() => !condition(), cancellation);

    /// <summary>Goes on in the next frame. Allocates nothing, so it suits a loop that runs every frame.</summary>
    public static PhaseWait NextFrame(CancellationToken cancellation = default) =>
        new(FramePhase.Waits, Time.Frame + 1, cancellation);

    /// <summary>Goes on when the loop next passes a phase, which may be later in this frame.</summary>
    public static PhaseWait For(FramePhase phase, CancellationToken cancellation = default) => new(phase, 0, cancellation);

    internal static void Resume(FramePhase phase)
    {
        var pending = Pending.Value;
        if (phase == FramePhase.Waits) pending.Polls.ForEach(static poll => poll.Check());

        var queue = pending.ByPhase[(int)phase];
        for (var left = queue.Count; left > 0; left--)
        {
            var waiter = queue.Dequeue();
            if (waiter.Frame > Time.Frame) queue.Enqueue(waiter);
            else Log.Guard(waiter.Continuation);
        }
    }

    private static Task Delay(Func<double> clock, double span, CancellationToken cancellation)
    {
        // Frame lengths are floats: without some slack, sixty sixtieths would fall short of a second.
        const double slack = 1e-5;
        var (due, frame) = (clock() + span - slack, Time.Frame);
        return Until(() => Time.Frame > frame && clock() >= due, cancellation);
    }

    public readonly struct PhaseWait(FramePhase phase, long frame, CancellationToken cancellation) : INotifyCompletion
    {
        public bool IsCompleted => cancellation.IsCancellationRequested;

        public PhaseWait GetAwaiter() => this;

        public void GetResult() => cancellation.ThrowIfCancellationRequested();

        public void OnCompleted(Action continuation) => Pending.Value.ByPhase[(int)phase].Enqueue((continuation, frame));
    }

    private sealed class Waiters
    {
        public CallList<Poll> Polls { get; } = new();

        public Queue<(Action Continuation, long Frame)>[] ByPhase { get; } =
            [.. Enum.GetValues<FramePhase>().Select(_ => new Queue<(Action, long)>())];
    }

    private sealed class Poll(Func<bool> condition, CancellationToken cancellation) : TaskCompletionSource
    {
        public void Check()
        {
            try
            {
                if (cancellation.IsCancellationRequested) SetCanceled(cancellation);
                else if (condition()) SetResult();
            }
            catch (Exception exception)
            {
                SetException(exception);
            }

            if (Task.IsCompleted) Pending.Value.Polls.Remove(this);
        }
    }
}
