/*
 * Reports the revenue of each paid impression from the MAX client, for five ad formats, as one
 * AdsRevenueEvent that goes out both as a signal and as an analytics event.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.Services.Ads.Networks;

public sealed class ApplovinAdRevenueTracker(IMaxClient max, IAnalyticServices analyticServices, SignalBus signalBus)
    : IAdRevenueTracker, IInitializable
{
    public void Initialize()
    {
        MaxCallbacks[] formats = [max.Banners.On, max.Interstitials.On, max.Rewarded.On, max.AppOpen.On, max.Rectangles.On];
        // Null ads are dropped here, since Report reads the ad's fields without a check. Each run
        // of this loop adds five subscriptions, so a second Initialize would report every
        // impression twice.
        foreach (var on in formats) on.RevenuePaid.WhereNotNull().Subscribe(Report);
    }

    private void Report(MaxAd ad)
    {
        var paid = new AdsRevenueEvent
        {
            AdsRevenueSourceId = AdPlatforms.Max,
            AdNetwork = ad.NetworkName,
            AdUnit = ad.AdUnitId,
            AdFormat = ad.Format,
            NetworkPlacement = ad.NetworkPlacement,
            Placement = ad.Placement,
            Currency = AdInfo.Dollars,
            Revenue = ad.Revenue,
        };
        signalBus.Fire(new AdRevenueSignal(paid));
        analyticServices.Track(paid);
    }
}
