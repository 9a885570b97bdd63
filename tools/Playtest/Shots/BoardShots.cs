/*
 * Photographs the coin board at rest and in motion: merging, paying, change, gifts, the tutorial's
 * hand and a visitor's offer. Each shot starts its own game with a board laid out for it, brings
 * about the moment by touch or by waiting, and then captures. Waits on a condition find moments
 * that the game chooses; fixed waits place the pictures within an animation, so a change to its
 * length may need new numbers here.
 */
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Visitors;
using Pennypaws.GameHarness;

namespace Pennypaws.Playtest.Shots;

public sealed class BoardShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("board", States), new("board-merge", Merge), new("board-pay", Pay), new("board-gift", Gift), new("board-hand", Hand),
        new("board-change", Change),
        new("RewardPeopleUI", Offer),
    ];

    private static void States(Studio studio)
    {
        string?[] coins = [.. new[] { 1, 3, 6, 12, 25, 50, 100, 200, 400, 800, 6 }.Select(value => $"Coin_{value}")];
        using var game = TestGame.Start(coins, arrange: game =>
        {
            game.SetMission(2, unlockAtLevel: 4);
            game.Resolve<GameStateLocalDataController>().GetAllMoneySlotData()[5].IsRewardAds = true;
        });
        game.RunFor(4);
        studio.Capture("full");

        // Drags the Coin_12 to the second card, then presses on the Coin_6 and moves it near slot
        // 7. The finger isn't lifted, so the picture shows a coin in hand.
        game.Drag(game.Slot(3), game.Card(1));
        game.Press(game.Slot(2).CenterPosition.XY());
        game.MoveTo(game.Slot(7).CenterPosition.XY() + new Vector2(-90, 120));
        game.RunFor(0.6);
        studio.Capture("holding");
    }

    private static void Merge(Studio studio)
    {
        // The pair lies in slots 4 and 5; the Coin_3 takes no part in the merge.
        using var game = TestGame.Start(["Coin_3", null, null, null, "Coin_12", "Coin_12"]);
        game.Drag(game.Slot(4), game.Slot(5));
        game.RunFor(0.15);
        // Film captures before it waits, so the six pictures run from 0.15 to 1.45 seconds after
        // the drag.
        studio.Film(game, pictures: 6, secondsApart: 0.26);
    }

    private static void Pay(Studio studio)
    {
        using var game = TestGame.Start(["Coin_25"]);
        game.Drag(game.Slot(0), game.Card(0));
        game.RunFor(0.05);
        studio.Film(game, pictures: 6, secondsApart: 0.25);
    }

    /// <summary>A card overpaid on a full board, and the word that the change follows.</summary>
    private static void Change(Studio studio)
    {
        // Fills the board: one Coin_400 and a Coin_800 in each other slot. Against a cost of 3 the
        // payment is 397 too much.
        using var game = TestGame.Start(["Coin_400", .. Enumerable.Repeat("Coin_800", GameStaticValue.BoardSlots - 1)], firstMissionCost: 3);
        game.Drag(game.Slot(0), game.Card(0));
        game.RunFor(0.1);
        studio.Film(game, pictures: 2, secondsApart: 1.7);
    }

    private static void Gift(Studio studio)
    {
        using var game = TestGame.Start([], hasVisitors: true);
        game.RunUntil(() => game.CoinViews.Count > 0);
        // Waits for an empty street first, so that the next wait catches a visitor who has just
        // set out and not one already walking.
        game.RunUntil(() => game.Resolve<PeopleManager>().Walking.Count == 0);
        game.RunUntil(() => game.Resolve<PeopleManager>().Walking.Count == 1);
        game.RunFor(1.1);
        studio.Film(game, pictures: 7, secondsApart: 0.15);
    }

    /// <summary>The tutorial's hand where it sets out and where it stops, first for a merge and then for a card.</summary>
    private static void Hand(Studio studio)
    {
        using var game = TestGame.Start();
        game.RunUntilInControl();
        game.RunFor(0.5);
        game.Tap(new Vector2(540, 1300));
        var from = FilmHand(game, studio);
        // The partner is another slot with the same money; the slot the hand started from has to
        // be left out, or it would match itself.
        game.Drag(from, game.Hud.slotControllers.Find(slot => slot != from && slot.MoneySlotData.MoneyId == from.MoneySlotData.MoneyId)!);
        // Film numbers on within a studio, so the two calls give pictures 01 and 02, then 03 and
        // 04.
        FilmHand(game, studio);
    }

    private static SlotController FilmHand(TestGame game, Studio studio)
    {
        game.RunUntil(() => game.Hud.slotControllers.Any(slot => slot.handObj is { ActiveSelf: true }));
        var from = game.Hud.slotControllers.Find(slot => slot.handObj is not null)!;
        var hand = from.handObj!;
        studio.Film(game, pictures: 1, secondsApart: 0);
        var last = hand.Position;
        // The hand must have left its first place before the next wait, which would otherwise take
        // its rest there for the end of the motion.
        game.RunUntil(() => hand.Position != last);
        // True once two checks running find the same position. The pair keeps the old value as was
        // while last takes the new one: at 10, 14, 14 the second check compares 14 with 10 and the
        // third 14 with 14.
        game.RunUntil(() => (last, hand.Position) is var (was, now) && (last = now) == was);
        studio.Film(game, pictures: 1, secondsApart: 0);
        return from;
    }

    private static void Offer(Studio studio)
    {
        using var game = TestGame.Start([], hasVisitors: true);
        // Moves the game's clock an hour on at one stroke, without playing the frames between; the
        // wait below then looks for a reward visitor as the last of those walking.
        game.Clock.Now += TimeSpan.FromHours(1);
        game.RunUntil(() => game.Resolve<PeopleManager>().Walking is [.., { isRewardPeople: true }]);
        game.RunFor(3);
        // Taken 3 and 6 seconds after that visitor was found.
        studio.Film(game, pictures: 2, secondsApart: 3);
    }
}
