/*
 * Builds a market stall either open, with lit wares, or shuttered. Both start from a new Hut of
 * the same measures, so one can take the other's place without a jump. The record's sign, trim and
 * ware are all that tells stalls apart; Ware is called once for each thing on show, inside a group
 * that sets its place, tilt and size.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Text;

namespace Pennypaws.Content.Chapters.Market;

/// <summary>A snowed-on wooden hut, 3 wide and 3.1 high, with its counter on the origin.</summary>
/// <param name="Ware">Models one of the things on sale, about 0.5 across, in a given colour.</param>
internal sealed record MarketStall(string Sign, string Trim, Action<MeshBuilder, Paint> Ware)
{
    private const string Timber = "B8704E";
    private const string Planks = "D9925E";
    private const string Cream = "FFF3DC";
    /// <summary>
    /// Turns the roof's boards and their snow. Two numbers follow it by hand: the gable rises 0.65
    /// over 1.2, about 28.4 degrees, and the bulbs drop 0.166 for each 0.3, about 29. Change them
    /// along with it.
    /// </summary>
    private const float RoofPitch = 29;

    private static readonly Vector2[] Gable =
        [new(-1.2f, 1.95f), new(1.2f, 1.95f), new(1.2f, 2.15f), new(0, 2.8f), new(-1.2f, 2.15f)];

    /// <summary>
    /// Four wares stand on the counter, leaning left and right in turn, and three smaller ones hang
    /// higher and further back. These take colours from index 3 on.
    /// </summary>
    public Node Open() => Hut().Holding(
        Model.Of("Stall's light", m => m
            .Panel(new(0, 1.4f, 0.55f), new(2.2f, 1.3f), Paint.Rising(0.8f, "FFB24A", 2, "FFF2B0")))
            .Show(Materials.Glowing),
        Model.Of($"Wares {Sign}", m => m
            .Repeat(4, i => m
                .Group(new((i - 1.5f) * 0.53f, 1.1f, -0.05f), ware => Ware(ware, Wrapping(i)), new(0, 0, i % 2 * 16 - 8)))
            .Repeat(3, i => m.Group(new((i - 1) * 0.6f, 1.6f, 0.2f), ware => Ware(ware, Wrapping(i + 3)), scale: 0.75f)))
            .Show(Materials.Scenery with { Glow = 0.8f }),
        Model.Of("Stall's bulbs", m => m.Mirrored(side => side.Repeat(5, i =>
            side.Ball(new(0.16f + i * 0.3f, 2.62f - i * 0.166f, -0.42f), 0.065f, "FFF2A0", sides: 8)))).Show(Materials.Glowing),
        new Node("Sign")
            .With(new WorldLabel(Sign, new TextStyle(44, Color.Hex(Cream)), 0.34f) { MaxWidth = 1.45f })
            .At(0, 2.1f, -0.2f),
        Ambience.Halo("FF8A1E", 3.2f, 0.16f).At(0, 1.6f, -0.7f),
        MarketLights.Warmth(4.6f).At(0, 0.02f, -1.2f));

    /// <summary>
    /// Four planks, 0.27 apart, fill the opening from the counter's top at 0.87 to 1.94, just under
    /// the gable at 1.95.
    /// </summary>
    public Node Shuttered() => Hut().Holding(Model.Of("Stall's shutter", m => m
        .Repeat(4, i => m.Box(new(0, 1 + i * 0.27f, 0.05f), new(2.1f, 0.26f, 0.08f), i % 2 == 0 ? "7F6AA8" : "8C76B2"))
        .Box(new(0, 1.38f, -0.02f), new(2, 0.14f, 0.06f), Timber, turn: new(0, 0, 17))
        .Ball(new(0, 0.88f, -0.1f), new Vector3(1.2f, 0.14f, 0.28f), MarketScenery.Snow)).Show(Materials.Scenery));

    /// <summary>
    /// Wraps round, so an index past the last colour starts again at the first.
    /// </summary>
    private static Paint Wrapping(int ware) => Flourishes.PartyColors[ware % Flourishes.PartyColors.Length];

    /// <summary>
    /// The boards below the counter alternate between the trim and cream, eight of 0.29 making 2.32
    /// in all.
    /// </summary>
    private Node Hut() => new Node(Sign).Holding(
        Model.Of($"Stall {Trim}", m => m
            .Box(new(0, 1, 1), new(2.4f, 2, 0.8f), Timber)
            .Repeat(8, i => m.Box(new((i - 3.5f) * 0.29f, 0.4f, 0.2f), new(0.29f, 0.8f, 0.6f), i % 2 == 0 ? Trim : Cream))
            .Box(new(0, 0.82f, 0.1f), new(2.6f, 0.1f, 0.9f), Planks)
            .Extrude(new(0, 0, 0.65f), Gable, 1.4f, Planks)
            .Box(new(0, 2.1f, -0.1f), new(1.66f, 0.46f, 0.12f), Trim, round: 0.06f)
            .Mirrored(side => side
                .Box(new(1.15f, 1, 0.25f), new(0.16f, 2, 0.7f), Timber)
                .Box(new(0.7f, 2.44f, 0.55f), new(1.7f, 0.13f, 1.8f), Trim, turn: new(0, 0, -RoofPitch)))
            .Body(RoofSnow(), 0.13f, MarketScenery.Snow)).Show(Materials.Scenery),
        Decals.Shadow(3.6f, 2.4f).At(0, 0.015f, 0.4f));

    /// <summary>
    /// Shaped lying flat about the origin, with three lumps that hang over the front edge. It is
    /// tilted first and only then moved onto the right slope, because turning it afterwards would
    /// swing it round the stall's origin. Mirroring comes last and covers the left slope.
    /// </summary>
    private static Field RoofSnow() => Field
        .Blend(0.08f, Enumerable.Range(0, 3).Select(i => Field.Ball(new(i * 0.55f - 0.4f, -0.03f, -0.82f), 0.15f))
            .Append(Field.Box(Vector3.Zero, new(1.76f, 0.24f, 1.85f), 0.12f)))
        .Turned(z: -RoofPitch).Moved(new(0.74f, 2.62f, 0.55f)).Mirrored();
}
