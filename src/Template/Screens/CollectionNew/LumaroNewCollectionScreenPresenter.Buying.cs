/*
 * Takes a press on an item or a button through payment to an item in use. OnBuyItem picks the
 * payment by the unlock type in the shop row; currency, store and ad purchases then meet in
 * BuyItemCompleted(model), which records ownership and hands over to OnUseItem. A random unlock
 * comes to the same place through an ad and a spin, during which the shared event system is
 * switched off. Daily reward and lucky spin are empty hooks for a derived presenter.
 */
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Core.Utilities;
using Pennypaws.Template.Screens.StarterPack;
using static System.FormattableString;

namespace Pennypaws.Template.Screens.CollectionNew;

// The ways to come by an item, and by the coins for one.
public partial class LumaroNewCollectionScreenPresenter
{
    /// <summary>The placement of this screen's ads, and the source of its payments.</summary>
    public const string Placement = "Collection";

    protected virtual int CoinAddAmount => 500;

    /// <summary>
    /// Worked out afresh at each read from the tab now shown, so the answer can differ before and
    /// after an ad.
    /// </summary>
    private List<ItemCollectionItemModel> RandomCandidates => ShownModels.FindAll(model => !inventory.HasItem(model.ItemData.Id));

    protected virtual void OnClickAddMoreCoinButton() => ads.ShowRewardedAd(Placement, BuyItemCompleted);

    protected virtual void OnClickUnlockRandomButton()
    {
        // Nobody should sit through an ad for nothing.
        if (RandomCandidates.Count > 0) ads.ShowRewardedAd(Placement, SpinForItem);
    }

    protected virtual void OnRandomItemComplete(ItemCollectionItemModel model) { }

    protected virtual void OnBuyStartedPackComplete(string packId, int quantity) { }

    protected virtual void BuyWithDailyReward(ItemCollectionItemModel model) { }

    protected virtual void BuyWithLuckySpin(ItemCollectionItemModel model) { }

    protected virtual void BuyWithSoftCurrency(ItemCollectionItemModel model, Action? onFail = null)
    {
        var shopRow = model.ShopBlueprintRecord!;
        var have = inventory.GetCurrencyValue(shopRow.CurrencyID);
        // A balance equal to the price is enough: 100 buys an item for 100. OnBuyItem passes no
        // onFail, so from there a shortfall is only logged.
        if (have < shopRow.Price)
        {
            Logger.Info(Invariant($"Not Enough {shopRow.CurrencyID}\nCurrent: {have}, Needed: {shopRow.Price}"));
            onFail?.Invoke();
            return;
        }

        inventory.AddCurrency(-shopRow.Price, shopRow.CurrencyID, Placement);
        BuyItemCompleted(model);
    }

    /// <summary>One step towards owning an item: the only one, unless it asks for several ads.</summary>
    protected void BuyItemCompleted(ItemCollectionItemModel model)
    {
        // The count drops before the test. From 3, two calls leave 2 and 1 and stop, and the third
        // reaches 0 and grants the item; from 0 or 1 the first call grants it.
        if (--model.ItemData.RemainingAdsProgress > 0) return;

        // Ownership has to be recorded first, because OnUseItem returns early for an item the
        // inventory does not report as owned.
        inventory.SetOwnedItemData(model.ItemData, isSelected: true);
        OnUseItem(model);
    }

    /// <summary>
    /// The reward for the coin ad. Unlike the overload for a model, it grants coins and no item.
    /// </summary>
    private void BuyItemCompleted()
    {
        inventory.AddCurrency(
            CoinAddAmount, LumaroInventoryDataController.DefaultSoftCurrencyID, Placement, View.btnAddMoreCoin.RectNode);
        RefreshCells();
    }

    private void OnBuyItem(ItemCollectionItemModel model)
    {
        switch (model.ShopBlueprintRecord!.UnlockType)
        {
            case UnlockType.None or UnlockType.Progression or UnlockType.Gift or UnlockType.All: break;
            case UnlockType.IAP: BuyWithIAP(model); break;
            case UnlockType.SoftCurrency: BuyWithSoftCurrency(model); break;
            case UnlockType.Ads: BuyWithAds(model); break;
            case UnlockType.DailyReward: BuyWithDailyReward(model); break;
            case UnlockType.LuckySpin: BuyWithLuckySpin(model); break;
            case UnlockType.StartedPack: BuyWithStartedPack(); break;
            // An unlock type not listed above fails loudly instead of leaving a button that does
            // nothing.
            case var other: throw new ArgumentOutOfRangeException(nameof(model), other, "No single way to buy the item.");
        }
    }

    private void BuyWithIAP(ItemCollectionItemModel model) =>
        store.BuyProductID(model.ShopBlueprintRecord!.Id, (_, _) => BuyItemCompleted(model));

    private void BuyWithAds(ItemCollectionItemModel model) => ads.ShowRewardedAd(Placement, () => BuyItemCompleted(model));

    private void BuyWithStartedPack() =>
        screenManager.OpenScreen<LumaroStartPackScreenPresenter, LumaroStaterPackModel>(new(OnBuyStartedPackComplete)).Forget();

    /// <summary>The spin outlasts the screen, so that the ad is always paid for and the input always comes back.</summary>
    private void SpinForItem()
    {
        var candidates = RandomCandidates;
        // The press was checked before the ad; the candidates are counted again here because they
        // may have changed while it ran.
        if (candidates is []) return;

        eventSystem.Enabled = false;
        // Item indices start at 0, so -1 matches no item and clears the highlight in all
        // categories.
        foreach (var model in itemCollectionItemModels) model.IndexItemSelected = -1;
        candidates.GachaItemWithTimer(null, Settle, Highlight, candidates.Count == 1 ? 0.3f : 3, currentCycle: 0.1f);

        void Highlight(ItemCollectionItemModel picked)
        {
            // Again and again, because the end of the ad hands the input back.
            eventSystem.Enabled = false;
            foreach (var candidate in candidates) candidate.IndexItemSelected = picked.ItemIndex;
            RefreshCells();
        }

        void Settle(ItemCollectionItemModel picked)
        {
            Highlight(picked);
            // Has to follow Highlight, which has just switched the input off again.
            eventSystem.Enabled = true;
            OnRandomItemComplete(picked);
            BuyItemCompleted(picked);
        }
    }
}
