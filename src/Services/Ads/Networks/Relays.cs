/*
 * Extension methods that subscribe to a client's callbacks and turn each value into a signal or a
 * revenue event; the caller owns the returned subscription and ends it by disposing it.
 */
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.Services.Ads.Networks;

/// <summary>Passes on what a network's client reports.</summary>
internal static class Relays
{
    /// <summary>Fires a signal for every callback.</summary>
    public static IDisposable Relay<T, TSignal>(this SignalBus signalBus, Observable<T> callback, Func<T, TSignal> toSignal) =>
        callback.Subscribe(value => signalBus.Fire(toSignal(value)));

    /// <summary>Tracks and announces each paid impression of an ad, in dollars.</summary>
    public static IDisposable ReportRevenue(this IAdMobAd ad, AdInfo info, IAnalyticServices analytics, SignalBus signalBus) =>
        ad.On.Paid.Subscribe(value =>
        {
            // ToRevenueEvent takes the currency from the value, so the dollar code is put on a
            // copy first.
            var paid = (value with { CurrencyCode = AdInfo.Dollars }).ToRevenueEvent(info);
            analytics.Track(paid);
            signalBus.Fire(new AdRevenueSignal(paid));
        });

    /// <summary>
    /// Micros are millionths of a currency unit, so 2,500,000 gives a Revenue of 2.5. Placement is
    /// not set here and stays null.
    /// </summary>
    public static AdsRevenueEvent ToRevenueEvent(this PaidValue value, AdInfo info, string? networkPlacement = null) => new()
    {
        AdsRevenueSourceId = AdPlatforms.AdMob,
        AdNetwork = "AdMob",
        AdUnit = info.AdUnitId,
        AdFormat = info.AdFormat,
        NetworkPlacement = networkPlacement,
        Currency = value.CurrencyCode,
        Revenue = value.Micros / 1e6,
    };
}
