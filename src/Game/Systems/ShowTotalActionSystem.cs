using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Input;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Startup;
using Pennypaws.Game.States;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Systems;

/// <summary>Now and then answers a touch with the player's totals, which lead to an interstitial.</summary>
public sealed class ShowTotalActionSystem(
    IScreenManager screenManager,
    SignalBus signalBus,
    AdServicesConfig adConfig,
    GameStateMachine stateMachine,
    CharacterLocalDataController character,
    GameStateLocalDataController gameState,
    LumaroAdServiceWrapper ads,
    GameRemoteConfig remoteConfig,
    SceneLifetime scene) : IInitializable
{
    /// <summary>How near in time a rewarded ad must be to a touch to count as that touch's doing.</summary>
    private const float TimeCheckInterWithReward = 0.2f;

    private int lastTotalMerge;
    private double? lastTimeFirstMerge;
    private double lastTimeCallShowInterstitial;
    private double lastTimeRewardedAd = double.NegativeInfinity;

    private bool IsPlayerPlaying => stateMachine.IsInPlay && screenManager.IsGameplayOnTop();

    public void Initialize()
    {
        lastTotalMerge = gameState.TotalMerge;
        signalBus.Subscribe<UserTouchDownSignal>(OnTouchDown);
        signalBus.Subscribe<RewardedAdEligibleSignal>(() => lastTimeRewardedAd = Time.Scaled);
    }

    /// <summary>Starts the delay before the first totals, unless it has started.</summary>
    public void OnMergeFirstTime() => lastTimeFirstMerge ??= Time.Scaled;

    private void OnTouchDown()
    {
        if (!IsPlayerPlaying || gameState.TotalMissionCompleted == 0 || !IsMergeFirstTime()) return;
        if (Time.Scaled - lastTimeFirstMerge < remoteConfig.DelayShowFirstInter) return;
        if (!ads.IsInterstitialAdReady(InterstitialAdsPlacement.TouchScreen)) return;
        if (Time.Scaled - lastTimeCallShowInterstitial < adConfig.InterstitialAdInterval) return;
        lastTimeCallShowInterstitial = Time.Scaled;
        ShowTotals(touchedAt: Time.Scaled).Forget();
    }

    private bool IsMergeFirstTime()
    {
        if (gameState.TotalMerge == lastTotalMerge + 1) OnMergeFirstTime();
        return lastTimeFirstMerge is not null;
    }

    private async Task ShowTotals(double touchedAt)
    {
        await Wait.Seconds(TimeCheckInterWithReward, scene.Token);
        // The touch may also have been the press of a button, which has led somewhere else by now.
        if (lastTimeRewardedAd >= touchedAt - TimeCheckInterWithReward || !IsPlayerPlaying) return;
        await screenManager.OpenScreen<TotalActionPopupPresenter, TotalActionPopupModel>(
            new(gameState.TotalMerge, gameState.TotalMissionCompleted, character.TotalTap));
    }
}
