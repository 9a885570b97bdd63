using System.Globalization;
using Newtonsoft.Json;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Services.Analytics.Trackers;

/// <summary>Sends an event by a call that the network has just for its kind.</summary>
public delegate void EventDelegate(IEvent trackedEvent, IReadOnlyDictionary<string, object?>? data);

/// <summary>A store's receipt in the wrapping that the purchase service gives it.</summary>
public sealed record EngineReceipt(string? Store, string? TransactionID, string? Payload);

/// <summary>Forwards tracked events to one network, filtered and named as its customisation says.</summary>
public abstract class BaseTracker : IInitializable
{
    private readonly AnalyticsEventCustomizationConfig customization;
    private readonly Queue<Action> waiting = new();
    private readonly Func<string, string> correct;
    private readonly Dictionary<string, string?> texts = [];

    protected BaseTracker(SignalBus signalBus, ILoggerManager loggerManager, AnalyticsEventCustomizationConfig customization)
    {
        (this.customization, SignalBus, correct) = (customization, signalBus, Correct);
        Logger = loggerManager.GetLogger(this);

        // Not left to Initialize: the core is started, and reports the launch, by a service that initialises earlier.
        signalBus.Subscribe<EventTrackedSignal>(signal =>
            WhenReady(signal, static (tracker, tracked) => tracker.Handle(tracked)));
        signalBus.Subscribe<SetUserIdSignal>(signal => WhenReady(signal, static (tracker, id) => tracker.SetUserId(id.UserId)));
    }

    protected SignalBus SignalBus { get; }
    protected ILogger Logger { get; }

    /// <summary>Completed when the set-up has ended, cancelled when it has failed.</summary>
    protected TaskCompletionSource TrackerReady { get; } = new();

    protected virtual IReadOnlySet<Type> IgnoreEvents => customization.IgnoreEvents;
    protected virtual IReadOnlySet<string> IncludeEvents => customization.IncludeEvents;
    protected virtual IReadOnlyDictionary<string, string> CustomEventKeys => customization.CustomEventKeys;
    protected Dictionary<Type, EventDelegate> CustomEventDelegates { get; } = [];

    public virtual void Initialize() => Start().Forget();

    /// <summary>Starts the network's client.</summary>
    protected abstract Task TrackerSetup();

    protected abstract void OnChangedProps(IReadOnlyDictionary<string, object?> changed);

    protected abstract void OnEvent(string name, IReadOnlyDictionary<string, object?>? data);

    protected abstract void SetUserId(string userId);

    /// <summary>The values as texts, in one dictionary that the next call fills again: a client reads it in its call.</summary>
    protected IReadOnlyDictionary<string, string?> AsTexts(IReadOnlyDictionary<string, object?>? data)
    {
        texts.Clear();
        if (data is null) return texts;
        foreach (var (key, value) in data) texts[key] = AsText(value);
        return texts;
    }

    protected static string? AsText(object? value) =>
        value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);

    private async Task Start()
    {
        if (TrackerReady.Task.IsCompleted) return;
        try
        {
            await TrackerSetup();
            TrackerReady.SetResult();
            while (waiting.TryDequeue(out var send)) Log.Guard(send);
        }
        finally
        {
            TrackerReady.TrySetCanceled();
            waiting.Clear();
        }
    }

    // Only what must wait for the set-up is kept in a closure, made in a method of its own since the compiler would
    // make it on every call of the method that holds it. The rest is sent at once, at no cost.
    private void WhenReady<T>(T signal, Action<BaseTracker, T> send)
    {
        if (TrackerReady.Task.IsCompletedSuccessfully)
            Log.Guard((Tracker: this, Signal: signal, Send: send), static call => call.Send(call.Tracker, call.Signal));
        else if (!TrackerReady.Task.IsCompleted) Wait(signal, send);
    }

    private void Wait<T>(T signal, Action<BaseTracker, T> send) => waiting.Enqueue(() => send(this, signal));

    private void Handle(EventTrackedSignal signal)
    {
        var (tracked, changed) = signal;
        if (changed is not null) OnChangedProps(changed);

        if (CustomEventDelegates.TryGetValue(tracked.GetType(), out var send))
        {
            if (tracked is IapTransactionDidSucceed purchase) purchase.Receipt = Unwrap(purchase.Receipt);
            send(tracked, changed);
            return;
        }

        if (IgnoreEvents.Contains(tracked.GetType())) return;
        var (name, data) = tracked is CustomEvent custom
            ? (custom.EventName, custom.EventProperties)
            : (Correct(tracked.GetType().Name), EventParameters.Of(tracked, correct));
        if (!string.IsNullOrEmpty(name) && (IncludeEvents.Count == 0 || IncludeEvents.Contains(name))) OnEvent(name, data);
    }

    private string Correct(string rawName) => CustomEventKeys.GetValueOrDefault(rawName) ?? rawName.ToSnakeCase();

    private string? Unwrap(string? receipt)
    {
        try
        {
            var read = JsonConvert.DeserializeObject<EngineReceipt>(receipt ?? "");
            if (read is not { Store.Length: > 0, TransactionID.Length: > 0, Payload.Length: > 0 }) return receipt;
            Logger.Warning("Wrong receipt parameter detected. Replacing it with Receipt.Payload");
            return read.Payload;
        }
        catch (JsonException)
        {
            return receipt;
        }
    }
}
