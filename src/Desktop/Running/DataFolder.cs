namespace Pennypaws.Desktop.Running;

/// <summary>The folder of the save and the log, held against other instances until it is disposed or the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            var lockFile = System.IO.Path.Combine(Path, "instance.lock");
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file may be writable in a folder that no longer is.
            File.Create(System.IO.Path.Combine(Path, "write.test"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
        {
            throw new CannotPlayException($"The game is already running with the data folder '{path}'.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();

            // The system says only that part of the path is missing, where a file stands in the way.
            throw new CannotPlayException(FileInTheWay(path) switch
            {
                null => $"The data folder '{path}' cannot be written: {exception.Message}",
                var file when file == path => $"The data folder '{path}' cannot be made, for it is a file.",
                var file => $"The data folder '{path}' cannot be made, for '{file}' is a file.",
            });
        }
    }

    /// <summary>The path, or the nearest of the folders it lies in, where it is a file.</summary>
    private static string? FileInTheWay(string path)
    {
        for (var place = System.IO.Path.TrimEndingDirectorySeparator(path); !string.IsNullOrEmpty(place);
             place = System.IO.Path.GetDirectoryName(place))
        {
            if (File.Exists(place)) return place;
        }

        return null;
    }

    /// <summary>Under XDG_DATA_HOME on Linux, Application Support on macOS and the local AppData on Windows.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "pennypaws" : "Pennypaws");

    public string Path { get; }

    public void Dispose() => claim.Dispose();
}
