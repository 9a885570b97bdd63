/*
 * Draws the cell of one day: label, background, claimed marks, ad offer and picture.
 * LumaroDailyRewardPackPresenter starts BindDataItem without awaiting it, so the part before the
 * wait takes effect at once and the picture may follow later. Since cells are reused, the method
 * checks after the wait that the presenter still shows the same day.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Screens.DailyReward;

/// <summary>Draws the days of the week. A game changes their look by deriving from it.</summary>
public class LumaroDailyRewardPackViewHelper(
    IGameAssets gameAssets, LumaroDailyRewardController dailyRewardController, LoadImageHelper loadImageHelper)
{
    private const float CheckSeconds = 1;

    protected readonly LoadImageHelper loadImageHelper = loadImageHelper;

    protected IGameAssets GameAssets => gameAssets;
    protected LumaroDailyRewardController DailyRewardController => dailyRewardController;

    public virtual async Task BindDataItem(
        LumaroDailyRewardPackModel model, LumaroDailyRewardPackView view, LumaroDailyRewardPackPresenter presenter)
    {
        var day = model.DailyRewardRecord;
        // The controller counts days from 0 and the table from 1: index 2 means that day 3 is
        // today.
        var isToday = day.Day == DailyRewardController.GetCurrentDayIndex() + 1;
        var isClaimed = model.RewardStatus == RewardStatus.Claimed;
        view.TxtDayLabel.Text = isToday ? "TODAY" : $"DAY {day.Day}";
        view.ImgBackground?.Sprite = isToday ? view.SprBgCurrentDay : view.SprBgNormal;
        view.ObjClaimedCheckIcon.SetActive(isClaimed);
        view.ObjClaimed.SetActive(isClaimed);
        // Assigned rather than added, so a reused cell reports only the day it shows now.
        view.OnClickClaimButton = () => model.OnClick?.Invoke(presenter);
        view.ObjClaimByAds?.SetActive(model is { RewardStatus: RewardStatus.Locked, IsGetWithAds: true });

        if (!isClaimed)
        {
            // An earlier binding may still be scaling this icon, and two tweens would compete for
            // the same scale.
            view.ObjClaimedCheckIcon.KillTweens();
            view.ObjClaimedCheckIcon.LocalScale = Vector3.Zero;
            _ = view.ObjClaimedCheckIcon.ScaleTo(1, CheckSeconds).Eased(Ease.OutBounce);
            await Wait.Seconds(CheckSeconds, view.Lifetime);
        }

        // The cell may have gone on to another day during the wait.
        if (view.PackImg is null || presenter.Model.DailyRewardRecord != day) return;
        // A claimed day gets here without a wait, any other after CheckSeconds.
        view.PackImg.Enabled = !string.IsNullOrEmpty(day.PackImage);
        if (view.PackImg.Enabled) loadImageHelper.LoadLocalSpriteToUIImage(view.PackImg, day.PackImage);
    }

    public virtual void DisposeItem(LumaroDailyRewardPackPresenter presenter) { }

    /// <summary>Called for each day that has just been claimed, once its cell shows it so.</summary>
    public virtual void OnClaimReward(LumaroDailyRewardPackPresenter presenter) { }
}
