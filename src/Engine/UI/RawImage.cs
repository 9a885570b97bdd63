using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.UI;

/// <summary>Any texture, such as what a camera sees, stretched over the rectangle. Without one nothing is drawn.</summary>
public sealed class RawImage(Texture? texture = null) : Graphic
{
    public Texture? Texture { get; set; } = texture;

    protected override void Draw(QuadList quads, in DrawContext context)
    {
        if (Texture is null) return;
        quads.Add(Quad.Of(Texture, RectNode.Rect, new Rect(0, 0, 1, 1), context.Fade(Color), Node.LocalToWorld));
    }
}
