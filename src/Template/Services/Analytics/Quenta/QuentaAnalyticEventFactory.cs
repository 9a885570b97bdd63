/*
 * Turns ad, level and tutorial moments into the event records that the publisher expects, and
 * names those events for AppsFlyer and Firebase. The overriding methods only build and return a
 * record; none of them tracks it. The compiler searches the Quenta namespace before the enclosing
 * one, so LevelStart and LevelSkipped mean the publisher's types here. The session number is read
 * from the session controller at the moment a level starts or is won.
 */
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Analytics;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Services.Analytics.Quenta;

/// <summary>The events and names that our publisher expects.</summary>
public sealed class QuentaAnalyticEventFactory(
    SignalBus signalBus,
    IAnalyticServices analyticServices,
    LumaroLevelDataController levels,
    LumaroGameSessionDataController sessions)
    : BaseAnalyticEventFactory(signalBus, analyticServices, levels)
{
    /// <summary>
    /// IgnoreEvents holds types, CustomEventKeys short names. Keys made with nameof follow a
    /// renamed record, but AdsRewardComplete is plain text that the compiler does not check.
    /// LevelComplete is on the ignore list, which leaves LevelAchieved, returned by FirstWin, as
    /// the win that has a custom name.
    /// </summary>
    public override AnalyticsEventCustomizationConfig AppsFlyerAnalyticsEventCustomizationConfig { get; } = new()
    {
        IgnoreEvents =
        [
            typeof(GameStarted), typeof(AdInterClick), typeof(AdInterFail), typeof(AdsRewardFail), typeof(AdsRewardOffer),
            typeof(AdsRewardClick), typeof(LevelComplete),
        ],
        CustomEventKeys =
        {
            [nameof(BannerShown)] = "af_banner_shown",
            [nameof(GameTutorialCompletion)] = "af_tutorial_completion",
            [nameof(LevelAchieved)] = "af_level_achieved",
            [nameof(AdsIntersEligible)] = "af_inters_logicgame",
            [nameof(AdInterDownloaded)] = "af_inters_successfullyloaded",
            [nameof(AdInterCalled)] = "af_inters_api_called",
            [nameof(AdInterShow)] = "af_inters_displayed",
            [nameof(AdsRewardEligible)] = "af_rewarded_logicgame",
            [nameof(AdsRewardedDownloaded)] = "af_rewarded_successfullyloaded",
            [nameof(AdsRewardedCalled)] = "af_rewarded_api_called",
            [nameof(AdsRewardShow)] = "af_rewarded_displayed",
            ["AdsRewardComplete"] = "af_rewarded_ad_completed",
        },
    };

    /// <summary>
    /// One map renames both events and their properties. nameof keeps only the last part of a name,
    /// so the key for AdsRevenueEvent.Placement is plain "Placement" and does not say which event
    /// it belongs to.
    /// </summary>
    public override AnalyticsEventCustomizationConfig FireBaseAnalyticsEventCustomizationConfig { get; } = new()
    {
        CustomEventKeys =
        {
            [nameof(AdsRevenueEvent)] = "ad_impression_quenta",
            [nameof(AdsRevenueEvent.AdsRevenueSourceId)] = "ad_platform",
            [nameof(AdsRevenueEvent.AdNetwork)] = "ad_source",
            [nameof(AdsRevenueEvent.AdUnit)] = "ad_unit_name",
            [nameof(AdsRevenueEvent.AdFormat)] = "ad_format",
            [nameof(AdsRevenueEvent.Placement)] = "placement",
            [nameof(AdsRevenueEvent.Currency)] = "currency",
            [nameof(AdsRevenueEvent.Revenue)] = "value",
            [nameof(LevelAchieved)] = "checkpoint",
        },
    };

    public override IEvent InterstitialEligible(string place) => new AdsIntersEligible(place);

    public override IEvent InterstitialShow(int level, string place, IReadOnlyDictionary<string, object?>? metadata) =>
        new AdInterShow(place);

    public override IEvent InterstitialClick(string place) => new AdInterClick(place);

    public override IEvent InterstitialDownloaded(string place, long loadingMilis) => new AdInterDownloaded(place, loadingMilis);

    /// <summary>
    /// The publisher's record has no properties, so the place is dropped.
    /// </summary>
    public override IEvent InterstitialCalled(string place) => new AdInterCalled();

    public override IEvent RewardedVideoEligible(string place) => new AdsRewardEligible(place);

    public override IEvent RewardedVideoOffer(string place) => new AdsRewardOffer(place);

    public override IEvent RewardedVideoDownloaded(string place, long loadingMilis) =>
        new AdsRewardedDownloaded(place, loadingMilis);

    public override IEvent RewardedVideoCalled(string place) => new AdsRewardedCalled();

    public override IEvent RewardedVideoShow(int level, string place, IReadOnlyDictionary<string, object?>? metadata) =>
        new AdsRewardShow(place);

    public override IEvent RewardedVideoShowFail(string place, string? msg) => new AdsRewardFail(place, msg);

    public override IEvent RewardedVideoClick(string place) => new AdsRewardClick(place);

    /// <summary>
    /// Passes on the number of losses and drops the time: level 7 with timeSpent 40 and loseCount 3
    /// gives LevelFail(7, 3).
    /// </summary>
    public override IEvent LevelLose(int level, int timeSpent, int loseCount, Dictionary<string, object>? metadata) =>
        new LevelFail(level, loseCount);

    /// <summary>
    /// Relies on the publisher's LevelStart, whose third value is Session. Without that record the
    /// template's LevelStart would still compile here and take the session number as its WorldId.
    /// </summary>
    public override IEvent LevelStart(int level, int gold, Dictionary<string, object>? metadata) =>
        new LevelStart(level, gold, sessions.OpenTime);

    /// <summary>
    /// The third value is the session number, not winCount, which is dropped along with the
    /// metadata.
    /// </summary>
    public override IEvent LevelWin(int level, int timeSpent, int winCount, Dictionary<string, object>? metadata) =>
        new LevelComplete(level, timeSpent, sessions.OpenTime);

    public override IEvent FirstWin(int level, int timeSpent, Dictionary<string, object>? metadata) =>
        new LevelAchieved(level, timeSpent);

    public override IEvent LevelSkipped(int level, int timeSpent, Dictionary<string, object>? metadata) =>
        new LevelSkipped(level, timeSpent);

    public override IEvent TutorialCompletion(bool success, string tutorialId) => new GameTutorialCompletion(success, tutorialId);
}
