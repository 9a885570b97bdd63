/*
 * Builds the loading scene: the street with a waving cat, and over it a canvas with the logo, a
 * progress bar and its text. The view is named by the presenter's key, and its slider and text
 * fields are filled while the page is laid out. The logo and the bar are also used by the scenes
 * before and after this one, so a change to either shows there too.
 */
using Pennypaws.Content.Cat;
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Startup;
using Pennypaws.Template.Core.Loading;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Scenes;

/// <summary>The cat waves from its street, under the logo, while a coin rolls along the bar.</summary>
internal static class LoadingScene
{
    public static IReadOnlyList<SceneObject> Build() =>
    [
        new Node("Scope").Add(new LoadingSceneScope()),
        new Node("Camera").With(new Camera(), new Atmosphere(Lighting.Daylight with { SkyHeight = 0.42f }))
            .At(0, 4.9f, -20).Turned(x: 6.4f),
        StreetScene.Backdrop(),
        StreetProps.Cloud(2.6f).At(-4.2f, 6.2f, 14),
        StreetProps.Cloud(1.8f).At(4.3f, 8.4f, 14),
        StreetProps.Rug().At(0, 0, -0.2f),
        StreetProps.Bowl().Holding(StreetProps.BowlOfCoins()).At(-1.55f, 0.05f, -0.7f),
        CatModel.Build().With(new Waving()).At(0, 0.05f, 0).Turned(y: 4),
        SceneCanvas.Of(View().Named(LoadingScenePresenter.ViewKey)),
    ];

    public static RectNode Logo() => Box(800, 626, Sunburst(1100, Color.White.WithAlpha(0.6f)), Icon("Logo", 800).Bobbing())
        .Anchored(Anchor.Top, y: -360);

    private static LumaroLoadingScreenView View() => Page.Instant<LumaroLoadingScreenView>(view =>
    [
        Logo(),
        (view.LoadingSlider = Bar()).Anchored(Anchor.Bottom, y: 150),
        (view.loadingProgressTxt = Label(Theme.Heading with { Size = 58 })).Anchored(Anchor.Bottom, y: 250),
    ]);

    public static Slider Bar()
    {
        // The coin's icon spins inside a box, and the box is the slider's handle, so the turning
        // stays apart from the handle's own movement. At 116 against the bar's 76, the coin stands
        // out by 40 in all.
        var (fill, coin) = (BarFill(Tone.Green), Box(116, 116, Icon("Coin", 116).Spinning(secondsPerTurn: 1.2f)));
        return ProgressBar(fill, width: 820, height: 76)
            .Holding(Group(coin).Stretched(new Insets(36, 0, 36, 0)))
            .Node.Add(new Slider { Fill = fill.RectNode, Handle = coin });
    }

    private sealed class Waving : Component
    {
        /// <summary>
        /// Needs a CharacterView on the same node, so this belongs on the cat itself and not on a
        /// parent.
        /// </summary>
        protected override void Start() => Require<CharacterView>().Animator.Play("Wave");
    }
}
