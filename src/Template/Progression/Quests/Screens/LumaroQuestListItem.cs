/*
 * Fills one row of the quest list and reacts to its two buttons. The view can be reused, so its
 * buttons call whichever presenter is the current Owner: BindData sets it and Dispose clears it.
 * The presenter draws the reward, texts and progress from the quest's status. A claim collects the
 * reward and then has the parent popup refresh itself, which rebuilds the list.
 */
using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Progression.Quests.Conditions;

namespace Pennypaws.Template.Progression.Quests.Screens;

public sealed record LumaroQuestListItemModel(LumaroQuestPopupPresenter Parent, LumaroQuestController Quest);

public sealed class LumaroQuestListItemView : TViewComponent
{
    public Image ImgReward { get; set; } = null!;
    public Label TxtReward { get; set; } = null!;
    public Label TxtName { get; set; } = null!;
    public Label TxtDesc { get; set; } = null!;
    public Label TxtProgress { get; set; } = null!;
    public Slider SldProgress { get; set; } = null!;
    public Button BtnGo { get; set; } = null!;
    public Button BtnClaim { get; set; } = null!;
    public List<Node> NormalObjects { get; } = [];
    public List<Node> CompletedObjects { get; } = [];
    public List<Node> CollectedObjects { get; } = [];

    /// <summary>Who hears the buttons. A row outlives its presenters, and the old ones are not told.</summary>
    internal LumaroQuestListItemPresenter? Owner { get; set; }

    protected override void Awake()
    {
        // The lambdas look up Owner at each click, so this one subscription serves every presenter
        // the row gets, and a click without an owner does nothing.
        BtnGo.Clicked += () => Owner?.OnClickGo();
        BtnClaim.Clicked += () => Owner?.OnClickClaim();
    }
}

public sealed class LumaroQuestListItemPresenter(IGameAssets gameAssets, IAudioService audio, GameFeaturesSetting features)
    : BaseUIItemPresenter<LumaroQuestListItemView, LumaroQuestListItemModel>(gameAssets)
{
    private LumaroQuestListItemModel model = null!;

    public override void BindData(LumaroQuestListItemModel model)
    {
        (this.model, View.Owner) = (model, this);
        InitView();
    }

    public void OnClickGo() => model.Parent.CloseView();

    public void OnClickClaim()
    {
        // A null or empty key means that the claim makes no sound.
        if (features.QuestSystemConfig.questClaimSoundKey is { Length: > 0 } sound) audio.PlaySound(sound);
        ClaimQuestItem();
    }

    public override void Dispose() => View.Owner = null;

    private void InitView()
    {
        var record = model.Quest.Record;
        // A listed quest must have exactly one reward, or Single throws.
        record.Rewards.Single().ShowOn(View.ImgReward, View.TxtReward, GameAssets);
        (View.TxtName.Text, View.TxtDesc.Text) = (record.Name, record.Description);
        SetItemStatus(model.Quest.Status);
    }

    private void SetItemStatus(QuestStatus status)
    {
        (View.TxtProgress.Text, View.SldProgress.Value) = DescribeProgress(status);
        // The first two groups need an exact status, while the third needs only the Collected
        // flag. A status that fits none of them hides all three groups.
        View.NormalObjects.SetActive(status == QuestStatus.NotCompleted);
        View.CompletedObjects.SetActive(status == QuestStatus.NotCollected);
        View.CollectedObjects.SetActive(status.HasFlag(QuestStatus.Collected));
    }

    private (string Text, float Fraction) DescribeProgress(QuestStatus status)
    {
        // Completed is tested before Started, so a status that carries both flags reads as
        // completed with a full bar.
        if (status.HasFlag(QuestStatus.Completed)) return ("Completed", 1);
        if (!status.HasFlag(QuestStatus.Started)) return ("", 0);

        // Reached only for a quest that is started and not completed. It must have exactly one
        // progress handler. With 3 of 10 done the text is "3/10".
        var goal = model.Quest.GetCompleteProgressHandlers().Single();
        return (string.Create(CultureInfo.InvariantCulture, $"{goal.CurrentProgress}/{goal.MaxProgress}"), goal.Fraction());
    }

    private void ClaimQuestItem()
    {
        // The reward is collected before the refresh, so that the rebuilt list sorts and draws the
        // quest by its new status. The icon's node is passed along with the claim.
        model.Quest.CollectReward(View.ImgReward.RectNode);
        model.Parent.Refresh();
    }
}
