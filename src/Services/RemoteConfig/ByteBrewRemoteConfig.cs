/*
 * Passes reads straight to the ByteBrew client and keeps no values of its own. Initialize starts a
 * wait in the background, and updates are listened to once the client is ready. Each update sets
 * the fetched flag and fires a signal that carries this provider. Reads do not consult that flag.
 */
using System.Globalization;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.RemoteConfig;

/// <summary>Announces every update that its client reports. A value that does not parse throws at the reader.</summary>
public sealed class ByteBrewRemoteConfig(IByteBrewRemoteConfigClient client, SignalBus signalBus, ILoggerManager loggerManager)
    : IInGameRemoteConfig, IInitializable
{
    private readonly ILogger logger = loggerManager.GetLogger(nameof(ByteBrewRemoteConfig));

    public bool IsConfigFetchedSucceed { get; private set; }

    public void Initialize() => Listen().Forget();

    public string GetRemoteConfigStringValue(string key, string defaultValue = "") => client.GetRemoteValue(key, defaultValue);

    public bool GetRemoteConfigBoolValue(string key, bool defaultValue) => Read(key, defaultValue);

    public int GetRemoteConfigIntValue(string key, int defaultValue) => Read(key, defaultValue);

    public float GetRemoteConfigFloatValue(string key, float defaultValue) => Read(key, defaultValue);

    /// <summary>
    /// The default travels as text and is parsed back, so both ways must use the same culture: 0.5
    /// goes out as "0.5" even where the phone writes a comma.
    /// </summary>
    private T Read<T>(string key, T defaultValue) where T : IParsable<T>, IConvertible =>
        T.Parse(client.GetRemoteValue(key, defaultValue.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);

    private async Task Listen()
    {
        logger.Info("init bytebrew remote config");
        await Wait.Until(() => client.IsInitialized);
        client.RemoteConfigsUpdated += OnUpdated;
    }

    private void OnUpdated()
    {
        logger.Info("ByteBrew remote config updated");
        // Set before the signal, so that its listeners already see the flag as true.
        IsConfigFetchedSucceed = true;
        signalBus.Fire(new RemoteConfigFetchedSucceededSignal(this));
    }
}
