/*
 * Declares a table of campaigns keyed by campaign id, each with its timing settings and a nested
 * table of the texts it can show. The reminder days are stored as bit flags, and an extension
 * method turns them into the platform's DayOfWeek values.
 */
using Pennypaws.Framework.DataTables;

namespace Pennypaws.Template.Core.Tables;

/// <summary>The campaigns of local notifications.</summary>
[BlueprintReader("LumaroNotification", isLoadFromResource: true)]
public sealed class LumaroNotificationBlueprint : GenericBlueprintReaderByRow<string, LumaroNotificationRecord>;

[CsvHeaderKey(nameof(CampaignId))]
public sealed class LumaroNotificationRecord
{
    public string CampaignId { get; init; } = "";
    public List<int> DelayDays { get; init; } = [];
    public List<TimeSpan> TimeToShows { get; init; } = [];
    public NotificationTriggerStrategy TriggerStrategy { get; init; }
    public ReminderDays Reminder { get; init; }
    public BlueprintByRow<string, NotificationContent> NotificationIds { get; init; } = null!;
}

[CsvHeaderKey(nameof(NotificationId))]
public sealed class NotificationContent
{
    public string NotificationId { get; init; } = "";
    public string Title { get; init; } = "";
    public string Body { get; init; } = "";
}

public enum NotificationTriggerStrategy { TimeInterval, Calendar }

/// <summary>
/// Each day's bit must stay at 1 shifted left by its DayOfWeek number: Sunday is 0 and gives 1,
/// Saturday is 6 and gives 64. ToDayOfWeeks relies on this.
/// </summary>
[Flags]
public enum ReminderDays
{
    None = 0,
    Sunday = 1,
    Monday = 2,
    Tuesday = 4,
    Wednesday = 8,
    Thursday = 16,
    Friday = 32,
    Saturday = 64,
    Weekdays = Monday | Tuesday | Wednesday | Thursday | Friday,
    Weekends = Saturday | Sunday,
    All = Weekdays | Weekends,
}

/// <summary>
/// Weekends is 65, so it yields Sunday and then Saturday; None yields an empty sequence.
/// </summary>
public static class ReminderDaysExtensions
{
    /// <summary>The days that are set, Sunday first.</summary>
    public static IEnumerable<DayOfWeek> ToDayOfWeeks(this ReminderDays days) =>
        Enum.GetValues<DayOfWeek>().Where(day => days.HasFlag((ReminderDays)(1 << (int)day)));
}
