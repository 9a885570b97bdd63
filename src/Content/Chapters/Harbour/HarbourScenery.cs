/*
 * Builds the harbour backdrop as one tree of nodes in which z grows away from the viewer. Build
 * lays the pier and the sea as flat models, hangs the sky sprites just past the sea's far edge,
 * then places the railing, headland and props in front of them. Bunting is not part of that tree,
 * so its caller has to place it.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Harbour;

/// <summary>The pier as the cat finds it, with the sea, the headland and the setting sun beyond.</summary>
internal static class HarbourScenery
{
    public const float SeaLevel = -0.4f;

    /// <summary>
    /// The pier is 20 deep and centred 10 short of this, so it spans z -13.5 to 6.5. The sea starts
    /// at z 6, below the deck, which leaves no gap at the edge.
    /// </summary>
    private const float PierEdge = 6.5f;
    private const float Horizon = 28;

    public static Node Build() => new Node("Harbour").Holding(
        Model.Of("Pier", m => m.Ground(new(0, 0, PierEdge - 10), new(20, 20), "FFFFFF", 5, 5))
            .Show(Materials.Picture(Sprites.Get("HarbourPlanks"))),
        Model.Of("Sea", m => m.Ground(new(0, SeaLevel, Horizon - 11), new(26, 22), "FFFFFF"))
            .Show(Materials.Glowing with { MainTexture = Sprites.Get("HarbourSea") }),
        InTheSky("HarbourSun", 8, -0.8f, 0.3f, order: -3),
        InTheSky("HarbourCloud", 4.2f, -4, 2.6f), InTheSky("HarbourCloud", 3, 1.3f, 1.5f),
        InTheSky("HarbourCloud", 4.6f, 5, 3.6f),
        InTheSky("HarbourCloud", 5, -2, 6.2f), InTheSky("HarbourCloud", 3.4f, 3.4f, 8.2f),
        Soaring(-2.4f, 1.7f, 0.8f), Soaring(0.6f, 2.6f, 0.6f), Soaring(1.8f, 5.2f, 0.9f),
        Headland().At(-6, SeaLevel, 21),
        Railing().At(0, 0, PierEdge - 0.15f),
        Decals.Shadow(1.1f, 0.8f).At(1.1f, 0.015f, -5.6f),
        HarbourProps.Gull().Rocking(new(0, 18, 3), seconds: 3.4f).At(1.1f, 0, -5.6f).Scaled(1.4f),
        HarbourProps.Barrel().At(3.4f, 0, 0), HarbourProps.RopeCoil().At(-3.2f, 0, -0.5f),
        HarbourProps.Barrel().At(-2.4f, 0, -4.4f), HarbourProps.RopeCoil().At(1.9f, 0, -4),
        HarbourProps.Crab().Drifting(new(0.5f, 0, 0), seconds: 4).At(-0.3f, 0, -4.4f),
        HarbourProps.Starfish("FF8A70").At(0.3f, 0, -6.8f), HarbourProps.Starfish("BC82F0").At(-1.3f, 0, -7.2f).Scaled(0.8f));

    /// <summary>Signal flags on a line across the pier, centred on the origin.</summary>
    public static Node Bunting() => Model.Of("Harbour bunting", m =>
    {
        var (from, to) = (new Vector3(-6, 0.5f, 0), new Vector3(6, 0.5f, 0));
        // Rope and flags share the same ends and sag, so the flags hang on the rope. Adding 0.5
        // centres each flag in its share: flag 10 sits at 10.5 / 21 = 0.5, where the tilt is 0 as
        // well.
        m.Tube(Ambience.Slung(from, to, 0.9f), 0.018f, "FFF3DC").Repeat(21, i => m.Extrude(
            Ambience.Slung(from, to, 0.9f, (i + 0.5f) / 21), [new(-0.21f, 0), new(0, -0.46f), new(0.21f, 0)], 0.03f,
            Flourishes.PartyColors[i % Flourishes.PartyColors.Length], new(0, 0, (i - 10) * 1.6f)));
    }).Show(Materials.Scenery with { Glow = 0.5f }).Node;

    private static Node InTheSky(string picture, float width, float x, float y, int order = -2)
    {
        // One factor scales both sides to keep the proportions: a 2 by 1 sprite at width 8 becomes
        // 8 by 4. Sky sprites share one z, so Order ranks them: sun -3, clouds -2, gulls -1.
        var sprite = Sprites.Get(picture);
        return new Node(picture).At(x, y, Horizon + 0.2f)
            .With(new SpriteRenderer(sprite, sprite.Size * (width / sprite.Size.X)) { Order = order });
    }

    /// <summary>
    /// The phase comes from the width, so gulls of different widths do not move in step.
    /// </summary>
    private static Node Soaring(float x, float y, float width) =>
        InTheSky("HarbourGull", width, x, y, order: -1).Drifting(new(0.5f, 0.12f, 0), seconds: 6, phase: width * 3);

    private static Node Railing() => Model.Of("Pier railing", m => m
        .Box(new(0, 0.02f, 0), new(20, 0.16f, 0.34f), "B5705A")
        .Repeat(9, i =>
        {
            // Nine posts stand from x -7.6 to 7.6. The rope's length equals their spacing of 1.9,
            // so each rope ends on the next post; change both together.
            var foot = new Vector3((i - 4) * 1.9f, 0, 0);
            var top = foot + Vector3.UnitY * 0.58f;
            m.Cylinder(foot, 0.17f, 0.76f, "C98462", sides: 10)
                .Cylinder(foot + Vector3.UnitY * 0.72f, 0.19f, 0.1f, "FFF3DC", sides: 10)
                .Torus(top, 0.18f, 0.045f, "FFE0A8", sides: 10)
                .Tube(Ambience.Slung(top, top + Vector3.UnitX * 1.9f, 0.24f), 0.04f, "FFE0A8");
        })).Show(Materials.Scenery).Node;

    private static Node Headland() => Model.Of("Headland", m => m
        .Ball(Vector3.Zero, new Vector3(4, 0.5f, 2), "B590B8", sides: 20)
        .Ball(new(-1.5f, 0, 1.5f), new Vector3(4.4f, 2, 1.5f), "7FA8A0", sides: 20)
        .Repeat(6, i => m.Group(new(2.7f - i * 0.95f, 0.2f, -0.8f), house =>
        {
            // The remainder applies to i * 2, giving 0, 2, 1, 0, 2, 1 and so heights of 0.9, 1.5
            // and 1.2, twice over. PartyColors is read by i without wrapping, so it needs at least
            // six entries.
            var height = 0.9f + i * 2 % 3 * 0.3f;
            house.Extrude(Vector3.Zero,
                [new(-0.44f, 0), new(0.44f, 0), new(0.44f, height), new(0, height + 0.4f), new(-0.44f, height)],
                    0.9f, Color.Lerp(Flourishes.PartyColors[i], Color.White, 0.35f))
                .Mirrored(side => side
                    .Box(new(0.25f, height + 0.22f, 0), new(0.72f, 0.1f, 1.05f), "8A4A7E", turn: new(0, 0, -42))
                    .Panel(new(0.18f, height - 0.25f, -0.46f), new(0.18f, 0.28f), "FFF6C4"));
        }))).Show(Materials.Building).Node;
}
