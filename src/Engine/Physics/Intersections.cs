namespace Pennypaws.Engine.Physics;

/// <summary>When a point that moves as <c>start + t * way</c> first is in a shape around the origin; null for never.</summary>
internal static class Intersections
{
    private const int Refinements = 32;

    public static float? WithBox(Vector3 start, Vector3 way, Vector3 extents)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (way[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > extents[axis]) return null;
                continue;
            }

            var (a, b) = ((-extents[axis] - start[axis]) / way[axis], (extents[axis] - start[axis]) / way[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave ? enter : null;
    }

    public static float? WithSphere(Vector3 start, Vector3 way, float radius)
    {
        var outside = start.LengthSquared() - radius * radius;
        if (outside <= 0) return 0;
        var approach = -Vector3.Dot(start, way);
        var discriminant = approach * approach - way.LengthSquared() * outside;
        return approach > 0 && discriminant >= 0 ? (approach - MathF.Sqrt(discriminant)) / way.LengthSquared() : null;
    }

    /// <summary>For a box that is grown by a radius, and for t up to 1 only.</summary>
    public static float? WithRoundedBox(Vector3 start, Vector3 way, Vector3 core, float radius)
    {
        if (WithBox(start, way, core + new Vector3(radius)) is not (<= 1 and var t)) return null;
        if (radius == 0) return t;

        // The distance to a box is convex in t, so following its tangent closes in on the contact and never passes it.
        for (var i = 0; i < Refinements && t <= 1; i++)
        {
            var point = start + way * t;
            var away = point - Vector3.Clamp(point, -core, core);
            var gap = away.Length() - radius;
            if (gap <= radius * 1e-3f) return t;
            var closing = -Vector3.Dot(way, away) / away.Length();
            if (closing <= 0) return null;
            t += gap / closing;
        }

        return null;
    }
}
