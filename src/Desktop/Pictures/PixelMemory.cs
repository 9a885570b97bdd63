using Pennypaws.Desktop.Windowing;
using SkiaSharp;

namespace Pennypaws.Desktop.Pictures;

/// <summary>
/// Room for the pixels of a picture that is drawn, uploaded and freed. On Linux a large one has pages of its own, which
/// go back to the system as it is freed; from the C heap it would leave a hole among the blocks that the thread that drew
/// it keeps, and those stay resident.
/// </summary>
public static unsafe class PixelMemory
{
    // Below this, a picture costs less in the heap than mapping, faulting in and unmapping its pages would.
    private const long SmallestMapped = 64 << 10;

    private const int ReadAndWrite = 0x1 | 0x2;
    private const int PrivateAndAnonymous = 0x02 | 0x20;

    private static readonly delegate* unmanaged[Cdecl]<void*, nuint, int, int, int, nint, void*> Map =
        (delegate* unmanaged[Cdecl]<void*, nuint, int, int, int, nint, void*>)LinuxLibraries.Find("mmap");

    private static readonly delegate* unmanaged[Cdecl]<void*, nuint, int> Unmap =
        (delegate* unmanaged[Cdecl]<void*, nuint, int>)LinuxLibraries.Find("munmap");

    /// <summary>Gives a bitmap pixels that it does not own, and says whether it took them.</summary>
    /// <param name="release">Called once the bitmap has no use for the pixels, and at once if it did not take them.</param>
    internal delegate bool Installer(SKBitmap bitmap, SKImageInfo info, nint pixels, SKBitmapReleaseDelegate release);

    /// <summary>Premultiplied RGBA, all clear.</summary>
    public static SKBitmap NewBitmap(int width, int height) => NewBitmap(width, height, InstallPixels);

    internal static SKBitmap NewBitmap(int width, int height, Installer install)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = (nuint)info.BytesSize64;
        if (Map is null || Unmap is null || info.BytesSize64 < SmallestMapped) return new SKBitmap(info);

        var pages = Map(null, bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
        if (pages == (void*)-1) return new SKBitmap(info);

        // The release unmaps the pages, also when the bitmap refuses them: unmapping them again here could take away a
        // mapping that another thread has just been given at the same address.
        var bitmap = new SKBitmap();
        if (install(bitmap, info, (nint)pages, (address, _) => Unmap((void*)address, bytes))) return bitmap;

        bitmap.Dispose();
        return new SKBitmap(info);
    }

    private static bool InstallPixels(SKBitmap bitmap, SKImageInfo info, nint pixels, SKBitmapReleaseDelegate release) =>
        bitmap.InstallPixels(info, pixels, info.RowBytes, release);
}
