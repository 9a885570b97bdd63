/*
 * Plays a scripted climb of about seven seconds through an invented world ranking, then closes the
 * popup. BindData stops what ran before and starts DoAnimation, which turns the current level and
 * the one before it into two ranks, fills the list between them, and floats a copy of the player's
 * row while the list scrolls beneath it. The copy and the tweens are kept in fields so that
 * StopAnimation can clear them, on a new BindData as well as on Dispose.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services;
using static System.FormattableString;

namespace Pennypaws.Template.Screens.Leaderboard;

/// <summary>
/// Shows the player climbing a world ranking, and closes itself. The ranking is make-believe: the rank follows from the
/// level, and the other players are invented each time.
/// </summary>
[PopupInfo(nameof(LumaroLeaderboardPopupView), isEnableBlur: false, isCloseWhenTapOutside: true, isOverlay: false)]
public class LumaroLeaderBoardPopupPresenter(
    SignalBus signalBus, ILoggerManager loggerManager, LumaroLevelDataController levels, LumaroSoundServices sounds)
    : LumaroBasePopupPresenter<LumaroLeaderboardPopupView>(signalBus, loggerManager)
{
    private const string ClimbSound = "sfx_leaderboard";
    private const int IndexPadding = 4;
    private const float ScrollDuration = 3;
    private const float ScaleTime = 1;
    private const float LingerTime = 2;

    private readonly List<Tween> animationTweenList = [];
    private readonly LatestRun animation = new();
    private LumaroLeaderboardItemView? yourClone;

    public override Task BindData()
    {
        StopAnimation();
        DoAnimation(animation.Begin(View.Lifetime)).Forget();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The fourth root of level / MaxLevel makes early levels gain far more ranks than late ones.
    /// With the view's defaults, level 0 gives 68365, level 1 about 50227 and level 200 gives 156.
    /// Beyond MaxLevel the result passes HighestRank.
    /// </summary>
    public int GetRankWithLevel(int level) =>
        (int)(View.LowestRank - MathF.Sqrt(MathF.Sqrt((float)level / View.MaxLevel)) * View.RankRange);

    public string GetBetterThanText(int rank)
    {
        // Reckoning with half as many people again as LowestRank keeps the last rank above 0%: by
        // default, rank 68365 of 102547.5 gives 33.33%, and rank 156 gives 99.85%.
        var everybody = View.LowestRank * 1.5f;
        var percent = (everybody - rank) / everybody * 100;
        return Invariant($"you are better than <color=#2DF2FF><size=120%>{percent:F2}%</size ></color > of people");
    }

    public override void Dispose()
    {
        base.Dispose();
        sounds.StopSound(ClimbSound);
        StopAnimation();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.CloseButton.Clicked += CloseView;
    }

    private async Task DoAnimation(CancellationToken cancellation)
    {
        var level = levels.GetCurrentLevelData.Level;
        var (oldRank, newRank) = (GetRankWithLevel(level - 1), GetRankWithLevel(level));
        var (rows, climb) = (InventRows(oldRank, newRank), oldRank - newRank);
        sounds.PlaySound(ClimbSound);
        await View.Adapter.InitItemAdapter(rows);
        // InitItemAdapter is given no token, so without this check a cancelled run would go on to
        // make a copy after StopAnimation had cleaned up.
        cancellation.ThrowIfCancellationRequested();

        // With row climb at the start, the oldRank row is the fifth and on screen, as CopyRow
        // needs. The later scroll to 0 brings the newRank row to that same place, under the copy.
        View.Adapter.ScrollTo(climb);
        var you = yourClone = CopyRow(climb + IndexPadding);
        View.BetterThanText.Text = GetBetterThanText(oldRank);
        Play(you.Node.ScaleTo(1.1f, ScaleTime).Eased(Ease.InOutBack));
        await Wait.UnscaledSeconds(ScaleTime, cancellation);

        Play(you.ShowRankUP());
        Play(Tween.Count(0, climb, ScrollDuration, you.SetRankUp).LinkedTo(you));
        Play(Tween.Count(oldRank, newRank, ScrollDuration, rank =>
        {
            you.SetRank(rank);
            View.BetterThanText.Text = GetBetterThanText(rank);
        }).LinkedTo(you));
        View.Adapter.SmoothScrollTo(0, ScrollDuration);
        await Wait.UnscaledSeconds(ScrollDuration, cancellation);

        Play(you.Node.ScaleTo(1, ScaleTime).Eased(Ease.InOutBack));
        await Wait.UnscaledSeconds(ScaleTime + LingerTime, cancellation);
        CloseView();
    }

    /// <summary>
    /// Climbing from 100 to 90 gives 18 rows, ranks 86 to 103, with 90 at index 4 and 100 at index
    /// 14. Both are marked IsYou; if the rank has not changed, they are one row and the first case
    /// takes it.
    /// </summary>
    private List<LumaroLeaderboardItemModel> InventRows(int oldRank, int newRank) =>
    [
        .. Enumerable.Range(newRank - IndexPadding, oldRank - newRank + 2 * IndexPadding).Select(rank => rank == oldRank
            ? new LumaroLeaderboardItemModel(rank, View.CountryFlags.GetLocalDeviceFlagByDeviceLang(), "You", IsYou: true)
            : new LumaroLeaderboardItemModel(rank, View.CountryFlags.GetRandomFlag(), PlayerNames.Generate(), rank == newRank)),
    ];

    private LumaroLeaderboardItemView CopyRow(int index)
    {
        var row = View.Adapter.GetItemViewsHolderIfVisible(index)!.Root;
        // Made from the template, because the list's own row has been bound with an alpha of 0.
        var copy = View.Adapter.ItemTemplate.Instantiate(View.YourRankerParentTransform).Sized(row.Size);
        copy.Position = new Vector3(row.WorldRect.Center, 0);
        var view = copy.Require<LumaroLeaderboardItemView>();
        view.Show(View.Adapter.Models[index]);
        return view;
    }

    private void Play(Tween tween) => animationTweenList.Add(tween.Unscaled());

    private void StopAnimation()
    {
        animation.Cancel();
        View.Adapter.StopScrollingIfAny();
        foreach (var tween in animationTweenList) tween.Kill();
        animationTweenList.Clear();
        yourClone?.Node.Destroy();
        yourClone = null;
    }
}
