using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pennypaws.Framework.Serialization;

namespace Pennypaws.Framework.PlayerData;

/// <summary>The stored form of a record.</summary>
internal static class RecordJson
{
    private static readonly JsonSerializerSettings Json =
        new(OwnTypesBinder.NewSettings()) { ReferenceLoopHandling = ReferenceLoopHandling.Ignore };

    public static string Write(ILocalData record) => JsonConvert.SerializeObject(record, Json);

    public static ILocalData Read(Type type, string text) => Read(type, Parse(text));

    /// <summary>Reads a damaged text without the values that do not fit; null when that leaves nothing.</summary>
    public static ILocalData? Salvage(Type type, string text)
    {
        JObject? members = null;
        while (true)
        {
            try
            {
                return Read(type, members ??= Parse(text));
            }
            catch (Exception exception)
            {
                var path = (exception as JsonReaderException)?.Path ?? (exception as JsonSerializationException)?.Path;
                if (members?.Descendants().FirstOrDefault(token => token.Path == path) is not { } misfit) return null;
                Remove(misfit);
                if (!members.Descendants().Any(token => token is JValue)) return null;
            }
        }
    }

    private static ILocalData Read(Type type, JObject members)
    {
        var record = (ILocalData)JsonConvert.DeserializeObject(members.ToString(Formatting.None), type, Json)!;
        record.OnDataLoaded();
        return record;
    }

    /// <summary>A null counts as not stored, so that no record is left without its lists, nor any list with a hole.</summary>
    private static JObject Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var members = JObject.Load(reader);
        members.Descendants().Where(token => token.Type == JTokenType.Null).ToList().ForEach(Remove);
        return members;
    }

    private static void Remove(JToken value) => (value.Parent as JProperty ?? value).Remove();
}
