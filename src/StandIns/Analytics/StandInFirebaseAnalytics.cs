/*
 * Writes user ids, properties and events to the journal named "firebase" within the call, with no
 * start-up step; Journal.Calls tells them apart by "user", "property" and "event".
 */
using Pennypaws.Services.Clients;

namespace Pennypaws.StandIns.Analytics;

public sealed class StandInFirebaseAnalytics : IFirebaseAnalyticsClient
{
    public Journal Journal { get; } = new("firebase");

    public void SetUserId(string userId) => Journal.Write("user", "id", userId);

    public void SetUserProperty(string name, string value) => Journal.Write("property", name, value);

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Journal.Write("event", name, parameters);
}
