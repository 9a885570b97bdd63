namespace Pennypaws.Engine.UI;

/// <summary>One row or cell object of a recycling view, and the item that it shows or showed last.</summary>
public class ItemViewsHolder(Node root)
{
    public RectNode Root { get; } = root.RectNode;
    public int ItemIndex { get; internal set; }
}
