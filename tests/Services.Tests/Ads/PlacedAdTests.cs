/*
 * Tests ads that stay on the screen: banners, collapsible banners, rectangles and native overlays,
 * with a test host in place of the real networks. A test sets what a network's Supply will answer,
 * calls the ad service, and lets time pass with RunFor or Step, since loads finish only as the
 * host runs. It then reads Display.Placed for what is visible and RequestsOf for what was loaded.
 * Supply and settings that must hold during start-up are set before Started is called.
 */
using Pennypaws.Services.Ads;
using Pennypaws.Services.Ads.Networks;
using Pennypaws.Services.Analytics;
using Pennypaws.StandIns.Ads;

namespace Pennypaws.Services.Tests.Ads;

public class PlacedAdTests
{
    [Theory]
    [InlineData("max", 2)]
    [InlineData("admob", 1)]
    public void A_banner_fills_the_strip_takes_its_clicks_and_is_reused(string network, int loadsAfterResizing)
    {
        using var host = new AdsHost().Started();
        var ads = host.Network(network);
        host.Hear<BannerAdClickedSignal>("clicked");
        ads.ShowBannerAd();
        host.RunFor(0.5);
        Assert.Equal(new Rect(0, 0, 1080, 132), host.Display.Placed.Single().Area);
        // The point lies inside the strip checked above, as 60 is below its height of 132, so the
        // tap has to reach the banner.
        host.Tap(new Vector2(400, 60));
        Assert.Equal(["clicked"], host.Heard);

        ads.HideBannedAd();
        Assert.Empty(host.Display.Placed);
        ads.ShowBannerAd();
        // One request after two shows means that hiding kept the loaded banner and the second show
        // put the same one back.
        Assert.Single(host.RequestsOf(network, AdKind.Banner));
        ads.ShowBannerAd(width: 468, height: 60);
        host.RunFor(0.5);
        // The count includes the first load. Max goes from 1 to 2 because a new size costs it
        // another request, while AdMob stays at 1.
        Assert.Equal(loadsAfterResizing, host.RequestsOf(network, AdKind.Banner).Count);
        Assert.Single(host.Display.Placed);
    }

    [Theory]
    [InlineData("max", AdKind.Banner)]
    [InlineData("admob", AdKind.Banner)]
    [InlineData("max", AdKind.Rectangle)]
    [InlineData("admob", AdKind.Rectangle)]
    public void A_destroyed_banner_or_rectangle_leaves_the_screen_and_the_network_and_the_next_show_puts_up_one(
        string network, AdKind kind)
    {
        using var host = new AdsHost().Started();
        var supply = network == "max" ? host.Networks.Max.Supply : host.Networks.AdMob.Supply;
        // The type test is compared with the wanted network: for "max" this picks the
        // AppLovinAdsWrapper, for "admob" the service that is not one. Single throws if that
        // leaves none or several.
        var rectangles = host.Resolve<IMRECAdService[]>().Single(ads => ads is AppLovinAdsWrapper == (network == "max"));
        // The second round proves that a show after a destroy puts up exactly one ad, and that
        // this one can be destroyed in turn.
        for (var shows = 1; shows <= 2; shows++)
        {
            if (kind == AdKind.Banner) host.Network(network).ShowBannerAd();
            else Show(host, rectangles, "Bottom");
            host.RunFor(0.5);
            Assert.Equal(kind, host.Display.Placed.Single().Kind);
            // Counted while the ad is up and compared with the count after the destroy, so the
            // check holds however many other ads of this kind the network has made.
            var made = supply.Undestroyed(kind);

            if (kind == AdKind.Banner) host.Network(network).DestroyBannerAd();
            else rectangles.DestroyMREC("Bottom");
            Assert.Empty(host.Display.Placed);
            Assert.Equal(made - 1, supply.Undestroyed(kind));
        }
    }

    [Fact]
    public void A_collapsible_banner_folds_away_and_unfolds_again_only_for_a_new_request_id()
    {
        using var host = new AdsHost().Started();
        var banner = host.Resolve<ICollapsibleBannerAd>();
        host.Hear<CollapsibleBannerAdPresentedSignal>("presented");
        host.Hear<CollapsibleBannerAdDismissedSignal>("dismissed");

        // A new request id yields an unfolded banner with a collapse button. Tapping the button
        // folds it to 132, the height of an ordinary banner strip.
        host.Tap(ShowAnew(useNewGuid: true).CollapseButton!);
        Assert.Equal(132, host.Display.Placed.Single().Area.Height);
        Assert.Null(ShowAnew(useNewGuid: false).CollapseButton);
        Assert.NotNull(ShowAnew(useNewGuid: true, BannerAdsPosition.BottomLeft).CollapseButton);

        // The first and third shows unfold and the tap folds the first, which gives three signals.
        // The second show, with its id reused, adds none.
        Assert.Equal(["presented", "dismissed", "presented"], host.Heard);
        // The second request carries the "collapsible" extra too, so it is the repeated id, not a
        // missing extra, that keeps that banner folded.
        var sides = host.RequestsOf("admob", AdKind.CollapsibleBanner).Select(entry => entry.Request.Extras!["collapsible"]);
        Assert.Equal(["bottom", "bottom", "top"], sides);

        PlacedAd ShowAnew(bool useNewGuid, BannerAdsPosition position = BannerAdsPosition.Bottom)
        {
            // Destroying first makes the next show send a request of its own, hence three requests
            // for three calls. On the first call there is nothing to destroy yet, which must do no
            // harm.
            banner.DestroyCollapsibleBannerAd();
            banner.ShowCollapsibleBannerAd(useNewGuid, position);
            host.RunFor(0.5);
            return host.Display.Placed.Single();
        }
    }

    /// <summary>
    /// Heights count from the bottom of the screen. The centre is expected 328 inward from the edge
    /// that the position is on, after the offset is added: 1920 - 328 = 1592 at the top, and 0 +
    /// 230 + 328 = 558 at the bottom.
    /// </summary>
    [Theory]
    [InlineData(0, 1920, 0, 1920 - 328)]
    [InlineData(0, 0, 230, 230 + 328)]
    [InlineData(1, 1920, 0, 1920 - 328)]
    [InlineData(1, 0, 230, 230 + 328)]
    public void A_rectangle_keeps_to_the_edge_that_its_position_is_on_and_lets_touches_through(
        int network, float y, float up, float centreY)
    {
        using var host = new AdsHost().Started();
        var ads = host.Resolve<IMRECAdService[]>()[network];
        var (position, offset) = (new AdScreenPosition(540, y), new AdScreenPosition(0, up));
        Assert.False(ads.IsMRECReady("Elsewhere", position, offset));
        // Asking whether a rectangle is ready is enough to start its load, but must not display
        // it: half a second later the screen is still empty.
        Assert.True(ads.IsMRECReady("Top", position, offset));
        host.RunFor(0.5);
        Assert.Empty(host.Display.Placed);

        ads.ShowMREC("Top", position, offset);
        // A single step is enough here because the load has already finished during the wait
        // above.
        host.Step();
        var centre = host.Display.Placed.Single().Area.Center;
        Assert.InRange(Vector2.Distance(new Vector2(540, centreY), centre), 0, 4);
        // The display must not count the rectangle's own centre as covered, or touches there would
        // not reach the game beneath.
        Assert.False(host.Display.Covers(centre));

        ads.HideAllMREC();
        Assert.Empty(host.Display.Placed);
    }

    [Fact]
    public void A_hidden_rectangle_whose_load_failed_comes_back_when_shown_and_reports_its_own_revenue()
    {
        using var host = new AdsHost().Started();
        var (adMob, revenue) = (host.Resolve<IMRECAdService, AdMobWrapper>(), host.Record<AdRevenueSignal>());
        host.Networks.AdMob.Supply[AdKind.Rectangle] = AdOutcome.FailsToLoad;
        Show(host, adMob, "Bottom");
        host.Log.ExpectError("Failed to load ad: Internal error.");

        // Hidden before the retry is due. Five seconds in which ads would fill bring no second
        // request, so a hidden rectangle is not retried in the background.
        adMob.HideMREC("Bottom");
        host.Networks.AdMob.Supply[AdKind.Rectangle] = AdOutcome.Fills;
        host.RunFor(5);
        Assert.Single(host.RequestsOf("admob", AdKind.Rectangle));

        // Showing it again is what sends the new load. The revenue signal must name this
        // rectangle's own ad unit.
        Show(host, adMob, "Bottom");
        Assert.Single(host.Display.Placed);
        Assert.Equal("admob-rectangle-bottom", revenue.Single().AdsRevenueEvent.AdUnit);
    }

    [Fact]
    public void A_rectangle_destroyed_while_it_awaits_a_retry_stays_gone()
    {
        using var host = new AdsHost().Started();
        var adMob = host.Resolve<IMRECAdService, AdMobWrapper>();
        host.Networks.AdMob.Supply[AdKind.Rectangle] = AdOutcome.FailsToLoad;
        Show(host, adMob, "Bottom");
        host.Log.ExpectError("Failed to load ad: Internal error.");

        // Destroying has to cancel the waiting retry as well as the view. Otherwise the supply,
        // which fills from the next line on, would bring the rectangle back within the three
        // seconds.
        adMob.DestroyMREC("Bottom");
        host.Networks.AdMob.Supply[AdKind.Rectangle] = AdOutcome.Fills;
        host.RunFor(3);
        Assert.Single(host.RequestsOf("admob", AdKind.Rectangle));
        Assert.Empty(host.Display.Placed);
    }

    [Fact]
    public void A_rectangle_whose_retry_consent_holds_back_appears_once_consent_allows_ads_again()
    {
        using var host = new AdsHost();
        var supply = host.Networks.Max.Supply;
        // Set before Started, so that a load made during start-up already finds no ad and leaves a
        // retry to hold back.
        supply[AdKind.Rectangle] = AdOutcome.NoFill;
        host.Started();
        var max = host.Resolve<IMRECAdService, AppLovinAdsWrapper>();
        var consent = host.Networks.Consent;
        consent.Refuses = true;
        host.Finish(host.Resolve<AppTrackingServices>().RequestConsentAndTracking());

        host.RunFor(1);
        // Clears what was asked for up to now, so that the check below counts only requests made
        // while consent is refused.
        host.Requests.Clear();
        // From here the network would fill, so nothing but the refused consent can explain ten
        // seconds without a request.
        supply[AdKind.Rectangle] = AdOutcome.Fills;
        host.RunFor(10);
        Assert.Empty(host.RequestsOf("max", AdKind.Rectangle));

        consent.Refuses = false;
        host.Finish(host.Resolve<AppTrackingServices>().RequestConsentAndTracking());
        Show(host, max, "Bottom");
        Assert.Equal("max-rectangle-bottom", host.Display.Placed.Single().AdUnitId);
    }

    [Fact]
    public void Rectangles_are_made_anew_once_an_hour_and_hidden_ones_stay_hidden()
    {
        using var host = new AdsHost().Started();
        var adMob = host.Resolve<IMRECAdService, AdMobWrapper>();
        Show(host, adMob, "Bottom");
        adMob.HideMREC("Bottom");
        Show(host, adMob, "Top");

        // The clock jumps without the host running, so the renewal is due at the next show and not
        // before.
        host.Clock.Now += TimeSpan.FromHours(1);
        Show(host, adMob, "Top");
        Show(host, adMob, "Top");
        // Two requests come from the first shows of Bottom and Top, and two from the renewal after
        // the hour, which covers the hidden Bottom too. The last show adds none, as the hour has
        // begun again.
        Assert.Equal(4, host.RequestsOf("admob", AdKind.Rectangle).Count);
        Assert.Equal("admob-rectangle-top", host.Display.Placed.Single().AdUnitId);
    }

    [Fact]
    public void A_destroyed_banner_says_nothing_of_a_load_that_fails_after_it()
    {
        using var host = new AdsHost();
        // AnswersDestroyedAds makes the network report on ads that are already destroyed, which is
        // the late answer this test needs.
        var supply = host.Networks.AdMob.Supply;
        (supply.AnswersDestroyedAds, supply[AdKind.Banner], supply[AdKind.CollapsibleBanner]) =
            (true, AdOutcome.FailsToLoad, AdOutcome.FailsToLoad);
        host.Started();
        host.Hear<BannerAdLoadFailedSignal>("banner failed");
        host.Hear<CollapsibleBannerAdLoadFailedSignal>("collapsible failed");
        var (banner, collapsible) = (host.Network("admob"), host.Resolve<ICollapsibleBannerAd>());

        // No time passes between show and destroy, so both loads are still under way when their
        // ads go. The failures come during the RunFor below and must raise no signal.
        banner.ShowBannerAd();
        banner.DestroyBannerAd();
        collapsible.ShowCollapsibleBannerAd(useNewGuid: true, BannerAdsPosition.Bottom);
        collapsible.DestroyCollapsibleBannerAd();
        host.RunFor(1);
        Assert.Empty(host.Heard);
        Assert.Equal((0, 0), (supply.Undestroyed(AdKind.Banner), supply.Undestroyed(AdKind.CollapsibleBanner)));
    }

    [Fact]
    public void A_late_failure_of_a_destroyed_rectangle_leaves_the_one_that_replaced_it_alone()
    {
        using var host = new AdsHost();
        var supply = host.Networks.AdMob.Supply;
        supply.AnswersDestroyedAds = true;
        host.Started();
        var (adMob, failed) = (host.Resolve<IMRECAdService, AdMobWrapper>(), host.Record<MRecAdLoadFailedSignal>());
        supply[AdKind.Rectangle] = AdOutcome.FailsToLoad;
        // Starts the first load without showing anything. The host does not run before the second
        // load is asked for, so the two overlap.
        Assert.True(adMob.IsMRECReady("Bottom", AdScreenPosition.TopCenter, default));

        // An hour on, showing it makes the view anew while the first one's load is still under way.
        supply[AdKind.Rectangle] = AdOutcome.Fills;
        host.Clock.Now += TimeSpan.FromHours(1);
        adMob.ShowMREC("Bottom", AdScreenPosition.TopCenter, default);
        host.RunFor(2);

        // The first view's failure must be neither announced nor answered with a retry, which
        // would make a third request and could disturb the new view.
        Assert.Empty(failed);
        Assert.Single(host.Display.Placed);
        Assert.Equal(2, host.RequestsOf("admob", AdKind.Rectangle).Count);
    }

    [Fact]
    public void Native_overlays_asked_for_together_all_appear_and_a_hide_stops_only_its_own()
    {
        using var host = new AdsHost();
        // The two placements get different ad units so that the display can tell their overlays
        // apart.
        host.AdSettings.AdMob.NativeOverlayAdIds = new()
        {
            [AdPlacement.PlacementWithName("EndChapter")] = "native-chapter",
            [AdPlacement.PlacementWithName("BackInShop")] = "native-shop",
        };
        host.Started();
        var overlays = host.Resolve<INativeOverlayService>();
        Assert.Equal(["native-chapter", "native-shop"], ShowBoth());

        overlays.DestroyAll();
        Assert.Equal(["native-shop"], ShowBoth(thenHide: "EndChapter"));

        // The hide comes before any time has passed, so it meets a show that is still waiting. The
        // ids are sorted, so the order in which the loads finish does not matter. The result is
        // evaluated when the assert reads it, before the next call changes the screen.
        IEnumerable<string> ShowBoth(string? thenHide = null)
        {
            overlays.ShowAd("EndChapter", AdViewPosition.Top);
            overlays.ShowAd("BackInShop", AdViewPosition.Bottom);
            if (thenHide is not null) overlays.HideAd(thenHide);
            host.RunFor(1);
            return host.Display.Placed.Select(ad => ad.AdUnitId).Order();
        }
    }

    [Fact]
    public void No_pending_native_overlay_appears_after_a_hide_and_the_loaded_ad_serves_the_next_show()
    {
        using var host = new AdsHost().Started();
        var overlays = host.Resolve<INativeOverlayService>();
        overlays.ShowAd("EndChapter", AdViewPosition.Top);
        overlays.ShowAd("EndChapter", AdViewPosition.Center);
        // One hide has to cancel both waiting shows of this placement, though the load itself goes
        // on and its ad is kept.
        overlays.HideAd("EndChapter");
        host.RunFor(1);
        Assert.Empty(host.Display.Placed);

        overlays.ShowAd("EndChapter", AdViewPosition.BottomRight);
        host.Step();
        var area = host.Display.Placed.Single().Area;
        // BottomRight puts the right edge at the screen's width of 1080 and the lower edge at 0.
        // One step and no second request show that the kept ad was used.
        Assert.Equal((1080, 0), (area.Max.X, area.Y));
        Assert.Single(host.RequestsOf("admob", AdKind.NativeOverlay));

        overlays.DestroyAll();
        overlays.ShowAd("EndChapter", AdViewPosition.Center);
        // DestroyAll must also cancel a show that is still waiting for its ad, not just remove
        // overlays already up.
        overlays.DestroyAll();
        host.RunFor(1);
        Assert.Empty(host.Display.Placed);
    }

    [Fact]
    public void Native_overlays_that_are_all_destroyed_are_heard_no_more_nor_is_one_whose_load_was_under_way()
    {
        using var host = new AdsHost();
        var supply = host.Networks.AdMob.Supply;
        supply.AnswersDestroyedAds = true;
        host.Started();
        var overlays = host.Resolve<INativeOverlayService>();
        host.Hear<AdRevenueSignal>("paid");
        overlays.ShowAd("EndChapter", AdViewPosition.Top);
        host.RunFor(1);
        Assert.Equal(["paid"], host.Heard);

        // The second show's load and wait go with everything; the third, of a placement with the same ad unit, is hidden.
        overlays.DestroyAll();
        overlays.ShowAd("EndChapter", AdViewPosition.Top);
        overlays.DestroyAll();
        overlays.ShowAd("BackInShop", AdViewPosition.Bottom);
        overlays.HideAd("BackInShop");
        host.RunFor(1);

        Assert.Equal(["paid"], host.Heard);
        Assert.Empty(host.Display.Placed);
        // One request for each of the three shows: DestroyAll leaves nothing to reuse, and
        // BackInShop comes after it. The one overlay still undestroyed is that last one, since
        // hiding does not destroy.
        Assert.Equal(3, host.RequestsOf("admob", AdKind.NativeOverlay).Count);
        Assert.Equal(1, supply.Undestroyed(AdKind.NativeOverlay));
    }

    /// <summary>
    /// Checks readiness first because that call prepares the rectangle for its placement, then
    /// waits long enough for a load to finish. A true answer does not mean that an ad has loaded:
    /// tests whose supply fails pass this assert too.
    /// </summary>
    private static void Show(AdsHost host, IMRECAdService ads, string placement)
    {
        Assert.True(ads.IsMRECReady(placement, AdScreenPosition.TopCenter, default));
        ads.ShowMREC(placement, AdScreenPosition.TopCenter, default);
        host.RunFor(0.5);
    }
}
