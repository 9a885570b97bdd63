/*
 * Runs the life of one field item. Init loads the view, puts it on a random free holder, starts
 * the clock and then loads the ring that shows the time left. A click leads to a rewarded ad, and
 * the item ends when it is claimed, when its time is up, when the chapter ends or when no holder
 * is free. Each of these ends goes through Dispose, which clears IsAvailable, and that flag keeps
 * the manager from being told twice.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Pools;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Effects;
using Pennypaws.Game.Levels;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.FieldItems;

/// <param name="LifeSpan">In seconds.</param>
public record RewardAdsItemData(
    string CatalogId, string UICatalogId, int RewardValue, float LifeSpan, Action? RewardSucceed, Action? EndLifeTime);

/// <summary>One item on the field, from being put on a free spot until it is claimed or its time runs out.</summary>
public abstract class BaseRewardAdsItemController<TData>(
    ObjectPoolManager objectPoolManager, LevelManager levelManager, OverlayUIHelper overlayUIHelper, LumaroAdServiceWrapper ads)
    : IDisposable where TData : RewardAdsItemData
{
    private static readonly Vector3 AboveHolder = new(0, 0.15f, 0);

    private RewardAdsItemHolder? holderCache;
    private LoaderItemView? loaderItemView;
    private Tween? tween;
    private CancellationTokenRegistration chapterEnd;

    public bool IsAvailable { get; private set; }

    /// <summary>Null while the item loads, and once it has left the field.</summary>
    public RewardAdsItemView? View { get; private set; }

    public TData Data { get; private set; } = null!;

    /// <summary>
    /// May run again after the item has ended, and then finds no view or holder to release. The
    /// ring is only let go of here: OverlayUIHelper recycles it once the node it follows is no
    /// longer active.
    /// </summary>
    public virtual void Dispose()
    {
        IsAvailable = false;
        tween?.Kill();
        chapterEnd.Dispose();
        holderCache?.View = null;
        if (View.IsAlive()) objectPoolManager.Recycle(View);
        (View, holderCache, loaderItemView) = (null, null, null);
    }

    public virtual async Task Init(TData data)
    {
        (IsAvailable, Data) = (true, data);
        var level = levelManager.CurrentLevelController;
        // Registered before the first wait, so that a chapter ending during the load is noticed.
        chapterEnd = level.Lifetime.Register(Expire);

        View = await objectPoolManager.Spawn<RewardAdsItemView>(data.CatalogId);
        holderCache = level.rewardAdsItemHolders.Where(holder => holder.View is null)
            .RandomOrDefault<RewardAdsItemHolder?>(() => null);
        // If the chapter ended during the load, Dispose has already run without a view. Expire
        // must run once more to recycle the view that has arrived since, and does not call
        // EndLifeTime again.
        if (!IsAvailable || holderCache is null)
        {
            Expire();
            return;
        }

        (holderCache.View, View.ClickReward, View.col.Enabled) = (View, OnClickReward, true);
        holderCache.Holding(View.At(AboveHolder).Turned().Scaled(1));
        // The time starts before the ring has loaded, hence the null check in the callback.
        tween = Tween.Value(1, 0, data.LifeSpan, left => loaderItemView?.FillAmount = left).Eased(Ease.Linear).OnComplete(Expire);
        loaderItemView =
            await overlayUIHelper.SpawnOverlayUI<LoaderItemView>(data.UICatalogId, View.uiView, alwaysUpdatePosition: true);
        loaderItemView.FillAmount = 1;
    }

    protected virtual void OnClickReward()
    {
        if (!IsAvailable || !IsValidToShowReward()) return;
        // Keeps further taps from hitting the item while the ad is up; OnRewardFailed turns the
        // collider on again.
        View!.col.Enabled = false;
        ads.ShowRewardedAd(RewardedPlacement.RewardAdsWallet, OnRewardCompleted, OnRewardFailed);
    }

    protected abstract bool IsValidToShowReward();

    /// <summary>The ad may have outlasted the item; by then its manager has moved on, and must not hear of it again.</summary>
    protected virtual void OnRewardCompleted()
    {
        // Read before Dispose clears it. It decides only whether the manager is told: the
        // overriding classes give their reward after this call in either case.
        var wasOnField = IsAvailable;
        Dispose();
        if (wasOnField) Data.RewardSucceed?.Invoke();
    }

    protected virtual void OnRewardFailed() => View?.col.Enabled = true;

    private void Expire()
    {
        // The manager is told first, since Dispose clears the flag that is asked here.
        if (IsAvailable) Data.EndLifeTime?.Invoke();
        Dispose();
    }
}
