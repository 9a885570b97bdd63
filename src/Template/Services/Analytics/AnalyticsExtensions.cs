using Pennypaws.Services.Analytics;

namespace Pennypaws.Template.Services.Analytics;

public static class AnalyticsExtensions
{
    /// <summary>Tracks a custom event, which every network gets under this very name.</summary>
    public static void Track(this IAnalyticServices analytics, string name, Dictionary<string, object?>? properties = null) =>
        analytics.Track(new CustomEvent { EventName = name, EventProperties = properties });
}
