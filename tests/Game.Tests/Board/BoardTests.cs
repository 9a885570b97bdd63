using Pennypaws.Engine.Device;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Board;

/// <summary>The board has four slots to a row.</summary>
public sealed class BoardTests
{
    [Theory]
    [InlineData("1 1", 1, "- 3")]
    [InlineData("1 -", 1, "- 1")]
    [InlineData("1 3", 1, "1 3")]
    [InlineData("800 800", 1, "800 800")]
    [InlineData("6 - - 6", 1, "- - - 12")]
    [InlineData("6 - - - 6", 1, "- 6 - - 6")]
    public void A_drop_merges_with_an_equal_coin_in_its_direction_moves_into_a_free_slot_or_flies_back(
        string before, int dropSlot, string after)
    {
        using var game = TestGame.Start(Coins(before));
        game.Drag(game.Slot(0), game.Slot(dropSlot));
        game.AssertSettlesAs(Coins(after));
        Assert.Equal($"${game.Board.Sum(coin => int.Parse(coin[5..]))}", GameplayScreenView.Instance.totalCoin.Text);
    }

    [Theory]
    [InlineData(0, "1 3")]
    [InlineData(4, "")]
    public void A_held_coin_lights_the_coins_that_it_would_merge_with(int held, string lit)
    {
        using var game = TestGame.Start(Coins("1 1 3 1 800 800"));
        game.Hold(held, over: game.Slot(11));
        game.RunFor(0.5);
        var slots = GameplayScreenView.Instance.slotControllers.Index();
        Assert.Equal(lit, string.Join(' ', slots.Where(slot => slot.Item.highlight.Color.A > 0.5f).Select(slot => slot.Index)));
    }

    [Fact]
    public void A_coin_can_be_dropped_on_one_that_is_still_merging()
    {
        using var game = TestGame.Start(Coins("1 1 3"));
        game.Drag(game.Slot(0), game.Slot(1), seconds: 0.05);
        game.Drag(game.Slot(2), game.Slot(1), seconds: 0.05);
        game.AssertSettlesAs(Coins("- 6"));
    }

    [Fact]
    public void Automatic_merging_passes_over_top_coins_and_the_coin_in_the_players_hand()
    {
        using var game = TestGame.Start(Coins("800 800 6 6 1 1 3"));
        game.Press(game.Slot(2).CenterPosition.XY());
        game.MoveTo(game.Slot(2).CenterPosition.XY() + new Vector2(0, 20));
        game.Resolve<GameManager>().TriggerAutoMerge(null);
        game.RunUntil(() => game.StoredSlots[4] == "Coin_6");
        Assert.Equal(Coins("800 800 6 6 6"), game.StoredSlots[..5]);

        game.Release(game.Slot(2).CenterPosition.XY());
        game.RunFor(6);
        game.AssertSettlesAsStored();
        Assert.Equal(Coins("12 6 800 800"), game.Board.Order());
    }

    [Fact]
    public void A_gift_into_the_slot_that_a_merge_has_just_freed_is_kept()
    {
        using var game = TestGame.Start(Coins("1 1"));
        game.Resolve<GameManager>().TriggerAutoMerge(null);
        game.RunUntil(() => game.StoredSlots[1] is null);
        var slot = game.Resolve<GameStateLocalDataController>().AddMoneyToSlot("Coin_50", 1)!;
        SlotHelper.SpawnSlotAndMoveAnim(game.Resolve<SlotItemManager>(), slot, null);
        game.AssertSettlesAs(Coins("3 50"));
    }

    [Fact]
    public void Pausing_drops_a_held_coin_once()
    {
        using var game = TestGame.Start(Coins("1 1 3"));
        game.Hold(0, over: game.Slot(1));
        Application.Pause();
        game.Step();
        Application.Resume();
        game.MoveTo(game.Card(0).Node.Position.XY());
        game.Release(game.Card(0).Node.Position.XY());
        game.AssertSettlesAs(Coins("- 3 3"));
    }

    [Fact]
    public void A_coin_dropped_under_a_popup_lands_when_that_has_closed()
    {
        using var game = TestGame.Start(Coins("1 1"));
        var place = game.Hold(0, over: game.Slot(1));
        game.Finish(game.Screens.OpenScreen<SettingPopupPresenter>());
        game.Release(place);
        game.RunFor(2);
        Assert.Equal(Coins("1 1"), game.StoredSlots[..2]);

        game.TopScreen!.CloseView();
        game.RunUntilInControl();
        game.AssertSettlesAs(Coins("- 3"));
    }

    [Fact]
    public void A_merge_and_a_gift_go_on_behind_the_shop()
    {
        using var game = TestGame.Start(Coins("50 50"), hasVisitors: true);
        game.Drag(game.Slot(0), game.Slot(1), seconds: 0.05);
        game.Tap(GameplayScreenView.Instance.shopButton);
        game.RunFor(3);
        game.TapWhenShown(Assert.IsType<ShopScreenPresenter>(game.TopScreen).View.backButton);
        game.RunUntilInControl();
        game.AssertSettlesAsStored();
        Assert.Equal((2, "Coin_100"), (game.Board.Count, game.ShownSlots[1]));
    }

    [Fact]
    public void Automatic_merging_waits_while_the_shop_is_open()
    {
        using var game = TestGame.Start(Coins("1 1"));
        game.Tap(GameplayScreenView.Instance.shopButton);
        var shop = game.Await<ShopScreenPresenter>();
        game.Resolve<GameManager>().TriggerAutoMerge(null);
        game.RunFor(3);
        Assert.Equal(Coins("1 1"), game.StoredSlots[..2]);

        game.TapWhenShown(shop.View.backButton);
        game.RunUntilInControl();
        game.AssertSettlesAs(Coins("3"));
    }

    [Fact]
    public void Coins_that_are_merging_or_held_outlast_a_change_of_scene_and_a_restart()
    {
        using var game = TestGame.Start(Coins("1 1 6 6 25"));
        game.Drag(game.Slot(0), game.Slot(1), seconds: 0.05);
        var place = game.Hold(4, over: game.Card(0));
        game.Resolve<SceneDirectorHandler>().TransitionScene(SceneId.Main);
        game.RunUntil(() => game.SceneName == SceneId.Transition);
        game.Release(place);
        game.FinishLoading();
        game.RunUntilInControl();
        game.AssertSettlesAs(Coins("- 3 6 6 25"));

        game.Drag(game.Slot(2), game.Slot(3), seconds: 0.05);
        using var next = game.Restart();
        Assert.Equal(Coins("- 3 - 12 25 -"), next.StoredSlots[..6]);
    }

    [Fact]
    public void A_locked_coin_is_neither_moved_nor_counted_until_its_ad_has_been_watched()
    {
        using var game = TestGame.Start(Coins("12 12"), arrange: LockFirstCoin);
        game.Drag(game.Slot(0), game.Slot(1));
        game.Drag(game.Slot(1), game.Slot(0));
        game.AssertSettlesAs(Coins("12 12"));
        Assert.Equal(12, game.Resolve<GameStateLocalDataController>().UpdateTotalCurrentMoney());

        game.Tap(game.Slot(0));
        game.WatchAd(game.Networks.Display);
        game.RunFor(30);
        game.Drag(game.Slot(0), game.Slot(1));
        game.AssertSettlesAs(Coins("- 25"));
    }

    [Fact]
    public void A_locked_coin_is_gone_when_its_ring_has_run_out()
    {
        using var game = TestGame.Start(Coins("12 3"), arrange: LockFirstCoin);
        game.RunFor(16);
        game.AssertSettlesAs(Coins("- 3"));
    }

    [Fact]
    public void A_locked_coin_that_runs_out_as_its_ad_begins_is_paid_all_the_same()
    {
        using var game = TestGame.Start(Coins("12"), arrange: LockFirstCoin);
        var coin = game.Slot(0).slotItemView!;
        var lifeTime = game.Resolve<MiscParamBlueprint>().RewardMoneyLifeTime;
        game.RunUntil(() => coin.imgProgress.FillAmount < 2.5f * game.FrameSeconds / lifeTime);

        game.Tap(coin);
        game.RunUntil(() => game.Networks.Display.FullScreen is not null);
        Assert.Empty(game.Board);
        game.WatchAd(game.Networks.Display);
        game.RunFor(lifeTime + 1);
        Assert.Equal(["Coin_12"], game.Board);
    }

    // The two coins part to either side before they meet, which must not take either past the edge of the board.
    [Theory]
    [InlineData("- - 1 1", 2, 3)]
    [InlineData("1 1", 1, 0)]
    [InlineData("- - - - - - 400 400", 6, 7)]
    [InlineData("- 6 6", 2, 1)]
    public void Merging_coins_stay_on_the_board(string before, int dragged, int target)
    {
        using var game = TestGame.Start(Coins(before));
        var slots = GameplayScreenView.Instance.slotControllers.Select(slot => slot.Node.RectNode.WorldRect).ToList();
        var (left, right) = (slots.Min(rect => rect.X), slots.Max(rect => rect.Max.X));
        game.Drag(game.Slot(dragged), game.Slot(target));

        var (leftmost, rightmost) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 90; frame++)
        {
            foreach (var coin in game.CoinViews.Select(coin => coin.image.RectNode.WorldRect))
                (leftmost, rightmost) = (MathF.Min(leftmost, coin.X), MathF.Max(rightmost, coin.Max.X));
            game.Step();
        }

        Assert.InRange(leftmost, left, right);
        Assert.InRange(rightmost, left, right);
        Assert.Single(game.Board);
    }

    private static void LockFirstCoin(TestGame game) =>
        game.Resolve<GameStateLocalDataController>().GetAllMoneySlotData()[0].IsRewardAds = true;

    private static string?[] Coins(string values) =>
        [.. values.Split(' ').Select(value => value == "-" ? null : $"Coin_{value}")];
}
