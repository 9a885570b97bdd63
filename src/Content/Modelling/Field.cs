namespace Pennypaws.Content.Modelling;

/// <summary>A soft body, given as the distance from any point to its surface (negative inside) and a box that holds it.</summary>
public sealed partial record Field(Func<Vector3, float> Distance, Vector3 Min, Vector3 Max)
{
    /// <summary>Melts bodies together; the fillets between them are about <paramref name="softness"/> wide.</summary>
    public static Field Blend(float softness, params IEnumerable<Field> fields) =>
        fields.Aggregate((a, b) => a.Plus(b, softness));

    public Field Plus(Field other, float softness = 0.01f)
    {
        var (first, second, swell) = (Distance, other.Distance, new Vector3(softness / 4));
        return new(p => SoftMin(first(p), second(p), softness),
            Vector3.Min(Min, other.Min) - swell, Vector3.Max(Max, other.Max) + swell);
    }

    public Field Minus(Field hollow, float softness = 0.01f)
    {
        var (body, cut) = (Distance, hollow.Distance);
        return this with { Distance = p => -SoftMin(-body(p), cut(p), softness) };
    }

    /// <summary>Cuts off what lies below a height.</summary>
    public Field Above(float y, float softness = 0.05f) =>
        Minus(this with { Distance = p => p.Y - y }, softness) with { Min = Min with { Y = MathF.Max(Min.Y, y) } };

    /// <summary>The half at positive x, and its reflection.</summary>
    public Field Mirrored()
    {
        var half = Distance;
        return new(p => half(new Vector3(MathF.Abs(p.X), p.Y, p.Z)), Min with { X = -Max.X }, Max);
    }

    public Field Moved(Vector3 offset)
    {
        var body = Distance;
        return new(p => body(p - offset), Min + offset, Max + offset);
    }

    /// <summary>Stretches about the origin, by positive factors.</summary>
    public Field Scaled(float x, float y, float z)
    {
        var (body, scale, least) = (Distance, new Vector3(x, y, z), MathF.Min(x, MathF.Min(y, z)));
        return new(p => body(p / scale) * least, Min * scale, Max * scale);
    }

    /// <summary>Turns about the origin, in degrees.</summary>
    public Field Turned(float x = 0, float y = 0, float z = 0)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z));
        var (body, back, half) = (Distance, Matrix4x4.Transpose(turn), (Max - Min) / 2);
        var centre = Vector3.Transform(Min + half, turn);
        var reach = (Vector4.Abs(turn.X) * half.X + Vector4.Abs(turn.Y) * half.Y + Vector4.Abs(turn.Z) * half.Z).AsVector3();
        return new(p => body(Vector3.Transform(p, back)), centre - reach, centre + reach);
    }

    /// <summary>How the distance grows around a point, measured over a small step. It points out of the body.</summary>
    public Vector3 Gradient(Vector3 point, float step = 0.01f)
    {
        Vector3 Probe(float x, float y, float z) => new Vector3(x, y, z) * Distance(point + new Vector3(x, y, z) * step);
        return (Probe(1, -1, -1) + Probe(-1, -1, 1) + Probe(-1, 1, -1) + Probe(1, 1, 1)) / (4 * step);
    }

    /// <summary>Where the surface is first met from the front, along +z; for putting things on a face.</summary>
    public Vector3 FrontAt(float x, float y)
    {
        var point = new Vector3(x, y, Min.Z);
        for (var i = 0; i < 40 && point.Z < Max.Z; i++) point.Z += Distance(point);
        return point;
    }

    private static float SoftMin(float a, float b, float softness)
    {
        var (least, overlap) = (a < b ? a : b, softness - MathF.Abs(a - b));
        return overlap <= 0 ? least : least - overlap * overlap / (4 * softness);
    }
}
