/*
 * Box and round shapes, solid and flat, each described to the base class as a core box and a
 * radius around it.
 */
namespace Pennypaws.Engine.Physics;

public sealed class BoxCollider(Vector3? size = null) : Collider
{
    public Vector3 Size { get; set; } = size ?? Vector3.One;

    /// <summary>
    /// The core is half the size: a Size of (2, 1, 1) gives (1, 0.5, 0.5).
    /// </summary>
    internal override (Vector3 Core, float Radius) Shape => (Size / 2, 0);
}

public sealed class SphereCollider(float radius = 0.5f) : Collider
{
    public float Radius { get; set; } = radius;

    internal override (Vector3 Core, float Radius) Shape => (Vector3.Zero, Radius);
}

public sealed class BoxCollider2D : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override bool IsFlat => true;
    internal override (Vector3 Core, float Radius) Shape => (Size.WithZ(0) / 2, 0);
}

public sealed class CircleCollider2D : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override bool IsFlat => true;
    internal override (Vector3 Core, float Radius) Shape => (Vector3.Zero, Radius);
}
