using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Timing;

/// <summary>The steps of a frame, in order. While the game is paused only the first and the last run.</summary>
public enum FramePhase
{
    /// <summary>The phone's own business, such as an ad on top of the game.</summary>
    System,
    Start,

    /// <summary>Runs once for each fixed step that the frame covers: never, once or several times.</summary>
    FixedUpdate,
    Input,
    Update,

    /// <summary>Delays, conditions and timers come due.</summary>
    Waits,
    Tweens,
    Animation,
    Timelines,
    Physics,
    LateUpdate,
    Particles,
    EndOfFrame,
    Layout,
}

/// <summary>Calls its subscribers in each phase of every frame, in the order in which they came.</summary>
public static class FrameLoop
{
    private static readonly PerHost<CallList<Action>[]> Phases =
        new(() => [.. Enum.GetValues<FramePhase>().Select(_ => new CallList<Action>())]);

    public static void Add(FramePhase phase, Action callback) => Phases.Value[(int)phase].Add(callback);

    public static void Remove(FramePhase phase, Action callback) => Phases.Value[(int)phase].Remove(callback);

    internal static void Run(FramePhase phase)
    {
        Stage.Run(phase);
        Phases.Value[(int)phase].ForEach(static callback => callback());
        Wait.Resume(phase);
    }
}
