/*
 * Makes the cottage's movable things, which the chapter's missions drop in, unroll or clear away.
 * Each call builds a new node standing on the origin, so the caller places it and must keep the
 * reference if later steps are to act on the same one. Where a colour is a parameter it is also
 * part of the model's name, which keeps the variants apart. The kitten is the grown cat's model,
 * scaled down and given another coat.
 */
using Pennypaws.Content.Cat;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Game.Cat;

namespace Pennypaws.Content.Chapters.Home;

/// <summary>The cottage's furniture, and its second cat. Each stands on the origin.</summary>
internal static class HomeProps
{
    private const string Cream = HomeRoom.Cream;

    /// <summary>
    /// The tape is 0.02 deeper than the box, so it stands 0.01 proud of the front and back. The paw
    /// print lies on the front face at z -0.475, half the depth, with toes at 30, 70, 110 and 150
    /// degrees, even about the upright.
    /// </summary>
    public static Node Carton() => new Node("Carton").Holding(
        Model.Of("Carton", m => m
            .Box(new(0, 0.42f, 0), new(1.15f, 0.84f, 0.95f), "F5CC8E")
            .Box(new(0, 0.68f, 0), new(0.24f, 0.34f, 0.97f), "6FCDB8", round: 0.02f)
            .Ball(new(0.3f, 0.2f, -0.475f), new Vector3(0.1f, 0.08f, 0.01f), "B8704E")
            .Repeat(4, toe => m.Ball(
                (new Vector2(0.3f, 0.21f) + Outlines.Direction(30 + 40 * toe) * 0.15f).WithZ(-0.475f),
                new Vector3(0.04f, 0.045f, 0.01f), "B8704E", sides: 8)))
            .Show(Materials.Prop),
        Decals.Shadow(2, 1.7f));

    /// <summary>
    /// Each step rises 0.42 and moves back 0.1, which follows the slope of the front rails up to
    /// where front and back rails meet.
    /// </summary>
    public static Node Ladder() => new Node("Stepladder").Holding(
        Model.Of("Stepladder", m => m
            .Mirrored(side => side
                .Rod(new(0.45f, 0, -0.4f), new(0.3f, 1.7f, 0), 0.06f, "6FB8FF")
                .Rod(new(0.45f, 0, 0.5f), new(0.3f, 1.7f, 0), 0.05f, "5A9BE8"))
            .Repeat(4, i => m.Box(new(0, 0.45f + i * 0.42f, i * 0.1f - 0.3f), new(0.85f, 0.08f, 0.26f), Cream)))
            .Show(Materials.Scenery),
        Decals.Shadow(1.7f));

    /// <summary>
    /// Lies flat at y = 0, so the caller has to raise it slightly above the floor, as the bed
    /// mission does with 0.005.
    /// </summary>
    public static Node Rug() => new Node("Rug").Holding(Decals.Flat("HomeRug", 6.2f, 6.2f));

    /// <summary>A flat cushion for the cat to sit on, with a bolster round its back.</summary>
    public static Node Bed() => Model.Of("Cat bed", m => m
        .Cylinder(Vector3.Zero, 1.3f, 0.07f, "E4D8FF", sides: 32).Torus(new(0, 0.06f, 0), 1.32f, 0.11f, "9B86EE", sides: 32)
        .Body(Field.Blend(0.04f, Enumerable.Range(0, 9).Select(Tuft)), 0.095f, Paint.Rising(0, "8F78E8", 0.7f, "C2B0FF")))
        .Show(Materials.Prop).Node;

    /// <summary>
    /// Seven lobes are set round the middle. Each is centred 0.32 out with a radius of 0.33, so
    /// they just meet in the centre and leave no hole. The 360f keeps the division from dropping
    /// fractions of a degree.
    /// </summary>
    public static Node Cushion(string cloth) => new Node("Cushion").Holding(
        Model.Of($"Cushion {cloth}", m => m
            .Body(Field.Blend(0.05f, Enumerable.Range(0, 7).Select(i => Field
                .Ball(new(0, 0.2f, 0.32f), new Vector3(0.27f, 0.22f, 0.33f)).Turned(y: i * 360f / 7))), 0.07f, cloth)
            .Ball(new(0, 0.37f, 0), new Vector3(0.15f, 0.08f, 0.15f), Cream)).Show(Materials.Prop),
        Decals.Shadow(1.8f));

    /// <summary>
    /// The front legs are 0.25 tall and the seat's underside is at 0.22, so they run into it
    /// without a gap.
    /// </summary>
    public static Node Armchair() => new Node("Armchair").Holding(
        Model.Of("Armchair", m => m
            .Box(new(0, 1.05f, 0.45f), new(1.4f, 1.6f, 0.42f), "F2A93C", round: 0.21f)
            .Box(new(0, 0.5f, -0.05f), new(1.3f, 0.56f, 1.15f), "FFC95A", round: 0.2f)
            .Mirrored(side => side
                .Box(new(0.72f, 0.65f, 0), new(0.38f, 0.9f, 1.2f), "F2A93C", round: 0.19f)
                .Cylinder(new(0.65f, 0, -0.42f), 0.06f, 0.25f, HomeRoom.Oak, topRadius: 0.1f, sides: 8))
            .Box(new(0, 1.08f, 0.16f), new(0.62f, 0.62f, 0.22f), "FF7F9C", round: 0.11f, turn: new(14, 0, 12)))
            .Show(Materials.Scenery),
        Decals.Shadow(2.6f, 2));

    /// <summary>
    /// The table top ends at y 0.57, where the teapot and cup stand. An even number of frills lets
    /// the two colours alternate all the way round.
    /// </summary>
    public static Node TeaTable() => new Node("Tea table").Holding(
        Model.Of("Tea table", m => m
            .Repeat(3, i => m.Group(Vector3.Zero, turn: new(0, 120 * i, 0), parts: leg =>
                leg.Rod(new(0, 0, 0.45f), new(0, 0.5f, 0.3f), 0.06f, HomeRoom.Oak)))
            .Cylinder(new(0, 0.48f, 0), 0.64f, 0.09f, Cream, sides: 24)
            .Repeat(14, i => m.Group(Vector3.Zero, turn: new(0, i * 360f / 14, 0), parts: frill =>
                frill.Ball(new(0, 0.47f, -0.63f), new Vector3(0.14f, 0.11f, 0.03f), i % 2 == 0 ? "FF7F9C" : Cream, sides: 8)))
            .Group(new(-0.14f, 0.57f, 0.1f), Teapot)
            .Cylinder(new(0.34f, 0.57f, -0.28f), 0.09f, 0.17f, "FFD23E", topRadius: 0.14f)).Show(Materials.Shiny),
        Decals.Shadow(1.8f));

    /// <summary>
    /// The coloured band is 0.01 wider than the pot and the paint rises 0.01 above its rim, so
    /// neither is lost inside the metal.
    /// </summary>
    public static Node PaintPot() => new Node("Paint pot").Holding(
        Model.Of("Paint pot", m => m
            .Cylinder(Vector3.Zero, 0.34f, 0.55f, "C2D0E6").Cylinder(new(0, 0.14f, 0), 0.35f, 0.26f, "45C2B0")
            .Cylinder(new(0, 0.52f, 0), 0.3f, 0.04f, "7FD0BE").Rod(new(0, 0.5f, 0), new(0.3f, 1, 0), 0.05f, HomeRoom.Oak))
            .Show(Materials.Shiny),
        Decals.Shadow(1.2f));

    /// <summary>
    /// The floor's height of 0.16 must match the lift that Adopt gives the kitten.
    /// </summary>
    public static Node Basket() => new Node("Kitten's basket").Holding(
        Model.Of("Kitten's basket", m => m
            .Repeat(2, i => m.Torus(new(0, 0.08f + i * 0.13f, 0), 0.62f + i * 0.05f, 0.085f, "F2BE7E", sides: 24))
            .Cylinder(Vector3.Zero, 0.62f, 0.16f, "8FDCCB")).Show(Materials.Prop),
        Decals.Shadow(1.9f));

    public static CharacterView Kitten()
    {
        var kitten = CatModel.Build().Scaled(0.46f);
        // Changes the material this mesh holds, so anything else using that same material object
        // would take on the tabby coat too.
        kitten.SkinnedMesh.Material.MainTexture = Sprites.Get("Skin_Tabby_Coat");
        return kitten;
    }

    /// <summary>
    /// Shapes the bolster of the bed, which asks for i from 0 to 8. The tufts run from -100 to 100
    /// degrees round the back, leaving the front open, and their upright radius falls from 0.52 in
    /// the middle to 0.28 at the ends.
    /// </summary>
    private static Field Tuft(int i) =>
        Field.Ball(new(0, 0.2f, 1.3f), new Vector3(0.33f, 0.52f - Math.Abs(i - 4) * 0.06f, 0.28f)).Turned(y: (i - 4) * 25);

    /// <summary>
    /// Drawn from the group's own origin, with its belly reaching 0.02 below it, so the pot sinks
    /// slightly into the table instead of hovering.
    /// </summary>
    private static void Teapot(MeshBuilder m) => m
        .Ball(new(0, 0.22f, 0), new Vector3(0.28f, 0.24f, 0.28f), "5DC8E8", sides: 16)
        .Ball(new(0, 0.49f, 0), 0.06f, Cream, sides: 8)
        .Rod(new(0.22f, 0.16f, 0), new(0.44f, 0.38f, 0), 0.07f, "5DC8E8", endRadius: 0.04f)
        .Torus(new(-0.3f, 0.24f, 0), 0.12f, 0.035f, Cream, new(90, 0, 0), sides: 12);
}
