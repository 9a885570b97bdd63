using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.Game.Tests.Board;
using Pennypaws.GameHarness;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Tests.Missions;

public sealed class MissionTests
{
    /// <summary>Change comes back within two of its worth, also for the crown that an older board may hold.</summary>
    [Theory]
    [InlineData("Coin_12", 8, "Coin_3 Coin_1")]
    [InlineData("Coin_800", 8, "Coin_400 Coin_200 Coin_100 Coin_50 Coin_25 Coin_12 Coin_3 Coin_1")]
    [InlineData("Coin_1500", 6, "Coin_800 Coin_400 Coin_200 Coin_50 Coin_25 Coin_12 Coin_6 Coin_1")]
    public void Overpaying_a_card_returns_the_change_as_coins(string coin, int cost, string change)
    {
        using var game = TestGame.Start(board: [coin], firstMissionCost: cost);
        game.Drag(game.Slot(0), game.Card(0));
        game.RunFor(seconds: 1);
        Assert.Equal(change.Split(' '), game.Board);
    }

    /// <summary>The paying coin's slot takes change too; a coin whose change would not all find a slot stays where it was.</summary>
    [Theory]
    [InlineData("Coin_1500", 90, 0, null)]
    [InlineData("Coin_400", 3, 1, null)]
    [InlineData("Coin_12", 9, 0, "Coin_3")]
    [InlineData("Coin_12", 8, 1, "Coin_3 Coin_1")]
    public void Change_takes_the_paying_coins_slot_and_a_coin_whose_change_finds_no_room_stays(
        string coin, int cost, int freeSlots, string? change)
    {
        string[] others = [.. Enumerable.Repeat("Coin_800", GameStaticValue.BoardSlots - 1 - freeSlots)];
        using var game = TestGame.Start(board: [coin, .. others], firstMissionCost: cost);
        game.Drag(game.Slot(0), game.Card(0));
        var toast = game.Resolve<ToastController>();
        Assert.Equal(change is null, toast.toastObj.ActiveSelf && toast.txtToast.Text == "No room for the change!");

        if (change?.Split(' ') is [var first, .. var rest])
        {
            game.AssertSettlesAs([first, .. others, .. rest]);
            Assert.Equal(cost, game.Card(0).CurrentProgress);
        }
        else
        {
            game.AssertSettlesAs([coin, .. others]);
            Assert.Equal(0, game.Card(0).CurrentProgress);
        }
    }

    [Fact]
    public void A_card_shows_what_was_paid_and_in_full_plays_its_sequence()
    {
        using var game = TestGame.Start(board: ["Coin_1", "Coin_3"], firstMissionCost: 4);
        game.Drag(game.Slot(0), game.Card(0));
        game.RunFor(1);
        Assert.Equal(("$1/4", 0.25f), (game.Card(0).progressValue.Text, game.Card(0).missionProgress.FillAmount));

        game.Drag(game.Slot(1), game.Card(0));
        PlaySequence(game);
        Assert.Equal(1, CompletedMissions(game));
        Assert.Equal(1, game.Resolve<GameStateLocalDataController>().TotalMissionCompleted);
        game.AssertSettlesAs();
    }

    [Fact]
    public void No_card_takes_a_coin_until_the_paid_mission_has_played()
    {
        using var game = TestGame.Start(board: ["Coin_3", "Coin_800"], firstMissionCost: 3);
        game.Drag(game.Slot(0), game.Card(0));

        // A level-up redraws the cards, which lets them catch touches again.
        game.Bus.Fire(new Signals.LevelUpSignal { Level = 1 });
        game.Card(1).RefreshMissionUI();
        game.Drag(game.Slot(1), game.Card(1));
        PlaySequence(game);
        game.AssertSettlesAsStored();
        Assert.Equal(["Coin_800"], game.Board);
    }

    [Fact]
    public void A_coin_that_is_held_when_the_sequence_starts_stays_on_the_board()
    {
        using var game = TestGame.Start(board: ["Coin_3", "Coin_50"], firstMissionCost: 3);
        game.Drag(game.Slot(0), game.Card(0));
        var place = game.Hold(1, over: game.Card(1));
        game.RunUntil(() => game.Resolve<GameStateMachine>().CurrentState is GamePlayMissionState);
        game.Release(place);
        game.RunUntilInControl();
        game.AssertSettlesAsStored();
        Assert.Equal(["Coin_50"], game.Board);
    }

    [Fact]
    public void A_paid_mission_waits_for_a_popup_to_close()
    {
        using var game = TestGame.Start(board: ["Coin_3"], firstMissionCost: 3);
        game.Drag(game.Slot(0), game.Card(0));
        game.Tap(GameplayScreenView.Instance.settingButton);
        game.RunFor(10);
        Assert.Equal(0, CompletedMissions(game));

        game.TopScreen!.CloseView();
        PlaySequence(game);
        Assert.Equal(1, CompletedMissions(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_card_takes_no_coin_until_an_ad_or_the_cats_level_opens_it(bool watchesAd)
    {
        using var game = TestGame.Start(board: ["Coin_1"], arrange: game => game.SetMission(0, unlockAtLevel: 2),
            options: new GameOptions { Remote = { ["min_level_suggest_begging"] = "99" } });
        Assert.Equal("LEVEL 2", game.Card(0).descriptionMissionLock.Text);
        game.Drag(game.Slot(0), game.Card(0));
        game.AssertSettlesAs("Coin_1");

        if (watchesAd)
        {
            game.Tap(game.Card(0).adsButton);
            game.WatchAd(game.Networks.Display);
        }
        else
        {
            game.Resolve<CharacterLocalDataController>().AddExp(10_000);
        }

        game.RunFor(1);
        Assert.False(game.Card(0).goLock.ActiveSelf);
        game.Drag(game.Slot(0), game.Card(0));
        Assert.Equal(1, game.Card(0).CurrentProgress);
    }

    private static int CompletedMissions(TestGame game) =>
        game.Resolve<LevelProgressionLocalDataController>().GetCompletedMissionCount;

    private static void PlaySequence(TestGame game)
    {
        game.RunUntil(() => game.Resolve<GameStateMachine>().CurrentState is GamePlayMissionState, withinSeconds: 2);
        game.RunUntilInControl();
    }
}
