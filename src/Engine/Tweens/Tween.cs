using System.Runtime.CompilerServices;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment that it is made, reads its starting value when its delay is over, and
/// dies with its target. Unless told otherwise it is eased out-quad and runs in scaled time.
/// </summary>
public abstract partial class Tween
{
    // Frame lengths are floats: without some slack, sixty sixtieths would fall short of a second.
    private protected const double Slack = 1e-5;

    private static readonly PerHost<CallList<Tween>> Playing = new(() =>
    {
        FrameLoop.Add(FramePhase.Tweens, static () => Playing!.Value.ForEach(static tween => tween.Step()));
        return new CallList<Tween>();
    });

    private TaskCompletionSource<bool>? ended;
    private double elapsed;
    private int currentLoop;
    private bool hasBegun;

    private protected Tween(object? target, float seconds)
    {
        (Target, Duration) = (target, MathF.Max(0, seconds));
        Playing.Value.Add(this);
    }

    internal object? Target { get; private set; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween has completed or been killed, also while it is paused.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !isPaused;
    public bool IsComplete { get; private set; }

    /// <summary>
    /// Answers true when the tween has completed and false when it was killed. It is cancelled when the target is
    /// destroyed, which ends a waiting routine as quietly as a wait on the target's lifetime would.
    /// </summary>
    public Task<bool> Task =>
        ended?.Task ?? (IsActive ? (ended = new()).Task : System.Threading.Tasks.Task.FromResult(IsComplete));

    internal double TotalSeconds => loops < 0 ? double.PositiveInfinity : delay + (double)Duration * loops;
    internal virtual bool HasLostTarget => Target is SceneObject { IsDestroyed: true };

    /// <summary>The tweens that this one moves, which end and start again with it.</summary>
    private protected virtual IEnumerable<Tween> Nested => [];

    /// <summary>Kills every tween of a target, and every sequence that holds one.</summary>
    internal static void KillAll(object target, bool complete = false) => Playing.Value.ForEach(tween =>
    {
        if (tween.Concerns(target)) tween.Kill(complete);
    });

    public TaskAwaiter<bool> GetAwaiter() => Task.GetAwaiter();

    /// <summary>Stops the tween where it is, or at its end, with its completion, when asked and it has one.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && loops > 0) Seek(double.MaxValue);
        End();
    }

    /// <summary>Plays again from the value that the tween first started with, also after it has ended.</summary>
    public void Restart()
    {
        if (!IsActive) Revive();
        else Playing.Value.Remove(this);
        Playing.Value.Add(this);
        (elapsed, isPaused) = (0, false);
        Seek(-1);
    }

    internal virtual bool Concerns(object target) => Target == target;

    /// <summary>Takes the tween off the clock: a sequence moves it from now on.</summary>
    internal void Nest()
    {
        if (loops < 0 || speed > 0) throw new InvalidOperationException("A tween in a sequence needs a known length.");
        Playing.Value.Remove(this);
    }

    /// <summary>Shows the tween as it is so long after it was started.</summary>
    internal void Seek(double seconds)
    {
        var time = seconds - delay;
        if (!IsActive || (!hasBegun && time < -Slack)) return;
        if (!hasBegun)
        {
            hasBegun = true;
            var distance = Begin();
            if (speed > 0) Duration = distance / speed;
        }

        var isOver = seconds >= TotalSeconds - Slack;
        var laps = Duration > 0 ? Math.Max(0, time) / Duration : 0;
        var loop = isOver ? loops - 1 : (int)laps;
        if (loop > currentLoop) EndLoop(wasBackwards: IsBackwards(currentLoop), startsOver: loopMode == LoopMode.Restart);
        currentLoop = loop;

        var share = isOver ? 1 : (float)(laps - loop);
        if (IsBackwards(loop)) share = 1 - share;
        Apply(curve?.At(share) ?? ease.At(share), isBeforeStart: time < -Slack);

        var hasJustCompleted = isOver && !IsComplete && IsActive;
        IsComplete = isOver && IsActive;
        if (hasJustCompleted && completed is not null) Log.Guard(completed);
    }

    /// <summary>Reads the starting values and answers how far there is to go.</summary>
    private protected abstract float Begin();

    private protected abstract void Apply(float progress, bool isBeforeStart);

    private protected virtual void EndLoop(bool wasBackwards, bool startsOver) { }

    private bool IsBackwards(int loop) => loopMode == LoopMode.Yoyo && loop % 2 == 1;

    private void Step()
    {
        if (HasLostTarget) End();
        if (!IsPlaying) return;
        try
        {
            Seek(elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta);
            if (IsComplete) End();
        }
        catch
        {
            // It would fail again in every frame.
            End();
            throw;
        }
    }

    private void End()
    {
        if (!IsActive) return;
        IsActive = false;
        Playing.Value.Remove(this);

        // Whoever is woken may restart the tween, so the outcome is settled first.
        var (isComplete, isCancelled) = (IsComplete, HasLostTarget && !IsComplete);
        var waiters = isCancelled ? ended ??= new() : ended;
        foreach (var tween in Nested) tween.End();
        if (isCancelled) waiters!.SetCanceled();
        else waiters?.SetResult(isComplete);
    }

    private void Revive()
    {
        (ended, IsActive) = (null, true);
        foreach (var tween in Nested) tween.Revive();
    }
}
