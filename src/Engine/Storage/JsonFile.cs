using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pennypaws.Engine.Storage;

/// <summary>A plain file that holds one JSON object and nothing after it.</summary>
public static class JsonFile
{
    /// <summary>Why the file holds no object that can be read, in a few words; null when it may. It is not opened.</summary>
    public static string? Unfit(string file, long mostBytes)
    {
        if (Directory.Exists(file)) return "it is a folder";
        var info = new FileInfo(file);
        if (!info.Exists) return "there is no such file";
        FileSystemInfo target;
        try
        {
            target = info.ResolveLinkTarget(returnFinalTarget: true) ?? info;
        }
        catch (IOException)
        {
            return "it is a link that leads round in a circle";
        }

        // A device or a pipe reports no length, and one that never ends would be read for ever.
        if (target is not FileInfo { Exists: true, Length: var length }) return "it is a link that leads to no file";
        if (length == 0) return "it is empty, or not a plain file";
        return length > mostBytes ? $"it is larger than {mostBytes / 1024} KB" : null;
    }

    /// <summary>The object in the file. One that is unfit, or holds anything but one object, is an error.</summary>
    /// <exception cref="IOException">The file is unfit, or cannot be read.</exception>
    /// <exception cref="JsonReaderException">It holds something other than one object.</exception>
    /// <exception cref="SomethingFollowsException">It holds one object, and something after it.</exception>
    public static JObject ReadObject(string file, long mostBytes)
    {
        if (Unfit(file, mostBytes) is { } problem) throw new IOException(problem);

        // A stored text that looks like a date must come back as the same text.
        using var reader = new JsonTextReader(File.OpenText(file)) { DateParseHandling = DateParseHandling.None };
        var values = JObject.Load(reader);
        var (line, position) = (reader.LineNumber, reader.LinePosition);
        try
        {
            if (!reader.Read()) return values;
        }
        catch (JsonReaderException)
        {
            // Whatever follows, JSON or not, is told as such.
        }

        throw new SomethingFollowsException(line, position);
    }
}

/// <summary>A file holds a whole JSON object, which ends at the given place, and something after it.</summary>
public sealed class SomethingFollowsException(int line, int position)
    : JsonReaderException($"Something follows the object, after line {line}, position {position}.", "", line, position, null);
