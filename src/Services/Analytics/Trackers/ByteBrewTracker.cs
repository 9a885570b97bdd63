/*
 * Feeds the ByteBrew client by two paths. Tracked events and user ids come through the base
 * tracker, which queues them until the set-up has ended. Purchases and paid impressions come from
 * their own signals, to which TrackerSetup subscribes after the client is initialised; the base's
 * queue does not cover them.
 */
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Clients;
using Pennypaws.Services.Purchase;

namespace Pennypaws.Services.Analytics.Trackers;

/// <summary>Besides tracked events, it reports purchases and paid impressions straight from their signals.</summary>
public sealed class ByteBrewTracker(
    IByteBrewClient client, SignalBus signalBus, ILoggerManager loggerManager, AnalyticsEventCustomizationConfig customization)
    : BaseTracker(signalBus, loggerManager, customization)
{
    private readonly JsonText logText = new();

    protected override Task TrackerSetup()
    {
        Logger.Info("Creating the ByteBrew scene object");
        Stage.Persistent.Add(new Node("ByteBrew").With(client.CreateComponent()));
        Logger.Info("Initialize ByteBrew");
        client.Initialize();
        Logger.Info("Initialize Finished");

        SignalBus.Subscribe<AdRevenueSignal>(OnAdRevenueSignal);
        SignalBus.Subscribe<OnIAPPurchaseSuccessSignal>(OnIAPPurchaseSuccess);
        return Task.CompletedTask;
    }

    protected override void SetUserId(string userId) => client.SetCustomUserAttribute("user_id", userId);

    protected override void OnChangedProps(IReadOnlyDictionary<string, object?> changed)
    {
        foreach (var (key, value) in changed)
        {
            // Values of other types, such as long, float or null, are passed over without a log
            // line.
            if (value is int or double or string or bool) client.SetCustomUserAttribute(key, value);
        }
    }

    protected override void OnEvent(string name, IReadOnlyDictionary<string, object?>? data)
    {
        // EventParameters.Of gives an empty dictionary for an event without members, so null comes
        // just from a CustomEvent that has no properties set.
        if (data is null) return;
        client.NewCustomEvent(name, AsTexts(data));
        Logger.Info(logText.Described(name, data));
    }

    private void OnIAPPurchaseSuccess(OnIAPPurchaseSuccessSignal signal)
    {
        var product = signal.Product;
        // One call for each unit at the product's price: a quantity of 3 makes three calls, and
        // zero makes none.
        for (var i = 0; i < signal.Quantity; i++)
            client.TrackInAppPurchase("Google", product.CurrencyCode, (float)product.Price, product.Id, category: "None");
    }

    private void OnAdRevenueSignal(AdRevenueSignal signal)
    {
        var paid = signal.AdsRevenueEvent;
        client.TrackAd(placementType: paid.Placement, paid.AdNetwork, paid.AdUnit, location: paid.Placement, paid.Revenue);
    }
}
