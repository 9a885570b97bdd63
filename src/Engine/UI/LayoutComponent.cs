namespace Pennypaws.Engine.UI;

/// <summary>Sizes and places rectangles when layouts are rebuilt: all widths first, then all heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}

/// <summary>A controller that sizes its own node. It acts before the node's children are arranged.</summary>
public interface ILayoutSelfController : ILayoutController;

/// <summary>A component whose coming, going, size and settings bear on the layout.</summary>
public abstract class LayoutComponent : Component
{
    public void SetDirty() => Layouts.MarkDirty(Node as RectNode);

    protected internal override void OnEnable() => SetDirty();

    protected internal override void OnDisable() => SetDirty();

    protected internal override void OnRectSizeChanged() => SetDirty();

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        SetDirty();
    }
}
