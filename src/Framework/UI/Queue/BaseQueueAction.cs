namespace Pennypaws.Framework.UI.Queue;

/// <summary>Something to do when a certain screen is on top and nothing else from its queue is running.</summary>
public interface IGameQueueAction : IDisposable
{
    event Action<IGameQueueAction>? OnStart;
    event Action<IGameQueueAction>? OnComplete;

    /// <summary>Two actions with the same id are the same request.</summary>
    string ActionId { get; }

    /// <summary>The ids of actions that must have completed first.</summary>
    string[]? DependActions { get; }

    /// <summary>The id of the screen on which it may run.</summary>
    string Location { get; }

    bool IsExecuting { get; }

    void Execute();
}

public class BaseQueueAction(string actionId, string location) : IGameQueueAction
{
    public event Action<IGameQueueAction>? OnStart;
    public event Action<IGameQueueAction>? OnComplete;

    public string ActionId { get; set; } = actionId;
    public string[]? DependActions { get; set; }
    public string Location { get; set; } = location;
    public object? State { get; private set; }

    /// <summary>Scaled seconds between its turn and its start.</summary>
    public float Delay { get; set; } = -1;

    public bool IsExecuting { get; private set; }

    public virtual void Execute()
    {
        IsExecuting = true;
        if (Delay > 0) ActLater().Forget();
        else Action();

        async Task ActLater()
        {
            await Wait.Seconds(Delay);
            Action();
        }
    }

    public virtual void Complete()
    {
        OnComplete?.Invoke(this);
        Dispose();
    }

    public virtual IGameQueueAction SetState(object? state)
    {
        State = state;
        return this;
    }

    public virtual void Dispose() => (IsExecuting, OnStart, OnComplete) = (false, null, null);

    /// <summary>A derived action calls this first, does its work, and calls <see cref="Complete"/>.</summary>
    protected virtual void Action() => OnStart?.Invoke(this);
}
