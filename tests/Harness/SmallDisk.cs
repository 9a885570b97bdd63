using System.Diagnostics;

namespace Pennypaws.Harness;

/// <summary>
/// A disk of a megabyte in memory, mounted on an empty folder, that can be filled to the brim. Only the system's
/// administrator on Linux can make one; elsewhere there is none.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string folder;

    private SmallDisk(string folder) => this.folder = folder;

    private string FillerPath => Path.Combine(folder, "filler");

    /// <summary>The disk on the folder, or null where none can be mounted.</summary>
    public static SmallDisk? On(string folder)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return null;
        return Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder) ? new SmallDisk(folder) : null;
    }

    /// <summary>Takes all the room that is left.</summary>
    public void Fill()
    {
        var block = new byte[4096];
        using var filler = new FileStream(FillerPath, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Empty() => File.Delete(FillerPath);

    public void Dispose() => Run("umount", "--lazy", folder);

    private static bool Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
