/*
 * Gives the states their shared tools: the machine to move on, a way to play a sequence with a
 * follow-up, and the common end of a chapter.
 */
using Pennypaws.Engine.Timelines;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Levels;
using Pennypaws.Template.Core.States;

namespace Pennypaws.Game.States;

public interface IGameState : IState;

/// <summary>A state that moves the machine on by itself.</summary>
public abstract class GameStateBase : IGameState
{
    /// <summary>
    /// Has to be set before Enter, as states use it to leave.
    /// </summary>
    public GameStateMachine GameStateMachine { get; set; } = null!;

    public abstract void Enter();

    public virtual void Exit() { }

    protected static void Play(Director sequence, Action then)
    {
        sequence.Stopped += OnStopped;
        sequence.Play();

        void OnStopped(Director _)
        {
            // Detached before the follow-up, or replaying the same sequence would run old
            // follow-ups again.
            sequence.Stopped -= OnStopped;
            then();
        }
    }

    protected void EndChapter(LevelController level, CharacterManager characterManager)
    {
        characterManager.DisposeView();
        Play(level.OutroSequence, then: GameStateMachine.TransitionTo<GameEndLevelState>);
    }
}
