using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Ads.Networks;
using Pennypaws.Services.Analytics;
using Pennypaws.StandIns.Ads;

namespace Pennypaws.Services.Tests.Ads;

public class FullScreenAdTests
{
    private static readonly Vector2 OnThePoster = new(540, 1000);

    /// <summary>
    /// The last column is the exact order of signals and callbacks, which differs by network: for a
    /// watched ad, max pays before the completed signal, and admob pays after the closed one.
    /// </summary>
    [Theory]
    [InlineData("max", "watched", "displayed, PAID, completed, closed")]
    [InlineData("max", "closed early", "displayed, UNPAID, skipped, closed")]
    [InlineData("max", "fails to show", "failed, UNPAID")]
    [InlineData("max", "no ad", "failed, UNPAID")]
    [InlineData("admob", "watched", "called, displayed, completed, closed, PAID")]
    [InlineData("admob", "closed early", "called, displayed, skipped, closed, UNPAID")]
    [InlineData("admob", "fails to show", "called, skipped, failed, UNPAID")]
    [InlineData("admob", "no ad", "failed, UNPAID")]
    public void A_rewarded_show_ends_in_a_closed_or_failed_signal_and_one_callback(string network, string course, string heard)
    {
        using var host = Steered(AdKind.Rewarded, course);
        host.Hear<RewardedAdCalledSignal>("called");
        host.Hear<RewardedAdDisplayedSignal>("displayed");
        host.Hear<RewardedAdCompletedSignal>("completed");
        host.Hear<RewardedSkippedSignal>("skipped");
        host.Hear<RewardedAdClosedSignal>("closed");
        host.Hear<RewardedAdShowFailedSignal>("failed");

        ShowRewarded(host, network);
        // The two failing courses have no ad to act on, so they just get the second of frames
        // below.
        if (course == "watched") host.WatchAd(host.Display);
        if (course == "closed early") host.CloseAd(host.Display);
        host.RunFor(1);

        // Signals and callbacks share one list, so a missing, repeated or swapped entry fails
        // here, as does a second callback.
        Assert.Equal(heard, string.Join(", ", host.Heard));
        Assert.False(Application.IsPaused);
    }

    [Theory]
    [InlineData("max", "watched", "displayed, closed")]
    [InlineData("max", "fails to show", "failed")]
    [InlineData("max", "no ad", "failed")]
    [InlineData("admob", "watched", "displayed, closed")]
    [InlineData("admob", "fails to show", "failed")]
    [InlineData("admob", "no ad", "failed")]
    public void Interstitial_and_app_open_shows_end_in_a_closed_or_failed_signal(string network, string course, string heard)
    {
        // Each kind gets a host of its own, with an empty Heard list. The first is disposed before
        // the second is made, because a new host kills an engine that is still running.
        using (var host = Steered(AdKind.Interstitial, course))
        {
            host.Hear<InterstitialAdDisplayedSignal>("displayed");
            host.Hear<InterstitialAdClosedSignal>("closed");
            host.Hear<InterstitialAdDisplayedFailedSignal>("failed");
            host.Network(network).ShowInterstitialAd("EndChapter");
            TapAway(host);
        }

        using (var host = Steered(AdKind.AppOpen, course))
        {
            host.Hear<AppOpenFullScreenContentOpenedSignal>("displayed");
            host.Hear<AppOpenFullScreenContentClosedSignal>("closed");
            host.Hear<AppOpenFullScreenContentFailedSignal>("failed");
            // Picked by position: the test relies on max being registered before admob.
            host.Resolve<IAOAAdService[]>()[network == "max" ? 0 : 1].ShowAOAAds("ResumeApp");
            TapAway(host);
        }

        // Half a second lets the ad come up, and the tap then closes it. After a failure the tap
        // must add nothing to what was heard.
        void TapAway(AdsHost host)
        {
            host.RunFor(0.5);
            host.Tap(OnThePoster);
            Assert.Equal(heard, string.Join(", ", host.Heard));
        }
    }

    [Fact]
    public void A_rewarded_ad_pauses_the_game_keeps_its_touches_and_pays_after_three_seconds()
    {
        using var host = new AdsHost().Started();
        var gameWasTouched = false;
        // Watches what the game itself can see in its input phase; neither the tap nor the back
        // press below may show up here.
        FrameLoop.Add(FramePhase.Input, () => gameWasTouched |= Touches.First is not null || Touches.BackPressed);
        ShowRewarded(host, "max");
        var gameTime = Time.Unscaled;

        // At 60 frames a second, 2.8 s and the two frames of the tap make about 2.83 s, just short
        // of the reward. The next 0.3 s pass the three-second mark.
        host.RunFor(2.8);
        host.Tap(OnThePoster);
        Assert.False(host.Display.FullScreen!.IsRewardEarned);
        host.RunFor(0.3);
        // The time was read right after the show, so equality means that the game stood still
        // through all the frames of the ad.
        Assert.Equal(gameTime, Time.Unscaled);

        // Back closes the ad now that the reward is earned, and the single callback is the paying
        // one.
        Touches.Source.PressBack();
        host.RunFor(0.1);
        Assert.Equal(["PAID"], host.Heard);
        Assert.False(gameWasTouched);
    }

    [Theory]
    [InlineData("max", "max")]
    [InlineData("max", "admob")]
    [InlineData("admob", "admob")]
    public void A_second_rewarded_show_fails_without_costing_the_first_its_reward(string first, string second)
    {
        using var host = new AdsHost().Started();
        ShowRewarded(host, first);
        ShowRewarded(host, second);
        host.WatchAd(host.Display);
        // UNPAID comes first because the second show is turned down while the first ad is still
        // open; watching that one then pays.
        Assert.Equal(["UNPAID", "PAID"], host.Heard);
    }

    [Theory]
    [InlineData("max")]
    [InlineData("admob")]
    public void Errors_at_the_end_of_a_rewarded_ad_do_not_hold_back_the_closed_signal(string network)
    {
        using var host = new AdsHost().Started();
        host.Bus.Subscribe<RewardedAdCompletedSignal>(() => throw new InvalidOperationException("broken"));
        host.Hear<RewardedAdClosedSignal>("closed");
        host.Network(network).ShowRewardedAd("Shop", () => throw new InvalidOperationException("broken"), null);
        host.WatchAd(host.Display);

        Assert.Equal(["closed"], host.Heard);
        // One error comes from the subscriber and one from the reward callback. Accepting both
        // here also keeps the host's disposal from failing over them.
        Assert.Equal(2, host.Log.ExpectError("broken"));
    }

    [Theory]
    [InlineData("max", "max-interstitial")]
    [InlineData("admob", "admob-interstitial")]
    public void An_interstitial_reports_its_placement_metadata_click_and_revenue(string network, string adUnit)
    {
        using var host = new AdsHost().Started();
        var (displayed, clicked) = (host.Record<InterstitialAdDisplayedSignal>(), host.Record<InterstitialAdClickedSignal>());
        var revenue = host.Record<AdRevenueSignal>();
        var metadata = new Dictionary<string, object?> { ["chapter"] = 2 };

        host.Network(network).ShowInterstitialAd("EndChapter", metadata);
        host.Step();
        // Tapping the call to action is what raises the clicked signal; the displayed signal and
        // the revenue come from the show itself.
        host.Tap(host.Display.FullScreen!.CallToAction);

        Assert.Same(metadata, displayed.Single().Metadata);
        Assert.Equal(("EndChapter", adUnit), (clicked.Single().Placement, clicked.Single().AdInfo!.AdUnitId));
        var paid = revenue.Single().AdsRevenueEvent;
        Assert.Equal((network, adUnit, "INTER", 0.008), (paid.AdsRevenueSourceId, paid.AdUnit, paid.AdFormat, paid.Revenue));
    }

    [Theory]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.Rewarded)]
    [InlineData(AdKind.AppOpen)]
    public void A_shown_ad_goes_with_the_next_load_and_what_it_reports_late_reaches_nobody(AdKind kind)
    {
        using var host = new AdsHost();
        var supply = host.Networks.AdMob.Supply;
        // Lets ads report even after they are destroyed, so a wrapper that still listened to an
        // old ad would add a second word to the list.
        supply.AnswersDestroyedAds = true;
        host.Started();
        host.Hear<AdRevenueSignal>("paid");
        host.Hear<InterstitialAdClosedSignal>("closed");
        host.Hear<RewardedAdClosedSignal>("closed");
        host.Hear<AppOpenFullScreenContentClosedSignal>("closed");

        if (kind == AdKind.Interstitial) host.Network("admob").ShowInterstitialAd("EndChapter");
        else if (kind == AdKind.Rewarded) host.Network("admob").ShowRewardedAd("Shop", null, null);
        else host.Resolve<IAOAAdService, AdMobWrapper>().ShowAOAAds("ResumeApp");
        host.CloseAd(host.Display);
        host.RunFor(1);

        Assert.Equal(["paid", "closed"], host.Heard);
        // The one left is the replacement; the shown ad must have been destroyed.
        Assert.Equal(1, supply.Undestroyed(kind));
    }

    [Fact]
    public void An_app_open_ad_that_has_expired_goes_with_the_load_that_replaces_it()
    {
        using var host = new AdsHost().Started();
        var adMob = host.Resolve<IAOAAdService, AdMobWrapper>();
        Assert.True(adMob.IsAOAReady());

        // The clock jumps with no frame run, so the ad is expired when the load is asked for by
        // hand. The two requests counted below are the one at startup and this one.
        host.Clock.Now += TimeSpan.FromHours(4);
        adMob.LoadAppOpenAd();
        host.RunFor(1);
        Assert.True(adMob.IsAOAReady());
        Assert.Equal(2, host.RequestsOf("admob", AdKind.AppOpen).Count);
        Assert.Equal(1, host.Networks.AdMob.Supply.Undestroyed(AdKind.AppOpen));
    }

    [Fact]
    public void An_ad_that_is_about_to_show_outlasts_the_load_that_replaces_it()
    {
        using var host = new AdsHost().Started(preloads: false);
        var adMob = host.Resolve<IAdLoadService[]>().Single(network => network.AdPlatform == "admob");
        host.Bus.Subscribe<InterstitialAdLoadedSignal>(() =>
        {
            // The list is empty just for the first load, so the show is asked for once, from
            // inside the loaded signal, before the second load replaces that ad.
            if (host.Heard.Count == 0) host.Network("admob").ShowInterstitialAd("EndChapter");
            host.Heard.Add("loaded");
        });
        host.Hear<InterstitialAdDisplayedSignal>("displayed");
        host.Hear<InterstitialAdClosedSignal>("closed");

        adMob.LoadInterstitialAd("EndChapter");
        adMob.LoadInterstitialAd("EndChapter");
        host.CloseAd(host.Display);
        host.RunFor(0.1);

        // Both loads are heard before the display, so the first ad was still waiting to show when
        // its replacement came. It must survive until it closes, leaving the replacement alone.
        Assert.Equal(["loaded", "loaded", "displayed", "closed"], host.Heard);
        Assert.Equal(1, host.Networks.AdMob.Supply.Undestroyed(AdKind.Interstitial));
    }

    [Fact]
    public void App_open_loads_back_off_until_one_succeeds_and_the_ad_keeps_for_four_hours()
    {
        using var host = Steered(AdKind.AppOpen, "no ad");
        var adMob = host.Resolve<IAOAAdService, AdMobWrapper>();
        // Failed loads are retried after 8, 16, 32 and 64 s, the last of these about 120 s after
        // the first request. The next is due at about 184 s, so ads fill again in time for it, and
        // the 70 s limit below reaches it.
        host.RunFor(130);
        host.Networks.SetOutcome(AdKind.AppOpen, AdOutcome.Fills);
        host.RunUntil(adMob.IsAOAReady, withinSeconds: 70);
        Assert.Equal([8, 16, 32, 64, 64], Waits());

        // Found expired, however often it is asked, it is let go and one other asked for.
        host.Requests.Clear();
        host.Networks.SetOutcome(AdKind.AppOpen, AdOutcome.NoFill);
        host.Clock.Now += TimeSpan.FromHours(4);
        Assert.False(adMob.IsAOAReady());
        Assert.False(adMob.IsAOAReady());
        // Nine seconds hold the replacement request and its first retry, hence a single gap of 8:
        // the earlier success has reset the waits, and asking twice about readiness has not
        // doubled the request.
        host.RunFor(9);
        Assert.Equal([8], Waits());
        Assert.Equal(0, host.Networks.AdMob.Supply.Undestroyed(AdKind.AppOpen));

        // Gaps between neighbouring requests, cut to whole seconds so that a few frames of delay
        // do not count. A single request gives an empty list.
        int[] Waits()
        {
            var times = host.RequestsOf("admob", AdKind.AppOpen).Select(entry => entry.At).ToList();
            return [.. times.Zip(times.Skip(1), (before, after) => (int)(after - before))];
        }
    }

    [Theory]
    [InlineData("admob", "outlives its four hours")]
    [InlineData("admob", "fails and comes to its retry")]
    [InlineData("admob", "is shown")]
    [InlineData("max", "is shown")]
    public void An_app_open_load_that_consent_holds_back_is_made_once_consent_allows_ads_again(string network, string held)
    {
        using var host = Steered(AdKind.AppOpen, held.StartsWith("fails", StringComparison.Ordinal) ? "no ad" : "watched");
        var appOpen = host.Resolve<IAOAAdService[]>()[network == "max" ? 0 : 1];
        var consent = host.Networks.Consent;
        // Consent is withdrawn after startup, so by now an ad is loaded or, in the failing case, a
        // retry is pending.
        consent.Refuses = true;
        host.Finish(host.Resolve<AppTrackingServices>().RequestConsentAndTracking());

        // The held ad goes in one of these ways while ads may not be asked for.
        host.Requests.Clear();
        // With ads filling again, consent is the one thing that holds the load back.
        host.Networks.SetOutcome(AdKind.AppOpen, AdOutcome.Fills);
        if (held == "is shown")
        {
            appOpen.ShowAOAAds("ResumeApp");
            host.CloseAd(host.Display);
        }
        else
        {
            host.Clock.Now += TimeSpan.FromHours(4);
        }

        Assert.False(appOpen.IsAOAReady());
        // Ten seconds are enough for the 8 s retry of the failed load to come due, and even that
        // may not send a request.
        host.RunFor(10);
        Assert.Empty(host.RequestsOf(network, AdKind.AppOpen));

        consent.Refuses = false;
        host.Finish(host.Resolve<AppTrackingServices>().RequestConsentAndTracking());
        host.RunUntil(appOpen.IsAOAReady, withinSeconds: 5);
        // Readiness is asked in every frame of the wait, yet one request must be all that comes of
        // it.
        Assert.Single(host.RequestsOf(network, AdKind.AppOpen));
    }

    /// <summary>
    /// Any course without an outcome of its own, such as "watched" or "closed early", gets an ad
    /// that fills; a misspelt one would too.
    /// </summary>
    private static AdsHost Steered(AdKind kind, string course)
    {
        var host = new AdsHost();
        host.Networks.SetOutcome(kind, course switch
        {
            "fails to show" => AdOutcome.FailsToShow,
            "no ad" => AdOutcome.NoFill,
            _ => AdOutcome.Fills,
        });
        return host.Started();
    }

    private static void ShowRewarded(AdsHost host, string network) =>
        host.Network(network).ShowRewardedAd("Shop", () => host.Heard.Add("PAID"), () => host.Heard.Add("UNPAID"));
}
