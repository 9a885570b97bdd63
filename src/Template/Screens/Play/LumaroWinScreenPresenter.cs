/*
 * Celebrates a won level and moves an item's unlock progress forward. BindData starts the item's
 * progress, the sound and the glow side by side, then waits for the stars. AdvanceItem draws the
 * progress through ShowProgress and records the item's status, which becomes owned once the
 * progress reaches 1. Home, replay and next all lead to the simple home screen unless a derived
 * presenter overrides them. Dispose stops the glow but lets the progress run on.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens.Home;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;
using static System.FormattableString;

namespace Pennypaws.Template.Screens.Play;

/// <summary>A won level: its stars, and the step that it made towards an item.</summary>
[ScreenInfo(nameof(LumaroWinScreenView))]
public class LumaroWinScreenPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    IScreenManager screenManager,
    IGameAssets gameAssets,
    LumaroInventoryDataController inventory,
    LumaroSoundServices sounds,
    LumaroAdServiceWrapper ads) : LumaroBaseScreenPresenter<LumaroWinScreenView, LumaroWinScreenModel>(signalBus, loggerManager)
{
    private const float ProgressSeconds = 0.5f;

    private Tween? tweenSpin;

    protected virtual string AdPlacement => "x2_reward";

    public override async Task BindData(LumaroWinScreenModel model)
    {
        View.BtnAds?.BindData(AdPlacement);
        // Not awaited, so the sound, glow and stars do not wait for the picture or the progress
        // bar.
        AdvanceItem(model).Forget();
        sounds.PlaySoundWin();
        if (View.UseLightGlow) SpinGlow();
        if (View.UseStarRate) await View.StarRateView.SetStarRate(model.StarRate);
    }

    public override void Dispose()
    {
        base.Dispose();
        View.BtnAds?.Dispose();
        // The glow loops forever and ends only when it is killed.
        tweenSpin?.Kill();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BtnAds?.OnViewReady(ads);
        View.BtnHome?.Clicked += OnClickHome;
        View.BtnReplay?.Clicked += OnClickReplay;
        View.BtnNext?.Clicked += OnClickNext;
        View.BtnAds?.Clicked += OnClickAds;
    }

    protected virtual void OnClickHome() => OpenHome();

    protected virtual void OnClickReplay() => OpenHome();

    protected virtual void OnClickNext() => OpenHome();

    protected virtual void OnClickAds() => ads.ShowRewardedAd(AdPlacement, () => { });

    /// <summary>
    /// Can run after the screen has gone, so an override must not count on the view.
    /// </summary>
    protected virtual void OnItemUnlock() => inventory.UpdateStatusItemData(Model.ItemId, Status.Owned);

    private void OpenHome() => screenManager.OpenScreen<LumaroHomeSimpleScreenPresenter>().Forget();

    private void SpinGlow()
    {
        // A second bind would otherwise leave two endless turns on the same image.
        tweenSpin?.Kill();
        tweenSpin = View.ImgLightGlow.Node.RotateBy(new Vector3(0, 0, -360), seconds: 5)
            .Eased(Ease.Linear).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>
    /// Going from 0.4 to 0.7, the text runs from 40% to 70% in half a second and the item is marked
    /// as in progress. Going from 0.7 to 1, that mark is skipped and OnItemUnlock runs when the
    /// tween ends.
    /// </summary>
    private async Task AdvanceItem(LumaroWinScreenModel model)
    {
        var (from, to) = (model.ItemUnlockLastValue, model.ItemUnlockNewValue);
        // Drawn before the picture is awaited, so the old progress shows while it loads.
        ShowProgress(from);
        if (View.UseItemUnlockProgressImage)
        {
            var row = inventory.GetItemData(model.ItemId).ItemBlueprintRecord;
            var picture = await gameAssets.LoadAssetAsync<Sprite>(row.ImageAddress);
            // The foreground and background share one sprite, and the foreground's fill shows how
            // much has been earned.
            View.ImgItemUnlockProgress.Sprite = View.ImgItemUnlockProgressBackground.Sprite = picture;
        }

        // An item that is already owned must not fall back to being in progress.
        var isOwned = inventory.TryGetItemData(model.ItemId, out var item) && item.CurrentStatus == Status.Owned;
        if (to < 1 && !isOwned) inventory.UpdateStatusItemData(model.ItemId, Status.InProgress);

        // It is linked to nothing, for the item is earned even when the screen goes first.
        await Tween.Value(from, to, ProgressSeconds, ShowProgress).Eased(Ease.Linear).OnComplete(to < 1 ? null : OnItemUnlock);
    }

    private void ShowProgress(float progress)
    {
        // The tween can outlive the screen, so its later steps may arrive when there are no
        // widgets left to write to.
        if (View.IsDestroyed) return;

        if (View.UseItemUnlockProgressText) View.TxtItemUnlockProgress.Text = Invariant($"{progress * 100:N0}%");
        if (View.UseItemUnlockProgressImage) View.ImgItemUnlockProgress.FillAmount = progress;
        if (View.UseItemUnlockProgressSlider) View.SliderItemUnlockProgress.Value = progress;
    }
}
