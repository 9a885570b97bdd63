namespace Pennypaws.Engine.Scenes;

/// <summary>
/// A node with a rectangle, anchored in its parent's. The anchors are fractions of the parent's rectangle; the size is
/// the span between them plus <see cref="SizeDelta"/>; the pivot, a fraction of the own rectangle, is the node's origin.
/// </summary>
public sealed class RectNode : Node
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    public RectNode(string name = "Rect") : base(name) => FollowParent();

    public Vector2 AnchorMin { get => anchorMin; set => Arrange(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Arrange(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Arrange(ref pivot, value); }
    public Vector2 SizeDelta { get => sizeDelta; set => Arrange(ref sizeDelta, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Arrange(ref anchoredPosition, value); }

    /// <summary>The rectangle around the node's origin, before rotation and scale.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The actual size. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The smallest upright rectangle around the four corners, in the world.</summary>
    public Rect WorldRect
    {
        get
        {
            var (world, half) = (LocalToWorld, Rect.Size / 2);
            var center = Vector2.Transform(Rect.Center, world);
            var reach =
                Vector2.Abs(new Vector2(world.M11, world.M12) * half.X) + Vector2.Abs(new Vector2(world.M21, world.M22) * half.Y);
            return Rect.Between(center - reach, center + reach);
        }
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        FollowParent();
    }

    internal override void FollowParent()
    {
        base.LocalPosition = (AnchorPoint + anchoredPosition).WithZ(base.LocalPosition.Z);
        var (old, size) = (Rect, AnchorSpan + sizeDelta);
        Rect = new Rect(-size * pivot, size);
        if (Rect == old) return;

        for (var i = 0; i < Children.Count; i++) Children[i].FollowParent();
        if (size == old.Size) return;
        Notify(static component => component.OnRectSizeChanged());
        if (ActiveSelf) Parent?.NotifyChildrenChanged();
    }

    private protected override WorldPose CaptureWorldPose() => base.CaptureWorldPose() with { Size = Size };

    private protected override void RestoreWorldPose(WorldPose pose)
    {
        Size = pose.Size;
        base.RestoreWorldPose(pose);
    }

    private void Arrange(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        FollowParent();
    }
}
