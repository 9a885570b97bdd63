using Pennypaws.Engine.Storage;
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

    /// <summary>What the player is told when the save does not reach the disk, by what kept it.</summary>
    public static string FailureNotice(SaveFailure failure) => failure.Problem switch
    {
        SaveProblem.NoRoom => "Could not save: the disk is full.",
        SaveProblem.NoPermission => "Could not save: no permission to write.",
        SaveProblem.FolderInTheWay => $"Could not save: {failure.Cause}.",
        _ => "Could not save. The log says why.",
    };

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

        // The log has a failure of the disk already; any other fault, such as a record that could not be written, is
        // logged here. The player hears of either.
        var fault = saving.Exception?.InnerException;
        if (fault is not null) toast.ShowToast(FailureNotice(Preferences.FailureOf(fault)), duration: 3);
        if (fault is not SaveFailedException) saving.Forget();
    }
}
