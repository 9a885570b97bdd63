/*
 * Builds the end of the course as one node whose origin is the chequered line. The collider and
 * its game view sit on the gate itself, while line, arch, shadows and sign are children placed
 * from RoadWidth and ArchZ.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Text;
using Pennypaws.Game.Run;
using static Pennypaws.Content.Run.RunElements;

namespace Pennypaws.Content.Run;

/// <summary>The chequered line, and beyond it the arch that the winner cheers under.</summary>
internal static class FinishGate
{
    private const float ArchZ = 2.4f;
    private const float Side = RunMap.RoadWidth / 2;

    private static readonly string[] Balloons = ["FF7FA0", "FFD23E", "7FE0D0", "BC82F0"];

    /// <summary>
    /// The balloons climb from 0.45 to 4.05 and step 0.1 in and out around the road's edge, so the
    /// column looks bunched. With six balloons and four colours, the top two repeat the first two.
    /// </summary>
    private static readonly Model Arch = Model.Of("Run arch", m => m
        .Box(new(0, 3.75f, 0), new(RunMap.RoadWidth, 1.45f, 0.4f), "8F6FE0", round: 0.2f)
        .Box(new(0, 3.75f, -0.12f), new(RunMap.RoadWidth - 1.5f, 1.14f, 0.3f), White, round: 0.14f)
        .Mirrored(side => side
            .Repeat(6, i => side.Ball(new(Side + (i % 2 - 0.5f) * 0.2f, 0.45f + i * 0.72f, -0.2f), 0.56f, Balloons[i % 4]))
            .Extrude(new(Side, 4.95f, -0.4f), Outlines.Star(5, 0.85f, 0.44f), 0.3f, "FFD23E", turn: new(0, 0, -14))));

    /// <summary>
    /// The collider spans the whole road and z 0.3 to 1.3, past the line but before the arch. The
    /// sign's z of 2.08 keeps it just in front of the white panel, whose face is at 2.13.
    /// </summary>
    public static Node Build() => new Node("Gate")
        .With(new GateFinishGameView(), new BoxCollider(new(RunMap.RoadWidth, 4, 1)) { Center = new(0, 0, 0.8f) })
        .Holding(
            Decals.Flat("RunChequer", RunMap.RoadWidth, 2.2f),
            Arch.Show(Materials.Shiny with { Glow = 0.45f }).At(0, 0, ArchZ),
            Decals.Shadow(2).At(-Side, 0.02f, ArchZ),
            Decals.Shadow(2).At(Side, 0.02f, ArchZ),
            new Node("Sign").With(new WorldLabel("FINISH", Theme.Headline, 1.05f)).At(0, 3.75f, ArchZ - 0.32f));
}
