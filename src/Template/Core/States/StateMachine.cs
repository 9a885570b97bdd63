using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Template.Core.States;

public interface IState
{
    void Enter();

    void Exit();
}

public interface IStateMachine;

/// <summary>Fired before the state's <see cref="IState.Enter"/> runs.</summary>
public sealed record OnStateEnterSignal(IState State);

/// <summary>Fired after the state's <see cref="IState.Exit"/> has run.</summary>
public sealed record OnStateExitSignal(IState State);

/// <summary>A machine whose states are known by their types. A state may ask for the next from its own entry.</summary>
public class StateMachine : IStateMachine, ITickable
{
    private readonly SignalBus signalBus;

    public StateMachine(IEnumerable<IState> states, ILoggerManager loggerManager, SignalBus signalBus)
    {
        this.signalBus = signalBus;
        Logger = loggerManager.GetLogger(this);
        TypeToState = states.ToDictionary(state => state.GetType());
    }

    /// <summary>Null before the first transition.</summary>
    public virtual IState? CurrentState { get; protected set; }

    protected ILogger Logger { get; }
    protected IReadOnlyDictionary<Type, IState> TypeToState { get; }

    public virtual void Tick() => (CurrentState as ITickable)?.Tick();

    public virtual void TransitionTo<TState>() where TState : IState => TransitionTo(typeof(TState));

    /// <summary>A type that the machine does not hold is ignored; the current state is left and entered again.</summary>
    public virtual void TransitionTo(Type stateType)
    {
        if (TypeToState.TryGetValue(stateType, out var next)) InternalStateTransition(next);
    }

    private void InternalStateTransition(IState next)
    {
        if (CurrentState is { } previous)
        {
            previous.Exit();
            signalBus.Fire(new OnStateExitSignal(previous));
            Logger.Info($"Exit {previous.GetType().Name} State!!!");
        }

        CurrentState = next;
        signalBus.Fire(new OnStateEnterSignal(next));
        Logger.Info($"Enter {next.GetType().Name} State!!!");
        next.Enter();
    }
}
