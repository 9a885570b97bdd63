using System.Diagnostics.CodeAnalysis;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Text;

/// <summary>Rich text in a rectangle on a canvas. Touches pass through it unless it is told to catch them.</summary>
public sealed class Label : Graphic, ILayoutElement
{
    // One for each question, as a layout remembers only its last answer.
    private readonly TextLayout shown = new();
    private readonly TextLayout unwrapped = new();
    private readonly TextLayout wrapped = new();

    public Label(string text = "", TextStyle? style = null) =>
        (Text, Style, RaycastTarget) = (text, style ?? TextStyle.Plain, false);

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Setting it also sets <see cref="FontSize"/> and the colour.</summary>
    public TextStyle Style
    {
        get;
        set => (field, FontSize, Color) = (value, value.Size, value.Color);
    }

    public float FontSize { get; set => Change(ref field, value); }
    public Anchor Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set => Change(ref field, value); }
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>The pictures that the text's sprite tags count through.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>The text as it is drawn now.</summary>
    public TextLayout Layout => shown.Arrange(Text, FontSize, new TextBox(RectNode.Size, Alignment, Wraps, ShrinksToFit));

    public float PreferredWidth => UnwrappedSize.X;
    public float PreferredHeight => (Wraps ? WrappedSize : UnwrappedSize).Y;

    private Vector2 UnwrappedSize => unwrapped.Arrange(Text, FontSize, TextBox.Unbounded()).Size;
    private Vector2 WrappedSize => wrapped.Arrange(Text, FontSize, TextBox.Unbounded(RectNode.Size.X)).Size;

    protected override void Draw(QuadList quads, in DrawContext context)
    {
        var (rect, color) = (RectNode.Rect, context.Fade(Color));
        if (color.A <= 0) return;
        var toWorld = Matrix4x4.CreateTranslation(rect.X, rect.Max.Y, 0) * Node.LocalToWorld;
        new TextPainter(quads, Layout, toWorld).Paint(Style, color, InlineSprites);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Layouts.MarkDirty(Node as RectNode);
    }
}
