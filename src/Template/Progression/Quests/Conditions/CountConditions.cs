/*
 * Quest conditions that are met by reaching a count. For signals, the handler adds the worth of
 * each one to a tally in the saved progress, and derived conditions decide that worth. The ad
 * condition listens to no signal, but compares a running total with the value it had at the start.
 * Signals fired while a condition has no handler are not counted.
 */
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Signals;

namespace Pennypaws.Template.Progression.Quests.Conditions;

/// <summary>Counts a signal. A class that derives from it is a kind of the quest table, named without "Condition".</summary>
public abstract class BaseSignalCountCondition<TSignal> : BaseCondition
{
    public int Count { get; init; }

    protected override BaseProgress SetupProgress() => new Tally();

    /// <summary>What one signal adds to the count.</summary>
    protected virtual int Worth(TSignal signal) => 1;

    private sealed class Tally : BaseProgress
    {
        public override Type HandlerType => typeof(Handler);
        public int Count { get; set; }
    }

    private sealed class Handler(SignalBus signalBus) : BaseProgress.BaseHandler<BaseSignalCountCondition<TSignal>, Tally>
    {
        public override float CurrentProgress => Progress.Count;
        public override float MaxProgress => Condition.Count;

        public override void Initialize() => signalBus.Subscribe<TSignal>(OnSignal);
        public override void Dispose() => signalBus.TryUnsubscribe<TSignal>(OnSignal);

        private void OnSignal(TSignal signal) => Progress.Count += Condition.Worth(signal);
    }
}

/// <summary>What is spent counts against it.</summary>
public sealed class CollectCurrencyCondition : BaseSignalCountCondition<OnUpdateCurrencySignal>
{
    public string CurrencyId { get; init; } = "";

    /// <summary>
    /// The count can fall: 30 gained and then 10 spent leave 20. Other currencies add 0.
    /// </summary>
    protected override int Worth(OnUpdateCurrencySignal signal) => signal.Id == CurrencyId ? signal.Amount : 0;
}

public sealed class CompleteQuestCountCondition : BaseSignalCountCondition<QuestStatusChangedSignal>
{
    /// <summary>Without one, every quest counts.</summary>
    public string? Tag { get; init; }

    /// <summary>
    /// The status must be exactly started, shown and completed, which only the last of the three
    /// signals finds, so a quest counts once in each run. One that completes before it is shown
    /// counts when it is shown.
    /// </summary>
    protected override int Worth(QuestStatusChangedSignal signal) =>
        signal.QuestController is { Status: QuestStatus.NotCollected } quest && (Tag is null || quest.Record.HasTag(Tag)) ? 1 : 0;
}

/// <summary>Counts the rewarded ads since the condition first mattered.</summary>
public sealed class WatchAdCountCondition : BaseCondition
{
    public int Count { get; init; }

    protected override BaseProgress SetupProgress() => new Baseline();

    private sealed class Baseline : BaseProgress
    {
        public override Type HandlerType => typeof(Handler);
        public int? StartCount { get; set; }
    }

    private sealed class Handler(LumaroAdsController ads) : BaseProgress.BaseHandler<WatchAdCountCondition, Baseline>
    {
        /// <summary>
        /// With 5 ads at the start and 8 now, the progress is 3. Initialize must have set the start
        /// count.
        /// </summary>
        public override float CurrentProgress => ads.WatchRewardedAds - Progress.StartCount!.Value;
        public override float MaxProgress => Condition.Count;

        /// <summary>
        /// A saved start count is kept, or the ads watched since then would be lost on each load.
        /// </summary>
        public override void Initialize() => Progress.StartCount ??= ads.WatchRewardedAds;
    }
}
