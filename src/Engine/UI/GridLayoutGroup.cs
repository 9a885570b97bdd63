namespace Pennypaws.Engine.UI;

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
