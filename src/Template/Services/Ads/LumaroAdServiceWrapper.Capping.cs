/*
 * Answers whether an interstitial may show now, from the ad removal, the settings, the player's
 * level and three waiting times. CanShowInterstitialAd checks the fixed conditions first and then
 * the times, which LevelGap can vary by level. The counters it reads are shared with the code that
 * shows the ads.
 */
namespace Pennypaws.Template.Services.Ads;

// When an interstitial may show.
public partial class LumaroAdServiceWrapper
{
    /// <summary>
    /// Set back to zero when an interstitial is called and again when it closes.
    /// </summary>
    private float totalNoAdsPlayingTime;
    private int totalInterstitialAdsShowedInSession;

    // On the scaled clock; none once an interstitial has followed.
    private double? lastRewardedAdShowTime;

    public int FirstInterstitialAdsDelayTime =>
        sessions.OpenTime <= 1 ? config.DelayFirstInterstitialAdInterval : config.DelayFirstInterNewSession;

    /// <summary>An empty entry among the active placements stands for all of them.</summary>
    public bool IsInterstitialAdEnable(string placement) =>
        config.EnableInterstitialAd && config.InterstitialAdActivePlacements.Any(active => active == "" || active == placement);

    /// <summary>Forcing lifts the waiting times only.</summary>
    public virtual bool CanShowInterstitialAd(string place, bool force = false)
    {
        var isEnabled = IsInterstitialAdEnable(place);
        Logger.Info($"ShowInterstitialAd1 {place} force {force} EnableInterstitialAd {isEnabled} " +
            $"CurrentLevel {levels.CurrentLevel} InterstitialAdStartLevel {config.InterstitialAdStartLevel}");
        // These hold even when forced.
        if (IsRemovedAds || !isEnabled || levels.CurrentLevel < config.InterstitialAdStartLevel) return false;

        var isPastInterval = totalNoAdsPlayingTime >= IntervalAt(place);
        // The first delay matters only until the session's count of interstitials is above zero.
        var isPastFirstDelay = totalInterstitialAdsShowedInSession > 0
            || totalNoAdsPlayingTime >= LevelGap(config.LevelConditionInterstitialAppOpenDelay, FirstInterstitialAdsDelayTime);
        // Passes when no rewarded ad is remembered. The comparison is strict, so with a gap of 30
        // exactly 30 seconds is still too soon.
        var isPastRewarded = lastRewardedAdShowTime is not { } rewardedAt
            || Time.Scaled - rewardedAt > LevelGap(config.LevelConditionInterRwTimeGap, 0);
        Logger.Info($"ShowInterstitialAd2 {place} force {force} " +
            $"check1 {isPastInterval} check2 {isPastFirstDelay} check3 {isPastRewarded}");
        if (force || (isPastInterval && isPastFirstDelay && isPastRewarded)) return true;

        Logger.Warning("InterstitialAd was not passed interval");
        return false;
    }

    /// <summary>
    /// A custom time of 0 is valid and means no wait; a missing or negative one falls back on the
    /// level table. With entries 5: 60 and 10: 30, level 7 waits 60, level 12 waits 30, and level 3
    /// gets InterstitialAdInterval.
    /// </summary>
    private int IntervalAt(string place) =>
        Settings.CustomInterstitialCappingTime.TryGetValue(place, out var custom) && custom.GetCappingTime >= 0
            ? custom.GetCappingTime
            : LevelGap(config.LevelConditionInterstitialTimeGap, config.InterstitialAdInterval);

    /// <summary>The seconds given for the highest level that the player has reached.</summary>
    private int LevelGap(Dictionary<int, int> secondsFromLevel, int otherwise) => secondsFromLevel
        .Where(entry => entry.Key <= levels.CurrentLevel)
        .OrderBy(entry => entry.Key)
        .Select(entry => entry.Value)
        .LastOrDefault(otherwise);
}
