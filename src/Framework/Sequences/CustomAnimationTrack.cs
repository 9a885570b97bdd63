using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Timelines;

namespace Pennypaws.Framework.Sequences;

/// <summary>Starts animations on the <see cref="ClipPlayer"/> that it is bound to.</summary>
public sealed class CustomAnimationTrack : Track<CustomAnimationMixerBehaviour>;

public sealed class CustomAnimationClip : Clip<CustomAnimationBehaviour>;

public sealed class CustomAnimationBehaviour : ClipBehaviour
{
    public string animationName = "";
    public float startTime;
    public WrapMode wrapMode;
    public bool crossFade;
    public float speed = 1;
}

public sealed class CustomAnimationMixerBehaviour : TrackMixer
{
    private const float CrossFadeSeconds = 0.5f;

    public override void ProcessFrame(in TimelineFrame frame)
    {
        if (frame.Binding is not ClipPlayer player) return;
        for (var i = 0; i < Inputs.Count; i++)
        {
            if (Inputs[i] is not { Weight: > 0, Behaviour: CustomAnimationBehaviour clip }) continue;
            player.Enabled = true;
            if (player[clip.animationName] is not { } state || player.IsPlaying(state.Name)) continue;

            (state.Time, state.WrapMode, state.Speed) = (clip.startTime, clip.wrapMode, clip.speed);
            player.Play(state.Name, clip.crossFade ? CrossFadeSeconds : 0);
        }
    }
}
