/*
 * Runs whole games without a display and checks rules that cross several systems: the totals popup
 * and its ad, the offer of both boosts, play without a connection, and the cheats that change
 * chapter. Each test starts its own game, moves it on with taps and simulated seconds, and then
 * reads the top screen, the stored data or recorded signals. The two tests of the totals share a
 * helper that has already paid a card and merged a pair.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;
using Pennypaws.Game.States;
using Pennypaws.Game.Systems;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Tests.Systems;

public sealed class GameSystemTests
{
    /// <summary>
    /// Remote settings arrive as text. The delay of 3 is what the waits of 3.1 seconds in these
    /// tests are meant to outlast, so a change here must be made there too.
    /// </summary>
    private static GameOptions EagerAds => new()
    {
        Remote = { ["interstitial_ad_interval"] = "5", ["delay_show_first_inter"] = "3" },
    };

    [Fact]
    public void The_totals_come_on_a_touch_a_while_after_the_first_merge_and_their_ad_break_pays_once()
    {
        using var game = StartWithAMissionAndAMerge();
        game.Beg();
        game.RunFor(3.1);
        Assert.IsType<GameplayScreenPresenter>(game.TopScreen);

        // Waiting alone must not bring the popup, as the gameplay screen was still on top after
        // 3.1 seconds. It takes this further touch.
        game.Beg();
        game.RunFor(1);
        var totals = Assert.IsType<TotalActionPopupPresenter>(game.TopScreen);
        // The helper made one merge and completed one mission, hence 1 and 1.
        Assert.Equal((1, 1), (totals.Model.TotalMerge, totals.Model.TotalMissionCompleted));

        var inventory = game.Resolve<LumaroInventoryDataController>();
        var coins = inventory.GetCurrencyValue();
        game.Tap(totals.View.continueBtn);
        game.WatchAd(game.Networks.Display);
        game.RunFor(3);
        // The sum must match exactly, so a reward paid twice fails as surely as one not paid.
        Assert.Equal(coins + game.Resolve<CurrencyMiscParamBlueprint>().BreakAdsRewardValue, inventory.GetCurrencyValue());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_touch_that_leads_to_the_shop_or_a_rewarded_ad_brings_no_totals(bool isAd)
    {
        using var game = StartWithAMissionAndAMerge();
        game.Beg();
        game.RunFor(3.1);

        // By now a tap on the cat would bring the totals, so it is the kind of button touched that
        // keeps them away.
        game.Tap(isAd ? GameplayScreenView.Instance.autoMergeButton : GameplayScreenView.Instance.shopButton);
        if (isAd) game.WatchAd(game.Networks.Display);
        game.RunFor(1);
        Assert.IsNotType<TotalActionPopupPresenter>(game.TopScreen);
    }

    /// <summary>
    /// The limit lies between these two cases: 8 coins are not yet a crowd, 9 are.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void Both_boosts_are_offered_at_a_trigger_point_when_the_board_is_crowded(int coins, bool isOffered)
    {
        using var game = TestGame.Start();
        game.RunUntilInControl();
        foreach (var slot in GameplayScreenView.Instance.slotControllers.Take(coins)) slot.Lay("Coin_800");
        var miscParams = game.Resolve<MiscParamBlueprint>();
        var cat = game.Resolve<CharacterLocalDataController>().CharacterLevelData;
        // The level is set first because the experience table is looked up by it.
        cat.Level = miscParams.SuggestBegMergeLevelStart;
        var maxExp = game.Resolve<LevelExpBlueprint>()[cat.Level].Exp;
        // One point short of the first trigger, so that the tap below reaches it. With a maximum
        // of 100 and a trigger of 0.5 this would be 49.
        cat.CurrentExp = (int)(maxExp * miscParams.SuggestBegMergeUserExpTrigger[0]) - 1;
        game.Beg();
        game.RunFor(1);

        Assert.Equal(isOffered, game.TopScreen is SuggestBegMergePopupPresenter);
        if (game.TopScreen is not SuggestBegMergePopupPresenter offer) return;
        game.Tap(offer.View.okButton);
        game.WatchAd(game.Networks.Display);
        game.RunFor(1);
        Assert.True(game.Resolve<GameManager>() is { IsAutoBegging: true, IsAutoMerge: true });
        Assert.IsType<GameplayScreenPresenter>(game.TopScreen);
    }

    [Fact]
    public void A_touch_without_a_connection_earns_nothing_and_says_why_until_it_is_back()
    {
        using var game = TestGame.Start();
        game.RunUntilInControl();
        Phone.Current.IsNetworkReachable = false;
        // The service learns of the lost connection only as frames run; tapping before it has
        // would still count as online.
        game.RunUntil(() => !game.Resolve<IInternetService>().IsInternetAvailable);
        var taps = game.Record<TapScreenGainExpSignal>();
        game.Beg(3);
        game.RunFor(1);
        Assert.IsType<ConnectErrorPopupPresenter>(game.TopScreen);
        Assert.Empty(taps);

        Phone.Current.IsNetworkReachable = true;
        game.RunUntil(() => game.TopScreen is GameplayScreenPresenter);
        game.Beg();
        // The recording still runs, so a single signal also proves that the three refused taps
        // were not credited later.
        Assert.Single(taps);
    }

    [Fact]
    public void The_cheat_panel_stays_hidden_and_its_operations_change_the_chapter()
    {
        using var game = TestGame.Start(board: [], hasVisitors: true);
        var (cheats, levels) = (game.Resolve<CheatSystem>(), game.Resolve<LumaroLevelDataController>());
        Assert.False(game.Resolve<CheatView>().goCreative.ActiveSelf);

        // From chapter 1 this goes to 2, back to 1, and then stays at 1, as there is none before
        // it. Even that last step must replace the level.
        foreach (var (cheat, chapter) in ((Action, int)[])[(cheats.NextLevel, 2), (cheats.BackLevel, 1), (cheats.BackLevel, 1)])
        {
            var before = game.Level;
            cheat();
            game.Beg(3);
            game.RunFor(25);
            Assert.Equal((chapter, true), (levels.CurrentLevel, before.IsDestroyed));
        }
    }

    /// <summary>
    /// Pays a card first to get to the mission state, then merges. The caller must dispose of the
    /// game.
    /// </summary>
    private static TestGame StartWithAMissionAndAMerge()
    {
        var game = TestGame.Start(EagerAds);
        game.RunUntilInControl();
        game.PayACard();
        game.RunUntilState<GamePlayMissionState>();
        game.RunUntilInControl();

        var slots = GameplayScreenView.Instance.slotControllers;
        // Laying replaces whatever the card's change left in these two slots, so the drag is sure
        // to join two equal coins.
        foreach (var slot in slots[..2]) slot.Lay("Coin_1");
        game.Step();
        game.Drag(slots[0], slots[1]);
        return game;
    }
}
