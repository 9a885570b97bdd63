/*
 * Plays the MAX client, in which callers name an ad unit id instead of holding an ad object. The
 * formats share one AdSupply and report through their own callbacks, with Format supplying the
 * descriptions and load reports. FullScreenAds tracks which ids are loading or loaded, and Show
 * uses up a loaded one. Views keeps a PlacedAd for each id, which must be created before the other
 * calls have an effect on it.
 */
using Pennypaws.Services.Ads;
using Pennypaws.Services.Clients;

namespace Pennypaws.StandIns.Ads;

public sealed class StandInMax : IMaxClient
{
    internal StandInMax(AdDisplay display)
    {
        // Comes first because the formats below take it in their constructors.
        Supply = new AdSupply(display);
        Banners = new Views(Supply, AdKind.Banner, AdFormats.Banner);
        Rectangles = new Views(Supply, AdKind.Rectangle, AdFormats.MediumRectangle);
        Interstitials = new FullScreenAds(Supply, AdKind.Interstitial, AdFormats.Interstitial);
        Rewarded = new FullScreenAds(Supply, AdKind.Rewarded, AdFormats.Rewarded);
        AppOpen = new FullScreenAds(Supply, AdKind.AppOpen, AdFormats.AppOpen);
    }

    public AdSupply Supply { get; }
    public bool IsInitialized { get; private set; }
    public float ScreenDensity => AdScreenPositionExtension.Density;
    public IMaxViews Banners { get; }
    public IMaxViews Rectangles { get; }
    public IMaxFullScreenAds Interstitials { get; }
    public IMaxFullScreenAds Rewarded { get; }
    public IMaxFullScreenAds AppOpen { get; }

    /// <summary>
    /// The key is not used, and no callback announces the end: callers watch IsInitialized.
    /// </summary>
    public void Initialize(string sdkKey) => Later.Answer(() => IsInitialized = true);

    private abstract class Format(AdKind kind, string name)
    {
        /// <summary>
        /// In milliseconds: 0.2 s gives 200. Failures report the same figure.
        /// </summary>
        private const long Latency = (long)(AdSupply.LoadSeconds * 1000);

        public MaxCallbacks On { get; } = new();

        protected AdKind Kind => kind;

        /// <summary>
        /// Revenue is converted from millionths to whole units, so an interstitial's 8,000 becomes
        /// 0.008.
        /// </summary>
        protected MaxAd Describe(string adUnitId, string placement = "") =>
            new(adUnitId, name, "Placeholder", "placeholder", placement, AdSupply.RevenueOf(kind).Micros / 1e6, Latency);

        protected void ReportLoad(string adUnitId, string? error)
        {
            if (error is null) On.Loaded.OnNext(Describe(adUnitId));
            else On.LoadFailed.OnNext(new MaxError(adUnitId, error, Latency));
        }
    }

    private sealed class FullScreenAds(AdSupply supply, AdKind kind, string name) : Format(kind, name), IMaxFullScreenAds
    {
        private readonly HashSet<string> loading = [];
        private readonly HashSet<string> loaded = [];

        public bool IsReady(string adUnitId) => loaded.Contains(adUnitId);

        public void Load(string adUnitId)
        {
            // A repeated request is dropped without an event; the load under way answers for both.
            if (IsReady(adUnitId) || loading.Contains(adUnitId)) return;

            // A load that is never answered must not keep out those that come after it.
            if (supply[Kind] != AdOutcome.Silent) loading.Add(adUnitId);
            supply.Load(new AdRequest(Kind, adUnitId), error =>
            {
                // Both sets are updated before the report, so a handler may call Load again after
                // a failure, or find IsReady true after a success.
                loading.Remove(adUnitId);
                if (error is null) loaded.Add(adUnitId);
                ReportLoad(adUnitId, error);
            });
        }

        public void Show(string adUnitId, string placement)
        {
            var ad = Describe(adUnitId, placement);
            // Remove tests and uses up the load in one step. IsReady is false from here on,
            // although the ad opens a frame later, and a second Show without a new load ends in
            // DisplayFailed.
            supply.Present(Kind, loaded.Remove(adUnitId), new FullScreenCallbacks(
                Opened: () =>
                {
                    On.Displayed.OnNext(ad);
                    On.RevenuePaid.OnNext(ad);
                },
                Failed: message => On.DisplayFailed.OnNext((ad, message)),
                Clicked: () => On.Clicked.OnNext(ad),
                Rewarded: () => On.ReceivedReward.OnNext(ad),
                Closed: () => On.Hidden.OnNext(ad)));
        }
    }

    private sealed class Views(AdSupply supply, AdKind kind, string name) : Format(kind, name), IMaxViews
    {
        private const double RefreshSeconds = 10;

        private readonly Dictionary<string, PlacedAd> views = [];
        /// <summary>
        /// Kept by id and untouched by Destroy, so the setting also holds for a view created later
        /// under the same id.
        /// </summary>
        private readonly HashSet<string> notRefreshing = [];

        public void Create(string adUnitId, AdAnchor anchor)
        {
            // An id has one view at most; without this, the old one would stay on screen with
            // nothing left to reach it by.
            Destroy(adUnitId);
            var view = views[adUnitId] = supply.Place(Kind);
            view.Impression = () => On.RevenuePaid.OnNext(Describe(adUnitId));
            view.Clicked = () => On.Clicked.OnNext(Describe(adUnitId));
            view.MoveTo(anchor);
            // Loading starts at once, but the view stays unseen until Show is called for it.
            Load(adUnitId);
        }

        public void Load(string adUnitId) => views.GetValueOrDefault(adUnitId)?.Load(adUnitId, null, error =>
        {
            ReportLoad(adUnitId, error);
            // Only a failure leads to another load, 10 seconds later. The retry looks the id up
            // again, so it does nothing once the view is destroyed, and loads the new view if one
            // has taken its place.
            if (error is not null && !notRefreshing.Contains(adUnitId)) Later.Answer(() => Load(adUnitId), RefreshSeconds);
        });

        public void Show(string adUnitId) => views.GetValueOrDefault(adUnitId)?.Show();

        public void Hide(string adUnitId) => views.GetValueOrDefault(adUnitId)?.Hide();

        public void Destroy(string adUnitId)
        {
            // Taken out of the dictionary as well, so later calls with this id do nothing until
            // Create. An unknown id is ignored.
            if (views.Remove(adUnitId, out var view)) view.Destroy();
        }

        public void UpdatePosition(string adUnitId, float x, float y) => views.GetValueOrDefault(adUnitId)?.MoveTo(x, y);

        /// <summary>
        /// Consulted when a load fails: switching it off does not cancel a retry already scheduled,
        /// and switching it on starts no load by itself.
        /// </summary>
        public void SetAutoRefresh(string adUnitId, bool isOn)
        {
            if (isOn) notRefreshing.Remove(adUnitId);
            else notRefreshing.Add(adUnitId);
        }

        // A poster is opaque and fills its strip, so these have nothing to change.
        public void SetExtraParameter(string adUnitId, string key, string value) { }

        public void SetWidth(string adUnitId, float width) { }

        public void SetBackgroundColor(string adUnitId, Color color) { }
    }
}
