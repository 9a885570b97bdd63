using System.Diagnostics;
using Pennypaws.Desktop.Rendering;

namespace Pennypaws.Playtest.Bench;

/// <summary>What the frames of one stretch of play cost. Times are in milliseconds.</summary>
public sealed record FrameCosts(double FirstMs, double MedianMs, double P99Ms, double LogicMs, double MeanBytes);

/// <summary>Times whole frames: the game's step and the finished picture.</summary>
public sealed class FrameMeter(OffscreenRenderer renderer, int frames)
{
    private const int WarmUpFrames = 120;

    /// <param name="play">What the player does before each frame, given its number.</param>
    public FrameCosts Measure(HeadlessHost host, Action<int>? play = null)
    {
        var all = new List<(double Whole, double Logic, long Bytes)>(WarmUpFrames + frames);
        for (var i = 0; i < WarmUpFrames + frames; i++)
        {
            play?.Invoke(i);
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            host.Step();
            var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            renderer.Draw();
            all.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, logic, GC.GetAllocatedBytesForCurrentThread() - bytes));
        }

        var steady = all[WarmUpFrames..];
        double Percentile(double share, Func<(double Whole, double Logic, long Bytes), double> figure) =>
            steady.Select(figure).Order().ElementAt((int)(share * steady.Count));
        return new FrameCosts(all[0].Whole, Percentile(0.5, frame => frame.Whole), Percentile(0.99, frame => frame.Whole),
            Percentile(0.5, frame => frame.Logic), steady.Average(frame => frame.Bytes));
    }
}
