using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Pennypaws.Desktop.Windowing;
using SkiaSharp;

namespace Pennypaws.Desktop.Pictures;

/// <summary>
/// Pictures drawn on other threads before the frame that shows them takes them. What a frame needs is drawn at once, side
/// by side with the rest; what a scene may bring in later waits its turn on a thread of its own, which gives way to the
/// frames in between. Only the frame's thread calls it.
/// </summary>
/// <param name="draw">Draws a picture; told whether a frame waits for it, so that it may take every processor.</param>
/// <param name="lookingNow">
/// Told as a frame is about to look whether it must draw a picture itself, so that a test can let the background finish
/// at that moment.
/// </param>
internal sealed class DrawingAhead<TKey>(Func<TKey, bool, SKBitmap[]> draw, Action? lookingNow = null) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Drawing> drawings = [];
    private readonly BlockingCollection<Drawing> backlog = new(new ConcurrentQueue<Drawing>());
    private readonly ConcurrentQueue<Drawing> drawnInBackground = new();
    private Thread? background;

    /// <summary>Starts drawing a picture, unless it has been started.</summary>
    public void Foresee(TKey key, bool isNeededNow)
    {
        if (!drawings.TryGetValue(key, out var drawing))
        {
            drawings[key] = drawing = new Drawing(key, isWaitedFor => draw(key, isWaitedFor), lookingNow);
            if (!isNeededNow) Queue(drawing);
        }

        drawing.IsWanted = true;
        if (isNeededNow) drawing.StartNow();
    }

    /// <summary>
    /// Hands over a picture that has been foreseen, and waits for it if need be, but never for the thread that gives way:
    /// a picture that it is part-way through is drawn again at once, and the first to finish is kept.
    /// </summary>
    public bool TryTake(TKey key, [NotNullWhen(true)] out SKBitmap[]? levels)
    {
        levels = drawings.Remove(key, out var drawing) ? drawing.Finish() : null;
        return levels is not null;
    }

    /// <summary>Hands over, without waiting, the next picture that the background has finished and nobody has taken.</summary>
    public bool TryTakeDrawn([NotNullWhen(true)] out TKey? key, [NotNullWhen(true)] out SKBitmap[]? levels)
    {
        while (drawnInBackground.TryDequeue(out var drawing))
        {
            if (drawings.GetValueOrDefault(drawing.Key) != drawing) continue;
            drawings.Remove(drawing.Key);
            (key, levels) = (drawing.Key, drawing.Finish());
            return true;
        }

        (key, levels) = (default, null);
        return false;
    }

    /// <summary>How many pictures the background has finished that nobody has taken yet.</summary>
    public int DrawnCount => drawnInBackground.Count(drawing => drawings.GetValueOrDefault(drawing.Key) == drawing);

    /// <summary>Frees the pictures that are drawn and have not been foreseen since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, drawing) in drawings)
        {
            if (drawing is { IsDone: true, IsWanted: false })
            {
                drawings.Remove(key);
                Dispose(drawing.Finish());
            }

            drawing.IsWanted = false;
        }
    }

    /// <summary>Drops what waits in the backlog, and frees what has been drawn once the threads are through.</summary>
    public void Dispose()
    {
        backlog.CompleteAdding();
        while (backlog.TryTake(out _))
        {
        }

        background?.Join();
        foreach (var drawing in drawings.Values) drawing.Abandon();

        drawings.Clear();
        backlog.Dispose();
    }

    private static void Dispose(SKBitmap[] levels)
    {
        foreach (var level in levels) level.Dispose();
    }

    private void Queue(Drawing drawing)
    {
        backlog.Add(drawing);
        if (background is not null) return;
        background = new Thread(WorkThroughBacklog) { IsBackground = true, Name = "Drawing ahead" };
        background.Start();
    }

    // It lives as long as the pictures, waiting while there is nothing to draw, so that nothing queued is ever left
    // behind by a thread that was just stopping.
    private void WorkThroughBacklog()
    {
        NativeTuning.LetThisThreadGiveWay();
        foreach (var drawing in backlog.GetConsumingEnumerable())
        {
            if (drawing.DrawInBackground()) drawnInBackground.Enqueue(drawing);
        }
    }

    /// <summary>A picture, drawn by the background or at a frame's pace, whichever finishes first.</summary>
    private sealed class Drawing(TKey key, Func<bool, SKBitmap[]> draw, Action? lookingNow)
    {
        // Stands for the levels of a picture whose frame failed to draw it, so that none that come later are kept.
        private static readonly SKBitmap[] Forsaken = [];

        private SKBitmap[]? levels;
        private Task? atOnce;

        /// <summary>Whether it has been foreseen since the last sweep.</summary>
        public bool IsWanted { get; set; }

        public TKey Key => key;

        public bool IsDone => Volatile.Read(ref levels) is not null;

        public void StartNow()
        {
            lookingNow?.Invoke();
            if (atOnce is null && !IsDone) Volatile.Write(ref atOnce, Task.Run(() => Offer(draw(true))));
        }

        /// <summary>
        /// Its levels, once they are drawn, by the background or else at a frame's pace. A failure to draw them at a
        /// frame's pace is thrown here, unless the background has drawn them by then.
        /// </summary>
        public SKBitmap[] Finish()
        {
            // This leaves the picture done or the frame's own drawing under way, whenever the background finishes.
            StartNow();
            if (IsDone) return levels!;
            // Only what the drawing raises is caught, so that a fault of this code is never taken for a picture that failed.
            var drawing = atOnce!.GetAwaiter();
            try
            {
                drawing.GetResult();
            }
            catch
            {
                // Nobody takes it after this, so what the background is still drawing is freed when it comes.
                if (Interlocked.CompareExchange(ref levels, Forsaken, null) is null) throw;
            }

            return levels!;
        }

        /// <summary>
        /// Draws it, unless a frame has asked for it meanwhile, and tells whether it did. A failure is logged and left to
        /// the frame.
        /// </summary>
        public bool DrawInBackground()
        {
            if (Volatile.Read(ref atOnce) is not null || IsDone) return false;
            try
            {
                return Offer(draw(false));
            }
            catch (Exception exception)
            {
                Log.Error($"A picture could not be drawn ahead, and waits for the frame that shows it: {exception.Message}");
                return false;
            }
        }

        /// <summary>Frees it once the frame's drawing, if any, is through.</summary>
        public void Abandon()
        {
            try
            {
                atOnce?.Wait();
            }
            catch (AggregateException)
            {
            }

            if (Volatile.Read(ref levels) is { } done) Dispose(done);
        }

        // The first to finish is kept.
        private bool Offer(SKBitmap[] drawn)
        {
            if (Interlocked.CompareExchange(ref levels, drawn, null) is null) return true;
            Dispose(drawn);
            return false;
        }
    }
}
