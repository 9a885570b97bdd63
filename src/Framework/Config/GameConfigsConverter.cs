using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pennypaws.Framework.Extensions;

namespace Pennypaws.Framework.Config;

/// <summary>Reads a list of entries that each give their class's short name as "type".</summary>
internal sealed class GameConfigsConverter : JsonConverter<List<IGameConfig>>
{
    public override bool CanWrite => false;

    public override List<IGameConfig> ReadJson(
        JsonReader reader, Type objectType, List<IGameConfig>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var entries = new List<IGameConfig>();
        foreach (var entry in JToken.Load(reader).Children<JObject>())
        {
            var name = (string?)entry["type"];
            var type = typeof(IGameConfig).GetDerivedTypes().FirstOrDefault(candidate => candidate.Name == name);

            // A program that leaves a module out can still share the file with one that has it.
            if (type is null) Log.Warning($"The game config '{name}' is unknown here and is ignored.");
            else entries.Add((IGameConfig)entry.ToObject(type, serializer)!);
        }

        return entries;
    }

    public override void WriteJson(JsonWriter writer, List<IGameConfig>? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Settings are only read.");
}
