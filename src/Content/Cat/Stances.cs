/*
 * Supplies the resting poses and the functions that lay movement over a pose. The functions take a
 * pose and return a changed copy, so they can be chained. Most add to what they are given, but
 * Jumping replaces Stretch and Ears, and Striding replaces both paws and both feet, so changes to
 * those parts must come after them. Bump and Hold turn a stretch of a phase into a rise and fall
 * for one-off movements.
 */
using Pennypaws.Engine.Animation;

namespace Pennypaws.Content.Cat;

/// <summary>The poses and gaits that acts are variations of.</summary>
internal static class Stances
{
    /// <summary>
    /// Paw and foot placements are written for one side with x pointing outwards; CatSide mirrors
    /// them when it puts them in place.
    /// </summary>
    public static readonly Placement ClaspedPaw = new(0.195f, 1.02f, -0.8f, -8, 0, 8);
    public static readonly Placement RaisedPaw = new(1.08f, 1.55f, -0.62f, 0, 180, 18);
    public static readonly Placement HangingPaw = new(0.76f, 0.5f, -0.26f, 0, -50, 190);
    public static readonly Placement PlantedFoot = new(0.38f, 0.16f, -0.16f, -92, -14);

    /// <summary>
    /// The body height of 0.03 lies below the 0.05 at which CatSide has the haunches fully spread,
    /// while Standing's 0.32 lies above the 0.2 at which they begin to spread.
    /// </summary>
    public static readonly CatPose Sitting = new()
    {
        Body = new(0, 0.03f, 0),
        Head = new(0, 0, 0, 8, 0, -6),
        Paws = new(0.25f, 0.7f, -0.68f, 10, 0, 140),
        Feet = new(0.53f, 0.26f, -0.7f, 8, -8, -10),
        Tail = new(-10, 86, 16),
        Face = new(Eyes.Open, Mouth.Smile),
    };

    /// <summary>
    /// Only Face is carried over from Sitting unchanged, so a new expression there shows up here
    /// too.
    /// </summary>
    public static readonly CatPose Standing = Sitting with
    {
        Body = new(0, 0.32f, 0),
        Head = new(0, 0, 0, 8),
        Paws = HangingPaw,
        Feet = PlantedFoot,
        Tail = new(-28, 84, 22),
    };

    /// <summary>
    /// The head's lift and nod are shifted by 0.15 and 0.2 against the chest, so they do not peak
    /// at the same moment. The number of breaths is whole, which lets a loop close without a jerk.
    /// </summary>
    public static CatPose Breathing(this CatPose pose, Pose moment, int breaths = 1) => pose with
    {
        Stretch = pose.Stretch + 0.014f * moment.Wave(breaths),
        Head = pose.Head + new Placement(0, 0.012f * moment.Wave(breaths, 0.15f), 0, 1.2f * moment.Wave(breaths, 0.2f)),
    };

    public static CatPose Wagging(this CatPose pose, Pose moment, int wags, float degrees) =>
        pose with { Tail = pose.Tail + new Vector3(0, degrees * moment.Wave(wags), 0) };

    /// <summary>Rocks from foot to foot, the head a little behind the body.</summary>
    public static CatPose Swaying(this CatPose pose, Pose moment, float degrees, int sways = 1) => pose with
    {
        Body = pose.Body + new Placement(0.008f * degrees * moment.Wave(sways), 0, 0, roll: degrees * moment.Wave(sways)),
        Head = pose.Head + new Placement(0, 0, 0, roll: degrees * 0.7f * moment.Wave(sways, 0.14f)),
    };

    /// <summary>Bends the knees to a beat.</summary>
    public static CatPose Bobbing(this CatPose pose, Pose moment, int beats, float depth) => pose with
    {
        Body = pose.Body + new Placement(0, depth * moment.Wave(beats, 0.25f), 0),
        Stretch = pose.Stretch + depth * 0.35f * moment.Wave(beats, 0.2f),
        Ears = pose.Ears + new Vector2(depth * 90 * moment.Wave(beats, 0.1f)),
    };

    /// <summary>Crouches, springs and lands, once in a loop.</summary>
    public static CatPose Jumping(this CatPose pose, Pose moment, float height)
    {
        // The first 0.34 of the loop is the crouch, deepest at 0.17, and the rest is the flight.
        var (crouch, flight) = (Bump(moment.Phase, 0, 0.34f), MathX.InverseLerp(0.34f, 1, moment.Phase));
        // A parabola that is 0 at take-off and landing and 1 halfway: phase 0.67 gives a flight of
        // 0.5 and the full height, and a flight of 0.25 already gives 0.75 of it.
        var rise = 4 * flight * (1 - flight);
        // Scaled by the rise, so the feet are tucked furthest at the top and are back in the given
        // pose on landing.
        var tuck = new Placement(0.08f * rise, 0.12f * rise, -0.1f * rise, 45 * rise);
        return pose with
        {
            Figure = pose.Figure + new Placement(0, height * rise, 0),
            Body = pose.Body + new Placement(0, -0.16f * crouch, 0),
            Stretch = 0.08f * Bump(flight, 0, 0.6f) - 0.11f * crouch,
            LeftFoot = pose.LeftFoot + tuck,
            RightFoot = pose.RightFoot + tuck,
            Ears = new Vector2(8 + 14 * moment.Wave(1, 0.15f)),
        };
    }

    /// <summary>Two steps in a loop, on the spot. The effort is about 0.5 for a stroll and 1 for a run.</summary>
    public static CatPose Striding(this CatPose pose, Pose moment, float effort)
    {
        // Starts from PlantedFoot, not from the pose's own feet. The two feet are called with lags
        // of 0 and 0.5, half a loop apart, which makes the two steps.
        Placement Foot(float lag)
        {
            // The lift runs a quarter of a loop apart from the swing and its negative half is cut
            // off, so it raises the foot during only one half of the stride.
            var (back, lift) = (moment.Wave(1, lag), MathF.Max(0, -moment.Wave(1, lag - 0.25f)));
            // Flicks the heel up around the time the foot is behind the body, since it is shifted
            // just 0.1 from the backward swing.
            var kick = MathF.Max(0, moment.Wave(1, lag + 0.1f));
            return PlantedFoot + new Placement(
                0.06f * kick, effort * (0.22f * lift + 0.16f * kick), effort * (0.62f * back + 0.16f),
                effort * (30 * MathF.Max(0, -back) - 95 * kick), 10);
        }

        // Each paw gets the lag of the opposite foot, so an arm swings against the leg on its own
        // side.
        Placement Paw(float lag) => HangingPaw + new Placement(
            0.08f * effort, effort * (0.26f - 0.14f * moment.Wave(1, lag)), 0.45f * effort * moment.Wave(1, lag));

        // Taking the absolute value gives two bounces in a loop, one for each step. Figure
        // multiplies by the effort once more, so an effort of 0.5 lifts it by at most 0.0325
        // against 0.13 at 1, a quarter, while the body's own bounce only halves.
        var bounce = effort * MathF.Abs(moment.Wave());
        return pose.Wagging(moment, 1, 16) with
        {
            Figure = pose.Figure + new Placement(0, 0.13f * bounce * effort, 0),
            Body = pose.Body + new Placement(
                0, 0.06f * bounce, 0, -12 * effort, 9 * effort * moment.Wave(), 3.5f * moment.Wave(1, 0.2f)),
            Head = pose.Head + new Placement(0, 0, 0, 7 * effort, -7 * effort * moment.Wave(), -2.5f * moment.Wave(1, 0.3f)),
            LeftFoot = Foot(0),
            RightFoot = Foot(0.5f),
            LeftPaw = Paw(0.5f),
            RightPaw = Paw(0),
            Ears = pose.Ears + new Vector2(7 * effort * moment.Wave(2, 0.2f)),
        };
    }

    /// <summary>Rises from 0 to 1 and falls back between two moments.</summary>
    public static float Bump(float phase, float from, float to) => float.SinPi(MathX.InverseLerp(from, to, phase));

    /// <summary>Eases up to 1 after one moment, stays, and is back at 0 by another.</summary>
    public static float Hold(float phase, float from, float to, float ease = 0.12f) =>
        MathX.SmoothStep(from, from + ease, phase) * MathX.SmoothStep(to, to - ease, phase);
}
