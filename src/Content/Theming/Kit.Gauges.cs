using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Widgets;

namespace Pennypaws.Content.Theming;

public static partial class Kit
{
    /// <summary>The coloured part of a progress bar; its fill amount is the progress.</summary>
    public static Image BarFill(Tone? tone = null, float amount = 0)
    {
        var fill = Picture(Chrome.Bar(tone ?? Tone.Green)).Named(nameof(BarFill));
        (fill.Fill, fill.FillAmount) = (FillMethod.Horizontal, amount);
        return fill;
    }

    /// <summary>A groove around a <see cref="BarFill"/>, perhaps with a text over both.</summary>
    public static Image ProgressBar(Image fill, float width, float height = 56, Label? text = null, Tone? groove = null)
    {
        var track = Picture(Chrome.Track(groove ?? Tone.Plum), width, height).Named(nameof(ProgressBar));
        track.BorderScale = fill.BorderScale = height / track.Sprite!.Size.Y;
        return track.Holding(fill.Stretched(height / 8)).Holding(text is null ? [] : [text.Stretched()]);
    }

    /// <summary>A bar with a knob, which the player drags.</summary>
    public static Slider Slider(float width, Tone? tone = null)
    {
        var (fill, knob) = (BarFill(tone), Knob());
        return ProgressBar(fill, width).Touchable(margin: 26).Named(nameof(Slider))
            .Holding(Group(knob).Stretched(new Insets(24, 0, 24, 0)))
            .Node.Add(new Slider { Fill = fill.RectNode, Handle = knob.RectNode });
    }

    /// <summary>A button made of two <see cref="SwitchFace"/>s, of which its owner shows one.</summary>
    public static Button Switch(SceneObject on, SceneObject off) =>
        Pressable<Button>(new RectNode(nameof(Switch)).Add(new NonDrawingGraphic { TouchMargin = 12 }))
            .Sized(on.RectNode.Size).Holding(on, off.Inactive());

    public static RectNode SwitchFace(bool isOn)
    {
        var (tone, side) = isOn ? (Tone.Green, 1) : (Tone.Grey, -1);
        var track = Picture(Chrome.Track(tone with { Light = tone.Base }), 210, 84).Named(isOn ? "On" : "Off");
        track.BorderScale = 84 / track.Sprite!.Size.Y;
        var word = Label(isOn ? "ON" : "OFF", tone.Text(36), width: 100);
        return track.Holding(word.At(-36 * side, -2), Knob().At(64 * side, -3)).RectNode;
    }

    public static Image Knob() => Picture(Chrome.Bead(Tone.Cream), 84, 96).At(0, -3).Named(nameof(Knob));
}
