/*
 * Draws the face as small grids of quads that follow the front of the skull. CatRig sets
 * Expression as it shows a pose, Update runs the blink timer, and Draw combines the two to choose
 * regions of the skin and their sizes. Lay splits each region into pieces and asks DepthAt how far
 * forward every corner must be.
 */
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Cat;

/// <summary>Eyes, brows and mouth, cut from the skin that the cat wears and laid over its head. It blinks by itself.</summary>
public sealed class CatFace(Material fur) : QuadRenderer
{
    private const float BlinkSeconds = 0.18f;
    private const int Columns = 41;
    private const int Rows = 27;
    private const float Spacing = 0.05f;
    private const float Lift = 0.02f;

    private static readonly Vector2 Corner = new(-1, -0.7f);

    /// <summary>
    /// Samples the skull row by row from the lower left, covering x from -1 to 1 and y from -0.7 to
    /// 0.6. Lift brings the face just in front of the fur. Corner must stay declared above this,
    /// because static fields are set in the order of the text.
    /// </summary>
    private static readonly float[] Depths =
    [
        .. Enumerable.Range(0, Columns * Rows)
            .Select(i => CatMeshes.Skull.FrontAt(Corner.X + i % Columns * Spacing, Corner.Y + i / Columns * Spacing).Z)
            .Select(depth => MathF.Min(depth, 0) - Lift),
    ];

    /// <summary>
    /// Seconds until the next blink; from 0 down to -BlinkSeconds a blink is under way.
    /// </summary>
    private float untilBlink = 1.7f;

    public Expression Expression { get; set; }

    public override void Draw(QuadList quads, Camera camera)
    {
        var (eyes, mouth, worry, wide, isCrying) = Expression;
        // Falls from 1 to 0 at half the blink and rises again: at -0.045 seconds it is 0.5, at
        // -0.09 it is 0.
        var openness = untilBlink < 0 ? MathF.Abs(1 + 2 * untilBlink / BlinkSeconds) : 1;
        // Swaps to the shut picture before the open one is squashed too flat. This comes before
        // the size is worked out, so the shut eye is drawn at full height.
        if (eyes == Eyes.Open && openness < 0.45f) eyes = Eyes.Shut;
        // A positive Wide enlarges both directions, a negative one only lowers the height: -0.3
        // gives 0.8 by 0.56.
        var eyeSize = 0.8f * new Vector2(1 + MathF.Max(wide, 0), (1 + wide) * (eyes == Eyes.Open ? openness : 1));
        var light = Color.Lerp((camera.Lighting ?? Atmosphere.Current).Light, Color.White, 0.2f) * fur.Tint;

        for (var side = -1; side <= 1; side += 2)
        {
            // A negative width mirrors the picture for the left eye; open eyes and hearts are
            // drawn the same way round on both sides.
            var flip = new Vector2(eyes is Eyes.Open or Eyes.Hearts ? 1 : side, 1);
            Lay(quads, Coat.Eye(eyes, side < 0), new(side * 0.44f, -0.05f), eyeSize * flip, light, pieces: 5);
            // The brows fade in and are fully opaque from a worry of 0.5.
            var (small, faded) = (new Vector2(side * 0.4f, 0.4f), light.WithAlpha(MathX.Clamp01(worry * 2)));
            if (worry > 0) Lay(quads, Coat.Brow, new(side * 0.36f, 0.3f + 0.08f * worry), small, faded);
            if (isCrying) Lay(quads, Coat.Tear, new(side * 0.58f, -0.33f), small, light);
        }

        Lay(quads, Coat.Mouth(mouth), new(0, -0.44f), new(0.6f, 0.4f), light, pieces: 5);
    }

    protected override void Update()
    {
        untilBlink -= Time.Delta;
        // One blink in five is followed by another after 0.15 seconds.
        if (untilBlink < -BlinkSeconds) untilBlink = Chance.Cosmetic.Value() < 0.2f ? 0.15f : Chance.Cosmetic.Range(2f, 4.5f);
    }

    private static float DepthAt(Vector2 point)
    {
        // Stops short of the last column and row, so the neighbours read below exist: the highest
        // cell is 39, and its neighbour is 40.
        var cell = Vector2.Clamp((point - Corner) / Spacing, Vector2.Zero, new Vector2(Columns - 1.01f, Rows - 1.01f));
        var (i, across, up) = ((int)cell.X + (int)cell.Y * Columns, cell.X % 1, cell.Y % 1);
        float Along(int start) => float.Lerp(Depths[start], Depths[start + 1], across);
        return float.Lerp(Along(i), Along(i + Columns), up);
    }

    /// <summary>Draws a region of the skin in pieces small enough to follow the curve of the head.</summary>
    private void Lay(QuadList quads, Rect region, Vector2 centre, Vector2 size, Color color, int pieces = 3)
    {
        if (fur.MainTexture is not { } skin) return;
        var toWorld = Node.LocalToWorld;
        QuadCorner At(int column, int row)
        {
            var across = new Vector2(column, row) / pieces;
            var point = centre + (across - new Vector2(0.5f)) * size;
            // Rows count upwards but the region's v runs downwards, hence the flip.
            var uv = region.Min + new Vector2(across.X, 1 - across.Y) * region.Size;
            return new QuadCorner(Vector3.Transform(point.WithZ(DepthAt(point)), toWorld), uv, color);
        }

        for (var i = 0; i < pieces * pieces; i++)
        {
            var (x, y) = (i % pieces, i / pieces);
            quads.Add(new Quad
            {
                Texture = skin,
                RasterSize = skin.Size,
                BottomLeft = At(x, y),
                BottomRight = At(x + 1, y),
                TopRight = At(x + 1, y + 1),
                TopLeft = At(x, y + 1),
            });
        }
    }
}
