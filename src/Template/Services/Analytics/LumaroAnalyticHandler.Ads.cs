/*
 * Translates ad signals into analytics events and user properties. FollowAds registers the
 * handlers, which ask the factory for an event and give it to Track, where events without a name
 * are dropped. Eligible and displayed interstitial and rewarded ads also send an event with the
 * placement in its name. Revenue from full-screen ads takes another path: LumaroAdsController
 * keeps the figures, and sums are sent at fixed counts.
 */
using Pennypaws.Services.Ads;
using Pennypaws.Services.Analytics;

namespace Pennypaws.Template.Services.Analytics;

public partial class LumaroAnalyticHandler
{
    /// <summary>After every so many paid full-screen ads, what they earned together is reported.</summary>
    private static readonly int[] SumAdsEventList = [2, 3, 4, 5, 6, 10];

    /// <summary>
    /// The properties are written before tracking, so they already hold this ad's placement when
    /// the event is sent. One ad gives two events: the factory's, and one named after the
    /// placement, such as Inters_Display_shop for a placement called shop.
    /// </summary>
    protected virtual void InterstitialAdDisplayedHandler(InterstitialAdDisplayedSignal signal)
    {
        Properties[factory.LastAdsPlacementProperty] = signal.Placement;
        Properties[factory.TotalInterstitialAdsProperty] = signal.Placement;
        Track(factory.InterstitialShow(levels.CurrentLevel, signal.Placement, signal.Metadata));
        Track($"Inters_Display_{signal.Placement}");
    }

    /// <summary>
    /// One paid impression can send several events, two for each count whose sum is ready. For 2
    /// the names are ad_engagement_value_2 and ad_impression_2, both with the sum as revenue and as
    /// value.
    /// </summary>
    protected virtual void AddRevenueHandler(AdRevenueSignal signal)
    {
        var impression = signal.AdsRevenueEvent;
        // Other formats stay out of the sums, but BaseAnalyticEventFactory still reports them one
        // by one from the same signal.
        if (impression.AdFormat is not (AdFormats.Rewarded or AdFormats.Interstitial)) return;

        // Counted before the loop, so that the sums asked for below can include this impression.
        ads.CountAdsImpression(impression.Revenue);
        foreach (var count in SumAdsEventList)
        {
            // Each count is asked on its own, so a false for one must not end the loop.
            if (!ads.TryGetCircleSumInterstitialAndRewardedAdsRevenue(count, out var sum)) continue;
            foreach (var name in (string[])["ad_engagement_value", "ad_impression"])
                Track($"{name}_{count}", new() { ["currency"] = impression.Currency, ["revenue"] = sum, ["value"] = sum });
        }
    }

    private void FollowAds()
    {
        // One loaded banner is reported both as shown and as loaded, because the two events hang
        // on the same signal.
        On<BannerAdLoadedSignal>(_ => Track(factory.BannerAdShow()));
        On<BannerAdLoadedSignal>(_ => Track(factory.BannerAdLoad()));
        On<BannerAdLoadFailedSignal>(ad => Track(factory.BannerAdLoadFail(ad.Message)));
        FollowInterstitials();
        FollowRewardedAds();
        FollowAppOpenAds();
        On<AdRevenueSignal>(AddRevenueHandler);
    }

    private void FollowInterstitials()
    {
        On<InterstitialAdEligibleSignal>(ad =>
        {
            Track(factory.InterstitialEligible(ad.Placement));
            Track($"Inters_Eligible_{ad.Placement}");
        });
        On<InterstitialAdCalledSignal>(ad => Track(factory.InterstitialCalled(ad.Placement)));
        On<InterstitialAdClickedSignal>(ad => Track(factory.InterstitialClick(ad.Placement)));
        On<InterstitialAdLoadedSignal>(ad => Track(factory.InterstitialDownloaded(ad.Placement, ad.LoadingMilis)));
        On<InterstitialAdLoadFailedSignal>(ad =>
            Track(factory.InterstitialDownloadFailed(ad.Placement, ad.Message, ad.LoadingMilis)));
        On<InterstitialAdDisplayedSignal>(InterstitialAdDisplayedHandler);
        On<InterstitialAdClosedSignal>(ad => Track(factory.InterstitialShowCompleted(0, ad.Placement)));
    }

    private void FollowRewardedAds()
    {
        // The base factory answers with an unnamed event, which Track drops, but the placement is
        // still noted in the user properties.
        On<RewardedInterstitialAdCompletedSignal>(ad =>
        {
            NoteRewardedAd(ad.Placement);
            Track(factory.RewardedInterstitialAdDisplayed(levels.CurrentLevel, ad.Placement));
        });
        On<RewardedAdOfferSignal>(ad => Track(factory.RewardedVideoOffer(ad.Placement)));
        // LumaroAdServiceWrapper fires this even when no ad is loaded, so eligible events can
        // outnumber called ones.
        On<RewardedAdEligibleSignal>(ad =>
        {
            Track(factory.RewardedVideoEligible(ad.Placement));
            Track($"Reward_Eligible_{ad.Placement}");
        });
        On<RewardedAdCalledSignal>(ad => Track(factory.RewardedVideoCalled(ad.Placement)));
        On<RewardedAdClickedSignal>(ad => Track(factory.RewardedVideoClick(ad.Placement)));
        On<RewardedAdDisplayedSignal>(ad =>
        {
            NoteRewardedAd(ad.Placement);
            Track(factory.RewardedVideoShow(levels.CurrentLevel, ad.Placement, ad.Metadata));
            Track($"Reward_Display_{ad.Placement}");
        });
        On<RewardedAdLoadFailedSignal>(ad => Track(factory.RewardedLoadFail(ad.Placement, ad.Message)));
        // No reason is passed on, so the factory gets null for the message.
        On<RewardedAdShowFailedSignal>(ad => Track(factory.RewardedVideoShowFail(ad.Placement, null)));
        On<RewardedAdLoadedSignal>(ad => Track(factory.RewardedVideoDownloaded(ad.Placement, ad.LoadingTime)));
        On<RewardedAdCompletedSignal>(ad => Track(factory.RewardedVideoShowCompleted(0, ad.Placement, isRewarded: true)));
        On<RewardedSkippedSignal>(ad => Track(factory.RewardedVideoShowCompleted(0, ad.Placement, isRewarded: false)));
    }

    /// <summary>
    /// These events go through the factory alone: no user property is set, and no event named after
    /// the placement is sent.
    /// </summary>
    private void FollowAppOpenAds()
    {
        On<AppOpenFullScreenContentOpenedSignal>(ad => Track(factory.AppOpenFullScreenContentOpened(ad.Placement)));
        On<AppOpenFullScreenContentFailedSignal>(ad => Track(factory.AppOpenFullScreenContentFailed(ad.Placement)));
        On<AppOpenFullScreenContentClosedSignal>(ad => Track(factory.AppOpenFullScreenContentClosed(ad.Placement)));
        On<AppOpenLoadedSignal>(_ => Track(factory.AppOpenLoaded()));
        On<AppOpenLoadFailedSignal>(_ => Track(factory.AppOpenLoadFailed()));
        On<AppOpenEligibleSignal>(ad => Track(factory.AppOpenEligible(ad.Placement)));
        On<AppOpenCalledSignal>(ad => Track(factory.AppOpenCalled(ad.Placement)));
        On<AppOpenClickedSignal>(ad => Track(factory.AppOpenClicked(ad.Placement)));
    }

    /// <summary>
    /// Shared by displayed rewarded ads and completed rewarded interstitials. Both run it before
    /// Track, so that the properties are up to date when the event is sent.
    /// </summary>
    private void NoteRewardedAd(string placement)
    {
        Properties[factory.LastAdsPlacementProperty] = placement;
        Properties[factory.TotalRewardedAdsProperty] = placement;
    }
}
