/*
 * Holds the known remote keys in three lists, for ads, miscellaneous and game values, and finds an
 * entry by its key. Reading it from JSON fills the lists from the file first and then adds the
 * keys that are missing. An instance made with new has empty lists until something is added.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Pennypaws.Services.Ads;

namespace Pennypaws.Services.RemoteConfig;

public enum RemoteConfigProviderType { FireBase, ByteBrew }

/// <summary>One key: the name that the provider knows it by, and its default as text.</summary>
public sealed class RemoteConfig(string key, CrossPlatformValue? mapping, CrossPlatformValue? defaultValue)
{
    public string Key => key;
    /// <summary>
    /// Without a mapping the provider is asked for the key itself. Json.NET passes the stored
    /// values to the constructor by parameter name, so those names belong to the file's format.
    /// </summary>
    public CrossPlatformValue Mapping { get; } = mapping ?? key;
    public CrossPlatformValue DefaultValue { get; } = defaultValue ?? "";
}

/// <summary>The remote keys and their defaults. The settings file lists only those that differ from the code's.</summary>
public sealed class RemoteConfigSetting
{
    public const string ResourcePath = "GameConfigs/RemoteConfigSetting";
    public const string FireBaseRemoteConfigSymbol = "FIREBASE_REMOTE_CONFIG";
    public const string ByteBrewRemoteConfigSymbol = "BYTEBREW_REMOTE_CONFIG";
    public const string ByteBrewSymbol = "BYTEBREW";

    public RemoteConfigProviderType RemoteConfigProviderType { get; set; }

    /// <summary>Seconds before a failed fetch is tried again.</summary>
    public int FirebaseReloadInterval { get; set; } = 5;

    [JsonProperty("mAdsRemoteConfigs")] public List<RemoteConfig> AdsRemoteConfigs { get; init; } = [];
    [JsonProperty("mMiscRemoteConfigs")] public List<RemoteConfig> MiscRemoteConfigs { get; init; } = [];
    [JsonProperty("mGameRemoteConfigs")] public List<RemoteConfig> GameRemoteConfigs { get; init; } = [];

    public bool TryAddAdsConfig(string key, string value) => TryAdd(AdsRemoteConfigs, key, value);

    public bool TryAddMiscConfig(string key, string value) => TryAdd(MiscRemoteConfigs, key, value);

    public RemoteConfig? GetRemoteConfig(string key)
    {
        // The lists are searched in this order and the first match wins, so an ads entry hides a
        // game entry with the same key.
        var found =
            AdsRemoteConfigs.Concat(MiscRemoteConfigs).Concat(GameRemoteConfigs).FirstOrDefault(entry => entry.Key == key);
        if (found is null) Log.Error($"RemoteConfigSetting.GetRemoteConfig: Cannot find remote config with key: {key}");
        return found;
    }

    private static bool TryAdd(List<RemoteConfig> entries, string key, string value)
    {
        // Only the given list is checked, and an entry already there keeps its value.
        if (entries.Exists(entry => entry.Key == key)) return false;
        entries.Add(new RemoteConfig(key, key, value));
        return true;
    }

    /// <summary>
    /// Json.NET calls this after the lists are filled, which is what lets the file win: its
    /// "interval_load_ads" of "10" stays, and only a file without that key gets "5".
    /// </summary>
    [OnDeserialized]
    private void AddMissingKeys(StreamingContext context)
    {
        foreach (var (key, value) in AdKeyDefaults.All) TryAddAdsConfig(key, value);
        TryAddMiscConfig("tester_emails", "");
    }
}
