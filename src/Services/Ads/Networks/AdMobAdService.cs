using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.Services.Ads.Networks;

/// <summary>
/// The second network's banners, interstitials and rewarded ads. It holds one ad of each format, from the format's
/// default ad unit; placements only name the signals.
/// </summary>
public sealed partial class AdMobAdService(
    IAdMobClient adMob,
    ThirdPartiesConfig thirdPartiesConfig,
    IConsentInformation consent,
    IAnalyticServices analyticService,
    SignalBus signalBus,
    ILoggerManager loggerManager) : IAdServices, IAdLoadService, ICollapsibleBannerAd
{
    private readonly ILogger logger = loggerManager.GetLogger(nameof(AdMobAdService));
    private readonly AdMobSettings config = thirdPartiesConfig.AdSettings.AdMob;
    private HeldAd? interstitialAd;
    private HeldAd? rewardedAd;

    public string AdPlatform => AdPlatforms.AdMob;
    public AdNetworkSettings AdNetworkSettings => config;

    private AdInfo InterstitialInfo => new(AdPlatform, config.DefaultInterstitialAdId.DefaultValue, AdFormats.Interstitial);
    private AdInfo RewardedInfo => new(AdPlatform, config.DefaultRewardedAdId.DefaultValue, AdFormats.Rewarded);

    // Until the player's consent allows ads, the network counts as not started, so that nothing asks it for one.
    public bool IsAdsInitialized() => consent.CanRequestAds();

    public bool TryGetInterstitialPlacementId(string placement, out string id) => config.TryGetInterstitialId(placement, out id);

    public bool TryGetRewardPlacementId(string placement, out string id) => config.TryGetRewardedId(placement, out id);

    public bool IsInterstitialAdReady(string place) => interstitialAd is { CanShow: true };

    public bool IsRewardedAdReady(string place) => rewardedAd is { CanShow: true };

    public void LoadInterstitialAd(string place)
    {
        // No ad is asked for without the player's consent; the preloader asks again at its next round.
        if (IsInterstitialAdReady(place) || !consent.CanRequestAds()) return;
        var stopwatch = new UnScaleInGameStopWatch();
        adMob.LoadInterstitial(InterstitialInfo.AdUnitId, (ad, error) =>
        {
            if (TryHold(ad, ref interstitialAd))
                signalBus.Fire(new InterstitialAdLoadedSignal(place, stopwatch.GetTime(), InterstitialInfo));
            else signalBus.Fire(new InterstitialAdLoadFailedSignal(place, error ?? "", stopwatch.GetTime()));
        });
    }

    public void LoadRewardAds(string place)
    {
        // No ad is asked for without the player's consent; the preloader asks again at its next round.
        if (IsRewardedAdReady(place) || !consent.CanRequestAds()) return;
        var stopwatch = new UnScaleInGameStopWatch();
        adMob.LoadRewarded(RewardedInfo.AdUnitId, (ad, error) =>
        {
            if (TryHold(ad, ref rewardedAd)) signalBus.Fire(new RewardedAdLoadedSignal(place, stopwatch.GetTime(), RewardedInfo));
            else signalBus.Fire(new RewardedAdLoadFailedSignal(place, error ?? "", stopwatch.GetTime()));
        });
    }

    public void ShowInterstitialAd(string place, IReadOnlyDictionary<string, object?>? metadata)
    {
        // The caller holds the game until the ad ends: one that is gone since it was chosen fails, or the wait would not end.
        if (interstitialAd is not { CanShow: true } ad)
        {
            signalBus.Fire(new InterstitialAdDisplayedFailedSignal(place));
            return;
        }

        var info = InterstitialInfo;
        ad.Listen(signalBus.Relay(ad.On.Opened, _ => new InterstitialAdDisplayedSignal(place, info, metadata)));
        ad.Listen(signalBus.Relay(ad.On.Closed, _ => new InterstitialAdClosedSignal(place, info)));
        ad.Listen(signalBus.Relay(ad.On.ShowFailed, _ => new InterstitialAdDisplayedFailedSignal(place)));
        ad.Listen(signalBus.Relay(ad.On.Clicked, _ => new InterstitialAdClickedSignal(place, info)));
        ReportRevenue(ad, info, place);
        ad.Show();
    }

    public void ShowRewardedAd(
        string place, Action? onCompleted, Action? onFailed, IReadOnlyDictionary<string, object?>? metadata)
    {
        var (show, info) = (new RewardedShow(signalBus, place, onCompleted, onFailed), RewardedInfo);
        // The caller waits for a callback: an ad that is gone since it was chosen fails, or the wait would never end.
        if (rewardedAd is not { CanShow: true } ad)
        {
            Fail("No ad is ready.");
            return;
        }

        ad.Listen(signalBus.Relay(ad.On.Opened, _ => new RewardedAdDisplayedSignal(place, info, metadata)));
        ad.Listen(signalBus.Relay(ad.On.Clicked, _ => new RewardedAdClickedSignal(place, info)));
        ad.Listen(signalBus.Relay(ad.On.Paid, _ => new RewardedAdEligibleSignal(place)));
        ReportRevenue(ad, info, place);
        ad.Listen(ad.On.RewardEarned.Subscribe(_ => show.IsEarned = true));
        ad.Listen(ad.On.ShowFailed.Subscribe(message =>
        {
            show.FireSkipped(info);
            Fail(message);
        }));
        ad.Listen(ad.On.Closed.Subscribe(_ =>
        {
            show.FireClosed(info);
            show.CallBack();
        }));

        // This signal locks input, so it must not come after a failure that has unlocked it.
        signalBus.Fire(new RewardedAdCalledSignal(place, info));
        ad.Show();

        void Fail(string message)
        {
            show.FireShowFailed(place, message, info);
            show.CallBack();
        }
    }

    /// <summary>
    /// A shown ad stays held until the next one comes, which destroys it; one on the screen only when it ends, for its
    /// close must still be heard.
    /// </summary>
    private static bool TryHold(IAdMobFullScreenAd? loaded, ref HeldAd? held)
    {
        if (loaded is null) return false;
        held?.Replace();
        held = new HeldAd(loaded);
        return true;
    }

    private void ReportRevenue(HeldAd ad, AdInfo info, string placement) => ad.Listen(ReportRevenue(ad.On, info, placement));

    private IDisposable ReportRevenue(AdMobEvents on, AdInfo info, string placement) => on.Paid.Subscribe(value =>
    {
        var paid = value.ToRevenueEvent(info, placement);
        signalBus.Fire(new AdRevenueSignal(paid));
        analyticService.Track(paid);
    });
}
