/*
 * Scales pictures down into a grid of equal cells on a white page and saves that as one picture;
 * the first file sets the cells' shape, so the list must not be empty.
 */
using SkiaSharp;

namespace Pennypaws.Playtest.Capture;

/// <summary>Many pictures of one size on one page, in reading order.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 2000;
    private const int Gap = 6;

    public static void Save(IReadOnlyList<string> files, string path)
    {
        var first = SKBitmap.DecodeBounds(files[0]);
        // Ten files give ceil(sqrt(20)) = 5 columns and 2 rows; three files give 3 columns, since
        // the minimum of 4 yields to the file count.
        var columns = Math.Min(files.Count, Math.Max(4, (int)Math.Ceiling(Math.Sqrt(files.Count * 2))));
        var rows = (files.Count + columns - 1) / columns;
        // Pictures are not enlarged. With 5 columns, one of 540x960 becomes 394x700.
        var width = Math.Min(first.Width, PageWidth / columns - Gap);
        var height = width * first.Height / first.Width;

        // The last column and row need no gap after them: 5 * 400 - 6 = 1994 pixels wide.
        using var page = new SKBitmap(columns * (width + Gap) - Gap, rows * (height + Gap) - Gap);
        using var canvas = new SKCanvas(page);
        canvas.Clear(SKColors.White);
        foreach (var (index, file) in files.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            var cell = SKRect.Create(index % columns * (width + Gap), index / columns * (height + Gap), width, height);
            canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        Studio.Save(page, path);
    }
}
