/*
 * Holds what collection cells have in common: the model of one item, the view with its state nodes
 * and buttons, and a presenter base that turns a status into visible nodes. A derived presenter
 * calls Init while binding, and has to call it again when the status changes, since nothing here
 * watches the item. Clicks and prices are left to the derived class.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Screens.Collection.Base;

public class BaseItemCollectionModel
{
    /// <summary>The position of the item's row in the shop table, among those of every category.</summary>
    public int Index { get; init; }

    public required LumaroItemData LumaroItemInventoryData { get; init; }
    public string Category { get; init; } = "";
    public Action? OnNotEnoughMoney { get; init; }
}

public class BaseItemCollectionView : TViewComponent
{
    public Node UnlockedObj { get; set; } = null!;
    public Node LockedObj { get; set; } = null!;
    public Node OwnedObj { get; set; } = null!;
    public Node? ChoosedObj { get; set; }
    public Image ItemImage { get; set; } = null!;
    public Label PriceText { get; set; } = null!;
    public Button SelectButton { get; set; } = null!;
    public Button BuyItemButton { get; set; } = null!;
}

public abstract class BaseItemCollectionPresenter<TView, TModel>(IGameAssets gameAssets)
    : BaseUIItemPresenter<TView, TModel>(gameAssets) where TView : BaseItemCollectionView where TModel : BaseItemCollectionModel
{
    /// <summary>An item that is still in progress looks locked.</summary>
    protected void Init(Status status)
    {
        // Each call sets all three nodes, so a reused cell keeps nothing of its previous item's
        // status.
        View.OwnedObj.SetActive(status == Status.Owned);
        View.UnlockedObj.SetActive(status == Status.Unlocked);
        View.LockedObj.SetActive(status is Status.Locked or Status.InProgress);
    }
}
