/*
 * Supplies the basic distance functions that the rest of Field blends, cuts and moves, each with
 * the box that encloses it. Around turns a centre and half sizes into that box.
 */
namespace Pennypaws.Content.Modelling;

// The solids that bodies are blended from.
public sealed partial record Field
{
    public static Field Ball(Vector3 centre, float radius) =>
        Around(centre, new Vector3(radius), p => (p - centre).Length() - radius);

    public static Field Ball(Vector3 centre, Vector3 radii) => Around(centre, radii, p =>
    {
        var scaled = (p - centre) / radii;
        var (reach, slope) = (scaled.Length(), (scaled / radii).Length());
        // An estimate, exact along the axes: with radii (2, 1, 1), a point 4 along x has reach 2
        // and slope 1, which gives 2. At the centre the slope is 0, so a fixed depth avoids the
        // division.
        return slope < 1e-6f ? -radii.X : reach * (reach - 1) / slope;
    });

    /// <summary>A rod with round ends, which tapers when its end has a radius of its own.</summary>
    public static Field Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var (along, end) = (to - from, endRadius ?? radius);
        // The two ends must differ, as this divides by the squared length.
        var perLength = along / along.LengthSquared();
        return new(
            p =>
            {
                var t = Math.Clamp(Vector3.Dot(p - from, perLength), 0, 1);
                return (p - from - along * t).Length() - (radius + (end - radius) * t);
            },
            Vector3.Min(from - new Vector3(radius), to - new Vector3(end)),
            Vector3.Max(from + new Vector3(radius), to + new Vector3(end)));
    }

    public static Field Box(Vector3 centre, Vector3 size, float round) => Around(centre, size / 2, p =>
    {
        // Shrinks the box by the rounding, which the last line adds back, so size includes the
        // round edges.
        var beyond = Vector3.Abs(p - centre) - size / 2 + new Vector3(round);
        var inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
        return Vector3.Max(beyond, Vector3.Zero).Length() + inside - round;
    });

    private static Field Around(Vector3 centre, Vector3 reach, Func<Vector3, float> distance) =>
        new(distance, centre - reach, centre + reach);
}
