/*
 * Builds the cat's tree of nodes and poses it every frame. A clip made by Loop or Once does not
 * move nodes: when sampled, it leaves its act and pose in wanted. LateUpdate then eases from the
 * pose on screen towards that one, keeps the result in shown, and Show writes it to the nodes. The
 * tail's sway and the shadow are worked out there as well, partly from values kept between frames.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Cat;

/// <summary>
/// The cat's joints. Clips hand it whole poses, and it eases from one act into the next however that
/// was started.
/// </summary>
public sealed class CatRig : Component
{
    private const float ChangeSeconds = 0.24f;
    private static readonly Placement Neck = new(0, 1.3f, -0.05f);

    // A little above the floor, which would hide the outline under the feet.
    private static readonly Placement Ground = new(0, 0.05f, 0);

    private readonly Node head = new("Head");
    private readonly Node shadow = Decals.Shadow(2.3f, 2).Node;
    private readonly CatFace face;
    private readonly CatSide left;
    private readonly CatSide right;
    private readonly Node[] tail;
    private readonly float[] tailSwings = new float[CatMeshes.TailBones];

    /// <summary>
    /// The act is the clip's own delegate and serves only as an identity. It is null until a clip
    /// has been sampled, so the first act appears without easing.
    /// </summary>
    private (object? Act, CatPose Pose) wanted = (null, Stances.Sitting);
    private (object? Act, CatPose Pose) shown = (null, Stances.Sitting);
    private CatPose previous;
    private float changeLeft;
    private float age;

    public CatRig(Material fur)
    {
        (face, left, right) = (new CatFace(fur), new CatSide(-1, fur), new CatSide(1, fur));
        tail = [.. CatMeshes.Tail.Select(bone => bone.Show(fur).At(0, CatMeshes.TailBone, 0).Node)];
        // Each bone hangs on the one before, so a turn at one joint carries the rest of the tail.
        for (var i = 1; i < tail.Length; i++) tail[i - 1].Holding(tail[i]);

        Trunk = CatMeshes.Body.Show(fur).Named("Body");
        // The legs hang on the figure and not on the trunk, so the feet stay put when the body
        // leans.
        Figure.Holding([
            Trunk.Holding([
                CatMeshes.Collar.Show(fur),
                head.Holding(CatMeshes.Head.Show(fur).At(0, 0.63f, -0.05f).With(face).Holding(
                    left.Ear, right.Ear, CatMeshes.Whiskers.Show(fur).With(new Unlined(fur)))),
                tail[0].At(0, 0.24f, 0.4f),
                .. left.Arm, .. right.Arm]),
            .. left.Leg, .. right.Leg]);
        // Starts every joint at the resting swing, or the tail would sweep in from straight
        // behind.
        Array.Fill(tailSwings, shown.Pose.Tail.Y);
        Show(shown.Pose);
    }

    public MeshRenderer Trunk { get; }
    public Node LeftPaw => left.Paw;
    public Node RightPaw => right.Paw;

    internal IEnumerable<Node> Parts => [shadow, Figure];

    private Node Figure { get; } = new("Figure");

    public static AnimationClip Loop(float seconds, Func<Pose, CatPose> act) => AnimationClip.Looping(seconds, Performing(act));

    public static AnimationClip Once(float seconds, Func<Pose, CatPose> act) => AnimationClip.Once(seconds, Performing(act));

    protected override void LateUpdate()
    {
        // Compares references. An act that interrupts an easing starts from the half-blended pose
        // on screen, so nothing jumps.
        if (wanted.Act != shown.Act && shown.Act is not null) (previous, changeLeft) = (shown.Pose, ChangeSeconds);
        // Uses the animator's clock, so that easing and tail keep time with the clips.
        var seconds = Require<Animator>().UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        changeLeft -= seconds;
        age += seconds;
        // The edges are reversed because changeLeft counts down: 0.24 gives 0, 0.12 gives 0.5 and
        // 0 gives 1. The wanted pose keeps moving meanwhile.
        shown = changeLeft > 0
            ? (wanted.Act, CatPose.Lerp(previous, wanted.Pose, MathX.SmoothStep(ChangeSeconds, 0, changeLeft)))
            : wanted;

        // Each joint of the tail trails the one before it, which makes any swing a wave.
        var lag = MathF.Exp(-14 * seconds);
        // Runs from the tip inwards, so each joint reads the value its neighbour had before this
        // step. At 60 frames a second a joint keeps about 79% of its own swing; the exponential
        // makes the pace independent of the frame rate.
        for (var i = tail.Length - 1; i > 0; i--) tailSwings[i] = float.Lerp(tailSwings[i - 1], tailSwings[i], lag);
        Show(shown.Pose);
    }

    private static Action<Pose> Performing(Func<Pose, CatPose> act) => moment =>
    {
        // Does nothing on a node without a rig, so the rig has to sit beside the animator.
        if (moment.Get<CatRig>() is { } rig) rig.wanted = (act, act(moment));
    };

    private void Show(in CatPose pose)
    {
        // Keeps the volume: a stretch of 0.07 makes the cat 0.967 as wide and as deep. Stretch
        // must stay above -1.
        var girth = 1 / MathF.Sqrt(1 + pose.Stretch);
        (Ground + pose.Figure).Put(Figure.Scaled(girth, 1 + pose.Stretch, girth));
        pose.Body.Put(Trunk.Node);
        (Neck + pose.Head).Put(head);
        left.Pose(Trunk.Node, pose.Ears.X, pose.LeftPaw, pose.LeftFoot);
        right.Pose(Trunk.Node, pose.Ears.Y, pose.RightPaw, pose.RightFoot);
        face.Expression = pose.Face;

        var (lift, swing, curl) = (pose.Tail.X, tailSwings[0] = pose.Tail.Y, pose.Tail.Z);
        // Bones point up, so a lift of 0 lays the tail level behind the cat.
        tail[0].Turned(90 - lift, swing);
        for (var i = 1; i < tail.Length; i++)
        {
            // An idle ripple that reaches each joint later and grows to 6.5 degrees at the last.
            var ripple = MathF.Sin(age * 2.4f - i * 0.8f) * (1 + i * 1.1f);
            var trailing = Math.Clamp((tailSwings[i - 1] - tailSwings[i]) * 0.8f, -16, 16);
            // The joints near the root take more of the curl, 1.22 times at the first and 0.9 at
            // the last.
            tail[i].Turned(x: ripple - curl * (1.3f - i * 0.08f), z: trailing);
        }

        var middle = pose.Body.At * 0.3f + new Vector3(0, 0.5f, -0.1f);
        var under = Figure.LocalPosition + Vector3.Transform(middle, Figure.LocalRotation);
        // The shadow is not part of the figure: it follows the middle of the body over the floor
        // but keeps its own height. It shrinks as the cat rises, to 0.77 when the middle is at
        // 1.5.
        shadow.At(under.X, shadow.LocalPosition.Y, under.Z).Scaled(1 / (1 + 0.3f * MathF.Max(0, under.Y - 0.5f)));
    }
}

/// <summary>Keeps a mesh that is too fine for an outline in the same skin as the rest.</summary>
internal sealed class Unlined(Material fur) : Component
{
    /// <summary>
    /// A copy of its own, so that removing outline and rim does not touch the fur of the other
    /// parts.
    /// </summary>
    private readonly Material plain = fur with { OutlineWidth = 0, Rim = 0 };

    protected override void Awake() => Require<MeshRenderer>().Material = plain;

    /// <summary>
    /// The copy does not follow the fur by itself, so a new skin or tint is carried over each
    /// frame.
    /// </summary>
    protected override void LateUpdate() => (plain.MainTexture, plain.Tint) = (fur.MainTexture, fur.Tint);
}
