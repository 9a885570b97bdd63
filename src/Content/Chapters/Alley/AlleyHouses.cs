/*
 * Assembles the alley's backdrop from two mirrored houses, windows, a noodle bar, a fence with
 * pipes, a washing line and a flat picture of the town behind. Smaller z is nearer the viewer, and
 * details are layered by small steps in z so that faces do not coincide. Glowing surfaces are
 * models of their own because they need a different material from the walls. Build puts the parts
 * together, and the other methods each make one kind of part.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;

namespace Pennypaws.Content.Chapters.Alley;

/// <summary>The backs of two houses, with a fence and the evening town between them. Their walls are at z = 0.</summary>
internal static class AlleyHouses
{
    private const string Frame = "FFEBDD";
    /// <summary>
    /// Half the width of the opening: the houses' inner edges are at -1.35 and 1.35, and the
    /// washing line is tied there.
    /// </summary>
    private const float Gap = 1.35f;

    /// <summary>
    /// The heights count from the model's own origin. Lit panels are therefore built around zero
    /// and moved by their node; building the noodle bar's at 1.4 would put all of it above the
    /// blend.
    /// </summary>
    private static readonly Paint Lamplight = Paint.Rising(-0.5f, "FFC65C", 0.5f, "FFF0B0");

    /// <summary>
    /// Windows and the bar are placed beside the houses, not inside them, so a change to Gap or to
    /// a house's width does not move them. The bar takes the place of a ground-floor window on the
    /// right.
    /// </summary>
    public static Node Build() => new Node("Houses").Holding(
        House(-1, height: 7.2f, "E8807A", "9A4F86"),
        House(1, height: 7.5f, "4FB0B8", "3F62A8"),
        Window("FF9FB8").At(-2.75f, 1.75f, 0), Window("8FDCCB").At(-2.75f, 6.1f, 0), Window("C9B3FF").At(-4.8f, 6.1f, 0),
        Window("FF9FB8").At(2.7f, 6.2f, 0), Window("FFB37A").At(4.8f, 6.2f, 0),
        NoodleBar().At(2.65f, 0, 0).Scaled(0.88f),
        Model.Of("Alley fence and pipes", m =>
        {
            // Seven boards, 0.41 apart, run from -1.23 to 1.23, and the outer ones reach slightly
            // behind the house walls. Odd boards are 0.12 taller and lighter in colour.
            m.Repeat(7, i => m.Extrude(new((i - 3) * 0.41f, 0, 0.6f), Outlines.Arch(0.37f, 1.9f + i % 2 * 0.12f), 0.08f,
                i % 2 == 0 ? "C98A78" : "D99C84"));
            // The drainpipe runs down just in front of the left house and bends towards the viewer
            // at the bottom.
            m.Tube([new(-1.65f, 7.1f, -0.15f), new(-1.65f, 0.55f, -0.15f), new(-1.65f, 0.3f, -0.25f), new(-1.65f, 0.22f, -0.5f)],
                0.1f, "7F8CD8", 8);
            // Brackets at heights 0.9, 2.7, 4.5 and 6.3, all below the pipe's top at 7.1.
            m.Repeat(4, i => m.Cylinder(new(-1.65f, 0.9f + i * 1.8f, -0.15f), 0.14f, 0.12f, "A9B4F0", sides: 10));
            Washing(m);
        }).Show(Materials.Scenery),
        new Node("Town").With(new SpriteRenderer(Sprites.Get("AlleySkyline"), new(6, 4.5f)) { Order = -2 }).At(0, 2.1f, 4));

    /// <summary>
    /// Built around its own middle and then moved out by Gap plus half its width of 6. The
    /// chimney's -1.7 is multiplied by side, so on both houses it stands towards the alley. The
    /// brick picture is laid as 3 columns by 4 rows just in front of the wall: i = 7 is the middle
    /// column of the third row. Both model names include the brick colour, as the two houses have
    /// different meshes.
    /// </summary>
    private static Node House(int side, float height, string brick, string roof) => new Node("House").Holding(
        Model.Of($"Alley house {brick}", m => m
            .Box(new(0, height / 2, 1.01f), new(6, height, 2), brick)
            .Box(new(0, 0.2f, 0), new(6.06f, 0.4f, 0.16f), roof)
            .Box(new(0, height, 0.9f), new(6.3f, 0.26f, 2.3f), Frame, round: 0.08f)
            .Box(new(0, height + 0.42f, 0.7f), new(6.4f, 0.14f, 1.5f), roof, turn: new(-38, 0, 0))
            .Box(new(side * -1.7f, height + 0.8f, 0.9f), new(0.6f, 1.3f, 0.6f), brick)
            .Box(new(side * -1.7f, height + 1.45f, 0.9f), new(0.76f, 0.18f, 0.76f), Frame)).Show(Materials.Building),
        Model.Of($"Alley bricks {brick}", m => m.Repeat(12, i =>
                m.Panel(new((i % 3 - 1) * 1.98f, (i / 3 + 0.5f) * height / 4, 0), new(1.98f, height / 4), brick)))
            .Show(Materials.Building with { MainTexture = Sprites.Get("AlleyBricks") }))
        .At(side * (Gap + 3), 0, 0);

    /// <summary>
    /// From back to front come the frame, whose face is at -0.07, the lit pane at -0.08 and the
    /// bars reaching to -0.13, so the bars stand out against the light. One curtain is drawn on the
    /// right and mirrored. Only the light's model is named after the curtain colour, since the
    /// frame is the same for all windows.
    /// </summary>
    private static Node Window(string curtain) => new Node("Window").Holding(
        Model.Of("Alley window", m => m
            .Box(Vector3.Zero, new(1.3f, 1.45f, 0.14f), Frame)
            .Box(new(0, 0, -0.1f), new(0.06f, 1.3f, 0.06f), Frame).Box(new(0, 0.1f, -0.1f), new(1.2f, 0.06f, 0.06f), Frame)
            .Box(new(0, -0.78f, -0.18f), new(1.45f, 0.26f, 0.36f), "8A5A9E")
            .Repeat(5, i => m
                .Ball(new((i - 2) * 0.27f, -0.58f, -0.22f), new Vector3(0.19f, 0.15f, 0.15f), "58BE84", sides: 10)
                .Ball(new((i - 2) * 0.27f, -0.5f, -0.35f), 0.07f, i % 2 == 0 ? "FF7FA0" : "FFF2A8", sides: 8)))
                .Show(Materials.Building),
        Model.Of($"Alley window's light {curtain}", m => m
            .Panel(new(0, 0, -0.08f), new(1.1f, 1.25f), Lamplight)
            .Mirrored(side => side.Extrude(
                new(0, 0, -0.08f), [new(0.55f, 0.62f), new(0.08f, 0.62f), new(0.2f, 0.2f), new(0.42f, -0.1f), new(0.36f, -0.6f),
                    new(0.55f, -0.6f)],
                0.02f, curtain))).Show(Materials.Glowing),
        Ambience.Halo("FF9A30", 3, 0.14f).At(0, 0, -0.45f));

    /// <summary>
    /// The lit panel lies 0.01 in front of the back wall, and the rails and cloths hang before it.
    /// The cloths are 0.46 wide and 0.49 apart, which leaves a narrow strip of light between them.
    /// The lettering sits 0.02 in front of the sign and is limited to 1.8, within the board's 2.1.
    /// </summary>
    private static Node NoodleBar() => new Node("Noodle bar").Holding(
        Model.Of("Noodle bar", m => m
            .Box(new(0, 1.15f, 0), new(1.6f, 2.3f, 0.16f), "8A4A5E")
            .Box(new(0, 0.08f, -0.3f), new(1.9f, 0.16f, 0.7f), "C9B8E0")
            .Box(new(0, 0.5f, -0.1f), new(1.36f, 0.7f, 0.08f), "C9785E")
            .Repeat(3, i => m
                .Box(new((i - 1) * 0.42f, 1.3f, -0.1f), new(0.04f, 1, 0.04f), "8A4A5E")
                .Box(new((i - 1) * 0.49f, 1.98f, -0.18f), new(0.46f, 0.62f, 0.04f), "F2586E")
                .Ball(new((i - 1) * 0.49f, 1.92f, -0.2f), new Vector3(0.1f, 0.1f, 0.02f), Frame))
            .Box(new(0, 2.78f, -0.1f), new(2.1f, 0.68f, 0.2f), "43307A", round: 0.1f)).Show(Materials.Building),
        Model.Of("Noodle bar's light", m => m.Panel(Vector3.Zero, new(1.36f, 1.5f), Lamplight))
            .Show(Materials.Glowing).At(0, 1.4f, -0.09f),
        new Node("Sign").With(new WorldLabel("NOODLES", new TextStyle(44, Color.Hex("FFD9F0")), 0.38f) { MaxWidth = 1.8f })
            .At(0, 2.78f, -0.22f),
        Ambience.Halo("FF4FA8", 3, 0.4f).At(0, 2.78f, -0.3f).Scaled(1.1f, 0.55f, 1),
        Ambience.LightPool("FF8A1E", 4, 0.25f).At(0, 0.03f, -1.4f));

    /// <summary>
    /// Adds to the mesh it is given, so the washing shares the fence's model and material.
    /// </summary>
    private static void Washing(MeshBuilder m)
    {
        // The line and the clothes use the same two ends and the same sag of 0.3. Change one call
        // alone and the clothes no longer hang on the line.
        var (from, to) = (new Vector3(-Gap, 6.3f, 0.4f), new Vector3(Gap, 6.4f, 0.4f));
        m.Tube(Ambience.Slung(from, to, 0.3f), 0.015f, Frame);
        // Both outlines have their top edge at y = 0 and go down from there, because the point on
        // the line becomes their origin.
        Vector2[] sock =
            [new(-0.09f, 0), new(-0.09f, -0.5f), new(0.22f, -0.5f), new(0.22f, -0.34f), new(0.09f, -0.3f), new(0.09f, 0)];
        Vector2[] shirt =
        [
            new(-0.25f, 0), new(-0.46f, -0.2f), new(-0.34f, -0.33f), new(-0.24f, -0.25f), new(-0.24f, -0.68f),
            new(0.24f, -0.68f), new(0.24f, -0.25f), new(0.34f, -0.33f), new(0.46f, -0.2f), new(0.25f, 0),
        ];
        // The last number in Slung is how far along the line a piece hangs, from 0 at the left end
        // to 1 at the right.
        m.Extrude(Ambience.Slung(from, to, 0.3f, 0.28f), shirt, 0.05f, "FFE27A", new(0, 0, -8))
            .Extrude(Ambience.Slung(from, to, 0.3f, 0.6f), sock, 0.05f, "8FDCCB")
            .Extrude(Ambience.Slung(from, to, 0.3f, 0.78f), sock, 0.05f, Frame);
    }
}
