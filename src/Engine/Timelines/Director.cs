using GameTime = Pennypaws.Engine.Timing.Time;

namespace Pennypaws.Engine.Timelines;

public enum DirectorUpdateMode
{
    GameTime,
    UnscaledGameTime,

    /// <summary>Someone else sets the time and evaluates.</summary>
    Manual,
}

/// <summary>
/// Plays a timeline and leaves its last pose standing. It plays on while its node is switched off, so that nobody
/// waits for it in vain; when it is destroyed it ends without a word.
/// </summary>
public sealed class Director(Timeline? timeline = null) : Component
{
    private Playback? playback;
    private double time;
    private bool hasEnded;

    /// <summary>Raised when the timeline has played to its end, or is stopped before that.</summary>
    public event Action<Director>? Stopped;

    public Timeline? Timeline
    {
        get;
        set
        {
            field = value;
            Time = 0;
        }
    } = timeline;

    public DirectorUpdateMode UpdateMode { get; set; }
    public bool PlaysOnWake { get; set; }
    public bool Loops { get; set; }
    public bool IsPlaying { get; private set; }
    public double Duration => playback?.Duration ?? Timeline?.Duration ?? 0;

    /// <summary>In seconds. After setting it back, the next evaluation plays everything up to that time anew.</summary>
    public double Time
    {
        get => time;
        set
        {
            if (value <= 0 || value < playback?.Time) Abandon();
            time = Math.Max(0, value);
        }
    }

    /// <summary>Plays on from the current time, or from the start after the end. The first pose shows at once.</summary>
    public void Play()
    {
        if (IsPlaying || IsDestroyed) return;
        if (hasEnded) Time = 0;
        IsPlaying = true;
        FrameLoop.Add(FramePhase.Timelines, Step);
        Show();
    }

    /// <summary>Ends the playing where it is and goes back to time 0.</summary>
    public void Stop()
    {
        var wasPlaying = Halt();
        Time = 0;
        if (wasPlaying) Stopped?.Invoke(this);
    }

    /// <summary>Shows the timeline at the current time. At its end, a playing director loops or stops.</summary>
    public void Evaluate()
    {
        Show();
        if (!IsPlaying || playback is not { IsOver: true } ended) return;
        if (Loops && ended.Duration > 0)
        {
            var into = Math.Max(0, time - ended.Duration) % ended.Duration;
            Abandon();
            time = into;
            Show();
            return;
        }

        (time, hasEnded) = (ended.Duration, true);
        Halt();
        Stopped?.Invoke(this);
    }

    /// <summary>
    /// Makes, on any thread, what a playing of each timeline in a subtree that nobody plays would make, and throws it
    /// away unrun, so that the first playing of such a timeline does not load and compile the code that makes it.
    /// </summary>
    public static void Rehearse(SceneObject coming)
    {
        foreach (var director in coming.Node.SelfAndDescendants().SelectMany(node => node.Components).OfType<Director>())
        {
            if (director.Timeline is { } timeline) Playback.Rehearse(timeline);
        }
    }

    protected internal override void Start()
    {
        if (PlaysOnWake) Play();
    }

    protected internal override void OnDestroy()
    {
        Halt();
        Abandon();
    }

    private void Step()
    {
        if (IsDestroyed) OnDestroy();
        if (!IsPlaying || UpdateMode == DirectorUpdateMode.Manual) return;
        time += UpdateMode == DirectorUpdateMode.GameTime ? GameTime.Delta : GameTime.UnscaledDelta;
        Evaluate();
    }

    private void Show() => (playback ??= new Playback(Timeline ?? new Timeline())).AdvanceTo(time);

    /// <summary>Answers whether the director was playing.</summary>
    private bool Halt()
    {
        if (!IsPlaying) return false;
        IsPlaying = false;
        FrameLoop.Remove(FramePhase.Timelines, Step);
        return true;
    }

    private void Abandon()
    {
        playback?.Abandon();
        (playback, hasEnded) = (null, false);
    }
}
