using System.Runtime.CompilerServices;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Timing;

/// <summary>Moves work off the main thread and its results back.</summary>
public static class Workers
{
    private static readonly PerHost<List<Job>> Jobs = new(() => []);

    /// <summary>Starts work on a worker thread, from the main thread. The task completes at the start of a frame.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        // Queued fairly, the work cannot be taken back and run by a main thread that waits for it.
        var running = Task.Factory.StartNew(work, default, TaskCreationOptions.PreferFairness, TaskScheduler.Default);
        var result = new TaskCompletionSource<T>();
        Jobs.Value.Add(new Job(running, () => result.SetFromTask(running)));
        return result.Task;
    }

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Goes on at once on the main thread; from any other, at the start of the next frame.</summary>
    public static MainThreadSwitch SwitchToMainThread() => new();

    internal static void DeliverResults()
    {
        if (EngineHost.Current.WaitsForWorkers) Drain();

        var jobs = Jobs.Value;
        for (int i = 0, left = jobs.Count; left > 0; left--)
        {
            var job = jobs[i++];
            if (!job.Running.IsCompleted) continue;
            jobs.RemoveAt(--i);
            job.Deliver();
        }
    }

    internal static void Drain()
    {
        foreach (var job in Jobs.Value) job.Running.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    private sealed record Job(Task Running, Action Deliver);

    public readonly struct MainThreadSwitch : INotifyCompletion
    {
        public bool IsCompleted => EngineHost.Current.MainThread.IsCurrentThread;

        public MainThreadSwitch GetAwaiter() => this;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => EngineHost.Current.MainThread.Post(_ => continuation(), null);
    }
}
