using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using Pennypaws.Engine.Storage;

namespace Pennypaws.Engine.Hosting;

/// <summary>One run of the game. A window or a test starts it, steps it a frame at a time and disposes it.</summary>
public sealed class EngineHost : IDisposable
{
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public EngineHost(HostSetup setup)
    {
        if (Running is not null) throw new InvalidOperationException("Another game is still running in this process.");
        Setup = setup;
        Running = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        FrameStreams.Install();
    }

    /// <summary>Raised last of all, when the scenes are gone.</summary>
    public event Action? Ended;

    public static EngineHost? Running { get; private set; }
    public static EngineHost Current => Running ?? throw new InvalidOperationException("No game is running.");

    public HostSetup Setup { get; }

    /// <summary>Why the save made when the game quit did not reach the disk; null when it did, or the game did not quit.</summary>
    public SaveFailure? UnsavedAtQuit { get; private set; }

    /// <summary>Makes each frame wait for the workers started before it, so that a run repeats exactly.</summary>
    public bool WaitsForWorkers { get; set; }

    internal MainThreadContext MainThread { get; } = new();

    /// <summary>Runs one frame, <paramref name="elapsedSeconds"/> of real time after the last.</summary>
    public void Step(float elapsedSeconds)
    {
        var clock = Time.State;
        clock.PassRealTime(elapsedSeconds);
        Touches.BeginFrame();
        FrameLoop.Run(FramePhase.System);

        if (!Application.IsPaused)
        {
            clock.BeginFrame(elapsedSeconds);
            Workers.DeliverResults();
            MainThread.RunPosted();
            FrameLoop.Run(FramePhase.Start);
            while (clock.BeginFixedStep())
            {
                FrameLoop.Run(FramePhase.FixedUpdate);
                clock.EndFixedStep();
            }

            for (var phase = FramePhase.Input; phase < FramePhase.Layout; phase++) FrameLoop.Run(phase);
            Stage.EndFrame();
        }

        FrameLoop.Run(FramePhase.Layout);
    }

    /// <summary>Delivers quit, then tears the scenes down.</summary>
    public void Dispose()
    {
        if (Running != this) return;
        UnsavedAtQuit = Application.DeliverQuit();
        Stage.Clear();
        Kill();
    }

    /// <summary>Ends the run as a killed process would: the game is told nothing and saves nothing.</summary>
    public void Kill()
    {
        if (Running != this) return;
        Workers.Drain();
        Ended?.Invoke();
        Running = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }
}
