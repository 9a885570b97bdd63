/*
 * Builds the cottage's room as separate nodes: the floor and woodwork that stay, and a wall that
 * comes either bare or papered. The constants tie them together: WallZ places the wall and all
 * that stands before it, and the door's measures shape the oak arch, the gap in the wall and the
 * start of the panelling. Both walls come from Wall, which runs Panelling for each side of the
 * door. The builders keep no state and can be called in any order. Smaller z is nearer the room.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Home;

/// <summary>The cottage's one room: its floor, and its wall with the doorway to the garden.</summary>
internal static class HomeRoom
{
    /// <summary>
    /// The floor is 20 deep about WallZ - 10, so its far edge meets the wall exactly here. Memory
    /// hangs its pictures at WallZ - 0.18, so moving the wall takes them along.
    /// </summary>
    public const float WallZ = 6.6f;
    public const string Oak = "C98554";
    public const string Cream = "FFF7EA";

    private const float DoorX = 2.35f;
    private const float DoorWidth = 3.1f;
    /// <summary>
    /// Half the width, 1.55, is also the radius of the arch, whose centre is therefore at 3.9 -
    /// 1.55 = 2.35. Sixteen steps of 11.25 degrees make its half circle. The height must stay above
    /// 1.55, or the arch would start below the floor.
    /// </summary>
    private const float DoorHeight = 3.9f;
    private const float WallEnd = 9;

    /// <summary>From the foot of the doorway's right side, over the top, to the foot of its left.</summary>
    private static readonly Vector2[] Doorway =
    [
        new(DoorX + DoorWidth / 2, 0),
        .. Enumerable.Range(0, 17)
            .Select(i => new Vector2(DoorX, DoorHeight - DoorWidth / 2) + Outlines.Direction(11.25f * i) * DoorWidth / 2),
        new(DoorX - DoorWidth / 2, 0),
    ];

    /// <summary>Enough flying paint to hide the wall while it changes.</summary>
    public static ParticleStyle Splash => Flourishes.Dust with
    {
        Burst = 60,
        Area = new(8, 7, 0),
        Cone = 180,
        Life = (0.5f, 0.8f),
        Size = (2, 3.2f),
        Colors = [Color.Hex("7FD0BE"), Color.Hex("9CDECA"), Color.Hex(Cream)],
    };

    /// <summary>
    /// Woodwork is measured from the foot of the wall and moved to WallZ as a whole, so a negative
    /// z in it stands out into the room. The shadow is not part of it and needs WallZ itself. It
    /// lies 0.015 up, off the plane of the floor.
    /// </summary>
    public static Node Build() => new Node("Room").Holding(
        Model.Of("Floorboards", m => m.Ground(new(0, 0, WallZ - 10), new(20, 20), "FFFFFF", 4, 4))
            .Show(Materials.Picture(Sprites.Get("HomeFloor"))),
        Model.Of("Woodwork", m => m
            .Tube([.. Doorway.Select(point => point.WithZ(-0.22f))], 0.14f, Oak, sides: 8)
            .Box(new(DoorX, 0.02f, 0), new(DoorWidth, 0.1f, 0.5f), Oak)
            .Box(new(0, 5.5f, -0.15f), new(2 * WallEnd, 0.36f, 0.4f), Oak, round: 0.06f)
            .Mirrored(side => side
                .Box(new(2.7f, 7.5f, -0.1f), new(7, 0.34f, 0.3f), Oak, turn: new(0, 0, -36))
                .Box(new(5.3f, 2.7f, -0.1f), new(0.36f, 5.4f, 0.3f), Oak))
            .Torus(new(0, 7.1f, -0.15f), 0.85f, 0.11f, Cream, new(90, 0, 0), sides: 28)
            .Cylinder(new(0, 7.1f, -0.1f), 0.85f, 0.04f, Paint.Rising(6.3f, "D5F4FF", 7.9f, "6FC6F7"), turn: new(-90, 0, 0))
            .Repeat(2, i => m.Box(new(0, 7.1f, -0.18f), new(1.7f, 0.08f, 0.06f), Cream, turn: new(0, 0, 90 * i))))
            .Show(Materials.Scenery).At(0, 0, WallZ),
        Decals.Shadow(13, 2).At(-4.4f, 0.015f, WallZ));

    public static Node Sunshine() => new Node("Sunshine").Holding(
        Decals.Flat("HomeSunlight", 6, 7.4f).At(1.1f, 0.012f, WallZ - 3.9f),
        new Node("Sunbeams").With(new SpriteRenderer(Sprites.Get("HomeSunbeams"), new(5, 3.8f))).At(1.3f, 1.9f, WallZ - 0.7f));

    public static Node BareWall() => Wall("HomePlaster", tile: 6, panelling: "E0B48E");

    public static Node PaperedWall() => Wall("HomeWallpaper", tile: 1.5f, panelling: "F29A9A");

    /// <summary>
    /// The origin is the middle of the rod, 4.1 above the floor. A fold ends 3.9 below that with a
    /// radius of 0.13, which leaves its hem about 0.07 clear of the floor.
    /// </summary>
    public static Node Curtains() => Model.Of("Curtains", m => m
        .Rod(new(-2.05f, 0, 0), new(2.05f, 0, 0), 0.05f, Oak)
        .Mirrored(side => side
            .Ball(new(2.1f, 0, 0), 0.12f, "FFD23E")
            .Body(Field.Blend(0.03f, Enumerable.Range(0, 4).Select(Fold)), 0.1f, Paint.Rising(-4, "F2607F", 0, "FF8FA3"))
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

    /// <summary>
    /// Two tapering rods that meet at the tie, where both are 0.1 thick. From fold 0 to fold 3 the
    /// tops spread from 1.8 to 1.05, but the ties only from 1.78 to 1.6, which gathers the cloth
    /// under the yellow ball at 1.68.
    /// </summary>
    private static Field Fold(int i)
    {
        var tie = new Vector3(1.78f - i * 0.06f, -2.6f, 0);
        return Field.Rod(new(1.8f - i * 0.25f, 0, 0), tie, 0.16f, 0.1f)
            .Plus(Field.Rod(tie, new(1.86f - i * 0.13f, -3.9f, 0), 0.1f, 0.13f));
    }

    private static Node Wall(string covering, float tile, string panelling)
    {
        // Width and height alike, so the picture keeps its proportions. It repeats Span / tile
        // times each way: 18 / 6 = 3 for plaster, 18 / 1.5 = 12 for wallpaper. Such coordinates
        // pass 1 and need TextureRepeats.
        const float Span = 2 * WallEnd;
        // One unbroken line: up the left end, across, down the right end, then along the floor
        // into the doorway and over its arch. Doorway has to run from right to left for this, or
        // the outline would cross itself.
        Vector2[] outline = [new(-WallEnd, 0), new(-WallEnd, Span), new(WallEnd, Span), new(WallEnd, 0), .. Doorway];
        return new Node(covering).At(0, 0, WallZ).Holding(
            Model.Of(covering, m => m
                .Projecting(new Projection(new Rect(-WallEnd, 0, Span, Span), new Rect(0, 0, Span / tile, Span / tile)))
                .Extrude(Vector3.Zero, outline, 0.16f, Cream))
                .Show(Materials.Picture(Sprites.Get(covering)) with { TextureRepeats = true }),
            Model.Of($"Panelling {panelling}", m => m
                .Group(new(DoorX, 0, -0.1f), door => door.Mirrored(side => Panelling(side, panelling))))
                .Show(new Material()));
    }

    /// <summary>Runs to the right from a doorway whose middle is the origin.</summary>
    private static void Panelling(MeshBuilder m, Paint paint)
    {
        const int Boards = 20;
        const float Board = 0.45f;
        // The boards run from the door's edge at 1.55 to 1.55 + 9 = 10.55, so the rails that cover
        // them are centred on 6.05.
        const float Middle = (DoorWidth + Boards * Board) / 2;
        m.Repeat(Boards, i => m.Box(new(DoorWidth / 2 + (i + 0.5f) * Board, 0.55f, 0), new(Board - 0.02f, 1.1f, 0.1f), paint))
            .Box(new(Middle, 0.1f, -0.04f), new(Boards * Board, 0.2f, 0.16f), Cream)
            .Box(new(Middle, 1.1f, -0.04f), new(Boards * Board, 0.13f, 0.16f), Cream);
    }
}
