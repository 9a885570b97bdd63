/*
 * Fits the box on waking and at each size-change callback, through one shared method that keeps
 * references already set.
 */
using Pennypaws.Engine.Physics;

namespace Pennypaws.Template.Core.Views;

/// <summary>Makes a box collider cover a rectangle, whatever its size and pivot.</summary>
public sealed class AdjustSizeBoxCollider3DWithRectTransform : Component
{
    public RectNode? rectTransform;
    public BoxCollider? boxCollider;

    protected override void Awake() => Adjust();

    protected override void OnRectSizeChanged() => Adjust();

    private void Adjust()
    {
        rectTransform ??= RectNode;
        boxCollider ??= Require<BoxCollider>();
        boxCollider.Size = rectTransform.Size.WithZ(1);
        // A 200 by 100 rectangle with pivot (0, 0) gets its centre at (100, 50); a pivot of (0.5,
        // 0.5) gives (0, 0).
        boxCollider.Center = (rectTransform.Size * (new Vector2(0.5f) - rectTransform.Pivot)).WithZ(0);
    }
}
