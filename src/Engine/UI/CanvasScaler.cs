using Pennypaws.Engine.Device;

namespace Pennypaws.Engine.UI;

/// <summary>Scales the canvas on its node, so that what was laid out for one screen suits another.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>At 0 the canvas keeps the reference width, at 1 the reference height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Node?.Get<Canvas>()?.FitScreen();
        }
    }

    internal float Scale
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        }
    }
}
