/*
 * Registers and builds the state machine of a run. The installer finds the states by their
 * interface and has the container create them, the constructor hands each MGRGameStateBase among
 * them a reference to the machine, and Initialize enters the home state.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.States;

namespace Pennypaws.Game.Run;

public static class MGRStateMachineInstaller
{
    /// <summary>
    /// The states come from a type search, so a new one needs no registration here, only the
    /// interface.
    /// </summary>
    public static void Configure(ScopeBuilder builder) => builder.Register<MGRStateMachine>().AsInterfacesAndSelf()
        .WithParameter<List<IMiniGameRunState>>(container =>
            [.. typeof(IMiniGameRunState).GetDerivedTypes().Select(type => (IMiniGameRunState)container.Instantiate(type))]);
}

/// <summary>The flow of a run: home, countdown, play and end, and home again for a replay.</summary>
public sealed class MGRStateMachine : StateMachine, IInitializable
{
    public MGRStateMachine(List<IMiniGameRunState> listState, ILoggerManager logService, SignalBus signalBus)
        : base(listState, logService, signalBus)
    {
        // Set from here because the states exist before the machine that takes them as its list.
        foreach (var state in listState.OfType<MGRGameStateBase>()) state.GameStateMachine = this;
    }

    public void Initialize() => TransitionTo<MGRGameHomeState>();
}

public interface IMiniGameRunState : IState;

public abstract class MGRGameStateBase : IMiniGameRunState
{
    public MGRStateMachine GameStateMachine { get; set; } = null!;

    public abstract void Enter();

    public void Exit() { }
}
