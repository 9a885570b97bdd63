/*
 * Asks the ad networks for interstitial and rewarded ads and tracks how long they take to become
 * ready. Requests come from two sources, the endless rounds of KeepLoading and the signals that an
 * ad was used, and both end in Request, which skips what is ready or lacks consent. Request puts a
 * stopwatch in the awaited list, and Tick polls that list and tracks the time once the ad is
 * there. App-open ads are only timed here, never requested. Initialize must run before Tick so
 * that their first load is timed from the start.
 */
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Analytics;

namespace Pennypaws.Services.Ads;

/// <summary>Keeps interstitial and rewarded ads in stock on every network, and times their loads.</summary>
public sealed class PreloadAdService(
    IAdLoadService[] adLoadServices,
    IAOAAdService[] aOaAdServices,
    AdServicesConfig adServicesConfig,
    IConsentInformation consent,
    IAnalyticServices analyticServices,
    UnScaleInGameStopWatchManager stopwatches,
    SignalBus signalBus,
    ILoggerManager loggerManager) : IInitializable, ITickable, IDisposable
{
    private readonly ILogger logger = loggerManager.GetLogger(nameof(PreloadAdService));
    /// <summary>
    /// Holds at most one entry per stock, from its first request until Tick finds it ready.
    /// </summary>
    private readonly List<(Stock Stock, UnScaleInGameStopWatch Stopwatch)> awaited = [];
    /// <summary>
    /// Slot i belongs to aOaAdServices[i]; null means that its ad was ready at the last check and
    /// its time has been tracked.
    /// </summary>
    private readonly UnScaleInGameStopWatch?[] aoaStopwatches = new UnScaleInGameStopWatch?[aOaAdServices.Length];

    public void Initialize()
    {
        // RewardedShow.FireClosed fires one of these two signals, never both, so a closed show
        // restocks once.
        signalBus.Subscribe<RewardedAdCompletedSignal>(RestockRewarded);
        signalBus.Subscribe<RewardedSkippedSignal>(RestockRewarded);
        signalBus.Subscribe<InterstitialAdClosedSignal>(RestockInterstitial);
        for (var i = 0; i < aoaStopwatches.Length; i++) aoaStopwatches[i] = stopwatches.StartNew();
    }

    public void Dispose()
    {
        signalBus.TryUnsubscribe<RewardedAdCompletedSignal>(RestockRewarded);
        signalBus.TryUnsubscribe<RewardedSkippedSignal>(RestockRewarded);
        signalBus.TryUnsubscribe<InterstitialAdClosedSignal>(RestockInterstitial);
    }

    /// <summary>Starts asking for missing ads, at an interval and for the rest of the run.</summary>
    public void LoadAdsInterval() => KeepLoading().Forget();

    public void Tick()
    {
        for (var i = 0; i < awaited.Count; i++)
        {
            var (stock, stopwatch) = awaited[i];
            if (!stock.IsReady) continue;
            // Stepping back after the removal keeps the entry that slides into this index from
            // being skipped: with entries A and B, removing A at 0 makes the loop visit 0 again
            // and find B.
            awaited.RemoveAt(i--);
            analyticServices.Track(stock.LoadedAfter(stopwatches.Stop(stopwatch)));
        }

        for (var i = 0; i < aOaAdServices.Length; i++)
        {
            if (!aOaAdServices[i].IsAOAReady())
            {
                // A running stopwatch is kept, so the time covers the whole wait; a new one starts
                // only when an ad that was ready no longer is.
                aoaStopwatches[i] ??= stopwatches.StartNew();
            }
            else if (aoaStopwatches[i] is { } stopwatch)
            {
                aoaStopwatches[i] = null;
                analyticServices.Track(new PreLoadAOA("", stopwatches.Stop(stopwatch), aOaAdServices[i].GetType().Name));
            }
        }
    }

    /// <summary>
    /// A network without custom ids is still asked for one ad, at the default placement.
    /// </summary>
    private static IEnumerable<string> PlacementsOf(AdUnitIds customIds) =>
        customIds.Count == 0 ? [AdPlacement.Default.Name] : customIds.Keys.Select(placement => placement.Name);

    private async Task KeepLoading()
    {
        while (true)
        {
            // No ad is asked for without the player's consent: the rounds wait for it.
            await Wait.Until(consent.CanRequestAds);
            logger.Info("load ads interval");
            foreach (var service in adLoadServices)
            {
                var settings = service.AdNetworkSettings;
                foreach (var place in PlacementsOf(settings.CustomInterstitialAdIds))
                    Request(new InterstitialStock(service, place));
                foreach (var place in PlacementsOf(settings.CustomRewardedAdIds)) Request(new RewardedStock(service, place));
            }

            await Wait.Seconds(adServicesConfig.IntervalLoadAds);
        }
    }

    /// <summary>
    /// Asks every network, whichever one showed the ad; Request passes over those that still have
    /// one ready.
    /// </summary>
    private void RestockRewarded(BaseAdsSignal used)
    {
        foreach (var service in adLoadServices) Request(new RewardedStock(service, used.Placement));
    }

    private void RestockInterstitial(BaseAdsSignal used)
    {
        foreach (var service in adLoadServices) Request(new InterstitialStock(service, used.Placement));
    }

    private void Request(Stock stock)
    {
        // Without the player's consent, the next round asks again once it comes.
        if (stock.IsReady || !consent.CanRequestAds()) return;
        stock.Load();
        // Stocks are records, so one made anew for the same format, service and placement equals
        // the one in the list. A repeated request therefore keeps the first stopwatch, and the
        // tracked time runs from the first request, while the signal below fires for each.
        if (!awaited.Exists(entry => entry.Stock == stock)) awaited.Add((stock, stopwatches.StartNew()));
        signalBus.Fire(new AdRequestSignal(stock.Placement, stock.Describe()));
    }
}
