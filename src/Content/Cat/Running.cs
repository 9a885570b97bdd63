/*
 * Holds the runner's animation states and the rules for moving between them. Each state samples a
 * pose function, most of which start from Away and pass through the gaits in Stances, with Leaning
 * applied last to steer. The game drives it through the flags IsRunning, RunFast, RunSlow, IsWin
 * and IsLose and the number Direction. A loss plays Tumble once and then loops Dazed, so those two
 * poses have to meet.
 */
using Pennypaws.Engine.Animation;
using static Pennypaws.Content.Cat.Stances;

namespace Pennypaws.Content.Cat;

/// <summary>The runner. Its poses turn it to face +z, away from the camera, but for a tumble.</summary>
internal static class Running
{
    /// <summary>
    /// The half turn lives in Figure, so poses that add to Figure keep it, while Tumble and Dazed
    /// replace it and can face the camera.
    /// </summary>
    private static readonly CatPose Away =
        Standing with { Figure = new(0, 0, 0, yaw: 180), Head = default, Tail = new(0, 12, 19) };

    /// <summary>
    /// The guards for Idle, Sprint, Trudge and Run exclude one another: with both RunFast and
    /// RunSlow set, Sprint wins because Trudge asks for RunFast to be off. Tumble is entered from
    /// those four by name, not from AnyState, since IsLose stays true while Tumble and Dazed play
    /// and would match there again.
    /// </summary>
    public static AnimatorController Controller { get; } = new AnimatorController()
        .State("Idle", CatRig.Loop(1.6f, t => Away.Bobbing(t, 2, 0.04f).Swaying(t, 2).Wagging(t, 1, 28)))
        .State("Run", CatRig.Loop(0.44f, t => Leaning(Away.Striding(t, 1), t)))
        .State("Sprint", CatRig.Loop(0.29f, Sprint))
        .State("Trudge", CatRig.Loop(0.95f, Trudge))
        .State("Win", CatRig.Loop(0.62f, Cheer))
        .State("Tumble", CatRig.Once(0.75f, Tumble))
        .State("Dazed", CatRig.Loop(1.3f, Dazed))
        .When(AnimatorController.AnyState, "Win", p => p.Bool("IsWin"))
        .AtEnd("Tumble", "Dazed")
        .When(AnimatorController.AnyState, "Idle", p => !IsOver(p) && !p.Bool("IsRunning"))
        .When(AnimatorController.AnyState, "Sprint", p => IsUnderWay(p) && p.Bool("RunFast"))
        .When(AnimatorController.AnyState, "Trudge", p => IsUnderWay(p) && !p.Bool("RunFast") && p.Bool("RunSlow"))
        .When(AnimatorController.AnyState, "Run", p => IsUnderWay(p) && !p.Bool("RunFast") && !p.Bool("RunSlow"))
        .When("Idle", "Tumble", HasLost).When("Run", "Tumble", HasLost)
        .When("Sprint", "Tumble", HasLost).When("Trudge", "Tumble", HasLost);

    private static bool HasLost(AnimatorParameters p) => p.Bool("IsLose");

    private static bool IsOver(AnimatorParameters p) => p.Bool("IsWin") || HasLost(p);

    private static bool IsUnderWay(AnimatorParameters p) => p.Bool("IsRunning") && !IsOver(p);

    /// <summary>"Direction" runs from 0 for hard left to 1 for hard right.</summary>
    private static CatPose Leaning(CatPose pose, Pose t)
    {
        // Direction 0, 0.5 and 1 become -1, 0 and 1, so hard right adds 30 degrees of yaw and 20
        // of roll to the figure.
        var steer = t.Parameters.Float("Direction") * 2 - 1;
        return pose with
        {
            Figure = pose.Figure + new Placement(0, 0, 0, 0, 30 * steer, 20 * steer),
            Head = pose.Head + new Placement(0, 0, 0, 0, 25 * steer, -8 * steer),
            Tail = pose.Tail + new Vector3(0, 50 * steer, 0),
        };
    }

    /// <summary>Still facing +z: it is the game that turns a winner round.</summary>
    private static CatPose Cheer(Pose t)
    {
        // Away's Figure is added, not assigned, so that whatever the cheer does with its own
        // Figure is kept.
        var cheer = Acting.Cheer(t);
        return cheer with { Figure = cheer.Figure + Away.Figure };
    }

    /// <summary>
    /// The overrides come after Striding, so only its feet and the bounce in Figure survive.
    /// Leaning must stay outermost, or the new Head and Tail would wipe out the steering.
    /// </summary>
    private static CatPose Sprint(Pose t) => Leaning(Away.Striding(t, 1.25f) with
    {
        Body = new(0, 0.42f, 0.1f, -30, 0, 3 * t.Wave()),
        Head = new(0, 0, 0, 20),
        Paws = new(0.98f, 0.72f + 0.05f * t.Wave(2), 0.36f, 0, 0, 220),
        Ears = new(32 + 5 * t.Wave(2)),
        Tail = new(-15, 16 * t.Wave(), 11),
        Face = new(Eyes.Squeezed, Mouth.Laugh),
    }, t);

    /// <summary>
    /// Here the drooping pose goes in before Striding, which adds its own movement to the body,
    /// head, ears and tail. The paws and feet still come wholly from the gait.
    /// </summary>
    private static CatPose Trudge(Pose t) => Leaning((Away with
    {
        Body = new(0, 0.22f, 0, -8),
        Head = new(0, -0.04f, 0, -10),
        Ears = new(42),
        Tail = new(-26, 22, 7),
        Face = new(Eyes.Squeezed, Mouth.Frown, Worry: 1),
    }).Striding(t, 0.62f).Swaying(t, 7), t);

    /// <summary>Bounces off backwards, head over heels, and comes down facing the camera.</summary>
    private static CatPose Tumble(Pose t)
    {
        // The pivot of the somersault, 1.5 above the feet. Subtracting the turned pivot below
        // holds this point on the flight path: upside down, it turns to -1.5, so the feet are
        // lifted by 3.
        var middle = new Vector3(0, 1.5f, 0);
        // The somersault is complete at phase 0.9. The second SmoothStep runs backwards, holding
        // the yaw at 180 until 0.3 to match the running poses and bringing it to 0 at the end.
        var turn = new Vector3(360 * MathX.SmoothStep(0, 0.9f, t.Phase), 180 * MathX.SmoothStep(1, 0.3f, t.Phase), 0);
        // The hop peaks at phase 0.46 and is over by 0.92. The backward drift ends at -1.1, which
        // is where Dazed keeps the figure, so the change of state does not make it jump.
        var flight = new Vector3(0, 1.3f * Bump(t.Phase, 0, 0.92f), -1.1f * t.Phase);
        return Dazed(t) with
        {
            Figure = new(flight + middle - Vector3.Transform(middle, Rotations.Euler(turn)), turn),
            Paws = RaisedPaw,
            Stretch = -0.22f * Bump(t.Phase, 0.88f, 1.1f),
            Face = new(Eyes.Squeezed, Mouth.Gasp),
        };
    }

    /// <summary>
    /// Also the base of Tumble, which replaces its Figure, Paws, Stretch and Face. The waves are
    /// shifted against each other so that head and body circle instead of nodding together.
    /// </summary>
    private static CatPose Dazed(Pose t) => Sitting with
    {
        Figure = new(0, 0, -1.1f),
        Body = Sitting.Body + new Placement(0, 0, 0, 4 + 3 * t.Wave(1, 0.25f), 0, 4 * t.Wave()),
        Head = new(0, 0, 0, 6 + 6 * t.Wave(1, 0.35f), 0, 9 * t.Wave(1, 0.1f)),
        Paws = HangingPaw + new Placement(0.1f, -0.1f, -0.1f),
        Ears = new(38, 12),
        Tail = new(-2, 75, 9),
        Face = new(Eyes.Dizzy, Mouth.Lick, Worry: 0.8f),
    };
}
