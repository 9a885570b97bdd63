using Pennypaws.Framework.Signals;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Signals;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.States;

/// <summary>Puts the chapter on stage as the player left it, which may have been in the middle of any sequence.</summary>
public sealed class GameStartNewLevelState(
    LevelManager levelManager,
    LevelProgressionLocalDataController progression,
    LumaroLevelDataController levelDataController,
    LumaroSoundServices soundServices,
    CharacterManager characterManager,
    GameStateLocalDataController board) : GameStateBase
{
    public override void Enter()
    {
        if (board.IsChapterRewardPending)
        {
            ReturnToFinishedChapter();
            return;
        }

        levelDataController.PlayCurrentLevel();
        var level = BringOn(levelManager.SpawnCurrentLevel());

        SettleProgress();
        foreach (var (missionId, mission) in level.MissionIdToSequence)
        {
            if (progression.GetAllCompletedMission().Contains(missionId)) mission.ShowAsCompleted();
        }

        if (progression.IsChapterCompleted) EndChapter(level, characterManager);
        else if (progression.IsPlayedIntro) GameStateMachine.TransitionTo<GameReadyState>();
        else Play(level.IntroSequence, then: FinishIntro);
    }

    /// <summary>Forgets what belongs to another chapter, and completes what was paid but never played.</summary>
    private void SettleProgress()
    {
        progression.DropUnknownMissions();
        var current = progression.CurrentMissionData;
        if (current.Count == 0 && progression.GetCompletedMissionCount == 0) progression.RefreshData();
        foreach (var paid in current.FindAll(mission => mission.IsCompleted)) progression.CompleteMission(paid);
    }

    /// <summary>Brings the chapter's sound and cat on with its scenery.</summary>
    private LevelController BringOn(LevelController level)
    {
        soundServices.StopSound(StaticVariable.MainMusic);
        soundServices.PlayMusic(StaticVariable.MainMusic);
        characterManager.SetView(level.characterView, isRefreshSkin: true, isRefreshAnimator: true);
        return level;
    }

    // A quit while the reward was offered left it owed: the finished chapter ends once more, before the next one starts.
    /// <summary>Replays the end of the chapter that was passed before a quit, and offers its reward once more.</summary>
    private void ReturnToFinishedChapter()
    {
        var level = BringOn(levelManager.SpawnLevel(levelDataController.CurrentLevel - 1));
        foreach (var mission in level.MissionIdToSequence.Values) mission.ShowAsCompleted();
        EndChapter(level, characterManager);
    }

    private void FinishIntro()
    {
        progression.FinishedIntro();
        GameStateMachine.TransitionTo<GameReadyState>();
    }
}

public sealed class GameReadyState(LevelManager levelManager, StreetLife streetLife, SignalBus signalBus) : GameStateBase
{
    public override void Enter() => Play(levelManager.CurrentLevelController.ReadySequence, then: BeginPlay);

    private void BeginPlay()
    {
        streetLife.Begin(levelManager.CurrentLevelController);
        signalBus.Fire(new UpdateGameplayScreenSignal { IsActive = true, IsLoadMission = true });
        GameStateMachine.HandOverToPlayer();
    }
}
