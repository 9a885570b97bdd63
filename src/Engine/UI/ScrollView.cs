namespace Pennypaws.Engine.UI;

/// <summary>
/// A window on a longer content, moved by dragging or by the wheel, whatever the time scale. Its node is the viewport.
/// While the content fits, it leaves touches to what is in and around it.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 220;
    private const float WheelSeconds = 0.18f;

    private readonly ScrollMotion motion = new();
    private Image? touchArea;
    private Vector2 grabPoint;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A child of the node. The view places it along the axis; its size is its own affair.</summary>
    public RectNode Content { get; set; } = null!;

    /// <summary>Whether what lies outside the viewport is cut off. A view that never has to scroll may do without.</summary>
    public bool Clips { get; init; } = true;

    /// <summary>How far the content's top or left edge has moved out of the viewport.</summary>
    public float Offset
    {
        get => motion.Offset;
        set
        {
            motion.JumpTo(Math.Clamp(value, 0, MaxOffset));
            ShowOffset();
        }
    }

    public float MaxOffset => MathF.Max(0, Content.Size.Along(Axis) - ViewportLength);

    /// <summary>From 1 at the content's start down to 0 at its end.</summary>
    public float NormalizedPosition
    {
        get => 1 - MathX.InverseLerp(0, MaxOffset, Offset);
        set => Offset = (1 - value) * MaxOffset;
    }

    public bool IsGliding => motion.GlideGoal is not null;

    bool IDragHandler.TakesDrags => CanScroll;
    bool IWheelHandler.TakesWheel => CanScroll;

    protected float ViewportLength => RectNode.Size.Along(Axis);

    private bool CanScroll => MaxOffset >= 1;

    public void GlideTo(float offset, float seconds) => motion.GlideTo(Math.Clamp(offset, 0, MaxOffset), seconds, easesIn: true);

    public void StopScrollingIfAny() => motion.Stop();

    void IDragHandler.OnDragPossible(PointerEvent pointer) => motion.StopCoasting();

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        grabPoint = Locate(pointer);
        motion.Grab();
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        motion.Pull(((Locate(pointer) - grabPoint) * new Vector2(-1, 1)).Along(Axis), MaxOffset, MathF.Max(1, ViewportLength));

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        motion.LetGo();
        if (pointer.IsCanceled) motion.Stop();
    }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        var turn = Axis == Axis.Horizontal ? notches.X - notches.Y : -notches.Y;
        motion.GlideTo(Math.Clamp((motion.GlideGoal ?? Offset) + turn * WheelStep, 0, MaxOffset), WheelSeconds, easesIn: false);
    }

    protected internal override void Awake()
    {
        if (Clips) Node.GetOrAdd<RectMask>();

        // The gaps between items must take the finger too.
        if (Get<Graphic>() is null) touchArea = Node.Add(new Image { Color = Color.Clear });
    }

    protected internal override void LateUpdate()
    {
        motion.Advance(Time.UnscaledDelta, MaxOffset);
        ShowOffset();
    }

    protected internal override void OnDisable() => Offset = Offset;

    private protected void OnContentResized()
    {
        motion.Confine(MaxOffset);
        ShowOffset();
    }

    private protected virtual void ShowOffset()
    {
        Content.PlaceAlong(Axis, -Offset, Content.Size.Along(Axis));
        touchArea?.RaycastTarget = CanScroll;
    }

    private Vector2 Locate(PointerEvent pointer) => Node.ToLocal(pointer.Position.WithZ(0)).XY();
}
