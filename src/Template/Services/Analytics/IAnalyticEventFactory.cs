/*
 * Defines what a publisher can change in analytics without touching the code that watches the
 * game. LumaroAnalyticHandler turns signals into calls here and tracks the event it gets back; it
 * also uses the property names as keys when it writes user properties. Building and sending are
 * separate, so a method can suppress its event by returning a CustomEvent without a name.
 */
using Pennypaws.Services.Analytics;

namespace Pennypaws.Template.Services.Analytics;

/// <summary>A publisher's vocabulary: its events, its user properties' names and each tracker's rules.</summary>
public interface IAnalyticEventFactory
{
    /// <summary>
    /// These are keys of user properties, not their values. The handler reads them at each write,
    /// so a name that changed during a run would split one property over two keys.
    /// </summary>
    string LevelMaxProperty { get; }
    string LastLevelProperty { get; }
    string LastAdsPlacementProperty { get; }
    string TotalInterstitialAdsProperty { get; }
    string TotalRewardedAdsProperty { get; }
    string TotalVirtualCurrencySpentProperty { get; }
    string TotalVirtualCurrencyEarnedProperty { get; }
    string DaysPlayedProperty { get; }
    string RetentionDayProperty { get; }

    AnalyticsEventCustomizationConfig AppsFlyerAnalyticsEventCustomizationConfig { get; }
    AnalyticsEventCustomizationConfig FireBaseAnalyticsEventCustomizationConfig { get; }
    AnalyticsEventCustomizationConfig ByteBrewAnalyticsEventCustomizationConfig { get; }

    IEvent BannerAdShow();
    IEvent BannerAdLoadFail(string msg);
    IEvent BannerAdLoad();

    IEvent InterstitialEligible(string place);
    IEvent InterstitialShow(int level, string place, IReadOnlyDictionary<string, object?>? metadata);
    IEvent InterstitialShowCompleted(int level, string place);
    IEvent InterstitialClick(string place);
    IEvent InterstitialDownloaded(string place, long loadingMilis);
    IEvent InterstitialDownloadFailed(string place, string message, long loadingMilis);
    IEvent InterstitialCalled(string place);

    /// <summary>
    /// The handler calls this when a rewarded interstitial is completed, not when it appears.
    /// </summary>
    IEvent RewardedInterstitialAdDisplayed(int level, string place);
    IEvent RewardedVideoEligible(string place);
    IEvent RewardedVideoOffer(string place);
    IEvent RewardedVideoDownloaded(string place, long loadingMilis);
    IEvent RewardedVideoCalled(string place);
    IEvent RewardedVideoShow(int level, string place, IReadOnlyDictionary<string, object?>? metadata);
    /// <summary>
    /// msg is null in the handler's calls, so an implementation must not rely on a reason.
    /// </summary>
    IEvent RewardedVideoShowFail(string place, string? msg);
    IEvent RewardedLoadFail(string place, string msg);
    /// <summary>
    /// Covers both endings: isRewarded is false for a skipped ad. The handler passes 0 as the
    /// level, as it does for InterstitialShowCompleted.
    /// </summary>
    IEvent RewardedVideoShowCompleted(int level, string place, bool isRewarded);
    IEvent RewardedVideoClick(string place);

    IEvent AppOpenCalled(string place);
    IEvent AppOpenEligible(string place);
    IEvent AppOpenLoadFailed();
    IEvent AppOpenLoaded();
    IEvent AppOpenFullScreenContentClosed(string place);
    IEvent AppOpenFullScreenContentFailed(string place);
    IEvent AppOpenFullScreenContentOpened(string place);
    IEvent AppOpenClicked(string place);

    /// <summary>
    /// loseCount here and winCount in LevelWin are read from the data of that one level, so they
    /// are not totals for the player.
    /// </summary>
    IEvent LevelLose(int level, int timeSpent, int loseCount, Dictionary<string, object>? metadata);
    IEvent LevelStart(int level, int gold, Dictionary<string, object>? metadata);
    IEvent LevelWin(int level, int timeSpent, int winCount, Dictionary<string, object>? metadata);
    IEvent FirstWin(int level, int timeSpent, Dictionary<string, object>? metadata);
    IEvent LevelSkipped(int level, int timeSpent, Dictionary<string, object>? metadata);

    /// <summary>
    /// Called for positive changes only; a change of 0 makes neither this event nor the spending
    /// one.
    /// </summary>
    IEvent EarnVirtualCurrency(
        string virtualCurrencyName, long value, string? placement, int level, Dictionary<string, object>? metadata);
    /// <summary>
    /// value is positive here: a change of -30 arrives as 30.
    /// </summary>
    IEvent SpendVirtualCurrency(
        string virtualCurrencyName, long value, string? placement, int level, Dictionary<string, object>? metadata);
    IEvent TutorialCompletion(bool success, string tutorialId);
    /// <summary>
    /// isAuto is filled from the presenter's IsClosePrevious.
    /// </summary>
    IEvent ShowPopupUI(string popUpId, bool isAuto);

    /// <summary>Called before each event, for a factory that keeps user properties of its own.</summary>
    void ForceUpdateAllProperties();
}
