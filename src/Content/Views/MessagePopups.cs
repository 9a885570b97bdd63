/*
 * Builds three popups: a notification whose title and message are left for later, a star rating,
 * and a summary of what the player did. Star is the template for the rating's adapter, while Total
 * and Figure make the lines of the summary. Texts that change are labels kept in the view, created
 * here without content.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Game.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>The popups that tell the player something, or ask for their opinion.</summary>
internal static class MessagePopups
{
    /// <summary>
    /// Used for the height of the star row, its width per star and the size of each cell, so the
    /// three stay in step.
    /// </summary>
    private const float StarSize = 140;

    /// <summary>It shows no rectangle itself, but may open over a popup that does.</summary>
    public static NotificationPopupView Notification() =>
        Popup.Of<NotificationPopupView>(view => view.title = Label(Theme.Title), view =>
        [
            Icon("CatFace", 270).Swaying(),
            view.content = Paragraph(lines: 3),
            view.okButton = Button("OK").Named("Ok"),
            view.cancelButton = CloseButton().Named("Cancel"),
        ], room: AdRoom.RectangleAbove);

    /// <summary>
    /// The box is as wide as TotalStar cells, so the row grows with that number. Later appears
    /// after half a second, which leaves the rating as the first choice on screen.
    /// </summary>
    public static RateUsPopupView RateUs() => Popup.Of<RateUsPopupView>("HAVING FUN?", view =>
    [
        Showcase(Icon("CatFace", 290).Holding(Icon("Heart", 110).At(150, 100).Pulsing(amount: 0.12f, seconds: 0.8f))),
        Paragraph("How many stars does your cat deserve?", lines: 1),
        view.rateUsAdapter = Box(StarSize * RateUsPopupPresenter.TotalStar, StarSize).Named("Stars").Add(new RateUsAdapter
        {
            ItemTemplate = new NodeTemplate("Star", () => Star().Node), Axis = Axis.Horizontal, Clips = false,
        }),
        view.okButton = Button("RATE").Named("Rate"),
        view.laterButton = TextButton("Later").Named("Later").AppearingAfter(seconds: 0.5f),
    ]);

    /// <summary>
    /// Each figure is assigned to the view on its way into Total, so the label on screen is the one
    /// the view updates.
    /// </summary>
    public static TotalActionPopupView Totals() => Popup.Of<TotalActionPopupView>("GREAT JOB!", view =>
    [
        Total("AutoMerge", view.mergeActionTxt = Figure()),
        Total("Trophy", view.missionCompletedActionTxt = Figure()),
        Total("Hand", view.tappedActionTxt = Figure()),
        view.continueBtn = Button(Tone.Green, view.txtButtonCountDown = Label(Theme.ButtonText))
            .Sized(620, Theme.ButtonSize.Y).Named("Continue"),
    ], Tone.Gold, AdRoom.RectangleAbove);

    /// <summary>
    /// The view is attached to the outer box, and the button inside it holds both star pictures.
    /// </summary>
    private static RateUsItemView Star()
    {
        // The full star is larger, 130 against 120, and is added second, so it hides the empty one
        // while active.
        var star = new RateUsItemView { goInactive = Icon("StarEmpty", 120).Node, goActive = Icon("Star", 130).Swaying().Node };
        // The button's own graphic draws nothing, so only the stars are visible.
        star.btnRate = Pressable<Button>(Group().Add(new NonDrawingGraphic())).Holding(star.goInactive, star.goActive);
        return Box(StarSize, StarSize, star.btnRate).Add(star);
    }

    /// <summary>
    /// Makes only the label; Total decides where it goes.
    /// </summary>
    private static Label Figure() => Label(Theme.Body with { Size = 54 }, width: 570).Aligned(Anchor.Left);

    /// <summary>
    /// The icon is 120 wide and centred at 92, so it ends at 152 and leaves 28 before the figure at
    /// 180.
    /// </summary>
    private static Image Total(string icon, Label figure) => Slot(Theme.ContentWidth, 160)
        .Holding(Icon(icon, 120).Anchored(Anchor.Left, 92).Swaying(), figure.Pinned(Anchor.Left, 180));
}
