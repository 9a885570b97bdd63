/*
 * Builds the settings popup from rows made by Setting, with sliders for music and sound and an
 * on/off switch for vibration, and keeps each control in the view's fields.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

internal static class SettingPopup
{
    public static SettingPopupView Build() => Popup.Of<SettingPopupView>("SETTINGS", view =>
    [
        Setting("Music", Tone.Pink, view.musicSlider = Slider(350, Tone.Pink)),
        Setting("Sound", Tone.Blue, view.soundSlider = Slider(350, Tone.Blue)),
        Setting("Vibration", Tone.Teal, view.vibrationButton = OnOff().Named("Vibration")),
        view.closeBtn = CloseButton().Named("Close"),
    ], Tone.Purple, AdRoom.RectangleAbove);

    /// <summary>
    /// The control is placed by its middle, so half its width is taken off to keep its right edge
    /// 44 from the slot's: one 350 wide goes to -44 - 175 = -219. It must have its size before it
    /// comes here.
    /// </summary>
    private static Image Setting(string name, Tone tone, SceneObject control) => Slot(Theme.ContentWidth, 160).Holding(
        Picture(Chrome.Bead(tone), 100, 108).Holding(Icon(name, 64).At(0, 4)).Anchored(Anchor.Left, 80, -2),
        Label(name, Theme.Body with { Size = 52 }, width: 240).Aligned(Anchor.Left).Pinned(Anchor.Left, 150),
        control.Anchored(Anchor.Right, -44 - control.RectNode.Size.X / 2));

    private static LumaroOnOffButton OnOff()
    {
        var (on, off) = (SwitchFace(true), SwitchFace(false));
        return Switch(on, off).Node.Add(new LumaroOnOffButton { onObjects = on, offObjects = off });
    }
}
