using Pennypaws.Engine.UI;

namespace Pennypaws.Template.Progression.Highlight;

public enum TypeConfigHand { AllAppear, AppearOneByOneWithDelay, MoveOneByOneWithDelay }

/// <summary>A hand on an arm that swings about the highlighted object.</summary>
public sealed class HighlightHand : Component
{
    /// <summary>An eighth of a turn apart, clockwise.</summary>
    private static readonly string[] Anchors =
        ["Bottom", "BottomLeft", "Left", "TopLeft", "Top", "TopRight", "Right", "BottomRight"];

    public RectNode rotateHand = null!;
    public RectNode iconHand = null!;

    public void Pose(Vector2 handSize, float radius, string anchor, Vector3 rotation)
    {
        Require<Canvas>().SortingLayer = SortingLayer.UI;
        this.Scaled(1).Sized(handSize).At(0, 0);
        iconHand.At(0, radius).LocalAngles = rotation;
        rotateHand.LocalAngles = Vector3.UnitZ * -45 * Math.Max(0, Array.IndexOf(Anchors, anchor));
    }
}
