/*
 * Checks when interstitial, rewarded, break and app-open ads appear, which network serves them and
 * what the caller hears. A test calls Start with remote values, which leaves the game about five
 * seconds old, then asks for an ad through Interstitial, Rewarded or ComeBack and plays it to its
 * end with Watch. The callbacks write to outcomes, where the order matters as much as the text.
 * Two times are in play: Game.RunFor advances the running game, while setting Game.Clock.Now jumps
 * the clock without running a frame.
 */
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.UI;
using Pennypaws.GameHarness;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Ads.Networks;
using Pennypaws.Services.Analytics;
using Pennypaws.StandIns.Ads;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Tests.Services.Ads;

public sealed class FullScreenAdTests : AdFixture
{
    /// <summary>
    /// Holds entries such as "first True", "paid" or "failed" in the order of the callbacks. xUnit
    /// creates a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> outcomes = [];

    /// <summary>
    /// A new player is at level 1, so a table with the keys 0, 1 and 5 yields the entry for 1, here
    /// 30. A table with only the key 5 does not apply yet, and the plain interval of 20 stays. In
    /// the fourth case the 25 for the first interstitial counts, but the 40 for a new session does
    /// not, as this is the first session.
    /// </summary>
    [Theory]
    [InlineData("interstitial_ad_interval=20", 20)]
    [InlineData("level_condition_interstitial_time_gap={\"0\":40,\"1\":30,\"5\":10}", 30)]
    [InlineData("interstitial_ad_interval=20 level_condition_interstitial_time_gap={\"5\":10}", 20)]
    [InlineData("interstitial_ad_interval=10 delay_first_inters_ad_interval=25 delay_first_inters_new_session=40", 25)]
    [InlineData("interstitial_ad_interval=10 level_condition_interstitial_appopen_delay={\"1\":35}", 35)]
    public void The_first_interstitial_waits_for_the_longest_rule_that_applies(string remote, int seconds)
    {
        Start(remote);
        // Start has already used up some seconds, so only the rest is run. For a rule of 20 the
        // checks fall at about 19.5 and 20.5 seconds.
        Game.RunFor(seconds - 0.5 - Time.Unscaled);
        Assert.Equal((false, true), (Ads.CanShowInterstitialAd("Shop"), Ads.CanShowInterstitialAd("Shop", force: true)));
        Game.RunFor(1);
        Assert.True(Ads.CanShowInterstitialAd("Shop"));
    }

    /// <summary>
    /// Placements are compared as whole names: "Shops" in the list does not admit "Shop".
    /// </summary>
    [Theory]
    [InlineData("interstitial_ad_start_level=2")]
    [InlineData("enable_ads=false")]
    [InlineData("interstitial_ad_active_placements=Home,Shops")]
    public void Force_does_not_lift_the_other_rules(string remote)
    {
        Start(remote);
        Assert.False(Interstitial("first"));
        Assert.Equal(["first False"], outcomes);
    }

    [Fact]
    public void Ads_restart_the_interval_unless_a_placement_has_its_own_and_a_stall_is_no_play()
    {
        Start("interstitial_ad_interval=5 level_condition_inter_rw_time_gap={\"1\":8}");
        // After an interstitial the second number decides: 0 lets Eager show again at once, while
        // -1 leaves Usual to the common interval of 5 seconds.
        Settings.CustomInterstitialCappingTime["Eager"] = new CustomCappingTime(99, 0);
        Settings.CustomInterstitialCappingTime["Usual"] = new CustomCappingTime(0, -1);
        Interstitial("first");
        Watch();
        // This is one long step, not a minute of play. If it counted in full, the 5 seconds would
        // be over and Usual would be allowed.
        Game.Engine.Step(60);
        Assert.Equal((true, false), (Ads.CanShowInterstitialAd("Eager"), Ads.CanShowInterstitialAd("Usual")));

        Rewarded();
        Watch();
        // Watch has added half a second, so the two checks fall 6.5 and 8.5 seconds after the
        // rewarded ad, on either side of the 8-second gap that such an ad starts.
        Game.RunFor(6);
        Assert.False(Ads.CanShowInterstitialAd("Eager"));
        Game.RunFor(2);
        Assert.True(Ads.CanShowInterstitialAd("Usual"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_interstitial_is_refused_and_the_first_still_hears_its_end(bool hasBreak)
    {
        Start();
        Settings.EnableBreakAds = hasBreak;
        // The second request comes while the first is still under way, with a break also while its
        // popup is up. It must hear its refusal at once and leave the first caller's callback in
        // place.
        Assert.Equal((true, false), (Interstitial("first"), Interstitial("second")));
        Watch();
        Assert.Equal(["second False", "first True"], outcomes);
        Assert.Equal(1, Game.Resolve<LumaroAdsController>().WatchInterstitialAds);
    }

    [Theory]
    [InlineData(AdOutcome.Fills, "first True")]
    [InlineData(AdOutcome.FailsToShow, "first False")]
    public void Sound_and_input_are_held_for_an_ad_and_come_back_however_it_ends(AdOutcome outcome, string heard)
    {
        Start();
        Game.Networks.SetOutcome(AdKind.Interstitial, outcome);
        Interstitial("first");
        // The hold begins with the request itself, so it is also in force for an ad that is about
        // to fail.
        Assert.Equal((true, false), (AudioMixer.Current.IsPaused, Game.Resolve<EventSystem>().Enabled));

        // An ad that fails to show leaves nothing to watch. The steps below let the failure arrive
        // and lift the hold.
        if (outcome == AdOutcome.Fills) Watch();
        Game.Step(2);
        Assert.Equal([heard], outcomes);
        Assert.Equal((false, true), (AudioMixer.Current.IsPaused, Game.Resolve<EventSystem>().Enabled));
    }

    [Fact]
    public void A_callback_that_throws_does_not_block_the_next_interstitial()
    {
        Start();
        Ads.ShowInterstitialAd("Shop", _ => throw new InvalidOperationException("Hairball"), force: true);
        Watch();
        // The exception has to end up in the log as an error, and the ad's end must still be
        // completed, or the next request would be refused as a second one.
        Game.Log.ExpectError("Hairball");
        Assert.True(Interstitial("next"));
    }

    [Theory]
    [InlineData(false, false, "ad,first True")]
    [InlineData(true, false, "native,ad,first True")]
    [InlineData(true, true, "ad,native,first True")]
    public void The_native_branch_is_taken_only_when_somebody_handles_it(bool isHandled, bool comesAfter, string expected)
    {
        Start($"native_inter_enable=true native_inter_capping_time=1 show_native_inter_after_inter={comesAfter}");
        Game.Bus.Subscribe<InterstitialAdDisplayedSignal>(() => outcomes.Add("ad"));
        if (isHandled)
        {
            Game.Bus.Subscribe<ShowNativeInterAdsSignal>(signal =>
            {
                outcomes.Add("native");
                // The handler has to call OnComplete, because the flow waits for it before it goes
                // on to the ad or to the caller's callback.
                signal.OnComplete!(true);
            });
        }

        // With a handler the call returns false although an ad follows and the callback hears
        // True. The return value therefore does not tell whether an ad will be shown.
        Assert.Equal(!isHandled, Interstitial("first"));
        Watch();
        Assert.Equal(expected.Split(','), outcomes);
    }

    [Theory]
    [InlineData(AdOutcome.Fills)]
    [InlineData(AdOutcome.FailsToShow)]
    public void A_break_is_announced_first_then_closes_itself_and_pays_once(AdOutcome outcome)
    {
        Start();
        (Settings.EnableBreakAds, Settings.IsBreakAdsRewardCurrency, Settings.BreakAdsRewardCurrencyAmount) = (true, true, 777);
        Settings.EnableMrecForBreakAds = true;
        Game.Networks.SetOutcome(AdKind.Interstitial, outcome);
        // Recording starts after the run-in, so currency granted while the game starts is not in
        // the list.
        var gains = Game.Record<OnUpdateCurrencySignal>();

        Interstitial("first");
        // One second in, the popup and its rectangle are up and the interstitial has not opened
        // yet.
        Game.RunFor(1);
        Assert.Equal("+777", Assert.IsType<BreakAdsPopupPresenter>(Game.TopScreen).View.txtRewardCurrencyValue.Text);
        Assert.Contains(AdKind.Rectangle, Placed);
        Assert.Null(Display.FullScreen);

        if (outcome == AdOutcome.Fills) Watch();
        Game.RunFor(5);
        Assert.Null(Game.TopScreen);
        Assert.DoesNotContain(AdKind.Rectangle, Placed);
        // Exactly one gain of 777 may exist, whether the ad was watched or failed to show.
        Assert.Equal("break_ads", Assert.Single(gains, gain => gain.Amount == 777).Source);
    }

    [Theory]
    [InlineData("enable_rewarded_ad=false")]
    [InlineData("Rewared_ad_free_placements=Chest,Wallet")]
    public void A_reward_is_free_where_its_ad_is_switched_off(string remote)
    {
        Start(remote);
        Rewarded();
        // The reward is paid within the call, with no ad to watch, so the counter of watched ads
        // stays at 0.
        Assert.Equal(["paid"], outcomes);
        Assert.Equal(0, Game.Resolve<LumaroAdsController>().WatchRewardedAds);
    }

    [Fact]
    public void The_second_network_serves_when_the_first_has_nothing_and_a_toast_tells_when_neither_has()
    {
        Start(arrange: game => game.Networks.Max.Supply[AdKind.Rewarded] = AdOutcome.NoFill);
        var calls = Game.Record<RewardedAdCalledSignal>();
        // AdMob loaded an ad during the run-in and still serves it once. Its reload then finds
        // nothing, which makes the second request fail.
        Game.Networks.SetOutcome(AdKind.Rewarded, AdOutcome.NoFill);
        Rewarded();
        Watch();
        Rewarded();

        Assert.Equal(["paid", "failed"], outcomes);
        // Each recorded call names AdMob, so the empty first network is passed over without a call
        // of its own.
        Assert.Equal(AdPlatforms.AdMob, Assert.Single(calls.Select(call => call.AdInfo!.AdPlatform).Distinct()));
        var toast = Game.Resolve<ToastController>();
        Assert.Equal((true, "There is no Ads!"), (toast.toastObj.ActiveInHierarchy, toast.txtToast.Text));
    }

    [Fact]
    public void Removal_outlasts_a_crash_and_leaves_only_rewarded_ads_which_are_loaded_again_only_when_used()
    {
        Start();
        Ads.RemoveAds();
        Assert.Empty(Placed);
        // Kill replaces an orderly end, so the removal survives only if RemoveAds has saved it
        // already.
        Game.Engine.Kill();

        Restart();
        // Recording starts after the restart has run its five seconds. The two requests found
        // below are thus the reload after the rewarded ad was used; neither the 12 idle seconds
        // nor the refused interstitial may add one.
        var requests = Game.Record<AdRequestSignal>();
        Game.RunFor(12);
        Assert.Empty(Placed);
        Interstitial("first");
        Rewarded();
        Watch();

        Assert.Equal(["first False", "paid"], outcomes);
        Assert.Equal(["max Rewarded", "admob Rewarded"], requests.Select(ad => $"{ad.AdInfo!.AdPlatform} {ad.AdInfo.AdFormat}"));
        Game.RunUntil(() => Ads.IsRewardedAdReady("Wallet"));
    }

    /// <summary>
    /// The limit lies at 300 seconds, between the cases 290 and 310. In a first session even 400
    /// seconds bring no ad.
    /// </summary>
    [Theory]
    [InlineData(false, 400, false)]
    [InlineData(true, 290, false)]
    [InlineData(true, 310, true)]
    public void An_app_open_ad_greets_a_known_player_after_five_minutes_away(bool isSecondSession, int secondsAway, bool shows)
    {
        Start();
        if (isSecondSession) Restart();
        Application.Pause();
        // The absence is measured on the clock, which has to move between Pause and Resume.
        Game.Clock.Now += TimeSpan.FromSeconds(secondsAway);
        Application.Resume();
        Game.Step(2);
        Assert.Equal(shows ? AdKind.AppOpen : null, Display.FullScreen?.Kind);
    }

    [Fact]
    public void Coming_back_from_an_ad_brings_no_app_open_ad()
    {
        Start("min_pause_second_to_show_aoa_ad=0 aoa_resume_start_level=1");
        Rewarded();
        Watch();
        // The remote values would allow an app-open ad at level 1 after any pause, so only the ad
        // just watched holds it back.
        Assert.Null(Display.FullScreen);

        // With the half second in Watch, 1.6 seconds have passed since the ad, and a real return
        // is greeted again.
        Game.RunFor(1.1);
        Application.Pause();
        Application.Resume();
        Game.Step(2);
        Assert.Equal(AdKind.AppOpen, Display.FullScreen?.Kind);
    }

    /// <summary>
    /// Each case denies the first return its ad for another reason: no fill, a failure to show, a
    /// level below the start level, or a loaded ad that grew four hours old while the player was
    /// away.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.NoFill, 1, 0)]
    [InlineData(AdOutcome.FailsToShow, 1, 0)]
    [InlineData(AdOutcome.Fills, 2, 0)]
    [InlineData(AdOutcome.Fills, 1, 4)]
    public void A_return_that_brought_no_app_open_ad_holds_back_no_later_one(
        AdOutcome firstOutcome, int startLevel, int hoursAway)
    {
        Start($"min_pause_second_to_show_aoa_ad=0 aoa_resume_start_level={startLevel}",
            arrange: game => game.Networks.SetOutcome(AdKind.AppOpen, firstOutcome));
        ComeBack(TimeSpan.FromHours(hoursAway));
        Assert.Null(Display.FullScreen);

        Game.Networks.SetOutcome(AdKind.AppOpen, AdOutcome.Fills);
        // Reaching the start level and ten seconds for a new load remove each of those obstacles,
        // so only a hold left over from the first return could still stop the ad.
        Game.Resolve<LumaroLevelDataController>().SelectLevel(startLevel);
        Game.RunFor(10);
        ComeBack();
        Assert.Equal(AdKind.AppOpen, Display.FullScreen?.Kind);
    }

    [Fact]
    public void An_app_open_ad_that_outlives_its_four_hours_in_play_is_loaded_anew_for_the_next_return()
    {
        Start("min_pause_second_to_show_aoa_ad=0 aoa_resume_start_level=1");
        var loads = Game.Record<AppOpenLoadedSignal>();
        Game.Clock.Now += TimeSpan.FromHours(4);
        // The ad expires without any pause, so the reload has to come from the running game and
        // not from the next return.
        Game.RunFor(1);
        Assert.Equal([AdPlatforms.AdMob], loads.Select(ad => ad.AdInfo!.AdPlatform));

        ComeBack();
        Assert.Equal(AdKind.AppOpen, Display.FullScreen?.Kind);
    }

    /// <summary>
    /// The interstitial takes over only when it is due: an interval of 1 has passed after the
    /// run-in, the default one has not, and the app-open ad steps in. use_aoa_admob=false moves
    /// that ad to Max.
    /// </summary>
    [Theory]
    [InlineData("is_inters_instead_aoa_resume=true interstitial_ad_interval=1", "inter_aoa", AdPlatforms.Max)]
    [InlineData("is_inters_instead_aoa_resume=true", "ResumeApp", AdPlatforms.AdMob)]
    [InlineData("use_aoa_admob=false", "ResumeApp", AdPlatforms.Max)]
    public void Remote_switches_choose_the_ad_that_greets_a_return(string remote, string placement, string platform)
    {
        Start($"min_pause_second_to_show_aoa_ad=0 aoa_resume_start_level=1 {remote}");
        var (interstitials, appOpens) =
            (Game.Record<InterstitialAdDisplayedSignal>(), Game.Record<AppOpenFullScreenContentOpenedSignal>());

        Application.Pause();
        Application.Resume();
        Watch();

        // Joining both lists before Assert.Single also proves that a return never brings an
        // interstitial and an app-open ad together.
        var shown = Assert.Single<BaseAdsSignal>([.. interstitials, .. appOpens]);
        Assert.Equal((placement, platform), (shown.Placement, shown.AdInfo!.AdPlatform));
    }

    [Fact]
    public void A_network_can_be_ranked_first_for_one_format()
    {
        // Rank -1 puts AdMob ahead for rewarded ads only, so the interstitial below still earns
        // through Max.
        Start(install: builder => builder.RegisterInstance(new AdServiceOrder(typeof(AdMobAdService), AdType.Rewarded, -1)));
        var paid = Game.Record<AdRevenueSignal>();

        Rewarded();
        Watch();
        Interstitial("first");
        Watch();

        Assert.Equal([AdPlatforms.AdMob, AdPlatforms.Max], paid.Select(ad => ad.AdsRevenueEvent.AdsRevenueSourceId));
    }

    /// <summary>
    /// Force lifts the waiting times but no other rule. The result is known at once, while the
    /// callback may write its entry much later.
    /// </summary>
    private bool Interstitial(string name) =>
        Ads.ShowInterstitialAd("Shop", wasShown => outcomes.Add($"{name} {wasShown}"), force: true);

    private void Rewarded() => Ads.ShowRewardedAd("Wallet", () => outcomes.Add("paid"), () => outcomes.Add("failed"));

    /// <summary>
    /// Without an argument the absence lasts no time, so an ad can greet this return only where the
    /// minimum pause is set to 0.
    /// </summary>
    private void ComeBack(TimeSpan away = default)
    {
        Application.Pause();
        Game.Clock.Now += away;
        Application.Resume();
        Game.Step(2);
    }

    private void Watch()
    {
        Game.WatchAd(Display);
        // This half second lets the ad's end be handled, and it counts towards intervals that are
        // measured from the ad.
        Game.RunFor(0.5);
    }
}
