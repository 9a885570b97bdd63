/*
 * Follows the whole trip from the main game into the run and back, with its ads, replays and scene
 * loads. Trips start from an energy popup's play button or directly through GoRunning, reach the
 * end screen by a Runner's play or by Crash, and leave through replay or ComeBackFromRun. The
 * checks compare the state noted before a trip with the state after it, count transitions when
 * buttons are pressed repeatedly, and look for objects, pools and subscriptions that outlive their
 * scene.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Energy;
using Pennypaws.Game.Run;
using Pennypaws.Game.States;
using Pennypaws.GameHarness;
using Pennypaws.StandIns.Ads;
using Pennypaws.Template.Core.States;

namespace Pennypaws.Game.Tests.Run;

public sealed class RunTripTests
{
    [Theory, InlineData(nameof(MoreEnergyCurrencyPopupView)), InlineData(nameof(OutOfEnergyCurrencyPopupView))]
    public void From_an_energy_popup_the_cat_runs_replays_and_comes_back_to_the_game_as_it_was_left(string popup)
    {
        // The empty slot between the coins matters: the board must come back with its gap, not
        // merely with the same coins.
        using var game = TestGame.Start(board: ["Coin_6", null, "Coin_25"]);
        game.Inventory.UpdateCurrentSelectedItem(ItemCategory.Character, "Skin_Butler");
        game.Inventory.UpdateCurrency(0, CurrencyId.Energy);
        // Noted before leaving, since the trip replaces the main scene and its views.
        var (slots, mission) = (game.ShownSlots, game.Card(0).MissionData);
        game.Tap(PlayButton(game.Open(popup)));

        game.RunUntilCountdown();
        var cat = game.Resolve<PlayerControllerView>().characterView;
        Assert.Equal(Sprites.Get("Skin_Butler_Coat"), cat.SkinnedMesh.Material.MainTexture);
        Assert.Equal(["3", "2", "1"], CountDown(game));
        new Runner(game).Play();
        var end = game.RunUntilEndScreen();
        Assert.True(ShowsRectangle(game));

        game.Tap(end.btnReplay);
        // The replay waits behind a full-screen ad, and the countdown starts only once that has
        // been watched.
        game.WatchAd(game.Networks.Display);
        game.RunUntilCountdown();
        Assert.Equal(["3", "2", "1"], CountDown(game));
        Assert.False(ShowsRectangle(game));
        // Single fails if the first run's map is still there beside the second's.
        Assert.Equal("RunMap_Park", Assert.Single(game.Resolve<MapControllerView>().environment.Children).Name);
        new Runner(game).Play();
        Assert.True(game.Run.IsWin);

        game.ComeBackFromRun();
        Assert.Equal(slots, game.ShownSlots);
        Assert.Equal(mission, game.Card(0).MissionData);
        Assert.Equal(game.Resolve<EnergyCurrencyManager>().MaxEnergy, game.Inventory.GetCurrencyValue(CurrencyId.Energy));
        Assert.Equal(AdKind.Banner, Assert.Single(game.Networks.Display.Placed).Kind);
        game.Beg();
        Assert.IsType<GameBeggingState>(game.States.CurrentState);
    }

    [Fact]
    public void A_second_press_of_replay_or_back_starts_no_second_transition()
    {
        using var game = TestGame.Start(board: []);
        game.GoRunning(map: 1);
        var end = Crash(game);
        // Recording starts after the first crash, so the entries and loads of getting here are not
        // counted.
        var (entries, loads) = (game.Record<OnStateEnterSignal>(), game.Record<StartLoadingNewSceneSignal>());

        end.btnReplay.Click();
        end.btnReplay.Click();
        game.WatchAd(game.Networks.Display);
        game.RunUntil(() => entries.Count > 0);
        // The new run has already been entered, so these presses on the old end screen must do
        // nothing. Playing on to another crash gives a wrongly started transition time to show.
        end.btnReplay.Click();
        end.btnBackScene.Click();
        Crash(game);
        Assert.Single(entries, entry => entry.State is MGRGameHomeState);
        Assert.Empty(loads);

        end.btnBackScene.Click();
        end.btnBackScene.Click();
        // The way back is already under way, so this replay must neither show an ad nor stop the
        // main scene from loading.
        end.btnReplay.Click();
        game.RunUntil(() => game.SceneName == SceneId.Main, withinSeconds: 2);
        Assert.Null(game.Networks.Display.FullScreen);
        // One trip back makes two loads, the transition scene and then the main one. Four would
        // mean that the second press had counted.
        Assert.Equal(2, loads.Count);
    }

    [Fact]
    public void A_replay_whose_ad_is_cut_short_leaves_both_ways_open()
    {
        using var game = TestGame.Start(board: []);
        game.GoRunning(map: 1);
        game.Tap(Crash(game).btnReplay);
        // The ad is closed early instead of watched, so the replay is not granted and the end
        // screen must stay on top.
        game.CloseAd(game.Networks.Display);
        game.RunFor(1);

        Assert.IsType<MGRGameEndScreenPresenter>(game.TopScreen);
        game.ComeBackFromRun();
    }

    [Fact]
    public void Ten_round_trips_leave_no_object_subscription_or_pool_behind()
    {
        using var game = TestGame.Start(board: ["Coin_6"]);
        List<WeakReference> left = [];
        List<(int Nodes, int Pools, int Subscriptions, int Assets)> counts = [];
        for (var trip = 0; trip < 10; trip++)
        {
            // Even trips use one popup and odd trips the other, so both have been opened by the
            // end of the second trip.
            RoundTrip(game, left, trip % 2 == 0 ? nameof(MoreEnergyCurrencyPopupView) : nameof(OutOfEnergyCurrencyPopupView));
            counts.Add((Stage.AllNodes(includeInactive: true).Count(), Stage.FindAll<ObjectPool>(includeInactive: true).Count(),
                Subscriptions(), Catalogue.Entries.Count(entry => entry.IsLoaded && entry.Type != typeof(AudioClip))));
        }

        // The second trip is the baseline, because whatever is created once and kept is there by
        // then. It also used the same popup as the tenth.
        Assert.Equal(counts[1], counts[^1]);
        Assert.Empty(Stage.FindAll<EnvironmentView>(includeInactive: true));
        GC.Collect();
        // Each trip adds three references, so 27 of the 30 must be dead. The last trip's three are
        // left out, as something may still hold the latest objects. OfType drops the null targets
        // of collected ones.
        Assert.Empty(left.SkipLast(3).Select(reference => reference.Target).OfType<object>());
    }

    /// <summary>In a frame of its own, so that nothing of the scenes stays on the test's stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void RoundTrip(TestGame game, List<WeakReference> left, string popup)
    {
        left.Add(new(game.Hud));
        game.Tap(PlayButton(game.Open(popup)));
        game.RunUntilCountdown();
        // These two exist only once the run's scene is up, so they are taken after the countdown
        // has begun, while the Hud is taken before leaving.
        left.AddRange(new(game.Resolve<PlayerController>()), new(game.Resolve<MapController>().CurrentMap));
        Crash(game);
        game.ComeBackFromRun();
        game.RunFor(3);
    }

    /// <summary>
    /// Sums the lengths of the subscription arrays, which the bus keeps private, by reflection.
    /// Renaming one of these fields breaks the helper at run time, not at compile time.
    /// </summary>
    private static int Subscriptions()
    {
        var brokers = (IDictionary)Field(Field(Scope.Root!.Container.Resolve<SignalBus>(), "brokers"), "brokers");
        return brokers.Values.Cast<object>().Sum(broker => ((Array)Field(broker, "subscriptions")).Length);

        static object Field(object owner, string name) =>
            owner.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(owner)!;
    }

    /// <summary>
    /// A popup of any type but these two ends in an InvalidCastException.
    /// </summary>
    private static Button PlayButton(BaseView popup) =>
        (popup as MoreEnergyCurrencyPopupView)?.btnPlayToEarn ?? ((OutOfEnergyCurrencyPopupView)popup).btnPlayToEarn;

    private static bool ShowsRectangle(TestGame game) => game.Networks.Display.Placed.Any(ad => ad.Kind != AdKind.Banner);

    /// <summary>
    /// Must be called as the countdown appears. Steps of 1.05 seconds land just inside each next
    /// number: readings at 0, 1.05 and 2.1 give 3, 2 and 1, and by 3.15 another screen is on top,
    /// which ends the loop.
    /// </summary>
    private static List<string> CountDown(TestGame game)
    {
        List<string> shown = [];
        for (; game.TopScreen is MGRPrePlayScreenPresenter countdown; game.RunFor(1.05))
            shown.Add(countdown.View.txtCountDown.Text);
        return shown;
    }

    private static MGRGameEndScreenView Crash(TestGame game)
    {
        new Runner(game) { Appetite = it => it is BaseObstacleView ? 100 : 0 }.Play();
        return game.RunUntilEndScreen();
    }
}
