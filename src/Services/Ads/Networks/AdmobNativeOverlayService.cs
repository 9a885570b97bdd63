/*
 * Shows native overlay ads by placement and keeps each loaded ad for reuse. ShowAd starts
 * ShowWhenLoaded, which waits for consent, starts a load if the ad unit has no entry, waits for
 * the ad, then renders or moves it and shows it. Two keys are in play: pending shows go by
 * placement, loaded ads by ad unit id. HideAd leaves the ad loaded for the next show, while
 * DestroyAll cancels the pending shows and drops every ad, including one whose load is still under
 * way.
 */
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.Services.Ads.Networks;

/// <summary>
/// The network's ready-made native ads, one for each ad unit, loaded at their first show. Their full-screen content is
/// announced with the app-open signals, so that sound and the ad policy treat it alike.
/// </summary>
public class AdmobNativeOverlayService(
    IAdMobClient adMob,
    ThirdPartiesConfig thirdPartiesConfig,
    IConsentInformation consent,
    IAnalyticServices analyticServices,
    SignalBus signalBus,
    ILoggerManager loggerManager) : INativeOverlayService
{
    private static readonly NativeAdOptions Option = new(MediaAspectRatio: 1, AdChoicesCorner: AdAnchor.TopRight);

    private readonly ILogger logger = loggerManager.GetLogger(nameof(AdmobNativeOverlayService));
    private readonly AdMobSettings settings = thirdPartiesConfig.AdSettings.AdMob;
    /// <summary>
    /// An entry is added as soon as a load is asked for, so finding one does not mean there is an
    /// ad; IsLoaded tells that.
    /// </summary>
    private readonly Dictionary<string, NativeOverlayAdValue> adUnitIdToNativeOverlayAd = [];
    /// <summary>
    /// A placement's entry stays after its show has ended or been cancelled, and the next ShowAd
    /// begins a new run on it.
    /// </summary>
    private readonly Dictionary<string, LatestRun> pendingShows = [];

    /// <summary>
    /// Each placement waits on its own, so that overlays asked for together all appear; a newer show of the same
    /// placement takes the place of its pending one.
    /// </summary>
    public void ShowAd(string placement, AdViewPosition adViewPosition)
    {
        if (!pendingShows.TryGetValue(placement, out var pending)) pendingShows[placement] = pending = new LatestRun();
        ShowWhenLoaded(placement, adViewPosition, pending.Begin()).Forget();
    }

    /// <summary>Cancels the placement's pending show, and leaves those of the others waiting.</summary>
    public void HideAd(string placement)
    {
        // Comes before the early return below, since a show that is still waiting may have nothing
        // on screen to hide.
        pendingShows.GetValueOrDefault(placement)?.Cancel();
        if (adUnitIdToNativeOverlayAd.GetValueOrDefault(IdOf(placement)) is not { Showing: true, NativeOverlayAd: { } ad } entry)
            return;
        logger.Info("Hiding Native Overlay ad.");
        ad.Hide();
        // Only Showing is reset, so a second HideAd does nothing. IsRendered stays true, and the
        // next show just moves the ad.
        entry.Showing = false;
    }

    public void DestroyAll()
    {
        // Without this, a show still waiting for consent would go on later, load an ad and put it
        // up after everything was destroyed.
        foreach (var pending in pendingShows.Values) pending.Cancel();
        foreach (var entry in adUnitIdToNativeOverlayAd.Values)
        {
            // Listeners go first, so nothing the ad raises while being destroyed reaches the
            // signal bus. An entry that never loaded holds an empty disposable and no ad, and
            // passes through both steps unharmed.
            entry.Listeners.Dispose();
            entry.NativeOverlayAd?.Destroy();
        }

        // Emptying the dictionary also tells a load still under way that its entry is no longer
        // wanted.
        adUnitIdToNativeOverlayAd.Clear();
    }

    public virtual void LoadAd(string placement)
    {
        // No ad is asked for without the player's consent.
        if (!consent.CanRequestAds()) return;
        var id = IdOf(placement);
        // An existing entry is kept, so two loads of one ad unit that overlap share it: the first
        // ad to arrive is held and the second destroyed.
        adUnitIdToNativeOverlayAd.TryAdd(id, new NativeOverlayAdValue());
        var entry = adUnitIdToNativeOverlayAd[id];
        if (entry.IsLoaded) return;

        logger.Info($"Loading native overlay ad placement {placement}");
        // The callback keeps the entry itself instead of looking it up by id. Take a load, then
        // DestroyAll, then another load of the same id: the first ad's entry is no longer in the
        // dictionary, so that ad is destroyed, while the second is held by the new entry.
        adMob.LoadNativeOverlay(id, Option, (ad, error) =>
        {
            if (ad is null && error is null)
                logger.Error("Unexpected error: Native Overlay ad load event fired with null ad and null error.");
            else if (ad is null) logger.Error($"Native Overlay ad failed to load an ad with error : {error}");
            else if (entry.IsLoaded || !adUnitIdToNativeOverlayAd.ContainsValue(entry)) ad.Destroy();
            else Hold(entry, ad);
        });
    }

    private string IdOf(string placement)
    {
        if (settings.NativeOverlayAdIds.TryGetValue(AdPlacement.PlacementWithName(placement), out var id))
            return id?.DefaultValue ?? "";
        logger.Error($"dictionary is missing placement {placement}.");
        return "";
    }

    private async Task ShowWhenLoaded(string placement, AdViewPosition position, CancellationToken cancellation)
    {
        // An overlay asked for before the player's consent is shown once it comes, if it is still wanted then.
        await Wait.Until(consent.CanRequestAds, cancellation);
        var id = IdOf(placement);
        // An ad unit with an entry, loaded or still loading, is not asked for again here; this
        // show joins it.
        if (!adUnitIdToNativeOverlayAd.ContainsKey(id)) LoadAd(placement);
        logger.Info($"ShowAd placement {placement}, position {position}");
        // Looks the entry up afresh at each check, so it follows whichever entry now stands under
        // the id.
        await Wait.Until(() => adUnitIdToNativeOverlayAd.GetValueOrDefault(id) is { IsLoaded: true }, cancellation);

        var entry = adUnitIdToNativeOverlayAd[id];
        var ad = entry.NativeOverlayAd!;
        // The template is rendered once for each ad, and later shows only move it. The casts need
        // AdViewPosition and AdAnchor to agree value for value.
        if (entry.IsRendered) ad.SetTemplatePosition((AdAnchor)position);
        else Render(ad, (AdAnchor)position);
        logger.Info("Showing Native Overlay ad.");
        // Both flags are set after this call, so if rendering or showing throws, an ad not yet
        // rendered is rendered again next time.
        ad.Show();
        (entry.IsRendered, entry.Showing) = (true, true);
    }

    private void Render(IAdMobNativeOverlay ad, AdAnchor anchor)
    {
        logger.Info("render config style");
        var style = settings.NativeOverlayStyleConfig;
        var callToAction = new NativeTextStyle(style.BackgroundColor, style.TextColor, style.FontSize, style.Style);
        ad.RenderTemplate(new NativeTemplateStyle(style.Template, style.MainBackgroundColor, callToAction), anchor);
    }

    private void Hold(NativeOverlayAdValue entry, IAdMobNativeOverlay ad)
    {
        logger.Info($"Native Overlay ad loaded with response : {ad.ResponseInfo}");
        // From here on IsLoaded is true, which is what the wait in ShowWhenLoaded looks for.
        entry.NativeOverlayAd = ad;

        var firstId = settings.NativeOverlayAdIds.Values.FirstOrDefault()?.DefaultValue ?? "";
        var info = new AdInfo(AdPlatforms.AdMob, firstId, AdFormats.NativeOverlay);
        entry.Listeners = Disposable.Combine(
            ad.ReportRevenue(info, analyticServices, signalBus),
            ad.On.ImpressionRecorded.Subscribe(_ => logger.Info("Recorded ad impression")),
            ad.On.Clicked.Subscribe(_ => logger.Info("Clicked native overlay ad")),
            signalBus.Relay(ad.On.Clicked, _ => new NativeOverlayClickedSignal("", info)),
            signalBus.Relay(ad.On.Opened, _ => new AppOpenFullScreenContentOpenedSignal("", info)),
            ad.On.Closed.Subscribe(_ => logger.Info("Closed native overlay ad")),
            signalBus.Relay(ad.On.Closed, _ => new AppOpenFullScreenContentClosedSignal("", info)));
    }

    /// <summary>
    /// The state of one ad unit: created empty when its load is asked for, then loaded, then
    /// rendered for good, with Showing switching on and off at each show and hide.
    /// </summary>
    private sealed class NativeOverlayAdValue
    {
        public IAdMobNativeOverlay? NativeOverlayAd { get; set; }
        public IDisposable Listeners { get; set; } = Disposable.Empty;
        public bool IsLoaded => NativeOverlayAd is not null;
        public bool IsRendered { get; set; }
        public bool Showing { get; set; }
    }
}
