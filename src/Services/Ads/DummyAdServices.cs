/*
 * Answers for the ad networks without showing an ad: readiness checks say yes at once, and show,
 * hide and destroy calls write a log line. DummyAdServiceIml alone also reports an outcome, firing
 * a closed signal and, for a rewarded ad, running the callback before the show method returns. No
 * call changes any state here, so they may come in any order.
 */
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Services.Ads;

// For a game without networks: each can be registered in place of its interface's wrappers.

public sealed class DummyAdServiceIml(SignalBus signalBus, ILoggerManager loggerManager) : IAdServices
{
    private readonly ILogger logger = loggerManager.GetLogger(nameof(DummyAdServiceIml));

    public string AdPlatform => "Dummy";

    public bool IsAdsInitialized() => true;

    public bool IsInterstitialAdReady(string place) => true;

    public bool IsRewardedAdReady(string place) => true;

    public void ShowBannerAd(BannerAdsPosition bannerAdsPosition, int width, int height) =>
        logger.Info($"Dummy show banner ad ay {bannerAdsPosition}");

    public void HideBannedAd() => logger.Info("Dummy hide banner ad");

    public void DestroyBannerAd() => logger.Info("Dummy destroy banner ad");

    public void ShowInterstitialAd(string place, IReadOnlyDictionary<string, object?>? metadata)
    {
        // No network is involved, so AdInfo is null and listeners must allow for that. No
        // displayed signal comes before this one.
        signalBus.Fire(new InterstitialAdClosedSignal(place, null));
        logger.Info($"Dummy show Interstitial ad at {place}");
    }

    public void ShowRewardedAd(
        string place, Action? onCompleted, Action? onFailed, IReadOnlyDictionary<string, object?>? metadata)
    {
        // A show counts as watched to the end, so onFailed is never called. The callback runs
        // first; if it throws, neither the closed signal nor the log line follows.
        onCompleted?.Invoke();
        signalBus.Fire(new RewardedAdClosedSignal(place, null));
        logger.Info($"Dummy show Reward ad at {place} then do {onCompleted}");
    }
}

public sealed class DummyAOAAdServiceIml(ILoggerManager loggerManager) : IAOAAdService
{
    public bool IsAOAReady() => true;

    public void ShowAOAAds(string placement) => loggerManager.GetLogger(this).Info("Dummy show app open ad");
}

public sealed class DummyCollapsibleBannerAdAdService(ILoggerManager loggerManager) : ICollapsibleBannerAd
{
    public void ShowCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition) =>
        loggerManager.GetLogger(this).Info("Dummy show collapsible banner ad");

    public void DestroyCollapsibleBannerAd() => loggerManager.GetLogger(this).Info("Dummy destroy collapsible banner ad");
}

public sealed class DummyConsentInformation(ILoggerManager loggerManager) : IConsentInformation
{
    public bool CanRequestAds() => true;

    public void RequestConsent() => loggerManager.GetLogger(this).Info("Request consent information");

    /// <summary>
    /// Lets the wait in AppTrackingServices.RequestConsentAndTracking end at once; as CanRequestAds
    /// is true, its request loop then stops after one round.
    /// </summary>
    public bool IsRequestingConsent() => false;
}
