using System.Globalization;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>Durations as the player reads them.</summary>
public static class FormatNumberHelper
{
    /// <summary>Seconds as a clock shows them, without the leading parts that are zero. Whole days are dropped.</summary>
    public static string ToTimeString(
        this float time, string delimiter = ":", bool showZeroHour = false, bool showZeroMinus = false)
    {
        var span = TimeSpan.FromSeconds(time);
        int[] parts = span.Hours > 0 || showZeroHour ? [span.Hours, span.Minutes, span.Seconds]
            : span.Minutes > 0 || showZeroMinus ? [span.Minutes, span.Seconds]
            : [span.Seconds];
        return string.Join(delimiter, parts.Select(part => part.ToString("00", CultureInfo.InvariantCulture)));
    }

    /// <summary>Only the largest unit, such as "3 hours".</summary>
    public static string ToShortTimeString(this TimeSpan timeSpan)
    {
        var (count, unit) = timeSpan switch
        {
            { Days: > 0 } => (timeSpan.Days, "day"),
            { Hours: > 0 } => (timeSpan.Hours, "hour"),
            { Minutes: > 0 } => (timeSpan.Minutes, "minute"),
            _ => (timeSpan.Seconds, "second"),
        };
        return string.Create(CultureInfo.InvariantCulture, $"{count} {unit}{(count < 2 ? "" : "s")}");
    }
}
