using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Animation;

/// <summary>
/// Poses the joints below its node from one state at a time, fading between states. Switched off, it lets them rest.
/// </summary>
public abstract class PoseDriver : Component
{
    private static readonly PerHost<CallList<PoseDriver>> Running = new(() =>
    {
        FrameLoop.Add(FramePhase.Animation, static () => Running!.Value.ForEach(static driver => driver.Step()));
        return new CallList<PoseDriver>();
    });

    private Pose? pose;
    private AnimationState? outgoing;
    private float fadeSeconds;
    private float fadeLeft;

    public float Speed { get; set; } = 1;
    public bool UsesUnscaledTime { get; set; }

    private protected AnimatorParameters Parameters { get; } = new();
    private protected AnimationState? Current { get; private set; }

    private Pose Pose => pose ??= new Pose(Node, Parameters);

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable()
    {
        Running.Value.Remove(this);
        SwitchTo(null, 0);
        foreach (var joint in Pose.Joints) joint.Apply(1);
    }

    /// <summary>Called before each frame's posing.</summary>
    private protected virtual void ChooseState() { }

    private protected void SwitchTo(AnimationState? state, float seconds)
    {
        // A fade that is cut short goes on from the very pose that it has reached, so nothing jumps.
        outgoing = fadeLeft > 0 || state == Current ? null : Current;
        pose?.Joints.ForEach(static joint => joint.KeepShown());
        (Current, fadeSeconds, fadeLeft) = (state, seconds, seconds);
    }

    private void Step()
    {
        ChooseState();
        var seconds = Speed * (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        fadeLeft -= MathF.Abs(seconds);
        if (fadeLeft > 0 && outgoing is not null)
        {
            Sample(outgoing, seconds);
            foreach (var joint in Pose.Joints) joint.KeepSampled();
        }

        if (Current is not null) Sample(Current, seconds);
        var weight = fadeLeft > 0 ? MathX.SmoothStep(fadeSeconds, 0, fadeLeft) : 1;
        foreach (var joint in Pose.Joints) joint.Apply(weight);
    }

    private void Sample(AnimationState state, float seconds)
    {
        state.Time += seconds * state.Speed;
        (Pose.Time, Pose.Phase) = (state.Time, state.Phase);
        state.Clip.Sample(Pose);
    }
}
