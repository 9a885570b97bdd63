/*
 * Defines the models that make up a cat, once for all cats, each with its joint at the origin.
 * CatRig hangs them on its nodes and CatModel.Prepare builds their meshes early through All. The
 * bone lengths and the skull are also used outside the modelling, to space the joints and to lay
 * the face on the head, so changing them moves more than the mesh.
 */
using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.Cat;

/// <summary>The pieces of the cat, each about its own joint. Limbs and tail point up from theirs.</summary>
internal static class CatMeshes
{
    public const float ArmBone = 0.38f;
    public const float LegBone = 0.5f;
    /// <summary>
    /// Both the length of a tail bone and the distance between tail joints in CatRig, so that the
    /// bones meet.
    /// </summary>
    public const float TailBone = 0.27f;
    public const int TailBones = 6;

    // The coat covers everything; the outline takes its hue from this.
    private static readonly Paint Under = "E09A5C";

    /// <summary>
    /// Joins a cranium, wider and lower cheeks, and a small muzzle in front. CatFace samples this
    /// field, so the eyes and mouth follow a new shape by themselves, within the area that its
    /// table covers.
    /// </summary>
    public static readonly Field Skull = Field.Ball(new(0, 0.03f, 0), new Vector3(0.97f, 0.84f, 0.8f))
        .Plus(Field.Ball(new(0, -0.24f, -0.04f), new Vector3(1.07f, 0.58f, 0.73f)), 0.14f)
        .Plus(Field.Ball(new(0, -0.33f, -0.63f), new Vector3(0.33f, 0.18f, 0.15f)), 0.1f);

    public static readonly Model Head = Model.Of("Cat head", m => m.Projecting(Coat.Head).Body(Skull, 0.088f, Under));
    public static readonly Model LeftEar = Ear("Cat left ear", Coat.LeftEar);
    public static readonly Model RightEar = Ear("Cat right ear", Coat.RightEar);

    /// <summary>
    /// Three whiskers are written for one side and mirrored to the other.
    /// </summary>
    public static readonly Model Whiskers = Model.Of("Cat whiskers", m => m
        .Projecting(Coat.Whiskers).Mirrored(side => side.Repeat(3, i => side.Tube(Whisker(i), 0.011f, Under, sides: 4))));

    /// <summary>
    /// The moved skull stands about where CatRig rests the head: the neck at 1.3 plus the head mesh
    /// at 0.63 gives 1.93, and -0.05 twice gives -0.1. Move it along if those change.
    /// </summary>
    public static readonly Model Body = Model.Of("Cat body", m => m.Projecting(Coat.Body).Body(
        Field.Ball(new(0, 0.52f, 0), new Vector3(0.68f, 0.54f, 0.57f))
            .Plus(Field.Ball(new(0, 1, 0), new Vector3(0.46f, 0.45f, 0.42f)), 0.3f),
        0.1f, Under, shadedBy: Skull.Moved(new(0, 1.92f, -0.1f))));

    public static readonly Model Collar = Model.Of("Cat collar", m => m
        .Projecting(Coat.Collar).Torus(new(0, 1.15f, -0.02f), 0.44f, 0.09f, Under, turn: new(-6, 0, 0), sides: 22)
        .Projecting(Coat.Bell).Ball(new(0, 0.99f, -0.56f), 0.1f, Under));

    public static readonly Model UpperArm = Bone("Cat upper arm", Coat.Arm(0), ArmBone, 0.165f, 0.16f);
    /// <summary>
    /// The coat starts one arm bone along, where that of the upper arm ends, so the pattern runs on
    /// over the elbow.
    /// </summary>
    public static readonly Model Forearm = Bone("Cat forearm", Coat.Arm(ArmBone), ArmBone - 0.05f, 0.155f, 0.15f);
    public static readonly Model Leg = Bone("Cat leg", Coat.Leg, LegBone, 0.33f, 0.18f, sides: 20);

    public static readonly Model Paw = Model.Of("Cat paw", m => m
        .Projecting(Coat.Paw).Ball(Vector3.Zero, new Vector3(0.19f, 0.205f, 0.175f), Under, sides: 18));

    public static readonly Model Foot = Model.Of("Cat foot", m => m
        .Projecting(Coat.Foot).Ball(Vector3.Zero, new Vector3(0.225f, 0.26f, 0.17f), Under, sides: 18));

    /// <summary>
    /// The tail grows thicker towards the tip. Bone 0 ends at a radius of 0.131 and bone 1 starts
    /// at 0.134, so the joints show hardly any step.
    /// </summary>
    public static readonly Model[] Tail =
    [
        .. Enumerable.Range(0, TailBones)
            .Select(i => Bone($"Cat tail {i}", Coat.Tail(i * TailBone), TailBone, 0.125f + i * 0.009f, 0.131f + i * 0.009f)),
    ];

    /// <summary>
    /// A model missing from this list is not built ahead by CatModel.Prepare.
    /// </summary>
    public static IEnumerable<Model> All =>
        [Head, LeftEar, RightEar, Whiskers, Body, Collar, UpperArm, Forearm, Leg, Paw, Foot, .. Tail];

    /// <summary>
    /// Three points from the cheek outwards. The top whisker rises from -0.25 to -0.19 and the
    /// lowest droops from -0.41 to -0.53, which fans them out.
    /// </summary>
    private static Vector3[] Whisker(int row) =>
    [
        new(0.84f, -0.25f - row * 0.08f, -0.5f),
        new(1.07f, -0.2f - row * 0.125f, -0.57f),
        new(1.29f - row * 0.04f, -0.19f - row * 0.17f, -0.58f),
    ];

    /// <summary>
    /// A tapering rod, flattened from front to back, with a hollow scooped from its front and the
    /// part below -0.1 cut off.
    /// </summary>
    private static Model Ear(string name, Projection coat) => Model.Of(name, m => m.Projecting(coat).Body(
        Field.Rod(Vector3.Zero, new(0, 0.63f, 0), 0.43f, 0.115f).Scaled(1, 1, 0.62f)
            .Minus(Field.Ball(new(0, 0.36f, -0.25f), new Vector3(0.17f, 0.24f, 0.15f)), 0.06f).Above(-0.1f),
        0.062f, Under));

    private static Model Bone(string name, Projection coat, float length, float radius, float endRadius, int sides = 16) =>
        Model.Of(name, m => m.Projecting(coat).Rod(Vector3.Zero, new(0, length, 0), radius, Under, endRadius, sides));
}
