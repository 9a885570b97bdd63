/*
 * Shows the single rewards listed inside one day of the daily reward popup.
 * LumaroDailyRewardPackPresenter makes a model for each reward and gives them to the adapter; each
 * cell's presenter keeps its model and leaves the drawing to the shared
 * LumaroDailyRewardItemViewHelper. The helper sets picture, value and placement, then decides
 * whether the reward or a lock is seen.
 */
using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Screens.DailyReward;

/// <summary>One reward of one day.</summary>
public sealed record LumaroDailyRewardItemModel(
    LumaroDailyRewardRecord DailyRewardRecord, LumaroRewardRecord RewardRecord, RewardStatus RewardStatus, bool IsGetWithAds);

public class LumaroDailyRewardItemView : TViewComponent
{
    public RectNode ObjReward { get; set; } = null!;
    public Image ImgReward { get; set; } = null!;
    public Label TxtValue { get; set; } = null!;
    public Node ObjLock { get; set; } = null!;

    /// <summary>
    /// A null keeps the value the cell has, so a reward may set position, size, both or neither.
    /// </summary>
    public void UpdateIconRectTransform(Vector2? position, Vector2? size)
    {
        ObjReward.AnchoredPosition = position ?? ObjReward.AnchoredPosition;
        ObjReward.SizeDelta = size ?? ObjReward.SizeDelta;
    }
}

public sealed class LumaroDailyRewardItemAdapter
    : BasicListAdapter<LumaroDailyRewardItemModel, LumaroDailyRewardItemView, LumaroDailyRewardItemPresenter>;

public sealed class LumaroDailyRewardItemPresenter(IGameAssets gameAssets, LumaroDailyRewardItemViewHelper binder)
    : BaseUIItemPresenter<LumaroDailyRewardItemView, LumaroDailyRewardItemModel>(gameAssets)
{
    public LumaroDailyRewardItemModel Model { get; private set; } = null!;

    /// <summary>
    /// Model is assigned while the arguments are evaluated, so the helper already finds the new one
    /// on the presenter.
    /// </summary>
    public override void BindData(LumaroDailyRewardItemModel model) => binder.BindDataItem(Model = model, View, this);

    public override void Dispose() => binder.DisposeItem(this);
}

/// <summary>Draws the rewards of the week. A game changes their look by deriving from it.</summary>
public class LumaroDailyRewardItemViewHelper(
    IGameAssets gameAssets, LumaroDailyRewardController dailyRewardController, LoadImageHelper loadImageHelper)
{
    protected readonly LoadImageHelper loadImageHelper = loadImageHelper;

    protected IGameAssets GameAssets => gameAssets;
    protected LumaroDailyRewardController DailyRewardController => dailyRewardController;

    public virtual void BindDataItem(
        LumaroDailyRewardItemModel model, LumaroDailyRewardItemView view, LumaroDailyRewardItemPresenter presenter)
    {
        var reward = model.RewardRecord;
        var hasPicture = !string.IsNullOrEmpty(reward.RewardImage);
        // With no picture the image is switched off, so that a reused cell does not show the one
        // from an earlier reward.
        view.ImgReward.Node.SetActive(hasPicture);
        if (hasPicture) loadImageHelper.LoadLocalSpriteToUIImage(view.ImgReward, reward.RewardImage);

        // The invariant culture keeps the number's format the same in every locale.
        view.TxtValue.Text = reward.RewardValue.ToString(CultureInfo.InvariantCulture);
        view.TxtValue.Node.SetActive(reward.ShowValue);
        view.UpdateIconRectTransform(reward.Position, reward.Size);

        // Only a locked reward can be secret. With SpoilReward false it shows the lock, and once
        // its day is unlocked or claimed it shows the reward. Exactly one of the two nodes is
        // active.
        var isSecret = model.RewardStatus == RewardStatus.Locked && !reward.SpoilReward;
        view.ObjReward.SetActive(!isSecret);
        view.ObjLock.SetActive(isSecret);
    }

    public virtual void DisposeItem(LumaroDailyRewardItemPresenter presenter) { }
}
