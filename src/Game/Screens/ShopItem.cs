/*
 * Draws one cell of the shop grid and passes on its presses to select or buy. The presenter works
 * out from the model whether the item is selected, owned, and sold for coins or for an ad, and
 * switches the cell's parts to match. Cells are reused for other items, so binding sets each part
 * on or off explicitly and replaces the press actions. The picture loads separately and may arrive
 * after the rest.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;
using static System.FormattableString;

namespace Pennypaws.Game.Screens;

public sealed record ShopItemModel(LumaroItemData ItemData, Action<LumaroItemData> SelectAction, Action<LumaroItemData> BuyAction)
{
    /// <summary>The item that the cat is showing, which may be another cell's.</summary>
    public LumaroItemData? SelectedItem { get; set; }
}

public sealed class ShopItemView : TViewComponent
{
    public Image itemImg = null!;
    public Node selectedObj = null!;
    public Label softCurrencyTxt = null!;
    public Button selectedBtn = null!;
    public Button buySoftCurrencyBtn = null!;
    public Button adsBtn = null!;
    public Node normalBg = null!;
    public Node selectedBg = null!;
    public Node lockBg = null!;
    public Node adsLockBg = null!;
    public Node selectedOutline = null!;
    public Node normalOutline = null!;
    public Node adsOutline = null!;

    public Action? SelectAction { get; set; }
    public Action? BuyAction { get; set; }

    /// <summary>
    /// Wires the buttons once to whatever action is current, so rebinding a cell does not pile up
    /// handlers. The coin and ad buttons share BuyAction, as the shop tells the two apart by the
    /// item.
    /// </summary>
    protected override void Awake()
    {
        selectedBtn.Clicked += () => SelectAction?.Invoke();
        buySoftCurrencyBtn.Clicked += () => BuyAction?.Invoke();
        adsBtn.Clicked += () => BuyAction?.Invoke();
    }
}

public sealed class ShopItemPresenter(IGameAssets gameAssets) : BaseUIItemPresenter<ShopItemView, ShopItemModel>(gameAssets)
{
    /// <summary>
    /// The item bound last, against which ShowPicture checks a picture that has just loaded.
    /// </summary>
    private LumaroItemData? shown;

    public override void BindData(ShopItemModel model)
    {
        var item = shown = model.ItemData;
        ShowPicture(item).Forget();

        var (isSelected, isOwned) = (item == model.SelectedItem, item.CurrentStatus == Status.Owned);
        // An item without a shop record is neither for coins nor for an ad, so it gets no lock and
        // no buy button.
        var isForCoins = item.ShopBlueprintRecord?.UnlockType == UnlockType.SoftCurrency;
        var isForAd = item.ShopBlueprintRecord?.UnlockType == UnlockType.Ads;
        // An unselected, unowned coin item shows the normal background and outline, the lock and
        // the coin button. Once selected it swaps the first two for the selected parts but keeps
        // the lock and the button, because a previewed item can still be bought.
        Show(isSelected, View.selectedBg, View.selectedObj, View.selectedOutline);
        Show(!isSelected, View.normalBg);
        Show(!isSelected && isForCoins, View.normalOutline);
        Show(!isSelected && isForAd, View.adsOutline);
        Show(!isOwned && isForCoins, View.lockBg, View.buySoftCurrencyBtn.Node);
        Show(!isOwned && isForAd, View.adsLockBg, View.adsBtn.Node);

        // Captures the local item and not the shown field, so the action stays with the item it
        // was made for.
        View.SelectAction = () => model.SelectAction(item);
        View.BuyAction = () => model.BuyAction(item);
        if (isForCoins) View.softCurrencyTxt.Text = Invariant($"{item.ShopBlueprintRecord!.Price}");
    }

    private static void Show(bool isShown, params ReadOnlySpan<Node> parts)
    {
        foreach (var part in parts) part.SetActive(isShown);
    }

    private async Task ShowPicture(LumaroItemData item)
    {
        var picture = await GameAssets.LoadAssetAsync<Sprite>(item.ItemBlueprintRecord.ImageAddress);
        // The cell may have gone on to another item meanwhile.
        if (item == shown) View.itemImg.Sprite = picture;
    }
}
