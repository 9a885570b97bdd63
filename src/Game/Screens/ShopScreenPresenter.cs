/*
 * Runs the shop: tabs choose a category, the grid lists its items, and picking one shows it on the
 * cat. OnViewReady gives the tabs their categories, which ChangeCategory relies on to fill the
 * grid. Picking an owned item also equips it, while an unowned one is just previewed, so Leave has
 * the cat refreshed on the way out. Buying joins the same path by granting the item and then
 * selecting it.
 */
using System.Globalization;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Screens;

/// <summary>Sells skins and begging poses, and shows each on the cat as soon as it is picked.</summary>
[ScreenInfo(nameof(ShopScreenView))]
public sealed partial class ShopScreenPresenter(
    SignalBus signalBus,
    LumaroCategoryItemBlueprint categories,
    UIMiscParamBlueprint uiParams,
    LumaroInventoryDataController inventory,
    LumaroAdServiceWrapper ads,
    IScreenManager screenManager,
    GameStateMachine states,
    CharacterManager cat,
    CharacterLocalDataController character,
    LevelExpBlueprint levelExp,
    CurrencyMiscParamBlueprint currencyParams,
    MiscParamBlueprint miscParams,
    ILoggerManager loggerManager) : LumaroBaseScreenPresenter<ShopScreenView>(signalBus, loggerManager)
{
    public override Task BindData()
    {
        var level = character.CharacterLevelData;
        View.characterLevelProgressView.SetCharacterLevelData(level, levelExp[level.Level].Exp);
        // The text is a format string from the parameter table: "+{0}" with an amount of 50 would
        // read "+50".
        View.txtRewardCoin.Text = string.Format(
            CultureInfo.InvariantCulture, miscParams.RewardCoinInShopReplacement, miscParams.RewardCoinAmountInShop);
        return ChangeCategory(uiParams.FistCategoryInShop);
    }

    /// <summary>Marks an item in the grid and shows it on the cat, without equipping it.</summary>
    public void OnItemSelected(LumaroItemData item)
    {
        // All cells get the selected item, so the one selected before loses its mark in the same
        // refresh.
        foreach (var cell in View.itemAdapter.Models) cell.SelectedItem = item;
        View.itemAdapter.Refresh();
        Preview(item).Forget();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        foreach (var (index, tab) in View.listTab.Index())
        {
            // With four tabs and two categories, tabs 0 and 1 are bound and 2 and 3 are turned
            // off. The check below then keeps the index inside the category list.
            tab.SetActiveTab(index < uiParams.ShopCategoryList.Count);
            if (index >= uiParams.ShopCategoryList.Count) continue;
            var category = categories[uiParams.ShopCategoryList[index]];
            tab.BindData(category.Id, category.Title);
            tab.OnClick = _ => ChangeCategory(category.Id).Forget();
        }

        // The ad's result is ignored: the player leaves whatever it was.
        View.backButton.Clicked += () => ads.ShowInterstitialAd(InterstitialAdsPlacement.BackInShop, _ => Leave());
        View.rewardButton.Clicked += () => ads.ShowRewardedAd(RewardedPlacement.RewardCoinInShop, PayFreeCoins);
    }

    private Task ChangeCategory(string category)
    {
        foreach (var tab in View.listTab) tab.SetStateTab(tab.IsCategory(category));
        // A category without a tab leaves the grid as it was, though by now no tab is marked as
        // current.
        if (!View.listTab.Exists(tab => tab.IsCategory(category))) return Task.CompletedTask;

        // With nothing equipped in this category the result is null, and no cell starts out
        // marked.
        var equipped = inventory.GetCurrentItemSelected(category) is { } id ? inventory.GetItemData(id, Status.Owned) : null;
        return View.itemAdapter.InitItemAdapter(inventory.GetAllItemWithOrder(category)
            .Select(item => new ShopItemModel(item, OnSelectItem, OnBuyItem) { SelectedItem = equipped }));
    }

    private void OnSelectItem(LumaroItemData item)
    {
        // Equipping is limited to owned items, but the preview that follows is not.
        if (item.CurrentStatus == Status.Owned) inventory.UpdateCurrentSelectedItem(item.ItemBlueprintRecord.Category, item.Id);
        OnItemSelected(item);
    }

    private async Task Preview(LumaroItemData item)
    {
        var category = item.ItemBlueprintRecord.Category;
        if (category == ItemCategory.Character) cat.ChangeSkin(item.Id);
        if (category != ItemCategory.BeggingPose) return;

        // The new animator must be in place before the cat is told to play with it.
        await cat.ChangeBeggingAnimator(item.Id, true);
        // The player may have left during the wait, and starting the pose then would undo
        // RestoreCat and keep the cat begging outside the shop.
        if (ScreenStatus == ScreenStatus.Opened) cat.SetPlayBeggingAnim(true);
    }

    private void Leave()
    {
        // Called back from an ad, by which time the shop may have been closed; a second call must
        // not change screens and state again.
        if (ScreenStatus != ScreenStatus.Opened) return;
        RestoreCat().Forget();
        screenManager.CloseAllScreen();
        screenManager.OpenScreen<GameplayScreenPresenter>().Forget();
        states.TransitionTo<GameIdleState>();
    }

    /// <summary>
    /// Clears away previews, which may have dressed the cat in something unowned. The animator is
    /// awaited so that the stop applies to the refreshed one and not to the previewed one.
    /// </summary>
    private async Task RestoreCat()
    {
        cat.RefreshSkin();
        await cat.RefreshBeggingAnimator();
        cat.SetPlayBeggingAnim(false);
    }
}
