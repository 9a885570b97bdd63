/*
 * Plays the collection screens of a running sample game by tapping them, then checks coins, item
 * status and the item in use. Each test has a game of its own, started with the test object, run
 * for a second in the constructor and disposed at the end. Open has to come before Listed and
 * Cell, because both read the view that it stores. Cell looks an item up by its place in Listed,
 * so both follow whichever tab is showing.
 */
using Pennypaws.Engine.UI;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens.Collection;
using Pennypaws.Template.Screens.CollectionNew;
using Pennypaws.Template.Screens.StarterPack;

namespace Pennypaws.Template.Tests.Screens;

public sealed class CollectionTests : IDisposable
{
    private readonly TestGame game = SampleLibrary.Game.Start();
    private LumaroNewCollectionScreen view = null!;

    public CollectionTests() => game.RunFor(1);

    private IEnumerable<string> Listed => view.itemCollectionGridAdapter.Models.Select(model => model.ItemData.Id);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Coins_buy_an_item_only_when_there_are_enough_and_it_goes_into_use()
    {
        // One coin short of the price of 100, so the first tap has to leave both the balance and
        // the status as they were.
        game.Inventory.UpdateCurrency(99);
        Open();
        game.Tap(Cell("Butler").btnBuyCoin);
        Assert.Equal((99, Status.Unlocked), (game.Inventory.GetCurrencyValue(), StatusOf("Butler")));
        Assert.True(game.Log.Contains("Not Enough Coin\nCurrent: 99, Needed: 100"));

        WatchAdFor(view.btnAddMoreCoin);
        game.Tap(Cell("Butler").btnBuyCoin);
        // The ad brought 500 coins: 99 + 500 - 100 = 499. Buying also puts the item into use
        // without a tap on its use button.
        Assert.Equal((499, "Butler"), (game.Inventory.GetCurrencyValue(), game.Inventory.GetCurrentItemSelected("Character")));
        Assert.Equal(["Butler"], Listed.Where(id => Cell(id).objUsed.ActiveSelf));

        game.Tap(Cell("Ginger").btnUse);
        // A tap on the icon moves the choice mark to Snow but leaves Ginger in use, so being
        // chosen and being in use are separate states.
        game.Tap(Cell("Snow").imgIcon);
        Assert.Equal("Ginger", game.Inventory.GetCurrentItemSelected("Character"));
        Assert.Equal(["Snow"], Listed.Where(id => Cell(id).objChoose.ActiveSelf));
    }

    [Fact]
    public void Other_items_take_their_ads_the_store_or_the_starter_pack()
    {
        Open();
        // Calico costs two ads. After the first it is still Unlocked, and the second makes it
        // Owned, as the list of owned items below shows.
        WatchAdFor(Cell("Calico").btnBuyAds);
        Assert.Equal(Status.Unlocked, StatusOf("Calico"));
        WatchAdFor(Cell("Calico").btnBuyAds);
        game.Tap(Cell("Siamese").btnBuyIap);

        game.Tap(Cell("Twilight").btnStartPack);
        game.Tap(game.Await<LumaroStartPackScreenPresenter>().View.btnBuy);
        game.Await<LumaroNewCollectionScreenPresenter>();
        // Ginger is owned without any step here. The ids come in the order of the grid, not in the
        // order in which they were gained.
        Assert.Equal(["Ginger", "Calico", "Siamese", "Twilight"], Listed.Where(id => StatusOf(id) == Status.Owned));
        Assert.True(Cell("Twilight").btnUse.Node.ActiveSelf);
    }

    [Fact]
    public void A_tab_lists_its_category_as_far_as_the_ways_to_unlock_are_open()
    {
        // Set before the screen opens, so that its first list is already filtered. Calico, Siamese
        // and Twilight, which are got in other ways, drop out of it.
        game.Resolve<LumaroUserLevelData>().UnlockedFeature = UnlockType.SoftCurrency;
        Open();
        Assert.Equal(["Ginger", "Butler", "Snow", "Tiger"], Listed);

        game.Tap(view.topButtonBarAdapter.GetPresenterAtIndex(1).View);
        Assert.Equal(["Plead", "Wave", "Dance", "Drum", "Guitar"], Listed);
        Assert.Equal([false, true], view.topButtonBarAdapter.GetPresenters().Select(tab => tab.View.btnChoose.Node.ActiveSelf));
    }

    [Fact]
    public void A_random_unlock_spins_with_the_input_off_and_grants_one_of_the_unknown_items()
    {
        string[] unknown = ["Snow", "Tiger"];
        Open();
        Assert.False(view.btnUnlockRandom.Node.ActiveSelf);
        // Without their records the two items count as unknown, which gives the random unlock
        // something to draw. The tap on the first tab then refreshes the view, and the button that
        // was hidden can be pressed.
        foreach (var id in unknown) game.Resolve<LumaroInventoryData>().IDToItemData.Remove(id);
        game.Tap(view.topButtonBarAdapter.GetPresenterAtIndex(0).View);
        game.Step();

        WatchAdFor(view.btnUnlockRandom);
        // WatchAdFor has already run a second past the ad, so the spin is still going here and the
        // input is still off.
        Assert.Null(EventSystem.Current);

        game.RunFor(3);
        Assert.NotNull(EventSystem.Current);
        // Assert.Single fails unless exactly one of the two is now owned, and returns its id,
        // which must also be the item in use.
        Assert.Equal(Assert.Single(unknown, game.Inventory.HasItem), game.Inventory.GetCurrentItemSelected("Character"));
    }

    [Fact]
    public void A_random_unlock_with_nothing_to_win_shows_no_ad_and_leaves_the_input_on()
    {
        Open();
        // The button is hidden while nothing is unknown, so it is forced on to let the tap reach
        // its handler.
        view.btnUnlockRandom.Node.SetActive(true);
        game.Step();
        game.Tap(view.btnUnlockRandom);
        game.RunFor(1);

        Assert.Null(game.Networks.Display.FullScreen);
        Assert.NotNull(EventSystem.Current);
    }

    [Fact]
    public void The_older_collection_lists_items_on_its_second_tab_and_gives_them_away()
    {
        game.Inventory.UpdateCurrency(300);
        var older = game.Show<LumaroCollectionScreenPresenter>().View;
        var grid = older.ItemCollectionAdapter;
        Assert.Equal((false, true), (grid.Node.ActiveSelf, older.CharactersButton.isOn));

        game.Tap(older.ItemsButton);
        game.Step();
        Assert.Equal((true, false), (grid.Node.ActiveSelf, older.CharactersButton.isOn));
        Assert.Equal([2, 9, 10, 11, 12], grid.Models.Select(model => model.Index));

        // The argument is the place in the grid, not the model's Index: place 1 is the second
        // model, whose Index is 9.
        var wave = grid.GetPresenterAtIndex(1).View;
        game.Tap(wave.BuyItemButton);
        // The balance stays at 300, so this screen hands the item over without taking coins.
        Assert.Equal((300, Status.Owned, true), (game.Inventory.GetCurrencyValue(), StatusOf("Wave"), wave.OwnedObj.ActiveSelf));
    }

    private void Open() => view = game.Show<LumaroNewCollectionScreenPresenter>().View;

    /// <summary>
    /// The id must be listed on the tab that is showing. For another id IndexOf gives -1, which is
    /// no place in the grid.
    /// </summary>
    private ItemCollectionItemView Cell(string id) =>
        view.itemCollectionGridAdapter.GetPresenterAtIndex(Listed.ToList().IndexOf(id)).View;

    private Status StatusOf(string id) => game.Inventory.GetItemData(id).CurrentStatus;

    /// <summary>
    /// The tap must bring up a full ad on the display network. The extra second leaves time for the
    /// reward to reach the data and the view.
    /// </summary>
    private void WatchAdFor(Button button)
    {
        game.Tap(button);
        game.WatchAd(game.Networks.Display);
        game.RunFor(1);
    }
}
