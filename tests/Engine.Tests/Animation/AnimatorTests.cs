/*
 * Checks how an animator moves a named node through states, fades and triggers, by stepping a
 * headless host and reading the node's position and angles. The tests share one controller, but
 * each has its own host and animator. The paw rests at (0, 1, 0), and poses are added to that
 * rest.
 */
using Pennypaws.Engine.Animation;

namespace Pennypaws.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimatorController Controller = new AnimatorController()
        .State("Idle", AnimationClip.Still)
        .State("Up", AnimationClip.Looping(1, pose => pose["Paw"].Move(y: 4).Turn(z: 40 * pose.Parameters.Float("Lean"))))
        .State("Throw", AnimationClip.Once(0.5f, pose => pose["Paw"].Move(x: pose.Phase)))
        .When("Idle", "Up", parameters => parameters.Bool("IsUp"), fadeSeconds: 1)
        .When("Up", "Idle", parameters => !parameters.Bool("IsUp"), fadeSeconds: 1)
        .OnTrigger(AnimatorController.AnyState, "Throw", "Throw", fadeSeconds: 0)
        .AtEnd("Throw", "Idle", fadeSeconds: 0);

    private readonly HeadlessHost host = new();
    private readonly Node paw = new Node("Paw").At(0, 1, 0);
    private readonly Node propPaw = new("Paw");
    private readonly Animator animator;

    /// <summary>
    /// The prop comes first and has an animator and a Paw of its own. A search by name that went
    /// into it would move the wrong node.
    /// </summary>
    public AnimatorTests() =>
        animator = Stage.Active.Add(new Node().Add(new Animator(Controller)).Holding(
            new Node("Prop").With(new Animator()).Holding(propPaw),
            paw));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fade_that_is_cut_short_turns_back_without_a_jump_and_ends_at_rest()
    {
        animator.SetBool("IsUp", true);
        host.RunFor(0.5);
        // Half of the one second fade gives half of the move: 1 + 4 * 0.5 = 3.
        Near.Equal(new Vector3(0, 3, 0), paw.LocalPosition);

        animator.SetBool("IsUp", false);
        host.Step();
        // One frame after turning round the paw must still be close to 3. A fade begun afresh from
        // the full pose would jump towards 5.
        Near.Equal(new Vector3(0, 3, 0), paw.LocalPosition, within: 0.01f);
        host.RunFor(1.1);
        Assert.Equal((Vector3.UnitY, Vector3.Zero), (paw.LocalPosition, propPaw.LocalPosition));
    }

    [Fact]
    public void A_trigger_plays_its_state_once_and_playing_it_by_name_starts_it_over()
    {
        animator.SetTrigger("Throw");
        host.RunFor(0.4);
        animator.Play("Throw");
        host.RunFor(0.25);
        // Started over, the half second clip is at 0.25 / 0.5 = 0.5. Without the restart 0.65
        // seconds would have passed, and the clip would be over.
        Assert.Equal(0.5f, paw.LocalPosition.X, 1e-3f);
        host.RunFor(0.4);
        Assert.Equal("Idle", animator.StateName);
    }

    [Fact]
    public void Parameters_outlast_a_change_of_controller_and_a_switched_off_body_rests()
    {
        animator.Controller = new AnimatorController().State("Other", AnimationClip.Still);
        animator.SetBool("IsUp", true);
        // Six frames of 1/60 second make up the damping time of 0.1, so Lean covers 1 - 1/e of its
        // way, about 0.632. The angle below is then 40 * 0.632, about 25.3 degrees.
        for (var frame = 0; frame < 6; frame++) animator.SetFloat("Lean", 1, dampSeconds: 0.1f, 1 / 60f);
        host.Step();

        animator.Controller = Controller;
        host.RunFor(1.1);
        Assert.Equal(40 * (1 - 1 / MathF.E), paw.LocalAngles.Z, 0.01f);

        animator.Enabled = false;
        // The step after switching off brings back the rest pose, not the last one blended.
        host.Step();
        Assert.Equal((Vector3.UnitY, Quaternion.Identity), (paw.LocalPosition, paw.LocalRotation));
    }

    [Fact]
    public void Blending_allocates_nothing()
    {
        animator.SetBool("IsUp", true);
        // The first steps take what is allocated only once, such as on first use, out of the
        // count.
        host.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
