/*
 * Defines the command that kills the real program again and again and reports whether its saves
 * survived. Run first plays one game to get a save, then gives that save to one KillTrial per
 * lane, with the lanes running in parallel. The results are joined into a table by aim, failures
 * go to the error stream, and a JSON summary ends the output.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Pennypaws.Engine.Storage;
using Pennypaws.GameHarness;
using Pennypaws.GameHarness.Playing;
using static System.FormattableString;

namespace Pennypaws.Playtest.Trials;

internal static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How often to kill it.", DefaultValueFactory = _ => 20 };
        var lanes = new Option<int>("--lanes") { Description = "How many games run side by side.", DefaultValueFactory = _ => 2 };
        var command = new Command("kills", "Kills the program as it saves and checks each next start; the last line is JSON.")
        {
            count, lanes,
        };
        // At least one lane is needed, because Run divides by the number of lanes.
        command.SetAction(result => Run(result.GetValue(count), Math.Max(1, result.GetValue(lanes))));
        return command;
    }

    private static int Run(int count, int lanes)
    {
        var save = PlayedSave();
        // Adding the lane number before dividing spreads the remainder: 20 kills on 3 lanes become
        // 6, 7 and 7. The lane number also seeds the dice, so lanes draw differently.
        var kills = Enumerable.Range(0, lanes).AsParallel().WithDegreeOfParallelism(lanes)
            .SelectMany(lane => new KillTrial(save, new Dice(lane)).Run((count + lane) / lanes)).ToList();

        Console.WriteLine($"{"aimed at",-12}{"kills",7}{"mid-write",11}{"old save",10}{"new save",10}{"most s gone",13}");
        foreach (var aim in kills.GroupBy(kill => kill.Aim).OrderBy(aim => aim.Key))
        {
            Console.WriteLine(Invariant($"{aim.Key,-12}{aim.Count(),7}{aim.Count(kill => kill.WasWriting),11}") +
                Invariant($"{aim.Count(kill => !kill.LeftNewSave),10}{aim.Count(kill => kill.LeftNewSave),10}") +
                Invariant($"{aim.Max(kill => kill.SecondsGone),13:0.0}"));
        }

        // OfType drops the nulls of kills that went well.
        var failures = kills.Select(kill => kill.Failure).OfType<string>().ToList();
        failures.ForEach(Console.Error.WriteLine);
        Console.WriteLine(JsonConvert.SerializeObject(new
        {
            kills = kills.Count,
            midWrite = kills.Count(kill => kill.WasWriting),
            mostSecondsGone = Math.Round(kills.Select(kill => kill.SecondsGone).DefaultIfEmpty().Max(), 1),
            failures = failures.Count,
        }));
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>The save of a player who has something to lose.</summary>
    private static string PlayedSave()
    {
        using var game = TestGame.Start();
        new ScriptedPlayer(game).PlayFor(seconds: 400);
        // The engine is shut down before the file is read, so that a save made on closing is
        // included.
        game.Engine.Dispose();
        return File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName));
    }
}
