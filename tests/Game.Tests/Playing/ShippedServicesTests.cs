using Pennypaws.Engine.Device;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Screens;
using Pennypaws.GameHarness;
using Pennypaws.GameHarness.Playing;
using Pennypaws.Services.Ads;
using Pennypaws.StandIns.Ads;
using Pennypaws.StandIns.Analytics;
using Pennypaws.StandIns.RemoteConfig;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Tests.Playing;

/// <summary>Ads and analytics as a player of the shipped game meets them.</summary>
public sealed class ShippedServicesTests
{
    /// <summary>
    /// In seconds; the bound for each pair of neighbouring breaks, and for the first break after
    /// launch.
    /// </summary>
    private const int LeastSecondsBetweenAds = 180;

    private static GameOptions Brisk => new() { FramesPerSecond = 20 };

    [Fact]
    public void A_first_chapter_reaches_each_analytics_file_under_that_networks_names()
    {
        using var game = TestGame.Start(Brisk);
        Journal[] journals = [game.Networks.Firebase.Journal, game.Networks.AppsFlyer.Journal, game.Networks.ByteBrew.Journal];
        // Lifts the size limit before play, so that the first event can still be read after a
        // whole chapter.
        foreach (var journal in journals) journal.MaxBytes = long.MaxValue;
        var (player, breaks) = (new ScriptedPlayer(game), game.Record<InterstitialAdClosedSignal>());

        new Playthrough(game).Play(chapters: 1);
        player.PlayUntil(() => breaks.Count > 0, withinSeconds: 600);
        player.PlayUntil(() => game.IsInControl, withinSeconds: 60);
        player.LetGo();
        // Asked for directly, after the player has let go, because the scripted player does not
        // seek out rewarded ads and the journals must hold one.
        game.Resolve<LumaroAdServiceWrapper>().ShowRewardedAd(RewardedPlacement.AutoMerge, null);
        game.WatchAd(game.Networks.Display);

        string[] everywhere =
        [
            "level_start", "lm_level_start", "lm_level_end", "complete_level_1", "earn_virtual_currency", "lm_heartbeat",
            "spend_virtual_currency", "show_popup_u_i", "button_click", "ad_impression", "interstitial_ad_closed",
        ];
        // In the same order as the journals above, because the check pairs the two by index.
        string[][] own =
        [
            ["checkpoint", "level_complete", "ad_inter_show", "ads_reward_show", "ad_impression_quenta", "EnterGameplay"],
            ["af_level_achieved", "af_banner_shown", "af_inters_displayed", "af_rewarded_displayed", "play_level_1"],
            ["level_achieved", "level_complete", "ad_inter_show", "ads_reward_show", "ads_revenue_event"],
        ];
        Assert.All(journals, (journal, i) =>
        {
            var launch = journal.Calls("event")[0];
            Assert.Equal(("game_launched", true), (launch.Name, (bool)launch.Data["first_launch"]!));
            // Looks only for names that are missing: Except leaves those expected but not written,
            // and further events in a journal do no harm.
            Assert.Empty(everywhere.Concat(own[i]).Except(journal.EventNames()));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_returning_player_meets_only_announced_and_paid_breaks_three_minutes_apart(bool fetchFails)
    {
        using var first = TestGame.Start(Brisk);
        // The second launch, an hour later, is the one under test. It must behave alike whether
        // its remote configuration arrives or fails.
        using var game = first.Restart(TimeSpan.FromHours(1), Brisk with
        {
            Arrange = next => next.Networks.RemoteConfig.Outcome = fetchFails ? FetchOutcome.Fails : FetchOutcome.Succeeds,
        });
        var (gains, appOpens) = (game.Record<OnUpdateCurrencySignal>(), game.Record<AppOpenCalledSignal>());
        // Starts with 0 for the launch, so three breaks give three gaps, the first of them from
        // launch to first break.
        List<double> moments = [0];
        game.Bus.Subscribe<InterstitialAdCalledSignal>(() =>
        {
            // Checked inside the handler, at the very moment the ad is called, when the announcing
            // popup must still be on top.
            Assert.IsType<BreakAdsPopupPresenter>(game.TopScreen);
            moments.Add(Time.Unscaled);
        });

        var player = new ScriptedPlayer(game);
        player.PlayUntil(() => moments.Count > 3, withinSeconds: 1800);
        // The third break has only been called by now; playing on until the player is in control
        // lets it close and pay before the rewards are counted.
        player.PlayUntil(() => game.IsInControl, withinSeconds: 60);

        Assert.Empty(appOpens);
        Assert.All(Playthrough.Gaps(moments), gap => Assert.True(gap >= LeastSecondsBetweenAds, $"Only {gap} s apart"));
        Assert.Equal(3, gains.Count(gain => gain.Source == BreakAdsViewHelper.RewardSource));
    }

    [Fact]
    public void A_first_launch_without_a_connection_gets_its_rewarded_ads_once_the_connection_is_back()
    {
        using var game = TestGame.Start(Brisk with { Launch = new() { IsOffline = true } });
        // Ten seconds pass offline before the connection returns, and ten more in play before the
        // button is tapped, which gives the ads time to load.
        game.RunFor(10);
        Phone.Current.IsNetworkReachable = true;
        game.RunUntil(() => game.TopScreen is GameplayScreenPresenter);
        game.RunUntilInControl();
        game.RunFor(10);

        game.Tap(game.Hud.autoMergeButton);
        game.WatchAd(game.Networks.Display);
        game.RunFor(1);
        // Auto merge running is the proof that the rewarded ad was there, was watched and paid.
        Assert.True(game.Resolve<GameManager>().IsAutoMerge);
    }

    [Fact]
    public void The_breaks_at_the_shops_door_and_after_a_run_both_lead_back_into_play()
    {
        // With an interval of 1, the time between ads does not hold back the second break, which
        // follows soon after the first.
        using var game = TestGame.Start(board: [], options: new() { Remote = { ["interstitial_ad_interval"] = "1" } });
        var breaks = game.Record<InterstitialAdClosedSignal>();

        game.Tap(game.Open<ShopScreenView>().backButton);
        game.CloseAd(game.Networks.Display);
        game.RunUntil(() => game.IsInControl, withinSeconds: 2);
        game.GoRunning(map: 1);
        game.RunUntil(() => game.Run.IsPlaying);
        game.RunUntil(() => !game.Run.IsPlaying, withinSeconds: 90);
        game.ComeBackFromRun();

        Assert.Equal(["BackInShop", "EndMiniGame"], breaks.Select(ad => ad.Placement));
        // Only the banner is still placed, so neither break has left its ad behind on the display.
        Assert.Equal([AdKind.Banner], game.Networks.Display.Placed.Select(ad => ad.Kind));
    }
}
