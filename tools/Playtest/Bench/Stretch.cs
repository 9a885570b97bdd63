namespace Pennypaws.Playtest.Bench;

/// <param name="WholeMs">From the start of the game's step until the picture is in the window.</param>
/// <param name="ProcessorMs">The work of all threads, which other programs disturb less than they do the clock.</param>
/// <param name="Bytes">Allocated on the game's thread, by the step and the renderer.</param>
internal readonly record struct FrameCost(double WholeMs, double LogicMs, double ProcessorMs, long Bytes);

/// <summary>The figures of some frames.</summary>
internal sealed class Stretch(List<FrameCost> frames)
{
    public int Count => frames.Count;
    public double MedianMs => Percentile(0.5, frame => frame.WholeMs);
    public double P99Ms => Percentile(0.99, frame => frame.WholeMs);
    public double LongestMs => frames.Max(frame => frame.WholeMs);
    public double LogicMs => Percentile(0.5, frame => frame.LogicMs);
    public double LongestLogicMs => frames.Max(frame => frame.LogicMs);
    public double ProcessorMs => frames.Average(frame => frame.ProcessorMs);
    public double MedianBytes => Percentile(0.5, frame => frame.Bytes);
    public double MeanBytes => frames.Average(frame => frame.Bytes);

    private double Percentile(double share, Func<FrameCost, double> figure) =>
        frames.Select(figure).Order().ElementAt((int)(share * frames.Count));
}
