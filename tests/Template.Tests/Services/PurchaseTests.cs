/*
 * Checks what a purchase gives the player, from the shop table to the inventory, the owned packs
 * and the repeated rewards. Buy goes through the shop service and notes which callback answered,
 * while the repeating pack is granted by a restore signal, which can carry a quantity. Apart from
 * the first test, the shop table is replaced by Packs at start-up.
 */
using Pennypaws.GameHarness;
using Pennypaws.Services.Purchase;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Tests.Services;

public sealed class PurchaseTests
{
    /// <summary>
    /// "daily" grants 100 Coin and repeats; "broken" names a reward that nothing handles.
    /// </summary>
    private const string Packs = """
        Id,Platforms,ProductType,ImageAddress,Name,Description,DefaultPrice,RewardId,RewardValue,Repeat,RewardIcon,RewardContent,CatalogFlyingItem
        daily,Android,Consumable,,,,,Coin,100,1,,,
        broken,Android,Consumable,,,,,Moonbeam,1,0,,,
        """;

    [Fact]
    public void The_shipped_pack_removes_the_ads()
    {
        using var game = BareGame.Start();
        Assert.Equal(["bought 1"], Buy(game, "com.velmora.remove.ads"));
        Assert.True(game.Resolve<LumaroAdServiceWrapper>().IsRemovedAds);
        Assert.True(game.Resolve<LumaroIAPOwnerPackControllerData>().IsOwnerPack("com.velmora.remove.ads"));
    }

    [Fact]
    public void Two_of_a_repeating_pack_pay_twice_now_and_twice_tomorrow()
    {
        using var game = BareGame.Start(BareGame.With<LumaroShopPackBlueprint>(Packs));
        var inventory = game.Resolve<LumaroInventoryDataController>();
        var before = inventory.GetCurrencyValue();
        // Two packs of 100 pay 200 at once.
        game.Bus.Fire(new OnRestorePurchaseCompleteSignal("daily", Quantity: 2));
        Assert.Equal(before + 200, inventory.GetCurrencyValue());

        game.Clock.Now += TimeSpan.FromDays(1);
        // The two packs are merged into one repeated reward of 200, not listed as two of 100.
        Assert.Equal(
            200, Assert.Single(game.Resolve<LumaroRewardDataController>().GetAvailableRepeatedReward()).Value.RewardValue);
    }

    [Theory]
    [InlineData("broken", "Need to implemented!!!")]
    [InlineData("unlisted", "doesn't contain Id unlisted")]
    public void A_pack_that_cannot_be_granted_is_reported_as_failed(string productId, string error)
    {
        using var game = BareGame.Start(BareGame.With<LumaroShopPackBlueprint>(Packs));
        Assert.Equal(["failed"], Buy(game, productId));
        game.Log.ExpectError(error);
    }

    /// <summary>
    /// No frames are run after the request, so the callback has to answer within BuyProduct for the
    /// list to be filled. The list would also show a second answer.
    /// </summary>
    private static List<string> Buy(TestGame game, string productId)
    {
        var answers = new List<string>();
        game.Resolve<LumaroIapServices>().BuyProduct(
            null, productId, (_, quantity) => answers.Add($"bought {quantity}"), _ => answers.Add("failed"));
        return answers;
    }
}
