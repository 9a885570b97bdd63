/*
 * Loads and shows interstitials and relays the network's events as signals. ShowInterstitialAd
 * remembers the placement and metadata for the events that follow, and once the ad is hidden or
 * fails to display, the next one is loaded.
 */
namespace Pennypaws.Services.Ads.Networks;

public partial class AppLovinAdsWrapper
{
    /// <summary>
    /// The closed signal and the load after it use this placement, not the one the event reports.
    /// </summary>
    private AdPlacement currentShowingInterstitial = AdPlacement.Default;
    /// <summary>
    /// The displayed event brings no metadata, so that of the latest show is kept for its signal.
    /// </summary>
    private IReadOnlyDictionary<string, object?>? interstitialMetadata;

    public bool TryGetInterstitialPlacementId(string placement, out string id) =>
        settings.TryGetInterstitialId(placement, out id);

    public bool IsInterstitialAdReady(string place) =>
        TryGetInterstitialPlacementId(place, out var id) && max.Interstitials.IsReady(id);

    public void LoadInterstitialAd(string place)
    {
        // Before start-up has finished, or without consent, the request is dropped silently and
        // not kept for later.
        if (MayRequest) InternalLoadInterstitialAd(AdPlacement.PlacementWithName(place));
    }

    public void ShowInterstitialAd(string place, IReadOnlyDictionary<string, object?>? metadata)
    {
        if (!isInit || !TryGetInterstitialPlacementId(place, out var id))
        {
            // A show that cannot start still answers with a signal, so its caller is not left
            // waiting.
            signalBus.Fire(new InterstitialAdDisplayedFailedSignal(place));
            return;
        }

        (currentShowingInterstitial, interstitialMetadata) = (AdPlacement.PlacementWithName(place), metadata);
        max.Interstitials.Show(id, place);
    }

    protected virtual void InternalLoadInterstitialAd(AdPlacement placement)
    {
        if (TryGetInterstitialPlacementId(placement.Name, out var id)) max.Interstitials.Load(id);
    }

    private void InitInterstitials()
    {
        const string format = AdFormats.Interstitial;
        var on = max.Interstitials.On;
        Relay(on.Loaded, ad => new InterstitialAdLoadedSignal(ad.Placement, ad.LatencyMillis, Describe(ad, format)));
        Relay(on.LoadFailed, error => new InterstitialAdLoadFailedSignal(error.AdUnitId, error.Message, error.LatencyMillis));
        Relay(on.Displayed, ad => new InterstitialAdDisplayedSignal(ad.Placement, Describe(ad, format), interstitialMetadata));
        Relay(on.Clicked, ad => new InterstitialAdClickedSignal(ad.Placement, Describe(ad, format)));
        Relay(on.DisplayFailed, failure => new InterstitialAdDisplayedFailedSignal(failure.Ad.Placement));
        Listen(on.DisplayFailed, failure => LoadInterstitialAd(failure.Ad.Placement));
        Relay(on.Hidden, ad => new InterstitialAdClosedSignal(currentShowingInterstitial.Name, Describe(ad, format)));
        Listen(on.Hidden, _ => LoadInterstitialAd(currentShowingInterstitial.Name));
        // Calls the inner method directly, because isInit is still false while the formats are
        // being set up, and LoadInterstitialAd would drop this first load.
        InternalLoadInterstitialAd(AdPlacement.Default);
    }
}
