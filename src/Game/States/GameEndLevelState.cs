using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.States;

/// <summary>Lasts while the chapter's reward is offered; that screen moves the machine on.</summary>
public sealed class GameEndLevelState(
    IScreenManager screenManager,
    LevelManager levelManager,
    LumaroLevelDataController levelDataController,
    LevelProgressionLocalDataController progression,
    GameStateLocalDataController board) : IGameState
{
    public void Enter()
    {
        screenManager.OpenScreen<ChapterCompletedScreenPresenter>().Forget();
        // A reward owed already means that this start came back to a chapter which was passed before a quit.
        if (!board.IsChapterRewardPending)
        {
            // Passing the level saves, and the save must owe the reward and not pair the next chapter with these missions.
            board.OweChapterReward();
            progression.RefreshData();
            levelDataController.PassCurrentLevel();
        }

        levelManager.PreloadCurrentLevel();
    }

    public void Exit() { }
}

public sealed class GamePrepareNewLevelState(LevelManager levelManager) : GameStateBase
{
    public override void Enter()
    {
        levelManager.SpawnCurrentLevel();
        GameStateMachine.TransitionTo<GameStartNewLevelState>();
    }
}
