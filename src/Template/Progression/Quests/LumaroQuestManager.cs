using Pennypaws.Framework.Scopes;

namespace Pennypaws.Template.Progression.Quests;

/// <summary>Runs a controller for each row that the quest table has at the start, and starts quests over.</summary>
public sealed class LumaroQuestManager(IDependencyContainer container, LumaroQuestBlueprint table, LumaroQuestProgress progress)
    : IInitializable, ITickable
{
    private readonly OrderedDictionary<string, LumaroQuestController> controllers = [];

    public void Initialize()
    {
        foreach (var record in table.Values) controllers.Add(record.Id, CreateController(record));
    }

    public void Tick()
    {
        for (var i = 0; i < controllers.Count; i++)
        {
            var (id, controller) = controllers.GetAt(i);
            if (!controller.CanBeReset()) continue;
            controller.Dispose();
            progress.Storage.Remove(id);
            controllers.SetAt(i, CreateController(controller.Record));
        }

        foreach (var controller in controllers.Values) controller.UpdateStatus();
    }

    /// <summary>A reset replaces the controller, so do not keep it.</summary>
    public LumaroQuestController GetController(string id) => controllers[id];

    public IEnumerable<LumaroQuestController> GetAllControllers() => controllers.Values;

    private LumaroQuestController CreateController(QuestRecord record)
    {
        var quest = new Quest(record);
        if (progress.Storage.GetValueOrDefault(record.Id) is { } saved)
        {
            // Counters that belong to an older row mean nothing now, but what the player has won or collected stands.
            if (saved.IsShapedLike(quest)) quest = saved;
            else quest.Status = saved.Status;
        }

        var controller = container.Instantiate<LumaroQuestController>();
        (controller.Record, controller.Progress) = (record, progress.Storage[record.Id] = quest);
        controller.Initialize();
        return controller;
    }
}
