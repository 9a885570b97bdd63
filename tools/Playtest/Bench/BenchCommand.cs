/*
 * Measures the game's frame times, allocations, launch and heap growth, and prints them as a table
 * followed by one line of JSON. Create turns the command line into a BenchCommand, whose Run calls
 * the measuring methods in turn. Each of them adds rows to the shared figures list, which Run
 * prints at the end. Frame figures come from a FrameMeter: a BenchScenes call records frames under
 * labels, and the meter is then read by those labels.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Pennypaws.Desktop;
using static System.FormattableString;

namespace Pennypaws.Playtest.Bench;

internal sealed class BenchCommand(string[] parts, int? number, WindowSize size)
{
    /// <summary>
    /// Serves both as the accepted values of --only and as the default when none is given.
    /// </summary>
    private static readonly string[] AllParts = ["screens", "chapters", "run", "launch", "heap"];

    /// <summary>
    /// A null Target means that the figure is informative and has no limit. Keys must be unique,
    /// since the JSON is built with ToDictionary, which throws on a duplicate.
    /// </summary>
    private readonly List<(string Key, double Value, double? Target, string Meaning)> figures = [];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Measures some parts.", AllowMultipleArgumentsPerToken = true };
        var number = new Option<int?>("--number") { Description = "Measures one chapter and map, not all.", HelpName = "N" };
        var size = WindowSize.Option("The window's size; 540x960 unless given.");
        var command = new Command("bench", "Measures the game in a window and prints its figures, last as JSON.")
        {
            only.AcceptOnlyFromAmong(AllParts), number, size,
        };
        // The list pattern matches an array with at least one element, so a missing or empty
        // --only falls back to measuring everything.
        command.SetAction(result => new BenchCommand(result.GetValue(only) is [_, ..] parts ? parts : AllParts,
            result.GetValue(number), result.GetValue(size) ?? new WindowSize(540, 960)).Run());
        return command;
    }

    private void Run()
    {
        // Runs whatever parts were chosen, so the bare-window figure is there even for "--only
        // launch". Its window is disposed of on return, before the launch and the heap are
        // measured.
        MeasureFrames();
        if (parts.Contains("launch")) MeasureLaunch();
        if (parts.Contains("heap")) MeasureHeap();

        Console.WriteLine($"\n{"figure",-14}{"measured",10}{"target",8}");
        // A value equal to its target passes: a frameMs of 12 is fine and 12.01 is MISSED.
        // Comparing with a null target gives false, so such rows are never marked.
        foreach (var (key, value, target, meaning) in figures)
            Console.WriteLine(Invariant($"{key,-14}{value,10:0.##}{target,8}  {(value > target ? "MISSED" : ""),-8}{meaning}"));
        Console.WriteLine(JsonConvert.SerializeObject(figures.ToDictionary(it => it.Key, it => Math.Round(it.Value, 3))));
    }

    private void MeasureFrames()
    {
        using var meter = new FrameMeter(size);
        Console.WriteLine($"{size.Width}x{size.Height}, drawn by {meter.RendererName}, {Environment.ProcessorCount} processors");
        Console.WriteLine(Stretch.Heading);
        BenchScenes.Bare(meter);
        figures.Add(("bareFrameMs", meter["bare"].MedianMs, null, "a window with nothing in it, median"));

        // First, since the chapter shares caches with every game that the process has run before it.
        if (parts.Contains("chapters")) BenchScenes.NewGame(meter);

        if (parts.Contains("screens"))
        {
            BenchScenes.Screens(meter);
            figures.Add(("hitchMs", meter["open"].LongestMs, 50, "the longest frame when a screen first opens"));
        }

        if (parts.Contains("chapters"))
        {
            BenchScenes.Chapters(meter, number);
            var busy = meter["busy"];
            figures.Add(("frameMs", busy.MedianMs, 12, "a whole frame of tapping and merging, median"));
            figures.Add(("frameP99Ms", busy.P99Ms, 25, "the same, 99th percentile"));
            figures.Add(("logicMs", busy.LogicMs, 0.2, "the game's step in those frames, median"));
            figures.Add(("busyBytes", busy.MeanBytes, 2048, "allocated in those frames, mean"));
            // The median tolerates no allocation in a typical idle frame, while the mean below
            // catches rare large ones that a median hides.
            figures.Add(("idleBytes", meter["idle"].MedianBytes, 0, "allocated in a frame with no touch, median"));
            figures.Add(("idleMeanBytes", meter["idle"].MeanBytes, 128, "the same, mean"));
            figures.Add(("storyFrameMs", meter["story"].MedianMs, null, "a whole frame of a sequence, median"));
            figures.Add(("storyLongestMs", meter["story", "start"].LongestMs, 50, "the longest frame of any chapter's sequences"));
            // Pools the frames of the new game, measured at the top, with those of the later
            // chapter starts, so this must come after both calls.
            figures.Add(("chapterStartMs", meter["new game", "start"].LongestMs, 50,
                "the longest frame from a chapter's spawn to its first sequence, new game and next"));
            figures.Add(("startLogicMs", meter["new game"].LongestLogicMs, 20,
                "the game's step in the longest such frame of the new game"));
        }

        if (parts.Contains("run"))
        {
            BenchScenes.Run(meter, number);
            figures.Add(("runFrameMs", meter["run"].MedianMs, 16, "a whole frame of the run, median"));
        }

        // Either part supplies frames for this figure, and the longest is taken over the three
        // labels together.
        if (parts.Contains("chapters") || parts.Contains("run"))
        {
            figures.Add(("playLongestMs", meter["busy", "idle", "run"].LongestMs, 50,
                "the longest frame of tapping, merging, idling and running"));
        }
    }

    private void MeasureLaunch()
    {
        var launch = Launches.Measure(size);
        figures.Add(("firstFrameMs", launch.FirstFrameMs, 1000, "from launch to the first picture"));
        figures.Add(("playableMs", launch.PlayableMs, 4000, "from launch to control, for a returning player"));
        figures.Add(("residentMb", launch.ResidentMb, 350, "the most resident memory in that process"));
    }

    private void MeasureHeap()
    {
        var (early, late) = LongGame.MeasureHeap();
        // Growth is a fraction of the early heap: from 100 MB to 108 MB gives 0.08, within the
        // target of 0.1. A shrinking heap gives a negative number and passes.
        figures.Add(("heapGrowth", late / early - 1, 0.1, Invariant($"from {early:0.0} MB at chapter 6 to {late:0.0} at 24")));
    }
}
