/*
 * The saved side of the quests: a status and progress objects for each one, stored by quest id. A
 * Quest built from a row asks every condition for fresh progress. LumaroQuestManager then uses the
 * saved quest instead if both have the same shape, and otherwise carries over only its status.
 */
using Pennypaws.Framework.PlayerData;
using Pennypaws.Template.Progression.Quests.Conditions;

namespace Pennypaws.Template.Progression.Quests;

/// <summary>
/// Starting and showing do not wait for each other, so the flags combine freely: completed but not
/// shown is 1 + 4 = 5. NotCollected is 1 + 2 + 4 = 7.
/// </summary>
[Flags]
public enum QuestStatus
{
    Started = 1,
    Shown = 2,
    Completed = 4,
    Collected = 8,
    NotCompleted = Started | Shown,
    NotCollected = NotCompleted | Completed,
    All = NotCollected | Collected,
}

public sealed class LumaroQuestProgress : ILocalData
{
    public Dictionary<string, Quest> Storage { get; init; } = [];

    public void Init() { }
}

/// <summary>What is saved of a quest. Each list has one entry for each condition of the row's list of the same name.</summary>
public sealed class Quest()
{
    public Quest(QuestRecord record) : this()
    {
        (StartProgress, ShowProgress) = (Setup(record.StartConditions), Setup(record.ShowConditions));
        (CompleteProgress, ResetProgress) = (Setup(record.CompleteConditions), Setup(record.ResetConditions));
        // Without conditions there is nothing to wait for. If both lists are empty the status
        // begins at 3, and no signal is fired for it.
        if (StartProgress.Count == 0) Status |= QuestStatus.Started;
        if (ShowProgress.Count == 0) Status |= QuestStatus.Shown;
    }

    public QuestStatus Status { get; set; }
    public IReadOnlyList<ICondition.IProgress> StartProgress { get; init; } = [];
    public IReadOnlyList<ICondition.IProgress> ShowProgress { get; init; } = [];
    public IReadOnlyList<ICondition.IProgress> CompleteProgress { get; init; } = [];
    public IReadOnlyList<ICondition.IProgress> ResetProgress { get; init; } = [];

    /// <summary>Whether both keep the same kinds of progress in the same places. A changed row may not.</summary>
    public bool IsShapedLike(Quest other) =>
        AreAlike(StartProgress, other.StartProgress) && AreAlike(ShowProgress, other.ShowProgress) &&
        AreAlike(CompleteProgress, other.CompleteProgress) && AreAlike(ResetProgress, other.ResetProgress);

    private static List<ICondition.IProgress> Setup(List<ICondition> conditions) =>
        conditions.ConvertAll(condition => condition.SetupProgress());

    /// <summary>
    /// Compares handler types, their order and their number, but no values. Raising a count from 5
    /// to 10 keeps the saved tally, and one time condition can replace another because they share a
    /// handler type. An added condition breaks the match.
    /// </summary>
    private static bool AreAlike(IEnumerable<ICondition.IProgress> some, IEnumerable<ICondition.IProgress> others) =>
        some.Select(progress => progress.HandlerType).SequenceEqual(others.Select(progress => progress.HandlerType));
}
