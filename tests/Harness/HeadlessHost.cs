using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Input;

namespace Pennypaws.Harness;

/// <summary>What a headless run may choose. Give two runs the same folder and clock to play a restart.</summary>
public record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 60;
    public Vector2? ScreenSize { get; init; }
    public string? DataFolder { get; init; }
    public string? ResourceFolder { get; init; }
    public ManualClock? Clock { get; init; }
}

/// <summary>Runs the engine with no window: frames, the clock and touches are the caller's. An unexpected error fails its disposal.</summary>
public class HeadlessHost : IDisposable
{
    private readonly TempFolder? ownFolder;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Clock = options.Clock ?? new ManualClock();
        FrameSeconds = 1f / options.FramesPerSecond;
        DataFolder = options.DataFolder ?? (ownFolder = new TempFolder()).Path;

        // A test that failed half-way must not take the following ones with it.
        EngineHost.Running?.Kill();
        var setup = new HostSetup { WallClock = Clock, Log = Log, DataFolder = DataFolder, Seed = options.Seed };
        Engine = new EngineHost(setup with
        {
            ScreenSize = options.ScreenSize ?? setup.ScreenSize,
            ResourceFolder = options.ResourceFolder ?? setup.ResourceFolder,
        });
        Engine.WaitsForWorkers = true;
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public EngineHost Engine { get; }
    public ManualClock Clock { get; }
    public RecordedLog Log { get; } = new();
    public string DataFolder { get; }
    public float FrameSeconds { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            Stepping?.Invoke();
            Engine.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and fails when it has not after so much game time.</summary>
    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (var frames = withinSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0) throw new TimeoutException($"Still waiting after {withinSeconds} s of game time.{Log.DescribeErrors()}");
            Step();
        }
    }

    /// <summary>Steps until a task has ended, and throws what it threw.</summary>
    public void Finish(Task task, double withinSeconds = 30)
    {
        RunUntil(() => task.IsCompleted, withinSeconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish(Task, double)"/>
    public T Finish<T>(Task<T> task, double withinSeconds = 30)
    {
        Finish((Task)task, withinSeconds);
        return task.Result;
    }

    public void Press(Vector2 position) => Feed(Touches.Source.Press, position);

    public void MoveTo(Vector2 position) => Feed(Touches.Source.Move, position);

    public void Release(Vector2 position) => Feed(Touches.Source.Release, position);

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Taps the middle of something on a canvas; whatever lies on top there gets the tap.</summary>
    public void Tap(SceneObject target) => Tap(target.RectNode.WorldRect.Center);

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Press(from);
        var frames = Math.Max(2, (int)Math.Round(seconds / FrameSeconds));
        for (var i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    public void Drag(SceneObject from, SceneObject to, double seconds = 0.25) =>
        Drag(from.RectNode.WorldRect.Center, to.RectNode.WorldRect.Center, seconds);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
        ownFolder?.Dispose();
        if (Log.UnexpectedErrors.Count > 0) throw new InvalidOperationException($"Errors were logged:{Log.DescribeErrors()}");
    }

    private void Feed(Action<Vector2> feed, Vector2 position)
    {
        feed(position);
        Step();
    }
}
