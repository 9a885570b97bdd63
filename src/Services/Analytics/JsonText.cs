using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Pennypaws.Services.Analytics;

/// <summary>
/// Writes JSON in the very characters of the plain serialiser, into one buffer that serves every text, so that an event
/// reported every second leaves next to no garbage. Texts, numbers, truths and plain dictionaries of them are written
/// here; any other value is handed to the serialiser. For one thread at a time.
/// </summary>
public sealed class JsonText
{
    // A text that is no Unicode fails here as it would in a file written by the system.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly StringBuilder text = new(capacity: 256);
    private readonly StringWriter output;
    private readonly JsonSerializer serializer = JsonSerializer.CreateDefault();
    private readonly Encoder encoder = Utf8.GetEncoder();
    private JsonTextWriter writer;
    private byte[] bytes = new byte[512];
    private string lastDescription = "";

    public JsonText()
    {
        output = new StringWriter(text, CultureInfo.InvariantCulture);
        writer = new JsonTextWriter(output);
    }

    /// <summary>Characters so far.</summary>
    public int Length => text.Length;

    /// <summary>Empties the buffer and gives the writer that the JSON goes through.</summary>
    public JsonTextWriter Begin()
    {
        text.Clear();

        // One writer serves one whole text after another, unless a value that the serialiser refused left it inside one.
        if (writer.WriteState != WriteState.Start) writer = new JsonTextWriter(output);
        return writer;
    }

    /// <summary>A name, a dash and the JSON of a value: how a tracker logs what it sends.</summary>
    public string Described(string name, object? value)
    {
        Begin();
        text.Append(name).Append(" - ");
        Write(value);

        // An event that is sent again and again with the same values, as the heartbeat is, keeps its text.
        return text.Equals(lastDescription) ? lastDescription : lastDescription = text.ToString();
    }

    public void Write(object? value)
    {
        switch (value)
        {
            case null: writer.WriteNull(); break;
            case string typed: writer.WriteValue(typed); break;
            case int typed: writer.WriteValue(typed); break;
            case long typed: writer.WriteValue(typed); break;
            case double typed: writer.WriteValue(typed); break;
            case float typed: writer.WriteValue(typed); break;
            case bool typed: writer.WriteValue(typed); break;
            case Dictionary<string, string?> entries when IsPlain(entries): WriteObject(entries); break;
            case Dictionary<string, object?> entries when IsPlain(entries): WriteObject(entries); break;
            default: serializer.Serialize(writer, value); break;
        }
    }

    /// <summary>Ends the text with a character of its own, outside the JSON.</summary>
    public void Append(char ending) => text.Append(ending);

    /// <summary>The text in UTF-8, in a buffer that the next call fills again.</summary>
    public ReadOnlySpan<byte> ToUtf8()
    {
        var most = Utf8.GetMaxByteCount(text.Length);
        if (bytes.Length < most) bytes = new byte[Math.Max(most, 2 * bytes.Length)];

        encoder.Reset();
        var written = 0;
        foreach (var chunk in text.GetChunks()) written += encoder.GetBytes(chunk.Span, bytes.AsSpan(written), flush: false);
        written += encoder.GetBytes([], bytes.AsSpan(written), flush: true);
        return bytes.AsSpan(0, written);
    }

    public override string ToString() => text.ToString();

    // A class derived from a dictionary may have a form of its own.
    private static bool IsPlain<T>(Dictionary<string, T> entries) => entries.GetType() == typeof(Dictionary<string, T>);

    private void WriteObject(Dictionary<string, string?> entries)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            writer.WritePropertyName(key);
            writer.WriteValue(value);
        }

        writer.WriteEndObject();
    }

    private void WriteObject(Dictionary<string, object?> entries)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            writer.WritePropertyName(key);
            Write(value);
        }

        writer.WriteEndObject();
    }
}
