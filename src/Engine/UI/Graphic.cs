using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.UI;

/// <summary>What a graphic inherits from the groups and masks above it.</summary>
public readonly record struct DrawContext(float Alpha, Rect? Clip)
{
    public Color Fade(Color color) => color.WithAlpha(color.A * Alpha);
}

/// <summary>Something on a canvas that is drawn, and whose rectangle catches touches.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    /// <summary>How far beyond its rectangle the graphic catches touches, for things smaller than a fingertip.</summary>
    public float TouchMargin { get; set; }

    internal void Render(QuadList quads, in DrawContext context)
    {
        var first = quads.Quads.Length;
        Draw(quads, context);
        foreach (ref var quad in quads.Quads[first..]) quad.Clip ??= context.Clip;
    }

    internal bool Catches(Vector2 position)
    {
        if (!RaycastTarget || Node is not RectNode node || !Matrix4x4.Invert(node.LocalToWorld, out var toLocal)) return false;
        var margin = new Vector2(TouchMargin);
        return Rect.Between(node.Rect.Min - margin, node.Rect.Max + margin).Contains(Vector2.Transform(position, toLocal));
    }

    /// <summary>Adds quads in screen pixels, faded by the context's alpha. Its clip is put on them afterwards.</summary>
    protected abstract void Draw(QuadList quads, in DrawContext context);

    protected internal override void OnEnable() => Layouts.MarkDirty(Node as RectNode);

    protected internal override void OnDisable() => Layouts.MarkDirty(Node as RectNode);

    protected internal override void OnRectSizeChanged() => Layouts.MarkDirty(RectNode);
}
