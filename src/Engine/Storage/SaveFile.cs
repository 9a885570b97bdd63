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
    // Without a mark at the start, and with a stand-in for a broken character, as the system's plain UTF-8 writes.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // The save is written through one buffer, for one goes to the disk every half minute.
    private MemoryStream? buffer;
    private StreamWriter? bufferText;

    /// <summary>False while a file that could not be read is still in the way.</summary>
    private bool mayWrite = true;

    // The disk holds what the game held at this moment.
    private DateTime writtenAt = Calendar.Now;

    private string PreviousPath => path + ".previous";
    private string TemporaryPath => path + ".tmp";

    /// <summary>Why the last write failed; null once the values are on disk.</summary>
    public SaveFailure? Failure { get; private set; }

    public JObject Read()
    {
        var current = ReadOrSetAside(path);

        // A whole file that waits beside the save was written after it, and only its move into place failed. It is moved
        // now, for the next save begins by writing over it.
        if (ReadWhole(TemporaryPath) is { } newer)
        {
            Log.Warning($"{Path.GetFileName(path)} was not replaced by the last save; going on from the newer one beside it.");
            try
            {
                if (mayWrite) MoveIntoPlace();
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                Log.Warning($"The newer save stays beside {Path.GetFileName(path)}: {exception.Message}");
            }

            return newer;
        }

        if (current is not null) return current;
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
            InTheWay(TemporaryPath);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                stream.Write(Indented(values));
                stream.Flush(flushToDisk: true);
            }

            MoveIntoPlace();
            (Failure, writtenAt) = (null, Calendar.Now);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Failure = SaveFailure.Of(exception, path, writtenAt);
            Log.Exception(new SaveFailedException("The game could not be saved", Failure, exception));
            return false;
        }
    }

    /// <summary>The values as indented JSON in UTF-8, in a buffer that the next save fills again.</summary>
    private ReadOnlySpan<byte> Indented(JObject values)
    {
        buffer ??= new MemoryStream();
        bufferText ??= new StreamWriter(buffer, Utf8);
        buffer.SetLength(0);
        using (var json = new JsonTextWriter(bufferText) { Formatting = Formatting.Indented, CloseOutput = false })
            values.WriteTo(json);
        bufferText.Flush();
        return buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
    }

    private void MoveIntoPlace()
    {
        InTheWay(path);
        if (File.Exists(path)) File.Replace(TemporaryPath, path, PreviousPath);
        else File.Move(TemporaryPath, path);
    }

    // The system would call a folder in the file's place a lack of permission.
    private static void InTheWay(string file)
    {
        if (Directory.Exists(file)) throw new IOException($"A folder named {Path.GetFileName(file)} is in the way.");
    }

    /// <summary>The object in a file, or null when the file is missing, unreadable or not one whole object.</summary>
    private static JObject? ReadWhole(string file)
    {
        try
        {
            // A device reports no length, and one that is never empty would be read for ever.
            var info = new FileInfo(file);
            var target = info.Exists ? info.ResolveLinkTarget(returnFinalTarget: true) ?? info : null;
            return target is FileInfo { Length: > 0 } ? Load(file) : null;
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            return null;
        }
    }

    private JObject? ReadOrSetAside(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            return Load(file);
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            SetAside(file, exception.Message);
            return null;
        }
    }

    private static JObject Load(string file)
    {
        // A stored text that looks like a date must come back as the same text.
        using var reader = new JsonTextReader(File.OpenText(file)) { DateParseHandling = DateParseHandling.None };
        var values = JObject.Load(reader);
        return reader.Read() ? throw new JsonReaderException("Something follows the object.") : values;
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
