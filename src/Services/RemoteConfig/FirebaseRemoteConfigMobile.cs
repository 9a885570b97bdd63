/*
 * Fetches the Firebase values in the background and then answers reads from them. Initialize
 * starts the sequence: check the dependencies, fetch and activate until both succeed, return to
 * the main thread, set the flag, fire the signal. Every read goes through Find, which that flag
 * holds shut until then.
 */
using System.Globalization;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.RemoteConfig;

/// <summary>The provider that everyone gets. It fetches once in a run, and keeps trying until that has worked.</summary>
public sealed class FirebaseRemoteConfigMobile(
    IFirebaseRemoteConfigClient client, RemoteConfigSetting setting, SignalBus signalBus, ILoggerManager loggerManager)
    : IRemoteConfig, IInitializable
{
    private readonly ILogger logger = loggerManager.GetLogger(nameof(FirebaseRemoteConfigMobile));

    public bool IsConfigFetchedSucceed { get; private set; }

    public void Initialize() => Start().Forget();

    public string GetRemoteConfigStringValue(string key, string defaultValue = "") => Find(key) ?? defaultValue;

    /// <summary>
    /// The default serves only when there is no value. One that is not a bool, such as "1", reads
    /// as false even if the default is true.
    /// </summary>
    public bool GetRemoteConfigBoolValue(string key, bool defaultValue) =>
        Find(key) is { } text ? bool.TryParse(text, out var value) && value : defaultValue;

    /// <summary>
    /// A missing value and an unreadable one both give the default, since TryParse refuses null as
    /// well.
    /// </summary>
    public int GetRemoteConfigIntValue(string key, int defaultValue) =>
        int.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public float GetRemoteConfigFloatValue(string key, float defaultValue) =>
        float.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>
    /// Values that the client still holds from an earlier activation stay out of sight until this
    /// run's fetch has succeeded.
    /// </summary>
    private string? Find(string key) => IsConfigFetchedSucceed ? client.Values?.GetValueOrDefault(key) : null;

    private async Task Start()
    {
        logger.Info("Initializing");
        var status = await client.CheckAndFixDependencies();
        if (status != DependencyStatus.Available)
        {
            logger.Error($"Could not resolve all Firebase dependencies: {status}");
            // The flag stays false and no signal is fired, so reads go on giving defaults.
            return;
        }

        await FetchUntilItWorks();
        // The client's tasks may end on any thread, and the signal's listeners should hear it on
        // the main one.
        await Workers.SwitchToMainThread();
        IsConfigFetchedSucceed = true;
        signalBus.Fire(new RemoteConfigFetchedSucceededSignal(this));
    }

    private async Task FetchUntilItWorks()
    {
        while (true)
        {
            try
            {
                logger.Info("Fetching");
                await client.Fetch(cacheExpiration: TimeSpan.Zero);
                // Fetched values can be read only once activated. A failure here leads to a new
                // fetch too.
                await client.Activate();
                logger.Info("Fetch succeeded");
                return;
            }
            catch (OperationCanceledException)
            {
                logger.Info("Fetch cancelled");
            }
            catch (Exception exception)
            {
                logger.Info($"Fetch error: {exception.Message}");
                await Wait.UnscaledSeconds(setting.FirebaseReloadInterval);
            }
        }
    }
}
