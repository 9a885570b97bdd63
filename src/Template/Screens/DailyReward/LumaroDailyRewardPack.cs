/*
 * Shows one day of the daily reward popup as a cell with its own inner list of rewards. The popup
 * owns the models and changes their status; each binding passes the look of the cell to
 * LumaroDailyRewardPackViewHelper and fills the inner list here. A press travels from the view
 * through OnClickClaimButton to the model's OnClick, with the presenter as argument.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Screens.DailyReward;

/// <summary>One day of the week.</summary>
public sealed class LumaroDailyRewardPackModel
{
    public required LumaroDailyRewardRecord DailyRewardRecord { get; init; }
    public Action<LumaroDailyRewardPackPresenter>? OnClick { get; init; }
    /// <summary>
    /// Changed by the popup after an ad or a claim. The cell shows the new value only when it is
    /// bound again.
    /// </summary>
    public RewardStatus RewardStatus { get; set; }

    /// <summary>While it is locked, the day can be had early for an ad.</summary>
    public bool IsGetWithAds { get; set; }
}

public class LumaroDailyRewardPackView : TViewComponent
{
    public LumaroDailyRewardItemAdapter DailyRewardItemAdapter { get; set; } = null!;
    public Button? BtnClaim { get; set; }
    public Label TxtDayLabel { get; set; } = null!;
    public Node ObjClaimed { get; set; } = null!;
    public Node ObjClaimedCheckIcon { get; set; } = null!;
    public Node? ObjClaimByAds { get; set; }
    public Image? ImgBackground { get; set; }
    public Sprite? SprBgNormal { get; set; }
    public Sprite? SprBgCurrentDay { get; set; }

    /// <summary>Shows the one picture of a day that has such in place of a list of rewards.</summary>
    public Image? PackImg { get; set; }

    public bool CoverPackWhenAllItemsHidden { get; set; }
    public Image CoverImg { get; set; } = null!;
    public Action? OnClickClaimButton { get; set; }

    protected override void Awake() => BtnClaim?.Clicked += () => OnClickClaimButton?.Invoke();
}

public sealed class LumaroDailyRewardPackAdapter
    : BasicGridAdapter<LumaroDailyRewardPackModel, LumaroDailyRewardPackView, LumaroDailyRewardPackPresenter>;

public sealed class LumaroDailyRewardPackPresenter(IGameAssets gameAssets, LumaroDailyRewardPackViewHelper binder)
    : BaseUIItemPresenter<LumaroDailyRewardPackView, LumaroDailyRewardPackModel>(gameAssets)
{
    public LumaroDailyRewardPackModel Model { get; private set; } = null!;

    public override void BindData(LumaroDailyRewardPackModel model)
    {
        // Not awaited, because the helper can pause for an animation and the rewards below should
        // not wait for it.
        binder.BindDataItem(Model = model, View, this).Forget();

        // A day with a picture lists nothing, not even what its cell showed for another day.
        var (day, status) = (model.DailyRewardRecord, model.RewardStatus);
        List<LumaroRewardRecord> rewards = string.IsNullOrEmpty(day.PackImage) ? [.. day.Reward.Values] : [];
        // Each item takes a copy of the day's status, so a later change reaches the inner list
        // only through another binding.
        var items = rewards.ConvertAll(reward => new LumaroDailyRewardItemModel(day, reward, status, model.IsGetWithAds));
        View.DailyRewardItemAdapter.InitItemAdapter(items).Forget();

        if (!View.CoverPackWhenAllItemsHidden) return;
        // Two rewards that both have SpoilReward false are covered until the day is claimed; a
        // single one with it true lifts the cover. A day with a picture has an empty list here and
        // is not covered.
        View.CoverImg.Node.SetActive(
            status != RewardStatus.Claimed && rewards.Count > 0 && !rewards.Exists(reward => reward.SpoilReward));
    }

    /// <summary>
    /// The popup calls this after a claim, once the cells have been refreshed.
    /// </summary>
    public void ClaimReward() => binder.OnClaimReward(this);

    public override void Dispose() => binder.DisposeItem(this);
}
