using System.Globalization;

namespace Pennypaws.Engine.Text;

/// <summary>A character or an inline sprite, with what the tags around it say.</summary>
/// <param name="Scale">Its size as a multiple of the font size.</param>
/// <param name="Sprite">The number of the inline sprite that it stands for, if it is one.</param>
public readonly record struct TextSymbol(char Character, float Scale, Color? Color, int? Sprite = null);

/// <summary>
/// Reads the tags &lt;color=#RRGGBB&gt;, &lt;size=120%&gt;, &lt;size=48&gt; and &lt;sprite=0&gt;. The face has one weight,
/// so &lt;b&gt;, &lt;i&gt; and &lt;u&gt; are dropped. Anything else between angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    private const char SpriteMark = '\uFFFC';

    private readonly List<TextSymbol> symbols = [];
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];

    public IReadOnlyList<TextSymbol> Symbols => symbols;

    public void Read(ReadOnlySpan<char> text, float fontSize)
    {
        symbols.Clear();
        colors.Clear();
        scales.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && Obey(text.Slice(i + 1, tagLength - 1), fontSize)) i += tagLength;
            else if (text[i] != '\r' && !char.IsLowSurrogate(text[i])) Add(text[i]);
        }
    }

    private bool Obey(ReadOnlySpan<char> tag, float fontSize)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim(" \"");
        switch ((equals < 0 ? tag : tag[..equals]).TrimEnd())
        {
            case "color" when Color.TryParseHex(value, out var color):
                colors.Push(color);
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0:
                scales.Push(size / (value.EndsWith('%') ? 100 : fontSize));
                return true;
            case "sprite" when int.TryParse(value, CultureInfo.InvariantCulture, out var sprite):
                Add(SpriteMark, sprite);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            case "b" or "/b" or "i" or "/i" or "u" or "/u":
                return true;
            default:
                return false;
        }
    }

    private void Add(char character, int? sprite = null) => symbols.Add(new TextSymbol(
        character, scales.TryPeek(out var scale) ? scale : 1, colors.TryPeek(out var color) ? color : null, sprite));
}
