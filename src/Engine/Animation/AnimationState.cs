namespace Pennypaws.Engine.Animation;

/// <summary>A clip as one body plays it.</summary>
public sealed class AnimationState(string name, AnimationClip clip)
{
    public string Name => name;
    internal AnimationClip Clip => clip;

    /// <summary>Seconds since the start, all loops counted.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    public WrapMode WrapMode
    {
        get => field == WrapMode.Default ? clip.WrapMode : field;
        set;
    }

    /// <summary>Whether the clip has been played through, once at least.</summary>
    internal bool HasReachedEnd => Time >= clip.Seconds || Time < 0;

    internal float Phase => WrapMode switch
    {
        _ when clip.Seconds <= 0 => 1,
        WrapMode.Loop => MathX.Repeat(Time / clip.Seconds, 1),
        WrapMode.PingPong => 1 - MathF.Abs(MathX.Repeat(Time / clip.Seconds, 2) - 1),
        _ => MathX.Clamp01(Time / clip.Seconds),
    };
}
