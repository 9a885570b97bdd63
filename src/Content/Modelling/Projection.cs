namespace Pennypaws.Content.Modelling;

/// <summary>
/// Throws a texture onto a mesh along z: one region onto what faces the front and another onto what faces the back.
/// The back's is drawn as if seen through the body, so that the two meet where their edges are alike.
/// </summary>
/// <param name="Area">The part of the mesh's x-y plane that a region covers.</param>
/// <param name="Front">In texture coordinates, whose origin is the top left.</param>
/// <param name="Back">Without one, the back takes the texture's top left corner, which should be clear.</param>
public sealed record Projection(Rect Area, Rect Front, Rect? Back = null)
{
    /// <summary>The whole texture on the front of a square about a point: a face.</summary>
    public static Projection Decal(float x, float y, float size) =>
        new(new Rect(x - size / 2, y - size / 2, size, size), new Rect(0, 0, 1, 1));

    public Vector2 UvOf(Vector3 point, bool isBack)
    {
        if ((isBack ? Back : Front) is not { } region) return Vector2.Zero;
        var across = Vector2.Clamp((point.XY() - Area.Min) / Area.Size, Vector2.Zero, Vector2.One);
        return region.Min + new Vector2(across.X, 1 - across.Y) * region.Size;
    }
}
