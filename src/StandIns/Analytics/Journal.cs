using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Device;
using Pennypaws.Services.Analytics;

namespace Pennypaws.StandIns.Analytics;

/// <summary>
/// What a tracker's client was given, a JSON line for each call, in the data folder. A full file is set aside, in place
/// of the one that was set aside before.
/// </summary>
public sealed class Journal(string name)
{
    private readonly JsonText lineText = new();

    // The lines lost since writing last failed, and when it began to.
    private int lostLines;
    private DateTime failingSince;

    public long MaxBytes { get; set; } = 512 * 1024;
    public string FilePath => field ??= Path.Combine(Application.DataFolder, "analytics", $"{name}.jsonl");

    /// <summary>The lines of the current file. Each has "time", "call", "name" and "data".</summary>
    public IReadOnlyList<JObject> Read() => File.Exists(FilePath) ? [.. File.ReadLines(FilePath).Select(JObject.Parse)] : [];

    /// <summary>The lines of one kind of call, such as "event" or "property".</summary>
    public IReadOnlyList<(string Name, JToken Data)> Calls(string call) =>
        [.. Read().Where(line => (string?)line["call"] == call).Select(line => ((string)line["name"]!, line["data"]!))];

    public IReadOnlyList<string> EventNames() => [.. Calls("event").Select(line => line.Name)];

    internal void Write(string call, string? name, object? data)
    {
        var json = lineText.Begin();
        json.WriteStartObject();
        json.WritePropertyName("time");
        json.WriteValue(Calendar.UtcNow);
        json.WritePropertyName("call");
        json.WriteValue(call);
        json.WritePropertyName("name");
        json.WriteValue(name);
        json.WritePropertyName("data");
        lineText.Write(data);
        json.WriteEndObject();
        lineText.Append('\n');
        Append(lineText.ToUtf8(), lineText.Length);
    }

    // Opened for each line, so that a game that ends at any moment leaves whole lines and no file open.
    private void Append(ReadOnlySpan<byte> bytes, int characters)
    {
        try
        {
            var exists = File.Exists(FilePath);
            if (!exists) Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var file = File.OpenHandle(FilePath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read))
            {
                var length = RandomAccess.GetLength(file);
                if (!exists || length + characters <= MaxBytes)
                {
                    RandomAccess.Write(file, bytes, length);
                    GoesOn();
                    return;
                }
            }

            var mode = FileMode.CreateNew;
            try
            {
                File.Move(FilePath, FilePath + ".old", overwrite: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Another program may hold the file so that it cannot move, as Windows allows: it grows, and the next line
                // tries again.
                mode = FileMode.Open;
            }

            using (var next = File.OpenHandle(FilePath, mode, FileAccess.Write, FileShare.Read))
                RandomAccess.Write(next, bytes, RandomAccess.GetLength(next));
            GoesOn();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game must go on without its statistics, and the log is told once for each time that writing stops.
            if (lostLines++ > 0) return;
            failingSince = Calendar.Now;
            Log.Warning($"Analytics cannot be written to {FilePath}: {exception.Message}");
        }
    }

    private void GoesOn()
    {
        if (lostLines == 0) return;
        var lost = lostLines == 1 ? "1 line was" : $"{lostLines} lines were";
        Log.Warning($"Analytics are written to {FilePath} again; {lost} lost since {failingSince:HH:mm:ss}.");
        lostLines = 0;
    }
}
