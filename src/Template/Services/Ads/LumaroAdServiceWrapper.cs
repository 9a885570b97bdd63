using Pennypaws.Framework.AppEvents;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Services.Ads;

/// <summary>
/// The one door to every ad. It decides whether an ad may show and which network serves it; the networks do the
/// loading and showing, and answer through signals.
/// </summary>
public partial class LumaroAdServiceWrapper(
    ILoggerManager loggerManager,
    AdServicesConfig config,
    ThirdPartiesConfig thirdPartiesConfig,
    SignalBus signalBus,
    AdNetworks networks,
    IConsentInformation consent,
    PreloadAdService preloadAdService,
    LumaroAdsController adsController,
    LumaroGameSessionDataController sessions,
    LumaroLevelDataController levels,
    ToastController toastController,
    IScreenManager screenManager) : IInitializable, ITickable
{
    private ILogger Logger => field ??= loggerManager.GetLogger(this);
    private AdSettings Settings => thirdPartiesConfig.AdSettings;

    public virtual void Initialize()
    {
        signalBus.Subscribe<InterstitialAdDisplayedSignal>(() => totalInterstitialAdsShowedInSession++);
        signalBus.Subscribe<InterstitialAdClosedSignal>(OnInterstitialClosed);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(() => FinishInterstitial(wasShown: false));
        signalBus.Subscribe<BannerAdPresentedSignal>(OnBannerPresented);
        signalBus.Subscribe<CollapsibleBannerAdLoadFailedSignal>(OnCollapsibleBannerLoadFailed);
        signalBus.Subscribe<CollapsibleBannerAdDismissedSignal>(ScheduleCollapsibleRefresh);
        signalBus.Subscribe<ApplicationPauseSignal>(OnApplicationPause);
        FollowOtherServices();
        startLoadingAOATime = Time.SinceStartup;

        if (!IsRemovedAds) preloadAdService.LoadAdsInterval();
        InitializeAdFreeTrial();
    }

    public virtual void Tick()
    {
        // A long frame is a stall or a return from the background, and nobody played during it.
        if (Time.UnscaledDelta < 1) totalNoAdsPlayingTime += Time.UnscaledDelta;
        CheckShowFirstOpen();
        CheckAdFreeTrial();
    }

    public virtual void ShowNativeOverlayAd(string placement, AdViewPosition position)
    {
        if (!IsRemovedAds) networks.NativeOverlay.ShowAd(placement, position);
    }

    public virtual void HideNativeOverlayAd(string placement)
    {
        if (!IsRemovedAds) networks.NativeOverlay.HideAd(placement);
    }

    /// <summary>The first of the networks, in their order of preference, that has an ad.</summary>
    private IAdServices? Pick(IReadOnlyList<IAdServices> preferred, Func<IAdServices, bool> isReady, string request, string place)
    {
        var readiness = string.Join(", ", networks.All.Select(network => $"{network.GetType().Name}: {isReady(network)}"));
        Logger.Info($"{request} {place} - {readiness}", request);
        var chosen = preferred.FirstOrDefault(isReady);
        if (chosen is not null) Logger.Info($"{request} {place} - {chosen.GetType().Name}", request);
        return chosen;
    }
}
