using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Progression.Quests.Conditions;

public sealed class CompleteQuestCondition : BaseCondition
{
    public string QuestId { get; init; } = "";

    protected override BaseProgress SetupProgress() => new Marker();

    private sealed class Marker : BaseProgress
    {
        public override Type HandlerType => typeof(Handler);
    }

    private sealed class Handler(LumaroQuestManager quests, LumaroQuestBlueprint table)
        : YesOrNoHandler<CompleteQuestCondition, Marker>
    {
        private bool isKnown;

        // Looked up each time: a later row has no controller yet when this starts, and a reset replaces it.
        protected override bool Holds => isKnown && quests.GetController(Condition.QuestId).Is(QuestStatus.Completed);

        public override void Initialize()
        {
            isKnown = table.ContainsKey(Condition.QuestId);
            if (!isKnown) Log.Error($"A quest waits for '{Condition.QuestId}', which the table does not have.");
        }
    }
}

/// <summary>Goes by the level that the player is on, not by the highest one passed.</summary>
public sealed class ReachLevelCondition : BaseCondition
{
    public int Level { get; init; }

    protected override BaseProgress SetupProgress() => new Marker();

    private sealed class Marker : BaseProgress
    {
        public override Type HandlerType => typeof(Handler);
    }

    private sealed class Handler(LumaroLevelDataController levels) : YesOrNoHandler<ReachLevelCondition, Marker>
    {
        protected override bool Holds => levels.CurrentLevel >= Condition.Level;
    }
}
