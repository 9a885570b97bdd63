namespace Pennypaws.Services.Common;

public static class Util
{
    public static DateTime UnixEpoch => DateTime.UnixEpoch;

    /// <summary>Ids are pasted from dashboards, and often bring a blank along.</summary>
    public static string AutoTrimId(string? id) => id?.Trim() ?? "";
}
