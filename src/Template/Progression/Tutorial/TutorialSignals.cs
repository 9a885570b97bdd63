namespace Pennypaws.Template.Progression.Tutorial;

public interface IHaveStepId
{
    string StepId { get; }
}

/// <summary>Asks for a step to start.</summary>
public sealed record FTUETriggerSignal(string StepId) : IHaveStepId;

/// <summary>The step's highlighted control was pressed.</summary>
public sealed record FTUEButtonClickSignal(string StepId) : IHaveStepId;

/// <summary>The step's time has run out, or the game has seen the player do what it asks.</summary>
public sealed record FTUEDoActionSignal(string StepId) : IHaveStepId;

public sealed record FTUEShowTooltipSignal(string TooltipText, SceneObject HighlightObject, float Duration);

/// <summary>Asks the game for a popup. The step shows only once that has called <paramref name="OnClose"/>.</summary>
public sealed record FTUEShowUnlockPopupSignal(
    Action OnClose, string ItemId, string ItemName, string NextScreenName, string DestinationName);
