using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Text;

/// <summary>
/// Text in the world, centred on its node and read from the -z side: a shop's sign, a number over a gate. The style's
/// size only says how finely the letters are rasterised.
/// </summary>
/// <param name="height">The font size in world units.</param>
public sealed class WorldLabel(string text, TextStyle style, float height) : QuadRenderer
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;
    public Color Color { get; set; } = style.Color;
    public float Height { get; set; } = height;

    /// <summary>In world units; a longer text shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public override void Draw(QuadList quads, Camera camera)
    {
        layout.Arrange(Text, Style.Size, new TextBox(Vector2.Zero, Anchor.Center, Wraps: false, ShrinksToFit: false));
        var scale = MathF.Min(Height / Style.Size, MaxWidth / layout.Size.X);
        new TextPainter(quads, layout, Matrix4x4.CreateScale(scale) * Node.LocalToWorld).Paint(Style, Color, []);
    }
}
