/*
 * Holds text helpers: rich-text colouring, which gets its hex digits from ColorExtensions, and a
 * change to snake case that decides letter by letter where a word starts.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pennypaws.Framework.Extensions;

public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    /// <summary>Wraps a text in a rich-text colour tag.</summary>
    public static string WithColor(this string str, Color color) => $"<color=#{ColorExtensions.ToHex(color)}>{str}</color>";
}

public static class ColorExtensions
{
    /// <summary>RRGGBBAA, where the colour's own method leaves the alpha out.</summary>
    public static string ToHex(Color color) =>
        $"{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}{Channel(color.A):X2}";

    /// <summary>
    /// Truncates, so 0.5 gives 127, or 7F; the mask keeps the result to two digits.
    /// </summary>
    private static int Channel(float value) => (int)(value * 255) & 0xFF;
}

public static class StringExtension
{
    /// <summary>"Level2Start" becomes "level_2_start".</summary>
    public static string ToSnakeCase(this string text) =>
        string.Concat(text.Select((letter, i) => StartsWord(text, i) ? $"_{letter}" : $"{letter}")).ToLowerInvariant();

    /// <summary>
    /// A digit starts a word only after a non-digit, but each capital does: "Level12" gives
    /// "level_12", "HTTPGet" gives "h_t_t_p_get".
    /// </summary>
    private static bool StartsWord(string text, int i) =>
        i > 0 && (char.IsUpper(text[i]) || (char.IsDigit(text[i]) && !char.IsDigit(text[i - 1])));
}
