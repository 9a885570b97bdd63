using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Pennypaws.Engine.Storage;

namespace Pennypaws.Desktop.Running;

/// <summary>
/// Writes the log to a file, which when full takes the place of the one before it. The console is told, when asked, one
/// line for each thing that went wrong: errors from one part of the game, or with one text, are one thing.
/// </summary>
public sealed partial class FileLog(string folder, TextWriter console, int bytesPerFile = 1 << 20) : ILogSink, IDisposable
{
    private const int MostConsoleLines = 10;

    private readonly Lock gate = new();
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";
    private static readonly string[] SeverityNames = Enum.GetNames<LogSeverity>();

    private readonly List<Trouble> troubles = [];
    private FileStream? file;

    // Where a full file could not be set aside, the size at which the next try comes.
    private long nextTurnAt;
    private char[] chars = new char[256];
    private byte[] bytes = new byte[512];

    public string FilePath => Path.Combine(folder, "pennypaws.log");

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            Append(entry);

            // A save that did not reach the disk is told at the end, once it is known whether a later one did.
            if (entry.Severity != LogSeverity.Error || entry.Exception is SaveFailedException) return;
            var line = entry.Message.Split('\n')[0].TrimEnd();
            var (origin, text) = LoggerLine().Match(line) is { Success: true } named
                ? (named.Groups["origin"].Value, named.Groups["text"].Value)
                : (line, line);
            if (troubles.Find(trouble => trouble.Origin == origin) is { } known) known.Count++;
            else if (troubles.Count < MostConsoleLines) troubles.Add(new Trouble(origin, text));
        }
    }

    /// <summary>Puts one line on the console for each thing that went wrong so far, and forgets them.</summary>
    public void TellErrors()
    {
        lock (gate)
        {
            foreach (var trouble in troubles)
            {
                var more = trouble.Count > 1 ? $" ({trouble.Count - 1} more like it in {FilePath})" : "";
                console.WriteLine($"Pennypaws: {trouble.Text}{more}");
            }

            troubles.Clear();
        }
    }

    /// <summary>Writes to the file alone, whatever the severity.</summary>
    public void Append(LogEntry entry)
    {
        lock (gate)
        {
            // The line is made in buffers that serve every entry, for the game logs a few lines a second even at rest.
            var length = Format(entry);
            var size = Encoding.UTF8.GetMaxByteCount(length);
            if (bytes.Length < size) bytes = new byte[Math.Max(size, 2 * bytes.Length)];
            var count = Encoding.UTF8.GetBytes(chars.AsSpan(0, length), bytes);
            try
            {
                WithRoomFor(count).Write(bytes, 0, Math.Min(count, bytesPerFile));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the log its entry, never the player the game.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>Lays out "time [Severity] text" and a line break in <see cref="chars"/>, and gives its length.</summary>
    private int Format(LogEntry entry)
    {
        var text = entry.Exception?.ToString() ?? entry.Message;
        var severity = SeverityNames[(int)entry.Severity];
        var length = LineLength(severity, text);
        if (chars.Length < length) chars = new char[Math.Max(length, 2 * chars.Length)];
        return Lay(chars, severity, text);
    }

    private static int LineLength(string severity, string text) => TimeFormat.Length + severity.Length + text.Length + 5;

    private static int Lay(Span<char> line, string severity, string text)
    {
        DateTime.Now.TryFormat(line, out var written, TimeFormat, CultureInfo.InvariantCulture);
        var at = written;
        " [".CopyTo(line[at..]);
        severity.CopyTo(line[(at += 2)..]);
        "] ".CopyTo(line[(at += severity.Length)..]);
        text.CopyTo(line[(at += 2)..]);
        line[at += text.Length] = '\n';
        return at + 1;
    }

    private FileStream WithRoomFor(int bytes)
    {
        file ??= Open();
        var size = file.Position;
        var end = size + bytes;
        if (size == 0 || end <= Math.Max(bytesPerFile, nextTurnAt)) return file;
        Dispose();
        try
        {
            File.Move(FilePath, Path.Combine(folder, "pennypaws.old.log"), overwrite: true);
            nextTurnAt = 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Another program may hold the file so that it cannot move, as Windows allows. The entries go on into it, and it
            // is set aside once it has grown by another eighth after that program lets go. One held for long, or an old copy
            // that cannot be replaced at all, would grow without end: at twice the size it is begun anew, saying what went.
            if (end > 2L * bytesPerFile) return BegunAnew(size, exception);
            nextTurnAt = Math.Min(end + bytesPerFile / 8, 2L * bytesPerFile);
        }

        return file = Open();
    }

    /// <summary>Empties the file, and begins it with how much went and why.</summary>
    private FileStream BegunAnew(long dropped, Exception cause)
    {
        nextTurnAt = 0;
        file = Open(FileMode.Create);
        var text = string.Create(CultureInfo.InvariantCulture,
            $"The {dropped:N0} bytes before this line were dropped, for the full log could not be set aside as "
            + $"pennypaws.old.log: {cause.Message}");
        var warning = SeverityNames[(int)LogSeverity.Warning];
        var line = new char[LineLength(warning, text)];
        file.Write(Encoding.UTF8.GetBytes(line, 0, Lay(line, warning, text)));
        return file;
    }

    // The framework's loggers write "Tag: [Level]   [Logger] [Method] text".
    [GeneratedRegex(@"^\S+: \[\w+\]\s+\[(?<origin>[^\]]*)\] \[[^\]]*\] (?<text>.*)$")]
    private static partial Regex LoggerLine();

    // Unbuffered, so that the last lines before a crash are there to read.
    private FileStream Open(FileMode mode = FileMode.Append)
    {
        Directory.CreateDirectory(folder);
        return new FileStream(FilePath, mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private sealed class Trouble(string origin, string text)
    {
        public string Origin => origin;
        public string Text => text;
        public int Count { get; set; } = 1;
    }
}
