/*
 * Loads and shows rewarded ads and sees that each show calls back. ShowRewardedAd holds the show
 * in currentShowingRewarded, the reward event marks it as earned, and the hidden or display-failed
 * event takes it out, calls back and loads the next ad.
 */
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.Ads.Networks;

public partial class AppLovinAdsWrapper
{
    /// <summary>
    /// Set from the start of a show until its hidden or display-failed event; while it is set,
    /// further shows are refused.
    /// </summary>
    private RewardedShow? currentShowingRewarded;

    public bool TryGetRewardPlacementId(string placement, out string id) => settings.TryGetRewardedId(placement, out id);

    public bool IsRewardedAdReady(string place) => TryGetRewardPlacementId(place, out var id) && max.Rewarded.IsReady(id);

    public void LoadRewardAds(string place)
    {
        if (MayRequest) InternalLoadRewarded(AdPlacement.PlacementWithName(place));
    }

    public void ShowRewardedAd(
        string place, Action? onCompleted, Action? onFailed, IReadOnlyDictionary<string, object?>? metadata)
    {
        // Created before the checks, because a refused show also needs it to announce the failure
        // and call back. The show already running is left untouched.
        var show = new RewardedShow(signalBus, place, onCompleted, onFailed) { Metadata = metadata };

        // The callbacks do not say which show they belong to, so there is only ever one.
        if (!isInit || currentShowingRewarded is not null || !TryGetRewardPlacementId(place, out var id))
        {
            show.FireShowFailed(place, NotReady, null);
            show.CallBack();
            return;
        }

        currentShowingRewarded = show;
        max.Rewarded.Show(id, place);
    }

    protected virtual void InternalLoadRewarded(AdPlacement placement)
    {
        if (TryGetRewardPlacementId(placement.Name, out var id)) max.Rewarded.Load(id);
    }

    private void InitRewardedAds()
    {
        const string format = AdFormats.Rewarded;
        var on = max.Rewarded.On;
        Relay(on.Loaded, ad => new RewardedAdLoadedSignal(ad.Placement, ad.LatencyMillis, Describe(ad, format)));
        Relay(on.LoadFailed, error => new RewardedAdLoadFailedSignal(NoPlacement, error.Message, error.LatencyMillis));
        Relay(on.Displayed, ad =>
            new RewardedAdDisplayedSignal(ad.Placement, Describe(ad, format), currentShowingRewarded?.Metadata));
        Relay(on.Clicked, ad => new RewardedAdClickedSignal(ad.Placement, Describe(ad, format)));
        // Only marks the show; its callbacks wait until the ad is hidden.
        Listen(on.ReceivedReward, _ => currentShowingRewarded?.IsEarned = true);
        Listen(on.Hidden, OnRewardedHidden);
        Listen(on.DisplayFailed, failure => OnRewardedDisplayFailed(failure.Ad, failure.Message));
        // Skips LoadRewardAds, which would drop the request because isInit is not yet true here.
        InternalLoadRewarded(AdPlacement.Default);
    }

    private void OnRewardedHidden(MaxAd ad)
    {
        if (currentShowingRewarded is not { } show) return;
        // Cleared before the callback, so that the callback can start another show without being
        // refused. A repeated hidden event finds no show and calls nobody twice.
        currentShowingRewarded = null;
        show.CallBack();
        show.FireClosed(Describe(ad, AdFormats.Rewarded));
        LoadRewardAds(show.Place);
    }

    private void OnRewardedDisplayFailed(MaxAd ad, string message)
    {
        if (currentShowingRewarded is not { } show) return;
        currentShowingRewarded = null;
        // Here the signal goes out before the callback, whereas OnRewardedHidden calls back first
        // and then announces the close.
        show.FireShowFailed(ad.AdUnitId, message, Describe(ad, AdFormats.Rewarded));
        show.CallBack();
        LoadRewardAds(show.Place);
    }
}
