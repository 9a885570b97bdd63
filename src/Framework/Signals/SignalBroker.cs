using System.Collections.Concurrent;

namespace Pennypaws.Framework.Signals;

public interface IPublisher<in T>
{
    bool HasSubscribers { get; }

    void Publish(T signal);
}

public interface ISubscriber<out T>
{
    /// <summary>The subscription belongs to no scope: it lasts until it is disposed.</summary>
    IDisposable Subscribe(Action<T> callback);
}

/// <summary>The brokers of a run, one for each signal type, shared by the buses of all scopes.</summary>
internal sealed class SignalBrokers
{
    // A type's first use may come from any thread.
    private readonly ConcurrentDictionary<Type, object> brokers = new();

    public SignalBroker<T> Of<T>() => (SignalBroker<T>)brokers.GetOrAdd(typeof(T), static _ => new SignalBroker<T>());
}

/// <summary>
/// Delivers one type of signal in the order of subscription. A subscriber that comes during a delivery waits for the
/// next one; one that goes is not called again.
/// </summary>
internal sealed class SignalBroker<T> : IPublisher<T>, ISubscriber<T>
{
    // Replaced rather than changed, so that a delivery needs neither a copy nor a lock.
    private Subscription[] subscriptions = [];

    public bool HasSubscribers => subscriptions.Length > 0;

    public void Publish(T signal)
    {
        foreach (var subscription in subscriptions) subscription.Callback?.Invoke(signal);
    }

    public IDisposable Subscribe(Action<T> callback)
    {
        var subscription = new Subscription(this, callback);
        subscriptions = [.. subscriptions, subscription];
        return subscription;
    }

    private sealed class Subscription(SignalBroker<T> broker, Action<T> callback) : IDisposable
    {
        public Action<T>? Callback { get; private set; } = callback;

        public void Dispose()
        {
            Callback = null;
            broker.subscriptions = Array.FindAll(broker.subscriptions, static other => other.Callback is not null);
        }
    }
}
