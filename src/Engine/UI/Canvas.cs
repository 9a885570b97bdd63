using Pennypaws.Engine.Device;
using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.UI;

/// <summary>Canvases of a later layer lie above all those of an earlier one, whatever their orders.</summary>
public enum SortingLayer { Default, UI }

/// <summary>
/// Shows the graphics under its node, later ones on top. The outermost canvas covers the screen; one inside it may lift
/// its part out of the drawing order, and out of any mask. Switching a canvas off hides all that is under it.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly PerHost<List<Canvas>> Running = new(() => []);

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Whether a canvas inside another is sorted by its own layer and order.</summary>
    public bool OverrideSorting { get; set; }

    internal bool IsRoot => Node.Parent?.GetInParents<Canvas>() is null;

    internal static List<Canvas> All => Running.Value;

    internal bool SortsItself => OverrideSorting || IsRoot;

    /// <summary>What all canvases draw, from the bottom to the top. The list is good until the next draw or touch.</summary>
    public static IReadOnlyList<(Graphic Graphic, DrawContext Context)> Drawn() => CanvasWalk.Visible();

    /// <summary>Adds the quads of every canvas, from the bottom to the top.</summary>
    public static void DrawAll(QuadList quads)
    {
        foreach (var (graphic, context) in CanvasWalk.Visible()) graphic.Render(quads, context);
    }

    internal static void FitAll()
    {
        for (var i = 0; i < All.Count; i++) All[i].FitScreen();
    }

    internal bool LiesAbove(Canvas other) =>
        SortingLayer == other.SortingLayer ? SortingOrder > other.SortingOrder : SortingLayer > other.SortingLayer;

    internal void FitScreen()
    {
        if (!IsRunning || !IsRoot) return;
        var scale = Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.Scale : 1;
        RectNode.LocalScale = new Vector3(scale);
        RectNode.Size = Screen.Size / scale;
        RectNode.Position = (Screen.Size * RectNode.Pivot).WithZ(0);
    }

    protected internal override void OnEnable()
    {
        All.Add(this);
        Layouts.Start();
        FitScreen();
    }

    protected internal override void OnDisable() => All.Remove(this);
}
