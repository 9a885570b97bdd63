/*
 * Holds scheduled notifications by id until they are cancelled; the passing of their fire time
 * removes nothing. A channel must be registered before a notification names it, or Schedule
 * throws.
 */
using Pennypaws.Template.Services.Device;
using static System.FormattableString;

namespace Pennypaws.StandIns.Device;

/// <summary>Keeps and logs what a phone would show later. Nothing is ever shown.</summary>
public sealed class StandInNotifications : INotificationClient
{
    private readonly OrderedDictionary<int, PhoneNotification> pending = [];
    private int lastId;

    public TappedNotification? OpenedBy { get; set; }
    public Dictionary<string, NotificationChannel> Channels { get; } = [];

    /// <summary>In the order they were scheduled.</summary>
    public IReadOnlyList<PhoneNotification> Scheduled => [.. pending.Values];

    /// <summary>
    /// Registering an id again replaces the channel.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    public int Schedule(PhoneNotification notification)
    {
        if (!Channels.ContainsKey(notification.ChannelId))
            throw new InvalidOperationException($"There is no notification channel '{notification.ChannelId}'.");
        // Ids count up from 1, and CancelAll does not reset the count, so an old id can never
        // cancel a newer notification.
        pending.Add(++lastId, notification);
        Log.Info(Invariant(
            $"Notification for {notification.FireTime:yyyy-MM-dd HH:mm}: {notification.Title} {notification.Text}"));
        return lastId;
    }

    /// <summary>
    /// An id that is unknown or already cancelled is ignored.
    /// </summary>
    public void Cancel(int id) => pending.Remove(id);

    public void CancelAll()
    {
        pending.Clear();
        Log.Info("Notifications cancelled");
    }
}
