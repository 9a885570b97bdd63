using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Template.Progression.Tutorial;

/// <summary>A bubble beside the highlighted object. It belongs on the highlight's overlay, and goes when that does.</summary>
public sealed class FTUETooltipView : Component
{
    private const float Gap = 56;
    private const float EdgeMargin = 24;

    /// <summary>What a bubble below its object leaves free for the hand.</summary>
    private const float HandRoom = 170;

    private SignalBus signalBus = null!;
    private SceneObject? target;

    public RectNode Bubble { get; set; } = null!;
    public Label Text { get; set; } = null!;

    /// <summary>A strip as tall as the bubble with the tail at its foot, so that flipping it moves the tail to the top.</summary>
    public RectNode Tail { get; set; } = null!;

    protected override void OnEnable()
    {
        Bubble.SetActive(false);
        signalBus = this.GetCurrentContainer().Resolve<SignalBus>();
        signalBus.Subscribe<FTUEShowTooltipSignal>(Show);
    }

    protected override void OnDisable() => signalBus.TryUnsubscribe<FTUEShowTooltipSignal>(Show);

    protected override void LateUpdate()
    {
        if (!Bubble.ActiveSelf || !target.IsAlive()) return;

        var (area, room, half) = (target.RectNode.WorldRect, RectNode.Rect, Bubble.Size / 2);
        var (low, high) = (Node.ToLocal(area.Min.WithZ(0)), Node.ToLocal(area.Max.WithZ(0)));
        var isAbove = high.Y + Gap + Bubble.Size.Y + EdgeMargin < room.Max.Y;
        var (x, reach) = ((low.X + high.X) / 2, MathF.Max(0, room.Width / 2 - half.X - EdgeMargin));
        var y = isAbove ? high.Y + Gap + half.Y : low.Y - Gap - HandRoom - half.Y;

        Bubble.LocalPosition = new Vector3(Math.Clamp(x, -reach, reach), y, 0);
        Tail.LocalPosition = Vector3.UnitX * Math.Clamp(x - Bubble.LocalPosition.X, Gap - half.X, half.X - Gap);
        Tail.LocalScale = new Vector3(1, isAbove ? 1 : -1, 1);
    }

    private void Show(FTUEShowTooltipSignal signal)
    {
        (target, Text.Text) = (signal.HighlightObject, signal.TooltipText);
        Bubble.SetActive(signal.TooltipText is not "");
        Bubble.KillTweens();
        Bubble.Scaled(0.4f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }
}
