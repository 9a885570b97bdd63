/*
 * Receives the AppsFlyer client's callbacks on a node that Create adds to the persistent stage.
 * Conversion data alone goes further than a log: the client parses it, and the entries are fired
 * on the signal bus as an AttributionChangedSignal. The other callbacks just write down what they
 * were given.
 */
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.Analytics.Trackers;

/// <summary>Takes the client's attribution callbacks, and announces conversion data.</summary>
public sealed class AppsflyerComponent(SignalBus signalBus, IAppsFlyerClient client) : Component, IAttributionListener
{
    public static AppsflyerComponent Create(SignalBus signalBus, IAppsFlyerClient client) =>
        Stage.Persistent.Add(new Node(nameof(AppsflyerComponent)).Add(new AppsflyerComponent(signalBus, client)));

    public void OnConversionDataSuccess(string conversionData)
    {
        Log.Info($"Conversion Data Success: {conversionData}");
        // The pattern fails for null as well as for an empty result, so a listener of the signal
        // gets at least one entry.
        if (client.ParseCallback(conversionData) is not { Count: > 0 } entries)
        {
            Log.Warning("Conversion Data is null or empty.");
            return;
        }

        Log.Info("Parsed Conversion Data:");
        foreach (var (key, value) in entries) Log.Info($"{key}: {value}");
        signalBus.Fire(new AttributionChangedSignal(entries));
    }

    public void OnConversionDataFail(string error) => Log.Error($"Conversion Data Failure: {error}");

    public void OnAppOpenAttribution(string attributionData) => Log.Info($"App Open Attribution Data: {attributionData}");

    public void OnAppOpenAttributionFailure(string error) => Log.Error($"App Open Attribution Failure: {error}");

    public void DidReceivePurchaseRevenueValidationInfo(string validationInfo) =>
        client.WriteLog("didReceivePurchaseRevenueValidationInfo", validationInfo);
}
