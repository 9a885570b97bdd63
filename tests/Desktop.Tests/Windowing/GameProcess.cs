/*
 * Starts the built game under dotnet on a given X display, and lets a test follow it through its
 * log file, its exit code and what it prints. The constructor starts the process and begins
 * reading both output streams at once, so that a full pipe cannot stall the game. A test then
 * waits for log texts and brings about the end itself, for instance with Signal. Ending only waits
 * for that end.
 */
using System.Diagnostics;

namespace Pennypaws.Desktop.Tests.Windowing;

/// <summary>The real program, as a process of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private readonly string logFile;

    /// <param name="environment">Variables as NAME=VALUE.</param>
    public GameProcess(VirtualDisplay display, string dataFolder, string[]? options = null, params string[] environment)
        : this(Path.Combine(AppContext.BaseDirectory, "Pennypaws.dll"), display, dataFolder, options ?? [], environment)
    {
    }

    /// <param name="program">The game's assembly, beside which it finds its assets.</param>
    /// <param name="environment">Variables as NAME=VALUE.</param>
    public GameProcess(string program, VirtualDisplay display, string dataFolder, string[] options, params string[] environment)
    {
        string[] command = ["dotnet", program, "--data-dir", dataFolder, .. options];
        // The command env takes its options first, then assignments, then the command to run. Of
        // two assignments to one name the later wins, so a test's "DISPLAY=" overrides the display
        // given here.
        string[] surroundings = ["-u", "WAYLAND_DISPLAY", "-u", "SDL_VIDEO_DRIVER", $"DISPLAY={display.Name}"];
        process = Process.Start(new ProcessStartInfo("env", [.. surroundings, .. environment, .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        logFile = Path.Combine(dataFolder, "logs", "pennypaws.log");
    }

    public string Log => File.Exists(logFile) ? File.ReadAllText(logFile) : "";

    /// <summary>
    /// Process.Kill cannot send a chosen signal, so a shell does. The id is the game's own, since
    /// env replaces itself with dotnet instead of starting a child.
    /// </summary>
    public static void Signal(Process process, string signal) =>
        Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]).WaitForExit();

    public void Signal(string signal) => Signal(process, signal);

    public void WaitForLog(string text)
    {
        string Complaint() => $"'{text}' was not logged:\n{Log}";
        // An early exit also ends the wait, so a crash is reported at once. The assertion below
        // then tells the two outcomes apart.
        Patience.Until(() => Log.Contains(text) || process.HasExited, Complaint);
        Assert.True(Log.Contains(text), Complaint());
    }

    /// <summary>Waits for the end, and gives the exit code with all that was printed.</summary>
    public (int ExitCode, string Console) Ending()
    {
        Assert.True(process.WaitForExit(Patience.Limit), $"The game did not end:\n{Log}");
        // Everything from standard output comes before everything from standard error, whatever
        // the order of printing.
        return (process.ExitCode, output.Result + errors.Result);
    }

    public void Dispose()
    {
        // A test that fails halfway leaves the game running, so it is ended here by force.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
