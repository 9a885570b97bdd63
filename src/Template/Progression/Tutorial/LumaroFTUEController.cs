/*
 * Starts and ends tutorial steps, one active at a time. DoActiveFTUE records the step and starts
 * SetHighlight without waiting for it. SetHighlight waits for the highlight, then places the hand
 * and asks for the tooltip by signal. DoDeactiveFTUE clears the step and turns the highlight off.
 */
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Progression.Highlight;

namespace Pennypaws.Template.Progression.Tutorial;

/// <summary>Keeps the running step, and its highlight, hand and tooltip.</summary>
public sealed class LumaroFTUEController(HighlightController highlight, LumaroFTUEBlueprintDataHandler steps, SignalBus signalBus)
{
    private string? currentActiveStepId;
    private SceneObject? highlightedObject;

    public string? ActiveStepId => currentActiveStepId;

    public bool ThereIsFTUEActive() => !string.IsNullOrEmpty(currentActiveStepId);

    /// <summary>
    /// The id is set before SetHighlight, which remembers it to notice a change. The old object is
    /// dropped so that ending this step cannot hide the previous step's object.
    /// </summary>
    public void DoActiveFTUE(string stepId)
    {
        (currentActiveStepId, highlightedObject) = (stepId, null);
        SetHighlight(stepId).Forget();
    }

    public async Task SetHighlight(string stepId)
    {
        // An id that is not among the steps fails here. The active step is noted before the wait,
        // to be compared afterwards.
        var (step, activeBefore) = (steps[stepId], currentActiveStepId);
        await highlight.SetHighlight(
            step.HighLightPath, step.ButtonCanClick, onButtonDown: () => signalBus.Fire(new FTUEButtonClickSignal(stepId)));

        // The step may have ended while its screen was loading.
        if (currentActiveStepId != activeBefore) return;

        highlight.ConfigHand(TypeConfigHand.AllAppear, step.HandSizeDelta, step.Radius, step.HandAnchor, step.HandRotation);
        highlightedObject = highlight.GetHighlightedObject();
        if (highlightedObject is not null)
            signalBus.Fire(new FTUEShowTooltipSignal(step.TooltipText, highlightedObject, step.TooltipDuration));
    }

    public void DoDeactiveFTUE(string stepId)
    {
        // A request to end a step that is not the active one changes nothing.
        if (!ThereIsFTUEActive() || stepId != currentActiveStepId) return;
        // Cleared before the early return below, so a step without a highlight ends too. A
        // SetHighlight still waiting sees the change and stops.
        currentActiveStepId = null;

        var step = steps[stepId];
        if (string.IsNullOrEmpty(step.HighLightPath)) return;
        // The object may have been destroyed along with its screen, so it is hidden only while
        // alive.
        if (step.HideOnComplete && highlightedObject.IsAlive()) highlightedObject.Node.SetActive(false);
        highlight.TurnOffHighlight();
    }
}
