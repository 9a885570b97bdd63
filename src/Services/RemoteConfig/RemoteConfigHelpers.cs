/*
 * Lets callers read a remote value by its key alone. Each typed method goes through Read, which
 * finds the entry in the settings, parses its default and asks the provider under the mapped name.
 * JSON objects are read as strings first and then deserialized. A key that the settings do not
 * know is logged there, and gives 0, false or an empty string without the provider being asked.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Pennypaws.Services.RemoteConfig;

/// <summary>Reads a key under the name and with the default that the settings give it.</summary>
public static class RemoteConfigHelpers
{
    // A remote value must never choose what class is made of it.
    private static readonly JsonSerializerSettings PlainJson = new() { TypeNameHandling = TypeNameHandling.None };

    public static int GetIntRemoteValue(this IRemoteConfig provider, RemoteConfigSetting setting, string key) =>
        Read(setting, key, GetIntDefaultValue, provider.GetRemoteConfigIntValue);

    public static bool GetBoolRemoteValue(this IRemoteConfig provider, RemoteConfigSetting setting, string key) =>
        Read(setting, key, GetBoolDefaultValue, provider.GetRemoteConfigBoolValue);

    public static float GetFloatRemoteValue(this IRemoteConfig provider, RemoteConfigSetting setting, string key) =>
        Read(setting, key, GetFloatDefaultValue, provider.GetRemoteConfigFloatValue);

    /// <summary>
    /// Read gives null for an unknown key, which becomes an empty string here.
    /// </summary>
    public static string GetStringRemoteValue(this IRemoteConfig provider, RemoteConfigSetting setting, string key) =>
        Read(setting, key, entry => entry.DefaultValue.DefaultValue, provider.GetRemoteConfigStringValue) ?? "";

    /// <summary>Reads a JSON value. A malformed one is logged, and the answer is then <paramref name="earlier"/>.</summary>
    public static T? GetObjectRemoteValue<T>(
        this IRemoteConfig provider, RemoteConfigSetting setting, string key, T? earlier = default)
    {
        try
        {
            // The earlier value comes back only when parsing throws. The JSON text "null" parses
            // well, and so gives null for a class.
            return JsonConvert.DeserializeObject<T>(provider.GetStringRemoteValue(setting, key), PlainJson);
        }
        catch (JsonException exception)
        {
            Log.Error($"Can not parse JSON value from remote config key: {key} ({exception.Message})");
            return earlier;
        }
    }

    public static int GetIntDefaultValue(RemoteConfig entry) => ParseDefault<int>(entry, "int");

    public static bool GetBoolDefaultValue(RemoteConfig entry) => ParseDefault<bool>(entry, "bool");

    public static float GetFloatDefaultValue(RemoteConfig entry) => ParseDefault<float>(entry, "float");

    /// <summary>
    /// For "interval_load_ads" with the default "5" and no mapping of its own, this calls
    /// ask("interval_load_ads", 5). The default is parsed before the provider is asked, so a bad
    /// one is logged even when a remote value exists.
    /// </summary>
    private static T? Read<T>(RemoteConfigSetting setting, string key, Func<RemoteConfig, T> defaultOf, Func<string, T, T> ask) =>
        setting.GetRemoteConfig(key) is { } entry ? ask(entry.Mapping.DefaultValue, defaultOf(entry)) : default;

    private static T ParseDefault<T>(RemoteConfig entry, string kind) where T : struct, IParsable<T>
    {
        if (!T.TryParse(entry.DefaultValue.DefaultValue, CultureInfo.InvariantCulture, out var value))
            Log.Error($"Can not parse {kind} value from remote config key: {entry.Key}");
        // After a failed parse this is the type's zero value: "abc" read as an int logs an error
        // and gives 0.
        return value;
    }
}
