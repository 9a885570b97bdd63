namespace Pennypaws.Engine.UI;

/// <summary>Gives its node the size that the node's own content prefers: a label's text, a group's children.</summary>
public sealed class SizeFitter : LayoutComponent, ILayoutSelfController
{
    public bool FitsWidth { get; set => Change(ref field, value); }
    public bool FitsHeight { get; set => Change(ref field, value); }

    public void SetLayoutHorizontal()
    {
        if (FitsWidth) Fit(Axis.Horizontal);
    }

    public void SetLayoutVertical()
    {
        if (FitsHeight) Fit(Axis.Vertical);
    }

    private void Fit(Axis axis) => RectNode.SetSize(axis, Layouts.Measure(RectNode, axis).Preferred);
}
