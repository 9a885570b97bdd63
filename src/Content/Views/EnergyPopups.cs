/*
 * Builds the two popups about getting more energy, one with a card for each way and one with a
 * single picture and a fixed message. Both offer the same pair of buttons, a video to watch and a
 * run to play, made by shared helpers. Each builder lambda creates the nodes and stores them in
 * the view's fields as it goes, so layout and references stay together.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Energy;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

internal static class EnergyPopups
{
    public static MoreEnergyCurrencyPopupView More() => Popup.Of<MoreEnergyCurrencyPopupView>("MORE ENERGY", view =>
    [
        Way(view.energyStartRect = Icon("EnergyPack", 190).RectNode,
            view.txtEnergyWithAdsDescription = Description(), view.btnGetWithAds = WatchButton()),
        Way(Icon("Run", 190), view.txtEnergyWithGameDescription = Description(), view.btnPlayToEarn = PlayButton()),
        view.btnClose = CloseButton().Named("Close"),
    ], Tone.Blue, AdRoom.RectangleBelow);

    public static OutOfEnergyCurrencyPopupView OutOf() => Popup.Of<OutOfEnergyCurrencyPopupView>("OUT OF ENERGY", view =>
    [
        Showcase(Icon("EnergyPack", 260)),
        Paragraph("All begged out! Watch a video, or go for a run to get your energy back."),
        view.btnGetWithAds = WatchButton(),
        view.btnPlayToEarn = PlayButton(),
    ], Tone.Blue, AdRoom.RectangleAbove);

    /// <summary>
    /// The card sets the button's size itself, so PLAY, which PlayButton makes 560 wide, ends up
    /// 440 wide here like WATCH.
    /// </summary>
    private static Image Way(SceneObject picture, Label description, Button button) =>
        Card(Theme.ContentWidth, 360, Tone.Violet).Holding(
            Showcase(picture).At(-240, 4),
            description.At(120, 88),
            button.Sized(440, 136).At(120, -70));

    /// <summary>
    /// Has no text of its own, unlike the paragraph in OutOf, and is reached through the view's
    /// fields.
    /// </summary>
    private static Label Description() => Paragraph(style: Theme.Caption, width: 480);

    private static Button WatchButton() => AdButton<Button>(Label("WATCH", Theme.ButtonText)).Named("WatchAd");

    private static Button PlayButton() =>
        Button(Tone.Blue, Icon("Run", 88), Label("PLAY", Theme.ButtonText)).Sized(560, Theme.ButtonSize.Y).Named("PlayToEarn");
}
