/*
 * Photographs ad formats, each over a plain backdrop in a host of its own. Every entry supplies
 * just the step that shows its ad; Of wraps it with the start of the host, the waits and the final
 * picture. An entry that needs an earlier picture as well takes it through the studio it is
 * handed.
 */
using Pennypaws.Content.Theming;
using Pennypaws.GameHarness;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Ads.Networks;

namespace Pennypaws.Playtest.Shots;

public sealed class AdShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        Of("banner", (host, _) =>
        {
            // Two ad services show a banner at once, at opposite edges, so one picture covers
            // both.
            Max(host).ShowBannerAd(BannerAdsPosition.Bottom, 320, 50);
            host.Resolve<IAdServices, AdMobAdService>().ShowBannerAd(BannerAdsPosition.Top, 320, 50);
        }),
        Of("collapsible-banner", (host, _) => host.Resolve<ICollapsibleBannerAd>().ShowCollapsibleBannerAd(useNewGuid: true)),
        Of("rectangle", (host, _) =>
        {
            Max(host).ShowMREC("Top", AdScreenPosition.TopCenter, default);
            Max(host).ShowMREC("Bottom", AdScreenPosition.BottomCenter, default);
        }),
        Of("native-overlay", (host, _) => host.Resolve<INativeOverlayService>().ShowAd("", AdViewPosition.Center)),
        Of("interstitial", (host, _) => Max(host).ShowInterstitialAd("", null)),
        Of("app-open", (host, _) =>
        {
            // The posters take turns.
            Max(host).ShowInterstitialAd("", null);
            // The interstitial is there to use up a turn and has to be off the screen before the
            // app-open ad is shown.
            host.CloseAd(host.Networks.Display);
            Max(host).ShowAOAAds("");
        }),
        Of("rewarded", (host, studio) =>
        {
            Max(host).ShowRewardedAd("", null, null, null);
            // The first picture is taken 1.5 seconds in, the final one at 3.5: one more second
            // here and one in Of.
            host.RunFor(1.5);
            studio.Capture("counting");
            host.RunFor(1);
        }),
    ];

    private static AppLovinAdsWrapper Max(NetworksHost host) => host.Resolve<IAdServices, AppLovinAdsWrapper>();

    private static Shot Of(string format, Action<NetworksHost, Studio> show) => new($"ad-{format}", studio =>
    {
        using var host = new NetworksHost();
        // The backdrop goes onto the stage once the host exists and before it starts.
        Stage.Active.Add(SceneCanvas.Plain(0, Kit.Backdrop()));
        host.Start();
        host.RunFor(1);
        show(host, studio);
        host.RunFor(1);
        studio.Capture();
    });
}
