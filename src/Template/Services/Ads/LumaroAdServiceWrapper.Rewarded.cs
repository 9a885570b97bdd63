/*
 * Decides how a request for a rewarded ad ends. Switched-off ads and free placements grant the
 * reward at once, no ready network means failure and a toast, and otherwise the first ready
 * network shows the ad. Signals and the watch counter come before the show, while the reward waits
 * for the network's completion callback.
 */
using Pennypaws.Services.Ads;

namespace Pennypaws.Template.Services.Ads;

public partial class LumaroAdServiceWrapper
{
    public virtual bool IsRewardedAdReady(string place) => networks.All.Any(network => network.IsRewardedAdReady(place));

    /// <summary>Ends in exactly one of the callbacks. Where rewarded ads are switched off, the reward is free.</summary>
    public virtual void ShowRewardedAd(
        string place, Action? onComplete, Action? onFail = null, IReadOnlyDictionary<string, object?>? metadata = null)
    {
        if (!config.EnableRewardedAd || config.RewardedAdFreePlacements.Contains(place))
        {
            onComplete?.Invoke();
            return;
        }

        // Fired before readiness is known, so requests that find no ad count as eligible too.
        signalBus.Fire(new RewardedAdEligibleSignal(place));
        if (Pick(networks.Rewarded, network => network.IsRewardedAdReady(place), nameof(ShowRewardedAd), place) is not { } chosen)
        {
            Logger.Warning("Rewarded was not loaded");
            onFail?.Invoke();
            toastController.ShowToast("There is no Ads!");
            return;
        }

        signalBus.Fire(new RewardedAdCalledSignal(place, new AdInfo(chosen.AdPlatform, place, AdFormats.Rewarded)));
        adsController.UpdateWatchedRewardedAds();
        IsResumedFromAnotherServices = true;
        chosen.ShowRewardedAd(place, Complete, onFail, metadata);

        // The network gets onFail directly, so a failure changes no timing. On completion the
        // reward is given first, and then the ad-free playing time that Tick adds up may restart
        // from 0.
        void Complete()
        {
            onComplete?.Invoke();
            if (config.ResetInterAdIntervalAfterRewardAd) totalNoAdsPlayingTime = 0;
            lastRewardedAdShowTime = Time.Scaled;
        }
    }
}
