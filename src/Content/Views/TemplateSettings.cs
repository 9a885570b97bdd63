/*
 * Builds three layouts for the same three settings: a popup of tiles, a popup of sliding switches,
 * and a drop-down under a gear button. WithTiles and DropDown share Tile, while WithSliders puts a
 * SlidingSwitch into each Line. Both kinds of switch carry their own component, which receives the
 * pictures for on and off, and the views only keep references to them.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>The template's three ways to offer sound, music and vibration.</summary>
internal static class TemplateSettings
{
    public static LumaroSettingPopupView WithTiles() => Popup.Of<LumaroSettingPopupView>("SETTINGS", view =>
    [
        Row(60,
            Column(12, view.SoundButton = Tile("Sound", 190), Label("Sound", Theme.Body, 210)),
            Column(12, view.MusicButton = Tile("Music", 190), Label("Music", Theme.Body, 210)),
            Column(12, view.VibrationButton = Tile("Vibration", 190), Label("Vibration", Theme.Body, 210))),
        Closing(CloseButton()),
    ], ribbon: Tone.Blue);

    public static LumaroBlendButtonSettingPopupView WithSliders() =>
        Popup.Of<LumaroBlendButtonSettingPopupView>("SETTINGS", view =>
        [
            Line("Music", view.BtnMusic = SlidingSwitch()),
            Line("Sound", view.BtnSound = SlidingSwitch()),
            Line("Vibration", view.BtnVibration = SlidingSwitch()),
            view.BtnClose = CloseButton(),
        ], ribbon: Tone.Blue);

    public static LumaroSettingButtonView DropDown()
    {
        var view = Box(116, 125).Add(new LumaroSettingButtonView { IsDropdown = true });
        // The array keeps the order from top to bottom, and the fields are filled on the way. The
        // holders made from it sit at -134, -254 and -374.
        LumaroOnOffButton[] entries =
        [
            view.SoundButton = Tile("Sound", 100),
            view.MusicButton = Tile("Music", 100),
            view.VibrateButton = Tile("Vibration", 100),
        ];

        // Each in a holder of its own, which the drop-down scales while the button keeps its bounce.
        view.ButtonList = [.. entries.Select((entry, index) => Box(100, 108, entry).At(0, -134 - 120 * index))];
        // The card hangs from the middle of the gear button. The last holder ends at -374 - 54 =
        // -428, which leaves 32 of the card's 460 below it; another entry needs a taller card. The
        // gear is added last so that it covers the card's upper end.
        return view.Holding(view.BG = Card(136, 460).Pivoted(Anchor.Top).At(0, 0).RectNode)
            .Holding(view.ButtonList)
            .Holding(view.SettingButton = IconButton("Gear"));
    }

    private static LumaroOnOffButton Tile(string icon, float size)
    {
        var (on, off) = (Face(Tone.Green), Face(Tone.Grey));
        // The slash belongs to the off face alone. On a tile of 100 it is 74 by 7.5, raised by 5
        // like the icon so that it crosses the icon's middle.
        off.Holding(Picture(Chrome.Rounded(6), size * 0.74f, size * 0.075f).Tinted(Tone.Red.Base)
            .At(0, size * 0.05f).Turned(0, 0, 45));
        return Switch(on, off).Named(icon)
            .Node.Add(new LumaroOnOffButton { onObjects = on.Node, offObjects = off.Node, isOn = true });

        // Tiles of 100 take the small button picture and those of 190 the large one. The face is 8
        // percent taller than wide, so 190 becomes 205.2.
        Image Face(Tone tone) => Picture(size < 150 ? Chrome.SmallButton(tone) : Chrome.Button(tone), size, size * 1.08f)
            .Holding(Icon(icon, size * 0.66f).At(0, size * 0.05f));
    }

    private static Image Line(string name, LumaroBlendButton toggle) => Slot(Theme.ContentWidth, 140).Holding(
        Icon(name, 88).Tinted(Tone.Purple.Base).Anchored(Anchor.Left, 80),
        Label(name, Theme.Heading with { Size = 56 }, 340).Aligned(Anchor.Left).Pinned(Anchor.Left, 150),
        toggle.Named(name).Anchored(Anchor.Right, -135));

    private static LumaroBlendButton SlidingSwitch()
    {
        var toggle = new LumaroBlendButton
        {
            OnSprite = Chrome.Bead(Tone.Cream),
            OffSprite = Chrome.Bead(Tone.Grey),
            BgOnSprite = Chrome.Track(Tone.Green with { Light = Tone.Green.Base }),
            BgOffSprite = Chrome.Track(Tone.Plum),
            handle = Knob(),
            duration = 0.25f,
        };
        // The sprites have to be set by now, since the track starts with the one for on and takes
        // its border scale from it.
        var track = toggle.slideBackgroundImage = Picture(toggle.BgOnSprite, 190, 84);
        // Fits the sprite's border to the track's height: a sprite 42 high gets a scale of 2. The
        // scale is set once, so the off sprite is drawn well only if it is equally high.
        track.BorderScale = 84 / toggle.BgOnSprite.Size.Y;
        // The insets keep the knob's middle 40 from each end, which leaves it 190 - 80 = 110 to
        // travel.
        toggle.slider = Group(toggle.handle).Stretched(new Insets(40, 0, 40, 0))
            .Add(new Slider { Handle = toggle.handle.RectNode });
        toggle.button = Pressable<Button>(track).Holding(toggle.slider);
        // The component sits on the track's own node, so whoever places the toggle places the
        // whole switch.
        return track.Node.Add(toggle);
    }

    /// <summary>For a view whose presenter knows of no close button.</summary>
    private static Button Closing(Button button)
    {
        // The container is looked up on the click, because the button has no place in the scene
        // yet when this runs. Nothing waits for the screen to close.
        button.Clicked += () => button.GetCurrentContainer().Resolve<IScreenManager>().CloseCurrentScreen().Forget();
        return button;
    }
}
