/*
 * Checks on Linux that a large bitmap lives in memory pages mapped for it alone, and that those
 * pages are given back exactly once. The tests ask the kernel directly, through libc, whether an
 * address range is mapped. The second test puts a refusing function in place of the bitmap's own
 * installing of pixels, to reach the path on which Skia turns the pages down.
 */
using System.Runtime.InteropServices;
using Pennypaws.Desktop.Pictures;
using SkiaSharp;

namespace Pennypaws.Desktop.Tests.Pictures;

public sealed class PixelMemoryTests
{
    private const int ReadAndWrite = 0x1 | 0x2;
    /// <summary>
    /// With the last flag, mmap fails where something is already mapped and replaces nothing, so
    /// being given the address shows that the pages there had gone back.
    /// </summary>
    private const int PrivateAnonymousAndOnlyThere = 0x02 | 0x20 | 0x100000;
    private const int Theirs = 0x7E57;

    [Fact]
    public void A_large_picture_has_pages_of_its_own_that_go_back_when_it_is_freed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux maps pictures on their own.");
        var bitmap = PixelMemory.NewBitmap(300, 200);
        // Noted now, because the address cannot be asked for once the bitmap is disposed.
        var (pixels, length) = (bitmap.GetPixels(), (nuint)(300 * 200 * 4));

        Assert.Equal((SKColorType.Rgba8888, SKAlphaType.Premul, 300 * 4), (bitmap.ColorType, bitmap.AlphaType, bitmap.RowBytes));
        Assert.All(bitmap.GetPixelSpan().ToArray(), value => Assert.Equal(0, value));
        using (var canvas = new SKCanvas(bitmap)) canvas.Clear(SKColors.Red);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(299, 199));
        Assert.True(IsMapped(pixels, length));

        bitmap.Dispose();
        Assert.False(IsMapped(pixels, length));
    }

    [Fact]
    public void Pages_that_a_bitmap_refuses_go_back_once_and_it_has_pixels_of_its_own()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux maps pictures on their own.");
        var releases = 0;
        var buffer = Marshal.AllocHGlobal(64);
        using (var refusing = new SKBitmap())
        {
            // Four pixels of 4 bytes need rows of 16, so a row of 1 is refused. The count shows
            // that Skia calls the release itself on refusal, so a caller that released as well
            // would do it twice.
            Assert.False(refusing.InstallPixels(new SKImageInfo(4, 4), buffer, rowBytes: 1, (_, _) => releases++));
        }

        Marshal.FreeHGlobal(buffer);
        Assert.Equal(1, releases);

        // Another thread is given the same address as soon as the pages have gone back.
        var (refused, theirs, length) = ((nint)0, (nint)0, (nuint)0);
        // Acts as Skia does on refusal: it releases the pages and answers false. In between, it
        // maps the same range for another owner, so a second release would take that owner's pages
        // away.
        using var bitmap = PixelMemory.NewBitmap(300, 200, (_, info, pixels, release) =>
        {
            (refused, length) = (pixels, (nuint)info.BytesSize64);
            release(pixels, null!);
            theirs = Map(pixels, length, ReadAndWrite, PrivateAnonymousAndOnlyThere, -1, 0);
            // A failed mapping gives an address that cannot be written to, so the mark is set only
            // where the mapping succeeded.
            if (theirs == pixels) Marshal.WriteInt32(theirs, Theirs);
            return false;
        });

        Assert.Equal(refused, theirs);
        Assert.True(IsMapped(theirs, length));
        Assert.Equal(Theirs, Marshal.ReadInt32(theirs));
        // The test owns this mapping and has to return it. The bitmap is read afterwards, which
        // shows that its pixels lie elsewhere.
        Assert.Equal(0, Unmap(theirs, length));
        Assert.Equal((300, SKColors.Empty), (bitmap.Width, bitmap.GetPixel(299, 199)));
    }

    // The kernel says which pages of a range are resident, and fails for a range that is not all mapped.
    private static bool IsMapped(nint start, nuint length) => Residency(start, length, new byte[(length + 4095) / 4096]) == 0;

    /// <summary>
    /// Answers 0 when the whole range is mapped. It fills one byte per page, so the 240,000 bytes
    /// of a 300x200 picture need 59 for pages of 4096.
    /// </summary>
    [DllImport("libc", EntryPoint = "mincore")]
    private static extern int Residency(nint start, nuint length, [Out] byte[] pages);

    [DllImport("libc", EntryPoint = "mmap")]
    private static extern nint Map(nint start, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc", EntryPoint = "munmap")]
    private static extern int Unmap(nint start, nuint length);
}
