/*
 * Works out the pose of the cat at each moment of the begging loops. CatContent turns every
 * function here into a clip for the "Begging" state of its own controller. The local Paw and Foot
 * functions that take a side use -1 for left and 1 for right, and the rig mirrors x, yaw and roll
 * of the left afterwards, so a sign here often cancels that mirroring. The sign, drum and guitar
 * are modelled in CatProps to fit these placements, so the two have to change together.
 */
using Pennypaws.Engine.Animation;
using static Pennypaws.Content.Cat.Stances;

namespace Pennypaws.Content.Cat;

/// <summary>The ways to beg that the shop sells.</summary>
internal static class Begging
{
    /// <summary>
    /// Worry swings between 0.7 and 1, which keeps it inside its range of 0 to 1.
    /// </summary>
    public static CatPose Plead(Pose t) => (Standing with
    {
        Head = new(0, 0, 0, 10, 0, -3),
        Paws = ClaspedPaw + new Placement(0, 0.075f * t.Wave(4) - 0.03f, -0.04f * t.Wave(4, 0.25f), 12 * t.Wave(4, 0.1f)),
        Ears = new(9),
        Face = new(Eyes.Open, Mouth.Mew, Worry: 0.85f + 0.15f * t.Wave(4), Wide: 0.06f + 0.012f * t.Wave(8)),
    }).Swaying(t, 4).Bobbing(t, 4, 0.03f).Wagging(t, 2, 12);

    public static CatPose Wave(Pose t)
    {
        // The side factor in x and roll cancels the mirroring, so both paws sweep the same way
        // across the screen. Height is not mirrored, so one paw rises as the other sinks.
        Placement Paw(float side) => RaisedPaw + new Placement(
            0.02f - 0.14f * side * t.Wave(2), 0.16f * side * t.Wave(2), -0.06f, roll: -26 * side * t.Wave(2, 0.1f));
        return (Standing with
        {
            LeftPaw = Paw(-1),
            RightPaw = Paw(1),
            Face = new(t.Phase < 0.7f ? Eyes.Open : Eyes.Happy, Mouth.Laugh),
        }).Swaying(t, 5, 2).Bobbing(t, 4, 0.04f).Wagging(t, 2, 14);
    }

    /// <summary>Kicks and points to each side twice, then spins.</summary>
    public static CatPose Dance(Pose t)
    {
        // With the wave above 0.7 the right paw is fully raised and the left fully lowered; below
        // -0.7 they have changed places.
        Placement Paw(float side) =>
            Placement.Lerp(new(0.4f, 0.75f, -0.68f, 0, 20, 70), RaisedPaw, MathX.SmoothStep(-0.7f, 0.7f, side * t.Wave(3)));
        // Max drops the negative half of the wave, so one foot stays planted while the other
        // kicks, on the side of the raised paw.
        Placement Foot(float side) =>
            Placement.Lerp(PlantedFoot, new(0.8f, 0.5f, -0.42f, -5, -15, -35), MathF.Max(0, side * t.Wave(3)));
        // The spin starts at 0.72 of the loop, when three waves have run 2.16 times, enough for
        // two kicks to each side. It ends on 360 degrees, which looks the same as 0 when the loop
        // wraps.
        return (Standing with
        {
            Figure = new(0, 0.35f * Bump(t.Phase, 0.74f, 1), 0, yaw: 360 * MathX.SmoothStep(0.72f, 1, t.Phase)),
            LeftPaw = Paw(-1),
            RightPaw = Paw(1),
            LeftFoot = Foot(-1),
            RightFoot = Foot(1),
            Face = new(Eyes.Happy, Mouth.Laugh),
        }).Swaying(t, 7, 3).Bobbing(t, 6, 0.06f).Wagging(t, 3, 18);
    }

    public static CatPose Sign(Pose t)
    {
        // Lift moves both paws alike and tilt moves them apart. With no lift and a tilt of 0.1
        // they are at 0.62 and 0.82, so the sign between them slants.
        var (lift, tilt) = (0.04f * t.Wave(4), 0.1f * t.Wave(2));
        return (Standing with
        {
            Head = new(0, 0.02f, 0, 10),
            LeftPaw = new(0.72f, 0.72f + lift - tilt, -0.84f, 0, 0, 80),
            RightPaw = new(0.72f, 0.72f + lift + tilt, -0.84f, 0, 0, 80),
            Ears = new(16),
            Face = new(Eyes.Open, t.Phase < 0.5f ? Mouth.Frown : Mouth.Mew, Worry: 1, Wide: 0.07f),
        }).Swaying(t, 4).Bobbing(t, 2, 0.025f).Wagging(t, 1, 12);
    }

    /// <summary>
    /// A paw is on the skin whenever its wave crosses zero, so two waves give four strokes in each
    /// loop.
    /// </summary>
    public static CatPose Drum(Pose t)
    {
        // A stick hangs at the top of its stroke and rebounds sharply from the skin.
        Placement Paw(float lag) => Placement.Lerp(
            new(0.6f, 0.86f, -0.84f, -10, 0, 122), new(0.86f, 1.1f, -0.72f, -20, 0, 10), MathF.Abs(t.Wave(2, lag)));
        Placement Foot(float side) => PlantedFoot + new Placement(0.04f, 0.2f * MathF.Max(0, side * t.Wave(2)), 0);
        return (Standing with
        {
            LeftPaw = Paw(0),
            RightPaw = Paw(0.25f),
            LeftFoot = Foot(-1),
            RightFoot = Foot(1),
            Face = new(t.Phase < 0.6f ? Eyes.Open : Eyes.Squeezed, Mouth.Laugh),
        }).Swaying(t, 3, 2).Bobbing(t, 4, 0.035f).Wagging(t, 2, 14);
    }

    /// <summary>
    /// The left paw strums while the right slides along the neck: 0.03 up for 0.08 across is a
    /// slope of about 21 degrees, the tilt that CatProps gives the guitar.
    /// </summary>
    public static CatPose Guitar(Pose t) => (Standing with
    {
        Head = new(0, 0, 0, 11, -6, 3),
        LeftPaw = new(0.42f, 0.62f + 0.13f * t.Wave(8), -0.92f, 0, 0, 110 - 15 * t.Wave(8)),
        RightPaw = new Placement(0.66f, 0.7f, -0.82f, 0, 0, 25) + new Placement(0.08f * t.Wave(2), 0.03f * t.Wave(2), 0),
        RightFoot = PlantedFoot + new Placement(0.08f, 0.06f + 0.05f * t.Wave(4), -0.1f, 22 + 20 * t.Wave(4)),
        Face = new(t.Phase < 0.5f ? Eyes.Shut : Eyes.Open, t.Wave(2) > 0 ? Mouth.Gasp : Mouth.Mew, Worry: 0.7f),
    }).Swaying(t, 5).Bobbing(t, 4, 0.03f).Wagging(t, 2, 12);
}
