using Pennypaws.Framework.AppEvents;
using Pennypaws.Framework.Signals;
using R3;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>A countdown that reports more often as its end nears, and takes off the time spent in the background.</summary>
public sealed class AutoCooldownTimer : IDisposable
{
    private const long Minute = 60;
    private const long Hour = 60 * Minute;
    private const long Day = 24 * Hour;

    private long currentCooldownTime;
    private IDisposable? observableTimer;
    private Action<long>? onEveryCycle;
    private Action? onComplete;

    public AutoCooldownTimer(SignalBus signalBus) => signalBus.Subscribe<UpdateTimeAfterFocusSignal>(OnUpdateTimeAfterFocus);

    /// <summary>The seconds between two reports, with so many seconds left.</summary>
    public static long GetCycleByTime(long time) => time switch { > 30 * Day => Day, > Day => Hour, > Hour => Minute, _ => 1 };

    /// <summary>Starts anew. The first report comes one cycle later and gives the whole time; the last gives zero.</summary>
    public IDisposable CountDown(long cooldownTime, Action<long>? onEveryCycle, Action? onComplete = null)
    {
        observableTimer?.Dispose();
        (currentCooldownTime, this.onEveryCycle, this.onComplete) = (cooldownTime, onEveryCycle, onComplete);
        var cycle = GetCycleByTime(cooldownTime);
        observableTimer = Observable.Interval(TimeSpan.FromSeconds(cycle), FrameClock.Unscaled).Subscribe(_ => Tick(cycle));
        return this;
    }

    public void Dispose()
    {
        observableTimer?.Dispose();
        (observableTimer, onEveryCycle, onComplete) = (null, null, null);
    }

    private void Tick(long cycle)
    {
        var timer = observableTimer;
        onEveryCycle?.Invoke(currentCooldownTime);

        // The listener may have stopped the countdown, or started another.
        if (timer != observableTimer) return;

        if (currentCooldownTime <= 0) Complete();
        else if (GetCycleByTime(currentCooldownTime) != cycle) CountDown(currentCooldownTime, onEveryCycle, onComplete);
        else currentCooldownTime -= cycle;
    }

    private void OnUpdateTimeAfterFocus(UpdateTimeAfterFocusSignal signal)
    {
        if (observableTimer is null) return;
        currentCooldownTime -= (long)signal.MinimizeTime;
        if (currentCooldownTime > 0) CountDown(currentCooldownTime, onEveryCycle, onComplete);
        else Complete();
    }

    // Stopping first leaves the listener free to start the next countdown.
    private void Complete()
    {
        var listener = onComplete;
        Dispose();
        listener?.Invoke();
    }
}
