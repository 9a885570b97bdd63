using Pennypaws.Engine.Device;
using Pennypaws.Game.Board;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Missions;
using Pennypaws.Game.Screens;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Board;

public sealed class PlayingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_player_finishes_the_first_chapter_by_tapping_merging_and_paying(int seed)
    {
        using var game = TestGame.Start(new GameOptions { Seed = seed });
        for (var moves = 0; game.TopScreen is not ChapterCompletedScreenPresenter; moves++)
        {
            Assert.True(moves < 2000, "The chapter should be over by now.");
            if (game.Networks.Display.FullScreen is not null) game.WatchAd(game.Networks.Display);
            else if (game.IsInControl) MakeMove(game);
            else if (game.TopScreen is not GameplayScreenPresenter) game.TopScreen?.CloseView();
            game.RunFor(0.3);
        }

        Assert.Equal(5, game.Resolve<GameStateLocalDataController>().TotalMissionCompleted);
        game.AssertSettlesAsStored();
    }

    /// <summary>These coins merge into exactly their sum and no card is ever paid off, so money only moves.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Hasty_drags_among_gifts_automatic_merges_and_pauses_neither_lose_nor_double_a_coin(int seed)
    {
        using var game = TestGame.Start(board: [], options: new GameOptions { Seed = seed }, arrange: game =>
        {
            foreach (var row in Enumerable.Range(0, 3)) game.SetMission(row, cost: 1_000_000);
            game.Resolve<CharacterLocalDataController>().CharacterLevelData.CurrentExp = -1_000_000;
        });
        var (dice, stored, given) = (new Dice(seed), game.Resolve<GameStateLocalDataController>(), 0f);

        for (var move = 0; move < 1500; move++)
        {
            if (dice.Value() < 0.4f && stored.AddMoneyToSlot("Coin_25", stored.GetRandomEmptySlot()) is { } gift)
            {
                SlotHelper.SpawnSlotAndMoveAnim(game.Resolve<SlotItemManager>(), gift, null);
                given += 25;
            }

            if (move % 500 == 0) game.Resolve<GameManager>().TriggerAutoMerge(null);
            SceneObject target = dice.Value() < 0.15f ? game.Card(dice.Range(0, 3)) : game.Slot(dice.Range(0, 12));
            var place = game.Hold(dice.Range(0, 12), over: target);
            game.Step(dice.Range(0, 12));
            if (dice.Value() < 0.05f)
            {
                Application.Pause();
                Application.Resume();
            }

            game.Release(place);
            game.Step(dice.Range(0, 12));
            var paid = game.Resolve<MissionManager>().MissionControllers.Sum(card => card.CurrentProgress);
            Assert.Equal(given, stored.UpdateTotalCurrentMoney() + paid);
        }

        game.RunFor(60);
        game.AssertSettlesAsStored();
        Assert.True(stored.TotalMerge > 100);
    }

    private static void MakeMove(TestGame game)
    {
        var board = game.Resolve<SlotItemManager>();
        var card = game.Resolve<MissionManager>().FirstPayableCard();
        var wantsToPay = game.Board.Count >= 4 || board.GetMoneyMaxValue() >= card?.MissionData!.ResourceRemainToComplete;
        if (board.FindPair() is var (first, second)) game.Drag(first, second);
        else if (card is not null && wantsToPay && board.GetSlotMaxValue() is { } best) game.Drag(best, card);
        else game.Tap(new Vector2(540, 1300));
    }
}
