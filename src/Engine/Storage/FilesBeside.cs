using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pennypaws.Engine.Storage;

/// <summary>
/// Finds what lies beside the save and sets aside what cannot be used: the file that a stopped write leaves, which may
/// be newer than the save, and the numbered copies of damaged files, of which the cut-off ones are pruned.
/// </summary>
internal sealed class FilesBeside(string path)
{
    /// <summary>How many of the cut-off saves that stopped writes leave beside the save are kept.</summary>
    public const int CutOffCopiesKept = 3;

    /// <summary>False while a file that could not be read is still in the way.</summary>
    public bool MayWrite { get; private set; } = true;

    private string PreviousPath => path + ".previous";
    private string TemporaryPath => path + ".tmp";

    /// <summary>
    /// The object in the file beside the save when it follows the save that was there (or the previous one, where the
    /// save is missing); null otherwise. One that holds anything else is set aside, and the player told of one that
    /// holds a save that cannot be shown to be older than theirs.
    /// </summary>
    public JObject? ReadNewer(string followed, string onDisk)
    {
        try
        {
            // A link was not written by the game, a device or a pipe reports no length, and one that is never empty
            // would be read for ever; an empty file holds nothing. The next save removes them all unopened.
            var info = new FileInfo(TemporaryPath);
            if (!info.Exists || info.LinkTarget is not null || info.Length == 0) return null;
            var values = SaveFile.Load(TemporaryPath);
            if (values[SaveFile.FollowsName] is JValue { Value: string follows } && (follows == followed || follows == onDisk))
                return SaveFile.Unmarked(values);

            var isOlder = IsOlder(SaveFile.DigestOf(TemporaryPath));
            var aside = SetAside(TemporaryPath, $"it does not follow {Path.GetFileName(path)}");
            if (aside is not null && !isOlder && values.Properties().Any(value => value.Name != SaveFile.FollowsName))
            {
                Log.Error($"{Path.GetFileName(TemporaryPath)} may be newer than {Path.GetFileName(path)} but does not "
                    + $"follow it, so the game goes on without it; it is kept as {aside}.");
                SaveLosses.Report(new SaveLoss(null, Path.GetFileName(aside), Path.GetDirectoryName(aside)!, Beside: true));
            }
        }
        catch (Exception exception) when (exception is JsonException || SaveFile.IsFileError(exception))
        {
            if (File.Exists(TemporaryPath) && SetAside(TemporaryPath, exception.Message) is { } aside && IsCutOff(aside))
                ForgetCutOffCopies();
        }

        return null;
    }

    /// <summary>Where the file is kept now; null when it could not be moved.</summary>
    public string? SetAside(string file, string reason)
    {
        // Numbered after the latest, so that the gaps left by forgotten copies are not filled and the order stays.
        var aside = $"{file}.damaged-{Aside(file).Select(copy => copy.Number).DefaultIfEmpty(0).Max() + 1}";
        try
        {
            File.Move(file, aside);
            Log.Warning($"{Path.GetFileName(file)} cannot be used and is kept as {Path.GetFileName(aside)}: {reason}");
            return aside;
        }
        catch (Exception exception) when (SaveFile.IsFileError(exception))
        {
            MayWrite = false;
            Log.Error($"{Path.GetFileName(file)} can be neither read nor set aside: {exception.Message}");
            return null;
        }
    }

    /// <summary>Whether the save or the one before it is the file with this digest, or follows it.</summary>
    private bool IsOlder(string digest) =>
        new[] { path, PreviousPath }.Any(file => SaveFile.DigestOf(file) == digest || FollowsOf(file) == digest);

    /// <summary>The digest that a save names as the one it follows; null where it names none, or cannot be read.</summary>
    private static string? FollowsOf(string file)
    {
        try
        {
            return SaveFile.IsPlain(file) && SaveFile.Load(file)[SaveFile.FollowsName] is JValue { Value: string follows } ? follows : null;
        }
        catch (Exception exception) when (exception is JsonException || SaveFile.IsFileError(exception))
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
            catch (Exception exception) when (SaveFile.IsFileError(exception))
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
            if (!SaveFile.IsPlain(file)) return false;

            // The reader counts a CRLF at the end as two lines, and a lone CR as one: with one kind of line break
            // throughout, where it stopped can be told from where the text ends.
            var text = File.ReadAllText(file, SaveFile.Utf8).ReplaceLineEndings("\n");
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
        catch (Exception exception) when (SaveFile.IsFileError(exception))
        {
            return false;
        }
    }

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
}
