/*
 * Builds two home screens, one with a play button and one that starts at a tap anywhere, and the
 * controls shown over a level. Both home screens open with the children from TitlePicture, spread
 * into their own list, so the backdrop comes first and everything else is drawn over it. Buttons,
 * labels and counters are stored in the view's fields while the list is being built.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.Home;
using Pennypaws.Template.Screens.Play;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class HomeScreens
{
    /// <summary>
    /// The ground follows the title picture and comes before the buttons, so it covers the foot of
    /// the picture but not the controls. Play is centred at the bottom, with the two menu buttons
    /// at the same height, 144 in from either side.
    /// </summary>
    public static LumaroHomeSimpleScreenView Simple() => Page.Of<LumaroHomeSimpleScreenView>(view =>
    [
        .. TitlePicture(Tone.Blue, "Pose_Beckon"),
        Surfaces.Ground(560),
        view.PlayButton = PageParts.WideButton(Tone.Green, "Play", "PLAY").Sized(520, 210)
            .Anchored(Anchor.Bottom, y: 350).Pulsing(),
        view.LevelButton = Menu("Flag", "LEVELS", Tone.Blue).Anchored(Anchor.BottomLeft, 144, 350),
        view.ShopButton = Menu("Shop", "SHOP", Tone.Gold).Anchored(Anchor.BottomRight, -144, 350),
        view.SettingButtonView = PageParts.Settings(),
    ]);

    /// <summary>
    /// Order matters here. The full-screen button comes after the picture and the hint, so a touch
    /// on them still reaches it, and before the shop, coins and settings, so those lie on top and
    /// get their own touches. The graphic that draws nothing gives the button an area to be
    /// touched.
    /// </summary>
    public static LumaroHomeTapToPlayScreenView TapToPlay() => Page.Of<LumaroHomeTapToPlayScreenView>(view =>
    [
        .. TitlePicture(Tone.Violet, "Pose_Plead"),
        Label("TAP TO PLAY", Theme.Headline).Anchored(Anchor.Bottom, y: 430).Pulsing(),
        Icon("Hand", 150).Anchored(Anchor.Bottom, 40, 280).Bobbing(height: 14, seconds: 0.9f),

        // The whole screen is the button, and must not bounce like one.
        view.TaptoplayButton = Group().Named("TapToPlay").With(new NonDrawingGraphic()).Add(new Button())
            .With(new AnimationButton { ignoreAnimate = true }),
        view.ShopButton = Menu("Shop", "SHOP", Tone.Gold).Anchored(Anchor.TopRight, -116, -260),
        view.CoinText = PageParts.CoinCounter(),
        view.SettingButtonView = PageParts.Settings(),
    ]);

    /// <summary>See-through, for the level lies beneath.</summary>
    public static LumaroGameplayScreen Gameplay() => Page.Of<LumaroGameplayScreen>(view =>
    [
        view.BtnHome = PageParts.HomeButton(),
        Ribbon(view.LevelText = Label(Theme.Title), Tone.Pink, width: 560).Anchored(Anchor.Top, -76, -112),
        view.CurrencyView = PageParts.CoinCounter(),
        Surfaces.Ground(Theme.BannerHeight + 220),
        Row(
            view.BtnReplay = PageParts.WideButton(Tone.Blue, "Replay", "REPLAY").Sized(480, Theme.ButtonSize.Y),
            view.BtnSkip = AdButton<LumaroAdsButton>(Label("SKIP", Theme.ButtonText)).Sized(480, Theme.ButtonSize.Y)
                .Named("Skip"))
            .Anchored(Anchor.Bottom, y: Theme.BannerHeight + 104),
    ]);

    /// <summary>
    /// Returns a plain array and not a group, so the pieces become direct children of the page. The
    /// backdrop has to stay first, or it would cover the mascot and the ornaments.
    /// </summary>
    private static SceneObject[] TitlePicture(Tone tone, string pose) =>
    [
        Backdrop(tone),
        PageParts.Mascot(pose, 560).At(0, -40),
        Icon("Logo", 620).At(0, 520).Bobbing(),
        Icon("Coin", 120).At(-370, 90).Swaying(degrees: 12).Bobbing(height: 16, seconds: 2.6f),
        Icon("Heart", 104).At(370, 130).Pulsing(amount: 0.1f),
        Icon("Fish", 130).At(400, -150).Swaying(degrees: 8, seconds: 2.4f),
        Icon("CoinStack", 150).At(-380, -240),
    ];

    /// <summary>
    /// Fixes the size and caption style, so that the level and shop buttons match on both home
    /// screens.
    /// </summary>
    private static Button Menu(string icon, string caption, Tone tone) =>
        MenuButton(icon, Label(caption, Theme.Tag), tone, size: 170);
}
