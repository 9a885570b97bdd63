using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Run;
using Pennypaws.Game.Scenes;

namespace Pennypaws.GameHarness;

/// <summary>The ways into the run and out of it.</summary>
public static class RunTrips
{
    extension(TestGame game)
    {
        public MGRGameRuntimeData Run => game.Resolve<MGRGameRuntimeData>();

        public MGRLocalData RunProgress => game.Resolve<UserLocalData>().MGRLocalData;

        /// <summary>Travels to a map with no popup on the way, and runs into its countdown.</summary>
        public void GoRunning(int map)
        {
            game.RunProgress.CurrentLevelPlay = map;
            game.Resolve<SceneDirectorHandler>().TransitionScene(SceneId.MiniGameRun);
            game.RunUntilCountdown();
        }

        public void RunUntilCountdown() => game.RunUntil(() => game.TopScreen is MGRPrePlayScreenPresenter);

        public MGRGameEndScreenView RunUntilEndScreen() => game.Await<MGRGameEndScreenPresenter>().View;

        /// <summary>Presses back, closes the ad if one comes, and runs until the main game is in hand.</summary>
        public void ComeBackFromRun()
        {
            game.Tap(game.RunUntilEndScreen().btnBackScene);
            game.RunUntil(() => game.SceneName == SceneId.Main || game.Networks.Display.FullScreen is not null);
            if (game.SceneName != SceneId.Main) game.CloseAd(game.Networks.Display);
            game.FinishLoading();
            game.RunUntilInControl();
        }
    }
}
