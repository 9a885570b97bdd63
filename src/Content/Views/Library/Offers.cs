/*
 * Builds the popups that offer an item or the removal of ads, and a small corner tab for the
 * latter. Each popup method passes a callback that receives the view and returns its content.
 * Assignments inside that content fill the view's references while the same expression lays the
 * controls out, so a control and its reference cannot drift apart.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.Offers;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class Offers
{
    /// <summary>
    /// The frame is built by hand so that the home button and coin counter are its siblings,
    /// anchored to the screen corners, and not content inside it.
    /// </summary>
    public static LumaroItemUnlockPopupView Unlock() => Popup.Bare<LumaroItemUnlockPopupView>(view =>
    [
        Popup.Frame(Label("NEW ITEM!", Theme.Title),
        [
            Showcase(view.ImgItem = Icon("None_Texture", 420)),
            Paragraph("A short video makes it yours.", lines: 1),
            view.BtnGet = AdButton<LumaroAdsButton>(Label("GET IT", Theme.ButtonText)).Named("Get"),
            view.BtnSkip = TextButton("No, thanks").Named("Skip"),
        ], Tone.Teal),
        view.BtnHome = PageParts.HomeButton(),
        view.CurrencyView = PageParts.CoinCounter(),
    ]);

    public static LumaroSuggestPopupView Suggest() => Popup.Of<LumaroSuggestPopupView>("TRY THIS!", view =>
    [
        Showcase(view.imageItemIcon = Icon("None_Texture", 400)),
        view.textItemName = Label(Theme.Heading),
        view.ButtonClaim = AdButton<Button>(Label("CLAIM", Theme.ButtonText)).Named("Claim"),
        view.ButtonClose = CloseButton(),
    ]);

    /// <summary>
    /// The price label is assigned while the button's arguments are evaluated, so the button's face
    /// and the view's reference are one object. It gets a style but no text here.
    /// </summary>
    public static LumaroRemoveAdPopupView RemoveAds() => Popup.Of<LumaroRemoveAdPopupView>("REMOVE ADS", view =>
    [
        Showcase(Icon("NoAds", 300)),
        Column(12, Benefit("No banners"), Benefit("No ad breaks"), Benefit("Pay once, keep it for good")),
        view.btnRemoveAds = Button(Tone.Green, view.priceText = Label(Theme.ButtonText)).Named("Buy"),
        view.btnClose = CloseButton(),
    ], Tone.Red);

    /// <summary>A tab on the banner's top right corner.</summary>
    public static LumaroRemoveAdsBottomBarView RemoveAdsBar()
    {
        // The size matches the box that holds it below; change both together.
        var button = Button(Tone.Pink, Icon("NoAds", 60), Label("NO ADS", Theme.Caption)).Sized(320, 100).Named("RemoveAds");
        var bar = Group(button);
        // The view sits on the outer box, so switching off the bar leaves the view's own node
        // active.
        return Box(320, 100, bar).Pinned(Anchor.BottomRight, -16, Theme.BannerHeight + 8)
            .Add(new LumaroRemoveAdsBottomBarView { removeAdsObj = bar, btnRemoveAds = button });
    }

    /// <summary>
    /// The tick is 64 wide and centred at 60, so it ends at 92 and leaves 20 before the text at
    /// 112.
    /// </summary>
    private static Image Benefit(string text) => Slot(Theme.ContentWidth, 96).Holding(
        Icon("Check", 64).Anchored(Anchor.Left, 60),
        Label(text, Theme.Body, width: 640).Aligned(Anchor.Left).Pinned(Anchor.Left, 112));
}
