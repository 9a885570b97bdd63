using System.Runtime.InteropServices;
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
        (delegate* unmanaged[Cdecl]<void*, nuint, int, int, int, nint, void*>)Find("mmap");

    private static readonly delegate* unmanaged[Cdecl]<void*, nuint, int> Unmap =
        (delegate* unmanaged[Cdecl]<void*, nuint, int>)Find("munmap");

    /// <summary>Premultiplied RGBA, all clear.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = (nuint)info.BytesSize64;
        if (Map is null || Unmap is null || info.BytesSize64 < SmallestMapped) return new SKBitmap(info);

        var pages = Map(null, bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
        if (pages == (void*)-1) return new SKBitmap(info);

        var bitmap = new SKBitmap();
        if (bitmap.InstallPixels(info, (nint)pages, info.RowBytes, (address, _) => Unmap((void*)address, bytes))) return bitmap;

        bitmap.Dispose();
        Unmap(pages, bytes);
        return new SKBitmap(info);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var handle) &&
        NativeLibrary.TryGetExport(handle, function, out var address)
            ? address
            : 0;
}
