/*
 * Models the things the cat is given and the wares on the stalls. Methods that return a Node make
 * a finished prop with its material. Those that take a MeshBuilder only draw round the origin in a
 * given paint, which is the shape MarketStall asks of a ware. Present and the cookie prop are
 * built from these wares, so a change to Gift or Cookie shows in both places.
 */
using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.Chapters.Market;

/// <summary>What the market gives its cat. Each stands on the origin; the wares of the stalls are centred on it.</summary>
internal static class MarketProps
{
    private const string White = "FFFDF8";
    private const string Red = "F2506A";
    private const string Gold = "FFD23E";
    private const string Coal = "3A2A55";

    /// <summary>
    /// Above(0) cuts the ball down to a dome, open to sit on a head. The brim's 16 balls at 22.5
    /// degrees and the 8 dots at 45 each close a full circle, so count and angle must change
    /// together.
    /// </summary>
    public static Node BobbleHat() => Model.Of("Bobble hat", m => m
        .Body(Field.Ball(Vector3.Zero, new Vector3(0.56f, 0.62f, 0.56f)).Above(0), 0.08f, Red)
        .Repeat(16, i => m.Group(Vector3.Zero, turn: new(0, i * 22.5f, 0), parts: knit => knit
            .Ball(new(0, 0.04f, -0.52f), new Vector3(0.13f, 0.15f, 0.11f), White, sides: 8)))
        .Repeat(8, i => m.Group(Vector3.Zero, turn: new(0, i * 45, 0), parts: knit => knit
            .Ball(new(0, 0.36f, -0.45f), new Vector3(0.06f, 0.06f, 0.025f), White, new(30, 0, 0), sides: 6)))
        .Ball(new(0, 0.74f, 0), 0.2f, White)).Show(Materials.Prop).Node;

    public static Node SnowCat() => new Node("Snow cat").Holding(
        Model.Of("Snow cat", m =>
        {
            // Kept apart from the rest of the snow, so that FrontAt can find the points on its
            // surface where nose, eyes, cheeks and mouth belong.
            var head = Field.Ball(new(0, 1.3f, 0), new Vector3(0.56f, 0.46f, 0.46f));
            // Only the right ear and the right paw are described here; mirroring the field adds
            // the left ones. Head and body are centred on x = 0 and come out unchanged.
            var snow = Field.Blend(0.05f,
                head, Field.Ball(new(0, 0.45f, 0), new Vector3(0.6f, 0.56f, 0.55f)),
                Field.Rod(new(0.3f, 1.55f, 0), new(0.43f, 1.87f, 0), 0.19f, 0.05f), Field.Ball(new(0.3f, 0.1f, -0.48f), 0.18f));
            // The tube for the mouth is half a smile: it starts at the middle, dips and rises
            // again, and its mirror image completes it.
            m.Body(snow.Mirrored(), 0.06f, "F8FAFF")
                .Torus(new(0, 0.93f, 0), 0.4f, 0.1f, "2FC0A8")
                .Box(new(0.25f, 0.68f, -0.5f), new(0.2f, 0.48f, 0.08f), "2FC0A8", turn: new(18, 0, 12))
                .Cone(head.FrontAt(0, 1.27f), 0.06f, 0.2f, "FF8A3C", new(-90, 0, 0), sides: 8)
                .Repeat(2, i => m.Ball(snow.FrontAt(-0.03f, 0.62f - i * 0.22f), 0.05f, Coal, sides: 8))
                .Mirrored(side => side
                    .Ball(head.FrontAt(0.22f, 1.37f), new Vector3(0.06f, 0.075f, 0.04f), Coal, sides: 8)
                    .Ball(head.FrontAt(0.33f, 1.23f), new Vector3(0.08f, 0.05f, 0.03f), "FFB3C8", new(0, -30, 0), sides: 8)
                    .Ball(new(0.39f, 1.72f, -0.09f), new Vector3(0.06f, 0.1f, 0.03f), "FFB3C8", new(0, 0, -20), sides: 8)
                    .Tube([head.FrontAt(0, 1.2f), head.FrontAt(0.06f, 1.15f), head.FrontAt(0.13f, 1.19f)], 0.014f, Coal));
        }).Show(Materials.Prop),
        Decals.Shadow(1.9f));

    /// <summary>
    /// Centred on the origin, so it needs a height of 0.42, its radius, to rest on the ground.
    /// </summary>
    public static Node Snowball() =>
        Model.Of("Snowball", m => m.Ball(Vector3.Zero, 0.42f, "F8FAFF", sides: 16)).Show(Materials.Prop).Node;

    /// <summary>Faces left, with its seat at a height of 0.45.</summary>
    public static Node Sled() => new Node("Sled").Holding(
        Model.Of("Sled", m => m
            .Repeat(4, i => m.Box(new(0.05f, 0.38f, (i - 1.5f) * 0.24f), new(1.5f, 0.1f, 0.22f), Red))
            .Repeat(2, i => m.Group(new(0, 0, i * 0.8f - 0.4f), runner => runner
                .Tube([new(0.85f, 0.05f, 0), new(-0.6f, 0.05f, 0), .. Enumerable.Range(2, 13).Select(Curl)], 0.05f, Gold)
                .Mirrored(leg => leg.Rod(new(0.45f, 0.05f, 0), new(0.38f, 0.35f, 0), 0.04f, Gold))))).Show(Materials.Shiny),
        Decals.Shadow(2.4f, 1.6f));

    /// <summary>
    /// Gift is centred on the origin and its ribbon reaches 0.175 below. At a scale of 1.4 that is
    /// 0.245, so lifting it by 0.25 just clears the ground.
    /// </summary>
    public static Node Present(string paper) => Model.Of($"Present {paper}", m => m
        .Group(new(0, 0.25f, 0), box => Gift(box, paper), scale: 1.4f)).Show(Materials.Prop).Node;

    /// <summary>
    /// Twice the size of the ware on the stall, which is about 0.5 long.
    /// </summary>
    public static Node Cookie() => Model.Of("Fish cookie", m => Cookie(m, Red)).Show(Materials.Prop).Scaled(2).Node;

    /// <summary>
    /// Centred on the origin and not standing on it. The shaft starts at -0.14, inside the
    /// thickness of the ring, so that no gap shows between them.
    /// </summary>
    public static Node Key() => Model.Of("Door key", m => m
        .Torus(new(-0.4f, 0, 0), 0.24f, 0.08f, Gold, new(90, 0, 0)).Rod(new(-0.14f, 0, 0), new(0.68f, 0, 0), 0.07f, Gold)
        .Repeat(2, i => m.Box(new(0.36f + i * 0.22f, -0.14f, 0), new(0.12f, 0.26f, 0.1f), Gold)))
        .Show(Materials.Shiny with { Glow = 0.6f }).Holding(Ambience.Halo(Gold, 2.6f, 0.2f).At(0, 0, 0.2f)).Node;

    /// <summary>
    /// The ribbon is slightly taller and deeper than box and lid, or it would be buried in them.
    /// The bow is one loop and its mirror image.
    /// </summary>
    public static void Gift(MeshBuilder m, Paint paper) => m
        .Box(Vector3.Zero, new(0.38f, 0.34f, 0.38f), paper).Box(new(0, 0.15f, 0), new(0.43f, 0.1f, 0.43f), paper)
        .Box(new(0, 0.02f, 0), new(0.09f, 0.39f, 0.45f), White, round: 0.02f)
        .Mirrored(bow => bow.Ball(new(0.09f, 0.27f, 0), new Vector3(0.1f, 0.06f, 0.05f), White, new(0, 0, 30), sides: 8));

    /// <summary>
    /// A fish that looks left. The tail's tip at 0.08 lies inside the body, which reaches to 0.15,
    /// and so joins the two. Eye and icing sit at a negative z, on the side that faces the buyer.
    /// </summary>
    public static void Cookie(MeshBuilder m, Paint sweet) => m
        .Ball(new(-0.05f, 0, 0), new Vector3(0.2f, 0.15f, 0.05f), "C9763C")
        .Extrude(Vector3.Zero, [new(0.08f, 0), new(0.26f, -0.14f), new(0.22f, 0), new(0.26f, 0.14f)], 0.06f, "C9763C")
        .Ball(new(-0.15f, 0.03f, -0.04f), 0.032f, sweet, sides: 6)
        .Repeat(2, i => m.Group(new(i * 0.08f - 0.06f, 0, -0.04f), icing =>
            icing.Tube([new(0, 0.09f, 0), new(0.03f, 0, -0.012f), new(0, -0.09f, 0)], 0.014f, White, sides: 4)));

    /// <summary>
    /// The ring's radius is just under the ball's, so that it shows as a raised band.
    /// </summary>
    public static void Bauble(MeshBuilder m, Paint glass) => m
        .Ball(Vector3.Zero, 0.2f, glass).Torus(Vector3.Zero, 0.19f, 0.03f, White, sides: 12)
        .Ball(new(0, 0.22f, 0), 0.05f, Gold, sides: 6);

    public static void Star(MeshBuilder m, Paint paper) =>
        m.Extrude(Vector3.Zero, Outlines.Star(5, 0.26f, 0.13f), 0.08f, paper);

    /// <summary>
    /// Bends a runner's front end up and back in a narrowing spiral. Step 2 points to 252 degrees
    /// and gives about (-0.81, 0.06), which carries on from the straight part at (-0.6, 0.05). Step
    /// 14 points to 24 degrees and ends the curl at about (-0.52, 0.42).
    /// </summary>
    private static Vector3 Curl(int step) =>
        (new Vector2(-0.72f, 0.33f) + Outlines.Direction(290 - 19 * step) * (0.3f - 0.006f * step)).WithZ(0);
}
