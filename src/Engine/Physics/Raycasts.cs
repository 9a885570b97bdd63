namespace Pennypaws.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Finds the running colliders along a ray, nearest first. One that the ray starts in is hit at distance 0.</summary>
public static class Raycasts
{
    public static RayHit? First(Ray ray, LayerMask? layers = null) => All(ray, layers) is [var hit, ..] ? hit : null;

    public static List<RayHit> All(Ray ray, LayerMask? layers = null) => Cast(ray, layers, isFlat: false);

    public static RayHit? First2D(Vector2 origin, Vector2 direction, LayerMask? layers = null) =>
        All2D(origin, direction, layers) is [var hit, ..] ? hit : null;

    /// <summary>Among the flat colliders. With no direction, it finds those that cover the origin.</summary>
    public static List<RayHit> All2D(Vector2 origin, Vector2 direction, LayerMask? layers = null) =>
        Cast(new Ray(origin.WithZ(0), direction.WithZ(0).Normalized()), layers, isFlat: true);

    private static List<RayHit> Cast(Ray ray, LayerMask? layers, bool isFlat)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Contacts.Current.Colliders)
        {
            if (collider.IsFlat != isFlat || layers?.Contains(collider.Node.Layer) == false) continue;
            if (DistanceTo(collider, ray) is { } distance) hits.Add(new RayHit(collider, ray.At(distance), distance));
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    private static float? DistanceTo(Collider collider, Ray ray)
    {
        if (collider.WorldShape.Radius is > 0 and var radius)
            return Intersections.WithSphere((ray.Origin - collider.Bounds.Center) * collider.Axes, ray.Direction, radius);

        // In the node's own space a turned box is upright; the direction is left unnormalised, so distances carry over.
        if (!Matrix4x4.Invert(collider.Node.LocalToWorld, out var toLocal)) return null;
        var (start, way) =
            (Vector3.Transform(ray.Origin, toLocal) - collider.Center, Vector3.TransformNormal(ray.Direction, toLocal));
        return Intersections.WithBox(start * collider.Axes, way * collider.Axes, collider.Shape.Core);
    }
}
