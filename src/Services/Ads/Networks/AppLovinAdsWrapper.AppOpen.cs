/*
 * Loads and shows the network's app-open ad and announces its events as signals. InitAOAAds
 * subscribes to the events and asks for the first ad; after that each show and each dismissal asks
 * for the next. Every load goes through LoadAppOpenAd, which puts it off until consent allows ads.
 */
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.Ads.Networks;

public partial class AppLovinAdsWrapper
{
    /// <summary>
    /// Show is given only the ad unit, so the placement is remembered here for the signals of the
    /// events that follow.
    /// </summary>
    private string aoaAdPlacement = "";
    private bool isAwaitingConsent;

    public bool IsShowingAOAAd { get; private set; }

    private string AppOpenId => settings.DefaultAOAAdId.DefaultValue;

    public bool IsAOAReady() => AppOpenId != "" && max.AppOpen.IsReady(AppOpenId) && !IsShowingAOAAd;

    public void ShowAOAAds(string placement)
    {
        if (!isInit || AppOpenId == "")
        {
            // Tells whoever waits for the end of the ad that none will be shown.
            signalBus.Fire(new AppOpenFullScreenContentFailedSignal(placement, NotReady));
            return;
        }

        // Set before Show, so that an event raised during that call already names the right
        // placement.
        aoaAdPlacement = placement;
        max.AppOpen.Show(AppOpenId);
        LoadAppOpenAd();
    }

    private void LoadAppOpenAd()
    {
        if (!consent.CanRequestAds())
        {
            // No ad may be asked for without the player's consent, and only a show asks for the next one: this load waits.
            if (!isAwaitingConsent) LoadOnceConsentAllows().Forget();
            return;
        }

        max.AppOpen.Load(AppOpenId);
    }

    private async Task LoadOnceConsentAllows()
    {
        // Set before the first await, so another load asked for meanwhile starts no second wait.
        // It is cleared before loading again, so that a new wait can begin if consent is gone by
        // then.
        isAwaitingConsent = true;
        await Wait.Until(consent.CanRequestAds);
        isAwaitingConsent = false;
        LoadAppOpenAd();
    }

    private void InitAOAAds()
    {
        if (AppOpenId == "") return;
        logger.Info("applovin: InitAOAAds");

        var on = max.AppOpen.On;
        Listen(on.Displayed, OnAppOpenDisplayed);
        Listen(on.Hidden, OnAppOpenDismissed);
        Listen(on.Clicked, ad => Announce(
            $"OnAppOpenClickedEvent: {ad.AdUnitId}", new AppOpenClickedSignal(aoaAdPlacement, Describe(ad, AdFormats.AppOpen))));
        Listen(on.DisplayFailed, failure => Announce(
            $"OnAppOpenDisplayFailedEvent: {failure.Message}",
            new AppOpenFullScreenContentFailedSignal(aoaAdPlacement, failure.Message)));
        Listen(on.Loaded, ad => Announce(
            $"OnAppOpenLoadedEvent: {ad.AdUnitId}", new AppOpenLoadedSignal(ad.AdUnitId, Describe(ad, AdFormats.AppOpen))));
        Listen(on.LoadFailed, error => Announce(
            $"OnAppOpenLoadFailedEvent: {error.Message}", new AppOpenLoadFailedSignal(error.AdUnitId)));
        LoadAppOpenAd();
    }

    private void OnAppOpenDisplayed(MaxAd ad)
    {
        // Set before the signal, so that its listeners already see the ad as showing.
        IsShowingAOAAd = true;
        Announce(
            $"OnAppOpenDisplayedEvent: {ad.AdUnitId}",
            new AppOpenFullScreenContentOpenedSignal(aoaAdPlacement, Describe(ad, AdFormats.AppOpen)));
    }

    private void OnAppOpenDismissed(MaxAd ad)
    {
        Announce(
            $"OnAppOpenDismissedEvent: {ad.AdUnitId}",
            new AppOpenFullScreenContentClosedSignal(aoaAdPlacement, Describe(ad, AdFormats.AppOpen)));
        // The closed signal and this load both come before the flag drops, so IsAOAReady still
        // answers false to a listener of that signal.
        LoadAppOpenAd();
        IsShowingAOAAd = false;
    }

    private void Announce<TSignal>(string line, TSignal signal)
    {
        logger.Info(line);
        Log.Guard(signal, signalBus.Fire);
    }
}
