/*
 * Builds one model per available item and one tab per category, then keeps grid and tabs in step
 * with what the player does. BindData fills the item list, lets BindDataCollectionForAdapter
 * number the items and make the tabs, and opens the first tab. From then on
 * currentSelectedCategoryIndex decides which models are shown. The item models call back into
 * OnSelectItem, OnUseItem and OnBuyItem, which change the shared models and redraw the cells
 * through RefreshCells.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Services.Purchase;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens.Home;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens.CollectionNew;

/// <summary>A tab for each category of items, and in each the items to highlight, get and put in use.</summary>
[ScreenInfo(nameof(LumaroNewCollectionScreen))]
public partial class LumaroNewCollectionScreenPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    EventSystem eventSystem,
    IIapServices store,
    LumaroAdServiceWrapper ads,
    IGameAssets gameAssets,
    IScreenManager screenManager,
    LumaroCategoryItemBlueprint categoryTable,
    LumaroItemBlueprint itemTable,
    LumaroInventoryDataController inventory,
    LumaroLevelDataController levels) : LumaroBaseScreenPresenter<LumaroNewCollectionScreen>(signalBus, loggerManager)
{
    protected readonly List<ItemCollectionItemModel> itemCollectionItemModels = [];
    protected readonly List<TopButtonItemModel> topButtonItemModels = [];

    private int currentSelectedCategoryIndex;

    /// <summary>
    /// Tabs are numbered in the order of categoryTable.Values, so GetAt has to follow that order,
    /// and a row's key has to equal its Id, by which the items are numbered.
    /// </summary>
    private List<ItemCollectionItemModel> ShownModels => ModelsOf(categoryTable.GetAt(currentSelectedCategoryIndex).Key);

    public override async Task BindData()
    {
        // The list outlives a binding; without this, binding again would list each item twice.
        itemCollectionItemModels.Clear();
        PrePareModel();
        await BindDataCollectionForAdapter();
        // Each binding goes back to the first tab. With no categories nothing is opened, and the
        // lookup by index is not reached.
        if (topButtonItemModels is [var first, ..]) OnButtonCategorySelected(first).Forget();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnHome.Clicked += () => OnClickHomeButton().Forget();
        View.btnUnlockRandom.Clicked += OnClickUnlockRandomButton;
        View.btnAddMoreCoin.Clicked += OnClickAddMoreCoinButton;
    }

    protected virtual Task OnClickHomeButton() => screenManager.OpenScreen<LumaroHomeTapToPlayScreenPresenter>();

    /// <summary>The moment to change the models, before any is shown.</summary>
    protected virtual void RebindModelData() { }

    protected virtual async Task OnButtonCategorySelected(TopButtonItemModel tab)
    {
        currentSelectedCategoryIndex = tab.Index;
        // Each tab compares its own Index with SelectedIndex, so all of them need the new value,
        // and the tab bar is refreshed below to show it.
        foreach (var other in topButtonItemModels) other.SelectedIndex = tab.Index;

        await View.itemCollectionGridAdapter.InitItemAdapter(ShownModels);
        View.topButtonBarAdapter.Refresh();
        // Set only when a tab opens; a press on the button checks the candidates again for itself.
        View.btnUnlockRandom.Node.SetActive(RandomCandidates.Count > 0);
    }

    protected virtual void OnUsedItem(LumaroItemData itemData) { }

    protected virtual void OnSelectedItem(LumaroItemData itemData) { }

    private List<ItemCollectionItemModel> ModelsOf(string category) =>
        itemCollectionItemModels.FindAll(model => model.ItemBlueprintRecord.Category == category);

    /// <summary>
    /// Leaves out items whose unlock type is not yet available to the player. The filter reads the
    /// shop row without a null check, so each item in the table needs one.
    /// </summary>
    private void PrePareModel() => itemCollectionItemModels.AddRange(itemTable.Keys
        .Select(id => inventory.GetItemData(id, Status.Unlocked))
        .Where(item => levels.IsFeatureUnlocked(item.ShopBlueprintRecord!.UnlockType))
        .Select(item => new ItemCollectionItemModel
        {
            ItemData = item,
            OnBuyItem = OnBuyItem,
            OnSelectItem = OnSelectItem,
            OnUseItem = OnUseItem,
        }));

    private async Task BindDataCollectionForAdapter()
    {
        List<TopButtonItemModel> tabs = [];
        foreach (var category in categoryTable.Values)
        {
            tabs.Add(new TopButtonItemModel
            {
                Index = tabs.Count,
                SelectedIndex = currentSelectedCategoryIndex,
                Title = category.Title,
                Icon = await gameAssets.LoadAssetAsync<Sprite>(category.Icon),
                OnSelected = tab => OnButtonCategorySelected(tab).Forget(),
            });

            var (models, idInUse) = (ModelsOf(category.Id), inventory.GetCurrentItemSelected(category.Id));
            // An item in use at position 2 gives 2. If the id is not among the listed items,
            // FindIndex gives -1, which is raised to 0, so the first item is marked as used.
            var used = Math.Max(0, models.FindIndex(model => model.ItemData.Id == idInUse));
            // ItemIndex counts within one category, so the same number occurs in several tabs.
            // Code that compares or assigns these indices must therefore keep to the models of one
            // category.
            foreach (var (index, model) in models.Index())
                (model.ItemIndex, model.IndexItemUsed, model.IndexItemSelected) = (index, used, used);
        }

        // Only now, for a second binding may have begun while the icons were loading.
        topButtonItemModels.Clear();
        topButtonItemModels.AddRange(tabs);
        RebindModelData();
        await View.topButtonBarAdapter.InitItemAdapter(topButtonItemModels);
    }

    private void OnSelectItem(ItemCollectionItemModel model)
    {
        // Moves only the highlight. IndexItemUsed and the inventory stay as they are until
        // OnUseItem.
        foreach (var other in ShownModels) other.IndexItemSelected = model.ItemIndex;
        OnSelectedItem(model.ItemData);
        RefreshCells();
    }

    /// <summary>
    /// Reached both from a cell and at the end of a purchase.
    /// </summary>
    private void OnUseItem(ItemCollectionItemModel model)
    {
        // The inventory decides, not the model: an item that is missing there or not owned cannot
        // be put in use.
        if (!inventory.TryGetItemData(model.ItemData.Id, out var item) || item.CurrentStatus != Status.Owned) return;

        // The item's own category: a purchase may come through after the player has gone to another tab.
        var category = model.ItemBlueprintRecord.Category;
        foreach (var other in ModelsOf(category)) other.IndexItemUsed = other.IndexItemSelected = model.ItemIndex;
        inventory.UpdateCurrentSelectedItem(category, item.Id);
        OnUsedItem(model.ItemData);
        RefreshCells();
    }

    private void RefreshCells()
    {
        // Ad and store callbacks can arrive after the screen has gone, when there is no grid left
        // to redraw.
        if (View.IsAlive()) View.itemCollectionGridAdapter.Refresh();
    }
}
