/*
 * Checks how a Director plays a Timeline: the order of cues and moves, start poses, stopping,
 * looping, errors and rehearsal. A test builds a Timeline, usually hands it to Direct, which puts
 * a Director on the shared node, and then advances the headless host by simulated time. Cues and
 * the Stopped event write into the shared list, so its content and order show what ran. xUnit
 * makes a new instance for each test case, so host, node and list start fresh.
 */
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Engine.Tests.Timelines;

public sealed class DirectorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before node asks for
    /// Stage.Active. Keep this order.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Node node = Stage.Active.Add(new Node());
    private readonly List<string> seen = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(1)]
    public void No_frame_is_so_long_that_a_cue_or_the_last_pose_is_skipped(int framesPerSecond)
    {
        host.FrameSeconds = 1f / framesPerSecond;
        Time.Scale = 0;
        // The steps are given out of time order but must run by time: x reaches 3 at 0.3 s, where
        // the first cue reads it, and 7 at 0.5 s for the second. At one frame per second a single
        // frame spans all of it, so a pose has to be settled before the cue at its end runs. Being
        // hidden at 0.2 s must not stop the moves.
        var director = Direct(new Timeline()
            .Move(node, at: 0.3f, seconds: 0.2f, to: new Vector3(7, 0, 0))
            .Cue(0.5f, () => seen.Add($"second {node.Position.X}"))
            .Cue(0.3f, () => seen.Add($"first {node.Position.X}"))
            .Move(node, at: 0.1f, seconds: 0.2f, to: new Vector3(3, 0, 0))
            .Hide(node, at: 0.2f));
        // Time.Scale is zero here, so on the scaled clock the timeline would never advance.
        director.UpdateMode = DirectorUpdateMode.UnscaledGameTime;

        director.Play();
        host.RunFor(2);
        Assert.Equal(["first 3", "second 7", "stopped"], seen);
    }

    [Fact]
    public void Clips_bursts_and_sounds_begin_on_their_cues()
    {
        var animator = node.Add(new Animator(
            new AnimatorController().State("Idle", AnimationClip.Still).State("Cheer", AnimationClip.Still)));
        var sparks = node.Add(new WorldParticles(new ParticleStyle(null) { Burst = 1 }));
        var speaker = node.Add<AudioSource>();
        var chime = new AudioClip("Chime", new float[AudioMixer.SampleRate]);
        Direct(new Timeline().Play(animator, at: 0.2f, "Cheer").Burst(sparks, at: 0.2f).Sound(speaker, at: 0.2f, chime)).Play();

        host.RunFor(0.15);
        Assert.Equal(("Idle", false, false), (animator.StateName, sparks.IsPlaying, speaker.IsPlaying));
        // 0.15 s and 0.1 s make 0.25 s, just past the shared cue time of 0.2 s.
        host.RunFor(0.1);
        Assert.Equal(("Cheer", true, true), (animator.StateName, sparks.IsPlaying, speaker.IsPlaying));
    }

    [Fact]
    public void A_late_entrance_is_hidden_from_the_start_and_plays_again_after_a_rewind()
    {
        var director = Direct(new Timeline()
            .Cue(0, () => seen.Add("cue"))
            .Scale(node, at: 1, seconds: 1, to: 2, Ease.Linear, from: 0)
            .Scale(node, at: 2, seconds: 1, to: 1, from: 5));

        for (var round = 0; round < 2; round++)
        {
            director.Time = 0;
            // Evaluate poses the node without running the cue at 0, or "cue" would appear twice
            // per round. The scale is 0, the start value of the earlier clip, although that clip
            // begins at 1 s; the 5 of the later clip must not win.
            director.Evaluate();
            Assert.Equal(Vector3.Zero, node.LocalScale);
            director.Play();
            host.RunFor(1.25);
            // A quarter of the way from 0 to 2 gives 0.5.
            Near.Equal(new Vector3(0.5f), node.LocalScale);
            host.RunFor(1.75);
        }

        Assert.Equal(["cue", "stopped", "cue", "stopped"], seen);
    }

    [Fact]
    public void A_director_says_when_it_is_stopped_but_not_when_it_is_destroyed()
    {
        // The cue captures the variable, not its value, so it may be assigned after the lambda is
        // written, as long as that happens before Play.
        Director director = null!;
        // Both cues fall at 0.1 s; the stop in the first must hold back the second within the same
        // frame.
        director = Direct(new Timeline().Cue(0.1f, () => director.Stop()).Cue(0.1f, () => seen.Add("too late")).Lasting(1));
        director.Play();
        host.RunFor(2);

        director.Play();
        node.Destroy();
        host.RunFor(2);
        Assert.Equal(["stopped"], seen);
    }

    [Fact]
    public void A_looping_timeline_goes_on_past_a_cue_that_throws()
    {
        var director = Direct(new Timeline().Cue(0.2f, () => throw new InvalidOperationException("broken")).Lasting(1));
        (director.Loops, director.PlaysOnWake) = (true, true);
        host.RunFor(2.5);
        // In 2.5 s of a one-second loop the cue is reached at 0.2, 1.2 and 2.2 s, hence three
        // errors.
        Assert.Equal((3, true), (host.Log.ExpectError("broken"), director.IsPlaying));
    }

    [Fact]
    public void A_timeline_without_length_plays_and_stops_each_time()
    {
        var director = Direct(new Timeline().Cue(0, () => seen.Add("cue")));
        for (var round = 0; round < 2; round++)
        {
            director.Play();
            host.Step();
        }

        Assert.Equal(["cue", "stopped", "cue", "stopped"], seen);
    }

    [Fact]
    public void A_rehearsal_runs_no_clip_and_leaves_the_timeline_to_play_as_ever()
    {
        var timeline = new Timeline()
            .Cue(0, () => seen.Add("cue"))
            .Scale(node, at: 1, seconds: 1, to: 2, Ease.Linear, from: 0);
        // The copy has its director on a child, while the timeline still points at the outside
        // node, whose scale would change if a clip ran.
        var copy = new Node().Holding(new Node().Add(new Director(timeline)));

        Director.Rehearse(copy);
        Assert.Equal((Vector3.One, 0), (node.LocalScale, seen.Count));

        Direct(timeline).Play();
        // Play applies the start pose and the cue at 0 at once, before any host step.
        Assert.Equal((Vector3.Zero, "cue"), (node.LocalScale, seen.Single()));
    }

    /// <summary>
    /// Leaves the director unstarted, so that a test can still set its mode, time or looping.
    /// </summary>
    private Director Direct(Timeline timeline)
    {
        var director = node.Add(new Director(timeline));
        director.Stopped += _ => seen.Add("stopped");
        return director;
    }
}
