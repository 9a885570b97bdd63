namespace Pennypaws.Harness;

/// <summary>How far a processed sound is from a copy of the original that is only louder or softer.</summary>
public static class Reshaping
{
    /// <summary>
    /// What is left of the output once a scaled copy of the input is taken away, window by window, in decibels against
    /// the output: a change of level alone leaves nothing, a bent wave leaves its harmonics.
    /// </summary>
    public static double Residual(ReadOnlySpan<float> input, ReadOnlySpan<float> output, int window = 256)
    {
        var (left, heard) = (0.0, 0.0);
        for (var start = 0; start + window <= Math.Min(input.Length, output.Length); start += window)
        {
            var x = input.Slice(start, window);
            var y = output.Slice(start, window);
            var (xy, xx) = (0.0, 0.0);
            for (var i = 0; i < window; i++) (xy, xx) = (xy + x[i] * y[i], xx + x[i] * x[i]);
            var scale = xx > 0 ? xy / xx : 0;
            for (var i = 0; i < window; i++)
            {
                var rest = y[i] - scale * x[i];
                (left, heard) = (left + rest * rest, heard + y[i] * y[i]);
            }
        }

        return 10 * Math.Log10(left / heard);
    }
}
