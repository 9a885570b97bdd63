/*
 * Builds and poses the limbs and ear of one half of the cat. Pose first puts the ear, paw and foot
 * in place, then reads the paw and foot back to find the elbow and the leg's two ends, and last
 * lays the bones between those points. The pieces of an arm must share a parent, and so must the
 * body, leg and foot, because their local positions are compared directly.
 */
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Cat;

/// <summary>
/// One side's ear, arm and leg. Poses place only paw and foot; the bones reach for them, stretching if
/// they must.
/// </summary>
/// <param name="side">-1 for the left, 1 for the right.</param>
internal sealed class CatSide(float side, Material fur)
{
    private readonly Node upperArm = CatMeshes.UpperArm.Show(fur).Node;
    private readonly Node forearm = CatMeshes.Forearm.Show(fur).Node;
    private readonly Node leg = CatMeshes.Leg.Show(fur).Node;
    private readonly Node foot = CatMeshes.Foot.Show(fur).Node;

    public Node Ear { get; } = (side < 0 ? CatMeshes.LeftEar : CatMeshes.RightEar).Show(fur).Node;
    public Node Paw { get; } = CatMeshes.Paw.Show(fur).Node;

    public IEnumerable<Node> Arm => [upperArm, forearm, Paw];
    public IEnumerable<Node> Leg => [leg, foot];

    public void Pose(Node body, float earDroop, Placement pawAt, Placement footAt)
    {
        new Placement(0.52f, 0.44f - earDroop * 0.002f, 0, earDroop * -0.25f, 0, -24 - earDroop).Put(Ear, side);
        pawAt.Put(Paw, side);
        footAt.Put(foot, side);

        var (shoulder, wrist) = (new Vector3(side * 0.38f, 0.98f, -0.16f), Paw.LocalPosition);
        var (reach, outAndDown) = (wrist - shoulder, new Vector3(side * 0.65f, -0.8f, 0.25f));
        // Half the reach and one bone make a right triangle whose third side is the bend. A paw
        // more than two bones away would give a negative square, so the bend becomes 0 and Span
        // stretches a straight arm.
        var bend = MathF.Sqrt(MathF.Max(0, CatMeshes.ArmBone * CatMeshes.ArmBone - reach.LengthSquared() / 4));
        // The double cross product keeps only the part of outAndDown at right angles to the reach,
        // so the elbow stays equally far from shoulder and wrist.
        var elbow = shoulder + reach / 2 + Vector3.Cross(Vector3.Cross(reach, outAndDown), reach).Normalized() * bend;
        Span(upperArm, shoulder, elbow, CatMeshes.ArmBone);
        Span(forearm, elbow, wrist, CatMeshes.ArmBone);

        // The haunches spread when the cat sits down on them.
        var seated = MathX.InverseLerp(0.2f, 0.05f, body.LocalPosition.Y);
        var hip = new Vector3(side * float.Lerp(0.37f, 0.48f, seated), 0.32f, -0.1f);
        Span(leg, InParent(body, hip), InParent(foot, new(0, -0.04f, 0.17f)), CatMeshes.LegBone);
    }

    private static Vector3 InParent(Node node, Vector3 point) =>
        node.LocalPosition + Vector3.Transform(point, node.LocalRotation);

    private static void Span(Node bone, Vector3 from, Vector3 to, float length)
    {
        // Below 0.6 of its length a bone stops shrinking and overshoots its end instead.
        bone.At(from).Scaled(1, Math.Max(0.6f, Vector3.Distance(from, to) / length), 1);
        bone.LocalRotation = Rotations.Look(to - from) * Rotations.Euler(90, 0, 0);
    }
}
