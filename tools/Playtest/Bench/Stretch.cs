using static System.FormattableString;

namespace Pennypaws.Playtest.Bench;

/// <param name="WholeMs">From the start of the game's step until the picture is in the window.</param>
/// <param name="ProcessorMs">The work of all threads, which other programs disturb less than they do the clock.</param>
/// <param name="Bytes">Allocated on the game's thread, by the step and the renderer.</param>
internal readonly record struct FrameCost(double WholeMs, double LogicMs, double ProcessorMs, long Bytes);

/// <summary>The figures of some frames.</summary>
internal sealed class Stretch(List<FrameCost> frames)
{
    public static string Heading =>
        $"{"",44}{"--- whole frame, ms ----",27}{"-- logic, ms --",17}{"all threads",13}{"mean",8}\n" +
        $"{"",38}{"frames",6}{"median",9}{"p99",9}{"longest",9}{"median",8}{"longest",9}{"mean ms",13}{"bytes",8}";

    public double MedianMs => Percentile(0.5, frame => frame.WholeMs);
    public double P99Ms => Percentile(0.99, frame => frame.WholeMs);
    public double LongestMs => frames.Max(frame => frame.WholeMs);
    public double LogicMs => Percentile(0.5, frame => frame.LogicMs);
    public double LongestLogicMs => frames.Max(frame => frame.LogicMs);
    public double MedianBytes => Percentile(0.5, frame => frame.Bytes);
    public double MeanBytes => frames.Average(frame => frame.Bytes);

    public string Row(string name) =>
        Invariant($"{name,-38}{frames.Count,6}{MedianMs,9:0.0}{P99Ms,9:0.0}{LongestMs,9:0}{LogicMs,8:0.00}") +
        Invariant($"{LongestLogicMs,9:0}{frames.Average(it => it.ProcessorMs),13:0.0}{MeanBytes,8:0}");

    private double Percentile(double share, Func<FrameCost, double> figure) =>
        frames.Select(figure).Order().ElementAt((int)(share * frames.Count));
}
