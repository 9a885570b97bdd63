/*
 * Gives window tests a screen of their own: Xvfb draws it into a file, openbox manages its windows
 * and xdotool works the mouse and keyboard. The constructor returns only when both servers are
 * ready, as everything after relies on the display's name and on a working window manager. Pixels
 * are read straight from the screen file. Patience is the polling wait that these tests share.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pennypaws.Desktop.Tests.Windowing;

/// <summary>An X server in memory with a window manager, and a mouse and keyboard to work it with.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280, Height = 800;

    private readonly TempFolder folder = new();
    private readonly List<Process> servers = [];

    public VirtualDisplay()
    {
        // Elsewhere no server starts, Name stays empty and Dispose finds nothing to stop.
        if (!OperatingSystem.IsLinux()) return;
        // With -displayfd the server picks a free display number and writes it to standard output,
        // here descriptor 1. With -fbdir it keeps the screen in a file in the folder.
        servers.Add(Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24",
            "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset"));
        // Blocks until the server has written its number. Name must be set before openbox starts,
        // because Start hands it on as DISPLAY.
        Name = $":{servers[0].StandardOutput.ReadLine()}";
        servers.Add(Start("openbox", "--sm-disable", "--startup", $"touch {folder["ready"]}"));
        Patience.Until(() => File.Exists(folder["ready"]), () => "The window manager did not start.");
    }

    public string Name { get; } = "";

    /// <summary>A rectangle of the display as it is now, with the mouse in its middle.</summary>
    public IEnumerable<(byte R, byte G, byte B)> PixelsAroundMouse(int width, int height)
    {
        var mouse = Regex.Match(Do("getmouselocation"), @"x:(\d+) y:(\d+)").Groups;
        // The file begins with a header of its own, so the pixels are its last 1280 * 800 * 4 =
        // 4,096,000 bytes. Each pixel has four bytes, blue first.
        var pixels = File.ReadAllBytes(folder["Xvfb_screen0"])[^(Width * Height * 4)..];
        // The rectangle must lie within the display. With the mouse at x = 640 and a width of 60,
        // columns 610 to 669 are read.
        return from y in Enumerable.Range(int.Parse(mouse[2].Value) - height / 2, height)
               from x in Enumerable.Range(int.Parse(mouse[1].Value) - width / 2, width)
               let first = 4 * (y * Width + x)
               select (pixels[first + 2], pixels[first + 1], pixels[first]);
    }

    /// <summary>Runs xdotool on the game's window, which its commands know as %1.</summary>
    public string Do(string commands)
    {
        // With --sync the search waits for the window to appear, and timeout ends it after 30
        // seconds. Commands are split at each space, so no argument can contain one.
        using var tool = Start("timeout", ["30", "xdotool", "search", "--sync", "--name", "^Pennypaws$", .. commands.Split(' ')]);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands}: {tool.StandardError.ReadToEnd()}");
        return output;
    }

    public void Dispose()
    {
        // The window manager goes before the X server it is connected to, and the folder with the
        // screen file last.
        foreach (var server in Enumerable.Reverse(servers))
        {
            GameProcess.Signal(server, "TERM");
            server.WaitForExit();
            server.Dispose();
        }

        folder.Dispose();
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Name, ["XDG_CACHE_HOME"] = folder.Path },
    })!;
}

internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The condition is tried at least once, then about every 50 ms. The complaint is a function so
    /// that it describes the state at the time of failure.
    /// </summary>
    public static void Until(Func<bool> condition, Func<string> complaint)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (watch.Elapsed > Limit) Assert.Fail(complaint());
        }
    }
}
