using SkiaSharp;

namespace Pennypaws.Desktop.Pictures;

internal static class Solidity
{
    /// <summary>
    /// An opaque part of a picture, in its own coordinates from 0 to 1: as wide as the run through its middle, and as
    /// high as that whole run stays opaque.
    /// </summary>
    public static Rect SolidPartOf(SKBitmap bitmap, int margin)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        bool IsSolid(int y, int from, int to) =>
            !Rasteriser.PixelsOf(bitmap)[(y * width + from)..(y * width + to)].ContainsAnyInRange(0u, 0xFEFFFFFF);

        var (left, right, top, bottom) = (width / 2, width / 2 + 1, height / 2, height / 2 + 1);
        if (!IsSolid(top, left, right)) return default;
        while (left > 0 && IsSolid(top, left - 1, left)) left--;
        while (right < width && IsSolid(top, right, right + 1)) right++;
        while (top > 0 && IsSolid(top - 1, left, right)) top--;
        while (bottom < height && IsSolid(bottom, left, right)) bottom++;

        // Smooth sampling mixes the outermost pixels with their neighbours.
        var size = new Vector2(width, height) - new Vector2(2 * margin);
        return Rect.Between(
            new Vector2(left + 1 - margin, top + 1 - margin) / size, new Vector2(right - 1 - margin, bottom - 1 - margin) / size);
    }
}
