using Pennypaws.Engine.Text;

namespace Pennypaws.Content.Theming;

/// <summary>The four shades that one piece of chrome is painted in.</summary>
/// <param name="Light">The top of the face.</param>
/// <param name="Base">The bottom of the face.</param>
/// <param name="Lip">The edge that shows under the face.</param>
/// <param name="Line">The outline, also of the text on it.</param>
public sealed record Tone(Color Light, Color Base, Color Lip, Color Line)
{
    public static Tone Green { get; } = Of("A6F06B", "4FC74E", "2F9A44", "24683A");
    public static Tone Blue { get; } = Of("8FDAFF", "4AA5F0", "3580D2", "27508F");
    public static Tone Gold { get; } = Of("FFE873", "FFB92E", "E08A12", "8F4E12");
    public static Tone Orange { get; } = Of("FFC45C", "FF9238", "DB6A22", "96431A");
    public static Tone Pink { get; } = Of("FFA6C0", "FF6F96", "DA4676", "9A2A56");
    public static Tone Red { get; } = Of("FF9A8A", "F5565A", "C93648", "80233A");
    public static Tone Purple { get; } = Of("B9A2FF", "8A6CF0", "6448C4", "4A2F80");
    public static Tone Teal { get; } = Of("8CEFDC", "3CC4B2", "25968F", "1A5F6B");
    public static Tone Grey { get; } = Of("DAD3E3", "B1A7C0", "8D82A0", "625674");

    /// <summary>Cards, trays and pills.</summary>
    public static Tone Cream { get; } = Of("FFFDF7", "FFEDD4", "E3BA94", "5B3358");

    /// <summary>A card that calls for attention: affordable, chosen, today's.</summary>
    public static Tone Butter { get; } = Of("FFFFE6", "FFF0A8", "F0BC4A", "5B3358");

    /// <summary>Large surfaces: the panel under the board, the frame of a popup.</summary>
    public static Tone Violet { get; } = Of("9B7BEA", "6F52C9", "57369E", "3F2470");

    /// <summary>A hollow in a cream surface.</summary>
    public static Tone Sand { get; } = Of("F0D2B0", "F8E0C2", "DDB48E", "B98A66");

    /// <summary>A hollow that is lit up.</summary>
    public static Tone Mint { get; } = Of("D2F7A8", "E9FFCC", "7FCF5A", "4FA644");

    /// <summary>The empty part of a bar, and toasts.</summary>
    public static Tone Plum { get; } = Of("5B3358", "6E4470", "43213F", "43213F");

    /// <summary>The empty part of a bar that lies on cream, or that should not draw the eye.</summary>
    public static Tone Mauve { get; } = Of("A583A2", "B898B2", "8A6686", "5B3358");

    /// <summary>White letters to go on this tone.</summary>
    public TextStyle Text(float size) => new(size, Color.White) { Outline = Line, Shadow = Line, ShadowDrop = 0.05f };

    private static Tone Of(string light, string body, string lip, string line) =>
        new(Color.Hex(light), Color.Hex(body), Color.Hex(lip), Color.Hex(line));
}
