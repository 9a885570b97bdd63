namespace Pennypaws.Engine.Animation;

public enum WrapMode
{
    /// <summary>As the clip itself says.</summary>
    Default,

    /// <summary>Plays to the end and is then over.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Plays to the end and goes on showing it.</summary>
    ClampForever,
}

/// <summary>
/// A movement as a function that poses joints for a moment. It keeps no state, so any number of bodies share it.
/// </summary>
public sealed record AnimationClip(float Seconds, WrapMode WrapMode, Action<Pose> Sample)
{
    /// <summary>The rest pose.</summary>
    public static AnimationClip Still { get; } = Looping(1, static _ => { });

    public static AnimationClip Looping(float seconds, Action<Pose> sample) => new(seconds, WrapMode.Loop, sample);

    public static AnimationClip Once(float seconds, Action<Pose> sample) => new(seconds, WrapMode.Once, sample);
}
