/*
 * Offers two exits from a finished run and lets just one of them happen. Both buttons end in
 * Leave, which takes the first way that reaches it and drops later ones: replay gets there only
 * after its rewarded ad, back at once. The top rectangle ad is shown on binding and hidden on
 * disposal.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Run;

public sealed class MGRGameEndScreenView : BaseView
{
    public LumaroAdsButton btnReplay = null!;
    public Button btnBackScene = null!;
}

/// <summary>The two ways out of a run: the next map for a rewarded ad, or back to the main game.</summary>
[ScreenInfo(nameof(MGRGameEndScreenView))]
public sealed class MGRGameEndScreenPresenter(
    SignalBus signalBus,
    MGRStateMachine stateMachine,
    LumaroAdServiceWrapper ads,
    SceneDirectorHandler scenes,
    ILoggerManager loggerManager) : LumaroBaseScreenPresenter<MGRGameEndScreenView>(signalBus, loggerManager)
{
    /// <summary>The buttons stay on the screen for a moment after one way has been taken.</summary>
    private bool isLeaving;

    public override Task BindData()
    {
        isLeaving = false;
        ads.ShowTopRectangle();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        ads.HideTopRectangle();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnReplay.Clicked += OnReplayClick;
        View.btnBackScene.Clicked += OnBackClick;
    }

    private void OnReplayClick()
    {
        // A click alone does not set the flag, so the back button still works if the ad brings no
        // reward.
        if (!isLeaving) ads.ShowRewardedAd(RewardedPlacement.MGRReplay, OnRewardedAdFinished);
    }

    /// <summary>
    /// Goes through Leave as well, because the back button may have been used before the reward
    /// arrived.
    /// </summary>
    private void OnRewardedAdFinished() => Leave(stateMachine.TransitionTo<MGRGameHomeState>);

    private void OnBackClick() =>
        Leave(() => ads.ShowInterstitialAd(InterstitialAdsPlacement.EndMiniGame, _ => scenes.TransitionScene(SceneId.Main)));

    private void Leave(Action way)
    {
        if (isLeaving) return;
        // Set before the way runs, so that a call made during it is already refused.
        isLeaving = true;
        way();
    }
}
