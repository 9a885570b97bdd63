/*
 * Interrupts play with a popup that has no close button: the ways on are a rewarded ad or the
 * minigame. BindData shows the top rectangle ad and moves the game to the preview state. When the
 * ad pays out, Pay adds the energy and calls CloseView, which returns the game to idle.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Energy;

public sealed class OutOfEnergyCurrencyPopupView : UIBaseView
{
    public Button btnGetWithAds = null!;
    public Button btnPlayToEarn = null!;
}

/// <summary>Holds the game until the player has watched an ad or left for a run.</summary>
[PopupInfo(nameof(OutOfEnergyCurrencyPopupView), isOverlay: true)]
public sealed class OutOfEnergyCurrencyPopupPresenter(
    SignalBus signalBus,
    MiscParamBlueprint miscParams,
    ILoggerManager loggerManager,
    SceneDirectorHandler scenes,
    LumaroAdServiceWrapper ads,
    LumaroInventoryDataController inventory,
    GameStateMachine states) : LumaroBasePopupPresenter<OutOfEnergyCurrencyPopupView, int>(signalBus, loggerManager)
{
    public override Task BindData(int model)
    {
        ads.ShowTopRectangle();
        states.TransitionTo<GamePreviewState>();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The return to idle belongs here and not in Dispose, which only hides the rectangle ad. Code
    /// that ends the popup and wants play to go on must therefore come through this method.
    /// </summary>
    public override void CloseView()
    {
        base.CloseView();
        states.TransitionTo<GameIdleState>();
    }

    public override void Dispose()
    {
        base.Dispose();
        ads.HideTopRectangle();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnGetWithAds.Clicked += () => ads.ShowRewardedAd(RewardedPlacement.GetFreeEnergy, Pay);
        View.btnPlayToEarn.Clicked += () => scenes.TransitionScene(SceneId.MiniGameRun);
    }

    private void Pay()
    {
        inventory.AddCurrency(
            miscParams.AmountEnergyCurrencyGetByAds, CurrencyId.Energy, nameof(OutOfEnergyCurrencyPopupView),
            View.btnGetWithAds.RectNode);
        // Comes after the payment, which is handed the rectangle of a button in this view and so
        // runs while the view is still open.
        CloseView();
    }
}
