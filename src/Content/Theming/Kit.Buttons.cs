using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Game.Screens;

namespace Pennypaws.Content.Theming;

public static partial class Kit
{
    public static Button Button(string text, Tone? tone = null) => Button(tone ?? Tone.Green, Label(text, Theme.ButtonText));

    /// <summary>A chunky button around a row of labels and icons. It turns grey while it is not interactable.</summary>
    public static Button Button(Tone tone, params IEnumerable<SceneObject> content) => Button<Button>(tone, content);

    /// <inheritdoc cref="Button(Tone, IEnumerable{SceneObject})"/>
    public static T Button<T>(Tone tone, params IEnumerable<SceneObject> content) where T : Button, new()
    {
        var row = Row(14, content).Covering(new Vector2(0.07f, 0.26f), new Vector2(0.93f, 0.87f));
        row.Require<HorizontalLayoutGroup>().ControlsHeight = true;
        return Chunky<T>(tone, row).Sized(Theme.ButtonSize);
    }

    /// <summary>A button that offers something for watching an ad.</summary>
    public static T AdButton<T>(params IEnumerable<SceneObject> content) where T : Button, new() =>
        Button<T>(Tone.Orange, content.Prepend(Icon("Ad", 92))).Sized(560, Theme.ButtonSize.Y);

    /// <summary>A square button with a picture, which grows and shrinks with it.</summary>
    public static Button IconButton(string icon, Tone? tone = null, float size = 116) =>
        Chunky<Button>(tone ?? Tone.Purple, Icon(icon, size).Covering(new Vector2(0.13f, 0.2f), new Vector2(0.87f, 0.9f)))
            .Sized(size, size * 1.08f).Named(icon + nameof(Button));

    /// <summary>An icon button with a word over its lower edge.</summary>
    public static Button MenuButton(string icon, Label caption, Tone? tone = null, float size = 140) =>
        IconButton(icon, tone, size).Holding(caption.Sized(size + 24, caption.RectNode.Size.Y).Anchored(Anchor.Bottom, y: 14));

    /// <summary>It sits on the top right corner of what holds it.</summary>
    public static Button CloseButton() => IconButton("Close", Tone.Red, size: 100).Anchored(Anchor.TopRight, -20, -24).Floating();

    /// <summary>Bare words, for the lesser choice: "No, thanks".</summary>
    public static Button TextButton(string text, TextStyle? style = null) =>
        Pressable<Button>(Label(text, style ?? Theme.Body with { Color = Theme.SoftInk }, width: 440).Touchable(margin: 14));

    /// <summary>Makes a button of any picture or label, with the bounce of all the others.</summary>
    public static T Pressable<T>(Graphic face) where T : Button, new() =>
        face.Touchable(face.TouchMargin).Node.Add(new T()).With(new AnimationButton());

    /// <summary>Stays unseen and untouchable for a while after its view, a <c>UIBaseView</c>, has opened.</summary>
    public static T AppearingAfter<T>(this T self, float seconds) where T : SceneObject => self.With(new UIDelayAppear
    {
        canvasGroup = self.Node.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }),
        delay = seconds,
        duration = 0.3f,
    });

    private static T Chunky<T>(Tone tone, SceneObject content) where T : Button, new() =>
        Pressable<T>(Picture(Chrome.Button(tone)).Touchable(margin: 6)).Named(nameof(Button))
            .Holding(content).With(new ButtonLook(tone));

    private static T Covering<T>(this T self, Vector2 min, Vector2 max) where T : SceneObject
    {
        self.Spanning(min, max).RectNode.SetOffsets(Vector2.Zero, Vector2.Zero);
        return self;
    }
}
