using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Device;

namespace Pennypaws.StandIns.Analytics;

/// <summary>
/// What a tracker's client was given, a JSON line for each call, in the data folder. A full file is set aside, in place
/// of the one that was set aside before.
/// </summary>
public sealed class Journal(string name)
{
    private bool hasFailed;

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
        var line = JsonConvert.SerializeObject(new { time = Calendar.UtcNow, call, name, data }) + "\n";
        try
        {
            var file = new FileInfo(FilePath);
            if (!file.Exists) file.Directory!.Create();
            else if (file.Length + line.Length > MaxBytes) file.MoveTo(FilePath + ".old", overwrite: true);
            File.AppendAllText(FilePath, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game must go on without its statistics.
            if (!hasFailed) Log.Warning($"Analytics cannot be written to {FilePath}: {exception.Message}");
            hasFailed = true;
        }
    }
}
