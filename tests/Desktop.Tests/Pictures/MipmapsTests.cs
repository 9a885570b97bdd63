/*
 * Checks the chain of ever smaller pictures that Mipmaps makes. One test compares small levels
 * with colours worked out by hand, the other compares the work of one processor with that of them
 * all, byte for byte. The first level is the source picture itself, so the tests dispose of only
 * the levels after it.
 */
using Pennypaws.Desktop.Pictures;
using SkiaSharp;

namespace Pennypaws.Desktop.Tests.Pictures;

public sealed class MipmapsTests
{
    /// <summary>
    /// Two red and two clear pixels average to half of 255, rounded up to 80 in both alpha and red,
    /// hence 80000080. A side of 1 stays 1 while the other halves. The single pixel of the 3x3
    /// picture samples the centre, which is green.
    /// </summary>
    [Theory]
    [InlineData(4, 4, "2x2 80000080", "1x1 80000080")]
    [InlineData(4, 1, "2x1 80000080", "1x1 80000080")]
    [InlineData(3, 3, "1x1 FF00FF00")]
    public void Each_level_blends_the_one_above_where_a_renderer_would_sample_it(int width, int height, params string[] levels)
    {
        // Red and clear squares in turn, and green at the centre of an odd side; pixels read as ABGR.
        using var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) picture.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.Red : SKColors.Transparent);
        }

        if (width % 2 == 1) picture.SetPixel(width / 2, height / 2, SKColors.Lime);
        var made = Mipmaps.Of(picture);

        Assert.Same(picture, made[0]);
        Assert.Equal(levels, made.Skip(1).Select(Describe));
        foreach (var level in made.Skip(1)) level.Dispose();
    }

    [Fact]
    public void Levels_made_on_every_processor_equal_those_made_on_one()
    {
        // A fixed seed gives the same noise on each run, so a failure can be repeated.
        var dice = new Random(5);
        SKBitmap Noise()
        {
            var bitmap = new SKBitmap(new SKImageInfo(1001, 733, SKColorType.Rgba8888, SKAlphaType.Premul));
            var pixels = Rasteriser.PixelsOf(bitmap);
            // Full alpha keeps the pixels valid as premultiplied colours, in which no channel may
            // exceed alpha.
            for (var i = 0; i < pixels.Length; i++) pixels[i] = (uint)dice.Next() | 0xFF000000;
            return bitmap;
        }

        using var picture = Noise();
        using var copy = picture.Copy();
        var (alone, shared) = (Mipmaps.Of(picture), Mipmaps.Of(copy, onEveryProcessor: true));

        Assert.Equal(alone.Length, shared.Length);
        Assert.All(alone.Zip(shared), pair => Assert.True(pair.First.GetPixelSpan().SequenceEqual(pair.Second.GetPixelSpan())));
        foreach (var level in alone.Skip(1).Concat(shared.Skip(1))) level.Dispose();
    }

    /// <summary>
    /// Lists each colour once, so an even level reads as its size and one colour, such as "2x2
    /// 80000080".
    /// </summary>
    private static string Describe(SKBitmap level)
    {
        var pixels = Rasteriser.PixelsOf(level).ToArray().Distinct().Select(pixel => $"{pixel:X8}");
        return $"{level.Width}x{level.Height} {string.Join(' ', pixels)}";
    }
}
