using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Calendar = Pennypaws.Engine.Timing.Calendar;

namespace Pennypaws.Engine.Storage;

/// <summary>
/// A JSON object on disk that survives a crash at any moment: it is replaced only by a whole, synced file, the
/// previous good one is kept beside it, and a damaged one is set aside, never overwritten. Each write carries, as
/// <see cref="FollowsName"/>, the digest of the file that it replaces, so that one left beside the save by a stopped
/// write can show that it is the newest; older saves, without it, read as before.
/// </summary>
internal sealed class SaveFile(string path)
{
    public const string FollowsName = "save.follows";

    /// <summary>How many of the cut-off saves that stopped writes leave beside the save are kept.</summary>
    public const int CutOffCopiesKept = 3;

    // Without a mark at the start, and with a stand-in for a broken character, as the system's plain UTF-8 writes.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // The save is written through one buffer, for one goes to the disk every half minute.
    private MemoryStream? buffer;
    private StreamWriter? bufferText;

    // Where the save itself was set aside, when it could not be read.
    private string? keptAs;

    /// <summary>False while a file that could not be read is still in the way.</summary>
    private bool mayWrite = true;

    // The disk holds what the game held at this moment.
    private DateTime writtenAt = Calendar.Now;

    // The digest of the save that the next write replaces.
    private string onDisk = "";

    private string PreviousPath => path + ".previous";
    private string TemporaryPath => path + ".tmp";

    /// <summary>Why the last write failed; null once the values are on disk.</summary>
    public SaveFailure? Failure { get; private set; }

    /// <summary>A fault met on the way to the disk, such as a record that could not be written, as a failure of the save.</summary>
    public SaveFailure FailureOf(Exception fault) =>
        (fault as SaveFailedException)?.Failure ?? SaveFailure.Of(fault, path, writtenAt);

    public JObject Read()
    {
        // Taken before a damaged save is set aside, for the file beside it may follow that very one.
        var followed = DigestOf(File.Exists(path) ? path : PreviousPath);
        var current = ReadOrSetAside(path);
        onDisk = DigestOf(File.Exists(path) ? path : PreviousPath);

        // A file beside the save that follows it was written whole, and only its move into place failed. It is moved
        // now, for the next save begins by writing over it; any other is set aside.
        if (ReadNewer(followed) is { } newer)
        {
            Log.Warning($"{Path.GetFileName(path)} was not replaced by the last save; going on from the newer one beside it.");
            try
            {
                if (mayWrite) MoveIntoPlace();
                onDisk = DigestOf(path);
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                Log.Warning($"The newer save stays beside {Path.GetFileName(path)}: {exception.Message}");
            }

            return newer;
        }

        if (current is not null) return current;
        if (ReadOrSetAside(PreviousPath) is { } previous)
        {
            Log.Warning($"{Path.GetFileName(path)} is missing or damaged; going on from the previous save.");
            return previous;
        }

        if (keptAs is { } kept)
        {
            Log.Error($"{Path.GetFileName(path)} could not be read, so a new game begins; it is kept as {kept}.");
            SaveLosses.Report(new SaveLoss(null, Path.GetFileName(kept), Path.GetDirectoryName(kept)!));
        }

        return [];
    }

    /// <summary>Answers whether the values are on disk. A failure is logged and leaves the old file whole.</summary>
    public bool Write(JObject values)
    {
        try
        {
            if (!mayWrite) throw new IOException("An unreadable save could not be set aside.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            ClearTemporary();
            using (var stream = new FileStream(TemporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                stream.Write(Indented(values));
                stream.Flush(flushToDisk: true);
            }

            MoveIntoPlace();
            (Failure, writtenAt, onDisk) = (null, Calendar.Now, DigestOf(buffer!.GetBuffer().AsSpan(0, (int)buffer.Length)));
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
        {
            json.WriteStartObject();
            json.WritePropertyName(FollowsName);
            json.WriteValue(onDisk);
            foreach (var property in values.Properties()) property.WriteTo(json);
            json.WriteEndObject();
        }

        bufferText.Flush();
        return buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
    }

    private void MoveIntoPlace()
    {
        InTheWay(path);
        if (File.Exists(path)) File.Replace(TemporaryPath, path, PreviousPath);
        else File.Move(TemporaryPath, path);
    }

    private static void InTheWay(string file)
    {
        if (Directory.Exists(file)) throw new FolderInTheWayException(Path.GetFileName(file));
    }

    /// <summary>
    /// The save is written only into a new plain file of its own: a link there would be written through, and a pipe
    /// would hold the game for ever. Whatever has the name, short of a folder, is removed unopened, for the save that
    /// the start found there has been read or set aside, and one that a failed write left is older than the game.
    /// </summary>
    private void ClearTemporary()
    {
        var info = new FileInfo(TemporaryPath);
        if (info.LinkTarget is { } target)
            Log.Warning($"{info.Name} is a link to {target}, and is removed so that the save is not written through it.");
        else InTheWay(TemporaryPath);
        info.Delete();
    }

    /// <summary>
    /// The object in the file beside the save when it follows the save that was there (or the previous one, where the
    /// save is missing); null otherwise. One that holds anything else is set aside, and the player told of one that
    /// holds a save that cannot be shown to be older than theirs.
    /// </summary>
    private JObject? ReadNewer(string followed)
    {
        try
        {
            // A link was not written by the game, a device or a pipe reports no length, and one that is never empty
            // would be read for ever; an empty file holds nothing. The next save removes them all unopened.
            var info = new FileInfo(TemporaryPath);
            if (!info.Exists || info.LinkTarget is not null || info.Length == 0) return null;
            var values = Load(TemporaryPath);
            if (values[FollowsName] is JValue { Value: string follows } && (follows == followed || follows == onDisk))
                return Unmarked(values);

            var isOlder = IsOlder(DigestOf(TemporaryPath));
            var aside = SetAside(TemporaryPath, $"it does not follow {Path.GetFileName(path)}");
            if (aside is not null && !isOlder && values.Properties().Any(value => value.Name != FollowsName))
            {
                Log.Error($"{Path.GetFileName(TemporaryPath)} may be newer than {Path.GetFileName(path)} but does not "
                    + $"follow it, so the game goes on without it; it is kept as {aside}.");
                SaveLosses.Report(new SaveLoss(null, Path.GetFileName(aside), Path.GetDirectoryName(aside)!, Beside: true));
            }
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            if (File.Exists(TemporaryPath) && SetAside(TemporaryPath, exception.Message) is { } aside && IsCutOff(aside))
                ForgetCutOffCopies();
        }

        return null;
    }

    /// <summary>Whether the save or the one before it is the file with this digest, or follows it.</summary>
    private bool IsOlder(string digest) =>
        new[] { path, PreviousPath }.Any(file => DigestOf(file) == digest || FollowsOf(file) == digest);

    /// <summary>The digest that a save names as the one it follows; null where it names none, or cannot be read.</summary>
    private static string? FollowsOf(string file)
    {
        try
        {
            return IsPlain(file) && Load(file)[FollowsName] is JValue { Value: string follows } ? follows : null;
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// A write that was stopped leaves the start of a save, which the game goes on without: it is kept, in case, but
    /// only the latest few of those are, for a game killed as it saves would gather them without end.
    /// </summary>
    private void ForgetCutOffCopies()
    {
        var cutOff = Aside(TemporaryPath).Where(copy => IsCutOff(copy.File)).OrderByDescending(copy => copy.Number);
        foreach (var (file, _) in cutOff.Skip(CutOffCopiesKept))
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                Log.Warning($"{Path.GetFileName(file)}, an old cut-off save, cannot be removed: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// Whether the file holds the beginning of a JSON object with nothing wrong in it but its end: what a write that
    /// was stopped leaves. A whole object, or one that is wrong before its end, is not.
    /// </summary>
    private static bool IsCutOff(string file)
    {
        try
        {
            if (!IsPlain(file)) return false;
            var text = File.ReadAllText(file, Utf8);
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            try
            {
                JObject.Load(reader);
                return false;
            }
            catch (JsonReaderException exception)
            {
                var lines = text.Split('\n');
                return text.TrimStart().StartsWith('{') && exception.LineNumber == lines.Length
                    && exception.LinePosition >= lines[^1].Length;
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return false;
        }
    }

    private JObject? ReadOrSetAside(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            return Unmarked(Load(file));
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            var aside = SetAside(file, exception.Message);
            if (file == path) keptAs = aside;
            return null;
        }
    }

    // A save is never refused for its size, for setting it aside would start the game anew.
    private static JObject Load(string file) => JsonFile.ReadObject(file, long.MaxValue);

    private static JObject Unmarked(JObject values)
    {
        values.Remove(FollowsName);
        return values;
    }

    /// <summary>The digest of a file's bytes; the empty text when there is no plain file, or none that can be read.</summary>
    private static string DigestOf(string file)
    {
        try
        {
            return IsPlain(file) ? DigestOf(File.ReadAllBytes(file)) : "";
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return "";
        }
    }

    // It tells one save from another and need not stand up to a forger: the system's digests would load a library of
    // cryptography, megabytes of memory, into the game for this alone.
    private static string DigestOf(ReadOnlySpan<byte> bytes)
    {
        var hash = 14695981039346656037UL;
        foreach (var next in bytes) hash = (hash ^ next) * 1099511628211UL;
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }

    // A plain file with something in it, or a link to one, which can be read to its end; the save has no size limit.
    private static bool IsPlain(string file) => JsonFile.Unfit(file, long.MaxValue) is null;

    /// <summary>The copies of a file that were set aside, with their numbers.</summary>
    private static IEnumerable<(string File, int Number)> Aside(string file)
    {
        var prefix = Path.GetFileName(file) + ".damaged-";
        foreach (var copy in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(file)!, prefix + "*"))
        {
            if (int.TryParse(Path.GetFileName(copy).AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                yield return (copy, number);
        }
    }

    /// <summary>Where the file is kept now; null when it could not be moved.</summary>
    private string? SetAside(string file, string reason)
    {
        // Numbered after the latest, so that the gaps left by forgotten copies are not filled and the order stays.
        var aside = $"{file}.damaged-{Aside(file).Select(copy => copy.Number).DefaultIfEmpty(0).Max() + 1}";
        try
        {
            File.Move(file, aside);
            Log.Warning($"{Path.GetFileName(file)} cannot be used and is kept as {Path.GetFileName(aside)}: {reason}");
            return aside;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            mayWrite = false;
            Log.Error($"{Path.GetFileName(file)} can be neither read nor set aside: {exception.Message}");
            return null;
        }
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
