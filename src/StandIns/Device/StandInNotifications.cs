using Pennypaws.Template.Services.Device;
using static System.FormattableString;

namespace Pennypaws.StandIns.Device;

/// <summary>Keeps and logs what a phone would show later. Nothing is ever shown.</summary>
public sealed class StandInNotifications : INotificationClient
{
    public TappedNotification? OpenedBy { get; set; }
    public Dictionary<string, NotificationChannel> Channels { get; } = [];
    public List<PhoneNotification> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    public void Schedule(PhoneNotification notification)
    {
        if (!Channels.ContainsKey(notification.ChannelId))
            throw new InvalidOperationException($"There is no notification channel '{notification.ChannelId}'.");
        Scheduled.Add(notification);
        Log.Info(Invariant(
            $"Notification for {notification.FireTime:yyyy-MM-dd HH:mm}: {notification.Title} {notification.Text}"));
    }

    public void CancelAll()
    {
        Scheduled.Clear();
        Log.Info("Notifications cancelled");
    }
}
