/*
 * Registers the main scene, the transition scene and the templates for rewards and the merge
 * suggestion. The main scene itself is a scope, a canvas with the gameplay screen, reward counters
 * and cheats, and the stage that films the preview cat. Registration hands over build methods, not
 * finished objects.
 */
using Pennypaws.Content.Cat;
using Pennypaws.Content.Theming;
using Pennypaws.Content.Views;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Systems;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Scenes;

/// <summary>The stage of the main game. The chapter that is spawned on it brings the scenery, the light and the camera.</summary>
public static class MainScene
{
    public static void Register()
    {
        // The cat's preparation is tied to this scene because its preview stage builds a cat.
        Catalogue.AddScene(SceneId.Main, Build).PreparedBy(CatModel.Prepare);
        Catalogue.AddScene(SceneId.Transition, TransitionScene.Build);
        Catalogue.AddTemplate("RewardWalletUI", () => FieldItemRing.Build("Ad", Tone.Green));
        Catalogue.AddTemplate("RewardSkinUI", () => FieldItemRing.Build("Shirt", Tone.Pink));
        Catalogue.AddTemplate(nameof(SuggestBegMergePopupView), SuggestBegMergePopup.Build);
    }

    /// <summary>
    /// The gameplay screen is looked up by its view's name while the scene is being built, so its
    /// template must be in the catalogue by then.
    /// </summary>
    private static IReadOnlyList<SceneObject> Build() =>
    [
        new Node("Scope").Add(new MainSceneScope()),
        SceneCanvas.Of(Catalogue.Get<NodeTemplate>(nameof(GameplayScreenView)).Build())
            .Holding(RewardCounters.Build(), CheatPanel()),
        CatPreview.Build(),
    ];

    private static CheatView CheatPanel()
    {
        var view = Group().Named("Cheats").Add(new CheatView());
        // The buttons are stored in the view as the column is put together. Just the panel starts
        // inactive; the view that holds it stays active.
        view.goCreative = Panel(500, 760).Holding(Column(
            view.turnOnOffUIButton = Tool("BUTTONS"),
            view.hideMissionButton = Tool("CARDS"),
            view.nextLevelButton = Tool("NEXT DAY"),
            view.backLevelButton = Tool("LAST DAY"))).Inactive().Node;
        return view.Holding(view.goCreative);

        static Button Tool(string text) => Button(text, Tone.Blue).Sized(420, 140);
    }
}
