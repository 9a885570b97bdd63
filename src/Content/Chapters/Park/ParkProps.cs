/*
 * Models the props that the lawn missions bring in or clear away, and the leaf pile that the
 * scenery uses as well. Each method builds a new node around its own origin, and the caller places
 * and scales it. Things that rest on the ground carry a shadow decal beside the model, except the
 * flat blanket. The kite is the one with moving parts: it sways as a whole about its peg while the
 * sail rocks on its own.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;

namespace Pennypaws.Content.Chapters.Park;

/// <summary>The small things on the cat's lawn, before and after.</summary>
internal static class ParkProps
{
    private static readonly string[] LeafColors = ["F2603C", "FFA02E", "FFD24A", "E8483F"];

    /// <summary>
    /// The hem's top is at 0.02 + 0.04 = 0.06, and the picture lies 0.006 above it so that the two
    /// surfaces don't coincide. The picture is 0.12 smaller each way, which leaves a border of 0.06
    /// all round.
    /// </summary>
    public static Node Blanket() => new Node("Blanket").Holding(
        Model.Of("Picnic blanket's hem", m => m.Box(new(0, 0.02f, 0), new(3.2f, 0.08f, 2.4f), "F2506E")).Show(Materials.Prop),
        Model.Of("Picnic blanket", m => m.Ground(new(0, 0.066f, 0), new(3.08f, 2.28f), "FFFFFF"))
            .Show(Materials.Picture(Sprites.Get("ParkGingham"))));

    /// <summary>
    /// The four woven rings widen by 0.035 each to follow the wall, which flares from 0.46 to 0.58.
    /// The bottle's profile ends in an open neck at 0.5 + 0.68 = 1.18, and the cap starts at 1.16
    /// to cover it.
    /// </summary>
    public static Node Basket() => new Node("Basket").Holding(
        Model.Of("Picnic basket", m => m
            .Cylinder(Vector3.Zero, 0.46f, 0.56f, "D9964E", topRadius: 0.58f)
            .Repeat(4, i => m.Torus(new(0, 0.08f + i * 0.16f, 0), 0.47f + i * 0.035f, 0.06f, i % 2 == 0 ? "E0A05A" : "F2C27E"))
            .Torus(new(0, 0.6f, 0), 0.56f, 0.05f, "C9823F", turn: new(90, 0, 0), sides: 24)
            .Extrude(new(0, 0.63f, -0.64f), [new(-0.32f, 0), new(0, -0.38f), new(0.32f, 0)], 0.04f, "FFF7EA")
            .Ball(new(-0.24f, 0.7f, -0.2f), 0.19f, "F2484E").Ball(new(0.08f, 0.68f, -0.3f), 0.17f, "A6DC5A")
            .Rod(new(0.15f, 0.5f, 0.1f), new(0.52f, 1.25f, 0.22f), 0.13f, "F0B05E", sides: 10)
            .Lathe(new(-0.2f, 0.5f, 0.2f), [new(0.15f, 0), new(0.15f, 0.42f), new(0.08f, 0.56f), new(0.08f, 0.68f)], "FFFFFF")
            .Cylinder(new(-0.2f, 1.16f, 0.2f), 0.1f, 0.07f, "58B4F5")).Show(Materials.Prop),
        Decals.Shadow(1.7f));

    /// <summary>
    /// The fillings are cut wider than the bread, 0.78 and 0.76 against 0.7, so that their colours
    /// show at the sides.
    /// </summary>
    public static Node Sandwich() => Model.Of("Sandwich", m => m
        .Box(new(0, -0.12f, 0), new(0.7f, 0.12f, 0.5f), "FFE0A8", round: 0.06f)
        .Box(Vector3.Zero, new(0.78f, 0.08f, 0.56f), "FF8A70")
        .Box(new(0, 0.06f, 0), new(0.76f, 0.06f, 0.58f), "86D65A")
        .Box(new(0, 0.15f, 0), new(0.7f, 0.12f, 0.5f), "FFE0A8", round: 0.06f))
        .Show(Materials.Prop).Node;

    public static Node LeafPile() => new Node("Leaf pile").Holding(
        Model.Of("Leaf pile", m =>
        {
            var (dice, radii) = (new Dice(3), new Vector3(0.9f, 0.72f, 0.7f));
            m.Body(Field.Ball(Vector3.Zero, radii).Above(0), 0.16f, "D9662E").Repeat(44, i =>
            {
                // Equal steps in the sine are equal steps in height, which spreads the leaves
                // evenly over the dome instead of crowding them at the top. The angle goes from
                // about 2.5 degrees at leaf 0 to 78 at leaf 43, and the argument stays below 1.
                var rise = float.RadiansToDegrees(MathF.Asin((i + 2) / 46f));
                // Steps of 0.618 of the range scatter neighbours widely: leaf 0 is at -110
                // degrees, leaf 1 at about 26 and leaf 2 at about -58. The limit of 110 either way
                // leaves the back of the pile bare.
                var turn = new Vector3(rise, i * 0.618f % 1 * 220 - 110, dice.Range(0f, 70));
                // Multiplying the direction by radii stretches it onto the mound's own ellipsoid,
                // and the last factor lifts a leaf by up to a tenth.
                var place = Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(turn)) * radii * dice.Range(1f, 1.1f);
                // The drawn number is used as an index, so this relies on the integer Range
                // leaving out its upper bound.
                m.Extrude(place, Outlines.Star(5, 0.22f, 0.13f), 0.02f, LeafColors[dice.Range(0, LeafColors.Length)],
                    turn * new Vector3(0.8f, 0.7f, 1));
            });
        }).Show(Materials.Scenery),
        Decals.Shadow(2.4f, 1.9f));

    /// <summary>1.1 wide.</summary>
    public static Node Pumpkin(string dark, string light) => new Node("Pumpkin").Holding(
        Model.Of($"Pumpkin {dark}", m => m
            .Repeat(8, i => m.Group(Vector3.Zero, turn: new(0, 45 * i, 0), parts: rib =>
                rib.Ball(new(0, 0.4f, -0.27f), new Vector3(0.27f, 0.41f, 0.3f), Paint.Rising(0, dark, 0.7f, light), sides: 14)))
            .Rod(new(0, 0.7f, 0), new(0.07f, 0.98f, 0), 0.085f, "6F9A3E", 0.055f)
            .Ball(new(-0.2f, 0.85f, -0.08f), new Vector3(0.2f, 0.04f, 0.13f), "7FC455", new(-20, 0, -14), 10))
            .Show(Materials.Prop),
        Decals.Shadow(1.6f));

    /// <summary>Its line is pegged at the origin, and it flies up to the left.</summary>
    public static Node Kite()
    {
        var flying = new Vector3(-1.05f, 3.62f, 0.5f);
        // The corners go round the diamond in order, so each triangle joins the centre to two
        // neighbours, and % 4 closes the last one from corner 3 back to corner 0.
        Vector2[] corners = [new(0, 0.5f), new(0.46f, 0), new(0, -0.75f), new(-0.46f, 0)];
        var sail = Model.Of("Kite", m => m
            .Repeat(4, i => m.Extrude(Vector3.Zero, [default, corners[i], corners[(i + 1) % 4]], 0.05f,
                i % 2 == 0 ? "58B4F5" : "FFFFFF"))
            .Extrude(new(0, 0, -0.05f), Outlines.Star(5, 0.19f, 0.1f), 0.04f, "FFD23E")
            .Tube([.. Enumerable.Range(0, 10).Select(i => Tail(i / 9f))], 0.014f, "FFFFFF")
            .Repeat(2, i => m.Group(Tail(0.45f + i * 0.5f), knot => knot.Mirrored(wing => wing
                .Extrude(Vector3.Zero, [default, new(0.15f, 0.08f), new(0.15f, -0.08f)], 0.04f,
                    Flourishes.PartyColors[i * 2])))));
        // The sail's origin sits where the line ends, so its own rocking never parts the two. The
        // outer rocking turns about the peg and swings line and sail together.
        return new Node("Kite").Holding(
            Model.Of("Kite line", m => m.Tube(Ambience.Slung(Vector3.Zero, flying, 0.4f), 0.012f, "FFFFFF")).Show(new()),
            sail.Show(Materials.Prop).Turned(z: 18).Scaled(0.85f).Rocking(new(0, 14, 9), seconds: 2.2f).At(flying))
            .Rocking(new(0, 0, 2.5f), seconds: 4.5f);

        // Starts at the sail's bottom corner, y -0.75, and makes one full wave on the way down to
        // -1.35 at t = 1. The bows use it too, at 0.45 and 0.95, so they stay on the string.
        static Vector3 Tail(float t) => new(0.14f * float.SinPi(2 * t), -0.75f - 0.6f * t, 0);
    }
}
