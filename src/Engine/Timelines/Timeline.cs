namespace Pennypaws.Engine.Timelines;

/// <summary>A cut-scene or a transition: tracks of clips, which a <see cref="Director"/> plays.</summary>
public sealed class Timeline
{
    private double shortest;

    public List<Track> Tracks { get; } = [];

    /// <summary>Up to the end of the last clip, in seconds.</summary>
    public double Duration => Tracks.SelectMany(track => track.Clips).Select(clip => clip.End).Append(shortest).Max();

    public Timeline With(params ReadOnlySpan<Track> tracks)
    {
        Tracks.AddRange(tracks);
        return this;
    }

    /// <summary>Holds the last pose until this time.</summary>
    public Timeline Lasting(double seconds)
    {
        shortest = seconds;
        return this;
    }
}

/// <summary>Clips that act on one object.</summary>
public class Track
{
    public object? Binding { get; init; }
    public List<Clip> Clips { get; init; } = [];

    /// <summary>Called once for each playing, before the clips make their behaviours.</summary>
    public virtual TrackMixer CreateMixer() => new();
}

/// <summary>A track with its own kind of mixer.</summary>
public abstract class Track<TMixer> : Track where TMixer : TrackMixer, new()
{
    public override TrackMixer CreateMixer() => new TMixer();
}

/// <summary>A span of a timeline. It holds settings only; each playing gets a behaviour of its own.</summary>
public abstract class Clip
{
    public double Start { get; init; }
    public double Duration { get; init; }
    public double End => Start + Duration;

    public abstract ClipBehaviour CreateBehaviour();
}

/// <summary>A clip whose behaviours are copies of a template.</summary>
public abstract class Clip<TBehaviour> : Clip where TBehaviour : ClipBehaviour, new()
{
    public TBehaviour Template { get; init; } = new();

    public override TBehaviour CreateBehaviour() => (TBehaviour)Template.Copy();
}
