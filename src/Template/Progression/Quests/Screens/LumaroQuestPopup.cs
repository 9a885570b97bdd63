/*
 * Runs the quest popup: tabs choose a tag, and the quests with that tag are split between the
 * chest strip and the list. Tab clicks go through SetTag to Refresh, which redraws everything from
 * the quest manager. Single claims in the list call Refresh as well. The claim-all button only
 * fires a signal, which the popup hears itself between BindData and Dispose, and OnClaimAll then
 * collects and refreshes.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Presenters;

namespace Pennypaws.Template.Progression.Quests.Screens;

public class LumaroQuestPopupView : BaseView
{
    public Button BtnClose { get; set; } = null!;
    /// <summary>
    /// May be missing from a layout, in which case OnViewReady hooks nothing up.
    /// </summary>
    public Button? BtnClaimAll { get; set; }
    public LumaroQuestListView ListView { get; set; } = null!;
    public LumaroQuestChestView ChestView { get; set; } = null!;
    public LumaroQuestPopupTabButton[] TabButtons { get; set; } = [];
}

public sealed class LumaroQuestPopupTabButton : Component
{
    public List<Node> activeObjects = [];
    public List<Node> inactiveObjects = [];

    /// <summary>The tag whose quests it shows.</summary>
    public string Tab { get; init; } = "";

    public void AddOnLick(Action action) => Require<Button>().Clicked += action;

    public void SetActive(bool isActive)
    {
        activeObjects.SetActive(isActive);
        inactiveObjects.SetActive(!isActive);
    }
}

/// <summary>A tab for each tag, with that tag's quests in a list and its chest quests in a strip.</summary>
[PopupInfo(nameof(LumaroQuestPopupView), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public class LumaroQuestPopupPresenter(SignalBus signalBus, ILoggerManager loggerManager, LumaroQuestManager questManager)
    : LumaroBasePopupPresenter<LumaroQuestPopupView>(signalBus, loggerManager)
{
    private string currentTag = "";

    public override Task BindData()
    {
        // Binding can happen again without a Dispose in between. Unsubscribing first keeps it at
        // one subscription, so that one signal does not collect twice.
        SignalBus.TryUnsubscribe<ClaimAllQuestSignal>(OnClaimAll);
        SignalBus.Subscribe<ClaimAllQuestSignal>(OnClaimAll);
        // Each binding goes back to the first tab, so the view needs at least one.
        SetTag(View.TabButtons[0].Tab);
        return Task.CompletedTask;
    }

    public void SetTag(string tag)
    {
        currentTag = tag;
        Refresh();
    }

    public void Refresh()
    {
        foreach (var tab in View.TabButtons) tab.SetActive(tab.Tab == currentTag);
        // A chest quest needs both tags: the current one to be picked at all, and the chest tag to
        // land in the strip.
        var (chests, others) = questManager.GetAllControllers()
            .Where(quest => quest.Record.HasTag(currentTag)).Split(quest => quest.Record.HasTag(QuestRecord.ChestTag));

        // The strip goes first, for the list gets whatever room it leaves.
        View.ChestView.Dispose();
        View.ChestView.Model = new LumaroQuestChestModel(chests);
        View.ChestView.BindData();
        View.ListView.Model = new LumaroQuestListModel(others);
        View.ListView.BindData();
    }

    public void ClaimAll() => SignalBus.Fire<ClaimAllQuestSignal>();

    public override void Dispose()
    {
        SignalBus.TryUnsubscribe<ClaimAllQuestSignal>(OnClaimAll);
        View.ChestView.Dispose();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // Needed before the first Refresh, since the list puts this presenter into each row's
        // model and the rows call back through it.
        View.ListView.Parent = this;
        foreach (var tab in View.TabButtons) tab.AddOnLick(() => SetTag(tab.Tab));
        View.BtnClaimAll?.Clicked += ClaimAll;
        View.BtnClose.Clicked += CloseView;
    }

    private void OnClaimAll()
    {
        // Collects first, so that the refresh draws the new statuses.
        View.ListView.CollectAll();
        Refresh();
    }
}
