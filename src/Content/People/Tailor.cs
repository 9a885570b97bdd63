using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.People;

/// <summary>The cuts of hair and cloth that costumes share.</summary>
internal static class Tailor
{
    public const string White = "FFFAF0";
    public const string Gold = "FFCB3D";

    private static readonly Field FaceOpening = Field.Ball(new(0, -0.16f, -0.36f), new Vector3(0.56f, 0.45f, 0.5f));

    /// <summary>Hair that ends at a height behind, with locks melted on.</summary>
    public static MeshBuilder Hair(this MeshBuilder m, string color, float nape, params Field[] locks)
    {
        var cap = Field.Ball(new(0, 0.05f, 0.05f), new Vector3(0.62f, 0.55f, 0.59f)).Minus(FaceOpening, 0.08f).Above(nape, 0.12f);
        var shine = Color.Lerp(Color.Hex(color), Color.Hex("FFF0DC"), 0.22f);
        return m.Body(Field.Blend(0.07f, [cap, .. locks]), 0.115f, Paint.Rising(0.1f, color, 0.7f, shine));
    }

    /// <summary>A lock that falls from the crown and ends on the forehead.</summary>
    public static Field Lock(float fromX, float toX, float toY) =>
        Field.Rod(new(fromX, 0.4f, -0.28f), new(toX, toY, -0.46f + 0.75f * toX * toX), 0.17f, 0.08f);

    /// <summary>A top or a dress, from its hem up to the neck.</summary>
    public static MeshBuilder Top(this MeshBuilder m, Paint cloth, float hemY, float hem, float waist = 0.31f) => m.Lathe(
        Vector3.Zero,
        [
            new(0, hemY), new(hem, hemY), new(hem * 0.65f + waist * 0.4f, hemY * 0.45f + 0.12f), new(waist, 0.32f),
            new(waist * 0.5f + 0.14f, 0.54f), new(0.22f, 0.66f), new(0, 0.72f),
        ],
        cloth);

    public static MeshBuilder Band(this MeshBuilder m, float y, float radius, float thickness, Paint cloth) =>
        m.Torus(new(0, y, 0), radius, thickness, cloth, sides: 16);

    public static MeshBuilder Buttons(this MeshBuilder m, float x, float depth, Paint paint) =>
        m.Repeat(3, i => m.Ball(new(x, 0.1f + 0.16f * i, -depth + 0.012f * i * i), 0.04f, paint, sides: 6));

    /// <summary>A bow 0.4 wide, facing -z.</summary>
    public static MeshBuilder Bow(this MeshBuilder m, Vector3 at, Paint silk, float scale = 1, float tilt = 0) => m.Group(
        at,
        bow => bow.Ball(new(0, 0, -0.02f), 0.055f, silk, sides: 8)
            .Mirrored(side => side.Rod(new(0.03f, 0, 0), new(0.14f, 0, 0), 0.035f, silk, 0.085f)),
        new(0, 0, tilt), scale);

    public static MeshBuilder Moustache(this MeshBuilder m, Paint hair) => m.Mirrored(side => side
        .Rod(new(0.06f, -0.21f, -0.48f), new(0.19f, -0.23f, -0.45f), 0.06f, hair, 0.05f)
        .Rod(new(0.19f, -0.23f, -0.45f), new(0.29f, -0.17f, -0.44f), 0.048f, hair, 0.02f));
}
