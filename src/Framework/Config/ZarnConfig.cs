/*
 * Holds the game's identity and a list of module settings, indexed by class for lookup. Entries
 * come from the public constructor or from JSON, and both ways end in RefreshData, which builds
 * the index that GetGameConfig and HasGameConfig read.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Pennypaws.Framework.Config;

/// <summary>An entry of the framework's settings.</summary>
public interface IGameConfig;

/// <summary>The framework's settings: who the game is, and entries that other modules fetch by their exact type.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ZarnConfig
{
    public const string ResourcePath = "GameConfigs/ZarnConfig";

    [JsonProperty, JsonConverter(typeof(GameConfigsConverter))]
    private readonly List<IGameConfig>? gameConfigs;

    private Dictionary<Type, IGameConfig> typeToGameConfig = [];

    public ZarnConfig(params IEnumerable<IGameConfig> entries)
    {
        gameConfigs = [.. entries];
        RefreshData();
    }

    /// <summary>
    /// Points Json.NET to this constructor instead of the public one; the members are filled
    /// afterwards, and OnLoaded then builds the index.
    /// </summary>
    [JsonConstructor]
    private ZarnConfig() { }

    [JsonProperty("configVersion")] public string ConfigVersion { get; init; } = "";
    [JsonProperty("apiKey")] public string APIKey { get; init; } = "";
    [JsonProperty("gameName")] public string GameName { get; init; } = "";
    [JsonProperty("gameId")] public string GameId { get; init; } = Guid.Empty.ToString();

    public T? GetGameConfig<T>() where T : class, IGameConfig
    {
        if (typeToGameConfig.TryGetValue(typeof(T), out var entry)) return (T)entry;
        Log.Info($"Don't find any game config with type = {typeof(T).Name}");
        return null;
    }

    public bool HasGameConfig<T>() => HasGameConfig(typeof(T));

    public bool HasGameConfig(Type type) => typeToGameConfig.ContainsKey(type);

    /// <summary>
    /// Keys are runtime types, so asking for a base type or interface finds nothing. Two entries of
    /// one class make ToDictionary throw; a missing list gives an empty index.
    /// </summary>
    public void RefreshData() => typeToGameConfig = (gameConfigs ?? []).ToDictionary(entry => entry.GetType());

    [OnDeserialized]
    private void OnLoaded(StreamingContext _) => RefreshData();
}
