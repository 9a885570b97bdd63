/*
 * Lays out the consent screen: a welcome popup with a continue button over a plain backdrop, with
 * the logo and a spinner. The controller is made first, because the popup, button and loading
 * cover are stored in its fields as they are built, and it is then attached to the canvas that
 * holds them.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Core.Loading;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Scenes;

/// <summary>Where nothing needs asking, this is the splash screen: its logo stays in place when the street appears.</summary>
internal static class ConsentScene
{
    public static IReadOnlyList<SceneObject> Build()
    {
        var controller = new AppTrackingController();
        controller.attView = Group(Popup.Frame(Label("WELCOME!", Theme.Title),
        [
            Icon("CatFace", size: 230).Swaying(),
            Paragraph("Ads keep our kitten fed.", lines: 1, Theme.Heading),
            Paragraph("Next, you can choose whether they may be picked to suit you."),
            controller.btnRequestTracking = Button("CONTINUE"),
        ])).Stretched(new Insets(0, 620, 0, 0));
        // The dimmer holds its own spinner, apart from the one under the logo, so the controller
        // can handle the cover as a single node.
        controller.goLoadingScreen = Dimmer().Holding(Spinner()).Node;
        return
        [
            new Node("Scope").Add(new AttSceneScope()),
            SceneCanvas.Plain(sortingOrder: 0,
                Backdrop(Tone.Blue),
                LoadingScene.Logo(),
                Spinner(200).At(0, -280),
                controller.attView,
                controller.goLoadingScreen).With(controller),
        ];
    }
}
