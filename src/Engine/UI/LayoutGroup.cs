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

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Without a number, as many as fit.</summary>
    public int? Columns { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;
    private int ColumnCount => Math.Max(1, Columns ?? CellsThatFit(Room(Axis.Horizontal), CellSize.X, Spacing.X));

    // The slack keeps a row that fits exactly from losing its last cell to rounding.
    internal static int CellsThatFit(float room, float cell, float spacing) => (int)((room + spacing + 0.01f) / (cell + spacing));

    private protected override LayoutSize Measure(Axis axis)
    {
        var length = Extent(GatherMembers().Count).Along(axis);
        return new LayoutSize(length, length, 0);
    }

    private protected override void Arrange(Axis axis)
    {
        var members = GatherMembers();
        var (start, columns) = (StartOf(axis, Extent(members.Count).Along(axis)), ColumnCount);
        for (var i = 0; i < members.Count; i++)
        {
            var corner = new Vector2(i % columns, i / columns) * Pitch;
            members[i].PlaceAlong(axis, start + corner.Along(axis), CellSize.Along(axis));
        }
    }

    private Vector2 Extent(int cells) => cells == 0
        ? Vector2.Zero
        : new Vector2(Math.Min(cells, ColumnCount), (cells + ColumnCount - 1) / ColumnCount) * Pitch - Spacing;
}
