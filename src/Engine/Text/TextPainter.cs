/*
 * Draws an arranged text back to front: Paint walks the symbols for the shadow, again for the
 * outline, and last for fills and inline sprites. It reads the layout's current symbols and font
 * size, so the layout has to be arranged first. Glyphs of every layer end in PaintBand, which
 * turns the typeface's downward y into the layout's upward y, while sprites take their own way
 * through PaintSprite.
 */
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.Text;

/// <summary>Turns a laid-out text into quads.</summary>
/// <param name="toWorld">From the layout's space, whose origin is the top left corner of the box.</param>
internal readonly struct TextPainter(QuadList quads, TextLayout layout, Matrix4x4 toWorld)
{
    /// <summary>Layer by layer, so that no letter's outline covers its neighbour. The colour's alpha fades every layer.</summary>
    public void Paint(TextStyle style, Color color, IReadOnlyList<Sprite> sprites)
    {
        // White with only the alpha set, so multiplying by it fades shadow, outline, tagged
        // letters and sprites without tinting them.
        var fade = Color.White.WithAlpha(color.A);
        if (style.Shadow is { } shadow)
            PaintBacking(shadow * fade, style.Outline is not null, style.ShadowDrop * layout.FontSize);
        if (style.Outline is { } outline) PaintBacking(outline * fade, isOutlined: true, drop: 0);

        for (var i = 0; i < layout.Symbols.Count; i++)
        {
            var placed = layout.Symbols[i];
            if (placed.Symbol.Sprite is { } number)
            {
                // A number outside the list paints nothing, but the layout has already kept the
                // room, so a gap stays.
                if (number >= 0 && number < sprites.Count) PaintSprite(placed, sprites[number], fade);
                continue;
            }

            var fill = Typeface.Default[placed.Symbol.Character].Fill;
            // A colour tag wins over both gradient and label colour, and takes only the fade from
            // the latter.
            if (placed.Symbol.Color is { } tagged) PaintWhole(placed, fill, tagged * fade);
            else if (style.Gradient is var (top, bottom)) PaintGradient(placed, fill, top * color, bottom * color);
            else PaintWhole(placed, fill, color);
        }
    }

    private void PaintBacking(Color color, bool isOutlined, float drop)
    {
        for (var i = 0; i < layout.Symbols.Count; i++)
        {
            var placed = layout.Symbols[i];
            if (placed.Symbol.Sprite is not null) continue;
            var glyph = Typeface.Default[placed.Symbol.Character];
            var dropped = placed with { Origin = placed.Origin - new Vector2(0, drop) };
            PaintWhole(dropped, isOutlined ? glyph.Outline : glyph.Fill, color);
        }
    }

    private void PaintWhole(PlacedSymbol placed, StrokedPath shape, Color color) =>
        PaintBand(placed, shape, shape.Bounds.Y, shape.Bounds.Max.Y, color, color);

    private void PaintGradient(PlacedSymbol placed, StrokedPath shape, Color top, Color bottom)
    {
        // Three strips that meet at 0 and 70 units: only the capitals' height blends, while what
        // rises above or hangs below keeps a flat end colour.
        PaintBand(placed, shape, shape.Bounds.Y, 0, top, top);
        PaintBand(placed, shape, 0, Typeface.Baseline, top, bottom);
        PaintBand(placed, shape, Typeface.Baseline, shape.Bounds.Max.Y, bottom, bottom);
    }

    /// <summary>Paints the strip of a glyph between two heights, which are in the typeface's units.</summary>
    private void PaintBand(PlacedSymbol placed, StrokedPath shape, float from, float to, Color top, Color bottom)
    {
        var bounds = shape.Bounds;
        // The lower left corner, as y is up here: a strip down to 114 starts 70 - 114 = -44 units,
        // below the baseline. Half the letter gap goes to the left of the glyph.
        var corner = placed.Origin + new Vector2(bounds.X + Typeface.LetterGap / 2, Typeface.Baseline - to) * placed.Unit;
        var uv = new Rect(0, (from - bounds.Y) / bounds.Height, 1, (to - from) / bounds.Height);
        var quad = Quad.Of(shape, new Rect(corner, new Vector2(bounds.Width, to - from) * placed.Unit), uv, bottom, toWorld);
        // The size of the whole shape even for a strip, since uv picks the strip out of the whole.
        quad.RasterSize = bounds.Size * placed.Unit;
        quad.TopLeft = quad.TopLeft with { Color = top };
        quad.TopRight = quad.TopRight with { Color = top };
        quads.Add(quad);
    }

    private void PaintSprite(PlacedSymbol placed, Sprite sprite, Color color)
    {
        var side = TextLayout.SpriteSide * placed.Unit;
        // The longer side fills the square and the other keeps its proportion: 200 by 100 in a
        // side of 60 gives 60 by 30.
        var size = sprite.Size * side / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var center = placed.Origin + new Vector2(side, Typeface.Baseline * placed.Unit) / 2;
        var quad = Quad.Of(sprite, new Rect(center - size / 2, size), new Rect(0, 0, 1, 1), color, toWorld);
        quads.Add(quad with { RasterSize = size });
    }
}
