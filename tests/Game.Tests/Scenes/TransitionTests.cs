/*
 * Checks that two scene requests made together end in one trip through the transition scene to the
 * later target, and that a second trip leaves no more persistent root objects than the first.
 */
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Scenes;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Loading;

namespace Pennypaws.Game.Tests.Scenes;

public sealed class TransitionTests
{
    [Fact]
    public void Asking_twice_makes_one_trip_of_a_second_to_the_later_scene_and_trips_leave_nothing_behind()
    {
        using var game = TestGame.Start(board: ["Coin_6"]);
        var (handler, loads) = (game.Resolve<SceneDirectorHandler>(), game.Record<StartLoadingNewSceneSignal>());
        var music = AudioService.Instance.MusicAudioSource!;
        List<int> lastingRoots = [];
        for (var trip = 0; trip < 2; trip++)
        {
            handler.TransitionScene(SceneId.MiniGameRun);
            handler.TransitionScene(SceneId.Main);
            game.RunUntil(() => game.SceneName == SceneId.Transition);
            // 0.9 seconds here and at most 0.5 below bound the trip at about a second.
            game.RunFor(0.9);
            Assert.Equal(0.5f, Stage.Find<LumaroLoadingScreenView>()!.Progress);
            // Its source is pooled under the loading screen's container, which is no trip's to clear away.
            Assert.True(music.IsAlive());

            game.RunUntil(() => game.SceneName == SceneId.Main, withinSeconds: 0.5);
            game.RunUntilInControl();
            lastingRoots.Add(Stage.Persistent.Roots.Count);
        }

        // Two trips of two loads each, Transition and then Main. A load of MiniGameRun would raise
        // the count.
        Assert.Equal(4, loads.Count);
        Assert.Equal(lastingRoots[0], lastingRoots[1]);
        Assert.Equal(["Coin_6"], game.Board);
    }
}
