/*
 * Request answers a frame later with what Answer holds by then, and a grant joins Granted, the set
 * that IsGranted looks in. NotificationStatus stands apart: no request changes it.
 */
using Pennypaws.Template.Services.Device;

namespace Pennypaws.StandIns.Device;

/// <summary>Answers requests for permissions without a dialog.</summary>
public sealed class StandInPermissions : IPermissionClient
{
    /// <summary>What the player says; with null they never answer.</summary>
    public PermissionAnswer? Answer { get; set; } = PermissionAnswer.Granted;

    public HashSet<string> Granted { get; } = [];
    public NotificationStatus NotificationStatus { get; set; } = NotificationStatus.Allowed;

    public bool IsGranted(string permission) => Granted.Contains(permission);

    public void Request(string permission, Action<PermissionAnswer> answered) => Reply(permission, answered).Forget();

    private async Task Reply(string permission, Action<PermissionAnswer> answered)
    {
        await Wait.NextFrame();
        if (Answer is not { } answer) return;
        Log.Info($"Permission {permission}: {answer}");
        // Added before the callback, so that IsGranted is already true inside it. Any other answer
        // leaves an earlier grant in place.
        if (answer == PermissionAnswer.Granted) Granted.Add(permission);
        answered(answer);
    }
}
