using Pennypaws.Desktop.Windowing;

namespace Pennypaws.Desktop.Running;

/// <summary>
/// Making meshes and sounds leaves large arrays behind, and play allocates too little to bring on the full collection
/// that would free them. This hands their memory back to the system.
/// </summary>
public sealed class MemoryTidier
{
    // More than the young generation holds, so that the small garbage of ordinary play is left to the collector.
    private const long Slack = 10 << 20;

    // A background collection of the whole heap takes well under a second; one that says nothing in this many frames
    // is not coming, and what there is goes back without it.
    private const int LongestWait = 600;

    // Each question about the last background collection leaves a little garbage, so it is asked now and then.
    private const int FramesBetweenQuestions = 15;

    private readonly IHeap heap;
    private readonly Action handBack;
    private long keptBytes;
    private long endedBefore;
    private int waitedFrames = -1;

    public MemoryTidier()
        : this(new RuntimeHeap(), NativeTuning.ReturnFreedMemorySoon)
    {
    }

    internal MemoryTidier(IHeap heap, Action handBack) => (this.heap, this.handBack) = (heap, handBack);

    /// <summary>What the tidier asks of the collector.</summary>
    internal interface IHeap
    {
        long Bytes { get; }

        /// <summary>A number that changes each time a background collection ends.</summary>
        long LastBackgroundCollection { get; }

        void CollectInBackground();
    }

    public void AfterFrame()
    {
        if (waitedFrames >= 0)
        {
            if (++waitedFrames < LongestWait &&
                (waitedFrames % FramesBetweenQuestions != 0 || heap.LastBackgroundCollection == endedBefore)) return;
            waitedFrames = -1;
            keptBytes = heap.Bytes;
            handBack();
            return;
        }

        var bytes = heap.Bytes;
        keptBytes = Math.Min(keptBytes, bytes);
        if (bytes < keptBytes + Slack) return;

        // A whole collection that stops the game costs a sequence or an opening screen a visible frame, so it runs beside
        // the game. The count of full collections rises as soon as it starts; what the system is given back waits for the
        // end of a background collection, this one or one that was already running, which the collector reports once it
        // has swept.
        endedBefore = heap.LastBackgroundCollection;
        waitedFrames = 0;
        heap.CollectInBackground();
    }

    private sealed class RuntimeHeap : IHeap
    {
        public long Bytes => GC.GetTotalMemory(forceFullCollection: false);

        public long LastBackgroundCollection => GC.GetGCMemoryInfo(GCKind.Background).Index;

        public void CollectInBackground() =>
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
    }
}
