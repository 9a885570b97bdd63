/*
 * Extends the template's daily packs at two moments. Binding adds the day's background, foreground
 * and claim marker; claiming plays the unlock effect, selects the granted items and refreshes the
 * cat.
 */
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens.DailyReward;

namespace Pennypaws.Game.Screens;

/// <summary>Gives each day its own art, and puts what a day grants on the cat at once.</summary>
public sealed class DailyRewardPackViewHelper(
    IGameAssets gameAssets,
    LumaroDailyRewardController dailyRewardController,
    LoadImageHelper imageLoader,
    DailyRewardAdditionalDataBlueprint dayArt,
    LumaroItemBlueprint items,
    LumaroInventoryDataController inventory,
    LumaroDailyRewardBlueprint week) : LumaroDailyRewardPackViewHelper(gameAssets, dailyRewardController, imageLoader)
{
    public override Task BindDataItem(
        LumaroDailyRewardPackModel model, LumaroDailyRewardPackView view, LumaroDailyRewardPackPresenter presenter)
    {
        // The base binding is not awaited but handed back to the caller, so the art below may be
        // requested while it is still running.
        var binding = base.BindDataItem(model, view, presenter);
        if (view is not DailyRewardPackView gameView) return binding;

        gameView.goReadyToClaim.SetActive(model.RewardStatus == RewardStatus.Unlocked);
        var art = dayArt[model.DailyRewardRecord.Day];
        loadImageHelper.LoadLocalSpriteToUIImage(gameView.imgBackgroundDay, art.BackgroundAsset);
        loadImageHelper.LoadLocalSpriteToUIImage(gameView.imgForegroundDay, art.ForegroundAsset);
        return binding;
    }

    public override void OnClaimReward(LumaroDailyRewardPackPresenter presenter)
    {
        // The base class handles the claim before the items are selected.
        base.OnClaimReward(presenter);
        if (presenter.View is not DailyRewardPackView gameView) return;
        gameView.fXUnlock.Play();
        SelectItemIfExist(presenter.Model.DailyRewardRecord.Day);
    }

    public void SelectItemIfExist(int day)
    {
        foreach (var id in week[day].Reward.Keys)
        {
            // A reward without an entry in items has no category to be selected in, and is
            // skipped.
            if (items.TryGetValue(id, out var item)) inventory.UpdateCurrentSelectedItem(item.Category, id);
        }

        // Resolved on demand, because the current container may have no cat. The selection made
        // above stands either way, and only the refresh of skin and pose is left out.
        if (!DIExtensions.GetCurrentContainer().TryResolve<CharacterManager>(out var cat)) return;
        cat.RefreshSkin();
        cat.RefreshBeggingAnimator().Forget();
        cat.SetPlayBeggingAnim(false);
    }
}
