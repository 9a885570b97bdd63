/*
 * Listens for game events and answers with trigger signals that carry a step's id. The base class
 * keeps the signal bus and the steps, and Initialize leads to the subclass's InitInternal, where
 * it subscribes. The screen listener compares each shown screen with the steps' locations.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Template.Progression.Tutorial;

/// <summary>Turns something that happens in the game into requests for steps.</summary>
public abstract class FTUEBaseListen(SignalBus signalBus, LumaroFTUEBlueprintDataHandler steps) : IInitializable
{
    protected SignalBus SignalBus => signalBus;
    protected LumaroFTUEBlueprintDataHandler Steps => steps;

    public virtual void Initialize() => InitInternal();

    protected abstract void InitInternal();

    protected void FireFtueTriggerSignal(string ftueId) => signalBus.Fire(new FTUETriggerSignal(ftueId));
}

/// <summary>Requests the steps that belong to a screen whenever it is shown.</summary>
public sealed class FTUEListenScreenShow(SignalBus signalBus, LumaroFTUEBlueprintDataHandler steps)
    : FTUEBaseListen(signalBus, steps)
{
    protected override void InitInternal() => SignalBus.Subscribe<ScreenShowSignal>(OnScreenShow);

    private void OnScreenShow(ScreenShowSignal signal)
    {
        // Uses the simple name of the presenter's runtime type, so ScreenLocation must match it
        // exactly. A signal without a presenter is ignored.
        if (signal.ScreenPresenter?.GetType().Name is not { } screen) return;
        // Looks through the steps at each signal, so those loaded after Initialize count too.
        // Several steps may fire for one screen.
        foreach (var step in Steps.Values)
            if (step.EnableTrigger && step.ScreenLocation == screen) FireFtueTriggerSignal(step.Id);
    }
}
