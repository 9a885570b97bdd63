using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pennypaws.Playtest.Trials;

/// <summary>The real program in a small window that no display shows. Disposing it kills it outright.</summary>
internal sealed class RunningGame : IDisposable
{
    private const int TerminationSignal = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Process process;
    private readonly string logFile;

    public RunningGame(string dataFolder)
    {
        logFile = Path.Combine(dataFolder, "logs", "pennypaws.log");
        if (File.Exists(logFile)) File.Delete(logFile);

        var program = Path.Combine(AppContext.BaseDirectory, "Pennypaws.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, "--size", "180x320"])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
    }

    /// <summary>False also for one that has been at it for too long.</summary>
    public bool IsAlive => !process.HasExited && age.Elapsed < Patience;

    /// <summary>Gives the log of this run so far.</summary>
    public string WaitForLog(string text)
    {
        while (IsAlive)
        {
            if (File.Exists(logFile) && File.ReadAllText(logFile) is var log && log.Contains(text)) return log;
            Thread.Sleep(20);
        }

        throw new InvalidOperationException($"The game never logged '{text}'.");
    }

    public void AskToQuit()
    {
        if (Signal(process.Id, TerminationSignal) != 0) throw new InvalidOperationException("The game had ended by itself.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    // A helper process would be slower than the save that is to be hit.
    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int processId, int signal);
}
