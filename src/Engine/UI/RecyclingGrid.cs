namespace Pennypaws.Engine.UI;

/// <summary>Cells of one size, filled line by line.</summary>
public abstract class RecyclingGrid : RecyclingView
{
    public Vector2 Spacing { get; set; }

    /// <summary>Cells side by side across the axis; without a number, as many as fit.</summary>
    public int? CellsPerLine { get; set; }

    private float Breadth => ItemSize.Along(Axis.Other());
    private float Gap => Spacing.Along(Axis.Other());
    private int LineCells => Math.Max(1, CellsPerLine ?? GridLayoutGroup.CellsThatFit(RoomAcross, Breadth, Gap));

    private protected override (float Start, float End) Along(int index)
    {
        var start = index / LineCells * (ItemSize + Spacing).Along(Axis);
        return (start, start + ItemSize.Along(Axis));
    }

    private protected override (float Start, float Size) Across(int index)
    {
        var spareRoom = RoomAcross - (LineCells * (Breadth + Gap) - Gap);
        return (spareRoom * Alignment.Leading(Axis.Other()) + index % LineCells * (Breadth + Gap), Breadth);
    }
}
