/*
 * Chooses whether and when an app-open ad is shown, at loading and on return from the background.
 * CheckShowFirstOpen and OnApplicationPause both go through ShowAOAAdsIfAvailable, which applies
 * the common conditions and hands over to ShowAtFirstOpen or ShowOnResume. Both may end in
 * ShowAppOpen, which picks the network. The flags keep the first-open attempt from repeating once
 * settled and keep a return from an ad from bringing another.
 */
using Pennypaws.Framework.AppEvents;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Ads.Networks;
using Pennypaws.Template.Core.Loading;
using Pennypaws.Template.Services.Analytics;

namespace Pennypaws.Template.Services.Ads;

// App-open ads: one while the game loads, and one when the player comes back to it.
public partial class LumaroAdServiceWrapper
{
    private double startLoadingAOATime;
    private DateTime startBackgroundTime;
    /// <summary>
    /// Ends the first-open attempts: set once an app-open ad was asked for or the loading time ran
    /// out.
    /// </summary>
    private bool isCheckedShowFirstOpen;
    private bool isFiredFirstOpenEligibleSignal;
    /// <summary>
    /// True while ShowAtFirstOpen waits for the consent dialog, and it turns away other app-open
    /// requests meanwhile.
    /// </summary>
    private bool isAwaitingConsent;
    private bool isResumeAdCalled;

    /// <summary>The seconds for which loading waits for the first app-open ad.</summary>
    public double LoadingTimeToShowAOA => config.AOALoadingThreshold;

    public bool IsOpenedAOAFirstOpen { get; private set; }

    /// <param name="isOpenAppAOA">True at the start of the game, false on a return to it.</param>
    public virtual void ShowAOAAdsIfAvailable(bool isOpenAppAOA)
    {
        var isTrackingComplete = AttHelper.IsRequestTrackingComplete();
        Logger.Info($"ShowAOAAdsIfAvailable firstopen {isOpenAppAOA} IsRemovedAds {IsRemovedAds} " +
            $"EnableAOAAd {config.EnableAOAAd} TrackingComplete {isTrackingComplete} " +
            $"IsIntersInsteadAoaResume {config.IsIntersInsteadAoaResume} " +
            $"ConsentCanRequestAds {consent.CanRequestAds()} IsShowingAOA {isAwaitingConsent}");
        if (isAwaitingConsent || !config.EnableAOAAd || IsRemovedAds || !isTrackingComplete) return;

        if (isOpenAppAOA) ShowAtFirstOpen().Forget();
        else ShowOnResume();
    }

    private void CheckShowFirstOpen()
    {
        // Written to be called repeatedly. With a start session of 2, the first session returns
        // here each time.
        if (isCheckedShowFirstOpen || sessions.OpenTime < config.AOAStartSession) return;
        if (!isFiredFirstOpenEligibleSignal)
        {
            isFiredFirstOpenEligibleSignal = true;
            signalBus.Fire(new AppOpenEligibleSignal(""));
        }

        var elapsed = Time.SinceStartup - startLoadingAOATime;
        // As long as no ad is ready the check stays open, and the next call tries again. With a
        // threshold of 5, a call at 5.0 seconds still tries and one at 5.1 gives up.
        if (elapsed <= LoadingTimeToShowAOA)
        {
            ShowAOAAdsIfAvailable(isOpenAppAOA: true);
            return;
        }

        Logger.Info($"AOA loading time for first open over the threshold {elapsed} > {LoadingTimeToShowAOA}!");
        isCheckedShowFirstOpen = true;
    }

    private void OnApplicationPause(ApplicationPauseSignal signal)
    {
        if (signal.PauseStatus)
        {
            startBackgroundTime = Calendar.UtcNow;
            return;
        }

        var secondsAway = (Calendar.UtcNow - startBackgroundTime).TotalSeconds;
        // With a minimum of 10, an absence of 8 seconds stops here and one of exactly 10 goes on.
        if (secondsAway < config.MinPauseSecondToShowAoaAd)
        {
            Logger.Info($"AOA background time: {secondsAway}");
            return;
        }

        if (IsResumedFromAnotherServices) return;
        // Raised before asking, so that another resume during the ad is turned away above.
        IsResumedFromAnotherServices = true;
        // Reset first, because ShowAOAAdsIfAvailable may return early without touching it, and
        // that must count as no ad.
        isResumeAdCalled = false;
        ShowAOAAdsIfAvailable(isOpenAppAOA: false);

        // Only the end of an ad clears the flag, so a return that brought none would hold back every later one.
        if (!isResumeAdCalled) IsResumedFromAnotherServices = false;
    }

    private async Task ShowAtFirstOpen()
    {
        if (!consent.CanRequestAds())
        {
            isAwaitingConsent = true;
            await Wait.While(consent.IsRequestingConsent);
            isAwaitingConsent = false;
            // The player may answer the dialog after loading has ended, and the ad would then come
            // up over another screen.
            var isStillLoading = screenManager.CurrentActiveScreen.CurrentValue is LumaroLoadingScreenPresenter;
            if (!consent.CanRequestAds() || !isStillLoading) return;
        }

        ShowAppOpen(nameof(AppOpenPlacement.FirstOpen));
    }

    private void ShowOnResume()
    {
        const string placement = nameof(AppOpenPlacement.ResumeApp);
        signalBus.Fire(new AppOpenEligibleSignal(placement));
        // Reaching either the level or the session is enough. With level 10 and session 3 as
        // limits, level 4 passes in session 5 but not in session 2.
        if (levels.CurrentLevel < config.AOAResumeAdStartLevel && sessions.OpenTime < config.AOAResumeAdStartSession) return;

        // An interstitial still has to meet its own capping and readiness; when it is refused, the
        // app-open ad is tried instead.
        if (config.IsIntersInsteadAoaResume && ShowInterstitialAd(Settings.IntersInsteadAoaResumePlacement))
        {
            isResumeAdCalled = true;
            Logger.Info("ShowAOAAdsIfAvailable: ShowInterstitialAd instead of AOA");
        }
        else
        {
            isResumeAdCalled = ShowAppOpen(placement);
        }
    }

    /// <summary>Answers whether a network was asked to show one.</summary>
    private bool ShowAppOpen(string placement)
    {
        var readiness = string.Join(
            " | ", networks.AppOpen.Select(network => $"{network.GetType().Name} isReady: {network.IsAOAReady()}"));
        Logger.Info($"ShowAOAAdsIfAvailable: useAdmob: {config.UseAoaAdmob} | {readiness}");
        // The setting narrows the choice to one side: true takes only an AdMobWrapper, false only
        // other networks. There is no fallback across the two, so a ready network on the wrong
        // side is passed over.
        var chosen = networks.AppOpen
            .FirstOrDefault(network => network.IsAOAReady() && (network is AdMobWrapper) == config.UseAoaAdmob);
        if (chosen is null) return false;

        signalBus.Fire(new AppOpenCalledSignal(placement));
        chosen.ShowAOAAds(placement);
        // Also set by an ad on resume, which therefore ends the first-open attempts too.
        isCheckedShowFirstOpen = IsOpenedAOAFirstOpen = true;
        return true;
    }
}
