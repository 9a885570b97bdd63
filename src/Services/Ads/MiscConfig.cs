/*
 * Listens on the signal bus from Initialize to Dispose and turns the fetch signal into a flag that
 * can be read later.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.RemoteConfig;

namespace Pennypaws.Services.Ads;

/// <summary>Remembers that some provider has fetched its values.</summary>
public sealed class MiscConfig(SignalBus signalBus) : IInitializable, IDisposable
{
    /// <summary>
    /// Goes from false to true once and never back; later fetches change nothing.
    /// </summary>
    public bool IsFetchSucceeded { get; private set; }

    public void Initialize() => signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(OnFetchRemoteConfig);

    public void Dispose() => signalBus.TryUnsubscribe<RemoteConfigFetchedSucceededSignal>(OnFetchRemoteConfig);

    private void OnFetchRemoteConfig() => IsFetchSucceeded = true;
}
