/*
 * Builds the screens shown after a level: a full and a plain version of both winning and losing.
 * The losing screens start from the same RainyDay scene and add their own buttons, while the
 * winning ones share the ribbon and the double reward button. Each callback fills the view's
 * references as it builds the content, whose order is also the drawing order, from the backdrop
 * up.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.Play;
using Pennypaws.Template.Screens.Rating;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class ResultScreens
{
    /// <summary>
    /// This callback has a body because the picture and slider need several steps before they can
    /// be placed in the list.
    /// </summary>
    public static LumaroWinScreenView Win() => Page.Of<LumaroWinScreenView>(view =>
    {
        // These flags go with references assigned below: the star row, the light glow, and the
        // item's text, picture and slider. If you remove one of those controls, change its flag
        // too.
        view.UseStarRate = view.UseLightGlow = true;
        view.UseItemUnlockProgressText = view.UseItemUnlockProgressImage = view.UseItemUnlockProgressSlider = true;

        // The item's colours rise over its silhouette.
        view.ImgItemUnlockProgressBackground = Icon("None_Texture", 440).Tinted(Tone.Plum.Lip);
        // The same size as the silhouette and placed after it in one box, so the two line up while
        // the vertical fill reveals the colours.
        view.ImgItemUnlockProgress = Icon("None_Texture", 440);
        view.ImgItemUnlockProgress.Fill = FillMethod.Vertical;
        // Kept in a variable because the bar is needed twice: as a child of the progress bar and
        // as the rect the slider resizes.
        var fill = BarFill();
        view.SliderItemUnlockProgress = ProgressBar(fill, 640, 72, view.TxtItemUnlockProgress = Label(Theme.Caption))
            .Node.Add(new Slider { Fill = fill.RectNode });
        return
        [
            Backdrop(),
            view.ImgLightGlow = Icon("Sunburst", 1000).Tinted(Theme.Sunlight).At(0, 70),
            Icon("Glow", 820).Tinted(Tone.Butter.Base).At(0, 70),
            Title("YOU WIN!", Tone.Green),
            view.StarRateView = Stars().At(0, 450),
            Box(440, 440, view.ImgItemUnlockProgressBackground, view.ImgItemUnlockProgress).At(0, 70).Bobbing(),
            view.SliderItemUnlockProgress.At(0, -230),
            view.BtnAds = DoubleReward<LumaroAdsButton>().At(0, -430),
            Row(
                view.BtnReplay = IconButton("Replay", Tone.Blue, size: 140),
                view.BtnNext = PageParts.WideButton(Tone.Green, "Next", "NEXT").Sized(452, Theme.ButtonSize.Y)).At(0, -620),
            view.BtnHome = PageParts.HomeButton(),
            view.CurrencyView = PageParts.CoinCounter(),
        ];
    });

    /// <summary>
    /// The spread puts the scene's backdrop first, so the buttons that follow are drawn above it.
    /// They sit at -430 and -620, the heights used on the winning screen.
    /// </summary>
    public static LumaroLoseScreenView Lose() => Page.Of<LumaroLoseScreenView>(view =>
    [
        .. RainyDay("So close! Have another go."),
        view.SkipButton = AdButton<LumaroAdsButton>(Label("SKIP", Theme.ButtonText)).Named("Skip").At(0, -430),
        view.ReplayButton = PageParts.WideButton(Tone.Green, "Replay", "REPLAY").At(0, -620),
        view.HomeButton = PageParts.HomeButton(),
        view.CurrencyView = PageParts.CoinCounter(),
    ]);

    /// <summary>
    /// Has no stars, item progress or home button; the reward uses a plain Button because the
    /// view's field has that type.
    /// </summary>
    public static LumaroWinOP2Screen PlainWin() => Page.Of<LumaroWinOP2Screen>(view =>
    [
        Backdrop(),
        Showcase(Icon("Trophy", 560)).At(0, 170),
        Title("WELL DONE!", Tone.Green),
        Label("Level complete", Theme.Title).At(0, -220),
        view.btnX2Reward = DoubleReward<Button>().At(0, -430),
        view.btnNext = PageParts.WideButton(Tone.Green, "Next", "NEXT").Sized(620, Theme.ButtonSize.Y).At(0, -620),
        view.currencyView = PageParts.CoinCounter(),
    ]);

    /// <summary>
    /// Refusing the offer goes through btnNext, which is drawn as small text under the pulsing
    /// button.
    /// </summary>
    public static LumaroLoseOP2Screen PlainLose() => Page.Of<LumaroLoseOP2Screen>(view =>
    [
        .. RainyDay("Go on from where you were?"),
        view.btnContinue = AdButton<Button>(Label("CONTINUE", Theme.ButtonText)).Sized(620, Theme.ButtonSize.Y).Named("Continue")
            .At(0, -430).Pulsing(),
        view.btnNext = TextButton("No, thanks", Theme.Caption).Named("Next").At(0, -600),
    ]);

    private static Image Title(string text, Tone tone) => Ribbon(Label(text, Theme.Title), tone, width: 760).At(0, 680);

    /// <summary>
    /// The type parameter lets one look serve views whose fields expect different button types;
    /// AdButton creates the instance, hence the new() constraint.
    /// </summary>
    private static T DoubleReward<T>() where T : Button, new() =>
        AdButton<T>(Label("CLAIM x2", Theme.ButtonText)).Sized(620, Theme.ButtonSize.Y).Named("DoubleReward");

    /// <summary>
    /// Returns a new array with new nodes on each call, so the two losing screens never share a
    /// node. The backdrop recolours a copy of the blue tone and leaves Tone.Blue as it is.
    /// </summary>
    private static SceneObject[] RainyDay(string words) =>
    [
        Backdrop(Tone.Blue with { Light = Tone.Violet.Lip, Base = Tone.Blue.Lip }),
        Icon("Glow", 900).Tinted(Color.White.WithAlpha(0.35f)).At(0, 120),
        Title("OH NO!", Tone.Red),
        Icon("Skin_Ginger", 480).At(0, 60).Swaying(degrees: 2, seconds: 3),
        Icon("RainCloud", 290).At(0, 430).Bobbing(),
        Label(words, Theme.Caption with { Size = 60 }, width: 900).At(0, -250),
    ];

    /// <summary>
    /// Both lists come from the same three places, left to right, so equal indexes mean the same
    /// spot. The middle star is larger, 240 against 190, and sits 40 higher.
    /// </summary>
    private static LumaroStarRateView Stars()
    {
        (float X, float Y, float Size)[] places = [(-230, -24, 190), (0, 16, 240), (230, -24, 190)];

        // The screen opens only when the last star has set off, so they follow each other closely.
        var view = new LumaroStarRateView { StarOffList = Three("StarEmpty"), StarOnList = Three("Star"), timeDelay = 0.12f };
        // The empty stars are added first, so a lit star covers the empty one at its place.
        return Box(660, 260).Holding(view.StarOffList).Holding(view.StarOnList).Add(view);

        List<Node> Three(string sprite) => [.. places.Select(place => Icon(sprite, place.Size).At(place.X, place.Y).Node)];
    }
}
