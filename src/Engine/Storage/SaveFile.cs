using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pennypaws.Engine.Storage;

/// <summary>
/// A JSON object on disk that survives a crash at any moment: it is replaced only by a whole, synced file, the
/// previous good one is kept beside it, and a damaged one is set aside, never overwritten.
/// </summary>
internal sealed class SaveFile(string path)
{
    /// <summary>False while a file that could not be read is still in the way.</summary>
    private bool mayWrite = true;

    private string PreviousPath => path + ".previous";
    private string TemporaryPath => path + ".tmp";

    public JObject Read()
    {
        if (ReadOrSetAside(path) is { } current) return current;
        if (ReadOrSetAside(PreviousPath) is not { } previous) return [];

        Log.Warning($"{Path.GetFileName(path)} is missing or damaged; going on from the previous save.");
        return previous;
    }

    /// <summary>Answers whether the values are on disk. A failure is logged and leaves the old file whole.</summary>
    public bool Write(JObject values)
    {
        try
        {
            if (!mayWrite) throw new IOException("An unreadable save could not be set aside.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(values.ToString(Formatting.Indented)));
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path)) File.Replace(TemporaryPath, path, PreviousPath);
            else File.Move(TemporaryPath, path);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"The game could not be saved: {exception.Message}");
            return false;
        }
    }

    private JObject? ReadOrSetAside(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            // A stored text that looks like a date must come back as the same text.
            using var reader = new JsonTextReader(File.OpenText(file)) { DateParseHandling = DateParseHandling.None };
            var values = JObject.Load(reader);
            return reader.Read() ? throw new JsonReaderException("Something follows the object.") : values;
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            SetAside(file, exception.Message);
            return null;
        }
    }

    private void SetAside(string file, string reason)
    {
        var aside =
            Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"{Path.GetFileName(file)} cannot be read and is kept as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            mayWrite = false;
            Log.Error($"{Path.GetFileName(file)} can be neither read nor set aside: {exception.Message}");
        }
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
