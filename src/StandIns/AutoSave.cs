using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Signals;

namespace Pennypaws.StandIns;

/// <summary>
/// A phone pauses an app before ending it, and the game saves then. A desktop gives no such warning, so this saves now
/// and then, and when the player turns to another window.
/// </summary>
public sealed class AutoSave(SignalBus signalBus, IHandleUserDataServices store) : Component
{
    public const double IntervalSeconds = 30;

    // None until the player's data is loaded.
    private double? dueTime;

    protected override void Awake() =>
        signalBus.Subscribe<UserDataLoadedSignal>(() => dueTime = Time.Unscaled + IntervalSeconds);

    protected override void LateUpdate()
    {
        if (Time.Unscaled >= dueTime) Save();
    }

    protected override void OnApplicationFocus(bool isFocused)
    {
        if (!isFocused && dueTime is not null) Save();
    }

    private void Save()
    {
        dueTime = Time.Unscaled + IntervalSeconds;
        store.SaveAll().Forget();
    }
}
