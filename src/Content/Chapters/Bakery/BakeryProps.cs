/*
 * Models the gifts that the bakery missions and the outro bring on. Each public method returns a
 * new node, built from simple shapes by a mesh builder; the private helpers add shapes to a
 * builder they are given, or return a field to be blended. Fronts face negative z, so details
 * meant to be seen have a negative z. Props that rest on the ground bring their own shadow, while
 * those that fly, are worn or are eaten have none.
 */
using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.Chapters.Bakery;

/// <summary>What the street gives its cat. Each stands on the origin.</summary>
internal static class BakeryProps
{
    private const string White = "FFFDF8";
    private const string Pink = "FF7FA0";

    /// <summary>
    /// Profile points are radius and height, from the foot up. The blue band, at 0.38, stands 0.01
    /// proud of the glass, and the drop on it is a flat ball with a triangle for its tip.
    /// </summary>
    public static Node Milk() => new Node("Milk").Holding(
        Model.Of("Milk bottle", m => m
            .Lathe(Vector3.Zero, [new(0.33f, 0), new(0.37f, 0.08f), new(0.37f, 0.8f), new(0.32f, 0.98f), new(0.2f, 1.16f),
                new(0.19f, 1.36f)], White)
            .Cylinder(new(0, 1.34f, 0), 0.23f, 0.13f, "FF6F8E").Cylinder(new(0, 0.26f, 0), 0.38f, 0.44f, "6FB8FF")
            .Ball(new(0, 0.46f, -0.375f), new Vector3(0.11f, 0.11f, 0.02f), White)
            .Extrude(new(0, 0.51f, -0.38f), [new(-0.09f, 0), new(0.09f, 0), new(0, 0.14f)], 0.02f, White)).Show(Materials.Shiny),
        Decals.Shadow(1.3f));

    /// <summary>
    /// The origin lies inside the bowl, 0.1 above its foot. The milk's radius of 0.5 stays within
    /// the wall, which is about 0.52 wide at that height.
    /// </summary>
    public static Node Saucer() => Model.Of("Saucer of milk", m => m
        .Lathe(Vector3.Zero, [new(0, -0.1f), new(0.3f, -0.1f), new(0.48f, 0), new(0.54f, 0.14f)], "6FB8FF", sides: 20)
        .Torus(new(0, 0.14f, 0), 0.51f, 0.04f, "BFE4FF").Cylinder(new(0, 0.1f, 0), 0.5f, 0.04f, White)).Show(Materials.Shiny)
        .Node;

    /// <summary>Centred on the origin.</summary>
    public static Node Yarn(string wool) => Model.Of($"Yarn {wool}", m => m
        .Ball(Vector3.Zero, 0.37f, wool, sides: 16)
        .Group(Vector3.Zero, band => Strands(band, 0.37f, wool), new(0, 0, 50))
        .Group(Vector3.Zero, band => Strands(band, 0.39f, Color.Lerp(Color.Hex(wool), Color.White, 0.3f)), new(25, 0, -35)))
        .Show(Materials.Prop with { OutlineWidth = 2.2f }).Node;

    /// <summary>
    /// The rings widen by 0.055 a step to follow the flaring wall: at height 0.25 the ring is 0.535
    /// and the wall 0.543.
    /// </summary>
    public static Node YarnBasket() => new Node("Basket of yarn").Holding(
        Model.Of("Yarn basket", m => m
            .Cylinder(Vector3.Zero, 0.46f, 0.42f, "D99A5E", topRadius: 0.6f)
            .Repeat(3, i => m.Torus(new(0, 0.08f + i * 0.17f, 0), 0.48f + i * 0.055f, 0.075f, "F2BE7E"))).Show(Materials.Prop),
        Yarn("8F8CF0").At(-0.26f, 0.58f, 0.1f).Scaled(0.75f), Yarn("45C2B0").At(0.28f, 0.55f, -0.05f).Scaled(0.7f).Turned(z: 40),
        Decals.Shadow(1.7f));

    /// <summary>
    /// Nine foam balls form a ring, and the flat ball fills the middle that they leave open. All
    /// are blended into one body before meshing.
    /// </summary>
    public static Node Tub() => new Node("Tub").Holding(
        Model.Of("Tub", m => m
            .Lathe(Vector3.Zero, [new(0.6f, 0.14f), new(0.82f, 0.26f), new(0.94f, 0.55f), new(0.98f, 0.95f)], "7CCBF2", sides: 24)
            .Torus(new(0, 0.95f, 0), 0.97f, 0.085f, White, sides: 24)
            .Mirrored(side => side.Ball(new(0.55f, 0.13f, -0.45f), 0.15f, "FFD23E"))
            .Body(Field.Blend(0.06f, Enumerable.Range(0,
                9).Select(Foam).Append(Field.Ball(new(0, 0.9f, 0), new Vector3(0.9f, 0.2f, 0.9f)))), 0.09f, "F4FBFF")
            .Group(new(0.2f, 1.3f, -0.62f), Duck, new(0, -25, 0))).Show(Materials.Shiny),
        Decals.Shadow(2.6f));

    /// <summary>
    /// Only the right-hand puff is given; Mirrored adds the left one, and the two on the centre
    /// line fall onto themselves. The origin is the lower edge, which is what sits on the head.
    /// </summary>
    public static Node Hat() => Model.Of("Baker's hat", m => m
        .Cylinder(Vector3.Zero, 0.4f, 0.42f, White, topRadius: 0.43f, sides: 20)
        .Cylinder(new(0, 0.08f, 0), 0.425f, 0.13f, Pink, sides: 20)
        .Body(
            Field.Blend(0.05f, Field.Ball(new(0, 0.68f, -0.1f), 0.36f), Field.Ball(new(0.36f, 0.58f, 0), 0.29f),
                Field.Ball(new(0, 0.6f, 0.25f), 0.3f))
                .Mirrored(), 0.07f, White)).Show(Materials.Fur).Node;

    public static Node Cupcake() => Model.Of("Cupcake", m => Cupcake(m, "FFB3CE")).Show(Materials.Shiny).Node;

    /// <summary>
    /// Three bars through the hub, 60 degrees apart, make six spokes. The awning's strips tilt by
    /// 20 degrees, which brings their front edge to about 2.62 - 0.65 * sin 20 = 2.4 high and 0.61
    /// forward; the scallops are placed there by hand, so move them if the tilt or depth changes.
    /// </summary>
    public static Node Cart() => new Node("Cake cart").Holding(
        Model.Of("Cake cart", m => m
            .Box(new(0, 0.75f, 0), new(2.1f, 0.8f, 1), "8FDCCB", round: 0.1f).Box(new(0, 1.18f, 0), new(2.3f, 0.1f, 1.15f), White)
            .Extrude(new(0, 0.76f, -0.52f), Outlines.Star(5, 0.25f, 0.13f), 0.04f, "FFE27A")
            .Mirrored(side => side
                .Torus(new(0.68f, 0.38f, -0.58f), 0.33f, 0.06f, Pink, new(90, 0, 0))
                .Ball(new(0.68f, 0.38f, -0.6f), 0.09f, "FFD23E")
                .Repeat(3, i => side.Box(new(0.68f, 0.38f, -0.57f), new(0.62f, 0.04f, 0.04f), White, turn: new(0, 0, 60 * i)))
                .Rod(new(1.02f, 1.2f, 0), new(1.02f, 2.5f, 0), 0.04f, White)
                .Group(new(0.68f, 1.22f, -0.25f), cake => Cupcake(cake, "C9B3FF"), scale: 0.62f))
            .Repeat(7, i => m
                .Box(new((i - 3) * 0.35f, 2.62f, 0), new(0.35f, 0.07f, 1.3f), i % 2 == 0 ? "FFC531" : White, turn: new(-20, 0, 0))
                .Ball(new((i - 3) * 0.35f, 2.38f, -0.61f), new Vector3(0.175f, 0.04f, 0.17f), i % 2 == 0 ? "FFC531" : White,
                    new(90, 0, 0)))
            .Repeat(2, tier => m
                .Cylinder(new(0, 1.22f + tier * 0.32f, -0.1f), 0.4f - tier * 0.14f, 0.3f, "FF9FB8")
                .Ball(new(0, 1.5f + tier * 0.32f, -0.1f), new Vector3(0.43f - tier * 0.14f, 0.08f, 0.43f - tier * 0.14f), White))
            .Ball(new(0, 1.96f, -0.1f), 0.09f, "F2485E")).Show(Materials.Scenery),
        Decals.Shadow(3.2f, 1.9f));

    public static Node Balloons() => Model.Of("Bunch of balloons", m => m.Repeat(5, i =>
    {
        // Odd balloons hang higher and further back, and the middle one comes forward: i = 1 gives
        // (-0.42, 1.9, 0.3), i = 2 gives (0, 1.3, -0.3). Neighbours at one height are thus 0.84
        // apart, just more than a balloon's width of 0.8.
        var knot = new Vector3((i - 2) * 0.42f, 1.3f + i % 2 * 0.6f, i % 2 * 0.3f - (i == 2 ? 0.3f : 0));
        // The balloon reaches 0.02 below its knot, so the string meets it. All strings start at
        // the origin, about which the bunch rocks. PartyColors needs at least five entries.
        m.Ball(knot + Vector3.UnitY * 0.46f, new Vector3(0.4f, 0.48f, 0.4f), Flourishes.PartyColors[i], sides: 16)
            .Tube([Vector3.Zero, knot], 0.008f, White, sides: 4);
    })).Show(Materials.Shiny with { OutlineWidth = 2 }).Rocking(new(0, 0, 7), seconds: 2.4f);

    /// <summary>
    /// The outer two rings are 0.018 narrower because the ball curves away: at 0.11 from the
    /// middle, a radius of 0.37 has shrunk to about 0.353.
    /// </summary>
    private static void Strands(MeshBuilder m, float radius, Paint wool) =>
        m.Repeat(3, i => m.Torus(new(0, (i - 1) * 0.11f, 0), i == 1 ? radius : radius - 0.018f, 0.04f, wool));

    /// <summary>
    /// Expects i from 0 to 8, as nine steps of 40 degrees close the circle. Centres are about 0.47
    /// apart and the smallest neighbours' radii add up to 0.5, so the ring has no gaps. For i = 5
    /// the height is 1.09 and the radius 0.31.
    /// </summary>
    private static Field Foam(int i)
    {
        var spoke = Outlines.Direction(40 * i) * 0.68f;
        return Field.Ball(new(spoke.X, 1.02f + i % 2 * 0.07f, spoke.Y), 0.23f + i % 3 * 0.04f);
    }

    /// <summary>
    /// Looks towards positive x and has an eye only on the side of negative z, so that side must
    /// stay turned to the viewer.
    /// </summary>
    private static void Duck(MeshBuilder m) => m
        .Ball(Vector3.Zero, new Vector3(0.25f, 0.17f, 0.18f), "FFDD4A").Ball(new(0.13f, 0.23f, 0), 0.15f, "FFDD4A")
        .Ball(new(0.3f, 0.2f, 0), new Vector3(0.09f, 0.04f, 0.08f), "FF8A3C", sides: 8)
        .Ball(new(0.17f, 0.27f, -0.13f), 0.026f, "3A2238", sides: 6);

    /// <summary>
    /// Shared by the cake that is eaten and the small ones on the cart. The icing's radii shrink
    /// from 0.39 to 0.28 and 0.17, and each layer overlaps the one below, being 0.26 high at steps
    /// of 0.14.
    /// </summary>
    private static void Cupcake(MeshBuilder m, string icing) => m
        .Cylinder(Vector3.Zero, 0.24f, 0.32f, "F2B868", topRadius: 0.35f)
        .Repeat(3, i => m.Ball(new(0, 0.38f + i * 0.14f, 0), new Vector3(0.39f - i * 0.11f, 0.13f, 0.39f - i * 0.11f), icing))
        .Ball(new(0, 0.83f, 0), 0.09f, "F2485E", sides: 10);
}
