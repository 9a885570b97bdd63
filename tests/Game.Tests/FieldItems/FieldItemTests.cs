/*
 * Checks the items that appear on the field for a while: wallets that pay a coin for an ad, and
 * parcels that offer a skin. The constructor brings each test's game into play; the test then
 * waits for an item, touches it where it stands on screen, and plays or closes the ad on the
 * display network. What follows is read from the board, the item managers and the views on the
 * stage. Wallets end by payment, by time or with their chapter, and in each case the same helper
 * checks that nothing of them is left behind.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.FieldItems;
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Utilities;
using Pennypaws.GameHarness;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Tests.FieldItems;

public sealed class FieldItemTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public FieldItemTests() => game.RunUntilInControl();

    private RewardAdsWalletManager Wallets => game.Resolve<RewardAdsWalletManager>();
    private GameStateLocalDataController Board => game.Resolve<GameStateLocalDataController>();
    private float LifeSpan => game.Resolve<MiscParamBlueprint>().RewardWalletLifeSpan;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wallet_pays_one_coin_for_an_ad_and_leaves_with_its_ring()
    {
        var wallet = WaitForWallet();
        Touch(wallet.View!);
        game.WatchAd(game.Networks.Display);
        game.RunFor(1);

        var coin = game.Resolve<MoneyDataHelper>().GetNearestValueMoneyDataRecord(wallet.Data.RewardValue);
        // Assert.Single with a condition demands exactly one match, so a reward paid twice fails
        // as surely as one not paid.
        Assert.Single(Board.GetAllMoneySlotData().Values, slot => slot.MoneyId == coin.MoneyId);
        AssertFieldIsClear();
    }

    [Fact]
    public void A_wallet_survives_an_abandoned_ad_and_refuses_a_full_board_until_its_time_is_up()
    {
        // The three parts build on one wallet: closing the ad early leaves it touchable, a touch
        // on a full board brings a message and no ad, and meanwhile its ring keeps running down.
        var wallet = WaitForWallet();
        Touch(wallet.View!);
        game.CloseAd(game.Networks.Display);
        game.RunFor(2);
        Assert.True(wallet.View!.col.Enabled);

        FillBoard();
        Touch(wallet.View!);
        game.Step(3);
        Assert.Null(game.Networks.Display.FullScreen);
        Assert.Equal("No empty slot!", game.Resolve<ToastController>().txtToast.Text);
        Assert.InRange(Stage.Find<LoaderItemView>()!.FillAmount, 0.5f, 0.95f);

        // A whole life span from here outlasts whatever time the wallet has left, as part of it is
        // already gone.
        game.RunFor(LifeSpan);
        AssertFieldIsClear();
    }

    [Fact]
    public void An_ad_that_outlasts_its_wallet_and_ends_on_a_full_board_pays_once_there_is_room()
    {
        var wallet = WaitForWallet();
        // Stops when less than one and a half frames of the wallet's life remain, so that the
        // touch still counts but the time is up before the ad opens. With frames of 0.02 seconds
        // and a life of 20 seconds, that is a ring filled below 0.0015.
        game.RunUntil(() => Stage.Find<LoaderItemView>()!.FillAmount < 1.5f * game.FrameSeconds / LifeSpan);
        Touch(wallet.View!);
        // The board must fill up after the touch, since a wallet touched on a full board opens no
        // ad.
        FillBoard();
        game.RunUntil(() => game.Networks.Display.FullScreen is not null);
        Assert.False(wallet.IsAvailable);
        game.WatchAd(game.Networks.Display);
        game.RunFor(1);
        // Twelve slots of Coin_1 make 12, so the reward has not been laid yet, nor has it replaced
        // a coin.
        Assert.Equal(12, Money());
        AssertFieldIsClear();

        // Emptying one slot leaves 11; the rest of the total must be the reward that was waiting
        // for room.
        var slot = GameplayScreenView.Instance.slotControllers[4];
        slot.MoneySlotData.MakeSlotEmpty();
        slot.UpdateSlotData();
        game.RunFor(1);
        Assert.True(Money() >= 11 + wallet.Data.RewardValue);
    }

    [Fact]
    public void An_item_that_goes_with_its_chapter_makes_way_for_the_next()
    {
        WaitForWallet();
        game.States.TransitionTo<GamePrepareNewLevelState>();
        game.RunUntilInControl();
        AssertFieldIsClear();
        // The next wallet must hang under the new chapter's level, which is read from the game
        // only now.
        Assert.True(WaitForWallet().View!.Node.IsWithin(game.Level.Node));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(100_000, true)]
    public void A_wallet_holds_a_share_of_what_the_cards_still_need_within_its_bounds(int stillNeeded, bool isAtMost)
    {
        // Sets the need before a wallet appears; slots without a mission are passed over. A need
        // of 1 gives a share below the lower bound, and 100,000 one above the upper bound, so each
        // case must yield exactly its bound.
        foreach (var card in GameplayScreenView.Instance.missionControllers)
            card.MissionData?.ResourceRemainToComplete = stillNeeded;
        var bounds = game.Resolve<MiscParamBlueprint>();

        var wallet = WaitForWallet();
        Assert.Equal(isAtMost ? bounds.RewardMoneyMaxValue : bounds.RewardMoneyMinValue, wallet.Data.RewardValue);
    }

    [Fact]
    public void A_player_who_owns_every_skin_is_offered_none()
    {
        var inventory = game.Inventory;
        foreach (var skin in inventory.GetAllItems(ItemCategory.Character)) inventory.SetOwnedItemData(skin);
        var parcels = game.Resolve<RewardAdsSkinManager>();

        // Waits for two whole spawn intervals and 30 seconds more, so that an offer has had its
        // chance to come.
        game.RunFor(30 + 2 * game.Resolve<MiscParamBlueprint>().IntervalSpawnSkinReward);
        Assert.Null(parcels.Controller);
    }

    [Fact]
    public void The_ring_does_not_show_through_the_shop()
    {
        WaitForWallet();
        var ring = Stage.Find<LoaderItemView>()!.Require<CanvasGroup>();
        Assert.Equal(1, ring.Alpha);
        game.Tap(GameplayScreenView.Instance.shopButton);
        game.RunFor(0.5);
        Assert.Equal(0, ring.Alpha);
    }

    [Fact]
    public void A_parcel_opens_the_offer_of_a_skin_and_refusing_it_returns_to_play()
    {
        var parcels = game.Resolve<RewardAdsSkinManager>();
        // Waits for the view and not just for the controller, because the touch needs something on
        // the field to hit.
        game.RunUntil(() => parcels.Controller?.View is not null, withinSeconds: 300);
        game.RunFor(1);
        Touch(parcels.Controller!.View!);
        game.RunFor(1);

        var offer = Assert.IsType<SuggestSkinPopupPresenter>(game.TopScreen);
        Assert.IsType<GamePreviewState>(game.States.CurrentState);
        // The parcel is gone as soon as its offer is open, before the player has answered.
        Assert.Null(parcels.Controller);

        game.TapWhenShown(offer.View.noThanksBtn);
        Assert.True(game.States.IsInPlay);
    }

    /// <summary>
    /// Gives back the controller itself, so a test can still read the wallet's reward after the
    /// manager has let go of it. The wait is for its view, with 0.6 seconds more before anyone
    /// touches it.
    /// </summary>
    private RewardAdsWalletController WaitForWallet()
    {
        game.RunUntil(() => Wallets.Controller?.View is not null, withinSeconds: 100);
        game.RunFor(0.6);
        return Wallets.Controller!;
    }

    /// <summary>
    /// Turns the centre of the item's collider into a screen position at the moment of the tap, so
    /// the touch lands wherever the item is then.
    /// </summary>
    private void Touch(RewardAdsItemView item) => game.Tap(item.col.Bounds.Center.ToScreenPosition().XY());

    private float Money() => Board.UpdateTotalCurrentMoney();

    private void FillBoard()
    {
        foreach (var slot in GameplayScreenView.Instance.slotControllers) slot.Lay("Coin_1");
    }

    /// <summary>
    /// Wallets and parcels share the view type and the holders searched here, so a parcel on the
    /// field would fail this check too.
    /// </summary>
    private void AssertFieldIsClear()
    {
        Assert.Null(Wallets.Controller);
        Assert.Empty(Stage.FindAll<RewardAdsItemView>());
        Assert.Empty(Stage.FindAll<LoaderItemView>());
        Assert.All(game.Level.rewardAdsItemHolders, holder => Assert.Null(holder.View));
    }
}
