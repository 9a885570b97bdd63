/*
 * Builds the round parts, mostly by spinning a profile about the y axis. Ball, Rod and Torus make
 * their profile from Arc, with smooth normals, while Cylinder and Cone go through Lathe, which
 * bevels the corners of theirs. Revolve lofts a profile into a surface, and Add then places and
 * paints it. Tube has no single axis, so it lofts its rings along the path directly.
 */
namespace Pennypaws.Content.Modelling;

// Parts that are round about an axis. Their triangles grow with the number of sides.
public sealed partial class MeshBuilder
{
    public MeshBuilder Ball(Vector3 at, float radius, Paint paint, int sides = 12) =>
        Ball(at, new Vector3(radius), paint, sides: sides);

    /// <summary>
    /// The scale comes before the turn, so the radii belong to the ball's own axes. There are half
    /// as many steps from pole to pole as sides around: 12 sides give 7 rings.
    /// </summary>
    public MeshBuilder Ball(Vector3 at, Vector3 radii, Paint paint, Vector3 turn = default, int sides = 12) =>
        Add(Revolve(Arc(default, 1, -90, 90, sides / 2), sides), Matrix4x4.CreateScale(radii) * Placed(at, turn), paint);

    /// <summary>A rod with round ends, which tapers when its end has a radius of its own.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 8)
    {
        var (steps, length, end) = (Math.Max(1, sides / 4), Vector3.Distance(from, to), endRadius ?? radius);
        // The angle at which the side leaves one cap and meets the other, so that both arcs end on
        // the same normal. Radii 0.3 and 0.1 over a length of 0.4 give 30 degrees: the lower arc
        // runs from -90 to 30, the upper from 30 to 90. A zero length gives two half balls.
        var taper = length > 0 ? float.RadiansToDegrees(MathF.Asin(Math.Clamp((radius - end) / length, -1, 1))) : 0;
        OutlinePoint[] profile =
            [.. Arc(default, radius, -90, taper, steps), .. Arc(new Vector2(0, length), end, taper, 90, steps)];
        // The profile stands along y, so a quarter turn first lays it along +z, ready to be aimed.
        var aim = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from));
        return Add(Revolve(profile, sides), aim * Matrix4x4.CreateTranslation(from), paint);
    }

    /// <summary>Stands on its foot.</summary>
    public MeshBuilder Cylinder(
        Vector3 foot, float radius, float height, Paint paint, float? topRadius = null, Vector3 turn = default, int sides = 16) =>
        Lathe(foot, [new(0, 0), new(radius, 0), new(topRadius ?? radius, height), new(0, height)], paint, turn, sides);

    /// <summary>Stands on its foot.</summary>
    public MeshBuilder Cone(Vector3 foot, float radius, float height, Paint paint, Vector3 turn = default, int sides = 16) =>
        Lathe(foot, [new(0, 0), new(radius, 0), new(radius * 0.06f, height * 0.97f), new(0, height)], paint, turn, sides);

    /// <summary>A ring that lies flat unless turned.</summary>
    public MeshBuilder Torus(Vector3 at, float radius, float tubeRadius, Paint paint, Vector3 turn = default, int sides = 20) =>
        Add(Revolve(Arc(new Vector2(radius, 0), tubeRadius, 0, 360, Math.Max(6, sides / 3)), sides), Placed(at, turn), paint);

    /// <summary>
    /// Spins a profile of (radius, height) points about y. The profile starts underneath and runs up the
    /// outside.
    /// </summary>
    public MeshBuilder Lathe(Vector3 at, Vector2[] profile, Paint paint, Vector3 turn = default, int sides = 16) =>
        Add(Revolve(Outlines.Bevelled(profile, 0.025f, isClosed: false), sides), Placed(at, turn), paint);

    /// <summary>A bent rod through some points: a wire, a handle, a whisker.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, Paint paint, int sides = 6)
    {
        // A slanted start that paths are unlikely to follow. A path running exactly along it would
        // leave nothing to normalize below.
        var across = Vector3.Normalize(new Vector3(0.31f, 0.17f, 0.93f));
        var tube = Surface.Loft(path.Length + 2, sides, (ring, side) =>
        {
            var i = Math.Clamp(ring - 1, 0, path.Length - 1);
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            // Carried over from ring to ring and made square to the path again each time, which
            // keeps the tube from twisting at bends. The result therefore depends on the order in
            // which the rings are visited.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            // The first and last rings are caps, each drawn together to one point 0.6 of the
            // radius beyond the path. With 3 path points, ring 0 points backwards and ring 4
            // forwards.
            var isEnd = i != ring - 1;
            var normal = isEnd
                ? along * (ring - 1 - i)
                : Vector3.Transform(across, Quaternion.CreateFromAxisAngle(along, side * MathF.Tau / sides));
            return (path[i] + normal * radius * (isEnd ? 0.6f : 1), normal);
        });
        return Add(tube, Matrix4x4.Identity, paint);
    }

    /// <summary>
    /// Angles start at the outward direction and grow upwards, so -90 is the bottom. Both ends are
    /// included, which gives steps + 1 points.
    /// </summary>
    private static OutlinePoint[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => Outlines.Direction(float.Lerp(from, to, (float)i / steps)))
            .Select(normal => new OutlinePoint(centre + normal * radius, normal)),
    ];

    /// <summary>
    /// A profile point's x is its distance from the axis and its y the height; the normal is spun
    /// in the same way.
    /// </summary>
    private static Surface Revolve(OutlinePoint[] profile, int sides) => Surface.Loft(profile.Length, sides, (ring, side) =>
    {
        var ((point, normal), spoke) = (profile[ring], Outlines.Direction(360f * side / sides));
        return (new(spoke.X * point.X, point.Y, spoke.Y * point.X), new(spoke.X * normal.X, normal.Y, spoke.Y * normal.X));
    });
}
