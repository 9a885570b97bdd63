namespace Pennypaws.Engine.Timelines;

/// <summary>A moment of a clip, or for a mixer of the whole timeline, in seconds from its start.</summary>
/// <param name="Delta">How far the timeline has moved since it was last evaluated.</param>
/// <param name="IsFirst">Whether this is the first evaluation of the playing.</param>
/// <param name="Binding">The object that the track is bound to.</param>
public readonly record struct TimelineFrame(double Time, double Duration, float Delta, bool IsFirst, object? Binding)
{
    public float Progress => Duration > 0 ? (float)(Time / Duration) : 1;
}

/// <summary>
/// What a clip does. However long the frames are, every clip that the time passes is played, gets a frame at its very
/// end and is paused, in the order of the timeline.
/// </summary>
public class ClipBehaviour
{
    /// <summary>The timeline starts; the clip's own turn may be far off.</summary>
    public virtual void OnTimelineStart() { }

    public virtual void OnPlay(in TimelineFrame frame) { }

    public virtual void ProcessFrame(in TimelineFrame frame) { }

    /// <summary>The clip has ended, or the timeline was stopped during it.</summary>
    public virtual void OnPause() { }

    internal ClipBehaviour Copy() => (ClipBehaviour)MemberwiseClone();
}

/// <summary>Sees all clips of a track together, after they have had their frame.</summary>
public class TrackMixer
{
    public IReadOnlyList<MixerInput> Inputs { get; internal set; } = [];

    public virtual void ProcessFrame(in TimelineFrame frame) { }
}

/// <summary>A clip as it is being played.</summary>
public sealed class MixerInput(Clip clip, ClipBehaviour behaviour)
{
    public Clip Clip => clip;
    public ClipBehaviour Behaviour => behaviour;

    /// <summary>1 while the clip plays, else 0.</summary>
    public float Weight { get; internal set; }
}
