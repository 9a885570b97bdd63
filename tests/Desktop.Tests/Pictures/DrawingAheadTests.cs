/*
 * Tests how a background that draws pictures ahead shares them with the frame that needs them. The
 * drawing callback is told whether a frame is waiting for the picture; the tests hold it up with
 * events, which fixes the order of the two threads without relying on timing. Draw puts each
 * bitmap into the drawn collection, so a test can check who drew what and which bitmaps were
 * freed. A bitmap whose Handle is 0 has been disposed.
 */
using System.Collections.Concurrent;
using Pennypaws.Desktop.Pictures;
using SkiaSharp;

namespace Pennypaws.Desktop.Tests.Pictures;

public sealed class DrawingAheadTests : IDisposable
{
    // Only against a deadlock: nothing here waits for anything slow.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Filled in the order in which drawings finish, on whichever thread; taking from it waits for
    /// the next one.
    /// </summary>
    private readonly BlockingCollection<(int Key, SKBitmap[] Levels)> drawn = [];

    public void Dispose()
    {
        host.Dispose();
        drawn.Dispose();
    }

    [Fact]
    public void A_frame_never_waits_for_a_picture_that_the_background_is_part_way_through()
    {
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var (calls, waitedFor) = (0, new bool[2]);
        var ahead = new DrawingAhead<int>((key, isWaitedFor) =>
        {
            // The first call fills slot 0 and any later one slot 1, so a surplus call cannot run
            // off the array. The slot is chosen before calls goes up, and the frame starts only
            // after the background has raised it.
            waitedFor[Math.Min(calls, 1)] = isWaitedFor;
            if (Interlocked.Increment(ref calls) == 1)
            {
                started.Set();
                gate.Wait();
            }

            return Draw(key);
        });

        ahead.Foresee(1, isNeededNow: false);
        Assert.True(started.Wait(Patience));
        // The frame looks on a task of its own, so that if it does wait for the background, the
        // test fails after Patience and does not hang.
        var taking = Task.Run(() => ahead.TryTake(1, out var levels) ? levels : null);
        var isTaken = taking.Wait(Patience);
        // Opened before anything is asserted, since a failure above it would leave the background
        // held at the gate.
        gate.Set();
        ahead.Dispose();

        Assert.True(isTaken, "The frame waited for the background.");
        Assert.Equal([false, true], waitedFor);
        // The frame's picture is finished first, because the background is still held. The
        // background's comes too late for anyone to take, and is freed.
        var (first, second) = (drawn.Take(), drawn.Take());
        Assert.Same(first.Levels, taking.Result);
        Assert.NotEqual(0, first.Levels[0].Handle);
        Assert.Equal(0, second.Levels[0].Handle);
    }

    [Fact]
    public void A_picture_that_the_background_finishes_as_the_frame_looks_is_handed_over_and_not_drawn_again()
    {
        using var gate = new ManualResetEventSlim();
        using var movedOn = new ManualResetEventSlim();
        var calls = new ConcurrentQueue<(int Key, bool IsWaitedFor)>();
        var ahead = new DrawingAhead<int>(
            (key, isWaitedFor) =>
            {
                calls.Enqueue((key, isWaitedFor));
                // Only the background stops at the gate. If the frame wrongly drew the picture
                // too, it would get through and show up in calls.
                if (key == 1 && !isWaitedFor) gate.Wait();
                if (key == 2) movedOn.Set();
                return Draw(key);
            },
            // Once the background has gone on to the next picture, it has finished the one that the frame looks for.
            lookingNow: () =>
            {
                gate.Set();
                Assert.True(movedOn.Wait(Patience));
            });

        ahead.Foresee(1, isNeededNow: false);
        ahead.Foresee(2, isNeededNow: false);
        Assert.True(ahead.TryTake(1, out var levels));
        ahead.Dispose();

        // There is no (1, true), so the frame drew nothing itself. The second picture was never
        // taken, and is freed by the time Dispose returns.
        Assert.Equal([(1, false), (2, false)], calls);
        var (first, second) = (drawn.Take(), drawn.Take());
        Assert.Same(first.Levels, levels);
        Assert.NotEqual(0, levels[0].Handle);
        Assert.Equal(0, second.Levels[0].Handle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_that_the_frame_fails_to_draw_is_the_backgrounds_if_it_came_first_and_else_freed_when_it_comes(
        bool backgroundFirst)
    {
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        using var movedOn = new ManualResetEventSlim();
        // The frame draws the picture that the background is part-way through, and fails, after or before the background
        // has finished it.
        var ahead = new DrawingAhead<int>((key, isWaitedFor) =>
        {
            if (isWaitedFor)
            {
                // Opening the gate from inside the frame's own drawing lets the background finish
                // picture 1. Once it has begun picture 2, the first is ready, and only then does
                // the frame fail.
                if (backgroundFirst)
                {
                    gate.Set();
                    Assert.True(movedOn.Wait(Patience));
                }

                throw new OutOfMemoryException("No room.");
            }

            if (key == 1)
            {
                started.Set();
                gate.Wait();
            }
            else
            {
                movedOn.Set();
            }

            return Draw(key);
        });

        ahead.Foresee(1, isNeededNow: false);
        ahead.Foresee(2, isNeededNow: false);
        Assert.True(started.Wait(Patience));
        SKBitmap[]? levels = null;
        var failure = Record.Exception(() => ahead.TryTake(1, out levels));
        // Needed when the frame fails first, as the background is then still held; otherwise the
        // gate is already open and this changes nothing.
        gate.Set();
        ahead.Dispose();

        var background = drawn.Take();
        Assert.Equal(1, background.Key);
        // If the background was first, its picture makes up for the failure, which never reaches
        // the caller. If not, the caller gets the exception, and the picture that arrives later is
        // freed.
        if (backgroundFirst)
        {
            Assert.Null(failure);
            Assert.Same(background.Levels, levels);
            Assert.NotEqual(0, background.Levels[0].Handle);
        }
        else
        {
            Assert.IsType<OutOfMemoryException>(failure);
            Assert.Equal(0, background.Levels[0].Handle);
        }
    }

    [Fact]
    public void Everything_queued_is_drawn_and_a_failure_is_logged_and_left_to_the_frame()
    {
        var failures = 0;
        // Key 2 fails only the first time, and before it reaches Draw, so the background adds
        // nothing for it and the frame's later try succeeds.
        using var ahead = new DrawingAhead<int>((key, _) =>
            key == 2 && Interlocked.Increment(ref failures) == 1 ? throw new OutOfMemoryException("No room.") : Draw(key));
        foreach (var key in new[] { 1, 2, 3 }) ahead.Foresee(key, isNeededNow: false);
        Assert.Equal([1, 3], [Finished(), Finished()]);
        Assert.Equal(1, host.Log.ExpectError("No room."));

        // Queued once the background has run out of work.
        ahead.Foresee(4, isNeededNow: false);
        Assert.Equal(4, Finished());

        // Picture 2 is drawn during this call, as the next entry in drawn shows. Key 5 was never
        // foreseen, so it is refused.
        Assert.True(ahead.TryTake(2, out var levels));
        Assert.Equal((2, levels), drawn.Take());
        Assert.False(ahead.TryTake(5, out _));
    }

    [Fact]
    public void What_the_background_finishes_is_handed_over_once_but_not_what_a_frame_took_or_a_sweep_freed()
    {
        using var gate = new ManualResetEventSlim();
        using var ahead = new DrawingAhead<int>((key, _) =>
        {
            if (key == 1) gate.Wait();
            return Draw(key);
        });

        // The frame takes the second while the background is held up by the first, and needs the fourth at once.
        foreach (var key in new[] { 1, 2, 3 }) ahead.Foresee(key, isNeededNow: false);
        Assert.True(ahead.TryTake(2, out _));
        ahead.Foresee(4, isNeededNow: true);
        Assert.True(ahead.TryTake(4, out _));
        gate.Set();
        // Pictures 2 and 4 went straight to the frame, so only 1 and 3 are left to hand over.
        Assert.Equal([1, 3], [TakeDrawn(ahead).Key, TakeDrawn(ahead).Key]);
        Assert.False(ahead.TryTakeDrawn(out _, out _));
        // Sorted, because two threads drew them. This also empties drawn, so that the next
        // Finished calls see only 5 and 6.
        Assert.Equal([1, 2, 3, 4], new[] { Finished(), Finished(), Finished(), Finished() }.Order());

        ahead.Foresee(5, isNeededNow: false);
        ahead.Foresee(6, isNeededNow: false);
        Assert.Equal([5, 6], [Finished(), Finished()]);
        ahead.Sweep();
        // Of the two, only 6 is asked for again between the sweeps, so it is the one still there
        // after the second.
        ahead.Foresee(6, isNeededNow: false);
        ahead.Sweep();
        var (kept, levels) = TakeDrawn(ahead);
        Assert.Equal(6, kept);
        Assert.NotEqual(0, levels[0].Handle);
        Assert.False(ahead.TryTakeDrawn(out _, out _));
    }

    /// <summary>
    /// TryTakeDrawn does not wait, so this asks again each millisecond until Patience runs out.
    /// Seeing a picture in drawn is not enough, as Draw adds it there before the callback has
    /// returned it.
    /// </summary>
    private static (int Key, SKBitmap[] Levels) TakeDrawn(DrawingAhead<int> ahead)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (waited.Elapsed < Patience)
        {
            if (ahead.TryTakeDrawn(out var key, out var levels)) return (key, levels);
            Thread.Sleep(1);
        }

        throw new TimeoutException("Nothing drawn in the background was handed over.");
    }

    /// <summary>
    /// The key is also the bitmap's width, so keys start at 1.
    /// </summary>
    private SKBitmap[] Draw(int key)
    {
        SKBitmap[] levels = [new SKBitmap(key, 1)];
        drawn.Add((key, levels));
        return levels;
    }

    /// <summary>
    /// Gives 0 when nothing comes in time; no test uses that key, so the comparison fails and does
    /// not hang.
    /// </summary>
    private int Finished() => drawn.TryTake(out var finished, Patience) ? finished.Key : 0;
}
