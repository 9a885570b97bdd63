using Pennypaws.Engine.Injection;

namespace Pennypaws.Template.Services.Notifications;

public interface INotificationService
{
    /// <summary>Schedules a campaign of the notification table once more, at the times that the table gives.</summary>
    void SetupCustomNotification(string notificationId, TimeSpan? delayTime = null);
}

/// <summary>A text that is ready to be shown.</summary>
public sealed record LocalNotificationContent(string Id, string Title, string Body);

/// <summary>For a build without notifications.</summary>
public sealed class DummyNotificationService : INotificationService
{
    public void SetupCustomNotification(string notificationId, TimeSpan? delayTime = null) =>
        Log.Info($"Notify: Id - {notificationId}, delay - {delayTime}");
}

public static class NotificationServiceInstaller
{
    public static void RegisterNotificationService(this ScopeBuilder builder)
    {
        builder.Register<AndroidEngineNotificationService>().AsImplementedInterfaces();
        builder.Register<NotificationMappingHelper>();
    }
}
