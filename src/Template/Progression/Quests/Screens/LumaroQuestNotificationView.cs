/*
 * Queues quest status changes and shows them one after another on a single sliding banner.
 * OnStatusChanged filters the signals and enqueues the rest, and starts ShowNext only if no slide
 * is running. ShowNext fills the banner, slides it in and out, and is called again when the slide
 * completes, until the queue is empty. For a completed quest, Celebrate runs a second sequence
 * beside the slide.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Settings;

namespace Pennypaws.Template.Progression.Quests.Screens;

/// <summary>A banner that slides in when a quest appears or is completed, for one quest at a time.</summary>
public sealed class LumaroQuestNotificationView : Component
{
    private const float SlideSeconds = 1;
    private const float StaySeconds = 3;

    public Button btn = null!;
    public Node popup = null!;
    public Node destination = null!;
    public Label txtName = null!;
    public Slider slider = null!;
    public Image imgReward = null!;
    public Label txtReward = null!;
    public List<Node> normalObjects = [];
    public List<Node> completedObjects = [];

    /// <summary>
    /// Whether the quest was completed is stored with it at the time of the signal, since its
    /// status may move on while it waits.
    /// </summary>
    private readonly Queue<(QuestRecord Quest, bool IsCompleted)> pending = new();
    private IDependencyContainer services = null!;
    private SignalBus signalBus = null!;
    private QuestSystemConfig config = null!;
    /// <summary>
    /// Null means that the banner is idle, and OnStatusChanged relies on this to decide whether to
    /// start it.
    /// </summary>
    private Tween? slide;

    protected override void Awake()
    {
        services = this.GetCurrentContainer();
        (signalBus, config) = (services.Resolve<SignalBus>(), services.Resolve<GameFeaturesSetting>().QuestSystemConfig);
        btn.Clicked += () => services.Resolve<IScreenManager>().OpenScreen<LumaroQuestPopupPresenter>().Forget();
        signalBus.Subscribe<QuestStatusChangedSignal>(OnStatusChanged);
    }

    protected override void OnDestroy() => signalBus.TryUnsubscribe<QuestStatusChangedSignal>(OnStatusChanged);

    private void OnStatusChanged(QuestStatusChangedSignal signal)
    {
        var quest = signal.QuestController;
        // Nothing is announced until OpenTime has reached the configured number. With 2
        // configured, an OpenTime of 1 is dropped and 2 passes. Dropped signals are not queued for
        // later.
        if (services.Resolve<LumaroGameSessionDataController>().OpenTime < config.showNotificationAfterSession) return;
        if (quest.Record.HasTag(QuestRecord.ChestTag)) return;
        if (quest.Status is not (QuestStatus.NotCompleted or QuestStatus.NotCollected)) return;

        pending.Enqueue((quest.Record, quest.Is(QuestStatus.Completed)));
        if (slide is null) ShowNext();
    }

    private void ShowNext()
    {
        // Cleared before the queue is checked. If it kept the finished slide when the queue is
        // empty, no later signal would start the banner again.
        slide = null;
        if (!pending.TryDequeue(out var next)) return;

        next.Quest.Rewards.Single().ShowOn(imgReward, txtReward, services.Resolve<IGameAssets>());
        (txtName.Text, slider.Value) = (next.Quest.Name, 0);
        // A completed quest also starts with the normal face and an empty bar, and Celebrate
        // changes both.
        ShowFace(isCompleted: false);
        if (next.IsCompleted) Celebrate();

        // Both end points are read now, while the popup is still at rest, so the last move brings
        // it back to where it started. The whole run takes 1 + 3 + 1 = 5 seconds.
        slide = Tween.Sequence()
            .Append(popup.MoveTo(destination.Position, SlideSeconds).Eased(Ease.OutBack))
            .AppendInterval(StaySeconds)
            .Append(popup.MoveTo(popup.Position, SlideSeconds).Eased(Ease.InBack))
            .Unscaled().LinkedTo(this).OnComplete(ShowNext);
    }

    private void Celebrate()
    {
        if (config.questNotificationSoundKey is { Length: > 0 } sound) services.Resolve<IAudioService>().PlaySound(sound);
        // Waits for the slide in, fills the bar by 1.5 seconds, swaps the face and punches until
        // 2.25. The banner leaves at 4, so longer steps here must still fit before that.
        Tween.Sequence()
            .AppendInterval(SlideSeconds)
            .Append(slider.SlideTo(1, 0.5f))
            .AppendCall(() => ShowFace(isCompleted: true))
            .Append(popup.PunchScale(Vector3.One / 3, 0.75f, vibrato: 0, elasticity: 0))
            .Unscaled().LinkedTo(this);
    }

    private void ShowFace(bool isCompleted)
    {
        normalObjects.SetActive(!isCompleted);
        completedObjects.SetActive(isCompleted);
    }
}
