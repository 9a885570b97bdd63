using Pennypaws.Framework.Scopes;

namespace Pennypaws.Framework.Signals;

/// <summary>
/// Typed publish and subscribe. Each scope has its own bus, whose subscriptions end with the scope; a signal fired
/// through any bus reaches the subscribers of all.
/// </summary>
public sealed class SignalBus(IDependencyContainer container) : ILateDisposable
{
    // Taken once, because the bus still fires after its container is gone.
    private readonly SignalBrokers? brokers = container.TryResolve<SignalBrokers>(out var found) ? found : null;
    private readonly Dictionary<(Type Signal, Delegate Callback), IDisposable> subscriptions = [];
    private bool isDisposed;

    /// <summary>Calls every subscriber before it returns. One that throws ends the delivery with its error.</summary>
    public void Fire<T>(T signal) => GetPublisher<T>().Publish(signal);

    /// <summary>Fires a signal that carries nothing: its subscribers get null.</summary>
    public void Fire<T>() => Fire<T>(default!);

    /// <summary>Whether anybody, in any scope, would hear the signal: for one that asks for an answer.</summary>
    public bool HasSubscribers<T>() => GetPublisher<T>().HasSubscribers;

    public void Subscribe<T>(Action<T> callback) => Add(callback, callback);

    public void Subscribe<T>(Action callback) => Add<T>(callback, _ => callback());

    public void Unsubscribe<T>(Action<T> callback) => RemoveOrThrow<T>(callback);

    public void Unsubscribe<T>(Action callback) => RemoveOrThrow<T>(callback);

    public bool TryUnsubscribe<T>(Action<T> callback) => Remove<T>(callback);

    public bool TryUnsubscribe<T>(Action callback) => Remove<T>(callback);

    public IPublisher<T> GetPublisher<T>() => GetBroker<T>();

    public ISubscriber<T> GetSubscriber<T>() => GetBroker<T>();

    public void LateDispose()
    {
        foreach (var subscription in subscriptions.Values) subscription.Dispose();
        subscriptions.Clear();
        isDisposed = true;
    }

    private static ArgumentException Misuse<T>(Delegate callback, string what) =>
        new($"{typeof(T).Name} - {callback.Method} - {what}");

    private SignalBroker<T> GetBroker<T>() =>
        brokers?.Of<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} - Signal not declared");

    private void Add<T>(Delegate callback, Action<T> deliver)
    {
        if (isDisposed) return;
        ArgumentNullException.ThrowIfNull(callback);
        if (subscriptions.ContainsKey((typeof(T), callback))) throw Misuse<T>(callback, "Already subscribed");
        subscriptions.Add((typeof(T), callback), GetSubscriber<T>().Subscribe(deliver));
    }

    private bool Remove<T>(Delegate callback)
    {
        if (isDisposed) return true;
        ArgumentNullException.ThrowIfNull(callback);
        if (!subscriptions.Remove((typeof(T), callback), out var subscription)) return false;
        subscription.Dispose();
        return true;
    }

    private void RemoveOrThrow<T>(Delegate callback)
    {
        if (!Remove<T>(callback)) throw Misuse<T>(callback, "Not subscribed");
    }
}
