using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pennypaws.Framework.Serialization;

namespace Pennypaws.Framework.PlayerData;

/// <summary>The stored form of a record.</summary>
internal static class RecordJson
{
    public static readonly JsonSerializerSettings Json =
        new(OwnTypesBinder.NewSettings()) { ReferenceLoopHandling = ReferenceLoopHandling.Ignore };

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

/// <summary>
/// Writes records as <see cref="RecordJson"/> would, through one serialiser and one buffer. A record that reads as it did
/// at its last save gives back the text of that save, so the many records that a save finds unchanged cost nothing.
/// For one thread at a time.
/// </summary>
internal sealed class RecordWriter
{
    private readonly JsonSerializer serializer = JsonSerializer.CreateDefault(RecordJson.Json);
    private readonly StringBuilder text = new();
    private readonly Dictionary<string, string> lastTexts = [];
    private readonly StringWriter output;
    private JsonTextWriter writer;

    public RecordWriter()
    {
        output = new StringWriter(text, CultureInfo.InvariantCulture);
        writer = NewWriter();
    }

    public string Write(string key, ILocalData record)
    {
        text.Clear();

        // One writer serves one record after another, unless a record that could not be written left it inside one.
        if (writer.WriteState != WriteState.Start) writer = NewWriter();
        serializer.Serialize(writer, record);

        if (lastTexts.TryGetValue(key, out var last) && text.Equals(last)) return last;
        return lastTexts[key] = text.ToString();
    }

    private JsonTextWriter NewWriter() => new(output) { Formatting = serializer.Formatting };
}
