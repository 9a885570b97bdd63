/*
 * Loads the glyph table once, when Default is first used, and then answers lookups of shapes,
 * advances and kerning from two dictionaries. Rows are read in order, and a later row for the same
 * character or pair replaces the earlier one. Each traced character gets a fill and an outline
 * from the same path, which differ only in stroke width and name.
 */
using System.Globalization;
using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.Text;

/// <summary>A character's shape, in the typeface's units: y runs down from the top of the capitals.</summary>
public sealed record Glyph(float Width, StrokedPath Fill, StrokedPath Outline)
{
    public float Advance => Width + Typeface.LetterGap;
}

/// <summary>The game's rounded display face, read from a table of centre-line paths.</summary>
public sealed class Typeface
{
    /// <summary>How many of the table's units a font size spans.</summary>
    public const float UnitsPerEm = 120;

    internal const float Baseline = 70;
    public const float LineHeight = 138;
    internal const float LetterGap = 25;
    internal const float SpaceWidth = 30;

    private const float FillStroke = 17;
    private const float OutlineStroke = 37;
    private const float Margin = 24;
    private const float Highest = -30;
    private const float Lowest = 114;

    /// <summary>
    /// Lazy also keeps an exception from this function, so a table that fails to load fails again
    /// on each use.
    /// </summary>
    private static readonly Lazy<Typeface> Shipped =
        new(() => new Typeface(File.ReadLines(Path.Combine(HostSetup.ShippedResourceFolder, "Fonts", "glyphs.tsv"))));

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly Dictionary<(char, char), float> kerning = [];

    private Typeface(IEnumerable<string> table)
    {
        foreach (var line in table)
        {
            switch (line.Split('\t'))
            {
                // The original's row has to come earlier, or the lookup throws. Borrowers share
                // its Glyph but not its kerning, which is looked up by character.
                case ["like", [var original], var borrowers]:
                    foreach (var borrower in borrowers) glyphs[borrower] = glyphs[original];
                    break;
                // One change for many pairs: "-8" with "AV LT" sets both to -8. Pairs are split at
                // single spaces, so a doubled space gives an empty pair and throws.
                case ["kern", var change, var pairs]:
                    foreach (var pair in pairs.Split(' ')) kerning[(pair[0], pair[1])] = Number(change);
                    break;
                // The one-character first field keeps this apart from the keyword rows. Rows of
                // any other form are skipped.
                case [[var character], var width, var path]:
                    glyphs[character] = Trace(character, Number(width), path);
                    break;
            }
        }
    }

    public static Typeface Default => Shipped.Value;

    /// <summary>A character that the face lacks is drawn as a question mark.</summary>
    public Glyph this[char character] => glyphs.GetValueOrDefault(character) ?? glyphs['?'];

    public bool HasGlyph(char character) => char.IsWhiteSpace(character) || glyphs.ContainsKey(character);

    internal float Kerning(char left, char right) => kerning.GetValueOrDefault((left, right));

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Glyph Trace(char character, float width, string path)
    {
        // Fill and outline share these bounds so that they line up when painted. The margin of 24
        // has to exceed half the outline stroke, 18.5, or edges would be cut off.
        var bounds = new Rect(-Margin, Highest, width + 2 * Margin, Lowest - Highest);
        return new Glyph(
            width,
            new StrokedPath($"Glyph {character}", path, FillStroke, bounds),
            new StrokedPath($"Outline {character}", path, OutlineStroke, bounds));
    }
}
