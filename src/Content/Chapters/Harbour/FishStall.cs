/*
 * Builds the stall twice, as separate nodes that HarbourChapter puts in one place, where the
 * closed one vanishes and the open one grows. Both start from Frame with colours of their own, so
 * counter and posts coincide across the swap. Each then adds its boards or wares, a roof of
 * stripes, a Sign and a shadow. The front is towards negative z, where the camera is.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Text;

namespace Pennypaws.Content.Chapters.Harbour;

/// <summary>The market's stall, 2.6 wide: boarded up, and open for trade.</summary>
internal static class FishStall
{
    private const string White = "FFFAF0";
    private const string Blue = "3F8FE8";
    /// <summary>
    /// Odd, so that i - Stripes / 2 runs from -3 to 3 with a stripe in the middle, and both ends
    /// get the same colour.
    /// </summary>
    private const int Stripes = 7;

    /// <summary>
    /// The roof's disorder comes from remainders, so it is the same each time: i * 2 % 3 gives 0,
    /// 2, 1 and so on, for slats 1.3, 0.9 and 1.1 long. The sign's z of -0.56 keeps it in front of
    /// the crossed planks.
    /// </summary>
    public static Node Closed() => new Node("Closed stall").Holding(
        Model.Of("Closed stall", m => Frame(m, "7FB8C2", "A3CFD0", "C9A08A")
            .Box(new(0, 1.5f, 0.1f), new(2.2f, 1.3f, 0.06f), "6F68B0")
            .Box(new(0, 1.5f, -0.42f), new(2.5f, 0.24f, 0.06f), "D9AE8A", turn: new(0, 0, 17))
            .Box(new(0, 1.5f, -0.47f), new(2.5f, 0.24f, 0.06f), "C99C7A", turn: new(0, 0, -14))
            .Repeat(Stripes, i => m.Box(
                new((i - Stripes / 2) * 0.39f, 2.36f - i * 0.03f, i * 2 % 3 * 0.08f), new(0.37f, 0.07f, 1.3f - i * 2 % 3 * 0.2f),
                i % 2 == 0 ? "8FA0D5" : "E0D5DC", turn: new(-22, 0, i % 3 * 4 - 6))))
            .Show(Materials.Scenery),
        Sign("CLOSED", "8A6A8E").At(0.1f, 1.5f, -0.56f).Turned(z: -6).Scaled(0.8f),
        Decals.Shadow(3.6f, 2));

    /// <summary>
    /// The tray's six fish go through the four Scales and start again; the four that hang take them
    /// backwards. The red balls sit at 45, 135, 225 and 315 degrees on the white ring's own radius
    /// of 0.23, and are a little thicker than it, so they show as bands.
    /// </summary>
    public static Node Open() => new Node("Fish stall").Holding(
        Model.Of("Fish stall", m => Frame(m, "45C2B0", "6FDCC8", White)
            .Box(new(0, 1.5f, 0.42f), new(2.2f, 1.4f, 0.06f), Paint.Rising(1, "FFE9B0", 2.2f, "F5A860"))
            .Group(new(0, 1.05f, -0.2f), turn: new(-32, 0, 0), parts: tray => tray
                .Box(Vector3.Zero, new(2.2f, 0.12f, 0.8f), "DFF4FF", round: 0.06f)
                .Repeat(6, i => tray.Group(
                    new((i - 2.5f) * 0.35f, 0.12f, -0.06f), fish => HarbourProps.Fish(fish, HarbourProps.Scales[i % 4]),
                    new(90, -70, 0), 0.66f)))
            .Repeat(4, i => m.Group(
                new((i - 1.5f) * 0.48f, 1.66f, -0.3f), fish => HarbourProps.Fish(fish, HarbourProps.Scales[3 - i]),
                new(0, 0, 90), 0.55f))
            .Torus(new(0.45f, 0.42f, -0.56f), 0.23f, 0.08f, White, turn: new(90, 0, 0))
            .Repeat(4, i => m.Ball((Outlines.Direction(45 + 90 * i) * 0.23f)
                .WithZ(-0.56f) + new Vector3(0.45f, 0.42f, 0), 0.095f, "F2504E", 8)))
            .Show(Materials.Scenery),
        Model.Of("Fish stall's awning", m => m.Repeat(Stripes, i =>
        {
            var (x, color) = ((i - Stripes / 2) * 0.39f, i % 2 == 0 ? Blue : White);
            // The tilted stripe's front edge comes to about y 2.19 and z -0.74, which is where the
            // rounded flap hangs. Its half width of 0.195 is half a stripe, so neighbours meet.
            m.Box(new(x, 2.48f, -0.1f), new(0.39f, 0.07f, 1.4f), color, round: 0.03f, turn: new(-24, 0, 0))
                .Ball(new(x, 2.19f, -0.74f), new Vector3(0.195f, 0.04f, 0.18f), color, turn: new(90, 0, 0));
        })).Show(Materials.Scenery),
        Sign("FISH", "F2504E").At(0.2f, 2.78f, -0.3f),
        Decals.Shadow(3.6f, 2));

    /// <summary>
    /// Six boards of 0.39 make a front 2.34 wide, centred by the 2.5. The counter covers their tops
    /// at 0.84, and the posts start inside it, at 0.825.
    /// </summary>
    private static MeshBuilder Frame(MeshBuilder m, string boards, string otherBoards, string posts) => m
        .Repeat(6, i => m.Box(new((i - 2.5f) * 0.39f, 0.42f, 0), new(0.39f, 0.84f, 1), i % 2 == 0 ? boards : otherBoards))
        .Box(new(0, 0.86f, 0), new(2.5f, 0.1f, 1.15f), posts)
        .Mirrored(side => side.Box(new(1.13f, 1.55f, -0.3f), new(0.11f, 1.45f, 0.11f), posts));

    /// <summary>
    /// The white plate is as thick as the coloured one but 0.03 further forward, which leaves a
    /// coloured rim of 0.07. The text floats another 0.03 in front of the plate.
    /// </summary>
    private static Node Sign(string text, string ink) => new Node("Sign").Holding(
        Model.Of($"Stall sign {ink}", m => m
            .Box(Vector3.Zero, new(1.5f, 0.6f, 0.1f), ink, round: 0.05f).Box(new(0, 0, -0.03f), new(1.36f, 0.46f, 0.1f), White))
            .Show(Materials.Scenery),
        new Node("Text").With(new WorldLabel(text, new TextStyle(44, Color.Hex(ink)), 0.38f) { MaxWidth = 1.2f })
            .At(0, 0, -0.11f));
}
