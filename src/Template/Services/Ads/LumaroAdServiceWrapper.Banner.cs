/*
 * Shows, hides and refreshes the banner, keeping the mediation banner and the collapsible one from
 * being up together. ShowBannerAd records the wish and ShowBannerWhenReady carries it out once the
 * network is initialized, choosing the kind and hiding the other. A timer hides and shows the
 * collapsible banner again, and a failed load of it may lead to one show of the mediation banner.
 * IsShowBannerAd and IsMediationBanner hold the state that late network callbacks are checked
 * against.
 */
using Pennypaws.Services.Ads;
using Pennypaws.Template.Core.Signals;

namespace Pennypaws.Template.Services.Ads;

// One banner at a time: the mediation's, or the collapsible one, which refreshes itself and may fall back on the other.
public partial class LumaroAdServiceWrapper
{
    private readonly PendingCall collapsibleRefresh = new();
    /// <summary>
    /// Negative infinity puts the first collapsible banner past any interval, so it gets a new id.
    /// </summary>
    private double lastCollapsibleBannerChangeGuid = double.NegativeInfinity;
    private bool previousCollapsibleBannerAdLoadedFail;
    private bool isRefreshingCollapsible;

    public BannerLoadStrategy BannerLoadStrategy => Settings.BannerLoadStrategy;

    /// <summary>Whether a banner is wanted; it may still be waiting for its network.</summary>
    public bool IsShowBannerAd { get; private set; }

    /// <summary>
    /// The last choice made by ShowBannerWhenReady. Hiding does not reset it, so read it together
    /// with IsShowBannerAd.
    /// </summary>
    public bool IsMediationBanner { get; private set; }

    public virtual void ShowBannerAd(int width = 320, int height = 50, bool forceShowMediation = false)
    {
        if (IsRemovedAds) return;
        IsShowBannerAd = true;
        ShowBannerWhenReady(width, height, forceShowMediation).Forget();
    }

    public virtual void HideBannerAd()
    {
        IsShowBannerAd = false;
        HideCollapsibleBanner();
        HideMediationBanner();
        Logger.Info("HideBannerAd");
    }

    private async Task ShowBannerWhenReady(int width, int height, bool forceShowMediation)
    {
        await Wait.Until(networks.Banner.IsAdsInitialized);
        Logger.Info($"ShowBannerAd EnableBannerAd {config.EnableBannerAd}, IsShowBannerAd {IsShowBannerAd}");
        // Checked after the wait, since HideBannerAd or RemoveAds may have withdrawn the wish
        // meanwhile.
        if (!config.EnableBannerAd || !IsShowBannerAd) return;

        IsMediationBanner = forceShowMediation || !config.EnableCollapsibleBanner || previousCollapsibleBannerAdLoadedFail;
        Logger.Info($"ShowBannerAd EnableCollapsibleBanner {config.EnableCollapsibleBanner}, " +
            $"PreviousCollapsibleBannerAdLoadedFail {previousCollapsibleBannerAdLoadedFail}, " +
            $"IsMediationBanner {IsMediationBanner}");
        if (IsMediationBanner) ShowMediationBanner(width, height);
        else ShowCollapsibleBanner();

        // A failure counts for one show only; the next one may try the collapsible banner again.
        previousCollapsibleBannerAdLoadedFail = false;
        // Fired last, because hiding the other banner has just fired false and listeners must end
        // on true.
        signalBus.Fire(new LumaroOnUpdateBannerStateSignal(true));
    }

    private void ShowMediationBanner(int width, int height)
    {
        HideCollapsibleBanner();
        networks.Banner.ShowBannerAd(Settings.BannerPosition, width, height);
        Logger.Info("InternalShowMediationBannerAd");
    }

    private void ShowCollapsibleBanner()
    {
        // A new request id is what makes the banner come up expanded.
        var useNewGuid = isRefreshingCollapsible
            ? config.CollapsibleBannerExpandOnRefreshEnabled
            : Time.SinceStartup - lastCollapsibleBannerChangeGuid >= config.CollapsibleBannerADInterval;
        // The clock moves only with a new id. With an interval of 60, shows at 0, 40 and 70
        // seconds give new, same and new, as 70 is measured from 0.
        if (useNewGuid) lastCollapsibleBannerChangeGuid = Time.SinceStartup;

        HideMediationBanner();
        networks.CollapsibleBanner.ShowCollapsibleBannerAd(useNewGuid, Settings.BannerPosition);
        Logger.Info($"ShowCollapsibleBannerAd refreshing: {isRefreshingCollapsible}, " +
            $"expandOnRefresh: {config.CollapsibleBannerExpandOnRefreshEnabled}, useNewGuid: {useNewGuid}");
        // Used up here, so that an ordinary show later is judged by the interval.
        isRefreshingCollapsible = false;
        ScheduleCollapsibleRefresh();
    }

    private void HideCollapsibleBanner()
    {
        // A refresh left pending would call ShowBannerAd and bring back a banner that was hidden
        // or replaced.
        collapsibleRefresh.Cancel();
        networks.CollapsibleBanner.DestroyCollapsibleBannerAd();
        signalBus.Fire(new LumaroOnUpdateBannerStateSignal(false));
    }

    private void HideMediationBanner()
    {
        networks.Banner.HideBannedAd();
        signalBus.Fire(new LumaroOnUpdateBannerStateSignal(false));
    }

    private void ScheduleCollapsibleRefresh()
    {
        collapsibleRefresh.Cancel();
        // An interval of zero or less switches the refresh off.
        if (config.CollapsibleBannerExpandOnRefreshInterval <= 0 || !config.CollapsibleBannerAutoRefreshEnabled) return;
        collapsibleRefresh.Schedule(config.CollapsibleBannerExpandOnRefreshInterval, () =>
        {
            isRefreshingCollapsible = true;
            // Takes the old banner down and clears IsShowBannerAd; the show right after sets it
            // again before its own check.
            HideBannerAd();
            ShowBannerAd();
        });
    }

    private void OnCollapsibleBannerLoadFailed()
    {
        if (!config.EnableCollapsibleBannerFallback) return;
        // Must be set before the show, which reads it to choose the mediation banner.
        previousCollapsibleBannerAdLoadedFail = true;
        ShowBannerAd();
    }

    /// <summary>A network may present a banner that is no longer wanted.</summary>
    private void OnBannerPresented()
    {
        if (IsRemovedAds)
        {
            networks.Banner.DestroyBannerAd();
            return;
        }

        // An unwanted banner hides both kinds through these two lines; a wanted one hides only the
        // kind that was not chosen.
        if (!IsShowBannerAd || !IsMediationBanner) HideMediationBanner();
        if (!IsShowBannerAd || IsMediationBanner) HideCollapsibleBanner();
    }
}
