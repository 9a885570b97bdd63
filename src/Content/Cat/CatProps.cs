/*
 * Models the sign, drum and guitar and builds a fresh node tree for each prop that is asked for,
 * from models shared by all. Held parts carry a Held component that names what they follow, and
 * parts without one move with their parent. The two instruments also have an animator of their
 * own, whose single state "Begging" makes notes rise beside the cat. CatContent registers the
 * three public builders as templates.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Cat;

/// <summary>What the cat holds while it begs. A prop goes under the cat's root and finds the paws from there.</summary>
internal static class CatProps
{
    private const string Cream = "FFFAF0";
    private const string Gold = "FFD23E";

    private static readonly Model Placard = Model.Of("Cardboard sign", m => m
        .Projecting(Projection.Decal(0, -0.12f, 1.5f)).Box(new(0, -0.12f, 0.08f), new(1.46f, 0.9f, 0.07f), "EBBE86"));

    /// <summary>
    /// Twelve laces join knot to knot in a zigzag. The last ends at knot 12, which is a full turn
    /// and an even number, so it meets knot 0 and closes the ring.
    /// </summary>
    private static readonly Model Snare = Model.Of("Drum", m => m.Group(new(0, 0.1f, -0.92f), drum => drum
        .Cylinder(Vector3.Zero, 0.44f, 0.42f, "FF5F7E", sides: 20)
        .Cylinder(new(0, 0.4f, 0), 0.42f, 0.04f, Cream, sides: 20)
        .Torus(new(0, 0.42f, 0), 0.44f, 0.045f, Gold).Torus(Vector3.Zero, 0.44f, 0.045f, Gold)
        .Repeat(12, i => drum.Tube([Lacing(i), Lacing(i + 1)], 0.018f, Cream, sides: 4)), turn: new(-20, 0, 0)));

    private static readonly Model Stick = Model.Of("Drumstick", m => m
        .Rod(new(0, -0.22f, 0), new(0, 0.46f, 0), 0.035f, "E8B070").Ball(new(0, 0.48f, 0), 0.085f, "58B4F5"));

    /// <summary>
    /// Two joined balls make the body, and the two boxes cut away all but a slab between z -0.1 and
    /// 0.1. For the pegs, i / 2 is a whole-number division: it gives 0, 0, 1, 1 and so two columns
    /// of two.
    /// </summary>
    private static readonly Model Ukulele = Model.Of("Guitar", m => AcrossTheBelly(m, g => g
        .Body(
            Field.Ball(new(-0.14f, 0, 0), 0.42f).Plus(Field.Ball(new(0.3f, 0, 0), 0.3f), 0.06f)
                .Minus(Field.Box(new(0, 0, 0.6f), new(3, 3, 1), 0).Plus(Field.Box(new(0, 0, -0.6f), new(3, 3, 1), 0)), 0.05f),
            0.055f, "45C2D8")
        .Cylinder(new(0.17f, 0, -0.09f), 0.15f, 0.02f, Cream, turn: new(-90, 0, 0))
        .Cylinder(new(0.17f, 0, -0.1f), 0.115f, 0.02f, "5B3358", turn: new(-90, 0, 0))
        .Box(new(0.82f, 0, -0.08f), new(0.96f, 0.15f, 0.09f), "A8663F")
        .Box(new(-0.28f, 0, -0.11f), new(0.08f, 0.28f, 0.05f), "A8663F")
        .Box(new(1.42f, 0, -0.07f), new(0.3f, 0.23f, 0.1f), "45C2D8")
        .Repeat(4, i => g.Ball(new(1.36f + i / 2 * 0.13f, i % 2 * 0.3f - 0.15f, -0.07f), 0.042f, Gold, sides: 8))));

    /// <summary>
    /// The strings draw together from 0.07 apart at the bridge to 0.04 at the head, and run 0.01 in
    /// front of bridge and neck so as not to sink into them. They are a model of their own because
    /// they are shown with a different material.
    /// </summary>
    private static readonly Model Strings = Model.Of("Guitar strings", m => AcrossTheBelly(m, g => g.Repeat(3, i =>
        g.Tube([new(-0.28f, 0.07f * (i - 1), -0.145f), new(1.32f, 0.04f * (i - 1), -0.135f)], 0.008f, Cream, sides: 4))));

    /// <summary>
    /// RaiseNotes finds the note nodes by these names, which Music gives them.
    /// </summary>
    private static readonly string[] NoteNames = ["Note 1", "Note 2", "Note 3", "Note 4"];

    private static readonly AnimatorController RisingNotes =
        new AnimatorController().State("Begging", AnimationClip.Looping(2.4f, RaiseNotes));

    public static Node Sign() => new Node().Holding(
        Placard.Show(Materials.Prop with { MainTexture = Sprites.Get("CardboardSign") }).With(new Held(Grip.BothPaws)));

    public static Node Drum() => Music().Holding(
        Snare.Show(Materials.Prop).With(new Held(Grip.Body)),
        Stick.Show(Materials.Prop).With(new Held(Grip.LeftPaw)),
        Stick.Show(Materials.Prop).With(new Held(Grip.RightPaw)));

    /// <summary>
    /// The strings hang under the guitar and follow it without a Held of their own.
    /// </summary>
    public static Node Guitar() => Music().Holding(
        Ukulele.Show(Materials.Prop).With(new Held(Grip.Body)).Holding(Strings.Show(new Material())));

    private static Node Music() => new Node().With(new Animator(RisingNotes)).Holding(NoteNames.Select((name, i) =>
        new Node(name).Add(new SpriteRenderer(Sprites.Get(i < 2 ? "MusicNote" : "MusicNotes"), new Vector2(0.55f)))));

    private static void RaiseNotes(Pose pose)
    {
        for (var i = 0; i < NoteNames.Length; i++)
        {
            // The notes are a quarter of the loop apart: at phase 0.5 the last has wrapped to an
            // age of 0.25. Even ones go to the left and odd ones to the right.
            var (age, side) = (MathX.Repeat(pose.Phase + (float)i / NoteNames.Length, 1), i % 2 * 2 - 1);
            // Over its life a note drifts outwards by 0.55 and up by 1.6. The scale is eased at
            // both ends of its age, which hides the jump from the top back to the start.
            pose[NoteNames[i]].Move(side * (1.2f + 0.55f * age), 1.5f + 1.6f * age, -0.6f)
                .Turn(z: 16 * float.SinPi(4 * age)).Scale(Stances.Hold(age, 0, 1, 0.2f));
        }
    }

    /// <summary>
    /// Guitar and strings share this placement, so they stay aligned. The right paw in
    /// Begging.Guitar slides along the same tilt.
    /// </summary>
    private static void AcrossTheBelly(MeshBuilder m, Action<MeshBuilder> parts) =>
        m.Group(new(-0.26f, 0.44f, -0.72f), parts, turn: new(0, 0, 21));

    /// <summary>
    /// Knots lie 30 degrees apart, just outside the drum's radius of 0.44, even ones at the bottom
    /// rim and odd ones at the top.
    /// </summary>
    private static Vector3 Lacing(int knot)
    {
        var around = Outlines.Direction(knot * 30) * 0.45f;
        return new Vector3(around.X, knot % 2 * 0.42f, around.Y);
    }
}
