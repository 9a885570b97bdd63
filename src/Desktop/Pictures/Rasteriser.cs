using System.Runtime.CompilerServices;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Pennypaws.Desktop.Pictures;

/// <summary>A texture at a size in pixels.</summary>
internal readonly record struct Raster(Texture Texture, int Width, int Height);

/// <summary>Turns vector art into premultiplied RGBA pixels, top row first.</summary>
public static class Rasteriser
{
    // Reading a document costs as much as drawing it at the size of a button, so each is read once and drawn at any size.
    private static readonly ConditionalWeakTable<Sprite, Lazy<SKPicture>> Read = [];

    /// <summary>Art that cannot be read is logged and comes out blank.</summary>
    /// <param name="margin">Extra pixels on every side, which repeat the edge so that nothing bleeds in from a neighbour.</param>
    public static SKBitmap Draw(Texture texture, int width, int height, int margin = 0)
    {
        var bitmap = PixelMemory.NewBitmap(width + 2 * margin, height + 2 * margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        try
        {
            if (texture is Sprite sprite) Draw(canvas, sprite, width, height);
            else if (texture is StrokedPath stroke) Draw(canvas, stroke, width, height);
        }
        catch (Exception exception)
        {
            Log.Error($"The picture '{texture.Name}' cannot be drawn: {exception.Message}");
        }

        RepeatEdges(bitmap, margin);
        return bitmap;
    }

    /// <summary>
    /// The first SVG costs as much as a hundred later ones, which is best paid while the window opens. Then the shipped
    /// sprites are read, one at a time, so that a screen that first opens has only to draw them.
    /// </summary>
    public static void WarmUpInBackground() => Task.Run(WarmUp);

    /// <summary>The same on the caller's thread; it says how many documents it has read.</summary>
    internal static int WarmUp()
    {
        Draw(new Sprite("WarmUp", Vector2.One, """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
              <linearGradient id="a"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
              <g transform="rotate(9)" stroke="#000" fill="url(#a)"><path d="M0 0q4 0 4 4z"/><rect width="4" height="4" rx="1"/></g>
            </svg>
            """), 8, 8).Dispose();
        var read = 0;
        foreach (var name in Sprites.Names)
        {
            try
            {
                _ = PictureOf(Sprites.Get(name));
                read++;
            }
            catch (FormatException)
            {
                // What cannot be read is said when it is drawn.
            }
            catch (Exception exception)
            {
                Log.Error($"The sprite '{name}' cannot be read: {exception.Message}");
            }
        }

        return read;
    }

    /// <summary>Draws on every processor, the tallest first.</summary>
    internal static IEnumerable<(Raster Raster, SKBitmap Bitmap)> DrawAll(IEnumerable<Raster> rasters, int margin = 0)
    {
        var all = rasters.OrderByDescending(raster => raster.Height).ToArray();
        var bitmaps = new SKBitmap[all.Length];
        Parallel.For(0, all.Length, i => bitmaps[i] = Draw(all[i].Texture, all[i].Width, all[i].Height, margin));
        return all.Zip(bitmaps);
    }

    internal static unsafe Span<uint> PixelsOf(SKBitmap bitmap) => new((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);

    private static void Draw(SKCanvas canvas, Sprite sprite, int width, int height)
    {
        var picture = PictureOf(sprite);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>The drawing that a document describes, kept as long as its sprite. A document that cannot be read throws.</summary>
    private static SKPicture PictureOf(Sprite sprite) => Read.GetValue(sprite, static sprite => new Lazy<SKPicture>(() =>
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg) ?? throw new FormatException("It is not an SVG document.");

        // Recorded again, the drawing outlives the document's model, which is the larger of the two.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    })).Value;

    private static void Draw(SKCanvas canvas, StrokedPath stroke, int width, int height)
    {
        using var path = SKPath.ParseSvgPathData(stroke.Path) ?? throw new FormatException("It is not an SVG path.");
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = stroke.StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(width / stroke.Bounds.Width, height / stroke.Bounds.Height);
        canvas.Translate(-stroke.Bounds.X, -stroke.Bounds.Y);
        canvas.DrawPath(path, pen);
    }

    private static void RepeatEdges(SKBitmap bitmap, int margin)
    {
        var pixels = PixelsOf(bitmap);
        var (width, height) = (bitmap.Width, bitmap.Height);
        for (var y = margin; y < height - margin; y++)
        {
            var row = pixels.Slice(y * width, width);
            row[..margin].Fill(row[margin]);
            row[^margin..].Fill(row[^(margin + 1)]);
        }

        for (var y = 0; y < margin; y++)
        {
            pixels.Slice(margin * width, width).CopyTo(pixels[(y * width)..]);
            pixels.Slice((height - margin - 1) * width, width).CopyTo(pixels[((height - y - 1) * width)..]);
        }
    }
}
