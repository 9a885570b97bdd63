using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Theming;

public static class SceneCanvas
{
    /// <summary>A scene's canvas with its three roots. Views that are placed in the scene are named by their keys.</summary>
    public static RootUICanvas Of(params IEnumerable<SceneObject> placedViews)
    {
        var roots = new RootUICanvas
        {
            RootUIClosedTransform = Group().Named("Closed"),
            RootUIShowTransform = Group(placedViews).Named("Shown"),
            RootUIOverlayTransform = Group().Named("Overlay"),
        };
        return Plain(sortingOrder: 0, roots.RootUIClosedTransform, roots.RootUIShowTransform, roots.RootUIOverlayTransform)
            .Add(roots);
    }

    /// <summary>A canvas outside the screen flow, for toasts and the like.</summary>
    public static RectNode Plain(int sortingOrder, params IEnumerable<SceneObject> children) => new RectNode("Canvas")
        .With(new Canvas { SortingOrder = sortingOrder }, new CanvasScaler(), new GraphicRaycaster())
        .Holding(children);
}
