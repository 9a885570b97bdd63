namespace Pennypaws.Content.Modelling;

internal readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal);

/// <summary>Flat shapes to extrude or spin.</summary>
public static class Outlines
{
    /// <summary>The unit vector at an angle in degrees, anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>A doorway with a round top, standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
    [
        new(-width / 2, 0), new(width / 2, 0),
        .. Enumerable.Range(0, 9).Select(i => new Vector2(0, height - width / 2) + Direction(22.5f * i) * width / 2),
    ];

    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>
    /// Cuts sharp corners off, so that faces shade flat and yet an outline drawn along the normals has no
    /// gaps.
    /// </summary>
    internal static OutlinePoint[] Bevelled(Vector2[] line, float bevel, bool isClosed)
    {
        static Vector2 Outward(Vector2 along) => Vector2.Normalize(new Vector2(along.Y, -along.X));
        Vector2 Trim(Vector2 along) => along * MathF.Min(0.3f, bevel / along.Length());

        var points = new List<OutlinePoint>();
        for (var i = 0; i < line.Length; i++)
        {
            var (before, after) = (line[i] - line[(i + line.Length - 1) % line.Length], line[(i + 1) % line.Length] - line[i]);
            if (!isClosed && i == 0) before = after;
            if (!isClosed && i == line.Length - 1) after = before;
            if (before == Vector2.Zero || after == Vector2.Zero) continue;

            if (Vector2.Dot(Outward(before), Outward(after)) > 0.6f) points.Add(new(line[i], Outward(before + after)));
            else points.AddRange(new(line[i] - Trim(before), Outward(before)), new(line[i] + Trim(after), Outward(after)));
        }

        return [.. points];
    }

    /// <summary>Clips corners off an anticlockwise outline, which may be concave, until none is left.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        float Side(int from, int to, int point) => Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);

        var left = Enumerable.Range(0, outline.Length).ToList();
        for (int i = 0, misses = 0; left.Count > 2 && misses++ < left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            bool Covers(int p) => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;
            if (Side(a, b, c) < 0 || left.Exists(Covers)) continue;
            yield return (a, b, c);
            left.Remove(b);
            misses = 0;
        }
    }
}
