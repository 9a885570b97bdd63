/*
 * Describes one collection cell: its model, its view and the presenter that joins them. The view
 * wires its buttons in Awake to action properties, and a binding replaces those actions instead of
 * adding listeners. The presenter hands the model and view to LumaroCollectionItemViewHelper,
 * which fills the cell and sets the actions. A click thus runs from the button through an action
 * property to the model's callback.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Screens.CollectionNew;

/// <summary>One item of a category. The indices count within that category.</summary>
public sealed class ItemCollectionItemModel
{
    public required LumaroItemData ItemData { get; set; }
    public int ItemIndex { get; set; }
    /// <summary>
    /// The item counts as in use when this equals its ItemIndex, so the model needs the current
    /// value before it is bound again.
    /// </summary>
    public int IndexItemUsed { get; set; }

    /// <summary>The highlighted item; -1 for none.</summary>
    public int IndexItemSelected { get; set; }

    public Action<ItemCollectionItemModel>? OnSelectItem { get; set; }
    public Action<ItemCollectionItemModel>? OnBuyItem { get; set; }
    public Action<ItemCollectionItemModel>? OnUseItem { get; set; }

    public LumaroItemRecord ItemBlueprintRecord => ItemData.ItemBlueprintRecord;
    /// <summary>
    /// Null when the item has no shop row, which readers have to allow for.
    /// </summary>
    public LumaroShopRecord? ShopBlueprintRecord => ItemData.ShopBlueprintRecord;
}

public class ItemCollectionItemView : TViewComponent
{
    public Node objChoose = null!;
    public Node objNormal = null!;
    public Node objUsed = null!;
    public Node objStaredPack = null!;
    public Node objChooseStaredPack = null!;
    public Image imgIcon = null!;

    /// <summary>Lies over the coin button while the player cannot afford the item.</summary>
    public Image imgLockBuyCoin = null!;

    public Label txtPrice = null!;
    public Button btnBuyCoin = null!;
    public Button btnBuyAds = null!;
    public Button btnBuyIap = null!;
    public Button btnDailyReward = null!;
    public Button btnLuckySpin = null!;
    public Button btnSelect = null!;
    public Button btnUse = null!;
    public Button btnStartPack = null!;

    public Action? OnBuyCoin { get; set; }
    public Action? OnBuyAds { get; set; }
    public Action? OnBuyIap { get; set; }
    public Action? OnSelect { get; set; }
    public Action? OnUse { get; set; }
    public Action? OnBuyDailyReward { get; set; }
    public Action? OnBuyLuckySpin { get; set; }
    public Action? OnBuyStartPack { get; set; }

    protected override void Awake()
    {
        // The property is read at the time of the click, so a new binding takes effect without
        // touching the listeners, and an unset action does nothing.
        btnBuyCoin.Clicked += () => OnBuyCoin?.Invoke();
        btnBuyAds.Clicked += () => OnBuyAds?.Invoke();
        btnBuyIap.Clicked += () => OnBuyIap?.Invoke();
        btnSelect.Clicked += () => OnSelect?.Invoke();
        btnUse.Clicked += () => OnUse?.Invoke();
        btnDailyReward.Clicked += () => OnBuyDailyReward?.Invoke();
        btnLuckySpin.Clicked += () => OnBuyLuckySpin?.Invoke();
        btnStartPack.Clicked += () => OnBuyStartPack?.Invoke();
    }
}

public sealed class ItemCollectionItemPresenter(IGameAssets gameAssets, LumaroCollectionItemViewHelper binder)
    : BaseUIItemPresenter<ItemCollectionItemView, ItemCollectionItemModel>(gameAssets)
{
    /// <summary>
    /// Not awaited, so the picture may arrive after this returns, and even after the cell has been
    /// bound to another item.
    /// </summary>
    public override void BindData(ItemCollectionItemModel model) => binder.BindDataItem(model, View).Forget();

    public override void Dispose() => binder.DisposeItem(View);
}
