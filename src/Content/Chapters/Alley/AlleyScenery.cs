/*
 * Builds the alley's fixed scenery as one tree of nodes, and its rain as a separate node that the
 * caller can show by itself. The private helpers model their props around the origin, and Build
 * alone decides where they stand, how they turn and how large they are. Every call makes new
 * nodes, so nothing is shared between two alleys.
 */
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;

namespace Pennypaws.Content.Chapters.Alley;

/// <summary>The alley as the cat finds it.</summary>
internal static class AlleyScenery
{
    /// <summary>
    /// Flat layers lie at different heights, puddles at 0.01 and the houses' shadow at 0.015, so
    /// they don't coincide with the cobbles at 0. The boat is placed after Rocking, since At must
    /// move the pivot; placed before, it would swing about the alley's origin.
    /// </summary>
    public static Node Build() => new Node("Alley").Holding(
        Model.Of("Cobbles", m => m.Ground(new(0, 0, -2), new(18, 21), "FFFFFF", 6, 7))
            .Show(Materials.Picture(Sprites.Get("AlleyCobbles"))),
        AlleyHouses.Build().At(0, 0, 7.5f),
        Decals.Shadow(30, 3).At(0, 0.015f, 7.5f),
        Puddle(2.3f, 2.2f, 2.2f), Puddle(-2.6f, 4.4f, 2.4f), Puddle(0.5f, -3.6f, 3), Puddle(-0.3f, -6.6f, 1.8f),
        Bin().At(4, 0, 6.3f),
        Crate().At(-4.2f, 0, 6.3f).Turned(y: 12),
        Crate().At(-2.5f, 0, -4.4f).Turned(y: -20).Scaled(0.8f),
        Pot("FFE27A").At(-1.75f, 0, -5.1f).Scaled(0.8f),
        Pot("FFFFFF").At(2.35f, 0, -4.9f).Scaled(0.9f),
        Greenery.Bush("FFB3C8", "2F8F7A", "6FCF8E").At(2, 0, -7).Scaled(-0.75f, 0.75f, 0.75f),
        Greenery.Bush("C9B3FF", "2F8F7A", "6FCF8E").At(-1.9f, 0, -7.8f).Scaled(0.7f),
        PaperBoat().Rocking(new(0, 6, 5), seconds: 3).At(0.7f, 0.02f, -3.6f));

    /// <summary>It falls behind the cat, so that the umbrella seems to work.</summary>
    public static Node Rain()
    {
        // Falling turns these numbers into a life of 4 / 9 = 0.44 s and about 200 drops a second.
        // The At below replaces the position that Falling chose, so its x of 0.3 has to repeat the
        // upwind shift, 0.14 * 4 / 2 = 0.28; change it along with the wind.
        var drop = new ParticleStyle(Sprites.Get("AlleyRaindrop")) { Size = (0.05f, 0.08f), PointsAhead = true };
        return Ambience.Falling(drop, count: 90, speed: 9, wind: -0.14f).At(0.3f, 5, 5.5f);
    }

    private static Node Puddle(float x, float z, float width) =>
        Decals.Flat("AlleyPuddle", width, width * 0.7f).At(x, 0.01f, z).Node;

    /// <summary>
    /// One rib is modelled and turned in ten steps of 36 degrees. Its ends lie 0.015 inside the
    /// flaring wall, so only its outer part shows.
    /// </summary>
    private static Node Bin() => new Node("Bin").Holding(
        Model.Of("Bin", m => m
            .Cylinder(Vector3.Zero, 0.46f, 1.2f, "9FB6DC", topRadius: 0.55f)
            .Repeat(10, i => m.Group(Vector3.Zero, rib =>
                rib.Rod(new(0, 0.2f, 0.46f), new(0, 1, 0.52f), 0.04f, "8399C8"), new(0, i * 36, 0)))
            .Ball(new(0, 1.24f, 0), new Vector3(0.63f, 0.17f, 0.63f), "BCCDEB", new(0, 0, 7), sides: 16)
            .Torus(new(0, 1.42f, 0), 0.12f, 0.035f, "8399C8", new(90, 0, 0), sides: 12)).Show(Materials.Scenery),
        Decals.Shadow(1.8f));

    /// <summary>
    /// Boards 0.28 high at steps of 0.34 leave gaps of 0.06, through which the darker, slightly
    /// smaller core shows.
    /// </summary>
    private static Node Crate() => new Node("Crate").Holding(
        Model.Of("Alley crate", m => m
            .Box(new(0, 0.5f, 0), new(1.1f, 0.96f, 0.9f), "A86A50")
            .Repeat(3, i => m.Box(new(0, 0.17f + i * 0.34f, 0), new(1.2f, 0.28f, 1), "E0A672"))
            .Mirrored(side => side.Box(new(0.53f, 0.5f, 0), new(0.18f, 1.02f, 1.06f), "F0BE88"))).Show(Materials.Scenery),
        Decals.Shadow(2));

    private static Node Pot(string petals) => new Node("Pot").Holding(
        Model.Of("Flowerpot", m => m
            .Cylinder(Vector3.Zero, 0.28f, 0.5f, "E8835A", topRadius: 0.38f).Torus(new(0, 0.5f, 0), 0.37f, 0.07f, "F5A078"))
            .Show(Materials.Scenery),
        Greenery.Bush(petals, "2F8F7A", "6FCF8E").At(0.03f, 0.5f, 0).Scaled(0.55f),
        Decals.Shadow(1.2f));

    /// <summary>
    /// The sail starts at 0.2, just below the hull's rim at 0.22, so that no gap opens between
    /// them.
    /// </summary>
    private static Node PaperBoat() => Model.Of("Paper boat", m => m
        .Extrude(Vector3.Zero, [new(-0.25f, 0), new(0.25f, 0), new(0.45f, 0.22f), new(-0.45f, 0.22f)], 0.24f, "FFF7EA")
        .Extrude(Vector3.Zero, [new(-0.22f, 0.2f), new(0.22f, 0.2f), new(0, 0.52f)], 0.08f, "FFB3C8")).Show(Materials.Prop).Node;
}
