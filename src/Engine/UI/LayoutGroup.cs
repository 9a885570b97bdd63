namespace Pennypaws.Engine.UI;

/// <summary>Arranges the active children of its node, and asks for the room that this takes.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutElement, ILayoutController
{
    private readonly List<RectNode> members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set => Change(ref field, value); }

    public float MinWidth => Measure(Axis.Horizontal).Min + Padding.Horizontal;
    public float PreferredWidth => Measure(Axis.Horizontal).Preferred + Padding.Horizontal;
    public float FlexibleWidth => Measure(Axis.Horizontal).Flexible;
    public float MinHeight => Measure(Axis.Vertical).Min + Padding.Vertical;
    public float PreferredHeight => Measure(Axis.Vertical).Preferred + Padding.Vertical;
    public float FlexibleHeight => Measure(Axis.Vertical).Flexible;

    public void SetLayoutHorizontal() => Arrange(Axis.Horizontal);

    public void SetLayoutVertical() => Arrange(Axis.Vertical);

    protected internal override void OnChildrenChanged() => SetDirty();

    /// <summary>What the children need, without the padding.</summary>
    private protected abstract LayoutSize Measure(Axis axis);

    private protected abstract void Arrange(Axis axis);

    private protected List<RectNode> GatherMembers()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { ActiveSelf: true } child &&
                child.Get<LayoutElement>() is not { IgnoreLayout: true })
                members.Add(child);
        }

        return members;
    }

    private protected float Room(Axis axis) => RectNode.Size.Along(axis) - Padding.Along(axis);

    /// <summary>How far from the left or top edge something of a given length begins.</summary>
    private protected float StartOf(Axis axis, float length) =>
        Padding.Leading(axis) + (Room(axis) - length) * Alignment.Leading(axis);
}
