using Pennypaws.Content.Chapters.Alley;
using Pennypaws.Content.Chapters.Bakery;
using Pennypaws.Content.Chapters.Harbour;
using Pennypaws.Content.Chapters.Market;
using Pennypaws.Content.Chapters.Park;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Home;

/// <summary>An earlier chapter as the cat remembers it: in a picture on the wall, and in a dream.</summary>
/// <param name="Keepsake">A thing from that chapter, brought down to a height of about 1.</param>
internal sealed record Memory(string Picture, string Sky, Vector2 Nail, Func<Node> Keepsake)
{
    private static readonly Memory[] All =
    [
        new("Mission_Alley_Umbrella", "A58AE0", new(-3.45f, 2.68f), () => AlleyProps.BoxHouse().Scaled(0.5f)),
        new("Mission_Bakery_Cart", "9FDDFB", new(-2.25f, 2.72f), () => BakeryProps.Cart().Scaled(0.36f)),
        new("Mission_Park_Kite", "FFD27A", new(-1.05f, 2.85f), () => ParkLandmarks.Carousel().Scaled(0.34f)),
        new("Mission_Harbour_Lighthouse", "FF9F9A", new(-2.9f, 3.9f), () => Seamarks.Lighthouse().Scaled(0.34f)),
        new("Mission_Market_SnowCat", "4558C8", new(-1.65f, 4), () => MarketProps.SnowCat().Scaled(0.56f)),
    ];

    public static IEnumerable<Node> Pictures() => All.Select((memory, i) =>
        memory.Framed().At(memory.Nail.WithZ(HomeRoom.WallZ - 0.18f)).Turned(z: i % 2 * 6 - 3));

    /// <summary>An arc of bubbles over the sleeping cat, from left to right.</summary>
    public static IEnumerable<Node> Dreams() => All.Select((memory, i) => memory.Dreamt()
        .Scaled(0.9f).Drifting(new(0, 0.06f, 0), seconds: 2.5f, phase: i * 0.3f)
        .At((new Vector2(0, 2.1f) + Outlines.Direction(154 - 32 * i) * new Vector2(2.4f, 2.6f)).WithZ(i % 2 * 0.1f - 2)));

    private Node Framed() => new Node("Picture").Holding(
        Model.Of("Picture frame", m => m.Box(Vector3.Zero, new(1.02f, 1.02f, 0.1f), "FFC94A")).Show(Materials.Scenery),
        Model.Of(Picture, m => m.Panel(new(0, 0, -0.06f), new(0.84f), Paint.Rising(-0.9f, HomeRoom.Cream, 0.4f, Sky)))
            .Show(Materials.Picture(Sprites.Get(Picture)) with { Glow = 1 }));

    private Node Dreamt()
    {
        var keepsake = Keepsake().At(0, -0.5f, 0);
        // The dusk of the room must not dim a dream.
        foreach (var node in keepsake.SelfAndDescendants()) node.Get<MeshRenderer>()?.Material.Glow = 0.75f;
        return new Node("Dream").Turned(x: 4).Holding(
            keepsake,
            Model.Of($"Dream {Sky}", m => m
                .Ball(Vector3.Zero, new Vector3(0.74f, 0.74f, 0.02f), Paint.Rising(-1.2f, HomeRoom.Cream, 0.3f, Sky), sides: 24)
                .Repeat(14, i => m.Ball((Outlines.Direction(360f * i / 14) * 0.68f).WithZ(0.2f), 0.19f, "FFFFFF")))
                .Show(Materials.Glowing).At(0, 0, 0.55f));
    }
}
