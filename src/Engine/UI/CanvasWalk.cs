/*
 * Lists graphics with the alpha and clip that apply to each, rebuilding one shared list on every
 * call. Run sorts the canvases that order themselves, then walks each one's nodes depth first,
 * parents before children, so later entries lie on top. Passes decides whether a branch counts, by
 * rules that differ between drawing and touching.
 */
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.UI;

/// <summary>Lists the graphics of all canvases from the bottom up, so that drawing and touching agree on the order.</summary>
internal sealed class CanvasWalk
{
    private static readonly PerHost<CanvasWalk> Shared = new(() => new CanvasWalk());

    private readonly List<Canvas> sorted = [];
    private readonly List<(Graphic, DrawContext)> found = [];
    private bool isForTouches;

    /// <summary>The list is good until the next walk.</summary>
    public static List<(Graphic Graphic, DrawContext Context)> Visible() => Shared.Value.Run(forTouches: false);

    /// <inheritdoc cref="Visible"/>
    public static List<(Graphic Graphic, DrawContext Context)> Touchable() => Shared.Value.Run(forTouches: true);

    private List<(Graphic, DrawContext)> Run(bool forTouches)
    {
        isForTouches = forTouches;
        found.Clear();
        SortCanvases();
        foreach (var canvas in sorted)
        {
            if (forTouches && canvas.Get<GraphicRaycaster>() is not { IsRunning: true }) continue;
            // Starting without a clip lets a nested canvas escape the masks above it, while its
            // ancestors' alpha still carries over.
            if (PassesFromTop(canvas.Node, out var alpha)) Visit(canvas.Node, new DrawContext(alpha, null));
        }

        return found;
    }

    // Of two equal canvases the newer lies on top, which the standard sort would not promise.
    private void SortCanvases()
    {
        sorted.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (!canvas.SortsItself) continue;
            // With orders 0 and 5 in place, a new 0 steps below the 5, stops at its equal and goes
            // in at index 1.
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].LiesAbove(canvas)) place--;
            sorted.Insert(place, canvas);
        }
    }

    private void Visit(Node node, DrawContext context)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic) found.Add((graphic, context));
        }

        // Graphics on the mask's own node were added before this with the outer clip; only
        // children get the narrower one.
        if (node.Get<RectMask>() is { IsRunning: true } mask)
        {
            var window = mask.RectNode.WorldRect;
            context = context with { Clip = context.Clip?.Intersect(window) ?? window };
            if (context.Clip.Value.IsEmpty) return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var (child, alpha) = (node.Children[i], context.Alpha);
            // Such a canvas gets its own turn in Run, so walking it here would list its graphics
            // twice.
            if (!child.ActiveSelf || child.Get<Canvas>() is { OverrideSorting: true }) continue;
            if (Passes(child, ref alpha)) Visit(child, context with { Alpha = alpha });
        }
    }

    /// <summary>
    /// Climbs to the outermost node first, then multiplies alpha on the way back down.
    /// </summary>
    private bool PassesFromTop(Node node, out float alpha)
    {
        alpha = 1;
        return (node.Parent is null || PassesFromTop(node.Parent, out alpha)) && Passes(node, ref alpha);
    }

    private bool Passes(Node node, ref float alpha)
    {
        if (node.Get<Canvas>() is { Enabled: false }) return false;
        if (node.Get<CanvasGroup>() is not { Enabled: true } group) return true;
        // Nested groups multiply: 0.5 within 0.5 gives 0.25. At 0 drawing skips the whole branch,
        // but touching does not.
        alpha *= group.Alpha;
        return isForTouches ? group.BlocksRaycasts : alpha > 0;
    }
}
