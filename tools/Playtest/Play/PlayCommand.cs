/*
 * Plays a new game with a scripted playthrough and reports its pacing, first as a table and then
 * as one line of JSON. Run starts the game, lets the playthrough collect its moments, quits the
 * game and then prints from what was collected. The exit code is 0 if the log has no unexpected
 * errors and at least the wanted chapters were finished.
 */
using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json;
using Pennypaws.GameHarness;
using Pennypaws.GameHarness.Playing;
using static System.FormattableString;

namespace Pennypaws.Playtest.Play;

internal static class PlayCommand
{
    public static Command Create()
    {
        var chapters = new Option<int>("--chapters") { Description = "How many to finish.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "One seed gives one run.", DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Plays a new game by touch and prints its pacing, last as JSON.") { chapters, seed };
        command.SetAction(result => Run(result.GetValue(chapters), result.GetValue(seed)));
        return command;
    }

    private static int Run(int chapters, int seed)
    {
        // Has no using, because Quit disposes of the game and handles the errors that this may
        // throw.
        var game = TestGame.Start(new GameOptions { Seed = seed });
        var (run, watch) = (new Playthrough(game), Stopwatch.StartNew());
        try
        {
            run.Play(chapters);
        }
        catch (TimeoutException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
        }

        // Comes before the printing, so that errors raised while quitting are in the JSON and the
        // exit code.
        var errors = Quit(game);
        PrintFigures(run, watch.Elapsed);
        Console.WriteLine(JsonConvert.SerializeObject(new
        {
            chapters = run.Chapters.Count,
            errors,
            firstMergeSeconds = First(run.Merges),
            firstMissionSeconds = First(run.Missions),
            chapterSeconds = run.Chapters.Select(chapter => Math.Round(chapter.Seconds, 1)),
        }));
        return errors == 0 && run.Chapters.Count >= chapters ? 0 : 1;
    }

    /// <summary>Gives the number of errors in the log, those of quitting included.</summary>
    private static int Quit(TestGame game)
    {
        try
        {
            game.Dispose();
        }
        catch (InvalidOperationException errors) when (game.Log.UnexpectedErrors.Count > 0)
        {
            // The filter lets this exception through if the log holds no unexpected error, since
            // it then has another cause.
            Console.Error.WriteLine(errors.Message);
        }

        // Read after the disposal, which may itself have logged errors.
        return game.Log.UnexpectedErrors.Count;
    }

    private static void PrintFigures(Playthrough run, TimeSpan elapsed)
    {
        Print("chapters", Clock(run.Chapters.Select(chapter => chapter.Seconds)));
        Print("cat level after each", string.Join(' ', run.Chapters.Select(chapter => chapter.CatLevel)));
        Print("between missions", Clock(Playthrough.Gaps(run.Missions)));
        Print("between level-up offers", Clock(Playthrough.Gaps(run.LevelUpOffers)));
        // Gaps turns moments into waits; the three longest show where the player had nothing to
        // merge for a while.
        Print("merges", $"{run.Merges.Count}, longest waits {Clock(Playthrough.Gaps(run.Merges).OrderDescending().Take(3))}");
        Print("all cards locked for", Clock([run.LockedOutSeconds]));
        Print("out of energy at", Clock(run.EnergyOuts));
        Print("purchases after chapter", string.Join(' ', run.Purchases));
        Print("frames", Invariant($"{run.Frames}, {run.Frames / elapsed.TotalSeconds:0} a second"));
    }

    private static void Print(string name, string figures) => Console.WriteLine($"{name,-25}{(figures == "" ? "-" : figures)}");

    /// <summary>
    /// Minutes and seconds, with fractions cut off and not rounded: 125.9 becomes 125, then 2:05.
    /// Minutes run on past 59, so an hour is 60:00.
    /// </summary>
    private static string Clock(IEnumerable<double> seconds) =>
        string.Join(' ', seconds.Select(time => Invariant($"{(int)time / 60}:{(int)time % 60:00}")));

    /// <summary>
    /// Null when the thing never happened, which the JSON shows as null and not as a misleading 0.
    /// </summary>
    private static double? First(List<double> moments) => moments is [var first, ..] ? Math.Round(first, 1) : null;
}
