using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Home;

/// <summary>The cottage's one room: its floor, and its wall with the doorway to the garden.</summary>
internal static class HomeRoom
{
    public const float WallZ = 6.6f;
    public const string Oak = "C98554";
    public const string Cream = "FFF7EA";

    private const float DoorX = 2.35f;
    private const float DoorWidth = 3.1f;
    private const float DoorHeight = 3.9f;
    private const float WallEnd = 9;

    /// <summary>From the foot of the doorway's right side, over the top, to the foot of its left.</summary>
    private static readonly Vector2[] Doorway =
    [
        new(DoorX + DoorWidth / 2, 0),
        .. Enumerable.Range(0, 17).Select(i => new Vector2(DoorX, DoorHeight - DoorWidth / 2) + Outlines.Direction(11.25f * i) * DoorWidth / 2),
        new(DoorX - DoorWidth / 2, 0),
    ];

    /// <summary>Enough flying paint to hide the wall while it changes.</summary>
    public static ParticleStyle Splash => Flourishes.Dust with
    {
        Burst = 40,
        Area = new(7, 5, 0),
        Cone = 180,
        Life = (0.5f, 0.8f),
        Size = (1.4f, 2.6f),
        Colors = [Color.Hex("FFC9C0"), Color.Hex(Cream), Color.Hex("8FDCCB")],
    };

    public static Node Build() => new Node("Room").Holding(
        Model.Of("Floorboards", m => m.Ground(new(0, 0, WallZ - 10), new(20, 20), "FFFFFF", 4, 4))
            .Show(Materials.Picture(Sprites.Get("HomeFloor"))),
        Model.Of("Woodwork", m => m
            .Tube([.. Doorway.Select(point => point.WithZ(-0.1f))], 0.13f, Cream, sides: 8)
            .Box(new(DoorX, 0.02f, 0), new(DoorWidth, 0.1f, 0.5f), Oak)
            .Box(new(0, 5.5f, -0.15f), new(2 * WallEnd, 0.36f, 0.4f), Oak, round: 0.06f)
            .Mirrored(side => side
                .Box(new(2.7f, 7.5f, -0.1f), new(7, 0.34f, 0.3f), Oak, turn: new(0, 0, -36))
                .Box(new(5.3f, 2.7f, -0.1f), new(0.36f, 5.4f, 0.3f), Oak))
            .Torus(new(0, 7.1f, -0.15f), 0.85f, 0.11f, Cream, new(90, 0, 0), sides: 28)
            .Cylinder(new(0, 7.1f, -0.1f), 0.85f, 0.04f, Paint.Rising(6.3f, "D5F4FF", 7.9f, "6FC6F7"), turn: new(-90, 0, 0), sides: 24)
            .Repeat(2, i => m.Box(new(0, 7.1f, -0.18f), new(1.7f, 0.08f, 0.06f), Cream, turn: new(0, 0, 90 * i))))
            .Show(Materials.Scenery).At(0, 0, WallZ),
        Decals.Shadow(13, 2).At(-4.4f, 0.015f, WallZ),
        Decals.Flat("HomeSunlight", 6, 7.4f).At(1.1f, 0.012f, WallZ - 3.9f));

    public static Node BareWall() => Wall("HomePlaster", tile: 6, panelling: "D9BFA5");

    public static Node PaperedWall() => Wall("HomeWallpaper", tile: 1.5f, panelling: "6FCDB8");

    public static Node Curtains() => Model.Of("Curtains", m => m
        .Rod(new(-2.05f, 0, 0), new(2.05f, 0, 0), 0.05f, Oak)
        .Mirrored(side => side
            .Ball(new(2.1f, 0, 0), 0.12f, "FFD23E")
            .Body(Field.Blend(0.03f, Enumerable.Range(0, 4).Select(Fold)), 0.08f, Paint.Rising(-4, "F2607F", 0, "FF8FA3"))
            .Ball(new(1.68f, -2.6f, 0), new Vector3(0.3f, 0.08f, 0.22f), "FFD23E")))
        .Show(Materials.Scenery).At(DoorX, DoorHeight + 0.2f, WallZ - 0.4f).Node;

    /// <summary>Two swags of little lamps under the beam.</summary>
    public static Node FairyLights() => new Node("Fairy lights").At(0, 5.3f, WallZ - 0.45f).Holding(
        Model.Of("Fairy lights", m => m.Mirrored(side => side
            .Tube(Ambience.Slung(Vector3.Zero, new(5.2f, 0, 0), 0.7f), 0.018f, "8F5E48", sides: 4)
            .Repeat(10, i => side.Ball(
                Ambience.Slung(new(0, -0.12f, 0), new(5.2f, -0.12f, 0), 0.7f, (i + 0.5f) / 10), new Vector3(0.1f, 0.13f, 0.1f),
                Flourishes.PartyColors[i % Flourishes.PartyColors.Length], sides: 10))))
            .Show(Materials.Scenery with { Glow = 1, OutlineWidth = 1.4f }));

    private static Field Fold(int i)
    {
        var tie = new Vector3(1.78f - i * 0.06f, -2.6f, 0);
        return Field.Rod(new(1.8f - i * 0.25f, 0, 0), tie, 0.16f, 0.1f).Plus(Field.Rod(tie, new(1.86f - i * 0.13f, -3.9f, 0), 0.1f, 0.13f));
    }

    private static Node Wall(string covering, float tile, string panelling) => new Node(covering).At(0, 0, WallZ).Holding(
        Model.Of(covering, m => m
            .Projecting(new Projection(new Rect(-WallEnd, 0, 2 * WallEnd, 2 * WallEnd), new Rect(0, 0, 2 * WallEnd / tile, 2 * WallEnd / tile)))
            .Extrude(Vector3.Zero, [new(WallEnd, 0), new(WallEnd, 13), new(-WallEnd, 13), new(-WallEnd, 0), .. Enumerable.Reverse(Doorway)], 0.16f, Cream))
            .Show(Materials.Picture(Sprites.Get(covering)) with { TextureRepeats = true, Glow = 0.6f }),
        Model.Of($"Panelling {panelling}", m =>
        {
            const float Board = 0.45f;
            foreach (var (start, way) in new[] { (Doorway[0].X, 1), (Doorway[^1].X, -1) })
            {
                m.Repeat(20, i => m.Box(new(start + way * (i + 0.5f) * Board, 0.55f, -0.1f), new(Board - 0.02f, 1.1f, 0.1f), panelling))
                    .Repeat(2, i => m.Box(new(start + way * 10 * Board, 0.1f + i, -0.14f), new(20 * Board, 0.2f - i * 0.07f, 0.16f), Cream));
            }
        }).Show(Materials.Building));
}
