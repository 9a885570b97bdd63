/*
 * Builds five visitors' costumes once, as static properties, so all readers share the same
 * objects. Each costume takes a name, a colour and a face, then one builder for the head and one
 * for the body; the initialiser adds the gait, limb colours and props. Front is negative z: bows,
 * the shirt star and the cap's brim sit there, while the backpack and ponytail have positive z.
 * Walking reads the gait and turns the Dangling joint, so many numbers here show up only in
 * movement.
 */
using Pennypaws.Content.Modelling;
using static Pennypaws.Content.People.Tailor;

namespace Pennypaws.Content.People;

/// <summary>The young and the old of the town.</summary>
internal static class Townsfolk
{
    /// <summary>
    /// The ball of hair and its bow are written once, for x above zero, and Mirrored supplies the
    /// other side. A part meant for one side only has to stay outside that lambda.
    /// </summary>
    public static Costume Girl { get; } = new("Visitor_Girl", "FFDDC2", new Face("C9783A", "7A4430", HasLashes: true),
        m => m
            .Hair("8A4B32", -0.32f, Lock(0.05f, 0.3f, 0.2f), Lock(0, -0.3f, 0.2f), Lock(0, 0, 0.24f))
            .Mirrored(side => side.Ball(new(0.5f, 0.52f, 0.05f), 0.24f, "9A5A3C")
                .Bow(new(0.42f, 0.42f, -0.2f), "FF6F8E", 0.9f, -40)),
        m => m.Top("B58CF5", -0.22f, 0.52f, 0.28f).Band(-0.22f, 0.5f, 0.05f, White).Band(0.66f, 0.19f, 0.07f, White)
            .Band(0.3f, 0.27f, 0.04f, "FF8FB1").Buttons(0, 0.34f, White))
    {
        // A Stance below 0.5 makes this a run in Walking: at 0.42 both feet are in the air for
        // phases 0.42 to 0.5 and 0.92 to 1. HoldsUp steadies the far arm, so ArmSwing moves only
        // the near one. The balloon's string starts at the prop's origin and ends at height 1.5,
        // just inside the balloon, whose lowest point is 1.86 - 0.38 = 1.48.
        Gait = new(1.75f) { Stance = 0.42f, Lift = 0.27f, Bounce = 0.11f, Sway = 5, ArmSwing = 52, HoldsUp = true },
        Sleeves = White,
        Shoes = "F2506E",
        Shins = White,
        Size = 0.9f,
        Carried = m => m
            .Tube([Vector3.Zero, new(-0.12f, 0.7f, -0.1f), new(-0.16f, 1.5f, -0.3f)], 0.012f, White, sides: 4)
            .Ball(new(-0.17f, 1.86f, -0.36f), new Vector3(0.33f, 0.38f, 0.33f), Paint.Rising(1.6f, "FF5C7A", 2.2f, "FFA3B5"),
                sides: 16),
    };

    /// <summary>
    /// The cap's crown, brim and button form one group, so the 12 degree tilt keeps them together.
    /// On the back, the bag reaches from z 0.25 to 0.59 and its pocket starts at 0.54, sunk in by
    /// 0.05 so that no gap shows.
    /// </summary>
    public static Costume Boy { get; } = new("Visitor_Boy", "D99A6C", new Face("A8642E", "33264A"),
        m => m
            .Hair("3A2C55", -0.22f, Lock(0, 0.26f, 0.22f), Lock(-0.1f, 0, 0.22f))
            .Group(new(0, 0.27f, 0.04f), turn: new(12, 0, 0), parts: cap => cap
                .Lathe(Vector3.Zero, [new(0.62f, 0), new(0.58f, 0.17f), new(0.43f, 0.35f), new(0.22f, 0.44f), new(0, 0.46f)],
                    "FF6B57")
                .Ball(new(0, 0.04f, -0.56f), new Vector3(0.42f, 0.05f, 0.38f), Gold)
                .Ball(new(0, 0.48f, 0), 0.06f, Gold, sides: 8)),
        m => m.Top("4DB2F7", -0.04f, 0.35f).Band(0.65f, 0.2f, 0.08f, Gold).Band(-0.02f, 0.33f, 0.05f, "2F8FDD")
            .Extrude(new(0, 0.32f, -0.32f), Outlines.Star(5, 0.13f, 0.065f), 0.04f, White)
            .Box(new(0, 0.33f, 0.42f), new(0.52f, 0.6f, 0.34f), "FF9A4D", round: 0.14f)
            .Box(new(0, 0.22f, 0.6f), new(0.36f, 0.26f, 0.12f), Gold, round: 0.05f))
    {
        // A negative Lean tips the trunk back, since Walking turns it by -Lean. Sleeves and
        // Forearms are coloured apart, so a long sleeve needs the same colour in both.
        Gait = new(1.6f) { Lift = 0.28f, Bounce = 0.09f, Lean = -2, ArmSwing = 62, Elbow = 30 },
        Sleeves = "4DB2F7",
        Forearms = "4DB2F7",
        Thighs = "3F5596",
        Shoes = "FF6B57",
        Size = 0.9f,
    };

    /// <summary>
    /// The gold pin passes within about 0.1 of the bun's centre and is longer than the bun is wide,
    /// so both ends stick out. The shawl's profile starts at radius 0, which closes it from below.
    /// </summary>
    public static Costume Granny { get; } = new(
        "Visitor_Granny", "FFD9C4", new Face("6FA8D9", "B9AECB", HasLashes: true, Face.Glasses("C2568C", 11)),
        m => m
            .Hair("D5CFE8", -0.25f, Field.Ball(new(0.42f, 0.2f, -0.25f), 0.2f).Mirrored(), Lock(0.08f, 0.22f, 0.32f).Mirrored())
            .Ball(new(0, 0.68f, 0.16f), 0.27f, "E6E0F2")
            .Rod(new(-0.38f, 0.66f, 0.1f), new(0.38f, 0.86f, 0.1f), 0.022f, Gold, 0.045f, sides: 6),
        m => m.Top("58B8A5", -0.42f, 0.52f, 0.38f).Band(-0.42f, 0.5f, 0.04f, White)
            .Lathe(Vector3.Zero, [new(0, 0.3f), new(0.48f, 0.3f), new(0.42f, 0.55f), new(0.2f, 0.73f)], "F590B2")
            .Band(0.3f, 0.46f, 0.045f, "FFD3DF").Ball(new(0, 0.5f, -0.44f), 0.065f, Gold, sides: 8))
    {
        // The basket hangs from the prop's origin: the handle is a ring of radius 0.2 centred 0.2
        // below it, so its top is at 0. The ring's foot, at -0.4, lies inside the basket, which
        // spans -0.56 to -0.28.
        Gait = new(1.1f) { Lift = 0.1f, Bounce = 0.04f, Lean = 11, Sway = 6, ArmSwing = 24, Elbow = 55, HoldsUp = true },
        Sleeves = "F590B2",
        Forearms = "58B8A5",
        Shins = "E8D5E8",
        Shoes = "8A5A9E",
        Size = 0.93f,
        Shoulders = 0.36f,
        Carried = m => m
            .Torus(new(0, -0.2f, 0), 0.2f, 0.025f, "B57A46", turn: new(90, 0, 0), sides: 12)
            .Cylinder(new(0, -0.56f, 0), 0.19f, 0.28f, "E0A860", topRadius: 0.26f, sides: 12)
            .Ball(new(0.09f, -0.26f, -0.06f), 0.13f, "FF6F8E", sides: 8).Ball(new(-0.1f, -0.26f, 0), 0.13f, "8F8CF0", sides: 8),
    };

    /// <summary>
    /// The headband is a ring tilted by 12 degrees around hair that has no extra locks; the
    /// ponytail is left to Dangling, because it must move by itself.
    /// </summary>
    public static Costume Jogger { get; } = new("Visitor_Jogger", "B87850", new Face("B5702E", "3A2033", HasLashes: true),
        m => m.Hair("4A2A35", -0.2f).Torus(new(0, 0.24f, 0.02f), 0.55f, 0.075f, "FFE14D", turn: new(12, 0, 0)),
        m => m.Top("FF5FA2", 0, 0.3f, 0.26f).Band(0.02f, 0.27f, 0.06f, "33407A").Band(0.66f, 0.17f, 0.05f, White)
            .Box(new(0, 0.32f, -0.27f), new(0.24f, 0.2f, 0.04f), White))
    {
        // With Stance at 0.34 the flight lasts from phase 0.34 to 0.5, twice in a stride. Dangling
        // pairs a hinge point with a model built around its own origin: the hair tie sits at zero,
        // so the ponytail swings from the tie. Moving the hinge moves both.
        Gait = new(1.75f) { Stance = 0.34f, Lift = 0.36f, Bounce = 0.12f, Lean = 11, ArmSwing = 48, Elbow = 88 },
        Sleeves = "FF5FA2",
        Thighs = "33407A",
        Shins = "33407A",
        Shoes = "5FE3C0",
        Shoulders = 0.28f,
        Dangling = (new(0.14f, 0.4f, 0.44f), m => m
            .Ball(Vector3.Zero, 0.13f, "FFE14D", sides: 8)
            .Body(Field.Rod(new(0, 0.14f, 0.1f), new(0, 0.12f, 0.36f), 0.13f, 0.21f)
                .Plus(Field.Rod(new(0, 0.08f, 0.4f), new(0.1f, -0.5f, 0.7f), 0.21f, 0.06f), 0.06f), 0.09f, "5A3540")),
    };

    /// <summary>
    /// Crown and stalk of the beret share a group, so its slant applies to both. The two small
    /// flattened balls are dabs of paint on the front of the top.
    /// </summary>
    public static Costume Artist { get; } = new(
        "Visitor_Artist", "FFE0CC", new Face("3FBF8A", "C9562A", HasLashes: true, Face.Freckles),
        m => m
            .Hair("EE7438", -0.45f, Lock(-0.15f, 0.28f, 0.2f), Lock(-0.2f, -0.36f, 0.16f),
                Field.Rod(new(0.48f, -0.1f, 0.16f), new(0.5f, -0.42f, 0.16f), 0.17f, 0.22f).Mirrored())
            .Group(new(-0.1f, 0.53f, 0.04f), turn: new(8, 0, 16), parts: beret => beret
                .Ball(Vector3.Zero, new Vector3(0.64f, 0.2f, 0.6f), "2FA58F", sides: 16)
                .Rod(new(0, 0.15f, 0), new(0.03f, 0.3f, 0), 0.035f, "2FA58F", sides: 6)),
        m => m.Top("FFD45C", -0.2f, 0.44f).Band(0.65f, 0.2f, 0.08f, "E8506E").Bow(new(0, 0.55f, -0.29f), "E8506E")
            .Ball(new(0.14f, 0.05f, -0.36f), new Vector3(0.08f, 0.07f, 0.04f), "58B4F5", sides: 8)
            .Ball(new(-0.1f, 0.22f, -0.32f), new Vector3(0.06f, 0.06f, 0.04f), "BC82F0", sides: 8))
    {
        // The palette is a flattened ball turned by 90 degrees, so its thin side faces z and the
        // dabs at z -0.03 lie on its front. They stand at 20, 75, 130 and 185 degrees on an
        // ellipse of 0.23 by 0.15, inside the 0.36 by 0.27 board. The last colour case serves i =
        // 3, and would serve any dab added after it.
        Gait = new(1.55f) { Lift = 0.2f, Lean = -3, Sway = 7, ArmSwing = 44, HoldsUp = true },
        Sleeves = "FFD45C",
        Forearms = "FFD45C",
        Thighs = "4A6FB5",
        Shins = "4A6FB5",
        Shoes = "A8603A",
        Carried = m => m.Group(new(-0.12f, 0.08f, -0.12f), turn: new(20, -30, 15), parts: palette => palette
            .Ball(Vector3.Zero, new Vector3(0.36f, 0.04f, 0.27f), "F0C48A", turn: new(90, 0, 0))
            .Repeat(4, i => palette.Ball(
                (Outlines.Direction(20 + 55 * i) * new Vector2(0.23f, 0.15f)).WithZ(-0.03f), 0.06f,
                i switch { 0 => "FF5C7A", 1 => "58B4F5", 2 => "62CC6A", _ => "BC82F0" }, sides: 6))),
    };
}
