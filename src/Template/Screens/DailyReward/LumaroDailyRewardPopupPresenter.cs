/*
 * Runs the daily reward popup from the table of days to the granted rewards. BindData makes one
 * model per day, marks those on offer for an ad and fills the list. Presses on the claim button,
 * on an unlocked day and the end of an ad all lead to ClaimRewardAsync, which lets one claim run
 * at a time. Claim plays the animations around the grant, then updates the models and redraws the
 * cells. The controller holds the real status; the models are copies that must be changed along
 * with it.
 */
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens.DailyReward;

/// <summary>Shows the week. One press claims every unlocked day; an ad may unlock a day before its time.</summary>
[PopupInfo(nameof(LumaroDailyRewardPopupView), isEnableBlur: false, isCloseWhenTapOutside: true, isOverlay: true)]
public class LumaroDailyRewardPopupPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    LumaroDailyRewardController controller,
    LumaroDailyRewardBlueprint table,
    LumaroLevelDataController levels,
    LumaroAdServiceWrapper ads,
    DailyRewardAnimationHelper animations,
    GameFeaturesSetting features)
    : LumaroBasePopupPresenter<LumaroDailyRewardPopupView, LumaroDailyRewardPopupModel>(signalBus, loggerManager)
{
    private const float AutoCloseSeconds = 1.5f;

    private readonly LatestRun autoClose = new();
    private List<LumaroDailyRewardPackModel> listRewardModel = [];
    private bool isClaiming;

    private DailyRewardConfig Config => features.DailyRewardConfig;

    public override Task BindData(LumaroDailyRewardPopupModel model)
    {
        listRewardModel = [.. table.Values.Select(day => new LumaroDailyRewardPackModel
        {
            DailyRewardRecord = day,
            RewardStatus = controller.GetDateRewardStatus(day.Day),
            OnClick = OnItemClick,
        })];
        // Needs the statuses set above, and has to come before the cells are bound, because they
        // read IsGetWithAds.
        SetUpItemCanPreReceiveWithAds();
        View.dailyRewardPackAdapter.InitItemAdapter(listRewardModel).Forget();
        ShowButtons(controller.CanClaimReward);
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Keeps a pending automatic close from acting on a popup that is already gone.
        autoClose.Cancel();
    }

    public void ClaimReward() => ClaimRewardAsync().Forget();

    public async Task ClaimRewardAsync()
    {
        // A second press during the animations would otherwise start another claim of the same
        // days.
        if (isClaiming) return;
        isClaiming = true;
        try
        {
            await Claim();
        }
        finally
        {
            // In a finally block, so that a failed claim does not block later presses.
            isClaiming = false;
        }

        // Without ad offers there is nothing left to do here, so the popup closes itself. Under
        // the other strategies it stays open for the days still on offer.
        if (Config.preReceiveDailyRewardStrategy == PreReceiveDailyRewardStrategy.None) CloseSoon().Forget();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // The collection screen leaves out items whose unlock type this controller does not report
        // as unlocked.
        levels.UnlockFeature(UnlockType.DailyReward);
        View.btnClaim.Clicked += ClaimReward;
        View.btnClose.Clicked += CloseView;
        View.btnClose.Clicked += () => View.btnClose.Node.SetActive(false);
    }

    private void OnItemClick(LumaroDailyRewardPackPresenter pack)
    {
        if (pack.Model.RewardStatus == RewardStatus.Unlocked) ClaimReward();
        else if (pack.Model is { RewardStatus: RewardStatus.Locked, IsGetWithAds: true }) ClaimAdsReward(pack.Model);
    }

    private void ClaimAdsReward(LumaroDailyRewardPackModel pack) => ads.ShowRewardedAd(Config.dailyRewardAdPlacementId, () =>
    {
        // Two ads for one day must not pay it twice.
        var day = pack.DailyRewardRecord.Day;
        if (controller.GetDateRewardStatus(day) == RewardStatus.Claimed) return;
        // Controller and model are both changed: the controller grants by its own record, while
        // Claim picks the days to mark and animate by the models.
        controller.UnlockDailyReward(day);
        // Day 4 is found at index 3, so the table has to list the days from 1 upwards, in order
        // and without gaps.
        listRewardModel[day - 1].RewardStatus = RewardStatus.Unlocked;
        ClaimReward();
    });

    private async Task Claim()
    {
        ShowButtons(canClaim: false);
        await animations.PlayPreClaimRewardAnimation(this);

        // Taken before the statuses change; afterwards the same search would find none of these
        // days.
        var claimed = listRewardModel.FindAll(pack => pack.RewardStatus == RewardStatus.Unlocked);
        // A day out of sight has no cell to fly from; it is granted all the same rather than failing the whole claim.
        var origins = CellsOf(claimed).ToDictionary(cell => cell.Model.DailyRewardRecord.Day, cell => cell.View.RectNode);
        controller.ClaimAllAvailableReward(origins, View.claimSoundKey);
        claimed.ForEach(pack => pack.RewardStatus = RewardStatus.Claimed);
        await animations.PlayPostClaimRewardAnimation(this);

        // Days just claimed are no longer locked, so the offer moves on: after day 3, NextDay
        // marks day 4. It has to precede the refresh that draws it.
        SetUpItemCanPreReceiveWithAds();
        View.dailyRewardPackAdapter.Refresh();
        // The cells are looked up again, since the refresh may have given them other days.
        foreach (var cell in CellsOf(claimed)) cell.ClaimReward();
    }

    /// <summary>A day that is scrolled out of sight has no cell; it is granted all the same.</summary>
    private List<LumaroDailyRewardPackPresenter> CellsOf(List<LumaroDailyRewardPackModel> packs) =>
    [
        .. View.dailyRewardPackAdapter.GetPresenters()
            .Where(cell => cell.View.IsRunning && packs.Contains(cell.Model)).DistinctBy(cell => cell.Model),
    ];

    private void SetUpItemCanPreReceiveWithAds()
    {
        var locked = listRewardModel.Where(pack => pack.RewardStatus == RewardStatus.Locked);
        // NextDay takes the first locked day in the list. Custom takes those switched on in the
        // settings, and a day missing there counts as off.
        var offered = Config.preReceiveDailyRewardStrategy switch
        {
            PreReceiveDailyRewardStrategy.None => [],
            PreReceiveDailyRewardStrategy.NextDay => locked.Take(1),
            PreReceiveDailyRewardStrategy.Custom =>
                locked.Where(pack => Config.preReceiveConfig.TryGetValue(pack.DailyRewardRecord.Day, out var isOn) && isOn),
            var other => throw new ArgumentOutOfRangeException(nameof(Config.preReceiveDailyRewardStrategy), other, null),
        };
        // The mark is never taken back, which does no harm: the cell and OnItemClick also require
        // the day to be locked.
        foreach (var pack in offered) pack.IsGetWithAds = true;
    }

    /// <summary>
    /// One of the two buttons shows at a time. Claim calls this first, so the claim button is gone
    /// before the animation starts.
    /// </summary>
    private void ShowButtons(bool canClaim)
    {
        View.btnClaim.Node.SetActive(canClaim);
        View.btnClose.Node.SetActive(!canClaim);
    }

    private async Task CloseSoon()
    {
        // Unscaled time, so slowed or paused game time does not hold the popup open.
        await Wait.UnscaledSeconds(AutoCloseSeconds, autoClose.Begin(View.Lifetime));
        await CloseViewAsync();
    }
}
