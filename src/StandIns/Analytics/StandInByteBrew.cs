/*
 * Writes tracker calls to the journal named "bytebrew" and answers remote-config reads from a
 * dictionary that Publish fills. Publish and Initialize work through Later, so a caller should
 * wait for RemoteConfigsUpdated or IsInitialized and not count on either change at once. The
 * tracking calls do not look at IsInitialized and write straight away.
 */
using Pennypaws.Services.Clients;

namespace Pennypaws.StandIns.Analytics;

/// <summary>
/// One client serves both the tracker and the second remote-config provider. It has no remote values until it is given
/// some.
/// </summary>
public sealed class StandInByteBrew : IByteBrewClient, IByteBrewRemoteConfigClient
{
    private readonly Dictionary<string, string> remoteValues = [];

    public event Action? RemoteConfigsUpdated;

    public Journal Journal { get; } = new("bytebrew");
    public bool IsInitialized { get; private set; }

    public void Publish(string key, string value) => Later.Answer(() =>
    {
        // Stored before the event, so a handler that calls GetRemoteValue gets the new value. A
        // key published again replaces its earlier value.
        remoteValues[key] = value;
        RemoteConfigsUpdated?.Invoke();
    });

    public string GetRemoteValue(string key, string defaultValue) => remoteValues.GetValueOrDefault(key, defaultValue);

    public Component CreateComponent() => new Presence();

    public void Initialize() => Later.Answer(() => IsInitialized = true);

    public void SetCustomUserAttribute(string key, object value) => Journal.Write("property", key, value);

    public void NewCustomEvent(string name, IReadOnlyDictionary<string, string?> values) => Journal.Write("event", name, values);

    /// <summary>
    /// The item's id becomes the name of the line, and the rest goes into its data.
    /// </summary>
    public void TrackInAppPurchase(string store, string currency, float amount, string itemId, string category) =>
        Journal.Write("purchase", itemId, new { store, currency, amount, category });

    public void TrackAd(string? placementType, string? provider, string? adUnitName, string? location, double revenue) =>
        Journal.Write("ad", provider, new { placementType, adUnitName, location, revenue });

    private sealed class Presence : Component;
}
