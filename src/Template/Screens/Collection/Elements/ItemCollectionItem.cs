/*
 * Binds one shop item to a grid cell and passes its clicks to the callbacks in the model. BindData
 * sets the status, price and listeners at once and loads the picture in the background; Dispose
 * takes the listeners off again, so a further BindData needs a Dispose before it. The model field
 * holds the current item, and both the click handlers and the late picture go by it.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Screens.Collection.Base;
using static System.FormattableString;

namespace Pennypaws.Template.Screens.Collection.Elements;

public sealed class ItemCollectionItemModel : BaseItemCollectionModel
{
    public Action<ItemCollectionItemModel>? OnSelected { get; init; }
    public Action<ItemCollectionItemModel>? OnBuy { get; init; }
}

public class ItemCollectionItemView : BaseItemCollectionView;

public class ItemCollectionItemPresenter(IGameAssets gameAssets, LumaroInventoryData inventoryData)
    : BaseItemCollectionPresenter<ItemCollectionItemView, ItemCollectionItemModel>(gameAssets)
{
    private ItemCollectionItemModel model = null!;

    protected LumaroInventoryData InventoryData => inventoryData;

    public override void BindData(ItemCollectionItemModel model)
    {
        var item = (this.model = model).LumaroItemInventoryData;
        Init(item.CurrentStatus);
        // An item without a shop record gets an empty price.
        View.PriceText.Text = Invariant($"{item.ShopBlueprintRecord?.Price}");
        View.SelectButton.Clicked += OnSelect;
        View.BuyItemButton.Clicked += OnBuyItem;
        ShowPicture(model).Forget();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Without this a reused cell would call its handlers once more for each earlier binding.
        View.SelectButton.RemoveClickListeners();
        View.BuyItemButton.RemoveClickListeners();
    }

    private async Task ShowPicture(ItemCollectionItemModel bound)
    {
        var picture = await GameAssets.LoadAssetAsync<Sprite>(bound.LumaroItemInventoryData.ItemBlueprintRecord.ImageAddress);

        // The cell may have gone on to another item meanwhile.
        if (bound == model) View.ItemImage.Sprite = picture;
    }

    private void OnSelect() => model.OnSelected?.Invoke(model);

    private void OnBuyItem() => model.OnBuy?.Invoke(model);
}

public sealed class ItemCollectionAdapter
    : BasicGridAdapter<ItemCollectionItemModel, ItemCollectionItemView, ItemCollectionItemPresenter>;
