using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.Services.Ads.Networks;

/// <summary>Starts the second network once consent allows ads, and serves its app-open ads and medium rectangles.</summary>
public sealed partial class AdMobWrapper(
    IAdMobClient adMob,
    ThirdPartiesConfig thirdPartiesConfig,
    IConsentInformation consent,
    IAnalyticServices analyticService,
    SignalBus signalBus,
    ILoggerManager loggerManager) : IAOAAdService, IMRECAdService, IInitializable
{
    private const int MinAOASleepLoadingTime = 8;
    private const int MaxAOASleepLoadingTime = 64;

    private readonly ILogger logger = loggerManager.GetLogger(nameof(AdMobWrapper));
    private readonly AdMobSettings settings = thirdPartiesConfig.AdSettings.AdMob;
    private LoadedAppOpenAd? aoaAdLoadedInstance;
    private string aoaAdPlacement = "";
    private int currentAOASleepLoadingTime = MinAOASleepLoadingTime;
    private bool isAwaitingConsent;

    public bool IsShowingAOAAd { get; private set; }

    private AdInfo AppOpenInfo => new(AdPlatforms.AdMob, settings.AOAAdId.DefaultValue, AdFormats.AppOpen);

    public void Initialize()
    {
        RejectSharedIds(settings.CustomInterstitialAdIds, "There is duplicated interstitial admob ads service");
        RejectSharedIds(settings.CustomRewardedAdIds, "There is duplicated Rewarded video admob ads service");
        Start().Forget();
    }

    public bool IsAOAReady()
    {
        // One found too old makes way for another here, since loads follow only a show or a failure and none would come.
        if (aoaAdLoadedInstance is { IsAoaAdAvailable: false }) LoadAppOpenAd();
        return aoaAdLoadedInstance is { IsAoaAdAvailable: true } && !IsShowingAOAAd;
    }

    public void ShowAOAAds(string placement)
    {
        // Whoever shows one waits for its end, which an ad that is not there would never bring.
        if (aoaAdLoadedInstance is not { } held)
        {
            signalBus.Fire(new AppOpenFullScreenContentFailedSignal(placement, "No ad is ready."));
            return;
        }

        (aoaAdPlacement, aoaAdLoadedInstance) = (placement, null);
        held.AppOpenAd.Show();

        // Forgotten as it shows, it is destroyed with its listeners when it ends.
        held.AppOpenAd.Replace();
        LoadAppOpenAd();
    }

    public void LoadAppOpenAd()
    {
        if (aoaAdLoadedInstance is { IsAoaAdAvailable: true })
        {
            logger.Info("AOA ads was already loaded");
            return;
        }

        // One too old goes at once, so that whoever finds it next asks for no other while this load is under way.
        aoaAdLoadedInstance?.AppOpenAd.Replace();
        aoaAdLoadedInstance = null;
        if (!consent.CanRequestAds())
        {
            // No ad may be asked for without the player's consent, and none asks again for an ad not held: this load waits.
            if (!isAwaitingConsent) LoadOnceConsentAllows().Forget();
            return;
        }

        adMob.LoadAppOpen(AppOpenInfo.AdUnitId, (ad, error) =>
        {
            if (ad is null) RetryAppOpenAd(error).Forget();
            else Hold(ad);
        });
    }

    private static void RejectSharedIds(AdUnitIds ids, string error)
    {
        if (ids.Values.Distinct().Count() < ids.Count) throw new InvalidOperationException(error);
    }

    private async Task Start()
    {
        // Where consent is asked for, the network may not even be started before the player has given it.
        await Wait.Until(consent.CanRequestAds);
        adMob.RaisesEventsOnMainThread = true;
        logger.Info("AOA start init");
        adMob.Initialize(() =>
        {
            logger.Info("AOA finished init");
            LoadAppOpenAd();
        });
    }

    private async Task LoadOnceConsentAllows()
    {
        isAwaitingConsent = true;
        await Wait.Until(consent.CanRequestAds);
        isAwaitingConsent = false;
        LoadAppOpenAd();
    }

    private async Task RetryAppOpenAd(string? error)
    {
        logger.Info($"Failed to load the ad. (reason: {error}), id: {AppOpenInfo.AdUnitId}");
        signalBus.Fire(new AppOpenLoadFailedSignal(""));
        await Wait.Seconds(currentAOASleepLoadingTime);
        currentAOASleepLoadingTime = Math.Min(currentAOASleepLoadingTime * 2, MaxAOASleepLoadingTime);
        LoadAppOpenAd();
    }

    /// <summary>
    /// Takes the place of any ad held before, which is destroyed with its listeners: a network may still report for it,
    /// and nobody must hear that.
    /// </summary>
    private void Hold(IAdMobFullScreenAd loaded)
    {
        var (ad, info) = (new HeldAd(loaded), AppOpenInfo);
        ad.Listen(ad.On.Opened.Subscribe(_ =>
        {
            logger.Info("Displayed app open ad");
            IsShowingAOAAd = true;
            signalBus.Fire(new AppOpenFullScreenContentOpenedSignal(aoaAdPlacement, info));
        }));
        ad.Listen(ad.On.Closed.Subscribe(_ =>
        {
            logger.Info("Closed app open ad");
            Log.Guard(new AppOpenFullScreenContentClosedSignal(aoaAdPlacement, info), signalBus.Fire);
            IsShowingAOAAd = false;
        }));
        ad.Listen(ad.On.ShowFailed.Subscribe(message => logger.Info($"Failed to present the ad (reason: {message})")));
        ad.Listen(signalBus.Relay(ad.On.ShowFailed, reason => new AppOpenFullScreenContentFailedSignal(aoaAdPlacement, reason)));
        ad.Listen(ad.On.Clicked.Subscribe(_ => logger.Info("Clicked app open ad")));
        ad.Listen(signalBus.Relay(ad.On.Clicked, _ => new AppOpenClickedSignal(aoaAdPlacement, info)));
        ad.Listen(ad.On.ImpressionRecorded.Subscribe(_ => logger.Info("Recorded ad impression")));
        ad.Listen(loaded.ReportRevenue(info, analyticService, signalBus));

        aoaAdLoadedInstance?.AppOpenAd.Replace();
        aoaAdLoadedInstance = new LoadedAppOpenAd(ad, Calendar.UtcNow);
        currentAOASleepLoadingTime = MinAOASleepLoadingTime;
        signalBus.Fire(new AppOpenLoadedSignal("", info));
    }

    private sealed record LoadedAppOpenAd(HeldAd AppOpenAd, DateTime LoadedTime)
    {
        // The network pays nothing for an older one.
        public bool IsAoaAdAvailable => Calendar.UtcNow - LoadedTime < TimeSpan.FromHours(4);
    }
}
