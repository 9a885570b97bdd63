/*
 * Builds the offers and stores their buttons and labels in the fields of their views. Coins,
 * RemoveAds and AdFreeTrial are framed popups made by Popup.Of, while Pose and Skin go through
 * OnTheCat, which makes a page with the street in view. Either way a function receives the new
 * view, fills its fields and returns the content from back to front. No click is handled here.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>The popups that offer something for an ad or for money.</summary>
internal static class OfferPopups
{
    /// <summary>
    /// The label for the amount is made without text, so the number has to be set through coinTxt.
    /// </summary>
    public static GetCoinPopupView Coins() => Popup.Of<GetCoinPopupView>("NEED COINS?", view =>
    [
        Showcase(Icon("CoinPile", 320)),
        Paragraph("A short video fills your purse.", lines: 1),
        view.claimBtn = AdButton<LumaroAdsButton>(view.coinTxt = Label(Theme.ButtonText), Icon("Coin", 76))
            .Sized(620, Theme.ButtonSize.Y).Named("Claim"),
        view.closeBtn = CloseButton().Named("Close").AppearingAfter(seconds: 0.5f),
    ], Tone.Orange, AdRoom.RectangleAbove);

    /// <summary>
    /// An assignment yields its value, so the tuple both fills the view's fields and hands the same
    /// two buttons to OnTheCat, accept first.
    /// </summary>
    public static SuggestBeggingPopupView Pose() => OnTheCat<SuggestBeggingPopupView>("LEVEL UP!", "Learn this trick?", view =>
        (view.okButton = AdButton<Button>(Label("LEARN IT", Theme.ButtonText)), view.cancelButton = Refusal()));

    public static SuggestSkinPopupView Skin() => OnTheCat<SuggestSkinPopupView>("NEW LOOK!", "Keep this coat?", view =>
        (view.claimBtn = AdButton<LumaroAdsButton>(Label("KEEP IT", Theme.ButtonText)), view.noThanksBtn = Refusal()));

    /// <summary>
    /// The price label starts without text, unlike the trial's, which says FREE from the start.
    /// </summary>
    public static RemoveAdsPopupView RemoveAds() => Popup.Of<RemoveAdsPopupView>("NO MORE ADS", view =>
    [
        Showcase(Icon("NoAds", 320)),
        Paragraph("Play without banners and ad breaks, for good."),
        view.btnRemoveAds = Button(Tone.Green, view.txtCash = Label(Theme.ButtonText)).Named("Buy"),
        view.btnClose = CloseButton().Named("Close"),
    ], Tone.Red);

    public static StartTrialNoAdsPopupView AdFreeTrial() => Popup.Of<StartTrialNoAdsPopupView>("AD-FREE TRIAL", view =>
    [
        Showcase(Icon("NoAds", 320).Holding(Icon("Clock", 140).At(120, -100))),
        Paragraph("Watch one video, and try the game without ads."),
        view.btnStartTrialNoAds = AdButton<Button>(view.txtCash = Label("FREE", Theme.ButtonText)).Named("StartTrial"),
        view.btnClose = CloseButton().Named("Close"),
    ], Tone.Teal);

    /// <summary>Nothing is dimmed: the cat in the street shows the offer, between a ribbon and the buttons.</summary>
    private static TView OnTheCat<TView>(string title, string question, Func<TView, (Button Accept, Button Refuse)> buttons)
        where TView : BaseView, new() => Page.Of<TView>(view =>
    {
        // This has to run before the content is listed: it creates the buttons that are named and
        // placed below, and sets the view's fields on the way.
        var (accept, refuse) = buttons(view);
        // Everything at the bottom is measured from the top of the ad's rectangle, so a change of
        // its height moves the ground and both buttons together. Were it 300 high, the refusal
        // would be at 366, the other button at 496 and the ground's edge at 500.
        var adTop = Theme.MediumRectangle.Y;
        return
        [
            Dimmer().Tinted(Color.Clear),
            Surfaces.TopShade(),
            Group(
                Ribbon(Label(title, Theme.Title), Tone.Pink, width: 760).Anchored(Anchor.Top, y: -120),
                Label(question, Theme.Caption with { Size = 56 }).Anchored(Anchor.Top, y: -230)).SlidingFrom(y: 300),
            Sparkle(-330, 390, 90), Sparkle(350, 500, 70), Sparkle(-270, 580, 56), Sparkle(310, 220, 60),
            Group(
                Surfaces.Ground(adTop + 200),
                accept.Named("Accept").Anchored(Anchor.Bottom, y: adTop + 196),
                refuse.Anchored(Anchor.Bottom, y: adTop + 66)).SlidingFrom(y: -adTop),
        ];
    });

    /// <summary>
    /// Comes a second late, so the accepting button stands alone at first.
    /// </summary>
    private static Button Refusal() => TextButton("No, thanks", Theme.Caption).Named("NoThanks").AppearingAfter(seconds: 1);

    /// <summary>
    /// The beat follows the size: 90 pulses over 1.8 seconds and 60 over 1.2, which keeps the
    /// sparkles out of step.
    /// </summary>
    private static Image Sparkle(float x, float y, float size) =>
        Icon("Sparkle", size).Tinted(Theme.Sunlight).At(x, y).Pulsing(amount: 0.4f, seconds: size / 50);
}
