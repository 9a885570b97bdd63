using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.UI;

/// <summary>What a node asks for along one axis.</summary>
internal readonly record struct LayoutSize(float Min, float Preferred, float Flexible);

/// <summary>Rebuilds the layouts that have changed, once, just before the frame is drawn.</summary>
public static class Layouts
{
    // Controllers that never agree on a size go on in the next frame instead of hanging this one.
    private const int RoundsPerFrame = 8;

    private static readonly PerHost<Queue<RectNode>?> Dirty = new();

    /// <summary>Says that something which bears on the node's size or place has changed.</summary>
    internal static void MarkDirty(RectNode? node)
    {
        if (node is not { ActiveInHierarchy: true }) return;
        while (node.Parent is RectNode parent && HasController(parent)) node = parent;
        if (!HasController(node)) return;

        var dirty = Start();
        if (!dirty.Contains(node)) dirty.Enqueue(node);
    }

    /// <summary>Brings all layouts up to date now, for code that needs places before the frame ends.</summary>
    public static void Rebuild()
    {
        var dirty = Start();
        Canvas.FitAll();
        for (var round = 0; round < RoundsPerFrame; round++)
        {
            for (var left = dirty.Count; left > 0 && dirty.TryDequeue(out var node); left--)
            {
                Arrange(node, static controller => controller.SetLayoutHorizontal());
                Arrange(node, static controller => controller.SetLayoutVertical());
            }
        }
    }

    internal static LayoutSize Measure(RectNode node, Axis axis)
    {
        var isWidth = axis == Axis.Horizontal;
        var min = Ask(node, isWidth ? static element => element.MinWidth : static element => element.MinHeight);
        var preferred = Ask(node, isWidth ? static element => element.PreferredWidth : static element => element.PreferredHeight);
        var flexible = Ask(node, isWidth ? static element => element.FlexibleWidth : static element => element.FlexibleHeight);
        return new LayoutSize(min, MathF.Max(min, preferred), flexible);
    }

    internal static Queue<RectNode> Start()
    {
        if (Dirty.Value is { } dirty) return dirty;
        FrameLoop.Add(FramePhase.Layout, Rebuild);
        return Dirty.Value = new Queue<RectNode>();
    }

    private static bool HasController(Node node) => node.Get<ILayoutController>() is not null;

    private static float Ask(Node node, Func<ILayoutElement, float> question)
    {
        var (answer, priority) = (0f, int.MinValue);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not (ILayoutElement element and Component { Enabled: true })) continue;
            if (element.Priority >= priority && question(element) is >= 0 and var size)
                (answer, priority) = (size, element.Priority);
        }

        return answer;
    }

    private static void Arrange(Node node, Action<ILayoutController> pass)
    {
        if (!node.ActiveInHierarchy || !HasController(node)) return;
        RunControllers(node, pass, sizingThemselves: true);
        RunControllers(node, pass, sizingThemselves: false);
        for (var i = 0; i < node.Children.Count; i++) Arrange(node.Children[i], pass);
    }

    private static void RunControllers(Node node, Action<ILayoutController> pass, bool sizingThemselves)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayoutController controller and Component { IsRunning: true } &&
                controller is ILayoutSelfController == sizingThemselves)
                Log.Guard(controller, pass);
        }
    }
}
