/*
 * Overrides Draw to add no quads, which leaves an invisible graphic for catching touches.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>Catches touches and shows nothing.</summary>
public sealed class NonDrawingGraphic : Graphic
{
    protected override void Draw(QuadList quads, in DrawContext context) { }
}
