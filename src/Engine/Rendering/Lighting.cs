namespace Pennypaws.Engine.Rendering;

/// <summary>The light and air of a place. The defaults are a sunny morning.</summary>
public sealed record Lighting
{
    public static Lighting Daylight { get; } = new();

    /// <summary>The direction from a surface towards the light.</summary>
    public Vector3 ToLight { get; init; } = Vector3.Normalize(new Vector3(-0.42f, 0.52f, -0.74f));

    /// <summary>What lit surfaces are multiplied by.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>What shaded surfaces are multiplied by.</summary>
    public Color Shadow { get; init; } = new(0.88f, 0.72f, 0.78f);

    public Color SkyTop { get; init; } = Color.Hex("5DBDF7");
    public Color SkyBottom { get; init; } = Color.Hex("B9ECFF");

    /// <summary>The share of the picture, from its top, over which the sky turns from one colour to the other.</summary>
    public float SkyHeight { get; init; } = 0.2f;

    /// <summary>What distant things fade to; its alpha is the most that they fade.</summary>
    public Color Haze { get; init; } = new(0.88f, 0.94f, 1, 0.6f);

    /// <summary>The distances from the camera at which the haze begins and is thickest.</summary>
    public (float Start, float End) HazeRange { get; init; } = (22, 50);
}
