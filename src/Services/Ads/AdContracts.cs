namespace Pennypaws.Services.Ads;

/// <summary>
/// One network's banner, interstitial and rewarded ads. Every full-screen show ends in a closed or a failed signal,
/// and a rewarded one in exactly one of its callbacks.
/// </summary>
public interface IAdServices
{
    string AdPlatform { get; }

    bool IsAdsInitialized();
    void ShowBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom, int width = 320, int height = 50);
    void HideBannedAd();
    void DestroyBannerAd();
    bool IsInterstitialAdReady(string place);
    void ShowInterstitialAd(string place, IReadOnlyDictionary<string, object?>? metadata = null);
    bool IsRewardedAdReady(string place);
    void ShowRewardedAd(
        string place, Action? onCompleted, Action? onFailed, IReadOnlyDictionary<string, object?>? metadata = null);
}

/// <summary>A network as the preloader sees it.</summary>
public interface IAdLoadService
{
    string AdPlatform { get; }
    AdNetworkSettings AdNetworkSettings { get; }

    bool IsRewardedAdReady(string place);
    bool IsInterstitialAdReady(string place);
    void LoadRewardAds(string place);
    bool TryGetRewardPlacementId(string placement, out string id);
    void LoadInterstitialAd(string place);
    bool TryGetInterstitialPlacementId(string placement, out string id);
}

/// <summary>App-open ads.</summary>
public interface IAOAAdService
{
    bool IsAOAReady();
    void ShowAOAAds(string placement);
}

/// <summary>Medium rectangles. Hiding or destroying one that the network does not have does nothing.</summary>
public interface IMRECAdService
{
    void ShowMREC(string placement, AdScreenPosition position, AdScreenPosition offset);
    bool IsMRECReady(string placement, AdScreenPosition position, AdScreenPosition offset);
    void HideMREC(string placement);
    void DestroyMREC(string placement);
    void HideAllMREC();
}

public interface ICollapsibleBannerAd
{
    void ShowCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom);
    void DestroyCollapsibleBannerAd();
}

public interface INativeOverlayService
{
    void ShowAd(string placement, AdViewPosition adViewPosition);
    void HideAd(string placement);
    void DestroyAll();
}

public interface IConsentInformation
{
    bool CanRequestAds();
    void RequestConsent();
    bool IsRequestingConsent();
}

/// <summary>Reports a network's paid impressions. The installer registers every class that has this mark.</summary>
public interface IAdRevenueTracker;

/// <summary>The mark of a network that fills <see cref="NativeAdsView"/>s.</summary>
public interface INativeAdsService;
