/*
 * Takes the stage from the player while a mission's sequence plays. Enter stops the street, hides
 * the gameplay screen and plays the sequence; Complete then records the mission and either ends
 * the chapter or hands control back.
 */
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;

namespace Pennypaws.Game.States;

/// <summary>Plays the sequence of a paid mission and, after the chapter's last, the outro.</summary>
public sealed class GamePlayMissionState(
    LevelProgressionLocalDataController progression,
    LevelManager levelManager,
    StreetLife streetLife,
    SignalBus signalBus,
    CharacterManager characterManager,
    RateUsHandler rateUsHandler) : GameStateBase
{
    public override void Enter()
    {
        streetLife.Stop();
        signalBus.Fire(new UpdateGameplayScreenSignal { IsActive = false });
        streetLife.Visitors.RecycleAll();
        // Needs a paid mission among the current ones: First throws when there is none.
        var completedMissionData = progression.CurrentMissionData.First(mission => mission.IsCompleted);
        var sequence = levelManager.CurrentLevelController.GetMissionSequence(completedMissionData.MissionId, isWin: false);
        Play(sequence, then: () => Complete(completedMissionData));
    }

    /// <summary>
    /// Runs on both ways out, to the player and to the chapter's end.
    /// </summary>
    public override void Exit() => rateUsHandler.TriggerShowRateUs();

    private void Complete(MissionData mission)
    {
        // Must come before the check below, which would otherwise miss the mission just played.
        progression.CompleteMission(mission);
        if (progression.IsChapterCompleted) EndChapter(levelManager.CurrentLevelController, characterManager);
        else GameStateMachine.HandOverToPlayer();
    }
}
