using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;

namespace Pennypaws.Content.Theming;

/// <summary>
/// The widgets that views are written in, meant for <c>using static</c>. Each comes at a usable size in the middle of
/// its parent, and is handed back as the component that a view would keep. Only controls and backdrops catch touches.
/// </summary>
public static partial class Kit
{
    private const float LineSpacing = Typeface.LineHeight / Typeface.UnitsPerEm;

    /// <summary>One line, which shrinks when it is wider than its room.</summary>
    public static Label Label(string text, TextStyle style, float width = Theme.ContentWidth) =>
        new RectNode("Label").Add(new Label(text, style)).Sized(width, style.Size * LineSpacing);

    /// <summary>A line whose text the presenter sets.</summary>
    public static Label Label(TextStyle style, float width = Theme.ContentWidth) => Label("", style, width);

    /// <summary>Wrapped text, which shrinks when it needs more lines than it has.</summary>
    public static Label Paragraph(string text = "", int lines = 2, TextStyle? style = null, float width = Theme.ContentWidth)
    {
        var label = Label(text, style ?? Theme.Body, width);
        label.Wraps = true;
        return label.Sized(width, label.RectNode.Size.Y * lines);
    }

    public static Label Aligned(this Label label, Anchor alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Names the pictures that the text's sprite tags count through.</summary>
    public static Label WithSprites(this Label label, params IEnumerable<string> sprites)
    {
        label.InlineSprites = [.. sprites.Select(Sprites.Get)];
        return label;
    }

    /// <summary>A picture that keeps its shape within a square, also when its sprite is replaced.</summary>
    public static Image Icon(string sprite, float size)
    {
        var icon = Picture(Sprites.Get(sprite), size, size).Named(sprite);
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>A sprite sliced or stretched over a rectangle; without one, plain colour.</summary>
    public static Image Picture(Sprite? sprite, float width = 100, float height = 100) =>
        new RectNode("Picture").Add(new Image(sprite) { RaycastTarget = false }).Sized(width, height);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes a graphic catch touches: for a control on its node, or to keep them from what lies beneath.</summary>
    public static T Touchable<T>(this T graphic, float margin = 0) where T : Graphic
    {
        (graphic.RaycastTarget, graphic.TouchMargin) = (true, margin);
        return graphic;
    }

    /// <summary>Slowly turning rays and a glow, to go behind a prize.</summary>
    public static RectNode Sunburst(float size, Color? color = null) => Box(size, size,
        Icon("Sunburst", size).Tinted(color ?? Theme.Sunlight).Spinning(secondsPerTurn: 16),
        Icon("Glow", size * 0.8f).Tinted(color ?? Theme.Sunlight)).Named(nameof(Sunburst));

    /// <summary>A prize that floats before a sunburst, among sparkles. The rays reach beyond the room that it takes.</summary>
    public static RectNode Showcase(SceneObject prize)
    {
        var size = prize.RectNode.Size.Y;
        return Box(size * 1.2f, size * 1.1f).Named(nameof(Showcase)).Holding(
            Sunburst(size * 1.7f),
            prize.Bobbing(),
            Icon("Sparkle", size * 0.2f).At(size * -0.56f, size * 0.26f).Pulsing(amount: 0.45f, seconds: 1.3f),
            Icon("Sparkle", size * 0.15f).At(size * 0.6f, size * -0.08f).Pulsing(amount: 0.45f, seconds: 1.7f));
    }

    public static Image Spinner(float size = 160) => Icon("LoadingIcon", size).Spinning(secondsPerTurn: 1.4f);
}
