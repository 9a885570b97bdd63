/*
 * Works out, for a given moment of a loop, the whole pose of the cat in each cut-scene act. An act
 * starts from a stance, overrides the parts that matter to it, and may pass the result through
 * calls such as Wagging that lay shared motion over it. The table hands each function to
 * CatRig.Loop, whose clip leaves the pose with the rig on every sample. The rig eases only when
 * the act changes, not when a loop wraps, so the last pose of an act has to meet its first or the
 * cat jerks.
 */
using Pennypaws.Engine.Animation;
using static Pennypaws.Content.Cat.Stances;

namespace Pennypaws.Content.Cat;

/// <summary>What the cat can do in a cut-scene. Each act goes on, on the spot, until another is played.</summary>
internal static class Acting
{
    /// <summary>
    /// CatContent adds these clips to every begging controller under these names, and its
    /// transitions name "Idle", so a renamed state has to change there too. The number is the
    /// length of one loop in seconds.
    /// </summary>
    public static readonly (string State, AnimationClip Clip)[] All =
    [
        ("Idle", CatRig.Loop(9, Idle)),
        ("Walk", CatRig.Loop(0.62f, Walk)),
        ("Hop", CatRig.Loop(0.6f, Hop)),
        ("Cheer", CatRig.Loop(0.62f, Cheer)),
        ("Eat", CatRig.Loop(1.4f, Eat)),
        ("Sleep", CatRig.Loop(3.2f, Sleep)),
        ("Sad", CatRig.Loop(3, Sad)),
        ("Shiver", CatRig.Loop(1.6f, Shiver)),
        ("Look", CatRig.Loop(2.6f, Look)),
        ("Play", CatRig.Loop(1, Play)),
        ("Wave", CatRig.Loop(1.2f, Wave)),
        ("Love", CatRig.Loop(1.5f, Love)),
        ("Stretch", CatRig.Loop(2.4f, Stretch)),
        ("Thanks", CatRig.Loop(1.5f, Thanks)),
    ];

    private static readonly Expression Joy = new(Eyes.Happy, Mouth.Laugh);

    /// <summary>
    /// Paws gives both paws one value, which the rig mirrors for the left, so they pump up and down
    /// together.
    /// </summary>
    public static CatPose Cheer(Pose t) => (Standing with
    {
        Paws = RaisedPaw + new Placement(0.04f, 0.22f * t.Wave(1, 0.35f), 0),
        Face = Joy,
    }).Wagging(t, 1, 14).Jumping(t, 0.55f);

    private static CatPose Idle(Pose t)
    {
        // In a loop of 9 seconds the glance lies between 1.8 and 3.8 seconds and the hopeful look
        // between 5 and 8.1, so the two do not overlap.
        var (glance, hope) = (Hold(t.Phase, 0.2f, 0.42f, 0.05f), Hold(t.Phase, 0.55f, 0.9f, 0.05f));
        // The feet get opposite rolls because the left one is mirrored afterwards: +9 on the left
        // becomes -9, the same as the right, and both tip the same way. The left ear flicks just
        // before the glance, the right one twice near the end of the loop.
        return (Sitting with
        {
            Head = Sitting.Head + new Placement(0, 0, 0, 2 * hope, 15 * glance, 11 * glance + 1.5f * t.Wave(2)),
            Paws = Placement.Lerp(Sitting.LeftPaw, ClaspedPaw, hope),
            LeftFoot = Sitting.LeftFoot + new Placement(0, 0, 0, roll: 9 * t.Wave(6) * glance),
            RightFoot = Sitting.RightFoot + new Placement(0, 0, 0, roll: -9 * t.Wave(6) * glance),
            Ears = new(24 * Bump(t.Phase, 0.16f, 0.185f), 24 * (Bump(t.Phase, 0.92f, 0.94f) + Bump(t.Phase, 0.945f, 0.965f))),
            Face = new(Eyes.Open, hope > 0.5f ? Mouth.Mew : Mouth.Smile, Worry: hope, Wide: 0.04f * hope),
        }).Breathing(t, 3).Wagging(t, 3, 9);
    }

    /// <summary>
    /// A tail rise of -8 puts the root at 90 + 8 = 98 degrees from upright, a little below level.
    /// </summary>
    private static CatPose Walk(Pose t) => (Standing with { Tail = new(-8, 35, 20) }).Striding(t, 0.6f);

    private static CatPose Hop(Pose t) => (Standing with
    {
        Paws = new(0.36f, 0.88f + 0.08f * t.Wave(1, 0.5f), -0.72f, 10, 0, 160),
        Face = new(Eyes.Open, Mouth.Mew),
    }).Jumping(t, 0.6f);

    /// <summary>
    /// Mouth and nod share one wave, so the mouth is open while the head's pitch is above its
    /// middle value of 5. The last quarter of the loop, 0.35 seconds, is kept for licking.
    /// </summary>
    private static CatPose Eat(Pose t) => (Sitting with
    {
        Body = Sitting.Body + new Placement(0, 0, 0, -4),
        Head = new(0, 0, 0, 5 + 5 * t.Wave(4), 0, 4 * t.Wave()),
        Paws = new(0.25f, 1.2f + 0.04f * t.Wave(4, 0.5f), -0.92f, -15, 0, 25),
        Ears = new(6 + 5 * t.Wave(4, 0.2f)),
        Face = new(Eyes.Happy, t.Phase > 0.75f ? Mouth.Lick : t.Wave(4) > 0 ? Mouth.Mew : Mouth.Smile),
    }).Wagging(t, 2, 12);

    /// <summary>
    /// Starts from an empty pose, not a stance, so whatever is not set here is zero. The head hangs
    /// on the body, so its roll of -68 against the body's 84 leaves it tilted by only about 16
    /// degrees. The feet do not hang on the body and need their own places beside it.
    /// </summary>
    private static CatPose Sleep(Pose t) => new()
    {
        Body = new(0.85f, 0.52f, 0.1f, roll: 84),
        Head = new(-0.3f, -0.12f, -0.36f, 0, 0, -68 + 1.5f * t.Wave(1, 0.15f)),
        LeftPaw = new(0.33f, 1.08f, -1.08f, roll: 30),
        RightPaw = new(-0.3f, 0.66f, -0.86f),
        LeftFoot = new(-0.6f, 0.24f, -0.62f, 0, 0, -60),
        RightFoot = new(0.88f, 0.62f, -0.6f, 0, 0, 35),
        Stretch = 0.022f * t.Wave(),
        Ears = new(12, 12 + 18 * Bump(t.Phase, 0.6f, 0.68f)),
        Tail = new(-66, 0, -25),
        Face = new(Eyes.Shut, Mouth.Smile),
    };

    /// <summary>
    /// The figure stays squashed by 0.03 except in two bumps, at 1.5 and 1.8 seconds of the 3,
    /// which read as sobs. Shiver builds on this pose, so a change here shows there too.
    /// </summary>
    private static CatPose Sad(Pose t) => (Sitting with
    {
        Body = Sitting.Body + new Placement(0, 0, 0, -4),
        Head = new(0, -0.05f, 0, 2, 5 * t.Wave(), 4),
        Paws = new(0.2f, 0.52f, -0.68f, 10, 0, 160),
        Stretch = 0.03f * (Bump(t.Phase, 0.5f, 0.58f) + Bump(t.Phase, 0.6f, 0.68f)) - 0.03f,
        Ears = new(40),
        Tail = new(-5, 85, 5),
        Face = new(Eyes.Open, Mouth.Frown, Worry: 1, IsCrying: true),
    }).Breathing(t);

    /// <summary>
    /// Keeps the body, ears, tail and sobs of Sad, run at this loop's length. The new Face leaves
    /// IsCrying at its default, which stops the tears. Negative x takes each paw over the middle:
    /// the left lands at +0.1 and the right at -0.12, at different heights, as folded arms.
    /// </summary>
    private static CatPose Shiver(Pose t) => Sad(t) with
    {
        Figure = new(0.022f * t.Wave(14), 0, 0, roll: 0.8f * t.Wave(14, 0.3f)),
        Head = new(0, -0.08f, 0, 4, 0, 1.5f * t.Wave(14)),
        LeftPaw = new(-0.1f, 0.72f, -0.7f, roll: 70),
        RightPaw = new(-0.12f, 0.96f, -0.72f, roll: 70),
        Face = new(t.Phase < 0.6f ? Eyes.Squeezed : Eyes.Open, Mouth.Frown, Worry: 1),
    };

    private static CatPose Look(Pose t)
    {
        // Positive is left and negative is right. The two holds overlap from 0.45 to 0.5, so the
        // cat swings across without settling in the middle.
        var turn = Hold(t.Phase, 0, 0.5f) - Hold(t.Phase, 0.45f, 1);
        return (Standing with
        {
            Body = Standing.Body + new Placement(0, 0, 0, 0, 10 * turn, 4 * turn),
            Head = new(0, 0, 0, 13, 22 * turn, -7 * turn),
            Paws = new(0.34f, 0.88f, -0.72f, 10, 0, 160),
            Ears = new(-8),
            Face = new(Eyes.Open, Mouth.Gasp, Wide: 0.07f),
        }).Breathing(t).Wagging(t, 1, 10);
    }

    private static CatPose Play(Pose t)
    {
        // The smooth step stays at the low placement while the wave is below -0.6 and reaches the
        // high one only at 0.9, so a paw waits low and swats briefly. A wave of 0.15 is halfway.
        Placement Swat(float lag) => Placement.Lerp(
            new(0.25f, 0.55f, -0.9f, -40, 180), new(0.72f, 1.3f, -0.92f, 0, 180), MathX.SmoothStep(-0.6f, 0.9f, t.Wave(1, lag)));
        // The head turns 10 degrees against the body's 12, which keeps the face nearly to the
        // front.
        return (Standing with
        {
            Body = new(0, 0.24f, 0, -8, 12 * t.Wave()),
            Head = new(0, 0, 0, 10, -10 * t.Wave()),
            LeftPaw = Swat(0),
            RightPaw = Swat(0.5f),
            Face = new(Eyes.Open, Mouth.Laugh, Wide: 0.06f),
        }).Swaying(t, -5).Bobbing(t, 2, 0.05f).Wagging(t, 2, 16);
    }

    private static CatPose Wave(Pose t) => (Standing with
    {
        Body = Standing.Body + new Placement(0, 0, 0, roll: 5),
        Head = new(0, 0, 0, 8, 0, 7),
        RightPaw = RaisedPaw + new Placement(0.06f + 0.15f * t.Wave(3), -0.06f * t.Wave(3), 0, roll: 24 * t.Wave(3, 0.1f)),
        Face = Joy,
    }).Swaying(t, 2).Wagging(t, 1, 12);

    /// <summary>
    /// The width runs from 0 to 0.1, so the hearts beat without shrinking below their usual size.
    /// </summary>
    private static CatPose Love(Pose t) => (Sitting with
    {
        Head = new(0, 0, 0, 9),
        Paws = new(0.62f, 1.26f, -0.8f, 0, 0, -20),
        Ears = new(10),
        Face = new(Eyes.Hearts, Mouth.Laugh, Wide: 0.05f + 0.05f * t.Wave(3)),
    }).Swaying(t, 6).Breathing(t, 2).Wagging(t, 2, 14);

    /// <summary>
    /// Blends from plain standing to the full stretch and back, so only the parts set here move.
    /// Eyes and mouth cannot blend and switch when the weight passes 0.5. The small fast wave in
    /// Stretch makes the cat tremble at full height.
    /// </summary>
    private static CatPose Stretch(Pose t) => CatPose.Lerp(Standing, Standing with
    {
        Body = new(0, 0.44f, 0, 6, 0, 6 * t.Wave(1, 0.05f)),
        Head = new(0, 0, 0, 14),
        Paws = RaisedPaw + new Placement(0.1f, 0.32f, 0.05f),
        Feet = PlantedFoot + new Placement(0, 0.05f, 0, -25),
        Stretch = 0.07f + 0.004f * t.Wave(16),
        Ears = new(22),
        Tail = new(0, 80, 11),
        Face = new(Eyes.Squeezed, Mouth.Laugh),
    }, Hold(t.Phase, 0.02f, 0.85f, 0.22f));

    private static CatPose Thanks(Pose t)
    {
        var bow = Hold(t.Phase, 0.05f, 0.7f, 0.22f);
        // The seat moves back, towards +z, as the body pitches forward, so the cat seems to keep
        // its balance. The mouth changes at half the bow.
        return (Standing with
        {
            Body = Standing.Body + new Placement(0, -0.04f * bow, 0.14f * bow, -15 * bow),
            Head = new(0, 0, 0, 8 - 5 * bow, 0, -5 * (1 - bow)),
            Paws = ClaspedPaw + new Placement(0, -0.1f * bow, 0),
            Ears = new(16 * bow),
            Face = new(Eyes.Happy, bow > 0.5f ? Mouth.Smile : Mouth.Mew),
        }).Wagging(t, 2, 12);
    }
}
