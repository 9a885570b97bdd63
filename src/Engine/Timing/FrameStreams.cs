/*
 * Lets R3 run its frame-based work on the engine's frame loop, each provider serving one phase.
 * Install makes the update phase and the scaled clock R3's defaults and sends unhandled errors to
 * the log.
 */
using R3;

namespace Pennypaws.Engine.Timing;

/// <summary>The frame loop as reactive streams see it. Unless told otherwise they use scaled time and the update phase.</summary>
public static class FrameStreams
{
    public static FrameProvider Update { get; } = new PhaseProvider(FramePhase.Update);
    public static FrameProvider FixedUpdate { get; } = new PhaseProvider(FramePhase.FixedUpdate);
    public static FrameProvider LateUpdate { get; } = new PhaseProvider(FramePhase.LateUpdate);

    internal static void Install()
    {
        ObservableSystem.DefaultTimeProvider = FrameClock.Scaled;
        ObservableSystem.DefaultFrameProvider = Update;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    private sealed class PhaseProvider(FramePhase phase) : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback)
        {
            FrameLoop.Add(phase, Step);

            void Step()
            {
                // The item stays subscribed until MoveNext answers false. Removal finds it because
                // delegates of the same method and closure are equal.
                if (!callback.MoveNext(Time.Frame)) FrameLoop.Remove(phase, Step);
            }
        }
    }
}
