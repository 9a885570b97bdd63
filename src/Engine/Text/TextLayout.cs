namespace Pennypaws.Engine.Text;

/// <summary>A symbol at its place: the left end of its baseline, from the box's top left corner, with y up.</summary>
/// <param name="Unit">The length in pixels of one of the typeface's units.</param>
public readonly record struct PlacedSymbol(TextSymbol Symbol, Vector2 Origin, float Unit);

/// <summary>Breaks a text into lines and places its symbols. It does no work while its input stays the same.</summary>
public sealed class TextLayout
{
    /// <summary>The side of the square that an inline sprite gets, in the typeface's units.</summary>
    internal const float SpriteSide = 126;

    private const float SmallestFontSize = 12;
    private const float Tolerance = 0.01f;

    private readonly RichText richText = new();
    private readonly List<(int Start, int End, float Width, float Scale)> lines = [];
    private readonly List<PlacedSymbol> placed = [];
    private (string Text, float FontSize, TextBox Box)? input;

    /// <summary>Everything but white space, in reading order.</summary>
    public IReadOnlyList<PlacedSymbol> Symbols => placed;

    public int LineCount => lines.Count;
    public Vector2 Size { get; private set; }

    /// <summary>The size that the text came out at, which is less than was asked for if it had to shrink.</summary>
    public float FontSize { get; private set; }

    private float Unit => FontSize / Typeface.UnitsPerEm;

    public TextLayout Arrange(string text, float fontSize, TextBox box)
    {
        if (input == (text, fontSize, box)) return this;
        input = (text, fontSize, box);
        richText.Read(text, fontSize);

        FontSize = fontSize;
        BreakLines(box);
        while (box.ShrinksToFit && FontSize > SmallestFontSize && Overflows(box))
        {
            // Whole sizes only, so that labels share their rasterised glyphs.
            FontSize = MathF.Floor(FontSize * 0.97f);
            BreakLines(box);
        }

        Place(box);
        return this;
    }

    // A single line may use up its leading: only the letters themselves have to fit.
    private bool Overflows(TextBox box) =>
        Size.X > box.Size.X + Tolerance || Size.Y - (Typeface.LineHeight - Typeface.UnitsPerEm) * Unit > box.Size.Y + Tolerance;

    private void BreakLines(TextBox box)
    {
        lines.Clear();
        Size = Vector2.Zero;
        for (var start = 0; start < richText.Symbols.Count;)
        {
            var end = EndOfLine(start, box.Wraps ? box.Size.X + Tolerance : float.PositiveInfinity);
            var (width, scale) = (0f, start == end ? 1f : 0f);
            for (var i = start; i < end; i++)
                (width, scale) = (width + Kerning(i, start) + Advance(i), MathF.Max(scale, richText.Symbols[i].Scale));

            lines.Add((start, end, width, scale));
            Size = new Vector2(MathF.Max(Size.X, width), Size.Y + Typeface.LineHeight * Unit * scale);
            start = end + 1;
        }
    }

    /// <summary>The index of the white space that ends a line. A word is never split, however long.</summary>
    private int EndOfLine(int start, float maxWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < richText.Symbols.Count; i++)
        {
            var character = richText.Symbols[i].Character;
            if (character == '\n') return i;
            width += Kerning(i, start) + Advance(i);
            if (character == ' ') lastSpace = i;
            else if (width > maxWidth && lastSpace > start) return lastSpace;
        }

        return richText.Symbols.Count;
    }

    private void Place(TextBox box)
    {
        placed.Clear();
        var top = -Share(box.Size.Y - Size.Y, box.Lean.Y);
        foreach (var (start, end, width, scale) in lines)
        {
            // The capitals sit in the middle of the line, as most of the game's texts are capitals and digits.
            var baseline = top - (Typeface.LineHeight + Typeface.Baseline) / 2 * Unit * scale;
            var x = Share(box.Size.X - width, box.Lean.X);
            for (var i = start; i < end; i++)
            {
                var symbol = richText.Symbols[i];
                x += Kerning(i, start);
                if (!char.IsWhiteSpace(symbol.Character)) placed.Add(new(symbol, new Vector2(x, baseline), Unit * symbol.Scale));
                x += Advance(i);
            }

            top -= Typeface.LineHeight * Unit * scale;
        }
    }

    private static float Share(float spare, float lean) => float.IsFinite(spare) ? spare * lean : 0;

    private float Advance(int index)
    {
        var symbol = richText.Symbols[index];
        var units = symbol.Sprite is not null ? SpriteSide
            : char.IsWhiteSpace(symbol.Character) ? Typeface.SpaceWidth
            : Typeface.Default[symbol.Character].Advance;
        return units * Unit * symbol.Scale;
    }

    private float Kerning(int index, int lineStart) => index == lineStart
        ? 0
        : Typeface.Default.Kerning(richText.Symbols[index - 1].Character, richText.Symbols[index].Character)
            * Unit * richText.Symbols[index].Scale;
}
