using Pennypaws.Engine.Timelines;

namespace Pennypaws.Framework.Sequences;

/// <summary>Sets the game's time scale during each clip.</summary>
public sealed class TimeScaleTrack : Track<TimeScaleMixerBehaviour>;

public sealed class TimeScaleClip : Clip<TimeScaleBehaviour>;

public sealed class TimeScaleMixerBehaviour : TrackMixer;

public sealed class TimeScaleBehaviour : ClipBehaviour
{
    public float timeScale = 1;

    public override void ProcessFrame(in TimelineFrame frame) => Time.Scale = timeScale;

    public override void OnPause() => Time.Scale = 1;
}

/// <summary>Its clips only mark spans of the sequence.</summary>
public sealed class MarkerTrack : Track<MarkerMixerBehaviour>;

public sealed class MarkerClip : Clip<MarkerBehaviour>;

public sealed class MarkerMixerBehaviour : TrackMixer;

public sealed class MarkerBehaviour : ClipBehaviour;
