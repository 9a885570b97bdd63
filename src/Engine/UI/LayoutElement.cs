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
