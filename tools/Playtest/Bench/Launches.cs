/*
 * Times the desktop program from process start to its first picture and to its idle state, and
 * reads how much memory it holds. A headless game first plays into a temporary folder, and the
 * program is then launched on that folder three times, one launch after another. The moments come
 * from polling the log file for two lines, so they depend on the exact text that the program
 * writes there.
 */
using System.Diagnostics;
using Pennypaws.Desktop;
using Pennypaws.Game.States;
using Pennypaws.GameHarness;
using Pennypaws.GameHarness.Playing;

namespace Pennypaws.Playtest.Bench;

/// <param name="ResidentMb">The most that the process has held, by a while into play.</param>
internal sealed record Launch(double FirstFrameMs, double PlayableMs, double ResidentMb);

/// <summary>Starts the real program as a returning player would, and times it from outside by its log.</summary>
internal static class Launches
{
    /// <summary>
    /// Odd, so that the median is a real middle: of 3 sorted figures, ElementAt(3 / 2) takes the
    /// second.
    /// </summary>
    private const int Count = 3;

    /// <summary>
    /// Counted from the start of the process, so both log lines share this minute.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(6);

    /// <summary>The median of each figure.</summary>
    public static Launch Measure(WindowSize size)
    {
        using var folder = new TempFolder();
        PlayIntoSecondChapter(folder.Path);
        var launches = Enumerable.Range(0, Count).Select(_ => Once(folder, size)).ToList();
        // Sorts one figure at a time, so the three medians may come from different launches.
        double Median(Func<Launch, double> figure) => launches.Select(figure).Order().ElementAt(Count / 2);
        return new Launch(Median(it => it.FirstFrameMs), Median(it => it.PlayableMs), Median(it => it.ResidentMb));
    }

    private static void PlayIntoSecondChapter(string folder)
    {
        var clock = new ManualClock { Now = TimeProvider.System.GetUtcNow().AddHours(-1) };
        using var game = TestGame.Start(new() { DataFolder = folder, Clock = clock });
        new Playthrough(game).Play(chapters: 1);
        new ScriptedPlayer(game).PlayFor(90);
    }

    private static Launch Once(TempFolder folder, WindowSize size)
    {
        var log = folder["logs/pennypaws.log"];
        // A log left by the launch before would hold both lines already, and the waits would end
        // at once.
        if (File.Exists(log)) File.Delete(log);
        string[] arguments =
            [typeof(WindowSize).Assembly.Location, "--data-dir", folder.Path, "--size", $"{size.Width}x{size.Height}"];

        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", arguments);
        try
        {
            // Evaluated left to right: the second wait begins when the first is over, so the
            // playable moment can't come before the first frame.
            var (firstFrame, playable) = (MomentOf("First picture"), MomentOf($"Enter {nameof(GameIdleState)}"));
            Thread.Sleep(Stay);
            // Process keeps the values it has read; without this the memory figures could be old
            // ones.
            game.Refresh();
            return new Launch(firstFrame, playable, Math.Max(game.PeakWorkingSet64, game.WorkingSet64) / 1048576.0);
        }
        finally
        {
            game.Kill();
            // The process must be gone before the next launch deletes its log or the folder is
            // disposed.
            game.WaitForExit();
        }

        double MomentOf(string line)
        {
            while (!File.Exists(log) || !Read(log).Contains(line))
            {
                if (game.HasExited || watch.Elapsed > Patience) throw new TimeoutException($"The game never logged '{line}'.");
                Thread.Sleep(5);
            }

            return watch.Elapsed.TotalMilliseconds;
        }
    }

    private static string Read(string file)
    {
        // Sharing for writing lets the log be read while the program still has it open.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
