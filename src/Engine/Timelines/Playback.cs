namespace Pennypaws.Engine.Timelines;

/// <summary>One playing of a timeline. It only moves forward, and passes the start and the end of each clip in order.</summary>
internal sealed class Playback
{
    // Starts and ends are compared in whole steps, so that a clip from 0.1 lasting 0.2 ends before one from 0.3 starts.
    private const double StepsPerSecond = 1e4;

    private readonly List<(Track Track, TrackMixer Mixer)> lanes = [];
    private readonly List<Edge> edges;
    private readonly List<Edge> running = [];
    private int nextEdge;
    private float delta;
    private bool isFirst = true;
    private bool isAbandoned;

    public Playback(Timeline timeline)
        : this(timeline, starts: true)
    {
    }

    private Playback(Timeline timeline, bool starts)
    {
        Duration = timeline.Duration;
        var all = new List<Edge>();
        foreach (var track in timeline.Tracks)
        {
            var mixer = track.CreateMixer();
            mixer.Inputs = [.. track.Clips.Select(clip => new MixerInput(clip, clip.CreateBehaviour()))];
            lanes.Add((track, mixer));
            foreach (var input in mixer.Inputs)
                all.AddRange(new Edge(track, mixer, input, false), new Edge(track, mixer, input, true));
        }

        edges = [.. all.OrderBy(edge => edge.Step).ThenBy(edge => edge.Step > ToStep(edge.Input.Clip.Start) ? 0 : 1)];
        if (!starts) return;
        foreach (var edge in edges.Where(edge => !edge.IsEnd)) Log.Guard(edge.Input.Behaviour.OnTimelineStart);
    }

    public double Duration { get; }
    public double Time { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>Lays out a playing that never runs, so that the first real one finds the runtime's work done.</summary>
    public static void Rehearse(Timeline timeline) => _ = new Playback(timeline, starts: false);

    public void AdvanceTo(double time)
    {
        (delta, Time) = ((float)(time - Time), time);
        while (!isAbandoned && nextEdge < edges.Count && edges[nextEdge].Step <= ToStep(time))
            Log.Guard((Self: this, Edge: edges[nextEdge++]), static call => call.Self.Pass(call.Edge));

        for (var i = 0; i < running.Count; i++)
            Log.Guard((Self: this, Edge: running[i]), static call => call.Self.Process(call.Edge));
        for (var i = 0; i < lanes.Count && !isAbandoned; i++) Mix(lanes[i].Track, lanes[i].Mixer);
        (isFirst, IsOver) = (false, ToStep(time) >= ToStep(Duration));
    }

    public void Abandon()
    {
        isAbandoned = true;
        foreach (var edge in running.ToList()) Log.Guard(edge.Input.Behaviour.OnPause);
        running.Clear();
    }

    private static long ToStep(double seconds) => (long)Math.Round(seconds * StepsPerSecond);

    private void Pass(Edge edge)
    {
        var input = edge.Input;
        if (!edge.IsEnd)
        {
            input.Weight = 1;
            running.Add(edge);
            input.Behaviour.OnPlay(FrameOf(edge));
            return;
        }

        running.Remove(edge with { IsEnd = false });
        try
        {
            Process(edge);
            Mix(edge.Track, edge.Mixer);
        }
        finally
        {
            input.Weight = 0;
            input.Behaviour.OnPause();
        }
    }

    private void Process(Edge edge) => edge.Input.Behaviour.ProcessFrame(FrameOf(edge));

    private void Mix(Track track, TrackMixer mixer) => Log.Guard(
        (Mixer: mixer, Frame: new TimelineFrame(Time, Duration, delta, isFirst, track.Binding)),
        static call => call.Mixer.ProcessFrame(call.Frame));

    private TimelineFrame FrameOf(Edge edge)
    {
        var clip = edge.Input.Clip;
        var time = edge.IsEnd ? clip.Duration : Math.Clamp(Time - clip.Start, 0, clip.Duration);
        return new TimelineFrame(time, clip.Duration, delta, isFirst, edge.Track.Binding);
    }

    // A class, so that the lists and tuples that hold edges run code compiled ahead of time, not compiled at a first playing.
    private sealed record Edge(Track Track, TrackMixer Mixer, MixerInput Input, bool IsEnd)
    {
        public long Step => ToStep(IsEnd ? Input.Clip.End : Input.Clip.Start);
    }
}
