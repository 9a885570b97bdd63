using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.UI;

/// <summary>Cuts a sprite that covers an area into quads. Parts of the area are given in fractions of it, with y up.</summary>
internal readonly struct SpritePainter(QuadList quads, Sprite? sprite, Rect area, Color color, BlendMode blend, Matrix4x4 toWorld)
{
    public void Stretched(Rect part) => Add(Place(part), part, area.Size);

    /// <summary>A part is drawn as a smaller whole, so that a bar keeps its round ends as it fills.</summary>
    public void Sliced(Rect part, float borderScale)
    {
        var (border, natural, rect) = (sprite!.Border, sprite.Size, Place(part));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var borders = Vector2.Max(low + high, Vector2.One);

        // Corners that do not fit shrink both ways alike and stay round; only a nearly empty bar is squeezed.
        var room = area.Size / borders;
        var scale = Vector2.Min(new Vector2(MathF.Min(borderScale, MathF.Min(room.X, room.Y))), rect.Size / borders);
        ReadOnlySpan<Vector2> places = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / natural, Vector2.One - high / natural, Vector2.One];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Cell(places, column, row);
                if (!cell.IsEmpty) Add(cell, Cell(cuts, column, row), natural * borderScale);
            }
        }
    }

    /// <summary>A fan of triangles, one for each eighth of the turn, so that none has to go round a corner.</summary>
    public void Sector(float turns, bool isAnticlockwise)
    {
        var direction = isAnticlockwise ? -1 : 1;
        for (var from = 0f; from < turns; from += 0.125f)
        {
            var end = Corner(OnEdge(MathF.Min(from + 0.125f, turns) * direction));
            quads.Add(new Quad
            {
                Texture = sprite,
                RasterSize = area.Size,
                Blend = blend,
                BottomLeft = Corner(new Vector2(0.5f)),
                BottomRight = end,
                TopRight = end,
                TopLeft = Corner(OnEdge(from * direction)),
            });
        }
    }

    private static Vector2 OnEdge(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private QuadCorner Corner(Vector2 point) =>
        new(Vector3.Transform((area.Min + area.Size * point).WithZ(0), toWorld), new Vector2(point.X, 1 - point.Y), color);

    private Rect Place(Rect part) => new(area.Min + area.Size * part.Min, area.Size * part.Size);

    private void Add(Rect rect, Rect source, Vector2 rasterSize)
    {
        var uv = source with { Y = 1 - source.Max.Y };
        quads.Add(Quad.Of(sprite, rect, uv, color, toWorld) with { RasterSize = rasterSize, Blend = blend });
    }
}
