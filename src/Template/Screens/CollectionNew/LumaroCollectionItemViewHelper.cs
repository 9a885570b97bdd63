/*
 * Decides what a collection cell shows and which of its buttons are offered. BindDataItem writes
 * the price, then SetViewItem points the view's actions at the model and
 * SetButtonStatusAndBorderStatus picks the buttons and frames, and last the picture is loaded. The
 * methods are virtual, so a game can replace one stage and keep the rest.
 */
using System.Globalization;
using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Assets;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Screens.CollectionNew;

/// <summary>Fills a cell of the collection: the frame and the buttons that fit the item's status and way of unlocking.</summary>
public class LumaroCollectionItemViewHelper(IGameAssets gameAssets, LumaroInventoryDataController inventory)
{
    public virtual async Task BindDataItem(ItemCollectionItemModel model, ItemCollectionItemView view)
    {
        // The picture comes last: a cell must not sell its previous item while the next one's picture loads.
        view.txtPrice.Text = model.ShopBlueprintRecord?.Price.ToString(CultureInfo.InvariantCulture) ?? "";
        SetViewItem(model, view);
        // SetViewItem makes a new OnSelect for each binding, so a different one after the load
        // means that the cell has moved on and this picture is stale. An override has to keep
        // setting it.
        var binding = view.OnSelect;
        var picture = await gameAssets.LoadAssetAsync<Sprite>(model.ItemBlueprintRecord.ImageAddress);
        if (view.OnSelect == binding) view.imgIcon.Sprite = picture;
    }

    public virtual void DisposeItem(ItemCollectionItemView view) { }

    public virtual void SetViewItem(ItemCollectionItemModel model, ItemCollectionItemView view)
    {
        // These ways of buying end in the one callback, which can tell them apart only by the
        // model it is given.
        view.OnBuyAds = view.OnBuyCoin = view.OnBuyIap = view.OnBuyDailyReward = view.OnBuyLuckySpin = view.OnBuyStartPack =
            () => model.OnBuyItem?.Invoke(model);
        view.OnSelect = () => model.OnSelectItem?.Invoke(model);
        view.OnUse = () => model.OnUseItem?.Invoke(model);
        SetButtonStatusAndBorderStatus(model, view);
    }

    public virtual void SetButtonStatusAndBorderStatus(ItemCollectionItemModel model, ItemCollectionItemView view)
    {
        var (status, unlock) = (model.ItemData.CurrentStatus, model.ShopBlueprintRecord?.UnlockType);
        var (isUsed, isSelected) = (model.ItemIndex == model.IndexItemUsed, model.ItemIndex == model.IndexItemSelected);
        var isPlain = unlock != UnlockType.StartedPack || status == Status.Owned;
        // Null matches no button below, so an unlocked Ads item offers btnBuyAds alone, and a
        // locked or owned item offers none.
        var offer = status == Status.Unlocked ? unlock : null;

        view.btnBuyCoin.Node.SetActive(offer == UnlockType.SoftCurrency);
        view.imgLockBuyCoin.Node.SetActive(!IsItemBuyCoinAble(model));
        view.btnUse.Node.SetActive(status == Status.Owned && !isUsed);
        view.btnSelect.Node.SetActive(status != Status.Locked);
        view.btnBuyAds.Node.SetActive(offer == UnlockType.Ads);
        view.btnBuyIap.Node.SetActive(offer == UnlockType.IAP);
        view.btnDailyReward.Node.SetActive(offer == UnlockType.DailyReward);
        view.btnLuckySpin.Node.SetActive(offer == UnlockType.LuckySpin);
        view.btnStartPack.Node.SetActive(offer == UnlockType.StartedPack);
        view.objUsed.SetActive(isUsed);
        // With ItemIndex 2, IndexItemSelected 2 and IndexItemUsed 0, a plain item shows objChoose
        // alone; were it also the one in use, it would show objUsed alone.
        view.objChoose.SetActive(isPlain && isSelected && !isUsed);
        view.objChooseStaredPack.SetActive(!isPlain && isSelected && !isUsed);
        view.objNormal.SetActive(isPlain && !isSelected);
        view.objStaredPack.SetActive(!isPlain && !isUsed);
    }

    /// <summary>
    /// An item with no shop record or no currency counts as affordable, so the lock stays off.
    /// </summary>
    public virtual bool IsItemBuyCoinAble(ItemCollectionItemModel model) =>
        model.ShopBlueprintRecord is not { CurrencyID.Length: > 0 } shop ||
            inventory.IsAffordCurrency(shop.CurrencyID, shop.Price);
}
