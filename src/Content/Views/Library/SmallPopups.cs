/*
 * Builds the rating popup and the page shown around a native ad. The rating popup pairs five
 * buttons with five star pictures by index. On the ad page the timer badge and the close button
 * occupy the same corner, with the button later in the list and so on top.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens.NativeOverlay;
using Pennypaws.Template.Screens.Rating;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class SmallPopups
{
    public static LumaroRateGamePopupView RateGame() => Popup.Of<LumaroRateGamePopupView>("RATE US", view =>
    {
        // The spread runs the query at once, so the pictures in this list are the very objects
        // that the buttons below hold.
        view.starImages = [.. Enumerable.Range(0, 5).Select(_ => Icon("Star", 136))];
        // Each button shows an empty star and holds the full star of the same index above it. The
        // index starts at 0 and the names at 1, giving Star1 to Star5.
        view.starButtons = [.. view.starImages.Select((star, i) =>
            Pressable<Button>(Icon("StarEmpty", 136)).Named($"Star{i + 1}").Holding(star))];
        return
        [
            Showcase(Icon("CatFace", 280).Holding(Icon("Heart", 100).At(130, 110).Pulsing(amount: 0.12f))),
            Paragraph("Are you enjoying the game?", lines: 1),
            Slot(Theme.ContentWidth, 180).Holding(Row(12, view.starButtons)),

            // The hint lies under the button, which covers it once a star is chosen.
            Box(Theme.ContentWidth, Theme.ButtonSize.Y,
                Label("Tap a star", Theme.Note, width: 400),
                view.yesButton = Button("RATE").Named("Rate")),
            view.laterButton = TextButton("Maybe later").Named("Later"),
        ];
    }, Tone.Gold);

    /// <summary>The ad network draws its ad over the middle.</summary>
    public static NativeOverlayInterPopupView NativeOverlay() => Page.Of<NativeOverlayInterPopupView>(view =>
    [
        Backdrop(),
        Ribbon(Label("AD BREAK", Theme.Title), Tone.Orange, width: 620).Anchored(Anchor.Top, y: -250),
        Spinner(),
        Row(Icon("CatFace", 150).Swaying(), Label("Back in a moment!", Theme.Caption)).Anchored(Anchor.Bottom, y: 290),
        view.ObjTimer = Badge(view.TxtTimer = Label(Theme.ButtonText), Tone.Blue, 116, 124)
            .Anchored(Anchor.TopRight, -90, -90).Node,
        view.BtnClose = IconButton("Close", Tone.Red).Named("Close").Anchored(Anchor.TopRight, -90, -90),
    ]);
}
