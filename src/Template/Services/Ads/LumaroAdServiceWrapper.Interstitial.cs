/*
 * Takes an interstitial from request to end, with an optional native one before or after it and an
 * optional break popup. ShowInterstitialAd settles the order, ShowRegular asks AcceptInterstitial
 * for a network and stores the callback, and PresentInterstitial announces and shows the ad.
 * FinishInterstitial hands the result to the callback. The stored callback doubles as the mark
 * that one is under way, so a second request is refused until it is emptied.
 */
using Pennypaws.Services.Ads;
using Pennypaws.Template.Core.Signals;

namespace Pennypaws.Template.Services.Ads;

public partial class LumaroAdServiceWrapper
{
    // Set from the moment an interstitial is accepted, its announcement included, until it ends.
    private Action<bool>? onInterstitialFinishedAction;

    /// <summary>When the last native interstitial ended, on the scaled clock. Whoever shows them keeps it.</summary>
    public double LastTimeShowNativeInterAd { get; set; } = Time.Scaled;

    private bool IsInterstitialUnderWay => onInterstitialFinishedAction is not null;

    /// <summary>
    /// The subscriber check matters because the callback travels inside the signal, and with no
    /// listener nobody would call it.
    /// </summary>
    private bool IsNativeInterstitialDue =>
        config.NativeInterEnable
        && Time.Scaled - LastTimeShowNativeInterAd > config.NativeInterCappingTime
        && signalBus.HasSubscribers<ShowNativeInterAdsSignal>();

    public virtual bool IsInterstitialAdReady(string place) => networks.All.Any(network => network.IsInterstitialAdReady(place));

    /// <summary>Answers whether a regular interstitial is on its way. The callback hears once whether one was shown.</summary>
    public virtual bool ShowInterstitialAd(string place, Action<bool>? onShowInterstitialFinished = null, bool force = false)
    {
        // Never null, since a stored null would read as no interstitial under way.
        var onFinished = onShowInterstitialFinished ?? (_ => { });
        // A request during another interstitial also goes this way, and is refused there with
        // false to its callback.
        if (IsInterstitialUnderWay || IsRemovedAds || !IsNativeInterstitialDue) return ShowRegular(place, onFinished, force);

        // The native one follows whether or not the regular one was shown, and the caller's
        // callback goes along with it. In the other order the callback stays with the regular one.
        if (config.ShowNativeInterAfterInter)
            ShowRegular(place, _ => signalBus.Fire(new ShowNativeInterAdsSignal(onFinished)), force);
        else
            signalBus.Fire(new ShowNativeInterAdsSignal(_ => ShowRegular(place, onFinished, force)));
        return false;
    }

    private bool ShowRegular(string place, Action<bool> onFinished, bool force)
    {
        if (AcceptInterstitial(place, force) is not { } network)
        {
            // Called before this method returns, so the caller may hear the refusal before it has
            // the answer.
            onFinished(false);
            return false;
        }

        // Stored before presenting, so that a second request during the announcement is refused.
        onInterstitialFinishedAction = onFinished;
        PresentInterstitial(network, place).Forget();
        return true;
    }

    private IAdServices? AcceptInterstitial(string place, bool force)
    {
        if (IsInterstitialUnderWay || !CanShowInterstitialAd(place, force)) return null;
        // Fired before a network is looked for, so it is also heard when none has an ad loaded.
        signalBus.Fire(new InterstitialAdEligibleSignal(place));
        var chosen =
            Pick(networks.Interstitial, network => network.IsInterstitialAdReady(place), nameof(ShowInterstitialAd), place);
        if (chosen is null) Logger.Warning("ShowInterstitialAd - InterstitialAd was not loaded");
        return chosen;
    }

    private async Task PresentInterstitial(IAdServices network, string place)
    {
        // A failed announcement returns before the waiting times are reset, so the lost attempt
        // does not delay the next.
        if (Settings.EnableBreakAds && !await AnnounceBreak())
        {
            FinishInterstitial(wasShown: false);
            return;
        }

        (totalNoAdsPlayingTime, lastRewardedAdShowTime) = (0, null);
        signalBus.Fire(new InterstitialAdCalledSignal(place, new AdInfo(network.AdPlatform, place, AdFormats.Interstitial)));
        adsController.UpdateWatchedInterstitialAds();
        // Raised before the ad opens, because the game may be paused before the ad is reported as
        // displayed.
        IsResumedFromAnotherServices = true;
        network.ShowInterstitialAd(place);
    }

    /// <summary>Answers false when the popup could not open, as when its scene was left meanwhile.</summary>
    private async Task<bool> AnnounceBreak()
    {
        try
        {
            await screenManager.OpenScreen<BreakAdsPopupPresenter>();
        }
        catch (Exception exception)
        {
            // Cancellation is an expected outcome here and is not logged.
            if (exception is not OperationCanceledException) Logger.Exception(exception);
            return false;
        }

        // Unscaled, so the ad still comes when the game's time scale is zero.
        await Wait.UnscaledSeconds(Settings.TimeDelayShowInterBreakAds);
        return true;
    }

    private void OnInterstitialClosed()
    {
        FinishInterstitial(wasShown: true);
        // Zeroed again, so that time counted since the call does not shorten the next wait.
        totalNoAdsPlayingTime = 0;
    }

    private void FinishInterstitial(bool wasShown)
    {
        // Emptied first, for the callback may ask for the next ad.
        var onFinished = onInterstitialFinishedAction;
        onInterstitialFinishedAction = null;
        try
        {
            // An exception from the callback is logged and goes no further, so the steps after the
            // finish still run.
            onFinished?.Invoke(wasShown);
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
        }
    }
}
