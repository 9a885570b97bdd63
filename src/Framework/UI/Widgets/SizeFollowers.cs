using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>Sizes its own rectangle after something else, within limits.</summary>
public abstract class SizeFollower : LayoutComponent, ILayoutSelfController
{
    public bool fitWidth;
    public bool fitHeight;
    public Vector2 minValue;

    /// <summary>Zero sets no limit.</summary>
    public Vector2 maxValue;

    protected abstract Component? Followed { get; }

    private bool IsValid => Followed.IsAlive() && Node is RectNode;

    public void SetLayoutHorizontal()
    {
        if (IsValid && fitWidth) Fit(Axis.Horizontal);
    }

    public void SetLayoutVertical()
    {
        if (IsValid && fitHeight) Fit(Axis.Vertical);
    }

    protected abstract float WantedSize(Axis axis);

    private void Fit(Axis axis)
    {
        var max = maxValue.Along(axis) > 0 ? maxValue.Along(axis) : float.MaxValue;
        var size = MathF.Max(minValue.Along(axis), MathF.Min(WantedSize(axis), max));
        if (!MathX.Approximately(size, RectNode.Size.Along(axis))) RectNode.SetSize(axis, size);
    }
}

/// <summary>Grows or shrinks until an element that stretches with it has its preferred size: a frame around a text.</summary>
public sealed class FollowLayoutElementPreferredSize : SizeFollower
{
    public ILayoutElement? target;

    protected override Component? Followed => target as Component;

    protected override float WantedSize(Axis axis) =>
        (RectNode.Size - Followed!.RectNode.Size).Along(axis) +
        (axis == Axis.Horizontal ? target!.PreferredWidth : target!.PreferredHeight);

    protected override void OnChildrenChanged() => SetDirty();
}

/// <summary>Takes the size of a text.</summary>
public sealed class TextLayoutElement : SizeFollower
{
    public Label? text;

    protected override Component? Followed => text;

    protected override float WantedSize(Axis axis) => axis == Axis.Horizontal ? text!.PreferredWidth : text!.PreferredHeight;
}
