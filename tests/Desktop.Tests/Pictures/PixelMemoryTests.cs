using System.Runtime.InteropServices;
using Pennypaws.Desktop.Pictures;
using SkiaSharp;

namespace Pennypaws.Desktop.Tests.Pictures;

public sealed class PixelMemoryTests
{
    [Fact]
    public void A_large_picture_has_pages_of_its_own_that_go_back_when_it_is_freed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux maps pictures on their own.");
        var bitmap = PixelMemory.NewBitmap(300, 200);
        var (pixels, length) = (bitmap.GetPixels(), (nuint)(300 * 200 * 4));

        Assert.Equal((SKColorType.Rgba8888, SKAlphaType.Premul, 300 * 4), (bitmap.ColorType, bitmap.AlphaType, bitmap.RowBytes));
        Assert.All(bitmap.GetPixelSpan().ToArray(), value => Assert.Equal(0, value));
        using (var canvas = new SKCanvas(bitmap)) canvas.Clear(SKColors.Red);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(299, 199));
        Assert.True(IsMapped(pixels, length));

        bitmap.Dispose();
        Assert.False(IsMapped(pixels, length));
    }

    // The kernel says which pages of a range are resident, and fails for a range that is not all mapped.
    private static bool IsMapped(nint start, nuint length) => Residency(start, length, new byte[(length + 4095) / 4096]) == 0;

    [DllImport("libc", EntryPoint = "mincore")]
    private static extern int Residency(nint start, nuint length, [Out] byte[] pages);
}
