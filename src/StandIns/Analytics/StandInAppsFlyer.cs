/*
 * Plays the attribution tracker locally: what the game sends goes into the journal named
 * "appsflyer", and news of the install comes from two texts that can be set. Initialize only keeps
 * the listener, and Start reports to it through Later. A listener that is not there when the
 * answer comes due misses it.
 */
using Newtonsoft.Json;
using Pennypaws.Services.Clients;

namespace Pennypaws.StandIns.Analytics;

public sealed class StandInAppsFlyer : IAppsFlyerClient
{
    private IAttributionListener? listener;

    public Journal Journal { get; } = new("appsflyer");

    /// <summary>What is said of the install after the start; null for nothing.</summary>
    public string? ConversionData { get; set; } = """{"af_status":"Organic"}""";

    /// <summary>Reported in place of the conversion data.</summary>
    public string? ConversionError { get; set; }

    public void Initialize(string devKey, string appId, IAttributionListener listener) => this.listener = listener;

    public void Start() => Later.Answer(() =>
    {
        // The texts are read when the answer comes, so they can still change after Start. An error
        // wins over conversion data, and with both null the listener hears nothing.
        if (ConversionError is not null) listener?.OnConversionDataFail(ConversionError);
        else if (ConversionData is not null) listener?.OnConversionDataSuccess(ConversionData);
    });

    public void SetCustomerUserId(string userId) => Journal.Write("user", "id", userId);

    public void SetAdditionalData(IReadOnlyDictionary<string, string?> data)
    {
        // One line for each property, so that Journal.Calls("property") finds each under its own
        // name.
        foreach (var (name, value) in data) Journal.Write("property", name, value);
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string?> values) => Journal.Write("event", name, values);

    public void LogAdRevenue(
        string? network,
        MediationNetwork mediation,
        string? currency,
        double revenue,
        IReadOnlyDictionary<string,
        string?> values) =>
        Journal.Write("ad", network, new { mediation, currency, revenue, values });

    public Dictionary<string, object?>? ParseCallback(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, object?>>(text);
        }
        catch (JsonException)
        {
            // Malformed JSON gives null in place of an exception, so callers need only check for
            // null.
            return null;
        }
    }

    public void WriteLog(string tag, string text) => Log.Info($"{tag}: {text}");
}
