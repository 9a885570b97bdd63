using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.UI;

/// <summary>Any texture, such as what a camera sees, stretched over the rectangle. Without one nothing is drawn.</summary>
public sealed class RawImage(Texture? texture = null) : Graphic
{
    public Texture? Texture { get; set; } = texture;

    /// <summary>The part of the texture that is shown, measured from its top left.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    protected override void Draw(QuadList quads, in DrawContext context)
    {
        if (Texture is not null) quads.Add(Quad.Of(Texture, RectNode.Rect, Uv, context.Fade(Color), Node.LocalToWorld));
    }
}
