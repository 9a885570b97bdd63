/*
 * Supplies defaults for a publisher's analytics vocabulary: property names, tracker rules and the
 * revenue event. A derived factory overrides what it needs to change. The constructor subscribes
 * to ad revenue, so creating the factory is enough to start reporting paid impressions,
 * independently of LumaroAnalyticHandler.
 */
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Analytics;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Services.Analytics;

/// <summary>The template's own events, for a publisher's factory to replace. It also reports paid impressions.</summary>
public abstract partial class BaseAnalyticEventFactory : IAnalyticEventFactory
{
    private readonly IAnalyticServices analyticServices;
    private readonly LumaroLevelDataController levels;

    protected BaseAnalyticEventFactory(SignalBus signalBus, IAnalyticServices analyticServices, LumaroLevelDataController levels)
    {
        (this.analyticServices, this.levels) = (analyticServices, levels);
        // The fields are assigned first because the handler uses both. A derived constructor's
        // body runs only after this, so an override of OnAdsRevenue cannot count on fields set
        // there if a signal comes that early.
        signalBus.Subscribe<AdRevenueSignal>(OnAdsRevenue);
    }

    public virtual string LevelMaxProperty => "level_max";
    public virtual string LastLevelProperty => "last_level";
    public virtual string LastAdsPlacementProperty => "last_placement";
    public virtual string TotalInterstitialAdsProperty => "total_interstitial_ads";
    public virtual string TotalRewardedAdsProperty => "total_rewarded_ads";
    public virtual string TotalVirtualCurrencySpentProperty => "total_spent";
    public virtual string TotalVirtualCurrencyEarnedProperty => "total_earned";
    public virtual string DaysPlayedProperty => "days_played";
    public virtual string RetentionDayProperty => "retention";

    public virtual AnalyticsEventCustomizationConfig AppsFlyerAnalyticsEventCustomizationConfig { get; } = new();
    public virtual AnalyticsEventCustomizationConfig FireBaseAnalyticsEventCustomizationConfig { get; } = new();
    public virtual AnalyticsEventCustomizationConfig ByteBrewAnalyticsEventCustomizationConfig { get; } = new();

    /// <summary>The name under which a paid impression is reported.</summary>
    protected string EvenName { get; init; } = "ad_impression";

    /// <summary>
    /// Does nothing here, yet LumaroAnalyticHandler.Track calls it before each event it sends, so
    /// an override should be cheap.
    /// </summary>
    public virtual void ForceUpdateAllProperties() { }

    /// <summary>
    /// Reports every ad format, whereas the handler's revenue sums take only rewarded and
    /// interstitial ads. It tracks directly, so ForceUpdateAllProperties is not called for this
    /// event.
    /// </summary>
    protected virtual void OnAdsRevenue(AdRevenueSignal signal)
    {
        var impression = signal.AdsRevenueEvent;
        analyticServices.Track(new CustomEvent
        {
            EventName = EvenName,
            EventProperties = new()
            {
                ["ad_platform"] = impression.AdsRevenueSourceId,
                ["ad_source"] = impression.AdNetwork,
                ["ad_unit_name"] = impression.AdUnit,
                ["ad_format"] = impression.AdFormat,
                ["placement"] = impression.Placement,
                ["currency"] = impression.Currency,
                ["value"] = impression.Revenue,
                ["level_id"] = levels.CurrentLevel,
            },
        });
    }
}
