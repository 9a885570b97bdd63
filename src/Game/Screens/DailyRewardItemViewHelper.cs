/*
 * Adjusts a daily reward item after the template has bound it. A begging pose swaps the still
 * picture for the preview image and signals which pose to show; other rewards keep the picture.
 */
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Signals;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens.DailyReward;

namespace Pennypaws.Game.Screens;

/// <summary>Shows a begging pose as the cat doing it, and leaves a claimed day empty.</summary>
public sealed class DailyRewardItemViewHelper(
    IGameAssets gameAssets,
    LumaroDailyRewardController dailyRewardController,
    LumaroItemBlueprint items,
    SignalBus signalBus,
    LoadImageHelper imageLoader) : LumaroDailyRewardItemViewHelper(gameAssets, dailyRewardController, imageLoader)
{
    public override void BindDataItem(
        LumaroDailyRewardItemModel model, LumaroDailyRewardItemView view, LumaroDailyRewardItemPresenter presenter)
    {
        base.BindDataItem(model, view, presenter);
        // Views of another type stay as the base class left them.
        if (view is not DailyRewardItemView gameView) return;
        if (model.RewardStatus == RewardStatus.Claimed) view.ObjReward.SetActive(false);

        var id = model.RewardRecord.RewardId;
        // An id without an entry in items counts as no pose, so it falls back on the picture.
        var isPose = items.TryGetValue(id, out var item) && item.Category == ItemCategory.BeggingPose;
        if (isPose) signalBus.Fire(new ChangePreviewModelSignal("", id));
        // The two images take opposite values, so they never show together.
        gameView.imgSuggestBeggingReward.Node.SetActive(isPose);
        view.ImgReward.Node.SetActive(!isPose);
    }
}
