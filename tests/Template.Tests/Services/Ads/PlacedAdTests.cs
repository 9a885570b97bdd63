/*
 * Checks which banners and rectangles stand on the screen after loading, refreshing, a failed
 * load, hiding and an ad-free trial. Each test starts the game of AdFixture, whose five-second
 * run-in already places the banner, then advances time so that timers and retries can fire, and
 * reads Placed for the kinds on display.
 */
using Pennypaws.Services.Ads;
using Pennypaws.StandIns.Ads;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Tests.Services.Ads;

public sealed class PlacedAdTests : AdFixture
{
    /// <summary>
    /// The space at the end separates this entry from one appended to it. Start drops empty
    /// entries, so it does no harm when the constant stands alone.
    /// </summary>
    private const string Collapsible = "enable_collapsible_banner=true ";

    [Theory]
    [InlineData("", AdOutcome.Fills, AdKind.Banner)]
    [InlineData("enable_banner_ad=false", AdOutcome.Fills, null)]
    [InlineData(Collapsible, AdOutcome.Fills, AdKind.CollapsibleBanner)]
    [InlineData(Collapsible, AdOutcome.NoFill, null)]
    [InlineData(Collapsible + "enable_collapsible_banner_fallback=true", AdOutcome.NoFill, AdKind.Banner)]
    public void Loading_ends_with_one_banner_at_most(string remote, AdOutcome collapsible, AdKind? expected)
    {
        Start(remote, game => game.Networks.SetOutcome(AdKind.CollapsibleBanner, collapsible));
        // SingleOrDefault throws on a second ad, which is the check for "at most one". The cast to
        // a nullable kind makes an empty screen give null and not the first enum value.
        Assert.Equal(expected, Placed.Cast<AdKind?>().SingleOrDefault());
    }

    [Theory]
    [InlineData(Collapsible + "collapsible_banner_expand_on_refresh_interval=10", AdKind.CollapsibleBanner)]
    [InlineData("enable_mrec_refresh_interval=true mrec_refresh_interval=10", AdKind.Rectangle)]
    public void An_ad_shown_twice_refreshes_on_one_timer_until_it_is_hidden(string remote, AdKind kind)
    {
        Start(remote);
        for (var i = 0; i < 2; i++)
        {
            Ads.ShowBannerAd();
            Ads.ShowMREC("Bottom", AdScreenPosition.BottomCenter);
            Game.RunFor(1);
        }

        var requests = 0;
        Game.Networks.Max.Supply.Requested += Count;
        Game.Networks.AdMob.Supply.Requested += Count;
        Game.RunFor(25);
        // An interval of 10 fires twice in 25 seconds. A second timer, left by the repeated show,
        // would double that.
        Assert.Equal(2, requests);
        Assert.Single(Placed, kind);

        Ads.HideBannerAd();
        Ads.HideMREC("Bottom", AdScreenPosition.BottomCenter);
        Game.RunFor(25);
        // Two more intervals have passed by now, so a timer that outlived the hiding would have
        // brought the ad back.
        Assert.Empty(Placed);

        void Count(AdRequest request) => requests += request.Kind == kind ? 1 : 0;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rectangle_that_awaits_a_retry_appears_unless_it_is_hidden_meanwhile(bool isHidden)
    {
        Start();
        Settings.AppLovin.MRECAdIds.Clear();
        Game.Networks.SetOutcome(AdKind.Rectangle, AdOutcome.FailsToLoad);
        Ads.ShowMREC("Bottom", AdScreenPosition.BottomCenter);
        Game.RunFor(0.5);
        Game.Log.ExpectError("Failed to load ad");

        if (isHidden) Ads.HideMREC("Bottom", AdScreenPosition.BottomCenter);
        Game.Networks.SetOutcome(AdKind.Rectangle, AdOutcome.Fills);
        // This is long enough for the retry to come, as the case that is not hidden proves.
        Game.RunFor(70);
        Assert.Equal(!isHidden, Placed.Contains(AdKind.Rectangle));
    }

    [Fact]
    public void A_trial_takes_the_ads_away_and_its_end_brings_the_banner_back()
    {
        Start();
        Ads.ShowMREC("Bottom", AdScreenPosition.BottomCenter);
        Game.RunFor(1);
        Assert.Equal([AdKind.Banner, AdKind.Rectangle], Placed);

        Game.Resolve<LumaroAdsController>().AddAdFreeTrialTime(TimeSpan.FromSeconds(10));
        // After 9 of the 10 seconds the trial still holds, even against a forced interstitial.
        // After 11 the banner returns by itself, but the rectangle does not.
        Game.RunFor(9);
        Assert.Empty(Placed);
        Assert.False(Ads.CanShowInterstitialAd("Shop", force: true));
        Game.RunFor(2);
        Assert.Equal([AdKind.Banner], Placed);
    }
}
