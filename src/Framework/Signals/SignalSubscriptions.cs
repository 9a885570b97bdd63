namespace Pennypaws.Framework.Signals;

/// <summary>Subscriptions that end together, for a listener with many of them.</summary>
public sealed class SignalSubscriptions(SignalBus signalBus)
{
    private Action? unsubscribe;

    public void Add<T>(Action<T> callback)
    {
        signalBus.Subscribe(callback);
        unsubscribe += () => signalBus.TryUnsubscribe(callback);
    }

    /// <summary>Ends one of them before the others.</summary>
    public void Remove<T>(Action<T> callback) => signalBus.TryUnsubscribe(callback);

    public void Clear()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }
}
