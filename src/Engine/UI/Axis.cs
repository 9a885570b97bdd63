namespace Pennypaws.Engine.UI;

public enum Axis { Horizontal, Vertical }

/// <summary>Lets one piece of code serve rows and columns alike.</summary>
public static class Axes
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static float Along(this Insets insets, Axis axis) => axis == Axis.Horizontal ? insets.Horizontal : insets.Vertical;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };

    /// <summary>Sets the width or the height, keeping the anchors.</summary>
    public static void SetSize(this RectNode node, Axis axis, float size) =>
        node.SizeDelta = node.SizeDelta.With(axis, node.SizeDelta.Along(axis) - node.Size.Along(axis) + size);

    internal static Axis Other(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    /// <summary>The inset where reading begins: the left or the top one.</summary>
    internal static float Leading(this Insets insets, Axis axis) => axis == Axis.Horizontal ? insets.Left : insets.Top;

    /// <summary>How much of any spare room goes before the content, counted from the left or the top.</summary>
    internal static float Leading(this Anchor anchor, Axis axis) =>
        axis == Axis.Horizontal ? anchor.Fraction().X : 1 - anchor.Fraction().Y;

    /// <summary>Puts the node's left or top edge at a distance from the same edge of its parent.</summary>
    internal static void PlaceAlong(this RectNode node, Axis axis, float distance, float size)
    {
        var (edge, pivot) = (axis == Axis.Horizontal ? 0 : 1, node.Pivot.Along(axis));
        node.Spanning(node.AnchorMin.With(axis, edge), node.AnchorMax.With(axis, edge));
        node.SizeDelta = node.SizeDelta.With(axis, size);
        node.AnchoredPosition = node.AnchoredPosition
            .With(axis, axis == Axis.Horizontal ? distance + size * pivot : -distance - size * (1 - pivot));
    }
}
