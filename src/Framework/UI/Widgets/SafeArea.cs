/*
 * Fits a panel to the screen's safe area by turning that area into fractions of the screen and
 * using them as anchors. Awake finds the panel and the canvas scaler, then Update checks for a
 * changed area on each call and lays out again when there is one.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.UI;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>Keeps a panel, whose parent covers the screen, clear of notches and system bars.</summary>
public sealed class SafeArea : Component
{
    public bool conformX = true;
    public bool conformY = true;

    /// <summary>When false the panel is centred and takes its size from the reference resolution instead of its parent.</summary>
    public bool stretch = true;

    private Rect lastSafeArea;
    private RectNode? panel;
    private CanvasScaler? canvasScaler;

    public static Rect GetSafeArea() => Screen.SafeArea;

    public void Refresh()
    {
        // A change to conformX, conformY or stretch alone does not pass this test; call
        // ApplySafeArea to show it.
        if (GetSafeArea() != lastSafeArea) ApplySafeArea(GetSafeArea());
    }

    public void ApplySafeArea(Rect area)
    {
        // Awake still calls Refresh after destroying a node that has no panel, and that call ends
        // here.
        if (panel is null) return;
        // Stored before the axes are overridden, because Refresh compares it with the raw area.
        lastSafeArea = area;
        if (!conformX) area = area with { X = 0, Width = Screen.Width };
        if (!conformY) area = area with { Y = 0, Height = Screen.Height };

        // On a screen 2000 high, an area with Y 100 and height 1800 spans 0.05 to 0.95.
        var part = new Rect(area.Min / Screen.Size, area.Size / Screen.Size);
        if (stretch) panel.Spanning(part.Min, part.Max).SizeDelta = Vector2.Zero;
        else panel.Spanning(part.Center, part.Center).SizeDelta = FixedSize(part.Size);
    }

    protected override void Awake()
    {
        (panel, canvasScaler) = (Node as RectNode, GetInParents<CanvasScaler>());
        if (panel is null)
        {
            Log.Error($"Cannot apply safe area - no RectTransform found on {Node.Name}");
            Node.Destroy();
        }

        Refresh();
    }

    protected override void Update() => Refresh();

    private Vector2 FixedSize(Vector2 share)
    {
        var size = share * (canvasScaler?.ReferenceResolution ?? Screen.Size);
        var canvasHeight = canvasScaler?.RectNode.Size.Y ?? Screen.Height;
        // With a share of 0.9 and a reference height of 1920 the size is 1728; a canvas 2400 high
        // exceeds that, so the height becomes 2160.
        return canvasHeight > size.Y ? size with { Y = share.Y * canvasHeight } : size;
    }
}
