/*
 * Defines the command that lets a random player loose on the game and sums up what went wrong. Run
 * plays one seed after another through RunOne, which prints a line for each and, after a fault,
 * the command that repeats it. The totals follow as one line of JSON, and the exit code is 1 if
 * any run ended with a fault.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Pennypaws.GameHarness.Monkeying;
using static System.FormattableString;

namespace Pennypaws.Playtest.Trials;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "The game time of each run.", DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed") { Description = "One seed gives one run.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "Goes on with the next seeds.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Abuses the game at random and audits every frame; the last line is JSON.")
        {
            minutes, seed, runs,
        };
        command.SetAction(result => Run(result.GetValue(minutes), result.GetValue(seed), result.GetValue(runs)));
        return command;
    }

    private static int Run(int minutes, int firstSeed, int count)
    {
        // Seed 5 with 3 runs plays seeds 5, 6 and 7. The list is needed because the totals go
        // through the runs many times, and a lazy query would play them all again each time.
        var runs = Enumerable.Range(firstSeed, count).Select(seed => RunOne(minutes, seed)).ToList();
        Console.WriteLine(JsonConvert.SerializeObject(new
        {
            runs = runs.Count,
            hours = Math.Round(runs.Sum(run => run.Seconds) / 3600, 2),
            actions = runs.Sum(run => run.Actions),
            restarts = runs.Sum(run => run.Restarts),
            chapters = runs.Sum(run => run.Chapters),
            lateAnswers = runs.Sum(run => run.LateAnswers),
            errors = Count(FaultKind.Error),
            violations = Count(FaultKind.Violation),
            stuck = Count(FaultKind.Stuck),
        }));
        return runs.TrueForAll(run => run.Fault is null) ? 0 : 1;

        // A run without a fault compares null with the kind and is not counted.
        int Count(FaultKind kind) => runs.Count(run => run.Fault?.Kind == kind);
    }

    private static Findings RunOne(int minutes, int seed)
    {
        var run = Monkey.Run(seed, minutes);
        var late = Invariant($"late answers for destroyed ads: {run.LateAnswers}");
        Console.WriteLine(Invariant(
            $"seed {seed}: {run.Seconds / 60:0} min, {run.Actions} actions, {run.Restarts} restarts, {run.Chapters} chapters, {late}"));
        // The printed command leaves out --runs, whose default of 1 repeats just this seed. The
        // minutes are included because they are also passed to the run.
        if (run.Fault is not null)
            Console.WriteLine($"{run}\nTo see it again: ./playtest monkey --minutes {minutes} --seed {seed}\n");
        return run;
    }
}
