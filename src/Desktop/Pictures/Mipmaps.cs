using SkiaSharp;

namespace Pennypaws.Desktop.Pictures;

/// <summary>
/// The smaller copies of a picture that the world shows from afar, each half the size of the one before, down to a pixel.
/// Made on the thread that drew the picture: a software renderer that made them would first finish all it had been given.
/// </summary>
internal static class Mipmaps
{
    // Fewer rows than this are made sooner on one thread than handed out.
    private const int RowsPerShare = 32;

    /// <summary>
    /// The picture itself first. Each pixel of a level is the smooth sample of the level above at its centre, as a
    /// renderer's own blit would take it: the mean of the two by two beneath it where the sides are even.
    /// </summary>
    /// <param name="onEveryProcessor">For a picture that a frame waits for: each level's rows are shared out.</param>
    public static SKBitmap[] Of(SKBitmap picture, bool onEveryProcessor = false)
    {
        var levels = new List<SKBitmap> { picture };
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            var above = levels[^1];
            var below = PixelMemory.NewBitmap(Math.Max(1, above.Width / 2), Math.Max(1, above.Height / 2));
            var (columns, rows) = (Samples(above.Width, below.Width), Samples(above.Height, below.Height));
            var shares = onEveryProcessor ? Math.Clamp(below.Height / RowsPerShare, 1, Environment.ProcessorCount) : 1;
            if (shares == 1) Shrink(above, below, columns, rows, 0, below.Height);
            else Parallel.For(0, shares, share => Shrink(above, below, columns, rows,
                share * below.Height / shares, (share + 1) * below.Height / shares));
            levels.Add(below);
        }

        return [.. levels];
    }

    private static void Shrink(SKBitmap above, SKBitmap below, Sample[] columns, Sample[] rows, int firstRow, int endRow)
    {
        ReadOnlySpan<uint> from = Rasteriser.PixelsOf(above);
        var to = Rasteriser.PixelsOf(below);
        var (fromWidth, width) = (above.Width, below.Width);
        for (var y = firstRow; y < endRow; y++)
        {
            var (top, bottom, down) = rows[y];
            var upper = from.Slice(top * fromWidth, fromWidth);
            var lower = from.Slice(bottom * fromWidth, fromWidth);
            var row = to.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var (left, right, across) = columns[x];
                row[x] = Mix(Mix(upper[left], upper[right], across), Mix(lower[left], lower[right], across), down);
            }
        }
    }

    /// <summary>For each pixel along a side, the two it lies between, and its share of the second in 256ths.</summary>
    private static Sample[] Samples(int fromSide, int side)
    {
        var samples = new Sample[side];
        for (var i = 0; i < side; i++)
        {
            var at = Math.Clamp((i + 0.5f) * fromSide / side - 0.5f, 0, fromSide - 1);
            var first = (int)at;
            samples[i] = new(first, Math.Min(first + 1, fromSide - 1), (uint)MathF.Round((at - first) * 256));
        }

        return samples;
    }

    // Two channels at a time, each in sixteen bits, which hold a channel times 256 without spilling.
    private static uint Mix(uint a, uint b, uint share)
    {
        const uint Even = 0x00FF00FF;
        var keep = 256 - share;
        var low = ((a & Even) * keep + (b & Even) * share + 0x00800080) >> 8;
        var high = (((a >> 8) & Even) * keep + ((b >> 8) & Even) * share + 0x00800080) >> 8;
        return (low & Even) | ((high & Even) << 8);
    }

    private readonly record struct Sample(int First, int Second, uint Share);
}
