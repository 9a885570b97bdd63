using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.Services.Ads.Networks;

/// <summary>
/// Every format of the mediating network: turns its callbacks into ad signals. It starts once consent allows ads.
/// </summary>
public partial class AppLovinAdsWrapper(
    IMaxClient max,
    ThirdPartiesConfig thirdPartiesConfig,
    IConsentInformation consent,
    SignalBus signalBus,
    ILoggerManager loggerManager) : IAdServices, IMRECAdService, IAOAAdService, IAdLoadService, IInitializable, IDisposable
{
    // What a failed load names as its placement, since the network reports none.
    private const string NoPlacement = "empty";
    private const string NotReady = "No ad is ready.";

    private readonly ILogger logger = loggerManager.GetLogger(nameof(AppLovinAdsWrapper));
    private readonly AppLovinSettings settings = thirdPartiesConfig.AdSettings.AppLovin;
    private readonly CompositeDisposable callbacks = [];
    private bool isInit;

    public string AdPlatform => AdPlatforms.Max;
    public AdNetworkSettings AdNetworkSettings => settings;

    private bool MayRequest => isInit && consent.CanRequestAds();

    public virtual void Initialize() => Start().Forget();

    public bool IsAdsInitialized() => isInit;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        callbacks.Dispose();
    }

    private static AdInfo Describe(MaxAd ad, string format) =>
        new(AdPlatforms.Max, ad.AdUnitId, format, ad.NetworkName, ad.NetworkPlacement, ad.Revenue);

    private async Task Start()
    {
        // Where consent is asked for, the network may not even be started before the player has given it.
        await Wait.Until(consent.CanRequestAds);
        max.Initialize(settings.SDKKey);
        await Wait.Until(() => max.IsInitialized);

        InitBanners();
        InitRectangles();
        InitInterstitials();
        InitRewardedAds();
        InitAOAAds();
        isInit = true;
        logger.Info("ApplovinAdsWrapper has been initialized!");
    }

    private void Listen<T>(Observable<T> callback, Action<T> handle) => callbacks.Add(callback.Subscribe(handle));

    private void Relay<T, TSignal>(Observable<T> callback, Func<T, TSignal> toSignal) =>
        callbacks.Add(signalBus.Relay(callback, toSignal));
}
