namespace Pennypaws.Services.RemoteConfig;

/// <summary>Remote values by key. Until a fetch has succeeded, every read answers the caller's default.</summary>
public interface IRemoteConfig
{
    bool IsConfigFetchedSucceed { get; }

    string GetRemoteConfigStringValue(string key, string defaultValue = "");
    bool GetRemoteConfigBoolValue(string key, bool defaultValue);
    int GetRemoteConfigIntValue(string key, int defaultValue);
    float GetRemoteConfigFloatValue(string key, float defaultValue);

    /// <summary>Calls the setter once a fetch has succeeded, which may be never.</summary>
    void GetRemoteConfigBoolValueAsync(string key, Action<bool> setter, bool defaultValue)
    {
        SetWhenFetched().Forget();

        async Task SetWhenFetched()
        {
            await Wait.Until(() => IsConfigFetchedSucceed);
            setter(GetRemoteConfigBoolValue(key, defaultValue));
        }
    }
}

/// <summary>The second provider, whose values may change while the game runs.</summary>
public interface IInGameRemoteConfig : IRemoteConfig;

public sealed record RemoteConfigFetchedSucceededSignal(IRemoteConfig RemoteConfig);

/// <summary>The provider of a game that has no remote values.</summary>
public sealed class DummyRemoteConfig : IRemoteConfig
{
    public bool IsConfigFetchedSucceed => true;

    public string GetRemoteConfigStringValue(string key, string defaultValue = "") => defaultValue;

    public bool GetRemoteConfigBoolValue(string key, bool defaultValue) => defaultValue;

    public int GetRemoteConfigIntValue(string key, int defaultValue) => defaultValue;

    public float GetRemoteConfigFloatValue(string key, float defaultValue) => defaultValue;
}
