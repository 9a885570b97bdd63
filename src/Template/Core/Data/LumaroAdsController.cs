namespace Pennypaws.Template.Core.Data;

public sealed class LumaroAdsData : LumaroLocalData<LumaroAdsController>
{
    public int WatchedInterstitialAds { get; set; }
    public int WatchedRewardedAds { get; set; }

    /// <summary>What each impression earned, oldest first.</summary>
    public List<double> InterstitialAndRewardedRevenue { get; set; } = [];

    public DateTime AdFreeTrialExpirationTime { get; set; }
}

/// <summary>Counts the ads that were watched, and keeps the end of the ad-free trial, in local time.</summary>
public sealed class LumaroAdsController(LumaroAdsData data) : ILumaroControllerData
{
    public int WatchInterstitialAds => data.WatchedInterstitialAds;
    public int WatchRewardedAds => data.WatchedRewardedAds;
    public int WatchedAdsCount => WatchInterstitialAds + WatchRewardedAds;
    public DateTime AdFreeTrialExpirationTime => data.AdFreeTrialExpirationTime;
    public bool IsAdFreeTrialActive => Calendar.Now <= AdFreeTrialExpirationTime;

    public void UpdateWatchedInterstitialAds() => data.WatchedInterstitialAds++;

    public void UpdateWatchedRewardedAds() => data.WatchedRewardedAds++;

    public void CountAdsImpression(double revenue) => data.InterstitialAndRewardedRevenue.Add(revenue);

    /// <summary>After every <paramref name="circle"/> impressions, gives what they earned together.</summary>
    public bool TryGetCircleSumInterstitialAndRewardedAdsRevenue(int circle, out double sum)
    {
        var revenues = data.InterstitialAndRewardedRevenue;
        var isClosed = revenues.Count == 0 || (circle > 0 && revenues.Count % circle == 0);
        sum = isClosed ? revenues.TakeLast(circle).Sum() : 0;
        return isClosed;
    }

    public TimeSpan GetRemainingAdFreeTrialTime() =>
        AdFreeTrialExpirationTime - Calendar.Now is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>Lengthens a running trial, or starts one now.</summary>
    public void AddAdFreeTrialTime(TimeSpan duration) =>
        data.AdFreeTrialExpirationTime = (IsAdFreeTrialActive ? AdFreeTrialExpirationTime : Calendar.Now) + duration;

    public void ResetAdFreeTrial() => data.AdFreeTrialExpirationTime = DateTime.MinValue;
}
