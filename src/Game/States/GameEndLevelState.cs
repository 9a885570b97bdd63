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
    LevelProgressionLocalDataController progression) : IGameState
{
    public void Enter()
    {
        screenManager.OpenScreen<ChapterCompletedScreenPresenter>().Forget();
        // Passing the level saves, and the save must not pair the next chapter with this one's missions.
        progression.RefreshData();
        levelDataController.PassCurrentLevel();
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
