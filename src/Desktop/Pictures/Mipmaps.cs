using SkiaSharp;

namespace Pennypaws.Desktop.Pictures;

/// <summary>
/// The smaller copies of a picture that the world shows from afar, each half the size of the one before, down to a pixel.
/// Made on the thread that drew the picture: a software renderer that made them would first finish all it had been given.
/// </summary>
internal static class Mipmaps
{
    /// <summary>
    /// The picture itself first. Each pixel of a level is the smooth sample of the level above at its centre, as a
    /// renderer's own blit would take it: the mean of the two by two beneath it where the sides are even.
    /// </summary>
    public static SKBitmap[] Of(SKBitmap picture)
    {
        var levels = new List<SKBitmap> { picture };
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            var above = levels[^1];
            var below = PixelMemory.NewBitmap(Math.Max(1, above.Width / 2), Math.Max(1, above.Height / 2));
            Shrink(Rasteriser.PixelsOf(above), above.Width, above.Height, Rasteriser.PixelsOf(below), below.Width, below.Height);
            levels.Add(below);
        }

        return [.. levels];
    }

    private static void Shrink(ReadOnlySpan<uint> from, int fromWidth, int fromHeight, Span<uint> to, int width, int height)
    {
        var columns = Samples(fromWidth, width);
        foreach (var (y, (top, bottom, down)) in Samples(fromHeight, height).Index())
        {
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
    private static (int First, int Second, uint Share)[] Samples(int fromSide, int side)
    {
        var samples = new (int, int, uint)[side];
        for (var i = 0; i < side; i++)
        {
            var at = Math.Clamp((i + 0.5f) * fromSide / side - 0.5f, 0, fromSide - 1);
            var first = (int)at;
            samples[i] = (first, Math.Min(first + 1, fromSide - 1), (uint)MathF.Round((at - first) * 256));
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
}
