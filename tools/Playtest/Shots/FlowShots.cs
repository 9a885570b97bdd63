/*
 * Brings up things that appear over or around gameplay and takes one picture of each. `InPlay` is
 * the common path: it starts a game, waits until the player has control, begs once, performs the
 * given action, lets some time pass and captures. The action either triggers the thing directly
 * or, through `WaitFor`, lets the game run until it turns up by itself.
 */
using Pennypaws.Content.Scenes;
using Pennypaws.Content.Theming;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Effects;
using Pennypaws.Game.FieldItems;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Systems;
using Pennypaws.GameHarness;

namespace Pennypaws.Playtest.Shots;

/// <summary>What the flow of the main game puts on the screen besides the gameplay view.</summary>
public sealed class FlowShots : IShots
{
    /// <summary>
    /// The task from `OpenScreen` is forgotten, not awaited: these delegates are synchronous, and
    /// the screen gets its time to open from the seconds that `InPlay` runs afterwards.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        InPlay("SuggestBegMergePopupView", game => game.Screens.OpenScreen<SuggestBegMergePopupPresenter>().Forget(), seconds: 3),
        InPlay("RewardWalletUI", game => WaitFor(game, () => game.Resolve<RewardAdsWalletManager>().Controller), seconds: 5),
        InPlay("RewardSkinUI", game => WaitFor(game, () => game.Resolve<RewardAdsSkinManager>().Controller), seconds: 5),
        InPlay("CheatView", game => game.Resolve<CheatView>().goCreative.SetActive(true), seconds: 0.1),
        InPlay("LumaroLoadingScreenView", game => game.Resolve<SceneDirectorHandler>().TransitionScene(SceneId.Main), 0.8),
        InPlay("cat-preview", ShowPreview, seconds: 1),
        InPlay("effects", PlayEffects, seconds: 0.15),
    ];

    /// <summary>
    /// `seconds` counts from the moment the action returns. For the shots that use `WaitFor`, the
    /// time spent waiting comes on top of it.
    /// </summary>
    private static Shot InPlay(string name, Action<TestGame> act, double seconds) => new(name, studio =>
    {
        using var game = TestGame.Start();
        game.RunUntilInControl();
        game.Beg();
        game.RunFor(1);
        act(game);
        game.RunFor(seconds);
        studio.Capture();
    });

    /// <summary>
    /// Asks for the item again as the game runs, because its controller may not exist when the wait
    /// begins.
    /// </summary>
    private static void WaitFor(TestGame game, Func<object?> item) => game.RunUntil(() => item() is not null, withinSeconds: 300);

    private static void ShowPreview(TestGame game)
    {
        game.Screens.CurrentOverlayRoot.Holding(Kit.Card(800, 800).Holding(CatPreview.Picture(760)));
        // The signal names the skin and the pose to preview, and is fired once the picture is
        // already in the overlay.
        game.Bus.Fire(new ChangePreviewModelSignal("Skin_Butler", "Pose_Guitar"));
    }

    private static void PlayEffects(TestGame game)
    {
        // The enum value sets the place: 0, 1 and 2 land at x -2, 0 and 2, so the effects do not
        // cover each other. They start together with the merge particles and the tap, and are
        // caught 0.15 seconds later.
        foreach (var type in Enum.GetValues<VfxType>())
            game.Resolve<VfxManager>().PlayWorldVfx(type, new Vector3(2 * ((int)type - 1), 2.5f, -2));
        game.Resolve<ScreenParticleController>().Play(ScreenParticleType.MergeFx, game.Slot(5).CenterPosition);
        game.Tap(new Vector2(800, 1050));
    }
}
