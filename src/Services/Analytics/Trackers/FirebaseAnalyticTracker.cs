/*
 * Checks events against the rules for names and values before they reach the Firebase Analytics
 * client. OnEvent asks FindFault, which applies the checks of FirebaseExtension, and one fault
 * rejects the whole event. An event that passes goes to FirebaseAnalytics, which converts its
 * values and calls the client. User ids and changed properties do not go through these checks. The
 * set-up completes at once, so the base releases its queue as soon as Initialize runs.
 */
using System.Buffers;
using Newtonsoft.Json;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.Analytics.Trackers;

/// <summary>Drops, with an error, any event that breaks one of the network's rules for names and values.</summary>
public sealed class FirebaseAnalyticTracker(
    IFirebaseAnalyticsClient client,
    SignalBus signalBus,
    ILoggerManager loggerManager,
    AnalyticsEventCustomizationConfig customization)
    : BaseTracker(signalBus, loggerManager, customization)
{
    private readonly FirebaseAnalytics analytics = new(client);
    private readonly JsonText logText = new();

    // The remote-config provider starts the client.
    protected override Task TrackerSetup() => Task.CompletedTask;

    protected override void SetUserId(string userId) => analytics.SetUserId(userId);

    protected override void OnChangedProps(IReadOnlyDictionary<string, object?> changed) => analytics.SetUserProperty(changed);

    protected override void OnEvent(string name, IReadOnlyDictionary<string, object?>? data)
    {
        if (FindFault(name, data) is { } fault)
        {
            Logger.Error(fault);
            return;
        }

        Logger.Info(data is null ? name : logText.Described(name, data));
        analytics.LogEvent(name, data);
    }

    /// <summary>
    /// Null means that no fault was found. The event's name is checked first, then each entry, key
    /// before value, and the first fault ends the search.
    /// </summary>
    private static string? FindFault(string name, IReadOnlyDictionary<string, object?>? data)
    {
        var reason = name.IsNameValid();
        if (reason != FirebaseExtension.Valid) return $"Event name error: {name} {reason}";
        if (data is null) return null;
        foreach (var entry in data)
        {
            if ((reason = entry.Key.IsNameValid()) != FirebaseExtension.Valid) return $"Parameter name error: {entry} {reason}";
            if ((reason = FirebaseExtension.IsParameterValueValid(entry.Value)) != FirebaseExtension.Valid)
                return $"Parameter value error: {entry.Value} {reason}";
        }

        return null;
    }
}

/// <summary>The network's rules. Each check answers <see cref="Valid"/> or the reason against.</summary>
public static class FirebaseExtension
{
    /// <summary>
    /// Callers compare a check's answer with this text, so no reason against may read the same.
    /// </summary>
    public const string Valid = "Valid";

    private static readonly string[] ReservedPrefixes = ["firebase_", "google_", "ga_"];
    private static readonly SearchValues<char> NameLetters =
        SearchValues.Create("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_");

    /// <summary>
    /// The order of the arms matters: null and "" must be caught before name[0] is read. A name of
    /// 40 characters passes and one of 41 fails. IsLetter accepts letters of any alphabet, so "été"
    /// gets past that arm and is refused by the next, which allows ASCII letters, digits and
    /// underscores.
    /// </summary>
    public static string IsNameValid(this string? name) => name switch
    {
        null => "Name is null",
        { Length: > 40 } => "Name is too long",
        "" => "Name does not start with letter",
        _ when !char.IsLetter(name[0]) => "Name does not start with letter",
        _ when name.AsSpan().ContainsAnyExcept(NameLetters) => "Name contains special characters",
        _ when IsReserved(name) => "Name is reserved from google",
        _ => Valid,
    };

    /// <summary>
    /// A text of 100 characters passes and one of 101 fails. Null passes, since a comparison with a
    /// null length is false.
    /// </summary>
    public static string IsParameterValueValid(object? value) => value?.ToString()?.Length > 100 ? "Parameter too long" : Valid;

    /// <summary>
    /// The comparison minds the case: "ga_open" is reserved, "GA_open" is not.
    /// </summary>
    private static bool IsReserved(string name)
    {
        foreach (var prefix in ReservedPrefixes)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal)) return true;
        }

        return false;
    }
}

/// <summary>Turns values into the three kinds that the client takes; any other goes as its JSON text.</summary>
internal sealed class FirebaseAnalytics(IFirebaseAnalyticsClient client)
{
    // The client reads the parameters during its call, so that one dictionary serves every event.
    private readonly Dictionary<string, object> parameters = [];

    public void SetUserId(string userId) => client.SetUserId(userId);

    public void SetUserProperty(IReadOnlyDictionary<string, object?> changed)
    {
        foreach (var (key, value) in changed) client.SetUserProperty(key, JsonConvert.SerializeObject(value));
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? data)
    {
        // Without this, parameters of the previous event would go out with this one. Null data
        // thus reaches the client as an empty dictionary.
        parameters.Clear();
        if (data is not null)
        {
            foreach (var (key, value) in data) parameters[key] = ToParameter(value);
        }

        client.LogEvent(name, parameters);
    }

    /// <summary>
    /// An int or float is widened to the client's own number kinds. The rest becomes JSON text, so
    /// true goes as "true" and null as the text "null", and the result itself is never null.
    /// </summary>
    private static object ToParameter(object? value) => value switch
    {
        long or double or string => value,
        int number => (long)number,
        float number => (double)number,
        _ => JsonConvert.SerializeObject(value),
    };
}
