/*
 * Holds a bitmap as a photo that can be encoded, and makes such a bitmap by reading pixels back
 * from OpenGL. Read takes only the size from the surface; the pixels come from whichever
 * framebuffer is bound.
 */
using Pennypaws.Desktop.Graphics;
using Pennypaws.Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pennypaws.Desktop.Rendering;

internal sealed class BitmapPhoto(SKBitmap bitmap) : Photo(bitmap.Width, bitmap.Height)
{
    /// <summary>Reads back the surface that was drawn into last, upright and opaque.</summary>
    public static unsafe SKBitmap Read(GL gl, Surface surface)
    {
        var (width, height) = (surface.Color.Width, surface.Color.Height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = (uint*)bitmap.GetPixels();
        // OpenGL counts rows from the bottom and the bitmap from the top: of 10 rows, row 0 lands
        // in row 9.
        for (var y = 0; y < height; y++)
            gl.ReadPixels(0, y, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels + (height - 1 - y) * width);
        // Alpha is the highest byte of each little-endian pixel.
        for (var i = 0; i < width * height; i++) pixels[i] |= 0xFF000000;
        return bitmap;
    }

    public override byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public override byte[] ToJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
