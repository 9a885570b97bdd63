using System.Globalization;
using System.Text;

namespace Pennypaws.Desktop.Running;

/// <summary>
/// Writes the log to a file, which when full takes the place of the one before it. The console is told only the first
/// line of the first few errors.
/// </summary>
public sealed class FileLog(string folder, TextWriter console, int bytesPerFile = 1 << 20) : ILogSink, IDisposable
{
    private const int MostConsoleLines = 10;

    private readonly Lock gate = new();
    private readonly HashSet<string> told = [];
    private FileStream? file;

    public string FilePath => Path.Combine(folder, "pennypaws.log");

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            Append(entry);
            if (entry.Severity != LogSeverity.Error || told.Count == MostConsoleLines) return;
            var line = entry.Message.Split('\n')[0];
            if (told.Add(line)) console.WriteLine($"Pennypaws: {line}");
        }
    }

    /// <summary>Writes to the file alone, whatever the severity.</summary>
    public void Append(LogEntry entry)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var bytes = Encoding.UTF8.GetBytes($"{time} {entry}\n");
        lock (gate)
        {
            try
            {
                WithRoomFor(bytes.Length).Write(bytes, 0, Math.Min(bytes.Length, bytesPerFile));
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

    private FileStream WithRoomFor(int bytes)
    {
        file ??= Open();
        if (file.Position == 0 || file.Position + bytes <= bytesPerFile) return file;
        Dispose();
        File.Move(FilePath, Path.Combine(folder, "pennypaws.old.log"), overwrite: true);
        return file = Open();
    }

    // Unbuffered, so that the last lines before a crash are there to read.
    private FileStream Open()
    {
        Directory.CreateDirectory(folder);
        return new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
