/*
 * Models the bridge and the carousel, each as a ruined and a restored node that the chapter swaps
 * at one spot. Both bridges take their shape from Arch, which turns a plank's index into a point
 * on the curve, and from Plank, which lays a tilted board there, so the two versions line up.
 * Rails, posts and end stones are placed from Arch too, and follow any change to the curve. The
 * carousels share only their centre and upright axis, and the restored one keeps its turning parts
 * in a model of their own.
 */
using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.Chapters.Park;

/// <summary>The bridge and the carousel, in neglect and restored.</summary>
internal static class ParkLandmarks
{
    /// <summary>
    /// An odd count puts one flat plank at the top. Other numbers rest on 15: the 8 posts on each
    /// side of the bridge, the 6 degrees of tilt between planks, and the indices used in the ruin.
    /// </summary>
    private const int Planks = 15;
    private const string Cream = "FFF7EA";
    private const string Stone = "D5C4CF";
    private const string Gold = "FFCB3D";

    /// <summary>
    /// Mirrored copies the left end to the right, so planks 0 to 4 also stand in for 10 to 14, and
    /// the gap is where 5 to 9 would be. The three posts at each end get worse towards the gap:
    /// their tops shift by 0, 0.06 and 0.24 while their height falls from 0.6 to 0.4.
    /// </summary>
    public static Node BrokenBridge() => Model.Of("Broken bridge", m => m
        .Mirrored(end => end
            .Repeat(5, i => Plank(end, i, i % 2 == 0 ? "D9B08A" : "C29A7A"))
            .Rod(Arch(0, -0.55f), Arch(4, -0.55f), 0.12f, "A8705E")
            .Rod(Arch(0, -0.55f) + Vector3.UnitY * 0.55f, Arch(3, -0.55f) + Vector3.UnitY * 0.5f, 0.055f, "B5806A")
            .Repeat(3, i => end.Rod(
                Arch(i * 2, -0.55f) with { Y = 0 }, Arch(i * 2, -0.55f) + new Vector3(i * i * 0.06f, 0.6f - i * 0.1f, 0), 0.07f,
                "A8705E"))
            .Box(Arch(5, -0.2f) - Vector3.UnitY * 0.3f, new(0.7f, 0.1f, 0.8f), "C29A7A", turn: new(0, 20, -62))
            .Ball(Arch(0, -0.5f) - Vector3.UnitX * 0.25f, new Vector3(0.5f, 0.26f, 0.7f), Stone))
        .Box(new(0.2f, 0.02f, -0.6f), new(1, 0.08f, 0.3f), "B59A8A", turn: new(0, 25, 0))).Show(Materials.Scenery).Node;

    public static Node Bridge() => Model.Of("Bridge", m =>
    {
        m.Repeat(Planks, i => Plank(m, i, i % 2 == 0 ? "F2C894" : "E5B07A"))
            .Mirrored(end => end.Ball(Arch(0, -0.5f) - Vector3.UnitX * 0.25f, new Vector3(0.5f, 0.26f, 0.7f), Stone));
        // Mirrored copies across x only, so the two sides in z need this loop. The cast is there
        // because a bare collection expression gives var no type to infer.
        foreach (var z in (float[])[-0.55f, 0.55f])
        {
            Vector3[] Rail(float height) => [.. Enumerable.Range(0, Planks).Select(i => Arch(i, z) + Vector3.UnitY * height)];
            // Every second plank carries a post: i * 2 runs from 0 to 14 and so reaches both ends
            // of the rail.
            m.Tube(Rail(-0.06f), 0.14f, "E8483F", sides: 8).Tube(Rail(0.55f), 0.06f, "FF6B57").Repeat(8, i => m
                .Cylinder(Arch(i * 2, z), 0.06f, 0.66f, "F2584A", sides: 8)
                .Ball(Arch(i * 2, z) + Vector3.UnitY * 0.72f, 0.1f, Gold, sides: 8));
        }
    }).Show(Materials.Scenery).Node;

    public static Node CoveredCarousel() => new Node("Covered carousel").Holding(
        Model.Of("Covered carousel", m => m
            .Cylinder(Vector3.Zero, 1.4f, 0.2f, Stone, sides: 24)
            .Lathe(Vector3.Zero, [new(1.3f, 0.2f), new(1.12f, 0.7f), new(1.2f, 1.3f), new(0.4f, 1.8f), new(0, 2.15f)],
                Paint.Rising(0.2f, "7F94D0", 2, "B5C8F0"), sides: 10)
            .Torus(new(0, 0.75f, 0), 1.15f, 0.04f, "F2D9A8")
            .Box(new(-0.35f, 1.5f, -0.82f), new(0.4f, 0.04f, 0.36f), "E8B58A", turn: new(-34, 20, 0))
            .Box(new(-0.2f, 0.7f, -1.22f), new(0.9f, 0.46f, 0.06f), Cream, turn: new(0, 10, 7))
            .Box(new(-0.2f, 0.7f, -1.26f), new(0.56f, 0.12f, 0.04f), "F2584A", turn: new(0, 10, 7))).Show(Materials.Scenery),
        Decals.Shadow(3.6f));

    /// <summary>
    /// The poles are in the ponies' model, so they revolve with them while floor and roof stand
    /// still. Each pony looks along x at z -1.05, which is along the ring, and its 72 degree step
    /// keeps it so. PartyColors must have at least five entries.
    /// </summary>
    public static Node Carousel() => new Node("Carousel").Holding(
        Model.Of("Carousel", m => m
            .Cylinder(Vector3.Zero, 1.5f, 0.16f, "45C2B0", sides: 24).Cylinder(Vector3.Zero, 1.38f, 0.26f, Cream, sides: 24)
            .Cylinder(Vector3.Zero, 0.36f, 2, Paint.Rising(0.2f, "8F8CF0", 1.8f, "FFC3CF"))
            .Cone(new(0, 2, 0), 1.42f, 0.85f, Cream, sides: 24).Torus(new(0, 2, 0), 1.42f, 0.07f, Gold, sides: 24)
            .Repeat(16, i => m.Group(Vector3.Zero, turn: new(0, 22.5f * i, 0), parts: gore =>
            {
                gore.Ball(new(0, 1.88f, -1.42f), new Vector3(0.28f, 0.04f, 0.2f), i % 2 == 0 ? "FF6F8E" : Cream, new(90, 0, 0))
                    .Ball(new(0.29f, 2.02f, -1.47f), 0.06f, "FFF6C4", sides: 6);
                // Only even gores get a stripe, laid on the cone. The cone is 1.42 wide and 0.85
                // high, so its side is about 1.66 long and leans about 59 degrees from upright,
                // which are the triangle's length and tilt. A new roof size needs new numbers
                // here.
                if (i % 2 == 0)
                    gore.Extrude(new(0, 2.02f, -1.42f), [new(-0.28f, 0), new(0.28f, 0), new(0, 1.66f)], 0.04f, "FF6F8E",
                        new(59, 0, 0));
            }))
            .Ball(new(0, 2.9f, 0), 0.13f, Gold).Rod(new(0, 2.9f, 0), new(0, 3.4f, 0), 0.025f, Gold)
            .Extrude(new(0, 3.1f, 0), [default, new(0.45f, 0.15f), new(0, 0.3f)], 0.04f, "45C2B0")).Show(Materials.Scenery),
        Model.Of("Carousel ponies", m => m.Repeat(5, i => m.Group(Vector3.Zero, turn: new(0, 72 * i, 0), parts: ride => ride
            .Cylinder(new(0, 0.25f, -1.05f), 0.03f, 1.75f, Gold, sides: 6)
            .Group(new(0, 0.8f + i % 2 * 0.2f, -1.05f), pony => ParkAnimals.Pony(pony, Flourishes.PartyColors[i])))))
            .Show(Materials.Scenery).Revolving(seconds: 10),
        Decals.Shadow(3.8f));

    private static Vector3 Arch(int plank, float z)
    {
        // Runs from -1 at plank 0 through 0 at plank 7 to 1 at plank 14. The 2f keeps the division
        // from being done in integers.
        var across = 2f * plank / (Planks - 1) - 1;
        return new(2.2f * across, 0.1f + 0.95f * (1 - across * across), z);
    }

    /// <summary>
    /// The tilt follows the slope of the arch: 42 degrees at plank 0, where the curve rises at
    /// about 41, then 0 at plank 7 and -42 at plank 14.
    /// </summary>
    private static void Plank(MeshBuilder m, int index, Paint wood) =>
        m.Box(Arch(index, 0), new(0.34f, 0.1f, 1.1f), wood, turn: new(0, 0, (Planks / 2 - index) * 6));
}
