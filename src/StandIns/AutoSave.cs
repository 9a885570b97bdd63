using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Services;

namespace Pennypaws.StandIns;

/// <summary>
/// A phone pauses an app before ending it, and the game saves then. A desktop gives no such warning, so this saves now
/// and then, and when the player turns to another window.
/// </summary>
public sealed class AutoSave(SignalBus signalBus, IHandleUserDataServices store, ToastController toast) : Component
{
    public const double IntervalSeconds = 30;
    public const string FailureNotice = "Could not save. Is the disk full?";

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
        var saving = store.SaveAll();
        if (saving.IsFaulted) toast.ShowToast(FailureNotice, duration: 3);
        saving.Forget();
    }
}
