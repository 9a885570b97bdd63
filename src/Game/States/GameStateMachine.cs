using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.States;

namespace Pennypaws.Game.States;

public static class GameStateMachineInstaller
{
    public static void Configure(ScopeBuilder builder)
    {
        builder.Register<StreetLife>();
        builder.Register<GameStateMachine>().AsInterfacesAndSelf().WithParameter<List<IGameState>>(container =>
            [.. typeof(IGameState).GetDerivedTypes().Select(type => (IGameState)container.Instantiate(type))]);
    }
}

/// <summary>The flow of the main game, from the start of a chapter to the start of the next.</summary>
public sealed class GameStateMachine : StateMachine, IInitializable
{
    /// <summary>The states in which the player has a say; the others tell the chapter's story.</summary>
    private static readonly Type[] PlayerStates =
        [typeof(GameIdleState), typeof(GameBeggingState), typeof(GameShopState), typeof(GamePreviewState)];

    public GameStateMachine(List<IGameState> states, ILoggerManager loggerManager, SignalBus signalBus)
        : base(states, loggerManager, signalBus)
    {
        foreach (var state in states.OfType<GameStateBase>()) state.GameStateMachine = this;
    }

    /// <summary>Whether the game is idle or begging: the time for tapping, merging and paying.</summary>
    public bool IsInPlay => CurrentState is GameIdleState or GameBeggingState;

    private bool IsTellingStory => CurrentState is not null && !PlayerStates.Contains(CurrentState.GetType());

    public void Initialize() => TransitionTo<GameStartNewLevelState>();

    /// <summary>A popup that a tap asked for just before a sequence began may open and close without cutting it short.</summary>
    public override void TransitionTo(Type stateType)
    {
        if (!IsTellingStory || !PlayerStates.Contains(stateType)) base.TransitionTo(stateType);
    }

    /// <summary>The way back to the idle state for a state whose sequence has ended.</summary>
    internal void HandOverToPlayer() => base.TransitionTo(typeof(GameIdleState));
}
