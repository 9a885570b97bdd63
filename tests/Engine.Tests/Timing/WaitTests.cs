/*
 * Checks the awaitable waits, forgotten tasks, worker threads and R3 streams against the simulated
 * frames of a HeadlessHost. Nothing advances until a test calls Step or RunFor, so a test can
 * start a wait, change the pause state or the time scale, and then look at which tasks have
 * completed.
 */
using Pennypaws.Engine.Device;
using R3;

namespace Pennypaws.Engine.Tests.Timing;

public sealed class WaitTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_wait_follows_its_own_clock()
    {
        // The four waits start together; their order here is the order of the expected arrays
        // below.
        Task[] waits = [Wait.Seconds(1), Wait.UnscaledSeconds(1), Wait.RealSeconds(1), Wait.Frames(60)];
        Application.Pause();
        // Two seconds pass while paused, which counts for the real clock alone. The single step
        // after resuming lets that wait complete.
        host.RunFor(2);
        Application.Resume();
        Time.Scale = 0;
        host.Step();
        Assert.Equal([false, false, true, false], waits.Select(wait => wait.IsCompleted));

        // With the step above this makes 60 frames, which is one second of unscaled time. Scaled
        // time is still at zero.
        host.Step(59);
        Assert.Equal([false, true, true, true], waits.Select(wait => wait.IsCompleted));

        Time.Scale = 2;
        // At double scale a frame counts for 2/60 s, so the scaled second is full at the 30th
        // frame and not at the 29th.
        host.Step(29);
        Assert.False(waits[0].IsCompleted);
        host.Step();
        Assert.True(waits[0].IsCompleted);
    }

    [Fact]
    public void A_forgotten_task_logs_its_error_but_not_its_cancellation()
    {
        var owner = Stage.Active.Add(new Node());
        // Destroying the owner cancels its Lifetime token during the wait, so this call never
        // reaches its throw. The other has a token that cannot be cancelled and does throw.
        FailLater("cancelled", owner.Lifetime).Forget();
        FailLater("late", default).Forget();
        owner.Destroy();
        host.RunFor(2);

        Assert.Equal(1, host.Log.ExpectError("late"));

        static async Task FailLater(string message, CancellationToken cancellation)
        {
            await Wait.NextFrame(cancellation);
            await Wait.Seconds(1, cancellation);
            throw new IOException(message);
        }
    }

    [Fact]
    public void Work_runs_on_another_thread_and_comes_back_in_the_next_frame()
    {
        var threads = GoAndReturn();
        host.Step();

        Assert.True(threads.IsCompleted);
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads.Result.Worker);
        Assert.Equal(Environment.CurrentManagedThreadId, threads.Result.After);

        static async Task<(int Worker, int After)> GoAndReturn() =>
            (await Workers.Run(() => Environment.CurrentManagedThreadId), Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void Streams_tick_on_the_game_clocks_until_disposed()
    {
        var (seconds, steps) = (0, 0);
        using (Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => seconds++))
        using (Observable.EveryUpdate(FrameStreams.FixedUpdate).Subscribe(_ => steps++))
        {
            host.RunFor(3.05);
        }

        host.RunFor(2);
        // Intervals end at 1, 2 and 3 s; 152 fixed updates match whole steps of 0.02 s in 3.05 s.
        // The two seconds after disposal must add nothing.
        Assert.Equal((3, 152), (seconds, steps));
    }
}
