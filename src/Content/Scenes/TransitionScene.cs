/*
 * Builds the scene shown between places: a cat that sprints across the street, the opening iris,
 * and a canvas with a headline and a progress bar. The run begins when the runner's component
 * starts, and it has a fixed length that does not depend on the bar.
 */
using Pennypaws.Content.Cat;
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Scenes;
using Pennypaws.Template.Core.Loading;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Scenes;

/// <summary>The cat sprints down its street while the bar fills.</summary>
internal static class TransitionScene
{
    public static IReadOnlyList<SceneObject> Build() =>
    [
        new Node("Scope").Add(new TransitionSceneScope()),
        new Node("Camera").With(new Camera(), new Atmosphere(Lighting.Daylight with { SkyHeight = 0.42f }))
            .At(0, 4.6f, -18.5f).Turned(x: 6),
        StreetScene.Backdrop(),
        StreetProps.Cloud(2.6f).At(-3.4f, 8.6f, 14),
        StreetProps.Cloud(1.8f).At(3.9f, 6.4f, 14),
        CatModel.BuildRunner().With(new Sprinting()).Turned(y: 145),
        Iris.Build(),
        SceneCanvas.Of(View()),
    ];

    /// <summary>
    /// The bar is the loading scene's own, raised by the banner's height and 110 more to stay clear
    /// of the banner.
    /// </summary>
    private static LumaroLoadingScreenView View() => Page.Instant<LumaroLoadingScreenView>(view =>
    [
        Label("OFF WE GO!", Theme.Headline with { Size = 140 }, width: 940).Anchored(Anchor.Top, y: -400).Pulsing(),
        (view.LoadingSlider = LoadingScene.Bar()).Anchored(Anchor.Bottom, y: Theme.BannerHeight + 110),
    ]);

    private sealed class Sprinting : Component
    {
        protected override void Start()
        {
            var animator = Require<Animator>();
            animator.SetBool("IsRunning", true);
            animator.SetFloat("Direction", 0.5f);
            // Sets the starting point here, since the scene gives the runner none. It covers 3
            // units across and 2.6 in depth in 1.6 seconds, about 2.5 units a second, and the
            // linear easing keeps that speed even.
            Node.At(-1.6f, 0, 1.2f).MoveTo(new Vector3(1.4f, 0, -1.4f), seconds: 1.6f).Eased(Ease.Linear);
        }
    }
}
