using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.UI;

/// <summary>How an image is uncovered: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>A sprite over the rectangle, or plain colour without one. A sprite that has a border is drawn sliced.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, ILayoutElement
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Layouts.MarkDirty(Node as RectNode);
        }
    } = sprite;

    /// <summary>Fits the whole sprite into the middle of the rectangle, neither stretched nor sliced.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The size of a sliced sprite's border, as a multiple of its natural size.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod Fill { get; set; }
    public float FillAmount { get; set => field = MathX.Clamp01(value); } = 1;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillsBackwards { get; set; }

    public BlendMode Blend { get; set; }

    public float PreferredWidth => Sprite?.Size.X ?? 0;
    public float PreferredHeight => Sprite?.Size.Y ?? 0;

    // A background gives way to whatever else on its node has a size in mind.
    int ILayoutElement.Priority => -1;

    private Rect Area
    {
        get
        {
            var rect = RectNode.Rect;
            if (!PreserveAspect || Sprite is null) return rect;
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.Center - size / 2, size);
        }
    }

    /// <summary>The part of the area that a straight fill uncovers, in fractions.</summary>
    private Rect FilledPart => Fill switch
    {
        FillMethod.Horizontal => new Rect(FillsBackwards ? 1 - FillAmount : 0, 0, FillAmount, 1),
        FillMethod.Vertical => new Rect(0, FillsBackwards ? 1 - FillAmount : 0, 1, FillAmount),
        _ => new Rect(0, 0, 1, 1),
    };

    protected override void Draw(QuadList quads, in DrawContext context)
    {
        var (area, color, part) = (Area, context.Fade(Color), FilledPart);
        if (area.IsEmpty || part.IsEmpty || color.A <= 0) return;

        // The raster follows the rectangle and not the node's scale, so a pop or a pulse draws no new pictures.
        var painter = new SpritePainter(quads, Sprite, area, color, Blend, Node.LocalToWorld);
        if (Fill == FillMethod.Radial && FillAmount < 1) painter.Sector(FillAmount, FillsBackwards);
        else if (Sprite is not null && Sprite.Border != default && !PreserveAspect) painter.Sliced(part, BorderScale);
        else painter.Stretched(part);
    }
}
