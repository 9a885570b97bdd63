namespace Pennypaws.Engine.UI;

/// <summary>Fades, or shuts off from touches, everything on and under its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = MathX.Clamp01(value); } = 1;

    /// <summary>When false, touches pass through to what lies beneath. Being invisible does not do that.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the controls still catch touches but do not respond.</summary>
    public bool Interactable { get; set; } = true;
}

/// <summary>What is under its node is seen and touched only within the node's rectangle.</summary>
public sealed class RectMask : Component;

/// <summary>Lets touches reach the canvas on its node. Every canvas that is sorted by itself needs its own.</summary>
public sealed class GraphicRaycaster : Component;
