using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Modelling;

/// <summary>The finishes of the world. Each use gets a material of its own, which it may change.</summary>
public static class Materials
{
    public static Material Fur => new() { OutlineWidth = 4.2f, OutlineInk = new(0.38f, 0.2f, 0.23f, 0.85f), Rim = 0.16f };
    public static Material Person => new() { OutlineWidth = 2.8f, OutlineInk = Ink(0.5f), Rim = 0.13f };

    /// <summary>Things near the cat, which it might use.</summary>
    public static Material Prop => new() { OutlineWidth = 3, OutlineInk = Ink(0.35f), Rim = 0.1f };

    public static Material Shiny => Prop with { Gloss = 0.15f };

    /// <summary>Trees, lamps and fences, in the middle distance.</summary>
    public static Material Scenery => new() { OutlineWidth = 2.2f, OutlineInk = Ink(0.1f), Rim = 0.12f };

    public static Material Building => new() { GroundShade = 1 };
    public static Material Glowing => new() { Glow = 1 };

    /// <summary>A floor or a panel that shows a picture.</summary>
    public static Material Picture(Texture texture) => new() { MainTexture = texture };

    private static Color Ink(float strength) => new(0.42f, 0.2f, 0.2f, strength);
}
