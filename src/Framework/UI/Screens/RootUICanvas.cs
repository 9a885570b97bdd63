using Pennypaws.Engine.Rendering;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>Names the three parents of a scene's views. One that is not set is the canvas itself.</summary>
public sealed class RootUICanvas : Component
{
    /// <summary>Screens and plain popups, and the views that are placed in the scene.</summary>
    public RectNode RootUIShowTransform { get => field ?? RectNode; set; }

    public RectNode RootUIClosedTransform { get => field ?? RectNode; set; }

    /// <summary>Overlay popups and floating UI.</summary>
    public RectNode RootUIOverlayTransform { get => field ?? RectNode; set; }

    public Camera? UICamera { get; set; }
}
