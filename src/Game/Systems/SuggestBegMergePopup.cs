/*
 * Offers both boosts in return for a rewarded ad. Cancel just closes the popup, while OK starts
 * the ad, and only its completion callback fires the two boost signals and closes the view. A
 * rectangle ad accompanies the popup from BindData until Dispose.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Systems;

public sealed class SuggestBegMergePopupView : UIBaseView
{
    public LumaroAdsButton okButton = null!;
    public Button cancelButton = null!;
}

/// <summary>
/// Taps outside do not close it, so the player answers with one of the two buttons.
/// </summary>
[PopupInfo(nameof(SuggestBegMergePopupView), isEnableBlur: false, isCloseWhenTapOutside: false, isOverlay: true)]
public sealed class SuggestBegMergePopupPresenter(SignalBus signalBus, ILoggerManager loggerManager, LumaroAdServiceWrapper ads)
    : LumaroBasePopupPresenter<SuggestBegMergePopupView>(signalBus, loggerManager)
{
    public override Task BindData()
    {
        ads.ShowTopRectangle();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Undoes the call in BindData, whether the popup was cancelled or the reward earned.
        ads.HideTopRectangle();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.cancelButton.Clicked += CloseView;
        View.okButton.Clicked += OnClickOk;
    }

    private void OnClickOk() => ads.ShowRewardedAd(RewardedPlacement.SuggestBegMerge, OnRewardedCompleted);

    private void OnRewardedCompleted()
    {
        SignalBus.Fire(new TriggerAutoBegSignal());
        SignalBus.Fire(new TriggerAutoMergeSignal());
        CloseView();
    }
}
