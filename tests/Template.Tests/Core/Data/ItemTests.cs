/*
 * Checks how a saved inventory and the item and shop tables are brought together when the tables
 * change, break or go missing between runs. The constructor plays a first run that saves gold as
 * owned and worn; the tests then start new rigs on the same folder. Some let an unlucky run save
 * over it and use one more run to see what survived. Start fixes the order of loading, and
 * Describe gives the outcome as text.
 */
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Tests.Core.Data;

public sealed class ItemTests : IDisposable
{
    private const string Header = "Id,Category,IsDefaultItem,Name,Description,ImageAddress\n";
    private const string Items = Header + "plain,Skin,1\ngold,Skin,0\nstar,Skin,0\nsecret,Pose,0\n";
    /// <summary>
    /// The quotes keep "Ads, Gift" in one column. For an item unlocked by ads the price is the
    /// number of ads, so star has 3 left. The secret pose has no row here and stays locked.
    /// </summary>
    private const string Shop = "Id,UnlockType,Price,CurrencyID\nplain,None,0\ngold,SoftCurrency,50\nstar,\"Ads, Gift\",3";

    private readonly TempFolder save = new();

    /// <summary>Leaves a save in which the gold skin is owned and worn.</summary>
    public ItemTests()
    {
        // Disposed when the constructor ends, so this rig is gone before a test starts its own on
        // the same folder.
        using var run = Start(Items);
        run.Inventory.SetOwnedItemData(run.Inventory.GetItemData("gold"), isSelected: true);
        run.Save();
    }

    public void Dispose() => save.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_save_and_the_tables_give_the_same_inventory_in_either_order(bool tablesFirst)
    {
        using var run = Start(Items + "wave,Pose,1", tablesFirst: tablesFirst);
        // The new default item, wave, is owned on arrival and, as the next line shows, worn at
        // once since no pose was chosen.
        Assert.Equal(["plain Owned 0", "gold Owned 0", "star Unlocked 3", "secret Locked 0", "wave Owned 0"], Describe(run));
        Assert.Equal(["gold", "wave"], new[] { "Skin", "Pose" }.Select(run.Inventory.GetCurrentItemSelected));
        Assert.Equal(50, run.Inventory.GetAllItems()[1].ShopBlueprintRecord!.Price);
    }

    [Fact]
    public void An_item_that_left_the_table_is_dropped_and_a_default_is_worn_instead()
    {
        using var run = Start(Header + "new,Skin,1\nstar,Skin,0");
        // Items from the save come first and newcomers after them, even though the table lists
        // "new" first.
        Assert.Equal(["star Unlocked 3", "new Owned 0"], Describe(run));
        Assert.False(run.Inventory.HasItem("gold"));
        Assert.Equal("new", run.Inventory.GetCurrentItemSelected("Skin"));
    }

    /// <summary>
    /// An empty table, and one that breaks off at "perhaps", which is no bool, before it reaches
    /// gold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(Header + "plain,Skin,1\nstar,Skin,perhaps\ngold,Skin,0")]
    public void A_missing_or_broken_item_table_costs_the_player_nothing(string broken)
    {
        using (var unlucky = Start(broken))
        {
            // Gold is hidden during the bad run, but the save made now must still carry it.
            Assert.DoesNotContain("gold Owned 0", Describe(unlucky));
            unlucky.Save();
        }

        using var run = Start(Items);
        Assert.Contains("gold Owned 0", Describe(run));
        Assert.Equal("gold", run.Inventory.GetCurrentItemSelected("Skin"));
    }

    [Fact]
    public void A_missing_shop_table_does_not_lock_a_new_item_for_good()
    {
        const string more = Items + "moon,Skin,0";
        // Without a shop row moon has no way to be unlocked. Saving that must not fix it, so the
        // next run works out the status anew.
        using (var unlucky = Start(more, shop: "")) unlucky.Save();
        using var run = Start(more, Shop + "\nmoon,Ads,2");
        Assert.Contains("moon Unlocked 2", Describe(run));
    }

    [Fact]
    public void Items_are_filtered_ordered_and_granted()
    {
        using var run = Start(Items);
        var inventory = run.Inventory;
        // The worn item leads, then the other owned one, then the one still to be earned.
        Assert.Equal(["gold", "plain", "star"], inventory.GetAllItemWithOrder("Skin").Select(item => item.Id));
        // One shared flag is enough: star has Ads and Gift, and the filter asks for Gift or IAP.
        Assert.Equal(["star"], inventory.GetAllItems(unlockType: UnlockType.Gift | UnlockType.IAP).Select(item => item.Id));
        Assert.Equal(["star"], inventory.GetAllItemAvailable().Keys);

        // The amount plays no part for an item: even 0 grants it.
        var prize = new Dictionary<string, int> { ["secret"] = 0 };
        Assert.False(inventory.IsAlreadyContainedItem(prize));
        inventory.AddGenericReward(prize, "chest");
        Assert.True(inventory.IsAlreadyContainedItem(prize));
    }

    private static IEnumerable<string> Describe(CoreRig run) =>
        run.Inventory.GetAllItems().Select(item => $"{item.Id} {item.CurrentStatus} {item.RemainingAdsProgress}");

    private CoreRig Start(string items, string shop = Shop, bool tablesFirst = false)
    {
        var run = new CoreRig(save);
        if (!tablesFirst) run.LoadUserData();
        run.Fill<LumaroItemBlueprint>(items);
        run.Fill<LumaroShopBlueprint>(shop);
        // Comes after both tables are filled; the save is loaded either before all of this or
        // after it.
        run.AnnounceTables();
        if (tablesFirst) run.LoadUserData();
        return run;
    }
}
