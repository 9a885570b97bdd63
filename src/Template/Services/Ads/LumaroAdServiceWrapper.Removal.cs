/*
 * Turns ads off for good after RemoveAds, or for as long as a trial runs. IsRemovedAds joins the
 * two cases and is what the show methods ask. CheckAdFreeTrial compares the trial with its last
 * known state and acts on a change only, so InitializeAdFreeTrial has to record that state first.
 */
using Pennypaws.Engine.Storage;
using Pennypaws.Template.Core.Signals;

namespace Pennypaws.Template.Services.Ads;

// Doing without ads, for good or for a trial. Rewarded ads stay, since the player asks for those.
public partial class LumaroAdServiceWrapper
{
    /// <summary>
    /// Stored on players' devices, so changing it would bring ads back for those who removed them.
    /// </summary>
    public const string REMOVE_ADS_KEY = "EM_REMOVE_ADS";

    private bool wasAdFreeTrialActive;

    /// <summary>
    /// Only the presence of the key counts, not the value stored under it.
    /// </summary>
    public bool IsPermanentlyAdFree => Preferences.Has(REMOVE_ADS_KEY);
    public bool IsRemovedAds => IsPermanentlyAdFree || adsController.IsAdFreeTrialActive;

    public void RemoveAds()
    {
        // Paid for, so it must outlast a crash.
        Preferences.SetInt(REMOVE_ADS_KEY, -1);
        Preferences.Save();

        // A banner still waiting in ShowBannerWhenReady finds its wish withdrawn and stops.
        IsShowBannerAd = IsShowMRECAd = false;
        networks.NativeOverlay.DestroyAll();
        signalBus.Fire(new LumaroOnUpdateCollapMrecStateSignal(false, ""));
        foreach (var network in networks.Rectangles) network.HideAllMREC();
        networks.CollapsibleBanner.DestroyCollapsibleBannerAd();
        networks.Banner.DestroyBannerAd();
        signalBus.Fire(new OnRemoveAdsSucceedSignal());
    }

    private void InitializeAdFreeTrial()
    {
        // Recorded without a signal, so a trial already running here does not count as just
        // started.
        wasAdFreeTrialActive = adsController.IsAdFreeTrialActive;
        Logger.Info($"InitializeAdFreeTrial: IsActive={wasAdFreeTrialActive}, " +
            $"ExpirationTime={adsController.AdFreeTrialExpirationTime}");
    }

    private void CheckAdFreeTrial()
    {
        if (adsController.IsAdFreeTrialActive == wasAdFreeTrialActive) return;
        // Flipped before the handler runs, so each change is handled once.
        wasAdFreeTrialActive = !wasAdFreeTrialActive;
        if (wasAdFreeTrialActive) OnAdFreeTrialStarted();
        else OnAdFreeTrialExpired();
    }

    private void OnAdFreeTrialStarted()
    {
        if (IsShowBannerAd) HideBannerAd();
        // Uses the placement kept by the last ShowMREC, and also stops its refresh timer.
        if (IsShowMRECAd) HideMREC(mrecPlacement, mrecPosition);
        networks.NativeOverlay.DestroyAll();
        signalBus.Fire(new LumaroAdFreeTrialStartedSignal());
        Logger.Info("Ad Free Trial started - disabling ads");
    }

    private void OnAdFreeTrialExpired()
    {
        // Ads may have been removed for good during the trial; then no banner returns, but the
        // expiry is still announced.
        if (!IsRemovedAds && config.EnableBannerAd) ShowBannerAd();
        signalBus.Fire(new LumaroAdFreeTrialExpiredSignal());
        Logger.Info("Ad Free Trial expired - restoring ads");
    }
}
