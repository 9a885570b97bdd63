using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;

namespace Pennypaws.Content.Theming;

public static partial class Kit
{
    /// <summary>An unseen rectangle in which children place themselves.</summary>
    public static RectNode Box(float width, float height, params IEnumerable<SceneObject> children) =>
        new RectNode(nameof(Box)).Sized(width, height).Holding(children);

    /// <summary>A box as large as its parent.</summary>
    public static RectNode Group(params IEnumerable<SceneObject> children) =>
        new RectNode(nameof(Group)).Stretched().Holding(children);

    /// <summary>The whole screen but the banner's strip.</summary>
    public static RectNode AboveBanner(params IEnumerable<SceneObject> children) =>
        Group(children).Stretched(new Insets(0, 0, 0, Theme.BannerHeight));

    public static RectNode Spacer(float size) => Box(size, size);

    public static RectNode Row(params IEnumerable<SceneObject> children) => Row(Theme.Gap, children);

    /// <summary>Side by side and centred. Labels take the width of their text, and give way when the row is too short.</summary>
    public static RectNode Row(float spacing, params IEnumerable<SceneObject> children)
    {
        var row = new RectNode(nameof(Row)).Holding(children);
        var members = Members(row);
        foreach (var member in members.Where(member => member.Get<Label>() is null))
        {
            var element = member.Get<LayoutElement>() ?? member.Add(new LayoutElement());
            (element.MinWidth, element.PreferredWidth, element.PreferredHeight) = (member.Size.X, member.Size.X, member.Size.Y);
        }

        var size = Extent(members, Axis.Horizontal, spacing);
        if (members.Exists(member => member.Get<Label>() is not null)) size.X = MathF.Min(size.X, Theme.ContentWidth);
        return row.Sized(size).With(new HorizontalLayoutGroup { Spacing = spacing, ControlsWidth = true });
    }

    public static RectNode Column(params IEnumerable<SceneObject> children) => Column(Theme.Gap, children);

    /// <summary>One under another and centred, each at its own size.</summary>
    public static RectNode Column(float spacing, params IEnumerable<SceneObject> children)
    {
        var column = new RectNode(nameof(Column)).Holding(children);
        return column.Sized(Extent(Members(column), Axis.Vertical, spacing)).With(new VerticalLayoutGroup { Spacing = spacing });
    }

    public static RectNode Grid(int columns, Vector2 cell, float spacing, params IEnumerable<SceneObject> children)
    {
        var grid = new RectNode(nameof(Grid)).Holding(children);
        var rows = Math.Max(1, (grid.Children.Count + columns - 1) / columns);
        return grid.Sized(new Vector2(columns, rows) * (cell + new Vector2(spacing)) - new Vector2(spacing))
            .With(new GridLayoutGroup { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing) });
    }

    /// <summary>A window on a column or a grid, which is kept as tall as what it holds.</summary>
    public static ScrollView ScrollArea(float width, float height, RectNode content) =>
        Box(width, height, content.With(new SizeFitter { FitsHeight = true })).Named(nameof(ScrollArea))
            .Add(new ScrollView { Content = content });

    /// <summary>Keeps its own place and size within a row, a column or a popup.</summary>
    public static T Floating<T>(this T self) where T : SceneObject => self.With(new LayoutElement { IgnoreLayout = true });

    private static List<RectNode> Members(RectNode group) =>
        [.. group.Children.OfType<RectNode>().Where(child => child.Get<LayoutElement>() is not { IgnoreLayout: true })];

    private static Vector2 Extent(List<RectNode> members, Axis axis, float spacing)
    {
        var largest = members.Aggregate(Vector2.Zero, (size, member) => Vector2.Max(size, member.Size));
        var length = members.Sum(member => member.Size.Along(axis)) + spacing * Math.Max(0, members.Count - 1);
        return largest.With(axis, length);
    }
}
