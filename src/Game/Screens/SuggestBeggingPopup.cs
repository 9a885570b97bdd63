/*
 * Runs the popup that lets the player try a begging pose and earn it with an ad. BindData waits
 * for the preview state, swaps the banner for a rectangle and starts the pose. Both the cancel
 * button and the ad's callback end in CloseView, which resets the cat and returns the machine to
 * idle; Dispose brings the banner back.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Constants;
using Pennypaws.Game.States;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Screens;

public sealed record SuggestBeggingPopupModel(LumaroItemData ItemData);

public sealed class SuggestBeggingPopupView : UIBaseView
{
    public Button okButton = null!;
    public Button cancelButton = null!;
}

/// <summary>Offers a begging pose for an ad, while the cat shows it off.</summary>
[PopupInfo(nameof(SuggestBeggingPopupView))]
public sealed class SuggestBeggingPopupPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    LumaroAdServiceWrapper ads,
    GameStateMachine states,
    CharacterManager cat,
    LumaroInventoryDataController inventory)
    : LumaroBasePopupPresenter<SuggestBeggingPopupView, SuggestBeggingPopupModel>(signalBus, loggerManager)
{
    public override async Task BindData(SuggestBeggingPopupModel model)
    {
        // The opener changes the state right after it has asked for the popup, and leaving the begging state stops the cat.
        await Wait.Until(() => states.CurrentState is GamePreviewState, View.Lifetime);
        ads.SwapBannerForRectangle();
        await cat.ChangeBeggingAnimator(model.ItemData.Id, true);
    }

    public override void CloseView()
    {
        base.CloseView();
        // Not awaited, so the stop and the change of state below do not wait for the animator.
        cat.RefreshBeggingAnimator().Forget();
        cat.SetPlayBeggingAnim(false);
        states.TransitionTo<GameIdleState>();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Undoes the swap made in BindData. Being in Dispose, it does not depend on which button
        // ended the popup.
        ads.SwapRectangleForBanner();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.cancelButton.Clicked += CloseView;
        View.okButton.Clicked += () => ads.ShowRewardedAd(RewardedPlacement.SuggestBegging, Grant);
    }

    private void Grant()
    {
        // Recorded before CloseView, so that the cat's refresh there runs with the new pose
        // already owned and selected.
        inventory.SetOwnedItemData(Model.ItemData, isSelected: true);
        CloseView();
    }
}
