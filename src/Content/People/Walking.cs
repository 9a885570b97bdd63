/*
 * Poses a visitor's joints for walking and for tossing a coin. Both clips go through Move, which
 * takes the leg phase from the Figure and not from the clip, so the stride runs on through a
 * throw. Move finds both footfalls, limits the hips to what the legs can reach, and only then
 * bends each leg with Step; trunk, neck and arms follow. Throw comes last, since it adds its turns
 * to those already made.
 */
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.People;

/// <summary>How visitors move. The legs keep to the line of the walk, while chest and face turn to the cat.</summary>
internal static class Walking
{
    /// <summary>
    /// Release and Landing are fractions of this length: the coin leaves after 0.22 seconds and is
    /// gone after about 0.6.
    /// </summary>
    private const float ThrowSeconds = 1.1f;
    /// <summary>
    /// Has to stay below Landing, as the two bound the coin's flight, and near the forward peak of
    /// ArmForward at 0.24.
    /// </summary>
    private const float Release = 0.2f;
    private const float Landing = 0.55f;

    // Over the length of the throw: a quick swing back, the toss, and a wave to the cat.
    private static readonly Curve ArmForward = new((0, -30), (0.09f, -75), (0.24f, 95), (0.4f, 85), (0.55f, 25), (1, 20));
    /// <summary>
    /// The arm passes close to the body for the toss, then goes out past 100 degrees for the wave.
    /// </summary>
    private static readonly Curve ArmOutward = new((0, 20), (0.24f, 8), (0.4f, 25), (0.55f, 105), (1, 100));
    /// <summary>
    /// Ends at -24, not at 0, so the fade back to the walk has to take the rest away.
    /// </summary>
    private static readonly Curve Twist = new((0, 0), (0.09f, -22), (0.26f, 6), (0.55f, -28), (1, -24));
    private static readonly Curve Bow = new((0, 0), (0.09f, -9), (0.28f, 12), (0.55f, -3), (1, 0));

    /// <summary>
    /// The trigger and state names are plain strings and must match each other. The fade into the
    /// throw is short because the swing back peaks already at 0.09 of the clip.
    /// </summary>
    public static AnimatorController Controller { get; } = new AnimatorController()
        .State("Walk", AnimationClip.Looping(1, pose => Move(pose, isThrowing: false)))
        .State("Throw", AnimationClip.Once(ThrowSeconds, pose => Move(pose, isThrowing: true)))
        .OnTrigger("Walk", "Throw", "Throw", fadeSeconds: 0.06f)
        .AtEnd("Throw", "Walk", fadeSeconds: 0.3f);

    private static void Move(Pose pose, bool isThrowing)
    {
        // Leaves the pose alone if there is no Figure or it has no gait.
        if (pose.Get<Figure>() is not { Gait: var gait } figure) return;
        var phase = figure.MeasureStride();
        // A cosine that peaks when phase * cycles equals lag. For the rise below, Stance 0.34
        // gives lag 0.84 and a peak at phase 0.42, midway between one foot leaving at 0.34 and the
        // other landing at 0.5.
        float Swing(float cycles, float lag) => float.CosPi(2 * (phase * cycles - lag));

        // A walker is highest over the planted foot, a runner in the air.
        var rise = gait.Bounce * (0.5f + 0.5f * Swing(2, gait.Stance < 0.5f ? gait.Stance + 0.5f : gait.Stance)) - 0.015f;
        var (near, far) = (Footfall.Of(gait, phase), Footfall.Of(gait, (phase + 0.5f) % 1));
        // Both legs must reach their ankles, so the lower of the two limits wins over the bounce.
        rise = MathF.Min(rise, MathF.Min(near.HighestHip, far.HighestHip) - Figure.HipHeight);
        pose["Hips"].Move(y: rise);
        Step(pose["NearThigh"], pose["NearShin"], pose["NearFoot"], near, rise);
        Step(pose["FarThigh"], pose["FarShin"], pose["FarFoot"], far, rise);

        var (swing, squash) = (Swing(1, 0.02f), 0.025f * Swing(2, 0.1f));
        pose["Trunk"].Turn(x: -gait.Lean, z: gait.Sway * Swing(1, 0.75f)).Turn(y: -30 - 7 * swing)
            .Scale(1 + squash / 2, 1 - squash, 1 + squash / 2);
        pose["Neck"].Turn(y: -30 + 6 * swing)
            .Turn(x: 7 + gait.Lean * 0.6f + 2.5f * Swing(2, 0.7f), z: gait.Sway * Swing(1, 0.4f));
        pose["Dangling"].Turn(x: -10 + 16 * Swing(2, 0.3f), z: 14 * Swing(1, 0.2f));

        if (gait.HoldsUp) Reach(pose["FarArm"], pose["FarForearm"], 32 + 4 * Swing(2, 0.2f), -24, 58);
        else Reach(pose["FarArm"], pose["FarForearm"], gait.ArmSwing * swing, -14, gait.Elbow + 14 * Swing(1, 0.12f));

        // Written on each pose, so the walk also clears it.
        figure.IsDelighted = isThrowing && pose.Phase > Release;
        if (isThrowing) Throw(pose);
        else Reach(pose["NearArm"], pose["NearForearm"], -gait.ArmSwing * swing, 16, gait.Elbow - 14 * Swing(1, 0.12f));
    }

    private static void Throw(Pose pose)
    {
        var t = pose.Phase;
        // Blends the wave in between 0.4 and 0.55, while the arm is rising to the side.
        var waving = MathX.SmoothStep(0.4f, 0.55f, t);
        pose["Trunk"].Turn(x: -Bow.At(t), y: Twist.At(t));
        pose["Neck"].Turn(y: -Twist.At(t) * 0.6f, z: 9 * waving);
        Reach(pose["NearArm"], pose["NearForearm"], ArmForward.At(t), ArmOutward.At(t), 15);
        pose["NearForearm"].Turn(z: waving * (30 + 30 * pose.Wave(4)));

        if (t is < Release or > Landing) return;
        var flown = MathX.InverseLerp(Release, Landing, t);
        // Height follows a parabola: 1.4 at release, about 2.36 at its peak, 1.8 at the end. The
        // reversed bounds make SmoothStep fall, so the coin keeps full size until 0.8 of the
        // flight and then shrinks to about a tenth.
        pose["Coin"].Show()
            .Move(0.6f + 2.4f * flown, 1.4f + 3.4f * flown - 3 * flown * flown, -0.55f - 0.6f * flown)
            .Turn(y: 90, z: 40).Turn(x: 500 * flown)
            .Scale(1.2f * MathX.SmoothStep(1.05f, 0.8f, flown));
    }

    /// <summary>
    /// Turns do not commute, so forward has to come before outward.
    /// </summary>
    private static void Reach(Joint arm, Joint forearm, float forward, float outward, float elbow)
    {
        arm.Turn(x: forward).Turn(z: outward);
        forearm.Turn(x: elbow);
    }

    /// <summary>Puts the foot where the stride has it, and bends the knee to suit.</summary>
    private static void Step(Joint thigh, Joint shin, Joint foot, Footfall place, float rise)
    {
        // Thigh and shin are equally long, so hip, knee and ankle form an isosceles triangle and
        // one angle, bend, serves both joints. Min guards Acos against rounding above 1 when the
        // leg is straight. The foot's bend - aim undoes the turns above it and keeps the sole
        // level; the sine terms are zero at both ends of the swing.
        var (ahead, below, swung) = (place.Ahead, Figure.HipHeight + rise - place.Height, place.Swung);
        var aim = float.RadiansToDegrees(MathF.Atan2(ahead, below));
        var bend = float.RadiansToDegrees(MathF.Acos(MathF.Min(1, float.Hypot(ahead, below) / (2 * Figure.LegBone))));
        thigh.Turn(x: aim + bend);
        shin.Turn(x: -2 * bend);
        foot.Turn(x: bend - aim - 30 * float.SinPi(2 * swung) - 12 * float.SinPi(swung));
    }

    /// <summary>Where an ankle is, and how far its swing through the air has come.</summary>
    private readonly record struct Footfall(float Ahead, float Height, float Swung)
    {
        /// <summary>Any higher, and the leg would not reach.</summary>
        public float HighestHip => Height + MathF.Sqrt(4 * Figure.LegBone * Figure.LegBone - Ahead * Ahead);

        /// <summary>
        /// With Stride 1.6 and Stance 0.5, reach is 0.4. The foot slides evenly from 0.4 to -0.4
        /// while planted, then the cosine carries it back, passing 0 at full lift at phase 0.75.
        /// Both formulas give -reach at the change, so the foot does not jump. Phase must be within
        /// 0 to 1.
        /// </summary>
        public static Footfall Of(Gait gait, float phase)
        {
            var (reach, swung) = (gait.Stride * gait.Stance / 2, MathX.InverseLerp(gait.Stance, 1, phase));
            var ahead = phase < gait.Stance ? reach - phase * gait.Stride : -reach * float.CosPi(swung);
            return new(ahead, Figure.AnkleHeight + gait.Lift * float.SinPi(swung), swung);
        }
    }
}
