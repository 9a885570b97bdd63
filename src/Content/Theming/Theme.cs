using Pennypaws.Engine.Text;

namespace Pennypaws.Content.Theming;

/// <summary>The colours, text styles and measures that every view shares; for chrome, see <see cref="Tone"/>.</summary>
public static class Theme
{
    /// <summary>The strip along the bottom of every screen that a banner covers: 50 dp at 420 dpi.</summary>
    public const float BannerHeight = 132;

    public const float PopupWidth = 920;

    /// <summary>The room for content across a popup.</summary>
    public const float ContentWidth = 780;

    /// <summary>The usual space between widgets.</summary>
    public const float Gap = 28;

    /// <summary>What a medium rectangle covers: 300 by 250 dp at 420 dpi.</summary>
    public static Vector2 MediumRectangle { get; } = new(788, 657);

    public static Vector2 ButtonSize { get; } = new(500, 150);

    public static Color Ink { get; } = Color.Hex("5B3358");
    public static Color SoftInk { get; } = Color.Hex("94708C");
    public static Color Shade { get; } = Color.Hex("2A1240C4");
    public static Color Sunlight { get; } = Color.Hex("FFD95E");

    /// <summary>Golden capitals that stand on their own, over the scenery or the dimmer.</summary>
    public static TextStyle Headline { get; } = Outlined(112) with { Gradient = (Color.Hex("FFFBD0"), Color.Hex("FFC531")) };

    /// <summary>A sum that the player wins.</summary>
    public static TextStyle Amount { get; } = Headline with { Size = 104 };

    // White with an outline: legible on anything.
    public static TextStyle Title { get; } = Outlined(78);
    public static TextStyle ButtonText { get; } = Outlined(68);
    public static TextStyle Caption { get; } = Outlined(50);
    public static TextStyle Tag { get; } = Outlined(36);

    // Ink: for cream surfaces.
    public static TextStyle Heading { get; } = new(64, Ink);
    public static TextStyle Body { get; } = new(48, Ink);
    public static TextStyle Note { get; } = new(38, SoftInk);

    private static TextStyle Outlined(float size) => new(size, Color.White) { Outline = Ink, Shadow = Ink, ShadowDrop = 0.05f };
}
