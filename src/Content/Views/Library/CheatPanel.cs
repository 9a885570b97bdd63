/*
 * Builds a cheat panel on a canvas of its own, and a smaller popup for picking a level. Both take
 * numbers through an on-screen keypad: Keys makes it, and Field ties each input to it. The keypad
 * therefore has to exist before the fields, and it is laid out below them as part of the same
 * popup.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Services.Cheats;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class CheatPanel
{
    /// <summary>Over everything of the game's.</summary>
    private const int SortingOrder = 70;

    private const float RowHeight = 108;

    public static OrmelCheatView Build()
    {
        // One keypad serves both the amount and the level field. The two switch faces are also
        // kept as variables, because the Switch shows them and the LumaroOnOffButton needs the
        // same pair.
        var (view, keys, on, off) = (new OrmelCheatView(), Keys(), SwitchFace(true), SwitchFace(false));
        view.Container = Group(Dimmer(), AboveBanner(Popup.Frame(Label("CHEATS", Theme.Title),
        [
            Row(20, Caption("Show UI", 550), view.UISwitch = Switch(on, off).Node.Add(
                new LumaroOnOffButton { onObjects = on, offObjects = off, isOn = true })),
            Row(20, view.CurrencyDropdown = Choice(), view.AmountInput = Field(keys), view.AddCurrencyButton = Action("Add")),
            Row(20, Caption("Level", 290), view.LevelInput = Field(keys), view.ChangeLevelButton = Action("Go")),
            keys,
            view.CloseButton = CloseButton(),
        ], Tone.Teal))).Node;
        return SceneCanvas.Plain(SortingOrder, view.Container).Add(view);
    }

    public static CreativeSelectLevelView LevelSelector()
    {
        // Uses the same field and keypad as the cheat panel, but returns the popup's frame without
        // a canvas, so the caller has to place it under one.
        var (view, keys) = (new CreativeSelectLevelView(), Keys());
        return Popup.Frame(Label("LEVEL", Theme.Title),
            [Row(20, view.LevelInput = Field(keys), view.SubmitButton = Action("Go")), keys], Tone.Teal).Add(view);
    }

    private static RectNode Caption(string text, float width) =>
        Box(width, RowHeight, Label(text, Theme.Body, width - 24).Aligned(Anchor.Left));

    private static Button Action(string text) => Button(Tone.Green, Label(text, Theme.Caption)).Sized(180, RowHeight);

    private static InputField Field(Keypad keys)
    {
        // The focus mark fills the slot and starts inactive. It is held before the label, so the
        // typed text is drawn over it.
        var field = new InputField { Keypad = keys };
        return Slot(270, RowHeight).Touchable().Holding(
            field.FocusMark = Slot(0, 0, Tone.Mint).Stretched().Inactive().Node,
            field.Display = Label(Theme.Body, width: 230)).Node.Add(field);
    }

    private static Dropdown Choice()
    {
        // Options are made from a template, so the list starts empty, inactive and with no height
        // of its own. The size fitter takes its height from the options, and the list hangs one
        // row height below the top of the closed box. Its canvas sorts at 71, one above the
        // panel's 70, so the open list covers the rows beneath it.
        var dropdown = new Dropdown { OptionTemplate = new("Option", Option) };
        dropdown.List = Card(290, 0).Touchable().Pinned(Anchor.Top, y: -RowHeight).Inactive()
            .With(new VerticalLayoutGroup { Spacing = 8, Padding = new Insets(0, 18, 0, 26) })
            .With(new SizeFitter { FitsHeight = true })
            .With(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder + 1 }, new GraphicRaycaster()).Node;
        return Picture(Chrome.SmallButton(Tone.Blue), 290, RowHeight).Touchable().Holding(
            dropdown.Caption = Label(Tone.Blue.Text(46), width: 190).At(-26, 6),
            Icon("Next", 48).Turned(z: -90).At(100, 6),
            dropdown.List).Node.Add(dropdown);

        static Button Option() => Pressable<Button>(Slot(254, 88)).Holding(Label(Theme.Body with { Size = 42 }, width: 220));
    }

    private static Keypad Keys()
    {
        var keypad = new Keypad();
        // Eleven characters and Erase make twelve keys, which fill four rows of three, the last
        // being minus, zero and Erase. Each lambda captures its own key, so a press types that
        // key's character.
        var keys = "123456789-0".Select(key => key.ToString())
            .Select(key => Key(key, Tone.Purple, Label(key, Theme.ButtonText), () => keypad.Type(key)))
            .Append(Key("Erase", Tone.Orange, Icon("Back", 60), keypad.Erase));
        return Grid(3, new Vector2(246, 120), 20, keys).Add(keypad);

        static Button Key(string name, Tone tone, SceneObject face, Action press)
        {
            var key = Button(tone, face).Sized(246, 120).Named(name);
            key.Clicked += press;
            return key;
        }
    }
}
