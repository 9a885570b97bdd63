/*
 * Makes the models and model parts that maps set along the road, coloured by the caller. Tree,
 * Bush, Kerb and Fence put their colours into the model's name, so that two colourings never bear
 * the same one. Kerb and Fence are cut to Span, and join without a gap when a row repeats them at
 * that distance. Awning differs from the rest: it draws into a builder that the caller already
 * has.
 */
using Pennypaws.Content.Chapters;
using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.Run;

/// <summary>Scenery that several maps share. Dozens are in view at once, so each has few triangles.</summary>
internal static class RunProps
{
    /// <summary>The length of a fence, along z.</summary>
    public const float Span = 7.4f;

    /// <summary>
    /// The trunk ends at 2.2, inside the crown, whose middle balls reach down to 2.1 and 1.75, so
    /// its open top stays hidden.
    /// </summary>
    public static Model Tree(string dark, string light) => Model.Of($"Run tree {dark} {light}", m => m
        .Body(
            Field.Blend(0.2f,
                Field.Ball(new(0, 3.2f, 0), 1.1f), Field.Ball(new(0.85f, 2.6f, -0.1f), 0.75f),
                Field.Ball(new(-0.85f, 2.65f, 0), 0.8f), Field.Ball(new(0.1f, 2.45f, -0.65f), 0.7f)),
            0.4f, Paint.Rising(2, dark, 4, light))
        .Cylinder(Vector3.Zero, 0.26f, 2.2f, "B57A56", topRadius: 0.17f, sides: 6));

    public static Model Bush(string dark, string light, string petals) => Model.Of($"Run bush {dark} {light} {petals}", m => m
        .Ball(new(0, 0.3f, 0), new Vector3(0.65f, 0.6f, 0.65f), Paint.Rising(0, dark, 0.9f, light), sides: 10)
        .Ball(new(0.3f, 0.2f, -0.65f), 0.42f, Paint.Rising(0, dark, 0.7f, light), sides: 8)
        .Ball(new(-0.25f, 0.72f, -0.38f), 0.13f, petals, sides: 6)
        .Ball(new(0.25f, 0.84f, -0.1f), 0.13f, petals, sides: 6));

    public static Model Kerb(string first, string second) => Model.Of($"Run kerb {first} {second}", m => m.Repeat(4, i =>
    {
        // Four tiles of 1.85 have their centres at -2.775, -0.925, 0.925 and 2.775, and so fill
        // Span exactly. The even number lets the two colours go on alternating into the next
        // piece.
        var (z, color) = ((i - 1.5f) * Span / 4, i % 2 == 0 ? first : second);
        m.Ground(new(0, 0.2f, z), new(0.36f, Span / 4), color)
            .Panel(new(-0.18f, 0.1f, z), new(Span / 4, 0.2f), Color.Hex(color) * Color.Hex("E8D0DA"), turn: new(0, 90, 0));
    }));

    /// <summary>
    /// The turn lays the rail's profile along z, from -Span / 2 to Span / 2. Posts stand at -1.85
    /// and 1.85, so they stay 3.7 apart across the joint between two fences as well.
    /// </summary>
    public static Model Fence(string wood, string cap) => Model.Of($"Run fence {wood} {cap}", m => m
        .Lathe(new(0, 0.62f, -Span / 2), [new(0.08f, 0), new(0.08f, Span)], wood, turn: new(90, 0, 0), sides: 5)
        .Repeat(2, i => m.Group(new(0, 0, (i - 0.5f) * Span / 2), post => post
            .Lathe(Vector3.Zero, [new(0.14f, 0), new(0.14f, 0.9f)], wood, sides: 6)
            .Lathe(Vector3.Zero, [new(0.19f, 0.85f), new(0.16f, 1.02f), new(0, 1.1f)], cap, sides: 8))));

    /// <summary>Two poles and a line over the road, hung with seven of something.</summary>
    public static Model Garland(string name, string pole, Action<MeshBuilder, Vector3, int> hang) => Model.Of($"Run {name}", m =>
    {
        var (left, right) = (new Vector3(-4.2f, 6.2f, 0), new Vector3(4.2f, 6.2f, 0));
        // The poles stand 4.2 out, beyond the road's edge at 3.7. Things hang at 1/8 to 7/8 of the
        // line, the fourth in the middle and none at a pole. Neither pole nor hang shows in the
        // model's name, so each garland needs a name of its own.
        m.Tube(Ambience.Slung(left, right, sag: 0.6f), 0.025f, pole, sides: 4)
            .Mirrored(side => side.Cylinder(right with { Y = 0 }, 0.1f, 6.2f, pole, sides: 6)
                .Ball(right, 0.2f, "FFD23E", sides: 8))
            .Repeat(7, i => hang(m, Ambience.Slung(left, right, sag: 0.6f, (i + 1) / 8f), i));
    });

    /// <summary>A striped canopy that slopes down towards -z from the origin.</summary>
    public static void Awning(MeshBuilder m, float width, string color) => m.Repeat(5, i =>
    {
        var (x, stripe) = ((i - 2) * width / 5, i % 2 == 0 ? color : RunElements.White);
        // Turned by 55 degrees, a panel 1.22 long runs from the origin to y -0.7 and z -1, where
        // the round flap is centred. The flap's radius is half a stripe; changing the length or
        // the turn means moving the flap too.
        m.Panel(new(x, -0.35f, -0.5f), new(width / 5, 1.22f), stripe, turn: new(55, 0, 0))
            .Lathe(new(x, -0.7f, -1), [new(width / 10, 0), new(0, 0.04f)], stripe, turn: new(-90, 0, 0), sides: 12);
    });
}
