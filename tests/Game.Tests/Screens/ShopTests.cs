/*
 * Plays through the shop: trying on, buying with coins, earning coins or poses by ads, and the way
 * back to gameplay. The constructor opens the shop on a fresh game, so each test starts inside it
 * with Skin_Ginger and Pose_Plead equipped. Tests act through the shop's cells and then compare
 * the inventory with what the cat wears, because a skin can be on the model without being
 * equipped.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Game.Tests.Screens;

public sealed class ShopTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(board: []);
    private readonly ShopScreenView shop;

    /// <summary>
    /// The game field is initialised before this body runs, so the shop can be opened on it here.
    /// </summary>
    public ShopTests() => shop = game.Open<ShopScreenView>();

    /// <summary>
    /// What the inventory holds as selected, which differs from the skin on the model while one is
    /// only tried on.
    /// </summary>
    private string? EquippedSkin => game.Inventory.GetCurrentItemSelected(ItemCategory.Character);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_skin_that_is_only_tried_on_comes_off_at_the_door()
    {
        // Tapping the picture rather than a buy button puts the skin on the cat and marks the cell
        // as selected, without buying it. Leaving by the back button must restore the equipped
        // skin.
        game.Tap(shop.Cell("Skin_Tiger").itemImg);
        game.RunFor(0.2);
        game.AssertWears("Skin_Tiger");
        Assert.True(shop.Cell("Skin_Tiger").selectedObj.ActiveSelf);

        game.TapWhenShown(shop.backButton);
        game.AssertWears("Skin_Ginger");
        Assert.IsType<GameplayScreenPresenter>(game.TopScreen);
        Assert.True(game.States.IsInPlay);
    }

    [Fact]
    public void One_coin_short_offers_coins_for_an_ad_and_the_exact_price_buys_and_equips()
    {
        var price = game.Inventory.GetItemData("Skin_Butler").ShopBlueprintRecord!.Price;
        // UpdateCurrency sets the balance rather than adding to it. With one coin too few the buy
        // button opens the coin offer, and the balance after the ad is price - 1 plus the reward,
        // with nothing deducted and nothing equipped.
        game.Inventory.UpdateCurrency(price - 1);
        game.TapWhenShown(shop.Cell("Skin_Butler").buySoftCurrencyBtn);
        game.TapWhenShown(Assert.IsType<GetCoinPopupPresenter>(game.TopScreen).View.claimBtn);
        game.WatchAd(game.Networks.Display);
        game.RunFor(0.5);
        Assert.Equal(price - 1 + game.Resolve<CurrencyMiscParamBlueprint>().ShopRewardCoin, game.Inventory.GetCurrencyValue());
        Assert.Equal("Skin_Ginger", EquippedSkin);

        // Setting the exact price discards the ad's coins, so a balance of 0 afterwards proves
        // that precisely the price was taken.
        game.Inventory.UpdateCurrency(price);
        game.TapWhenShown(shop.Cell("Skin_Butler").buySoftCurrencyBtn);
        Assert.Equal((0, "Skin_Butler"), (game.Inventory.GetCurrencyValue(), EquippedSkin));
        Assert.False(shop.Cell("Skin_Butler").buySoftCurrencyBtn.Node.ActiveSelf);
    }

    // The shelf is sorted by id, so the ids have to be chosen with the prices in mind.
    [Theory]
    [InlineData(ItemCategory.Character)]
    [InlineData(ItemCategory.BeggingPose)]
    public void Prices_rise_along_the_shelf(string category)
    {
        // The items come in shelf order, and comparing their prices with a sorted copy fails at
        // the first drop. Equal neighbours pass.
        var prices = game.Inventory.GetAllItemWithOrder(category, UnlockType.SoftCurrency)
            .ConvertAll(item => item.ShopBlueprintRecord!.Price);
        Assert.Equal(prices.Order(), prices);
    }

    [Fact]
    public void Free_coins_fly_to_the_shops_own_counter()
    {
        game.Tap(shop.rewardButton);
        game.WatchAd(game.Networks.Display);

        var counter = shop.currencyView.CurrencyIcon.Position;
        // Looks for an active flying coin within 90 units of the shop's own counter. Coins sent to
        // a counter elsewhere would never come that near, and the wait would run out.
        game.RunUntil(
            () => game.Screens.RootUICanvas.Node.SelfAndDescendants(includeInactive: false)
                .Any(node => node.Name.StartsWith("FlyingCoin") && Vector3.Distance(node.Position, counter) < 90),
            withinSeconds: 3);
        Assert.Equal(game.Resolve<MiscParamBlueprint>().RewardCoinAmountInShop, game.Inventory.GetCurrencyValue());
    }

    [Theory]
    [InlineData(true, "Pose_Sign")]
    [InlineData(false, "Pose_Plead")]
    public void A_pose_for_an_ad_is_granted_only_when_the_ad_is_watched(bool isWatched, string equipped)
    {
        // Poses are on the second tab, so it must be opened before the cell can be tapped.
        game.TapWhenShown(shop.listTab[1].button);
        game.Tap(shop.Cell("Pose_Sign").adsBtn);
        // Closing the ad early must grant nothing and raise a notice, while watching it equips the
        // pose with no notice on top.
        if (isWatched) game.WatchAd(game.Networks.Display);
        else game.CloseAd(game.Networks.Display);
        game.RunFor(1);

        Assert.Equal(equipped, game.Inventory.GetCurrentItemSelected(ItemCategory.BeggingPose));
        Assert.Equal(!isWatched, game.TopScreen is NotificationPopupPresenter);
    }
}

internal static class Wearing
{
    /// <summary>
    /// Compares the texture on the cat's mesh by reference with the skin's coat sprite, so it
    /// checks what is drawn and not what the inventory says.
    /// </summary>
    public static void AssertWears(this TestGame game, string skin) =>
        Assert.Same(Sprites.Get(skin + "_Coat"), game.Level.characterView.SkinnedMesh.Material.MainTexture);
}
