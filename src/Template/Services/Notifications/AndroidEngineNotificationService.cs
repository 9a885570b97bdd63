/*
 * Carries out on the Android notification client what the base class decides. The base works out
 * which campaigns to send and when, and calls the overrides here, which pass each request on to
 * the phone. Schedule answers an id, and the base hands that id back when it cancels a single
 * notification.
 */
using System.Globalization;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Analytics;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Services.Notifications;

public sealed class AndroidEngineNotificationService(
    SignalBus signalBus,
    LumaroNotificationBlueprint table,
    NotificationMappingHelper mapping,
    ILoggerManager loggerManager,
    IAnalyticServices analytics,
    IPermissionService permissions,
    INotificationClient phone) : BaseEngineNotificationService(signalBus, table, mapping, loggerManager, analytics, permissions)
{
    protected override void RegisterNotification() => phone.RegisterChannel(new(ChannelId, ChannelName, ChannelDescription));

    protected override async Task CheckOpenedByNotification()
    {
        // A frame passes before the client is asked. The pattern matches only when OpenedBy is not
        // null, so an ordinary start tracks nothing.
        await Wait.NextFrame();
        if (phone.OpenedBy is var (id, title, text)) TrackEventClick(new(id.ToString(CultureInfo.InvariantCulture), title, text));
    }

    protected override void CancelNotification() => phone.CancelAll();

    protected override void CancelNotification(int phoneId) => phone.Cancel(phoneId);

    protected override int SendTimeIntervalNotification(LocalNotificationContent content, DateTime fireTime) =>
        SendCalendarNotification(content, fireTime, isRepeated: false);

    /// <summary>
    /// A repeat of seven days makes the notification weekly; a null one makes it fire once.
    /// </summary>
    protected override int SendCalendarNotification(LocalNotificationContent content, DateTime fireTime, bool isRepeated) =>
        phone.Schedule(new PhoneNotification(
            ChannelId, content.Title, content.Body, SmallIcon, LargeIcon, fireTime, isRepeated ? TimeSpan.FromDays(7) : null));
}
