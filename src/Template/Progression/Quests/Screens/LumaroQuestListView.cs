using Pennypaws.Framework.UI.Lists;

namespace Pennypaws.Template.Progression.Quests.Screens;

public sealed record LumaroQuestListModel(IReadOnlyList<LumaroQuestController> Quests);

public sealed class LumaroQuestListItemAdapter
    : BasicListAdapter<LumaroQuestListItemModel, LumaroQuestListItemView, LumaroQuestListItemPresenter>;

/// <summary>The quests that are shown: first those to collect, then those under way, then the rest.</summary>
public sealed class LumaroQuestListView : Component
{
    public LumaroQuestListItemAdapter listItemAdapter = null!;

    public LumaroQuestPopupPresenter Parent { get; set; } = null!;
    public LumaroQuestListModel Model { get; set; } = new([]);

    public void BindData() => listItemAdapter.InitItemAdapter(Model.Quests
        .Where(quest => quest.Is(QuestStatus.Shown))
        .OrderBy(quest => quest.Status switch { QuestStatus.NotCollected => 0, QuestStatus.NotCompleted => 1, _ => 2 })
        .Select(quest => new LumaroQuestListItemModel(Parent, quest))).Forget();

    /// <summary>Goes by the quests and not by the rows, as a quest that is scrolled out of sight has none.</summary>
    public void CollectAll()
    {
        foreach (var (index, item) in listItemAdapter.Models.Index())
        {
            var row = listItemAdapter.GetItemViewsHolderIfVisible(index)?.Root.Require<LumaroQuestListItemView>();
            item.Quest.CollectReward(row?.ImgReward.RectNode ?? RectNode);
        }
    }
}
