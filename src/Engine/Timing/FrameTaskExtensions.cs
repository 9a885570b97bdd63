using System.Runtime.CompilerServices;

namespace Pennypaws.Engine.Timing;

public static class FrameTaskExtensions
{
    /// <summary>Lets a task run on its own. Its error is logged; being cancelled is no error.</summary>
    public static async void Forget(this Task task)
    {
        // Not throwing keeps the common end of a timer, cancellation, cheap.
        await task.HoweverItEnds();
        if (task.Exception is not { } failure) return;
        foreach (var exception in failure.InnerExceptions)
        {
            if (exception is not OperationCanceledException) Log.Exception(exception);
        }
    }

    /// <summary>Waits for a task and answers whether it ran to its end, instead of throwing when it was cancelled.</summary>
    public static async Task<bool> UnlessCancelled(this Task task)
    {
        await task.HoweverItEnds();
        if (task.IsCanceled) return false;
        await task;
        return true;
    }

    internal static ConfiguredTaskAwaitable HoweverItEnds(this Task task) =>
        task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
}
