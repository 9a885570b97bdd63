/*
 * Builds the nodes for the marks in a map's layout: RunMap.Build asks for one per mark, and
 * Roadside places it. The models are made once and shared, while each call makes new nodes with
 * their own view and collider. Collider sizes are set by hand, not taken from the models, so
 * reshaping a model leaves its reach as it was.
 */
using Pennypaws.Content.Chapters;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Rendering;
using Pennypaws.Game.Run;

namespace Pennypaws.Content.Run;

/// <summary>
/// What lies on the road, in the same colours on every map: blue pays, green hurries, brown slows and red ends the run.
/// Good things reach further than they look, and bad things less far.
/// </summary>
internal static class RunElements
{
    public const string Red = "F5455C";
    public const string White = "FFFAF0";

    /// <summary>
    /// The board is 1.28 wide, just inside a lane of 1.3. Its front face lies at z -0.18 (-0.08
    /// less half of 0.2), which is where the two slanted stripes are set.
    /// </summary>
    public static Model Barrier { get; } = Model.Of("Run barrier", m => m
        .Mirrored(side => side.Box(new(0.38f, 0.3f, 0), new(0.2f, 0.6f, 0.4f), "8A5A78"))
        .Box(new(0, 0.85f, -0.08f), new(1.28f, 0.84f, 0.2f), Red, round: 0.06f)
        .Repeat(2, i => m.Extrude(
            new(i * 0.62f - 0.31f, 0.85f, -0.18f),
            [new(-0.27f, -0.35f), new(0.01f, -0.35f), new(0.27f, 0.35f), new(-0.01f, 0.35f)], 0.02f, White)));

    private static Model Bolt { get; } = Model.Of("Run bolt", m => m.Extrude(
        Vector3.Zero,
        [new(0.24f, 0.72f), new(-0.5f, -0.12f), new(-0.09f, -0.12f), new(-0.24f, -0.72f), new(0.5f, 0.18f), new(0.09f, 0.18f)],
        0.24f, Paint.Rising(-0.3f, "22BEFF", 0.8f, "B8F6FF")));

    private static Model Bubbles { get; } = Model.Of("Run mud bubbles", m => m
        .Ball(new(-0.25f, 0, 0.4f), 0.2f, "A8724C", sides: 8)
        .Ball(new(0.3f, 0, -0.35f), 0.14f, "A8724C", sides: 8));

    /// <summary>
    /// The collider sits on Reach, the parent of the rocking and drifting bolt, so the animation
    /// doesn't move the area that collects. With a radius of 0.6 and the cat's half width of 0.4, a
    /// bolt is caught from up to 1 to the side, less than the 1.3 between lanes.
    /// </summary>
    public static Node Energy() => new Node("Energy").With(new EnergyItemView()).Holding(
        new Node("Reach").With(new SphereCollider(0.6f)).At(0, 1.05f, 0).Holding(
            Bolt.Show(new Material { OutlineWidth = 4.2f, OutlineInk = Color.Hex("1F4C94"), Glow = 0.7f })
                .Rocking(new(0, 38, 0), seconds: 1.3f).Drifting(new(0, 0.12f, 0), seconds: 0.9f),
            new Node("Glow").With(new SpriteRenderer(Sprites.Get("Glow"), new(2.4f)) { Color = Color.Hex("B8F6FF") })
                .At(0, 0, 0.4f)),
        Decals.Shadow(1.1f));

    public static Node Boost() => new Node("Boost")
        .With(new BoostSpeedItemView(), new BoxCollider(new(1.2f, 2, 2.4f)))
        .Holding(Ambience.LightPool("8CFF7A", 4.4f).At(0, 0.01f, 0), Pad());

    public static Node Mud() => new Node("Mud")
        .With(new MireSpeedItemView(), new BoxCollider(new(0.9f, 2, 1.6f)))
        .Holding(
            Decals.Flat("RunMud", 1.6f, 2.8f),
            Bubbles.Show(Materials.Shiny).Drifting(new(0, 0.07f, 0), seconds: 1.1f));

    /// <summary>
    /// Obstacles in neighbouring lanes leave 1.3 - 0.9 = 0.4 between their boxes, too little for
    /// the cat's 0.8; one free lane between them leaves 1.7. The with expression makes a new
    /// Material per obstacle, so Roadside can fade one outline without touching the next.
    /// </summary>
    public static Node Obstacle(Model model) => new Node("Obstacle")
        .With(new BaseObstacleView(), new BoxCollider(new(0.9f, 2, 0.9f)))
        .Holding(model.Show(Materials.Shiny with { OutlineWidth = 4, Glow = 0.45f }), Decals.Shadow(1.9f, 1.5f));

    private static SpriteRenderer Pad()
    {
        var pad = Decals.Flat("RunBoost", 1.8f, 3.6f);
        pad.Order = 1;
        return pad;
    }
}
