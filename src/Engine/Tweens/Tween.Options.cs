namespace Pennypaws.Engine.Tweens;

public enum LoopMode
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}

// How a tween plays. Each word hands the tween back, so that they chain.
public abstract partial class Tween
{
    /// <summary>As a number of loops.</summary>
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private float delay;
    private float speed;
    private int loops = 1;
    private LoopMode loopMode;
    private bool isUnscaled;
    private bool isPaused;
    private Action? completed;

    public Tween Eased(Ease ease) => After((this.ease, curve) = (ease, null));

    /// <summary>Takes the progress from a curve over the times 0 to 1.</summary>
    public Tween Eased(Curve curve) => After(this.curve = curve);

    public Tween Delayed(float seconds) => After(delay = seconds);

    /// <summary>Plays so many times in all, or <see cref="Forever"/>; there and back are two.</summary>
    public Tween Looped(int count, LoopMode mode = LoopMode.Restart) => After((loops, loopMode) = (count == 0 ? 1 : count, mode));

    /// <summary>Takes as long as the way needs at this speed, whatever duration was given.</summary>
    public Tween AtSpeed(float unitsPerSecond) => After(speed = unitsPerSecond);

    /// <summary>Plays whatever the time scale.</summary>
    public Tween Unscaled(bool isUnscaled = true) => After(this.isUnscaled = isUnscaled);

    /// <summary>Sets the target, which the tween dies with and can be killed by.</summary>
    public Tween LinkedTo(object target) => After(Target = target);

    /// <summary>Adds a call at the end. A tween that is killed does not make it.</summary>
    public Tween OnComplete(Action? callback) => After(completed += callback);

    public Tween Pause() => After(isPaused = true);

    public Tween Resume() => After(isPaused = false);

    private Tween After<T>(T _) => this;
}
