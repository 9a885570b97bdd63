/*
 * Models a fir as a stack of tiers, with garlands and a star to put on it. Boughs and Garland both
 * take each tier's height and width from Hem, which is what makes the trimmings fit. Everything is
 * measured from the foot of the unscaled tree, so a caller should make trimmings children of the
 * fir before scaling it.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Market;

/// <summary>A snowy fir, 3.5 high and 2.8 wide, and the trimmings that fit it.</summary>
internal static class MarketFir
{
    private const int Tiers = 4;
    private const string Gold = "FFD84F";

    public static Node Build() => new Node("Fir").Holding(
        Boughs(cell: 0.13f).Show(Materials.Scenery),
        Decals.Shadow(3.4f, 2.6f));

    /// <summary>Much cheaper, for a fir that is small or far away.</summary>
    public static Node Coarse() => Boughs(cell: 0.19f).Show(new Material()).Node;

    /// <summary>A garland with baubles for each tier, from the ground up.</summary>
    public static Node[] Trimmings() => [.. Enumerable.Range(0, Tiers).Select(Garland)];

    public static Node Star() => new Node("Top star").At(0, 3.6f, -0.2f).Holding(
        Model.Of("Top star", m => m.Extrude(Vector3.Zero, Outlines.Star(5, 0.5f, 0.26f), 0.14f, Gold))
            .Show(Materials.Scenery with { Glow = 1 }),
        Ambience.Halo("FFB24A", 2.8f, 0.4f).At(0, 0, 0.2f));

    /// <summary>
    /// Each tier is 0.66 higher and 0.27 narrower than the one below: tier 0 gives 0.5 and 1.35,
    /// tier 3 gives 2.48 and 0.54.
    /// </summary>
    private static (float Y, float Radius) Hem(int tier) => (0.5f + tier * 0.66f, 1.35f - tier * 0.27f);

    private static Model Boughs(float cell) => Model.Of($"Fir {cell}", m => m
        .Cylinder(Vector3.Zero, 0.2f, 0.6f, "8F5E48", sides: 8)
        .Repeat(Tiers, tier =>
        {
            // Nine boughs stand 40 degrees apart. Each tier is turned by a further 20, half a
            // step, so its boughs hang over the gaps of the tier below.
            var (y, radius) = Hem(tier);
            var bough = Field.Rod(new(0, y + 0.8f, 0), new(0, y + 0.1f, 0.2f - radius), 0.14f, 0.26f - tier * 0.02f);
            var needles = Paint.Rising(y - 0.05f, "177A70", y + 0.3f, "34B088");
            m.Body(
                Field.Blend(0.1f, Enumerable.Range(0, 9).Select(i => bough.Turned(y: 40 * i + 20 * tier))),
                cell, Paint.Rising(y + 0.36f, needles, y + 0.5f, MarketScenery.Snow));
        }));

    private static Node Garland(int tier)
    {
        const int StepsOfASwag = 6;
        // Higher tiers are narrower and get fewer swags, from 5 down to 2.
        var ((y, radius), swags) = (Hem(tier), 5 - tier);
        Vector3 Along(int step)
        {
            // Zero where a swag is tied and 1 in its middle, at step 3 of 6. The cast keeps the
            // division from dropping its fraction.
            var sag = MathF.Abs(float.SinPi((float)step / StepsOfASwag));
            // Runs from 170 to 370 degrees, round the front only, and bulges outwards where it
            // sags.
            var spoke = Outlines.Direction(170 + 200f * step / (swags * StepsOfASwag)) * (radius - 0.08f + 0.15f * sag);
            return new(spoke.X, 0.34f - 0.16f * sag, spoke.Y);
        }

        return Model.Of($"Fir garland {tier}", m => m
                .Tube([.. Enumerable.Range(0, swags * StepsOfASwag + 1).Select(Along)], 0.045f, Gold)
                .Repeat(swags, i => m.Ball(
                    Along(i * StepsOfASwag + StepsOfASwag / 2) - Vector3.UnitY * 0.22f, 0.17f,
                    (i + tier) % 2 == 0 ? "FF5A78" : "FFE9A0")))
            .Show(Materials.Scenery with { Glow = 0.7f, Gloss = 0.3f, OutlineWidth = 1.8f }).At(0, y, 0).Node;
    }
}
