/*
 * Shows a tag's chest quests as pooled items along a progress bar. The list view spawns one item
 * per quest, hands it a model and binds it, then sets the bar by the last quest alone. Dispose
 * gives the items back to the pool, and it has to run before the next BindData, which only adds. A
 * click on an item collects that quest's reward and redraws the item's state.
 */
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Template.Progression.Quests.Conditions;

namespace Pennypaws.Template.Progression.Quests.Screens;

public sealed record LumaroQuestChestModel(IReadOnlyList<LumaroQuestController> Quests);

public sealed record LumaroQuestChestItemModel(LumaroQuestController Quest);

/// <summary>Chests along a bar that shows the way to the last of them.</summary>
public sealed class LumaroQuestChestView : Component
{
    public RectNode itemViewContainer = null!;
    public NodeTemplate<LumaroQuestChestItemView> itemViewTemplate = null!;
    public Slider sld = null!;

    public LumaroQuestChestModel Model { get; set; } = new([]);

    public void BindData()
    {
        Node.SetActive(Model.Quests.Count > 0);
        foreach (var quest in Model.Quests)
        {
            var item = itemViewTemplate.Spawn(itemViewContainer);
            item.Model = new LumaroQuestChestItemModel(quest);
            item.BindData();
        }

        if (Model.Quests is not [.., var last]) return;
        // A completed last quest fills the bar. Otherwise its last progress handler decides, so 3
        // of 10 gives about 0.3, and a quest without handlers gives 0.
        sld.Value = last.Is(QuestStatus.Completed) ? 1 : last.GetCompleteProgressHandlers().LastOrDefault()?.Fraction() ?? 0;
    }

    public void Dispose()
    {
        // Walks a copy, because recycling may take items out of the container's children during
        // the loop.
        foreach (var item in itemViewContainer.Children.ToArray()) item.Recycle();
    }
}

public sealed class LumaroQuestChestItemView : Component
{
    public Button btn = null!;
    public Image img = null!;
    public Label txt = null!;
    public Animator animShake = null!;
    public Node tick = null!;

    public LumaroQuestChestItemModel Model { get; set; } = null!;

    public void BindData()
    {
        SetStatus();
        // Only the first reward is shown, and a quest without rewards throws here.
        Model.Quest.Record.Rewards[0].ShowOn(img, txt, this.GetCurrentContainer().Resolve<IGameAssets>());
        this.Scaled(1).At(Node.LocalPosition with { Z = 0 });
    }

    /// <summary>
    /// Hooked up here and not in BindData, which runs again on each reuse and would add a second
    /// handler. OnClick reads Model at the time of the click.
    /// </summary>
    protected override void Awake() => btn.Clicked += OnClick;

    private void SetStatus()
    {
        // Fresh or from the pool, a chest may wear a finished look, so one whose quest is not under way shows as shut.
        btn.Interactable = animShake.Enabled = Model.Quest.Status == QuestStatus.NotCollected;
        tick.SetActive(Model.Quest.Status == QuestStatus.All);
    }

    private void OnClick()
    {
        Model.Quest.CollectReward(RectNode);
        // Collecting may have changed the status, so the button, shake and tick are set again.
        SetStatus();
    }
}
