/*
 * Plays the AdMob client on top of an AdSupply, which decides how each load and showing ends. A
 * full-screen load yields a LoadedAd, whose Show hands its callbacks to AdSupply.Present. Banners,
 * rectangles and native overlays are each a View around a PlacedAd, and translate its hooks into
 * AdMobEvents. Callers own what they receive and must destroy it, since the supply counts it as
 * undestroyed until then.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.StandIns.Ads;

public sealed class StandInAdMob : IAdMobClient
{
    /// <summary>
    /// Shared by the views of this client, so an id used by one view does not unfold another. The
    /// ids a, a, b give expanded, folded, expanded.
    /// </summary>
    private string? lastCollapsibleRequestId;

    internal StandInAdMob(AdDisplay display) => Supply = new AdSupply(display);

    public AdSupply Supply { get; }
    public bool RaisesEventsOnMainThread { get; set; }
    /// <summary>
    /// Pixels to density-independent units, with the fraction cut off: 1080 at density 2.625 gives
    /// 411. The height remains that of the standard banner.
    /// </summary>
    public AdSize AdaptiveBannerSize => AdSize.Banner with { Width = (int)(Screen.Width / AdScreenPositionExtension.Density) };

    public void Initialize(Action onInitialized) => Later.Answer(onInitialized);

    public IAdMobView CreateView(string adUnitId, AdSize size, AdAnchor anchor)
    {
        // Sizes other than the medium rectangle, the adaptive one included, become a banner.
        var view = new View(this, adUnitId, size == AdSize.MediumRectangle ? AdKind.Rectangle : AdKind.Banner);
        view.SetPosition(anchor);
        // Wanted from the start, so the view appears after its first successful load unless the
        // caller hides it.
        view.Show();
        return view;
    }

    public IAdMobView CreateView(string adUnitId, AdSize size, int x, int y)
    {
        // The anchor is only a starting value: the coordinates set next take precedence over it in
        // PlacedAd.
        var view = CreateView(adUnitId, size, AdAnchor.TopLeft);
        view.SetPosition(x, y);
        return view;
    }

    public void LoadInterstitial(string adUnitId, Action<IAdMobFullScreenAd?, string?> answer) =>
        Load(AdKind.Interstitial, adUnitId, answer);

    public void LoadRewarded(string adUnitId, Action<IAdMobFullScreenAd?, string?> answer) =>
        Load(AdKind.Rewarded, adUnitId, answer);

    public void LoadAppOpen(string adUnitId, Action<IAdMobFullScreenAd?, string?> answer) =>
        Load(AdKind.AppOpen, adUnitId, answer);

    public void LoadNativeOverlay(string adUnitId, NativeAdOptions options, Action<IAdMobNativeOverlay?, string?> answer)
    {
        // Unlike CreateView, this does not call Show, so a loaded overlay stays unseen until the
        // caller shows it.
        var overlay = new View(this, adUnitId, AdKind.NativeOverlay);
        overlay.Ad.Load(adUnitId, null, error =>
        {
            // Counted before the answer, so the caller already finds it in Undestroyed. A failed
            // load hands out null and counts nothing; View.Destroy takes the one off again.
            if (error is null) Supply.CountIssued(AdKind.NativeOverlay, +1);
            answer(error is null ? overlay : null, error);
        });
    }

    private static void ReportImpression(AdMobEvents on, AdKind kind)
    {
        on.ImpressionRecorded.OnNext(Unit.Default);
        // The amount goes by kind, in millionths: a rewarded ad's 15,000 is 0.015. A collapsible
        // banner has no case of its own and gets the default 1,000, not the plain banner's 400.
        on.Paid.OnNext(AdSupply.RevenueOf(kind));
    }

    /// <summary>
    /// A LoadedAd is made only on success, and its constructor counts it as issued.
    /// </summary>
    private void Load(AdKind kind, string adUnitId, Action<IAdMobFullScreenAd?, string?> answer) =>
        Supply.Load(new AdRequest(kind, adUnitId), error => answer(error is null ? new LoadedAd(Supply, kind) : null, error));

    private sealed class LoadedAd : IAdMobFullScreenAd
    {
        private readonly AdSupply supply;
        private readonly AdKind kind;
        private bool isShown;
        private bool isDestroyed;

        public LoadedAd(AdSupply supply, AdKind kind)
        {
            (this.supply, this.kind) = (supply, kind);
            supply.CountIssued(kind, +1);
        }

        public AdMobEvents On { get; } = new();
        /// <summary>
        /// One load allows one showing: Show and Destroy both clear this.
        /// </summary>
        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            // CanShow is read here, before it is cleared below, so the first call passes true. A
            // second call, or one after Destroy, passes false and ends in ShowFailed. The
            // impression and the payment are reported on opening, not on closing.
            supply.Present(kind, CanShow, new FullScreenCallbacks(
                Opened: () =>
                {
                    On.Opened.OnNext(Unit.Default);
                    ReportImpression(On, kind);
                },
                Failed: On.ShowFailed.OnNext,
                Clicked: () => On.Clicked.OnNext(Unit.Default),
                Rewarded: () => On.RewardEarned.OnNext(Unit.Default),
                Closed: () => On.Closed.OnNext(Unit.Default)));
            (CanShow, isShown) = (false, true);
        }

        public void Destroy()
        {
            CanShow = false;
            // Repeated calls stop here, so the count goes down by one only.
            if (isDestroyed) return;
            isDestroyed = true;
            supply.CountIssued(kind, -1);
            // Even for a shown ad, these reports reach the game only if the supply answers for
            // destroyed ads at the time they fall due.
            if (isShown)
                Later.Answer(() => supply.AnswerLate(() =>
                {
                    ReportImpression(On, kind);
                    On.Closed.OnNext(Unit.Default);
                }));
        }
    }

    private sealed class View : IAdMobView, IAdMobNativeOverlay
    {
        private readonly StandInAdMob network;
        private readonly string adUnitId;
        private bool hasAppeared;
        private bool isDestroyed;

        public View(StandInAdMob network, string adUnitId, AdKind kind)
        {
            (this.network, this.adUnitId, Ad) = (network, adUnitId, network.Supply.Place(kind));
            Ad.Clicked = () => On.Clicked.OnNext(Unit.Default);
            Ad.Collapsed = () => On.Closed.OnNext(Unit.Default);
            // Called by PlacedAd when its face appears, at most once for a load. Opened is added
            // only for an expanded banner, and Closed follows when that is folded.
            Ad.Impression = () =>
            {
                hasAppeared = true;
                ReportImpression(On, Ad.Kind);
                if (Ad.IsExpanded) On.Opened.OnNext(Unit.Default);
            };
        }

        public PlacedAd Ad { get; }
        public AdMobEvents On { get; } = new();
        public string ResponseInfo => $"a placeholder for {adUnitId}";

        /// <summary>
        /// With a request id, the kind changes before the load starts, so AdSupply applies the
        /// outcome set for collapsible banners and counts the view among them. Without one, the
        /// kind and the expansion stay as they were.
        /// </summary>
        public void Load(IReadOnlyDictionary<string, string>? extras)
        {
            // A collapsible banner unfolds once for each request id.
            if (extras?.GetValueOrDefault("collapsible_request_id") is { } requestId)
            {
                (Ad.Kind, Ad.IsExpanded) = (AdKind.CollapsibleBanner, requestId != network.lastCollapsibleRequestId);
                network.lastCollapsibleRequestId = requestId;
            }

            Ad.Load(adUnitId, extras, error =>
            {
                if (error is null) On.Loaded.OnNext(Unit.Default);
                else On.LoadFailed.OnNext(error);
            });
        }

        public void RenderTemplate(NativeTemplateStyle style, AdAnchor anchor)
        {
            // Read when the face is built: a style given while the overlay is visible shows at its
            // next appearance, whereas the move takes effect at once.
            Ad.Style = style;
            Ad.MoveTo(anchor);
        }

        public void SetTemplatePosition(AdAnchor anchor) => Ad.MoveTo(anchor);

        public void SetPosition(AdAnchor anchor) => Ad.MoveTo(anchor);

        public void SetPosition(int x, int y) => Ad.MoveTo(x, y);

        public void Show() => Ad.Show();

        public void Hide() => Ad.Hide();

        public void Destroy()
        {
            Ad.Destroy();
            // Banners and rectangles leave the supply's count through Ad.Destroy. An overlay was
            // counted by CountIssued instead, so it has to be taken off here, once.
            if (Ad.Kind != AdKind.NativeOverlay || isDestroyed) return;
            isDestroyed = true;
            network.Supply.CountIssued(AdKind.NativeOverlay, -1);
            if (hasAppeared) Later.Answer(() => network.Supply.AnswerLate(() => ReportImpression(On, Ad.Kind)));
        }
    }
}
