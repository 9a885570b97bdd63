using Pennypaws.Engine.UI;

namespace Pennypaws.Template.Progression.Highlight;

/// <summary>Marks an object that may be highlighted, and lifts it above the overlay while it is.</summary>
public sealed class HighlightElement : Component
{
    public const string CanvasSortingLayerName = nameof(SortingLayer.UI);

    private Canvas? canvas;
    private GraphicRaycaster? graphicRaycaster;
    private bool isActive;

    /// <summary>Called every frame while the object is lifted.</summary>
    public Action? OnPositionChange { get; set; }

    public void Setup()
    {
        canvas ??= Node.Add(new Canvas { OverrideSorting = true, SortingOrder = 1, SortingLayer = SortingLayer.UI });
        graphicRaycaster ??= Node.Add(new GraphicRaycaster());
        isActive = true;
    }

    public void Despawn()
    {
        graphicRaycaster?.Destroy();
        canvas?.Destroy();
        (isActive, OnPositionChange, graphicRaycaster, canvas) = (false, null, null, null);
    }

    protected override void LateUpdate()
    {
        if (isActive) OnPositionChange?.Invoke();
    }
}
