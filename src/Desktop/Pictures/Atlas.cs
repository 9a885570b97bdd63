using Pennypaws.Desktop.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Pennypaws.Engine.Rendering.Texture;

namespace Pennypaws.Desktop.Pictures;

/// <summary>The canvas's pictures, each rasterised for the size at which it is shown, packed into shared pages.</summary>
internal sealed class Atlas(GL gl) : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestSide = 4000;
    private const int Margin = 1;
    private const int PixelBudget = 24 * PageSide * PageSide;

    // Drawn at twice its size, a picture stays sharp when it lands between pixels. Only large ones cannot afford that.
    private const float LargestDoubledArea = 220 * 220;

    private readonly Dictionary<Raster, (Page Page, Region Region)> entries = [];
    private readonly HashSet<Raster> ordered = [];
    private readonly List<Page> pages = [];
    private long pixelsSinceSweep;

    /// <summary>How many times pictures have been drawn and their pixels freed once they were on a page.</summary>
    public int Batches { get; private set; }

    /// <summary>Pictures whose size keeps changing have filled so many pages that a sweep should not wait.</summary>
    public bool IsCrowded => pixelsSinceSweep > PixelBudget;

    /// <summary>Says that a picture is about to be needed. Those that are missing are then rasterised side by side.</summary>
    public void Order(Texture texture, Vector2 shownSize)
    {
        var raster = RasterFor(texture, shownSize);
        if (!entries.ContainsKey(raster)) ordered.Add(raster);
    }

    /// <summary>Gives a picture that has been ordered.</summary>
    public Region Get(Texture texture, Vector2 shownSize)
    {
        if (ordered.Count > 0) AddOrdered();
        var entry = entries[RasterFor(texture, shownSize)];
        entry.Page.IsUsed = true;
        return entry.Region;
    }

    /// <summary>
    /// Frees the pages from which nothing has been drawn since the last sweep, or all of them if it is crowded.
    /// </summary>
    public void Sweep() => Free(keepUsed: !IsCrowded);

    public void Dispose() => Free(keepUsed: false);

    private static Raster RasterFor(Texture texture, Vector2 shownSize)
    {
        var size = Vector2.Abs(shownSize);
        if (size.X * size.Y <= LargestDoubledArea) size *= 2;
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestSide));
        return new Raster(texture, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
    }

    private void Free(bool keepUsed)
    {
        foreach (var (key, entry) in entries)
        {
            if (!(keepUsed && entry.Page.IsUsed)) entries.Remove(key);
        }

        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var page = pages[i];
            if (!(keepUsed && page.IsUsed))
            {
                page.Texture.Dispose();
                pages.RemoveAt(i);
            }

            page.IsUsed = false;
        }

        pixelsSinceSweep = 0;
    }

    private void AddOrdered()
    {
        foreach (var (raster, bitmap) in Rasteriser.DrawAll(ordered, Margin))
        {
            using (bitmap) entries[raster] = Add(bitmap, raster.Width, raster.Height);
        }

        ordered.Clear();
        Batches++;
    }

    private (Page, Region) Add(SKBitmap bitmap, int width, int height)
    {
        var (page, x, y) = FindRoom(bitmap.Width, bitmap.Height);
        page.Texture.Write(bitmap, x, y);
        var origin = new Vector2(x + Margin, y + Margin) / page.Texture.Size;
        var extent = new Vector2(width, height) / page.Texture.Size;
        return (page, new Region(page.Texture, origin, extent, Solidity.SolidPartOf(bitmap, Margin)));
    }

    private (Page Page, int X, int Y) FindRoom(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Packer.Place(width, height) is var (x, y)) return (page, x, y);
        }

        var isShared = width <= PageSide && height <= PageSide / 2;
        var added = new Page(isShared ? new GpuTexture(gl, PageSide, PageSide) : new GpuTexture(gl, width, height));
        added.Packer.Place(width, height);
        pages.Add(added);
        pixelsSinceSweep += added.Texture.Width * added.Texture.Height;
        return (added, 0, 0);
    }

    private sealed class Page(GpuTexture texture)
    {
        public GpuTexture Texture => texture;
        public ShelfPacker Packer { get; } = new(texture.Width, texture.Height);
        public bool IsUsed { get; set; }
    }
}
