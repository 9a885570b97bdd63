/*
 * Holds a colour as four floats, reads and writes it as hex text, and blends or multiplies it
 * channel by channel. The constructor does not check the range of a channel; ToHex clamps it.
 */
using System.Globalization;

namespace Pennypaws.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // The length is checked first because the parser would also take shorter numbers such as
        // FFF.
        if (text.Length is not (6 or 8) ||
            !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Six digits move up to make room for an opaque alpha: FF8000 becomes FF8000FF, which
        // gives 1, 0.502, 0 and 1.
        if (text.Length == 6) bits = bits << 8 | 0xFF;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>RRGGBB, without the alpha.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding a half rounds to the nearest byte, as the cast cuts off the fraction: 0.5 gives 128,
    /// or 80 in hex.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(MathX.Clamp01(channel) * 255 + 0.5f);
}
