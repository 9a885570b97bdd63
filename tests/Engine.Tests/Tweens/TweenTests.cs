/*
 * Checks tweens and sequences on simulated time: when they start, how they end, and what their
 * tasks report. Tests start tweens on a shared node or on plain values, step the host, and compare
 * the pose, the callbacks and the tasks. Through host.Finish a task reads true for a tween that
 * reached its end and false for a killed one, while destroying the target cancels the task. Loops,
 * pauses, long frames, shakes, errors and easing curves are covered too.
 */
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Node node = Stage.Active.Add(new Node());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tween_starts_from_where_the_node_is_after_its_delay_and_completes_once_on_time()
    {
        var completions = 0;
        var tween = node.MoveTo(new Vector3(10, 0, 0), 1).Delayed(0.5f).OnComplete(() => completions++);
        host.RunFor(0.25);
        // Moved during the delay, so the tween has to take its start value when the delay is over
        // and not when it is created.
        node.Position = new Vector3(2, 0, 0);

        host.RunFor(0.75);
        // Half a second into the move the default ease has covered three quarters of the way: 2 +
        // 0.75 * 8 = 8. An even move would be at 6.
        Near.Equal(new Vector3(8, 0, 0), node.Position);
        host.RunFor(0.5);
        Assert.Equal((10, 1, false), (node.Position.X, completions, tween.IsActive));
        Assert.True(host.Finish(tween.Task, withinSeconds: 0));
    }

    [Fact]
    public void Killing_frees_whoever_waits_and_destroying_the_target_cancels_them()
    {
        var (other, third) = (Stage.Active.Add(new Node()), Stage.Active.Add(new Node()));
        var killed = node.ScaleTo(3, 1).OnComplete(() => Assert.Fail("A killed tween completed.")).Task;
        // The tween on the doomed node comes after a one-second interval and has not begun when
        // its target goes, yet the whole sequence must be cancelled.
        var orphaned = Tween.Sequence().AppendInterval(1).Append(other.ScaleTo(3, 1)).Task;
        var hurried = third.ScaleTo(3, 1).Task;
        host.Step();

        node.KillTweens();
        third.KillTweens(complete: true);
        other.Destroy();
        // Read after the kill and compared after two more steps, to show that a killed tween
        // leaves the node where it was.
        var scale = node.LocalScale;
        host.Step(2);

        Assert.Equal((false, true, true), (host.Finish(killed, 0), host.Finish(hurried, 0), orphaned.IsCanceled));
        Assert.Equal((scale, new Vector3(3)), (node.LocalScale, third.LocalScale));
    }

    [Fact]
    public void The_steps_of_a_sequence_end_with_it_and_play_again_with_it()
    {
        var (first, second) = (node.MoveXTo(1, 0.5f), node.MoveXTo(2, 0.5f));
        var sequence = Tween.Sequence().Append(first).Append(second);
        // These tasks belong to the first run, so take them before it ends.
        var (passed, cutShort) = (first.Task, second.Task);
        host.RunFor(0.75);

        sequence.Kill();
        // At 0.75 s the first step is over and the second is half done, so the kill changes the
        // outcome of the second alone.
        Assert.Equal((true, false), (host.Finish(passed, 0), host.Finish(cutShort, 0)));

        sequence.Restart();
        // Task is read anew here: the earlier one has already ended with false, and the restarted
        // step reports through another.
        Assert.True(host.Finish(second.Task));
        Assert.Equal(2, node.Position.X);
    }

    [Fact]
    public void Loops_speed_pauses_and_the_time_scale_decide_how_far_a_tween_has_come()
    {
        float swinging = 0, steady = 0, unscaled = 0;
        var swing = Tween.Value(0, 1, 1, value => swinging = value).Eased(Ease.Linear).Looped(Tween.Forever, LoopMode.Yoyo);
        // The duration of 0 has no effect, since AtSpeed sets the pace: 4 units a second for 1.25
        // s give 5.
        Tween.Value(0, 10, 0, value => steady = value).Eased(Ease.Linear).AtSpeed(4);
        Tween.Value(0, 9, 9, value => unscaled = value).Eased(Ease.Linear).Unscaled();
        host.RunFor(1.25);
        Time.Scale = 0;
        host.RunFor(1);
        // The swing went up to 1 and back to 0.75. The unscaled value also counts the second at
        // scale zero: 1.25 + 1 = 2.25.
        Near.Equal(new Vector3(0.75f, 5, 2.25f), new Vector3(swinging, steady, unscaled));

        Time.Scale = 1;
        swing.Pause();
        host.RunFor(0.5);
        Assert.Equal(0.75f, swinging, 1e-3f);
        // Restart also ends the pause and goes back to the first, rising pass, so 0.1 s later the
        // value is 0.1.
        swing.Restart();
        host.RunFor(0.1);
        Assert.Equal(0.1f, swinging, 1e-3f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(1)]
    public void A_looping_sequence_passes_every_step_in_order_however_long_the_frames(int framesPerSecond)
    {
        host.FrameSeconds = 1f / framesPerSecond;
        var seen = new List<string>();
        // One round lasts 0.3 s for the jump, with the scaling inside it, and 0.1 + 0.3 s for the
        // delayed move, so two rounds take 1.4 s. A one-second frame crosses the border between
        // rounds at 0.7 s and must still finish the first round, put the node back at x = 0 and
        // start the second.
        var sequence = Tween.Sequence()
            .AppendCall(() => seen.Add($"start {node.Position.X}"))
            .Append(node.JumpTo(new Vector3(4, 0, 0), height: 2, jumps: 1, 0.3f))
            .Join(node.ScaleTo(2, 0.1f))
            .AppendCall(() => seen.Add($"half {node.Position.X}"))
            .Append(node.MoveXTo(9, 0.3f).Delayed(0.1f).OnComplete(() => seen.Add($"end {node.Position.X}")))
            .Looped(2).Unscaled();

        host.Finish(sequence.Task, withinSeconds: 2);
        Assert.Equal(["start 0", "half 4", "end 9", "start 0", "half 4", "end 9"], seen);
        Assert.Equal((new Vector3(9, 0, 0), new Vector3(2)), (node.Position, node.LocalScale));
    }

    [Fact]
    public void Overlapping_shakes_and_punches_leave_the_node_as_it_was()
    {
        node.At(1, 2, 3).Turned(z: 10);
        // The second round starts two frames after the first, while the node is displaced. If a
        // shake took that pose for its rest pose, the node would not come back to where it began.
        for (var i = 0; i < 2; i++)
        {
            node.ShakeRotation(new Vector3(0, 0, 15), 0.7f, vibrato: 20);
            node.PunchPosition(new Vector3(5, 0, 0), 0.5f, vibrato: 2, elasticity: 0.5f);
            node.PunchScale(Vector3.One, 0.5f);
            host.Step(2);
            // Makes sure that the effects really move the node, or the final checks would pass for
            // tweens that do nothing.
            Assert.True(node.Position.X > 2 && node.LocalAngles.Z > 11);
        }

        host.RunFor(1);
        Near.Equal(new Vector3(1, 2, 3), node.Position);
        Near.Equal(Vector3.One, node.LocalScale);
        Near.Equal(new Vector3(0, 0, 10), node.LocalAngles, within: 0.01f);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_ends()
    {
        var tween = Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        // Three steps give the callback the chance to throw again; one logged error shows that the
        // tween ended at the first.
        host.Step(3);
        Assert.Equal((1, false), (host.Log.ExpectError("broken"), tween.IsActive));
    }

    [Fact]
    public void Eases_are_continuous_and_curves_pass_their_keys_without_overshooting()
    {
        var times = Enumerable.Range(0, 1000).Select(step => step / 1000f).ToList();
        // Neighbouring samples lie 0.001 apart and may differ by at most 0.05, so a jump in an
        // ease shows up while a steep slope passes.
        Assert.All(Enum.GetValues<Ease>(),
            ease => Assert.InRange(times.Max(t => MathF.Abs(ease.At(t + 0.001f) - ease.At(t))), 0, 0.05f));
        Assert.InRange(times.Max(t => Ease.OutBack.At(t)), 1.09f, 1.11f);

        var curve = new Curve((0, 0), (0.1f, 0.9f), (0.5f, 1), (1, 0.2f));
        // Times before the first key and after the last take the value of that key: -1 gives 0 and
        // 2 gives 0.2.
        Assert.Equal([0, 0.9f, 1, 0.2f], new[] { -1, 0.1f, 0.5f, 2 }.Select(curve.At));
        Assert.All(times, t => Assert.InRange(curve.At(t), 0, 1.00001f));
    }
}
