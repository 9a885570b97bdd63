/*
 * Gives the current time as milliseconds since the Unix epoch.
 */
namespace Pennypaws.Framework.Utilities;

public static class TimeUtils
{
    public static DateTime EpochTime => DateTime.UnixEpoch;
    /// <summary>
    /// Counts in UTC despite the name, and keeps fractions.
    /// </summary>
    public static double LocalMilliSeconds => (Calendar.UtcNow - EpochTime).TotalMilliseconds;
}
