/*
 * Covers paying mission cards with coins: the change that comes back, the change that is owed, and
 * the sequence that a fully paid card plays. Each test starts its own game with a chosen board and
 * cost for the first card, then drags coins from slots onto cards as a player would. Results are
 * read once the board has settled, both from what is shown and from what is stored. Paying in full
 * does not finish a mission by itself: the game must first enter its mission state and come back,
 * which PlaySequence waits for.
 */
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Tests.Board;
using Pennypaws.GameHarness;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Tests.Missions;

public sealed class MissionTests
{
    /// <summary>
    /// Change comes back in full, the largest coin first: what each coin taken once leaves is made again. Also for the
    /// crown that an older board may hold.
    /// </summary>
    [Theory]
    [InlineData("Coin_12", 8, "Coin_3 Coin_1")]
    [InlineData("Coin_6", 1, "Coin_3 Coin_1 Coin_1")]
    [InlineData("Coin_25", 1, "Coin_12 Coin_6 Coin_3 Coin_1 Coin_1 Coin_1")]
    [InlineData("Coin_800", 8, "Coin_400 Coin_200 Coin_100 Coin_50 Coin_25 Coin_12 Coin_3 Coin_1 Coin_1")]
    [InlineData("Coin_1500", 6, "Coin_800 Coin_400 Coin_200 Coin_50 Coin_25 Coin_12 Coin_6 Coin_1")]
    public void Overpaying_a_card_returns_the_change_as_coins(string coin, int cost, string change)
    {
        // Coin_25 paying 1 leaves 24. One each of 12, 6, 3 and 1 makes 22, and the 2 that remain
        // are made up in the same way, as 1 and 1. Taking the largest coin as often as it fits
        // would give two 12s instead.
        using var game = TestGame.Start(board: [coin], firstMissionCost: cost);
        var coins = game.Resolve<MoneyDataBlueprint>();
        game.Drag(game.Slot(0), game.Card(0));
        game.RunFor(seconds: 1);
        // The order counts as well: the change fills the board from the paying coin's slot on, the
        // largest coin first.
        Assert.Equal(change.Split(' '), game.Board);
        Assert.Equal(coins[coin].Value - cost, game.Resolve<GameStateLocalDataController>().UpdateTotalCurrentMoney());
    }

    /// <summary>
    /// A coin always pays, however full the board: its change takes the coin's own slot and then the free ones, the largest
    /// coin first, and what finds no slot is owed, with a word that is read at its full size. Exactly the card's cost leaves
    /// the player's money.
    /// </summary>
    [Theory]
    [InlineData("Coin_12", 9, 0, "3", "")]
    [InlineData("Coin_12", 8, 1, "3 1", "")]
    [InlineData("Coin_400", 3, 1, "200 100", "50 25 12 6 3 1")]
    [InlineData("Coin_800", 2, 0, "400", "200 100 50 25 12 6 3 1 1")]
    public void A_coin_always_pays_and_change_that_finds_no_slot_is_owed(
        string coin, int cost, int freeSlots, string placed, string owed)
    {
        // Coins of 800 do not merge, so they hold their slots for the whole test. With one free
        // slot they fill all but the first and the last.
        string[] others = [.. Enumerable.Repeat("Coin_800", GameStaticValue.BoardSlots - 1 - freeSlots)];
        using var game = TestGame.Start(board: [coin, .. others], firstMissionCost: cost);
        var stored = game.Resolve<GameStateLocalDataController>();
        // Taken before the payment, so that the last assertion can measure what the payment cost.
        var total = stored.UpdateTotalCurrentMoney();
        game.Drag(game.Slot(0), game.Card(0));
        var toast = game.Resolve<ToastController>();
        // Read right after the payment, before the board is given time to settle. Null stands for
        // no message on show.
        var said = toast.toastObj.ActiveSelf ? toast.txtToast.Text : null;

        string[] change = [.. placed.Split(' ').Select(value => $"Coin_{value}")];
        // The largest piece of change lies where the paying coin lay, the other coins have not
        // moved, and the rest of the placed change comes after them.
        game.AssertSettlesAs([change[0], .. others, .. change[1..]]);
        Assert.Equal(owed.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(value => $"Coin_{value}"), stored.OwedChange);
        Assert.Equal(owed == "" ? null : "More change to come!", said);
        Assert.Equal(toast.txtToast.FontSize, toast.txtToast.Layout.FontSize);
        Assert.Equal(cost, game.Card(0).CurrentProgress);
        // Owed change is part of the total. Coin_400 paying 3 returns 397, of which 300 is laid
        // and 97 is owed; the difference is 3 only if both are counted.
        Assert.Equal(cost, total - stored.UpdateTotalCurrentMoney());
    }

    /// <summary>Owed change outlasts a restart, and comes a coin at a time into slots as they free up.</summary>
    [Fact]
    public void Owed_change_outlasts_a_restart_and_arrives_as_slots_free_up()
    {
        string[] coins = [.. "6 12 25 50 100 200 400 800 800 800 800 800".Split(' ').Select(value => $"Coin_{value}")];
        using var game = TestGame.Start(board: coins, firstMissionCost: 2);
        // The 800 in the last slot pays 2 and leaves 798. The 400 takes that slot, and the other
        // 398 is owed, as no slot is free.
        game.Drag(game.Slot(GameStaticValue.BoardSlots - 1), game.Card(0));
        game.RunUntilInControl();

        // The second game takes over what the first one stored, so the debt asserted below has
        // been through a save and a load.
        using var next = game.Restart();
        next.Resolve<VisitorTimeBlueprint>().Clear();
        next.RunUntilInControl();
        var stored = next.Resolve<GameStateLocalDataController>();
        // The restarted game's total, debt included, is the measure for the last assertion:
        // neither a merge nor a coin that moves from the debt to the board may change it.
        var total = stored.UpdateTotalCurrentMoney();
        Assert.Equal(["Coin_200", "Coin_100", "Coin_50", "Coin_25", "Coin_12", "Coin_6", "Coin_3", "Coin_1", "Coin_1"], stored.OwedChange);
        next.AssertSettlesAs([.. coins[..^1], "Coin_400"]);

        // The two 400s make an 800, and the owed 200 takes the slot that the merge left.
        next.Drag(next.Slot(11), next.Slot(6));
        next.RunFor(seconds: 2);
        // By slot: 0 to 5 are untouched, 6 holds the merged 800, 7 to 10 keep their 800s, and 11
        // holds the 200 that was owed.
        next.AssertSettlesAs([.. coins[..6], "Coin_800", .. coins[7..^1], "Coin_200"]);
        // One slot became free, so only the first coin of the debt has left it.
        Assert.Equal(["Coin_100", "Coin_50", "Coin_25", "Coin_12", "Coin_6", "Coin_3", "Coin_1", "Coin_1"], stored.OwedChange);
        Assert.Equal(total, stored.UpdateTotalCurrentMoney());
    }

    [Fact]
    public void A_card_shows_what_was_paid_and_in_full_plays_its_sequence()
    {
        // The two coins make exactly 4, so the second payment completes the card without change
        // and the board ends empty.
        using var game = TestGame.Start(board: ["Coin_1", "Coin_3"], firstMissionCost: 4);
        game.Drag(game.Slot(0), game.Card(0));
        game.RunFor(1);
        Assert.Equal(("$1/4", 0.25f), (game.Card(0).progressValue.Text, game.Card(0).missionProgress.FillAmount));

        game.Drag(game.Slot(1), game.Card(0));
        PlaySequence(game);
        // The completed mission is counted in two places, the level's progress and the stored game
        // state, and both must go up by one.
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
        // The 800 is still whole: the second card took nothing from it before, during or after the
        // sequence.
        Assert.Equal(["Coin_800"], game.Board);
    }

    [Fact]
    public void A_coin_that_is_held_when_the_sequence_starts_stays_on_the_board()
    {
        using var game = TestGame.Start(board: ["Coin_3", "Coin_50"], firstMissionCost: 3);
        game.Drag(game.Slot(0), game.Card(0));
        // The coin hangs over the second card when the mission state begins and is let go only
        // then. A release before that would be an ordinary payment.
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
        // Ten seconds are far more than the two in which PlaySequence expects the sequence to
        // start, so a count of 0 means that the popup holds it back.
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
        // The first card opens at level 2 while the cat is below it. The remote setting keeps the
        // pose offer that a level-up can bring from covering the card before the last drag.
        using var game = TestGame.Start(board: ["Coin_1"], arrange: game => game.SetMission(0, unlockAtLevel: 2),
            options: new GameOptions { Remote = { ["min_level_suggest_begging"] = "99" } });
        Assert.Equal("LEVEL 2", game.Card(0).descriptionMissionLock.Text);
        game.Drag(game.Slot(0), game.Card(0));
        // The refused coin must be back on the board, because the same coin pays the card once it
        // is open.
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

    /// <summary>
    /// Waits for the start first, at most two seconds. The player may still be in control when this
    /// is called, so waiting for control alone could return before the sequence has begun.
    /// </summary>
    private static void PlaySequence(TestGame game)
    {
        game.RunUntil(() => game.Resolve<GameStateMachine>().CurrentState is GamePlayMissionState, withinSeconds: 2);
        game.RunUntilInControl();
    }
}
