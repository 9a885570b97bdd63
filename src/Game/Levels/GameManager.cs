using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Startup;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Game.Levels;

/// <summary>The flags that the parts of the main game share, the two timed boosts, and the offer after a level-up.</summary>
public sealed class GameManager(
    LevelProgressionLocalDataController progression,
    LevelManager levelManager,
    LumaroInventoryDataController inventory,
    SignalBus signalBus,
    IScreenManager screenManager,
    Lazy<GameStateMachine> stateMachine,
    MiscParamBlueprint miscParams,
    LumaroLevelDataController levelDataController,
    GameRemoteConfig remoteConfig,
    SceneLifetime scene) : IInitializable
{
    private int? loggedTutorialStep;

    public bool IsAutoBegging { get; private set; }
    public bool IsAutoMerge { get; private set; }
    public bool CanShowMergeHint { get; set; }
    public bool CanShowCompleteMissionHint { get; set; }
    public bool IsTutorial { get; set; }
    public int TutorialStep { get; private set; }

    /// <summary>How many slots hold a coin.</summary>
    public int SlotMoneyCount { get; set; }

    public void Initialize()
    {
        signalBus.Subscribe<TapScreenGainExpSignal>(() => CanShowMergeHint = false);
        signalBus.Subscribe<LevelUpSignal>(OfferBeggingPose);
    }

    /// <summary>While the boost runs, granting it again does nothing, and that action is never called.</summary>
    public void TriggerAutoBegging(Action? onCompleteAction = null)
    {
        if (!IsAutoBegging) RunBoost(isOn => IsAutoBegging = isOn, miscParams.TimeAutoBegging, onCompleteAction).Forget();
    }

    /// <inheritdoc cref="TriggerAutoBegging"/>
    public void TriggerAutoMerge(Action? onCompleteAction = null)
    {
        if (!IsAutoMerge) RunBoost(isOn => IsAutoMerge = isOn, miscParams.TimeAutoMerge, onCompleteAction).Forget();
    }

    public void SetTutorialStep(int step)
    {
        // Every tap at the paying step sets that step again, and the log would fill with it.
        if (step != loggedTutorialStep) Log.Info($"Tutorial step {step}");
        (TutorialStep, loggedTutorialStep) = (step, step);
    }

    public void SetTutorial(bool value) => IsTutorial = value;

    public void CompleteLevel()
    {
        progression.RefreshData();
        levelDataController.PassCurrentLevel();
        levelManager.SpawnCurrentLevel();
    }

    public void BackLevel()
    {
        progression.RefreshData();
        levelDataController.SelectLevel(Math.Max(1, levelDataController.CurrentLevel - 1));
        levelManager.SpawnCurrentLevel();
    }

    private async Task RunBoost(Action<bool> switchBoost, float seconds, Action? onComplete)
    {
        switchBoost(true);
        await Wait.Seconds(seconds, scene.Token);
        switchBoost(false);
        onComplete?.Invoke();
    }

    private void OfferBeggingPose(LevelUpSignal signal)
    {
        // The same tap may have opened a skin parcel, whose popup is not on top yet.
        if (!screenManager.IsGameplayOnTop() || !stateMachine.Value.IsInPlay) return;
        CanShowCompleteMissionHint = false;
        var candidates = inventory.GetAllItems(ItemCategory.BeggingPose)
            .FindAll(pose => pose.CurrentStatus != Status.Owned && pose.Id != miscParams.SuggestBeggingPoseExclude);
        if (candidates.Count == 0 || signal.Level < remoteConfig.MinLevelSuggestBegging) return;

        screenManager.OpenScreen<SuggestBeggingPopupPresenter, SuggestBeggingPopupModel>(new(candidates.Random())).Forget();
        stateMachine.Value.TransitionTo<GamePreviewState>();
    }
}
