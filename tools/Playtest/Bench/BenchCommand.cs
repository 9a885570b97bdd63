using System.CommandLine;
using System.Globalization;
using Pennypaws.Desktop;
using Pennypaws.Desktop.Rendering;

namespace Pennypaws.Playtest.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Measures the scenes whose names hold this.", HelpName = "TEXT" };
        var size = WindowSize.Option("The picture's size; 540x960 unless given.");
        var command = new Command("bench", "Measures frames with the real renderer.") { only, size };
        command.SetAction(result => Run(result.GetValue(only) ?? "", result.GetValue(size) ?? new WindowSize(540, 960)));
        return command;
    }

    private static void Run(string only, WindowSize size)
    {
        using var renderer = new OffscreenRenderer(size.Width, size.Height, drawsAsInPlay: true);
        var meter = new FrameMeter(renderer, frames: 400);
        Console.WriteLine($"{"scene",-16}{"first ms",10}{"median ms",11}{"p99 ms",9}{"logic ms",10}{"bytes",8}");
        foreach (var (name, measure) in BenchScenes.All.Where(scene => scene.Name.Contains(only)))
        {
            var costs = measure(meter);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-16}{costs.FirstMs,10:0}{costs.MedianMs,11:0.0}{costs.P99Ms,9:0.0}" +
                $"{costs.LogicMs,10:0.00}{costs.MeanBytes,8:0}"));
        }
    }
}
