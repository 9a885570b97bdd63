using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Modelling;

/// <summary>Blended pictures that lie on the ground.</summary>
public static class Decals
{
    /// <summary>The soft shadow under a thing. Lift it with <c>At</c> when the thing stands on a rug or a step.</summary>
    public static SpriteRenderer Shadow(float width, float? depth = null) => Flat("BlobShadow", width, depth ?? width);

    public static SpriteRenderer Flat(string sprite, float width, float depth) => new Node(sprite)
        .Add(new SpriteRenderer(Sprites.Get(sprite), new Vector2(width, depth)) { Order = -1 })
        .At(0, 0.015f, 0).Turned(x: 90);
}
