namespace Pennypaws.Engine.UI;

/// <summary>Has a size in mind for its node. Heights are asked for after widths; a negative answer is no opinion.</summary>
public interface ILayoutElement
{
    float MinWidth => 0;
    float PreferredWidth { get; }

    /// <summary>Its share of a group's spare width, against the shares of its siblings.</summary>
    float FlexibleWidth => -1;

    float MinHeight => 0;
    float PreferredHeight { get; }
    float FlexibleHeight => -1;

    /// <summary>Of several elements on a node, the highest that has an opinion is heard.</summary>
    int Priority => 0;
}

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

/// <summary>Overrules the size that the rest of its node would ask for, or keeps the node out of its parent's group.</summary>
public sealed class LayoutElement : LayoutComponent, ILayoutElement
{
    public bool IgnoreLayout { get; set => Change(ref field, value); }
    public float MinWidth { get; set => Change(ref field, value); } = -1;
    public float PreferredWidth { get; set => Change(ref field, value); } = -1;
    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;
    public float MinHeight { get; set => Change(ref field, value); } = -1;
    public float PreferredHeight { get; set => Change(ref field, value); } = -1;
    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    int ILayoutElement.Priority => 1;
}
