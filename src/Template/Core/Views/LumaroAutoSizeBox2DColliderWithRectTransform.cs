using Pennypaws.Engine.Physics;

namespace Pennypaws.Template.Core.Views;

/// <summary>Makes the flat box collider on its node as large as the node's rectangle.</summary>
public sealed class LumaroAutoSizeBox2DColliderWithRectTransform : Component
{
    public bool autoSizeOnUpdate;

    protected override void Start() => Fit();

    protected override void Update()
    {
        if (autoSizeOnUpdate) Fit();
    }

    private void Fit() => Require<BoxCollider2D>().Size = RectNode.Size;
}
