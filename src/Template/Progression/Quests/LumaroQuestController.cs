/*
 * Carries one quest through started, shown, completed and collected. The manager sets Record and
 * Progress, calls Initialize, and then UpdateStatus on each tick, while CollectReward is called
 * from outside. The dictionary ties each saved progress to a handler for as long as its condition
 * can still change something. A status once reached stays, even if its conditions stop holding,
 * until a reset replaces the controller.
 */
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Progression.Quests.Conditions;

namespace Pennypaws.Template.Progression.Quests;

/// <summary>A quest was started, shown or completed. Collecting it is not announced.</summary>
public sealed record QuestStatusChangedSignal(LumaroQuestController QuestController);

/// <summary>Asks for every listed quest that is waiting to be collected.</summary>
public sealed class ClaimAllQuestSignal;

/// <summary>Moves one quest through its statuses. Only the conditions that still matter have handlers.</summary>
public sealed class LumaroQuestController(
    IDependencyContainer container, SignalBus signalBus, LumaroInventoryDataController inventory) : IDisposable
{
    private readonly Dictionary<ICondition.IProgress, ICondition.IProgress.IHandler> progressHandlers = [];

    public QuestRecord Record { get; set; } = null!;
    public Quest Progress { get; set; } = null!;
    public QuestStatus Status => Progress.Status;

    /// <summary>
    /// Asks that all the given flags are set, but others may be too: a collected quest also passes
    /// for NotCollected. Where exactly one status is meant, compare Status itself.
    /// </summary>
    public bool Is(QuestStatus flags) => (Status & flags) == flags;

    public void Initialize()
    {
        AddProgressHandlers(Record.ResetConditions, Progress.ResetProgress);
        if (!Is(QuestStatus.Started)) AddProgressHandlers(Record.StartConditions, Progress.StartProgress);
        if (!Is(QuestStatus.Shown)) AddProgressHandlers(Record.ShowConditions, Progress.ShowProgress);
        // These handlers outlive completion, so that progress can be read until the reward is
        // collected.
        if (Is(QuestStatus.Started) && !Is(QuestStatus.Collected))
            AddProgressHandlers(Record.CompleteConditions, Progress.CompleteProgress);
    }

    public void UpdateStatus()
    {
        if (!Is(QuestStatus.Started) && IsSatisfied(Progress.StartProgress))
        {
            RemoveProgressHandlers(Progress.StartProgress);
            // Added only now, so nothing from before the start is counted, and ahead of the
            // signal, so its listeners can already read the progress.
            AddProgressHandlers(Record.CompleteConditions, Progress.CompleteProgress);
            Reach(QuestStatus.Started);
        }

        if (!Is(QuestStatus.Shown) && IsSatisfied(Progress.ShowProgress))
        {
            RemoveProgressHandlers(Progress.ShowProgress);
            Reach(QuestStatus.Shown);
        }

        // Tested last, so that a quest can start, show and complete in one call.
        if (Is(QuestStatus.Started) && !Is(QuestStatus.Completed) && IsSatisfied(Progress.CompleteProgress))
            Reach(QuestStatus.Completed);
    }

    /// <summary>
    /// An empty list is satisfied. Each progress in the list must have a handler, or the lookup
    /// throws; callers ensure this by testing the status first.
    /// </summary>
    public bool IsSatisfied(IReadOnlyList<ICondition.IProgress> progresses)
    {
        for (var i = 0; i < progresses.Count; i++)
            if (!progressHandlers[progresses[i]].IsSatisfied()) return false;
        return true;
    }

    /// <summary>A reward that waits to be collected is never taken away.</summary>
    public bool CanBeReset() =>
        Record.ResetConditions.Count > 0 && Status != QuestStatus.NotCollected && IsSatisfied(Progress.ResetProgress);

    public void CollectReward(RectNode? startAnimRectTransform = null)
    {
        // Lets through only the value 7. A collected quest has 15, and one completed but not yet
        // shown has 5.
        if (Status != QuestStatus.NotCollected) return;
        RemoveProgressHandlers(Progress.CompleteProgress);
        // Set before the rewards are given, so a call that comes back here meanwhile does nothing.
        Progress.Status |= QuestStatus.Collected;
        foreach (var reward in Record.Rewards)
            inventory.AddGenericReward(reward.Id, reward.Value, $"quest_{Record.Id}", startAnimRectTransform);
    }

    /// <summary>There are none before the quest has started, or after it has been collected.</summary>
    public IEnumerable<ICondition.IProgress.IHandler> GetCompleteProgressHandlers() =>
        Progress.CompleteProgress.Where(progressHandlers.ContainsKey).Select(progress => progressHandlers[progress]);

    /// <summary>
    /// The keys are copied, because the loop takes entries out of the dictionary.
    /// </summary>
    public void Dispose() => RemoveProgressHandlers([.. progressHandlers.Keys]);

    private void Reach(QuestStatus status)
    {
        // Set before the signal, so that listeners see the new status.
        Progress.Status |= status;
        signalBus.Fire(new QuestStatusChangedSignal(this));
    }

    private void AddProgressHandlers(List<ICondition> conditions, IReadOnlyList<ICondition.IProgress> progresses)
    {
        // Paired by position, so both lists must have the same order and length.
        foreach (var (condition, progress) in IterTools.Zip(conditions, progresses))
        {
            if (progressHandlers.ContainsKey(progress)) continue;
            var handler = (ICondition.IProgress.IHandler)container.Instantiate(progress.HandlerType);
            (handler.Condition, handler.Progress) = (condition, progress);
            // Needs the condition and progress set above, for handlers may read or fill them here,
            // such as a start time.
            handler.Initialize();
            progressHandlers.Add(progress, handler);
        }
    }

    private void RemoveProgressHandlers(IReadOnlyList<ICondition.IProgress> progresses)
    {
        foreach (var progress in progresses)
            if (progressHandlers.Remove(progress, out var handler)) handler.Dispose();
    }
}
