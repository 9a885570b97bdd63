/*
 * Tests how interstitial, rewarded and app-open ads are fetched ahead of use. Loading runs in
 * repeated passes that ask for what is missing, and the tests watch it through request signals,
 * tracked load events and the readiness of the ads.
 */
using Pennypaws.Services.Ads;
using Pennypaws.Services.Analytics;
using Pennypaws.StandIns.Ads;

namespace Pennypaws.Services.Tests.Ads;

public class PreloadTests
{
    [Fact]
    public void Custom_placements_are_asked_for_in_place_of_the_default_one_and_only_while_missing()
    {
        using var host = new AdsHost();
        host.AdSettings.AppLovin.CustomInterstitialAdIds =
            new() { [AdPlacement.Pause] = "pause-unit", [AdPlacement.Quit] = "quit-unit" };
        // Preloading is held back so that the recorder below is in place before the first request.
        host.Started(preloads: false);
        var requests = host.Record<AdRequestSignal>();
        host.Resolve<PreloadAdService>().LoadAdsInterval();
        host.RunFor(12);

        // Twelve seconds give exactly four requests, so an ad that has loaded is not asked for
        // again. Max uses its two custom units and no default.
        Assert.Equal(
            ["max 'Pause' pause-unit", "max 'Quit' quit-unit", "admob '' admob-interstitial", "admob '' admob-rewarded"],
            requests.Select(signal => $"{signal.AdInfo!.AdPlatform} '{signal.Placement}' {signal.AdInfo.AdUnitId}"));
    }

    [Fact]
    public void A_load_is_timed_once_from_the_first_request_however_many_passes_it_takes()
    {
        using var host = new AdsHost();
        host.Networks.AdMob.Supply[AdKind.Interstitial] = AdOutcome.NoFill;
        var tracked = host.Started().Record<EventTrackedSignal>();
        host.Resolve<IAnalyticServices>().Start();
        host.RunFor(6);
        host.Networks.AdMob.Supply[AdKind.Interstitial] = AdOutcome.Fills;
        host.RunFor(12);

        var loads = tracked.Select(signal => signal.TrackedEvent).OfType<PreLoadEvent>().ToList();
        // Ads fill from second 6 on, yet the load takes a little over 10 seconds: it ends with a
        // later pass and is counted from the first request, not from the one that succeeded.
        Assert.InRange(loads.OfType<PreLoadInter>().Single(load => load.Mediation == "AdMobAdService").TimeMilis, 10_150, 10_300);
        Assert.Equal(["AdMobWrapper", "AppLovinAdsWrapper"], loads.OfType<PreLoadAOA>().Select(load => load.Mediation).Order());
    }

    [Fact]
    public void A_used_ad_is_replaced_without_waiting_for_the_next_pass()
    {
        using var host = new AdsHost().Started();
        var adMob = host.Network("admob");
        adMob.ShowRewardedAd("Shop", null, null);
        host.CloseAd(host.Display);
        adMob.ShowInterstitialAd("EndChapter");
        host.CloseAd(host.Display);
        host.RunFor(0.3);
        Assert.True(adMob.IsRewardedAdReady("Shop") && adMob.IsInterstitialAdReady("EndChapter"));
    }
}
