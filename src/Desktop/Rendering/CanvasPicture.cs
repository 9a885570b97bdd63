/*
 * Gathers the quads of the canvases each frame, notes a fingerprint of each over the area it
 * covers, and repaints only the areas whose fingerprints have changed. The rest of the surface
 * keeps its pixels from earlier frames. Gather fills the quads and their placements in step, and
 * Patch relies on equal indices in both.
 */
using System.Runtime.CompilerServices;
using Pennypaws.Desktop.Graphics;
using Pennypaws.Desktop.Pictures;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Silk.NET.OpenGL;

namespace Pennypaws.Desktop.Rendering;

/// <summary>All the canvases as one see-through picture, kept from frame to frame and redrawn where it changes.</summary>
internal sealed class CanvasPicture(GL gl, TextureStore textures, QuadPainter painter) : IDisposable
{
    private readonly QuadList quads = new();
    private readonly List<(Region Region, PixelRect Clip, PixelRect Area)> placements = [];
    private readonly Cover cover = new();
    private Surface? picture;
    private TileWatcher tiles = new(default);
    private uint frame;

    public bool IsBlank => placements.Count == 0;

    /// <summary>How many rows, from the bottom, hide all that lies behind them.</summary>
    public int SolidRows { get; private set; }

    public GpuTexture Draw(in ScreenFit window)
    {
        // The picture has no margins, so the window's area is moved to the origin.
        var fit = window with { Area = new PixelRect(window.Area.Width, window.Area.Height) };
        if (picture?.Bounds != fit.Area)
        {
            Dispose();
            (picture, tiles) = (new Surface(gl, fit.Area.Width, fit.Area.Height, hasDepth: false), new TileWatcher(fit.Area));
            picture.Color.StopSmoothing();
        }

        // Gathering comes first, as it fills both the cover and the tiles that are read next.
        Gather(fit);
        // The area starts at row 0, so its raised bottom is also a count: solid rows 0 to 199 give
        // 200.
        SolidRows = cover.Uncovered(fit.Area).Bottom;
        foreach (var area in tiles.TakeChanges()) Patch(area);
        picture.Open(fit.Area);
        painter.FlushOnScreen();
        return picture.Color;
    }

    public void Dispose() => picture?.Dispose();

    private void Gather(in ScreenFit fit)
    {
        frame++;
        quads.Clear();
        cover.Clear();
        placements.Clear();
        Canvas.DrawAll(quads);
        // OnCanvas expects prepared quads, so the whole list is prepared before the loop.
        textures.PrepareForCanvas(quads.Quads);
        foreach (ref readonly var quad in quads.Quads)
        {
            var clip = quad.Clip is { } rect ? fit.ToPixels(rect) : fit.Area;
            var (region, area) = (textures.OnCanvas(quad), fit.PixelsUnder(quad).Intersect(clip));
            placements.Add((region, clip, area));
            tiles.Note(area, Fingerprint(quad, clip));
            if (quad.Texture is not StrokedPath) cover.Add(fit.ToPixels(Cover.SolidPartOf(quad, region.Solid)).Intersect(clip));
        }
    }

    /// <summary>
    /// The texture counts by identity, not by its pixels. A render target can change while its quad
    /// stays the same, so the frame number makes its fingerprint differ from frame to frame.
    /// </summary>
    private ulong Fingerprint(in Quad quad, PixelRect clip) => TileWatcher.Fingerprint((
        quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft, quad.RasterSize, quad.Blend, clip,
        (RuntimeHelpers.GetHashCode(quad.Texture), quad.Texture is RenderTarget ? frame : 0)));

    private void Patch(PixelRect area)
    {
        // Drawn as opaque, the clear colour replaces the old pixels instead of blending with them;
        // the quads then follow in their order.
        painter.AddScreenful(textures.InWorld(null), area, Color.Clear, isOpaque: true);
        for (var i = 0; i < placements.Count; i++)
        {
            var placed = placements[i];
            if (placed.Area.Overlaps(area)) painter.Add(quads.Quads[i], placed.Region, placed.Clip.Intersect(area));
        }
    }
}
