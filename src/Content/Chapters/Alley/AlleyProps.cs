/*
 * Builds the props that the alley's missions take away or bring in. Most methods join a model to a
 * soft shadow in one node, so the two move together; the fish is a bare model and the sheets have
 * a picture on top instead of a shadow. Sheet, Sack and Canopy hold the shapes that are shared or
 * too long to write in place. Fronts face towards smaller z.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;

namespace Pennypaws.Content.Chapters.Alley;

/// <summary>What the cat has in the alley, before and after. Each stands on the origin.</summary>
internal static class AlleyProps
{
    private const string Cream = "FFF7EA";

    /// <summary>
    /// The bone is drawn lying along x and then tilted by 55 degrees as a group. That lifts the
    /// head end to about 0.88 and lowers the other to about 0.21, just inside the tin's rim at
    /// 0.26.
    /// </summary>
    public static Node FishBone() => new Node("Fish bone").Holding(
        Model.Of("Tin with a fish bone", m => m
            .Cylinder(Vector3.Zero, 0.33f, 0.26f, "B9C4DE").Cylinder(new(0, 0.06f, 0), 0.34f, 0.13f, "F08A7A")
            .Cylinder(new(0, 0.26f, 0), 0.27f, 0.01f, "6F7398").Torus(new(0, 0.26f, 0), 0.31f, 0.03f, "DDE4F5")
            .Group(new(0, 0.5f, 0), turn: new(0, 0, -55), parts: bone => bone
                .Rod(new(-0.2f, 0, 0), new(0.35f, 0, 0), 0.028f, Cream)
                .Repeat(3, i => bone.Rod(new(i * 0.12f - 0.1f, -0.12f, 0), new(i * 0.12f - 0.1f, 0.12f, 0), 0.024f, Cream))
                .Extrude(Vector3.Zero, [new(-0.2f, 0.16f), new(-0.46f, 0), new(-0.2f, -0.16f)], 0.07f, Cream)))
            .Show(Materials.Prop),
        Decals.Shadow(1.1f));

    /// <summary>Centred on the origin, with its head to the left.</summary>
    public static Node Fish() => Model.Of("Fish", m => m
        .Ball(Vector3.Zero, new Vector3(0.44f, 0.24f, 0.14f), Paint.Rising(-0.14f, "FFE9DA", 0.04f, "FF8A70"), sides: 16)
        .Extrude(Vector3.Zero, [new(0.34f, 0), new(0.68f, -0.24f), new(0.6f, 0), new(0.68f, 0.24f)], 0.07f, "F2685C")
        .Extrude(Vector3.Zero, [new(-0.12f, 0.2f), new(0.22f, 0.16f), new(0.14f, 0.36f)], 0.06f, "F2685C")
        .Ball(new(-0.25f, 0.05f, -0.1f), 0.042f, "3A2238", sides: 8)).Show(Materials.Shiny).Node;

    /// <summary>
    /// The same sack twice, the second at 0.7 of the size and leaning the other way.
    /// </summary>
    public static Node Rubbish() => new Node("Rubbish").Holding(
        Model.Of("Rubbish sacks", m => m
            .Group(new(-0.2f, 0, 0), sack => Sack(sack, "6F74B8"), new(0, 0, 6))
            .Group(new(0.55f, 0, -0.2f), sack => Sack(sack, "5E9AA8"), new(0, 0, -10), scale: 0.7f)).Show(Materials.Shiny),
        Decals.Shadow(2.4f, 1.6f));

    /// <summary>
    /// The roof's 37 degrees follow the walls' outline, which rises 0.6 over 0.8, and its scallops
    /// go down 0.19 for every 0.25 across to keep to the same slope. Change the outline and both
    /// must follow. The door's two arches step forward by 0.02, so the dark opening shows in front
    /// of its pale frame.
    /// </summary>
    public static Node BoxHouse() => new Node("Box house").Holding(
        Model.Of("Box house", m => m
            .Extrude(Vector3.Zero, [new(-0.8f, 0), new(0.8f, 0), new(0.8f, 1.25f), new(0, 1.85f), new(-0.8f, 1.25f)], 1.3f,
                "EDB877")
            .Mirrored(roof => roof
                .Box(new(0.5f, 1.55f, 0), new(1.32f, 0.09f, 1.55f), "F2766E", turn: new(0, 0, -37))
                .Repeat(4, i => roof.Ball(new(0.13f + i * 0.25f, 1.74f - i * 0.19f, -0.7f), new Vector3(0.16f, 0.04f, 0.14f),
                    Cream, new(90, 0, 0))))
            .Extrude(new(0, 0, -0.65f), Outlines.Arch(1.02f, 1.08f), 0.04f, Cream)
            .Extrude(new(0, 0, -0.67f), Outlines.Arch(0.86f, 1), 0.04f, Paint.Rising(0, "B8683F", 0.9f, "6E3A3A"))
            .Extrude(new(0, 1.3f, -0.67f), Outlines.Star(5, 0.17f, 0.09f), 0.04f, "FFE27A")
            .Ball(new(0, 0.1f, -0.72f), new Vector3(0.42f, 0.13f, 0.2f), "8FDCCB")).Show(Materials.Prop),
        Decals.Shadow(2.5f, 2.1f));

    /// <summary>It leans to the left, over the cat.</summary>
    public static Node Umbrella() => new Node("Umbrella").Holding(
        Model.Of("Umbrella", m => m
            .Cylinder(Vector3.Zero, 0.26f, 0.42f, "E8835A", topRadius: 0.33f).Torus(new(0, 0.42f, 0), 0.32f, 0.06f, "F5A078")
            .Group(new(0, 0.2f, 0), turn: new(3, 0, 15), parts: stick => stick
                .Rod(Vector3.Zero, new(0, 4.1f, 0), 0.045f, Cream)
                .Group(new(0, 3.42f, 0), Canopy, new(7, 0, 0), 0.95f))).Show(Materials.Prop),
        Decals.Shadow(1));

    public static Node Newspaper() => Sheet("AlleyNewspaper", "E6E0F0", new(2.7f, 0.03f, 2.1f)).Turned(y: 9);

    public static Node Quilt() => Sheet("AlleyQuilt", "F0628A", new(3.1f, 0.09f, 2.4f)).Turned(y: -5);

    /// <summary>
    /// The box starts 0.02 below the ground and the picture floats 0.008 above its top: for the
    /// quilt, 0.078 over 0.07. Without that step the two faces would coincide. The picture is 0.1
    /// smaller each way, leaving a border of 0.05 in the edge colour.
    /// </summary>
    private static Node Sheet(string picture, string edge, Vector3 size) => new Node(picture).Holding(
        Model.Of($"{picture} edge", m => m.Box(new(0, size.Y / 2 - 0.02f, 0), size, edge)).Show(Materials.Prop),
        Model.Of(picture, m => m.Ground(new(0, size.Y - 0.012f, 0), new(size.X - 0.1f, size.Z - 0.1f), edge))
            .Show(Materials.Picture(Sprites.Get(picture))));

    /// <summary>
    /// Merges a wide ball and a small one above it into a single body with a neck, where the yellow
    /// tie goes. The two tips are one ball, tilted outwards and mirrored.
    /// </summary>
    private static void Sack(MeshBuilder m, string color) => m
        .Body(Field.Ball(new(0, 0.42f, 0), new Vector3(0.6f, 0.48f, 0.5f)).Plus(Field.Ball(new(0, 0.85f, 0), 0.16f), 0.3f), 0.1f,
            color)
        .Torus(new(0, 1, 0), 0.1f, 0.04f, "FFD23E", sides: 10)
        .Mirrored(ear => ear.Ball(new(0.12f, 1.15f, 0), new Vector3(0.09f, 0.19f, 0.06f), color, new(0, 0, -35)));

    private static void Canopy(MeshBuilder m)
    {
        // The frill's step of 18 degrees below is half of 360 / 10, so it has to change along with
        // this number.
        const int Gores = 10;
        // The centre is below zero, so cutting at 0 keeps a shallow cap 0.8 high with a rim radius
        // of about 1.81. The frill at 1.77 sits just inside that rim.
        var dome = Field.Ball(new(0, -0.35f, 0), new Vector3(1.9f, 1.15f, 1.9f));
        m.Ball(new(0, 0.86f, 0), 0.1f, "FF7F9C").Body(dome.Above(0), 0.14f, "FFD84F");
        // Each turn of 36 degrees adds one spot and two frill pieces, pink and then cream, so the
        // twenty pieces alternate all the way round. FrontAt takes the spot's place from the dome
        // itself, so it stays on the surface if the dome changes.
        m.Repeat(Gores, i => m.Group(Vector3.Zero, turn: new(0, 360f * i / Gores, 0), parts: gore => gore
            .Ball(dome.FrontAt(0, 0.33f), new Vector3(0.19f, 0.03f, 0.19f), Cream, new(-50, 0, 0))
            .Repeat(2, j => gore.Group(Vector3.Zero, turn: new(0, 18 * j, 0), parts: frill =>
                frill.Ball(new(0, 0, -1.77f), new Vector3(0.29f, 0.05f, 0.19f), j == 0 ? "FF7F9C" : Cream, new(-80, 0, 0),
                    16)))));
    }
}
