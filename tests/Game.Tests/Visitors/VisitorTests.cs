/*
 * Follows visitors from setting out to the coin they leave on the board, in games that run by
 * simulated time. The tests cover how often visitors come, what happens when one is sent away or
 * finds the board full, the coin paid for an ad, and locked coins. The last one plays the tutorial
 * by copying the hand's own movements. Most steps change stored data or tables directly, so the
 * order of those changes and the waits between them matters.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Board;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Tests.Board;
using Pennypaws.Game.Visitors;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Visitors;

public sealed class VisitorTests
{
    private static readonly Vector2 OnTheCat = new(540, 1200);

    [Fact]
    public void Visitors_fill_the_board_sooner_for_a_player_who_taps_and_then_walk_by()
    {
        // The one coin of slack allows for a visitor who is just about to throw: 4 coins without
        // taps demand at least 7 with them.
        Assert.True(CoinsAfterTwentySeconds(isTapping: true) >= 2 * CoinsAfterTwentySeconds(isTapping: false) - 1);

        using var game = TestGame.Start(board: [], hasVisitors: true);
        Beg(game, seconds: 50);
        game.AssertSettlesAsStored();
        Assert.Equal(12, game.Board.Count);

        // Each count comes from a game of its own, so the two runs share no board.
        static int CoinsAfterTwentySeconds(bool isTapping)
        {
            using var game = TestGame.Start(board: [], hasVisitors: true);
            if (isTapping) Beg(game, seconds: 20);
            else game.RunFor(20);
            return game.StoredSlots.Count(coin => coin is not null);
        }
    }

    [Fact]
    public void A_visitor_who_is_sent_away_neither_walks_on_nor_throws()
    {
        using var game = TestGame.Start(board: [], hasVisitors: true);
        var people = game.Resolve<PeopleManager>();
        var visitor = Assert.Single(people.Walking);
        // New visitors are stopped before the present one is sent away, or another could set out
        // and leave a coin on the board that must stay empty.
        people.StopExecute();
        people.RecycleAll();
        var place = visitor.Node.Position;
        game.RunFor(10);
        Assert.Equal(place, visitor.Node.Position);
        game.AssertSettlesAs();
    }

    [Fact]
    public void A_visitor_gives_when_room_is_made_at_the_last_moment()
    {
        using var game = TestGame.Start(board: [.. Enumerable.Repeat("Coin_800", 12)], hasVisitors: true);
        var people = game.Resolve<PeopleManager>();
        // Sending away whoever is out makes the next visitor one who has only just set out, so the
        // 1.3 seconds below are counted from a known moment.
        people.RecycleAll();
        game.RunUntil(() => people.Walking.Count == 1);
        // This holds back further visitors only; the one on the way still gives, which is why
        // exactly one coin is expected.
        people.StopExecute();

        game.RunFor(1.3);
        game.Resolve<GameStateLocalDataController>().MakeAllSlotEmpty();
        // Emptying changes the stored slots alone. Each slot on the board has to be told to read
        // its data again.
        game.Resolve<SlotItemManager>().SlotControllers.ForEach(slot => slot.UpdateSlotData());
        game.RunFor(1);
        Assert.Single(game.Board);
    }

    /// <summary>
    /// The clock jumps an hour either way, and the visitor must turn up within 15 seconds in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_reward_visitor_pays_once_for_an_ad_with_a_coin_that_covers_the_cards(int clockJumpHours)
    {
        using var game = TestGame.Start(board: [], hasVisitors: true);
        var people = game.Resolve<PeopleManager>();
        game.Clock.Now += TimeSpan.FromHours(clockJumpHours);
        game.RunUntil(() => people.Walking is [.., { isRewardPeople: true }], withinSeconds: 15);
        // The end allows for one new coin only. The visitor times are therefore cleared, and those
        // already out get 5 seconds to give before the board is noted.
        game.Resolve<VisitorTimeBlueprint>().Clear();
        game.RunFor(5);
        var before = game.Board;
        var needed = game.Resolve<Game.Missions.MissionManager>().RemainMoneyToCompletedMission();
        var coin = game.Resolve<MoneyDataHelper>().GetNearestValueMoneyDataRecord(needed);

        var offer = game.Screens.CurrentOverlayRoot.GetInChildren<RewardPeopleUI>()!;
        Assert.Equal($"${coin.Value}", offer.Text.Text);
        game.Tap(offer.AdsButton);
        // A second tap on the same offer must not earn a second coin.
        game.Tap(offer.AdsButton);
        game.WatchAd(game.Networks.Display);
        game.RunFor(1);
        Assert.False(offer.Node.ActiveSelf);
        game.RunFor(15);
        game.AssertSettlesAsStored();
        // Sorted, because the slot in which the coin lands does not matter.
        Assert.Equal(before.Append(coin.MoneyId).Order(), game.Board.Order());
    }

    [Fact]
    public void Now_and_then_a_visitor_brings_a_locked_copy_of_the_best_coin()
    {
        using var game = TestGame.Start(board: ["Coin_50"], hasVisitors: true,
            arrange: game => game.Resolve<CharacterLocalDataController>().CharacterLevelData.Level = 2);
        var slots = game.Resolve<GameStateLocalDataController>().GetAllMoneySlotData().Values;
        game.RunUntil(() => slots.Any(slot => slot.IsRewardAds), withinSeconds: 70);
        // Fails also when more than one locked coin has come.
        Assert.Equal("Coin_50", slots.Single(slot => slot.IsRewardAds).MoneyId);
    }

    /// <summary>No merge makes a 1500 any more, but an old board may still be crowned by one.</summary>
    [Fact]
    public void A_board_crowned_by_a_retired_coin_still_gets_locked_coins_of_the_second_band()
    {
        using var game = TestGame.Start(board: ["Coin_1500"],
            arrange: game => game.Resolve<CharacterLocalDataController>().CharacterLevelData.Level = 2);
        var donations = DIExtensions.GetCurrentContainer().Instantiate<DonationPicker>();
        // Counts one visitor more than SpawnAt2, so a value of 10 gives 11 calls, and the locked
        // coin is due without anyone walking.
        for (var visitor = 0; visitor <= game.Resolve<VisitorDonateMoneyAdsBlueprint>().SpawnAt2; visitor++)
            donations.CountVisitor();

        var (coin, isLocked) = donations.Pick();
        Assert.True(isLocked);
        Assert.InRange(game.Resolve<MoneyDataBlueprint>()[coin].Value, 100, 400);
    }

    /// <summary>The player may dawdle at any step, and may have a coin from elsewhere.</summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(10, null)]
    [InlineData(10, "Coin_1")]
    public void Following_the_hand_gets_a_new_player_through_the_tutorial(int dawdleSeconds, string? strayCoin)
    {
        using var game = TestGame.Start();
        // A null leaves the slot empty; otherwise the stray coin lies there before the tutorial
        // begins.
        game.Resolve<GameStateLocalDataController>().GetAllMoneySlotData()[5].MoneyId = strayCoin;
        game.RunUntilInControl();
        game.RunFor(0.1 + dawdleSeconds);
        var tutorial = game.Resolve<GameManager>();
        Assert.True(tutorial.IsTutorial);

        game.Tap(OnTheCat);
        // Three hints are the most it may take; the loop ends sooner if the tutorial does.
        for (var hints = 0; hints < 3 && tutorial.IsTutorial; hints++)
        {
            // From where a hint sets out: one that is already on its way is let go by.
            game.RunUntil(() => Hand() is null);
            game.RunUntil(() => Hand() is { ActiveSelf: true }, withinSeconds: 20);
            // The node and its starting place are kept now, because the slot lets go of the hand
            // when the hint ends. Where the node then stands is where the drag must go.
            var (hand, from) = (Hand()!, Hand()!.Position.XY());
            game.RunUntil(() => !hand.ActiveSelf && Hand() is null);
            game.Drag(from, hand.Position.XY());
            game.RunFor(2);
        }

        Assert.False(tutorial.IsTutorial);

        // Looks through all twelve slots, as any of them may hold the hand, and answers null while
        // none does.
        Node? Hand() => Enumerable.Range(0, 12).Select(slot => game.Slot(slot).handObj).OfType<Node>().FirstOrDefault();
    }

    private static void Beg(TestGame game, int seconds)
    {
        // Three taps stand for a second: 20 seconds make 60 taps with 18 seconds of waiting
        // between them, plus whatever the taps take.
        for (var tap = 0; tap < seconds * 3; tap++)
        {
            game.Tap(OnTheCat);
            game.RunFor(0.3);
        }
    }
}
