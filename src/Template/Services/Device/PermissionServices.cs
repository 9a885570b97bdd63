/*
 * Asks for permissions and wraps each request in a start and a completion signal.
 * RequestPermission in the base class owns the signals and the log lines, and sends notifications
 * and all other permissions to two separate methods that the subclass supplies. The Android
 * service asks the phone and waits for its answer; the dummy one refuses at once.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Template.Services.Device;

/// <summary>Announces the start and the end of every request; how to ask is left to each platform.</summary>
public abstract class BaseEnginePermissionService : IPermissionService
{
    private readonly ILogger logger;
    private readonly SignalBus signalBus;

    protected BaseEnginePermissionService(ILoggerManager loggerManager, SignalBus signalBus) =>
        (logger, this.signalBus) = (loggerManager.GetLogger(this), signalBus);

    public virtual async Task<bool> RequestPermission(PermissionRequest request)
    {
        // Sent even when no dialog follows, as with a permission already granted, so listeners
        // should wait for the completion signal and not for a dialog.
        signalBus.Fire<OnRequestPermissionStartSignal>();
        logger.Info($"CheckPermission Start: {request}");
        var isGranted = false;
        try
        {
            // The result is stored as well as returned, because the finally block reads it. After
            // an exception it is still false: listeners get a completion with false, and the
            // caller gets the exception.
            return isGranted = await (request == PermissionRequest.Notification
                ? InternalRequestNotificationPermission()
                : InternalRequestPermission(request));
        }
        finally
        {
            // Also after an error, or those who hold back for the dialog would do so for ever.
            signalBus.Fire(new OnRequestPermissionCompleteSignal(isGranted));
            logger.Info($"CheckPermission Complete: {request} - isGranted: {isGranted}");
        }
    }

    protected abstract Task<bool> InternalRequestPermission(PermissionRequest request);

    protected abstract Task<bool> InternalRequestNotificationPermission();
}

public sealed class AndroidPermissionService(ILoggerManager loggerManager, SignalBus signalBus, IPermissionClient phone)
    : BaseEnginePermissionService(loggerManager, signalBus)
{
    /// <summary>
    /// From this level on, notifications have a runtime permission of their own: 32 goes by the
    /// status, 33 asks.
    /// </summary>
    private const int FirstApiLevelWithNotificationDialog = 33;

    protected override async Task<bool> InternalRequestPermission(PermissionRequest request)
    {
        var permission = request.ToPermissionString();
        if (phone.IsGranted(permission)) return true;

        PermissionAnswer? answer = null;
        phone.Request(permission, given => answer = given);
        // Waits until the callback has set the answer or the phone reports the permission as
        // granted, so a grant that comes without a callback also ends the wait.
        await Wait.Until(() => answer is not null || phone.IsGranted(permission));
        // Both kinds of denial give false, unless the phone reports the permission as granted by
        // now.
        return answer == PermissionAnswer.Granted || phone.IsGranted(permission);
    }

    // Without a dialog only an allowed status grants: a denied or blocked one must not count as given.
    protected override Task<bool> InternalRequestNotificationPermission() =>
        PermissionHelper.GetSDKVersionInt() < FirstApiLevelWithNotificationDialog
            ? Task.FromResult(phone.NotificationStatus == NotificationStatus.Allowed)
            : InternalRequestPermission(PermissionRequest.Notification);
}

/// <summary>For a build on a device that has nothing to ask: it grants nothing.</summary>
public sealed class DummyPermissionService(ILoggerManager loggerManager, SignalBus signalBus)
    : BaseEnginePermissionService(loggerManager, signalBus)
{
    protected override Task<bool> InternalRequestPermission(PermissionRequest request) =>
        Refuse($"DummyPermissionService InternalRequestPermission: {request}");

    protected override Task<bool> InternalRequestNotificationPermission() =>
        Refuse("DummyPermissionService InternalRequestNotificationPermission");

    private static Task<bool> Refuse(string line)
    {
        Log.Info(line);
        return Task.FromResult(false);
    }
}

public static class PermissionServiceInstaller
{
    public static void RegisterPermissionService(this ScopeBuilder builder)
    {
        builder.Register<AndroidPermissionService>().AsImplementedInterfaces();
        builder.DeclareSignal<OnRequestPermissionStartSignal>();
        builder.DeclareSignal<OnRequestPermissionCompleteSignal>();
    }
}
