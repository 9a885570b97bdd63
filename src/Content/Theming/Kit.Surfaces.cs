using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;

namespace Pennypaws.Content.Theming;

public static partial class Kit
{
    private const float CardRadius = 36;

    public static Image Panel(float width, float height, Tone? tone = null) =>
        Picture(Chrome.Panel(tone ?? Tone.Cream), width, height).Named(nameof(Panel));

    /// <summary>A small panel.</summary>
    public static Image Card(float width, float height, Tone? tone = null) =>
        Picture(Chrome.Panel(tone ?? Tone.Cream, CardRadius), width, height).Named(nameof(Card));

    /// <summary>The coloured top of the card that holds it, 64 pixels tall.</summary>
    public static Image CardHeader(Tone tone, Label title) =>
        Picture(Chrome.Header(tone, CardRadius)).Named(nameof(CardHeader)).Across(Anchor.Top, 64, y: -5, margin: 5)
            .Holding(title.On(tone).Stretched(new Insets(16, 2, 16, 2)));

    public static Image Slot(float width, float height, Tone? tone = null) =>
        Picture(Chrome.Slot(tone ?? Tone.Sand), width, height).Named(nameof(Slot));

    /// <summary>A counter: an icon over the left end, a value, and perhaps a small button over the right end.</summary>
    public static Image Pill(SceneObject icon, Label value, SceneObject? button = null, float width = 280) =>
        Picture(Chrome.Pill(Tone.Cream), width, 86).Named(nameof(Pill))
            .Holding(value.Stretched(new Insets(icon.RectNode.Size.X / 2 + 10, 4, button is null ? 20 : 72, 16)))
            .Holding(icon.Anchored(Anchor.Left, 10, 3))
            .Holding(button is null ? [] : [button.Sized(76, 86).Anchored(Anchor.Right, -32)]);

    public static Image Ribbon(Label title, Tone? tone = null, float width = 860) =>
        Picture(Chrome.Ribbon(tone ??= Tone.Pink), width, 176).Named(nameof(Ribbon))
            .Holding(title.On(tone).Stretched(new Insets(104, 8, 104, 52)));

    /// <summary>A bead with a word or a number: a count, a price, "NEW".</summary>
    public static Image Badge(Label text, Tone? tone = null, float width = 60, float height = 66) =>
        Picture(Chrome.Bead(tone ??= Tone.Red), width, height).Named(nameof(Badge))
            .Holding(text.On(tone).Stretched(new Insets(10, 2, 10, 10)));

    /// <summary>The throbbing mark on the corner of a button behind which something waits.</summary>
    public static Image Alert() =>
        Badge(Label("!", Theme.Tag with { Size = 38 }), width: 54, height: 60)
            .Anchored(Anchor.TopRight, -12, -10).Pulsing(0.12f, 0.9f).Floating();

    /// <summary>A white speech bubble whose tail points down.</summary>
    public static Image Bubble(float width, float height) =>
        Picture(Chrome.Rounded(44), width, height).Tinted(Theme.Ink).Named(nameof(Bubble)).Holding(
            Picture(Chrome.Rounded(39)).Stretched(5),
            Icon("BubbleTail", 56).Anchored(Anchor.Bottom, y: -12));

    /// <summary>Darkens all that lies beneath and keeps touches from it.</summary>
    public static Image Dimmer() => Picture(null).Tinted(Theme.Shade).Touchable().Stretched().Named(nameof(Dimmer));

    /// <summary>The opaque ground of a whole screen: a gradient with faint paw prints.</summary>
    public static Image Backdrop(Tone? tone = null)
    {
        const int columns = 3, rows = 7, tile = 360;
        var prints = Enumerable.Range(0, columns * rows)
            .Select(_ => Icon("PawPattern", tile).Tinted(Color.White.WithAlpha(0.09f)));
        return Picture(Chrome.Wash(tone ?? Tone.Violet)).Touchable().Stretched(-1).Named(nameof(Backdrop))
            .Holding(Grid(columns, new Vector2(tile), spacing: 0, prints));
    }

    /// <summary>Gives outlined letters the outline of the chrome that they lie on.</summary>
    public static Label On(this Label label, Tone tone)
    {
        if (label.Style.Outline is null) return label;
        var (size, color) = (label.FontSize, label.Color);
        label.Style = label.Style with { Size = size, Color = color, Outline = tone.Line, Shadow = tone.Line };
        return label;
    }
}
