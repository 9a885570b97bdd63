namespace Pennypaws.Engine.Rendering;

/// <summary>How a mesh is toon-shaded. The meshes of one body share a material, so that one change dresses them all.</summary>
public sealed record Material
{
    /// <summary>Laid over the vertex colours, which show through where it is transparent.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>Whether the texture tiles beyond 0 and 1, as paving does; otherwise its edge is drawn out.</summary>
    public bool TextureRepeats { get; set; }

    /// <summary>Multiplies the surface. An alpha below 1 fades the mesh.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>In screen pixels, whatever the distance; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Mixed by its alpha into the outline, which otherwise is a darker shade of the surface.</summary>
    public Color OutlineInk { get; set; } = new(0.42f, 0.2f, 0.2f, 0.5f);

    /// <summary>The strength of the warm light along the upper edge.</summary>
    public float Rim { get; set; }

    /// <summary>The strength of the highlight.</summary>
    public float Gloss { get; set; }

    /// <summary>How much the surface darkens towards the ground.</summary>
    public float GroundShade { get; set; }

    /// <summary>From 0 to 1, how far the surface ignores the scene's light: lamps and lit windows.</summary>
    public float Glow { get; set; }
}
