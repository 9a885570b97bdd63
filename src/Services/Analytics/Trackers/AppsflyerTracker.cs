/*
 * Carries the base tracker's flow to the AppsFlyer client. The constructor registers calls of
 * their own for purchases and ad revenue, and the base looks there before it applies the ignore
 * and include filters, so these two go out whatever the filters say. Other events reach OnEvent
 * already filtered and named. What is tracked before TrackerSetup ends waits in the base's queue.
 */
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.Analytics.Trackers;

/// <summary>Sends every value as text, and purchases and ad revenue by the network's own calls.</summary>
public sealed class AppsflyerTracker : BaseTracker
{
    private readonly IAppsFlyerClient client;
    private readonly AnalyticConfig config;

    public AppsflyerTracker(
        IAppsFlyerClient client,
        AnalyticConfig config,
        SignalBus signalBus,
        ILoggerManager loggerManager,
        AnalyticsEventCustomizationConfig customization) : base(signalBus, loggerManager, customization)
    {
        (this.client, this.config) = (client, config);
        // The casts hold because the base finds a delegate by the event's exact runtime type. The
        // second argument is the changed properties, which the base has already passed to
        // OnChangedProps.
        CustomEventDelegates[typeof(IapTransactionDidSucceed)] = (tracked, _) => TrackIAP((IapTransactionDidSucceed)tracked);
        CustomEventDelegates[typeof(AdsRevenueEvent)] = (tracked, _) => TrackAdsRevenue((AdsRevenueEvent)tracked);
        // Not fatal: with no keys, the base names each event and parameter by the snake-case form
        // of its own name.
        if (customization.CustomEventKeys.Count == 0)
            Logger.Error("CustomEventKeys is empty, please Init in your ProjectInstaller");
    }

    protected override Task TrackerSetup()
    {
        Logger.Info("setting up appsflyer tracker");
        // A throw here makes the base cancel TrackerReady and clear its queue, so events that come
        // later are dropped too.
        if (string.IsNullOrEmpty(config.AppsflyerAppId))
            throw new InvalidOperationException("Appsflyer can't be initialized, Appsflyer AppId not found");
        if (string.IsNullOrEmpty(config.AppsflyerDevKey))
            throw new InvalidOperationException("Appsflyer can't be initialized, Appsflyer DevKey not found");

        client.Initialize(config.AppsflyerDevKey, config.AppsflyerAppId, AppsflyerComponent.Create(SignalBus, client));
        client.Start();
        return Task.CompletedTask;
    }

    protected override void SetUserId(string userId) => client.SetCustomerUserId(userId);

    /// <summary>
    /// One tracked event can lead to this call and then to OnEvent, and both fill the same
    /// dictionary of texts.
    /// </summary>
    protected override void OnChangedProps(IReadOnlyDictionary<string, object?> changed) =>
        client.SetAdditionalData(AsTexts(changed));

    protected override void OnEvent(string name, IReadOnlyDictionary<string, object?>? data)
    {
        Logger.Info($"On Event {name}");
        client.SendEvent(name, AsTexts(data));
    }

    /// <summary>
    /// AsText uses the invariant culture, so a price of 4.99 goes as "4.99" even where the device
    /// writes a decimal comma.
    /// </summary>
    private void TrackIAP(IapTransactionDidSucceed purchase) => client.SendEvent("af_purchase", new Dictionary<string, string?>
    {
        ["af_currency"] = purchase.CurrencyCode,
        ["af_price"] = AsText(purchase.Price),
        ["af_purchase"] = AsText(purchase.Price),
        ["af_revenue"] = AsText(purchase.Revenue),
        ["af_content_id"] = purchase.OfferSku,
    });

    private void TrackAdsRevenue(AdsRevenueEvent paid)
    {
        // The match is exact and minds the case: "yandex" has its own network, while "Yandex", an
        // unknown source or null is reported as Custom.
        var mediation = paid.AdsRevenueSourceId switch
        {
            AdPlatforms.Max => MediationNetwork.ApplovinMax,
            "levelplay" => MediationNetwork.IronSource,
            AdPlatforms.AdMob => MediationNetwork.GoogleAdMob,
            "yandex" => MediationNetwork.Yandex,
            _ => MediationNetwork.Custom,
        };
        client.LogAdRevenue(paid.AdNetwork, mediation, paid.Currency, paid.Revenue, new Dictionary<string, string?>
        {
            ["ad_unit"] = paid.AdUnit,
            ["ad_type"] = paid.AdFormat,
            ["placement"] = paid.Placement,
            ["af_quantity"] = "1",
        });
        Logger.Info($"On Event Ad Revenue - adUnit {paid.AdUnit} - AdFormat {paid.AdFormat} - AdNetwork {paid.AdNetwork} - " +
            $"mediationNetworkType {mediation} - {paid.Placement} - {paid.Currency} - {AsText(paid.Revenue)}");
    }
}
