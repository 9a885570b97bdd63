/*
 * Shows, moves, hides and destroys the AdMob banner and collapsible banner, holding at most one
 * view of each. A show call first needs consent, then reuses the held view through TryShowAgain,
 * or else creates one, hooks its events to the signal bus and only then loads it. The view fields
 * decide which path is taken, so the destroy methods set them to null to let the next show start
 * afresh.
 */
using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.Services.Ads.Networks;

// A view keeps the size and the request that it was made with; showing it again only moves it. A destroyed one takes
// its listeners along, for a load that was under way may still answer for it.
public sealed partial class AdMobAdService
{
    private IAdMobView? bannerView;
    private IAdMobView? collapsibleBannerView;
    private IDisposable bannerListeners = Disposable.Empty;
    private IDisposable collapsibleListeners = Disposable.Empty;
    /// <summary>
    /// Has a value from the start, so a first show with useNewGuid false still sends an id.
    /// </summary>
    private string collapsibleBannerGuid = Chance.NewGuid().ToString();

    public void ShowBannerAd(BannerAdsPosition bannerAdsPosition, int width, int height)
    {
        // The caller names no placement for a banner, so the format name serves as one in the
        // signals.
        const string placement = AdFormats.Banner;
        var anchor = bannerAdsPosition.ToAdMobAdPosition();
        // No banner goes up without the player's consent; the game asks for it again at each scene and popup that wants it.
        if (!consent.CanRequestAds() || TryShowAgain(bannerView, anchor)) return;

        var info = new AdInfo(AdPlatform, config.DefaultBannerAdId.DefaultValue, AdFormats.Banner);
        var view = bannerView = adMob.CreateView(info.AdUnitId, new AdSize(width, height), anchor);
        // Subscribed before Load, so that a quick answer is not missed. The revenue report is in
        // the bundle too, so one Dispose ends it along with the signals.
        bannerListeners = Disposable.Combine(
            signalBus.Relay(view.On.Loaded, _ => new BannerAdLoadedSignal(placement, info)),
            signalBus.Relay(view.On.LoadFailed, message => new BannerAdLoadFailedSignal(placement, message)),
            signalBus.Relay(view.On.Opened, _ => new BannerAdPresentedSignal(placement)),
            signalBus.Relay(view.On.Closed, _ => new BannerAdDismissedSignal(placement)),
            signalBus.Relay(view.On.Clicked, _ => new BannerAdClickedSignal(placement, info)),
            ReportRevenue(view.On, info, placement));
        view.Load();
    }

    /// <summary>
    /// Keeps the view and its listeners, so ShowBannerAd can bring it back without a new load.
    /// </summary>
    public void HideBannedAd() => bannerView?.Hide();

    public void DestroyBannerAd()
    {
        // Before any banner was shown, Disposable.Empty and the null view make the whole call do
        // nothing.
        bannerListeners.Dispose();
        bannerView?.Destroy();
        bannerView = null;
    }

    public void ShowCollapsibleBannerAd(bool useNewGuid, BannerAdsPosition bannerAdsPosition)
    {
        // No banner goes up without the player's consent.
        if (!consent.CanRequestAds()) return;
        if (config.CollapsibleBannerAdId.DefaultValue == "")
        {
            logger.Info("CollapsibleBannerAdId is null or empty. Please check the AdMob settings.");
            return;
        }

        var anchor = bannerAdsPosition.ToAdMobAdPosition();
        // The new id is stored even if a view is already held, but goes out only with a load. For
        // a held view that means after DestroyCollapsibleBannerAd and another show.
        if (useNewGuid) collapsibleBannerGuid = Chance.NewGuid().ToString();
        if (TryShowAgain(collapsibleBannerView, anchor))
        {
            logger.Info("Show CollapsibleBanner.");
            return;
        }

        collapsibleBannerView = CreateCollapsibleView(anchor);
        collapsibleBannerView.Load(new Dictionary<string, string>
        {
            ["collapsible_request_id"] = collapsibleBannerGuid,
            ["collapsible"] = bannerAdsPosition == BannerAdsPosition.Bottom ? "bottom" : "top",
        });
        logger.Info("Load New CollapsibleBanner.");
    }

    public void DestroyCollapsibleBannerAd()
    {
        collapsibleListeners.Dispose();
        collapsibleBannerView?.Destroy();
        collapsibleBannerView = null;
    }

    private static bool TryShowAgain(IAdMobView? view, AdAnchor anchor)
    {
        // Moved before it is shown, so that it does not appear at its old anchor first. With no
        // view both calls are skipped, and false tells the caller to create one.
        view?.SetPosition(anchor);
        view?.Show();
        return view is not null;
    }

    /// <summary>
    /// Returns the view unloaded; the caller stores it and calls Load. Call it only when no
    /// collapsible view is held, for it overwrites collapsibleListeners without disposing them.
    /// </summary>
    private IAdMobView CreateCollapsibleView(AdAnchor anchor)
    {
        const string placement = AdFormats.CollapsibleBanner;
        var info = new AdInfo(AdPlatform, config.CollapsibleBannerAdId.DefaultValue, AdFormats.CollapsibleBanner);
        var view =
            adMob.CreateView(info.AdUnitId, config.IsAdaptiveBannerEnabled ? adMob.AdaptiveBannerSize : AdSize.Banner, anchor);
        collapsibleListeners = Disposable.Combine(
            signalBus.Relay(view.On.Loaded, _ => new CollapsibleBannerAdLoadedSignal(placement, info)),
            view.On.LoadFailed.Subscribe(message => logger.Info($"{placement} - {message}")),
            signalBus.Relay(view.On.LoadFailed, message => new CollapsibleBannerAdLoadFailedSignal(placement, message)),
            signalBus.Relay(view.On.Opened, _ => new CollapsibleBannerAdPresentedSignal(placement)),
            signalBus.Relay(view.On.Closed, _ => new CollapsibleBannerAdDismissedSignal(placement)),
            signalBus.Relay(view.On.Clicked, _ => new CollapsibleBannerAdClickedSignal(placement, info)),
            ReportRevenue(view.On, info, placement));
        return view;
    }
}
