/*
 * Builds five more costumes on the same plan as Townsfolk: a head builder, a body builder, then
 * gait, colours and props, made once and shared. Round figures use a plain Ball for the body where
 * the slim ones use Top. Props are modelled around their own origin, as the place they are held or
 * hinged. Repeated parts compute position, and sometimes colour, from the index, so a changed
 * count needs its formula checked too.
 */
using Pennypaws.Content.Modelling;
using static Pennypaws.Content.People.Tailor;

namespace Pennypaws.Content.People;

/// <summary>People on their way to work, and two who need not be.</summary>
internal static class Tradesfolk
{
    /// <summary>
    /// The puffs of the hat stand 0.4 half turns apart, which is 72 degrees, so five close the ring
    /// exactly; another count needs another factor. The first is at x 0.3, z 0.1. Their radius
    /// equals that of the ring, so they meet in the middle and leave no hole.
    /// </summary>
    public static Costume Baker { get; } = new("Visitor_Baker", "FFD0B0", new Face("B5702E", "7A4430"),
        m => m.Hair("8A5236", -0.2f).Moustache("8A5236")
            .Cylinder(new(0, 0.34f, 0.04f), 0.5f, 0.3f, White, topRadius: 0.46f, turn: new(6, 0, 0))
            .Repeat(5, i => m.Ball(
                new(0.3f * float.CosPi(0.4f * i), 0.8f, 0.1f + 0.3f * float.SinPi(0.4f * i)), 0.3f, "FFFFFF", sides: 10)),
        m => m.Ball(new(0, 0.26f, 0), new Vector3(0.49f, 0.47f, 0.47f), White, sides: 16)
            .Lathe(Vector3.Zero, [new(0, -0.26f), new(0.48f, -0.26f), new(0.52f, 0), new(0.5f, 0.18f)], "F0809C")
            .Band(0.18f, 0.48f, 0.04f, "D95C7E").Band(0.66f, 0.24f, 0.08f, "F2504E").Bow(new(0, 0.56f, -0.38f), "F2504E", 0.8f))
    {
        // The loaf runs from -0.25 to 0.7 and so is gripped near its lower end. Its three cuts lie
        // at heights 0.2, 0.4 and 0.6 on the front, and go through the loaf builder to share the
        // group's tilt.
        Gait = new(1.3f) { Lift = 0.14f, Lean = -5, Sway = 8, ArmSwing = 34, HoldsUp = true },
        Sleeves = White,
        Thighs = "7C88B5",
        Shins = "7C88B5",
        Shoes = "8A5236",
        Shoulders = 0.42f,
        Carried = m => m.Group(new(0, 0, -0.08f), turn: new(-14, 0, 14), parts: loaf => loaf
            .Rod(new(0, -0.25f, 0), new(0, 0.7f, 0), 0.115f, "E8A04E", sides: 10)
            .Repeat(3, i => loaf.Ball(
                new(0.05f, 0.2f + 0.2f * i, -0.07f), new Vector3(0.085f, 0.035f, 0.06f), "FFE8B5", new(0, 0, 30), 8))),
    };

    /// <summary>
    /// The stripes sit at heights 0.06, 0.23 and 0.4. The topmost is drawn at 0.32 instead of
    /// 0.335, because the shirt narrows towards the neck and a wider band would stand off it. The
    /// pompom's lower edge, 0.39 - 0.12 = 0.27, is below the cap's top at 0.33, so it looks sewn
    /// on.
    /// </summary>
    public static Costume Sailor { get; } = new("Visitor_Sailor", "FFCFA8", new Face("4A9EE0", "8F3A24"),
        m => m
            .Hair("A8452A", -0.22f, Lock(0, 0.2f, 0.28f),
                Field.Rod(new(0.45f, -0.2f, -0.14f), new(0.1f, -0.47f, -0.28f), 0.1f, 0.14f).Mirrored())
            .Group(new(0.05f, 0.43f, 0.05f), turn: new(10, 0, -10), parts: cap => cap
                .Cylinder(Vector3.Zero, 0.5f, 0.14f, "33508F")
                .Ball(new(0, 0.2f, 0), new Vector3(0.64f, 0.13f, 0.62f), "FFFFFF", sides: 16)
                .Ball(new(0, 0.39f, 0), 0.12f, "F2504E", sides: 10)),
        m => m.Top(White, -0.04f, 0.33f, 0.36f)
            .Repeat(3, i => m.Band(0.06f + 0.17f * i, i == 2 ? 0.32f : 0.335f, 0.042f, "3F6FC2"))
            .Band(0.64f, 0.24f, 0.08f, "33508F").Bow(new(0, 0.54f, -0.33f), "F2504E", 0.8f))
    {
        // HoldsUp is not set, so Walking swings both arms, by up to 48 degrees and in opposite
        // directions. The ribbons hang from a hinge behind the head and are mirrored, so the 14
        // degree turn spreads them apart.
        Gait = new(1.65f) { Lift = 0.2f, Bounce = 0.08f, Lean = 0, Sway = 10, ArmSwing = 48, Elbow = 48 },
        Sleeves = White,
        Thighs = "33508F",
        Shins = "33508F",
        Shoes = "4A3550",
        Size = 1.04f,
        Shoulders = 0.37f,
        Dangling = (new(0, 0.45f, 0.56f), m => m.Mirrored(side => side
            .Box(new(0.08f, -0.18f, 0.14f), new(0.1f, 0.46f, 0.04f), "33508F", turn: new(-35, 0, 14)))),
    };

    /// <summary>
    /// The literal false fills the place of HasLashes, so that the glasses land in the parameter
    /// after it. The tie is set at z -0.33, in front of the shirt triangle at -0.27, or the white
    /// would cover it.
    /// </summary>
    public static Costume Clerk { get; } = new(
        "Visitor_Clerk", "F7D2AC", new Face("8A6A4A", "2F2A45", false, Face.Glasses("3F4A7A", 5)),
        m => m.Hair("35304F", -0.2f, Field.Rod(new(0.25f, 0.42f, -0.3f), new(-0.3f, 0.5f, -0.42f), 0.15f, 0.2f)),
        m => m.Top("7686B8", -0.12f, 0.33f, 0.29f).Band(0.66f, 0.18f, 0.06f, White)
            .Extrude(new(0, 0.45f, -0.27f), [new(-0.16f, 0.2f), new(0, -0.24f), new(0.16f, 0.2f)], 0.07f, White, new(8, 0, 0))
            .Extrude(new(0, 0.4f, -0.33f), [new(0, 0.24f), new(-0.07f, -0.1f), new(0, -0.2f), new(0.07f, -0.1f)], 0.05f,
                "F2504E"))
    {
        // Without HoldsUp the far arm swings like the near one. The case lies wholly below the
        // prop's origin, its top at -0.08. The gold box is 0.2 wide against the case's 0.16, so it
        // shows by 0.02 on each side as a clasp.
        Gait = new(1.45f) { Lift = 0.13f, Bounce = 0.06f, Lean = 8, Sway = 1, ArmSwing = 46, Elbow = 14 },
        Sleeves = "7686B8",
        Forearms = "7686B8",
        Thighs = "566494",
        Shins = "566494",
        Shoes = "6B4030",
        Size = 1.07f,
        Carried = m => m
            .Box(new(0, -0.3f, 0), new(0.16f, 0.44f, 0.64f), "B5703F", round: 0.06f)
            .Box(new(0, -0.2f, 0), new(0.2f, 0.1f, 0.12f), Gold),
    };

    /// <summary>
    /// The gold ball reaches z -0.55 and the purple one only -0.48, so the waistcoat shows at the
    /// front and stays hidden elsewhere. The hat widens from 0.44 to 0.5 over its height; at the
    /// band it is still below 0.46, so a band of 0.47 clears it.
    /// </summary>
    public static Costume Tycoon { get; } = new("Visitor_Tycoon", "FFD0B5", new Face("5A9ED9", "E8E4F0", false, Face.Monocle),
        m => m.Hair("E8E4F0", -0.22f).Moustache("FFFFFF")
            .Group(new(0, 0.4f, 0.04f), turn: new(9, 0, -7), parts: hat => hat
                .Cylinder(Vector3.Zero, 0.74f, 0.06f, "4A3570", sides: 20)
                .Cylinder(Vector3.Zero, 0.44f, 0.72f, "55407F", topRadius: 0.5f)
                .Cylinder(new(0, 0.06f, 0), 0.47f, 0.17f, Gold, topRadius: 0.48f)),
        m => m.Ball(new(0, 0.24f, 0.02f), new Vector3(0.52f, 0.5f, 0.5f), "6B4AA8", sides: 16)
            .Ball(new(0, 0.24f, -0.2f), new Vector3(0.33f, 0.41f, 0.35f), Gold).Buttons(0, 0.55f, "6B4AA8")
            .Band(0.67f, 0.23f, 0.07f, White).Bow(new(0, 0.58f, -0.42f), "F2504E")
            .Mirrored(side => side.Rod(new(0.14f, 0.05f, 0.34f), new(0.16f, -0.42f, 0.54f), 0.17f, "6B4AA8", 0.06f)))
    {
        // Lean -8 tips the trunk back behind the belly. The bag's neck spans -0.14 to 0.16, so the
        // origin, where it is held, falls within the neck. The flat coin is turned by -40 degrees
        // to follow the curve of the bag.
        Gait = new(1.15f) { Lift = 0.2f, Lean = -8, Sway = 6, ArmSwing = 36, Elbow = 35, HoldsUp = true },
        Sleeves = "6B4AA8",
        Forearms = "6B4AA8",
        Gloves = White,
        Thighs = "4A3570",
        Shins = "4A3570",
        Shoes = "35284F",
        Shoulders = 0.45f,
        IsRich = true,
        Carried = m => m
            .Ball(new(0, -0.36f, -0.05f), new Vector3(0.3f, 0.28f, 0.3f), "E8C48A")
            .Cylinder(new(0, -0.14f, -0.05f), 0.07f, 0.3f, "E8C48A", topRadius: 0.15f, sides: 8)
            .Ball(new(0.17f, -0.34f, -0.26f), new Vector3(0.14f, 0.14f, 0.05f), "F5A81C", new(0, -40, 0), 10),
    };

    /// <summary>
    /// The pearls take i - 3 to run evenly to both sides of the middle: angles go from about -77 to
    /// 77 degrees, and heights from 0.55 in front to 0.64 at the ends, as a necklace hangs. The
    /// feathers share one root, with tips at x 0.25, 0.45 and 0.65, each 0.11 lower than the last.
    /// The skirt's profile starts at radius 0 to close the hem.
    /// </summary>
    public static Costume Duchess { get; } = new("Visitor_Duchess", "FFE2D0", new Face("9A6FE0", "D9A03A", HasLashes: true),
        m => m
            .Hair("F7C85A", -0.3f, Lock(0.05f, 0.3f, 0.24f).Mirrored(),
                Field.Ball(new(0.55f, -0.22f, 0.05f), 0.19f).Plus(Field.Ball(new(0.52f, -0.48f, 0.05f), 0.16f)).Mirrored())
            .Group(new(0, 0.45f, 0.06f), turn: new(17, 0, 9), parts: hat => hat
                .Ball(Vector3.Zero, new Vector3(0.95f, 0.06f, 0.88f), "E8508F", sides: 20)
                .Ball(new(0, 0.08f, 0), new Vector3(0.47f, 0.32f, 0.47f), "F56FA5").Band(0.1f, 0.45f, 0.07f, Gold)
                .Repeat(3, i => hat.Rod(new(0.3f, 0.15f, -0.3f), new(0.25f + 0.2f * i, 0.72f - 0.11f * i, 0), 0.04f, White,
                    0.13f))),
        m => m.Top("F56FA5", -0.1f, 0.4f, 0.25f).Band(0.26f, 0.26f, 0.05f, Gold)
            .Lathe(Vector3.Zero, [new(0, -0.58f), new(0.7f, -0.58f), new(0.66f, -0.25f), new(0.5f, 0.03f), new(0.25f, 0.22f)],
                "E8508F")
            .Band(-0.56f, 0.68f, 0.07f, White).Band(-0.22f, 0.63f, 0.045f, "FFC3DA")
            .Repeat(7, i => m.Ball(
                new(0.25f * float.SinPi((i - 3) / 7f), 0.55f + 0.01f * (i - 3) * (i - 3), -0.27f * float.CosPi((i - 3) / 7f)),
                0.05f, "FFFFFF", sides: 6)))
    {
        // The fan's blades share one pivot and stand 22 degrees apart, at -30, -8, 14, 36 and 58.
        // Each blade is centred at 0.26 with a half length of 0.24, so its inner end stays 0.02
        // from the pivot. Even blades are coloured and odd ones white, which gives both outer
        // blades the same colour.
        Gait = new(0.95f) { Lift = 0.09f, Bounce = 0.04f, Lean = -4, Sway = 4, ArmSwing = 16, Elbow = 60, HoldsUp = true },
        Sleeves = "FFC3DA",
        Forearms = White,
        Gloves = White,
        Thighs = "E8508F",
        Shins = White,
        Shoes = Gold,
        IsRich = true,
        Carried = m => m.Repeat(5, i => m.Group(Vector3.Zero, turn: new(0, -25, i * 22 - 30), parts: fan => fan
            .Ball(new(0, 0.26f, -0.08f), new Vector3(0.08f, 0.24f, 0.025f), i % 2 == 0 ? "8FE3D5" : White, sides: 8))),
    };
}
