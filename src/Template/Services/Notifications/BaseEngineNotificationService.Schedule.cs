/*
 * Turns one campaign of the notification table into notifications on the phone. SendNotification
 * looks up the row and its prepared texts, withdraws what the campaign had pending, and calls Send
 * for each pair of day and time. Send chooses the path by trigger strategy, and each path works
 * out a fire time, hands it to the platform's send method and keeps the answered id in pending,
 * where the next Withdraw finds it.
 */
using Pennypaws.Framework.Extensions;
using Pennypaws.Template.Core.Tables;
using static System.FormattableString;

namespace Pennypaws.Template.Services.Notifications;

public partial class BaseEngineNotificationService
{
    /// <summary>The hours from midnight in which nobody wants to be woken.</summary>
    private const int NightHours = 6;

    /// <summary>
    /// The invariant culture keeps the logged dates in one form whatever language the phone is set
    /// to.
    /// </summary>
    private static string Stamp(DateTime time) => Invariant($"{time:yyyy-MM-dd HH:mm:ss}");

    private void SendNotification(string notificationId)
    {
        // Both checks come before Withdraw, so a call that cannot schedule anything leaves the
        // campaign's pending notifications alone.
        if (!table.TryGetValue(notificationId, out var campaign))
        {
            Logger.Warning($"{notificationId} doesn't exist in NotificationBlueprint. Aborting.");
            return;
        }

        // Texts that are not ready yet are no loss: the set-up that prepares them schedules every campaign.
        if (preparedTexts.GetValueOrDefault(notificationId) is not { Length: > 0 } texts)
        {
            Logger.Warning($"{notificationId} has no texts to show. Skipping.");
            return;
        }

        // Asked for once more, a campaign replaces what it has pending, so that one reminder never arrives twice.
        Withdraw(notificationId);

        // Without delay days the times still go out, once, for day 0. Days 1 and 3 with two times
        // make four calls.
        foreach (var day in campaign.DelayDays.DefaultIfEmpty(0))
        {
            foreach (var time in campaign.TimeToShows) Send(campaign, texts, day, time);
        }
    }

    private void Send(LumaroNotificationRecord campaign, LocalNotificationContent[] texts, int day, TimeSpan time)
    {
        var id = campaign.CampaignId;
        // The day counts only for a calendar campaign without reminder days. A text is drawn anew
        // for each send, so the weekdays of one campaign can show different ones.
        switch (campaign.TriggerStrategy)
        {
            case NotificationTriggerStrategy.TimeInterval:
                SendAfter(id, texts.Random(), time);
                break;
            case NotificationTriggerStrategy.Calendar when campaign.Reminder == ReminderDays.None:
                SendOnce(id, texts.Random(), Calendar.Today.AddDays(day) + time);
                break;
            case NotificationTriggerStrategy.Calendar:
                foreach (var weekday in campaign.Reminder.ToDayOfWeeks()) SendWeekly(id, texts.Random(), weekday, time);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(campaign), campaign.TriggerStrategy, "Unknown trigger strategy");
        }
    }

    private void SendAfter(string id, LocalNotificationContent text, TimeSpan delay)
    {
        var fireTime = Calendar.Now + delay;
        // The shift always lands between 06:00 and 11:59: a reminder asked for at 23:30 with a
        // delay of two hours falls at 01:30 and moves to 07:30.
        if (fireTime.Hour < NightHours)
        {
            Logger.Info("Schedule on high hour, reschedule 6 hours later.");
            fireTime = fireTime.AddHours(NightHours);
        }

        Keep(id, SendTimeIntervalNotification(text, fireTime));
        Logger.Info($"SendNotification: {id} - {text.Title} - FireTime: {Stamp(fireTime)} (one-time)");
    }

    private void SendOnce(string id, LocalNotificationContent text, DateTime fireTime)
    {
        Keep(id, SendCalendarNotification(text, fireTime, isRepeated: false));
        Logger.Info($"SendNotification: {id} - {text.Title}  - Next: {Stamp(fireTime)} (one-time)");
    }

    private void SendWeekly(string id, LocalNotificationContent text, DayOfWeek weekday, TimeSpan time)
    {
        var now = Calendar.Now;
        // Adding 7 before the remainder keeps the count of days from 0 to 6. On a Wednesday (3),
        // Monday (1) gives (1 - 3 + 7) % 7 = 5 days ahead.
        var fireTime = now.Date.AddDays((weekday - now.DayOfWeek + 7) % 7) + time;
        // Only today's weekday can give a time that has passed; it then starts next week.
        if (fireTime < now) fireTime = fireTime.AddDays(7);
        Keep(id, SendCalendarNotification(text, fireTime, isRepeated: true));
        Logger.Info($"SendNotification: {id} - {text.Title} - {weekday} - Next: {Stamp(fireTime)} (repeats weekly)");
    }

    private void Keep(string campaignId, int phoneId) => pending.GetOrAdd(campaignId, () => []).Add(phoneId);

    /// <summary>
    /// The entry leaves pending along with its ids, so no id is cancelled twice. After a full
    /// set-up has cleared pending, there is nothing to withdraw.
    /// </summary>
    private void Withdraw(string campaignId)
    {
        if (!pending.Remove(campaignId, out var phoneIds)) return;
        foreach (var phoneId in phoneIds) CancelNotification(phoneId);
    }
}
