/*
 * Queues callbacks from any thread until RunPosted runs them on its caller's thread.
 */
using System.Collections.Concurrent;

namespace Pennypaws.Engine.Timing;

/// <summary>Brings awaits that finish on another thread back to the start of the next frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    /// <summary>
    /// Taken at construction, so the context must be created on the thread that IsCurrentThread is
    /// to recognise.
    /// </summary>
    private readonly int threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrentThread => Environment.CurrentManagedThreadId == threadId;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Counts beforehand, so that work posted by a callback waits for the next call instead of
        // prolonging this one.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work, static call => call.Callback(call.State));
    }
}
