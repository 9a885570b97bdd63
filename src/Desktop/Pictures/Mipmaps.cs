using SkiaSharp;

namespace Pennypaws.Desktop.Pictures;

/// <summary>
/// The smaller copies of a picture that the world shows from afar, each half the size of the one before, down to a pixel.
/// Made on the thread that drew the picture: a software renderer that made them would first finish all it had been given.
/// </summary>
internal static class Mipmaps
{
    /// <summary>The picture itself first. Each pixel of a level is the mean of the two by two beneath it.</summary>
    public static SKBitmap[] Of(SKBitmap picture)
    {
        var levels = new List<SKBitmap> { picture };
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            var above = levels[^1];
            var below = new SKBitmap(Math.Max(1, above.Width / 2), Math.Max(1, above.Height / 2), above.ColorType, above.AlphaType);
            Shrink(Rasteriser.PixelsOf(above), above.Width, above.Height, Rasteriser.PixelsOf(below), below.Width, below.Height);
            levels.Add(below);
        }

        return [.. levels];
    }

    private static void Shrink(ReadOnlySpan<uint> from, int fromWidth, int fromHeight, Span<uint> to, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            var top = from.Slice(2 * y * fromWidth, fromWidth);
            var bottom = from.Slice(Math.Min(2 * y + 1, fromHeight - 1) * fromWidth, fromWidth);
            var row = to.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, fromWidth - 1));
                row[x] = Mean(top[left], top[right], bottom[left], bottom[right]);
            }
        }
    }

    // Two channels at a time, each in sixteen bits, where four of them add up without spilling.
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF;
        var low = (a & Even) + (b & Even) + (c & Even) + (d & Even) + 0x00020002;
        var high = ((a >> 8) & Even) + ((b >> 8) & Even) + ((c >> 8) & Even) + ((d >> 8) & Even) + 0x00020002;
        return ((low >> 2) & Even) | (((high >> 2) & Even) << 8);
    }
}
