namespace Pennypaws.Engine.UI;

/// <summary>One of the nine notable points of a rectangle.</summary>
public enum Anchor { Center, TopLeft, Top, TopRight, Left, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Words for placing things on a canvas, in the manner of <see cref="Building"/>. Offsets point right and up.</summary>
public static class Placing
{
    /// <summary>The point in fractions of the rectangle, from its bottom left.</summary>
    internal static Vector2 Fraction(this Anchor anchor) => new(
        anchor switch
        {
            Anchor.TopLeft or Anchor.Left or Anchor.BottomLeft => 0,
            Anchor.TopRight or Anchor.Right or Anchor.BottomRight => 1,
            _ => 0.5f,
        },
        anchor switch
        {
            Anchor.BottomLeft or Anchor.Bottom or Anchor.BottomRight => 0,
            Anchor.TopLeft or Anchor.Top or Anchor.TopRight => 1,
            _ => 0.5f,
        });

    public static T Sized<T>(this T self, float side) where T : SceneObject => self.Sized(side, side);

    public static T Sized<T>(this T self, float width, float height) where T : SceneObject =>
        self.Sized(new Vector2(width, height));

    public static T Sized<T>(this T self, Vector2 size) where T : SceneObject
    {
        self.RectNode.Size = size;
        return self;
    }

    /// <summary>Offsets the pivot from its anchor, which is the parent's middle unless it was changed.</summary>
    public static T At<T>(this T self, float x, float y) where T : SceneObject
    {
        self.RectNode.AnchoredPosition = new Vector2(x, y);
        return self;
    }

    /// <summary>Puts the pivot at an offset from a point of the parent. It stays the middle, for things that pop.</summary>
    public static T Anchored<T>(this T self, Anchor anchor, float x = 0, float y = 0) where T : SceneObject =>
        self.Spanning(anchor.Fraction(), anchor.Fraction()).At(x, y);

    /// <summary>Puts a corner or an edge of the node at an offset from the same one of the parent.</summary>
    public static T Pinned<T>(this T self, Anchor anchor, float x = 0, float y = 0) where T : SceneObject =>
        self.Pivoted(anchor).Anchored(anchor, x, y);

    public static T Pivoted<T>(this T self, Anchor pivot) where T : SceneObject
    {
        self.RectNode.Pivot = pivot.Fraction();
        return self;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Stretched<T>(this T self, float margin = 0) where T : SceneObject => self.Stretched(new Insets(margin));

    /// <inheritdoc cref="Stretched{T}(T, float)"/>
    public static T Stretched<T>(this T self, Insets margins) where T : SceneObject
    {
        self.Spanning(Vector2.Zero, Vector2.One).RectNode
            .SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
        return self;
    }

    /// <summary>A band over the parent's width, less a margin at each side, pinned to its top, middle or bottom.</summary>
    public static T Across<T>(this T self, Anchor edge, float height, float y = 0, float margin = 0) where T : SceneObject
    {
        var level = edge.Fraction().Y;
        self.RectNode.Pivot = new Vector2(0.5f, level);
        self.RectNode.SizeDelta = new Vector2(-2 * margin, height);
        return self.Spanning(new Vector2(0, level), new Vector2(1, level)).At(0, y);
    }

    /// <summary>Sets the anchors, in fractions of the parent.</summary>
    public static T Spanning<T>(this T self, Vector2 min, Vector2 max) where T : SceneObject
    {
        (self.RectNode.AnchorMin, self.RectNode.AnchorMax) = (min, max);
        return self;
    }
}
