/*
 * Runs tutorial steps as a chain driven by signals. A trigger is checked against the controller,
 * the stored progress and the step's conditions; the scene objects listed under the step's id are
 * switched to match, and a step that may start is shown at once or after an unlock popup closes. A
 * click, a done action or the tooltip timer then finishes the step and triggers its next one.
 * Scene objects are switched only while a signal is handled, so they must be in the three public
 * maps before it arrives.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.Data;
using StepObjects = System.Collections.Generic.Dictionary<
    string, System.Collections.Generic.HashSet<Pennypaws.Engine.Scenes.SceneObject>>;

namespace Pennypaws.Template.Progression.Tutorial;

/// <summary>Decides whether a requested step starts, and leads from a finished one to the next. One runs at a time.</summary>
public sealed class LumaroFTUESystem(
    SignalBus signalBus,
    LumaroFTUEDataController progress,
    LumaroFTUEBlueprintDataHandler steps,
    LumaroFTUEController controller,
    IEnumerable<IFtueCondition> conditions) : IInitializable
{
    private readonly LatestRun tooltipTimer = new();

    /// <summary>Shown from the moment at which the step may start, and ever after.</summary>
    public StepObjects StepIdToEnableOnAndAfterFTUESceneObjects { get; } = [];

    /// <summary>Shown only while the step runs.</summary>
    public StepObjects StepIdToShowOnFTUESceneObjects { get; } = [];

    /// <summary>Shown only until the step's conditions are passed.</summary>
    public StepObjects StepIdToShowBeforeFTUESceneObjects { get; } = [];

    /// <summary>
    /// Two conditions with the same id make the constructor throw, and a step that names an unknown
    /// id throws when that condition is looked up.
    /// </summary>
    private Dictionary<string, IFtueCondition> IDToFtueConditions { get; } = conditions.ToDictionary(condition => condition.Id);

    public void Initialize()
    {
        signalBus.Subscribe<FTUETriggerSignal>(OnFTUETriggerHandler);
        signalBus.Subscribe<FTUEButtonClickSignal>(OnFTUEStepFinishedHandler);
        signalBus.Subscribe<FTUEDoActionSignal>(OnFTUEStepFinishedHandler);
    }

    public bool CanTriggerFTUE(string stepId) =>
        !IsFTUECompleted(stepId) && CanTrigger(stepId) && steps[stepId].RequireTriggerComplete.All(IsFTUECompleted);

    public bool IsOnFTUE(string stepId) => CanTriggerFTUE(stepId);
    public bool IsFTUECompleted(string stepId) => progress.IsFinishedStep(stepId);
    public bool IsAfterFTUE(string stepId) => IsFTUECompleted(stepId) || IsFTUEPassed(stepId);
    public bool IsBeforeFTUE(string stepId) => !IsAfterFTUE(stepId);

    /// <summary>
    /// A step without conditions can trigger, since All holds for an empty list; by the same rule
    /// IsFTUEPassed is true for it from the start.
    /// </summary>
    public bool CanTrigger(string stepId) =>
        steps[stepId].GetRequireCondition().All(need => IDToFtueConditions[need.RequireId].CanTrigger(need.ConditionDetail));

    public bool IsFTUEPassed(string stepId) => steps[stepId].GetRequireCondition()
        .All(need => IDToFtueConditions[need.RequireId].IsPassedCondition(need.ConditionDetail));

    public void OnFTUETriggerHandler(FTUETriggerSignal signal)
    {
        var stepId = signal.StepId;
        if (string.IsNullOrEmpty(stepId) || controller.ThereIsFTUEActive()) return;
        if (steps.GetDataById(stepId) is not { } step)
        {
            Log.Error($"The tutorial has no step '{stepId}'.");
            return;
        }

        var starts = CanTriggerFTUE(stepId);
        // A finished step that is asked for again gives starts = false and hasCome = true: its
        // lasting objects show, the other two sets hide, and nothing is started.
        var hasCome = starts || IsAfterFTUE(stepId);
        SetActive(StepIdToEnableOnAndAfterFTUESceneObjects, stepId, hasCome);
        SetActive(StepIdToShowBeforeFTUESceneObjects, stepId, !hasCome);
        SetActive(StepIdToShowOnFTUESceneObjects, stepId, starts);
        if (!starts) return;

        if (!step.ShowUnlockPopup) Show(stepId);
        else signalBus.Fire(new FTUEShowUnlockPopupSignal(
            () => Show(stepId), step.ItemId, ItemName: "", step.NextScreenName, step.DestinationName));
    }

    public void OnFTUEStepFinishedHandler(IHaveStepId signal)
    {
        var stepId = signal.StepId;
        // Finishing some other step must leave the active step's countdown running.
        if (stepId == controller.ActiveStepId) tooltipTimer.Cancel();
        steps.CompleteStep(stepId);
        SetActive(StepIdToShowOnFTUESceneObjects, stepId, false);
        // Has to come before the next trigger, which is turned away while the controller reports
        // an active step. An empty NextStepId ends the chain there.
        controller.DoDeactiveFTUE(stepId);
        if (steps.GetDataById(stepId) is { } step) OnFTUETriggerHandler(new FTUETriggerSignal(step.NextStepId));
    }

    /// <summary>
    /// An id with no registered objects changes nothing, and objects that are no longer alive are
    /// skipped.
    /// </summary>
    private static void SetActive(StepObjects objects, string stepId, bool isActive)
    {
        foreach (var item in objects.GetValueOrDefault(stepId) ?? [])
            if (item.IsAlive()) item.Node.SetActive(isActive);
    }

    private void Show(string stepId)
    {
        steps.GiveReward(stepId);
        tooltipTimer.Cancel();
        // A duration of 3 fires the done action after 3 seconds, which finishes the step by the
        // same path as the player's own; zero or less leaves the step waiting for a signal.
        if (steps[stepId].TooltipDuration is > 0 and var seconds) FinishAfter(seconds, tooltipTimer.Begin()).Forget();
        controller.DoActiveFTUE(stepId);

        async Task FinishAfter(float delay, CancellationToken cancellation)
        {
            await Wait.Seconds(delay, cancellation);
            signalBus.Fire(new FTUEDoActionSignal(stepId));
        }
    }
}
