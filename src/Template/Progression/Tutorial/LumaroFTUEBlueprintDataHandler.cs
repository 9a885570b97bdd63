using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.RemoteConfig;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Progression.Tutorial;

/// <summary>The steps of the table and the remote ones together. A remote step wins, whichever arrives first.</summary>
public sealed class LumaroFTUEBlueprintDataHandler(
    LumaroFTUERemoteConfig remoteSteps,
    LumaroFTUEBlueprint table,
    SignalBus signalBus,
    LumaroInventoryDataController inventory,
    LumaroFTUEDataController progress) : FTUEConfig, IInitializable
{
    private const string BonusPlacement = "ftue";

    public void Initialize()
    {
        signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(LoadBlueprintData);
        signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(LoadRemoteData);
    }

    public LumaroFTUERecord? GetDataById(string id) => TryGetValue(id, out var step) ? step : null;

    public void LoadBlueprintData()
    {
        foreach (var (id, step) in table) TryAdd(id, step);
    }

    public void LoadRemoteData(RemoteConfigFetchedSucceededSignal signal)
    {
        remoteSteps.LoadData(signal);
        foreach (var (id, step) in remoteSteps) this[id] = step;
    }

    /// <summary>Finishes a step, and with it those that it names as previous.</summary>
    public void CompleteStep(string stepId)
    {
        if (!progress.TryCompleteStep(stepId)) return;
        foreach (var previous in GetDataById(stepId)?.PreviousSteps ?? []) CompleteStep(previous);
    }

    /// <summary>Pays a step's start bonus, unless it has been paid before.</summary>
    public void GiveReward(string stepId)
    {
        if (!progress.TryGiveReward(stepId)) return;
        foreach (var (currency, amount) in GetDataById(stepId)?.BonusOnStart ?? [])
            inventory.AddCurrency(amount, currency, BonusPlacement);
    }
}
