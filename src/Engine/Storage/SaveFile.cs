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

    // Without a mark at the start, and with a stand-in for a broken character, as the system's plain UTF-8 writes.
    internal static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly FilesBeside beside = new(path);

    // The save is written through one buffer, for one goes to the disk every half minute.
    private MemoryStream? buffer;
    private StreamWriter? bufferText;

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
        var current = ReadOrSetAside(path, out var keptAs);
        onDisk = DigestOf(File.Exists(path) ? path : PreviousPath);

        // A file beside the save that follows it was written whole, and only its move into place failed. It is moved
        // now, for the next save begins by writing over it; any other is set aside.
        if (beside.ReadNewer(followed, onDisk) is { } newer)
        {
            Log.Warning($"{Path.GetFileName(path)} was not replaced by the last save; going on from the newer one beside it.");
            try
            {
                if (beside.MayWrite) MoveIntoPlace();
                onDisk = DigestOf(path);
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                Log.Warning($"The newer save stays beside {Path.GetFileName(path)}: {exception.Message}");
            }

            return newer;
        }

        if (current is not null) return current;
        var previous = ReadOrSetAside(PreviousPath, out var previousKeptAs);
        TellLost(keptAs, previousKeptAs, goesOn: previous is not null);
        return previous ?? [];
    }

    /// <summary>Tells the log, and through it the console, and the player what of the save was set aside.</summary>
    private void TellLost(string? kept, string? keptPrevious, bool goesOn)
    {
        var (name, folder) = (Path.GetFileName(path), Path.GetDirectoryName(path)!);
        switch (kept, keptPrevious)
        {
            case (null, _) when goesOn:
                Log.Warning($"{name} is missing or damaged; going on from the previous save.");
                break;
            case (not null, _) when goesOn:
                Log.Error($"{name} could not be read, so the game goes on from the previous save; it is kept as {kept}.");
                SaveLosses.Report(new SaveLoss(null, Path.GetFileName(kept), folder, FromPrevious: true));
                break;
            case (not null, not null):
                Log.Error($"{name} and the previous save could not be read, so a new game begins; they are kept as {kept} "
                    + $"and {keptPrevious}.");
                SaveLosses.Report(new SaveLoss(null, Path.GetFileName(kept), folder, PreviousKeptAs: Path.GetFileName(keptPrevious)));
                break;
            case (not null, null):
                Log.Error($"{name} could not be read, so a new game begins; it is kept as {kept}.");
                SaveLosses.Report(new SaveLoss(null, Path.GetFileName(kept), folder));
                break;
            case (null, not null):
                Log.Error($"{name} is missing and the previous save could not be read, so a new game begins; it is kept "
                    + $"as {keptPrevious}.");
                SaveLosses.Report(new SaveLoss(null, Path.GetFileName(keptPrevious), folder));
                break;
        }
    }

    /// <summary>Answers whether the values are on disk. A failure is logged and leaves the old file whole.</summary>
    public bool Write(JObject values)
    {
        try
        {
            if (!beside.MayWrite) throw new IOException("An unreadable save could not be set aside.");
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

    /// <summary>
    /// Puts the written file in the save's place. A link there is replaced too, for the save is written only into a
    /// file of its own, and what it leads to is left as it was.
    /// </summary>
    private void MoveIntoPlace()
    {
        InTheWay(path);
        var info = new FileInfo(path);
        var link = info.LinkTarget is null ? null : info.ResolveLinkTarget(returnFinalTarget: false)!.FullName;
        if (File.Exists(path)) File.Replace(TemporaryPath, path, PreviousPath);
        else File.Move(TemporaryPath, path, overwrite: link is not null);

        // As an error, for the console to tell it as well: what the player's link leads to no longer follows the game.
        if (link is null) return;
        Log.Error($"{path} was a link to {link}, and is now a file of its own, for the game does not write through a "
            + $"link; {link} keeps the save from before.");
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

    /// <summary>The object in the file; null where there is none, or it could not be read and is kept as <paramref name="keptAs"/>.</summary>
    private JObject? ReadOrSetAside(string file, out string? keptAs)
    {
        keptAs = null;
        if (!File.Exists(file)) return null;
        try
        {
            return Unmarked(Load(file));
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            keptAs = beside.SetAside(file, exception.Message);
            return null;
        }
    }

    // A save is never refused for its size, for setting it aside would start the game anew.
    internal static JObject Load(string file) => JsonFile.ReadObject(file, long.MaxValue);

    internal static JObject Unmarked(JObject values)
    {
        values.Remove(FollowsName);
        return values;
    }

    /// <summary>The digest of a file's bytes; the empty text when there is no plain file, or none that can be read.</summary>
    internal static string DigestOf(string file)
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
    internal static bool IsPlain(string file) => JsonFile.Unfit(file, long.MaxValue) is null;

    internal static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
