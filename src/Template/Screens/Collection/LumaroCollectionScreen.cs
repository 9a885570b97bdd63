/*
 * Shows a collection with a character tab and an item tab. BindData builds the item rows from the
 * shop table and opens the character tab; the tab buttons then decide whether the grid is filled
 * and shown. Each row carries callbacks into this presenter, so a buy in a cell comes back here,
 * updates the inventory and redraws the grid.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Core.Views;
using Pennypaws.Template.Screens.Collection.Elements;
using Pennypaws.Template.Screens.Home;

namespace Pennypaws.Template.Screens.Collection;

public class LumaroCollectionScreenView : BaseView
{
    public LumaroCurrencyView? CoinText { get; set; }
    public Button HomeButton { get; set; } = null!;
    public LumaroOnOffButton CharactersButton { get; set; } = null!;
    public LumaroOnOffButton ItemsButton { get; set; } = null!;
    public Button WatchAdsButton { get; set; } = null!;
    public ItemCollectionAdapter ItemCollectionAdapter { get; set; } = null!;
}

/// <summary>The older, simpler collection. Only its item tab lists anything, and buying there costs nothing.</summary>
[ScreenInfo(nameof(LumaroCollectionScreenView))]
public class LumaroCollectionScreenPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    IScreenManager screenManager,
    LumaroShopBlueprint shopTable,
    LumaroItemBlueprint itemTable,
    LumaroInventoryDataController inventory) : LumaroBaseScreenPresenter<LumaroCollectionScreenView>(signalBus, loggerManager)
{
    private const string CharacterTab = "Character";
    private const string ItemTab = "Item";

    private readonly List<ItemCollectionItemModel> itemLists = [];

    public override Task BindData()
    {
        // The rows must exist before a tab is opened, as the item tab hands this list to the grid.
        GetItemDataList(itemLists);
        OnClickCharacters();
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.HomeButton.Clicked += OnClickHome;
        View.CharactersButton.Button.Clicked += OnClickCharacters;
        View.ItemsButton.Button.Clicked += OnClickItem;
    }

    private void GetItemDataList(List<ItemCollectionItemModel> list)
    {
        list.Clear();
        // The index counts all shop rows, skipped ones too: with a character first and two items
        // after it, the items get 1 and 2.
        foreach (var (index, id) in shopTable.Keys.Index())
        {
            if (itemTable.GetDataById(id).Category != ItemTab) continue;

            list.Add(new ItemCollectionItemModel
            {
                Index = index,
                LumaroItemInventoryData = inventory.GetItemData(id),
                Category = ItemTab,
                OnBuy = OnBuyItem,
                OnSelected = OnSelectedItem,
            });
        }
    }

    private async Task SelectTabCategory(string tab)
    {
        // The grid is filled before it is shown; any other tab just hides it.
        if (tab == ItemTab) await View.ItemCollectionAdapter.InitItemAdapter(itemLists);
        View.ItemCollectionAdapter.Node.SetActive(tab == ItemTab);
    }

    private void OnClickCharacters()
    {
        SelectTabCategory(CharacterTab).Forget();
        ConfigBtnStatus(isCharacterActive: true, isItemActive: false);
    }

    private void OnClickItem()
    {
        // Not awaited, so the buttons change at once even if the grid is still filling.
        SelectTabCategory(ItemTab).Forget();
        ConfigBtnStatus(isCharacterActive: false, isItemActive: true);
    }

    private void ConfigBtnStatus(bool isCharacterActive, bool isItemActive)
    {
        View.CharactersButton.SetOnOff(isCharacterActive);
        View.ItemsButton.SetOnOff(isItemActive);
    }

    private void OnClickHome() => screenManager.OpenScreen<LumaroHomeSimpleScreenPresenter>().Forget();

    private void OnBuyItem(ItemCollectionItemModel model)
    {
        // The row's own data is set as well as the inventory, because the cells draw from it on
        // Refresh.
        model.LumaroItemInventoryData.CurrentStatus = Status.Owned;
        inventory.UpdateStatusItemData(model.LumaroItemInventoryData.Id, Status.Owned);
        View.ItemCollectionAdapter.Refresh();
    }

    /// <summary>
    /// The selection is not stored here; the cells are only drawn again.
    /// </summary>
    private void OnSelectedItem(ItemCollectionItemModel model) => View.ItemCollectionAdapter.Refresh();
}
