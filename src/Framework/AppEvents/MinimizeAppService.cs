using Pennypaws.Engine.Device;
using Pennypaws.Engine.Storage;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.AppEvents;

/// <summary>Turns pausing, returning and quitting into signals, and saves all player data at every pause and at quit.</summary>
public sealed class MinimizeAppService(SignalBus signalBus, IHandleUserDataServices handleUserDataServices) : Component
{
    private readonly ApplicationPauseSignal pauseSignal = new();
    private readonly ApplicationQuitSignal quitSignal = new();
    private readonly UpdateTimeAfterFocusSignal timeAwaySignal = new();
    private DateTime timeBeforeAppPause = Calendar.UtcNow;

    protected override void OnApplicationPause(bool pauseStatus)
    {
        pauseSignal.PauseStatus = pauseStatus;
        Announce(pauseSignal);
        if (pauseStatus)
        {
            timeBeforeAppPause = Calendar.UtcNow;
            handleUserDataServices.SaveAll().Forget();
            return;
        }

        // A clock that was set back must not wind the timers back with it.
        timeAwaySignal.MinimizeTime = Math.Max(0, (Calendar.UtcNow - timeBeforeAppPause).TotalSeconds);
        Announce(timeAwaySignal);
    }

    protected override void OnApplicationQuit()
    {
        var saving = handleUserDataServices.SaveAllAfter(() => Announce(quitSignal));

        // Not waited for, as at a pause; but a save that fails here is the last, and the player is told of it at the end.
        if (saving.Exception?.InnerException is { } fault) Application.NotSavedAtQuit(Preferences.FailureOf(fault));
        saving.Forget();
    }

    /// <summary>No subscriber's error may stand between the player and their save.</summary>
    private void Announce<T>(T signal) => Log.Guard(signal, signalBus.Fire);
}
