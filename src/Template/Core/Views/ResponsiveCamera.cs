using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Template.Core.Views;

/// <summary>Widens an orthographic camera on a narrow screen, so that a 9:16 frame stays in view.</summary>
public sealed class ResponsiveCamera : Component
{
    private const float FrameAspect = 9 / 16f;

    private Camera cam = null!;
    private float designedSize;
    private Vector2 lastPixelSize;

    /// <summary>Keeps the edge collider of the same node on the border of the picture.</summary>
    public bool AutoAddCameraEdgeCollider { get; init; }

    protected override void Awake()
    {
        cam = Require<Camera>();
        designedSize = cam.OrthographicSize;
        Fit();
    }

    protected override void Update()
    {
        if (cam.PixelSize != lastPixelSize) Fit();
    }

    private void Fit()
    {
        lastPixelSize = cam.PixelSize;
        cam.OrthographicSize = designedSize * MathF.Max(1, FrameAspect / cam.Aspect);
        if (!AutoAddCameraEdgeCollider) return;

        Vector2[] corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, Vector2.Zero];
        Node.GetOrAdd<EdgeCollider2D>().Points =
            Array.ConvertAll(corners, corner => Node.ToLocal(cam.ScreenToWorld((corner * lastPixelSize).WithZ(0))).XY());
    }
}
