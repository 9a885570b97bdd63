/*
 * Drives MemoryTidier frame by frame with a made-up heap and counts what it does. The tidier asks
 * for a background collection, waits for LastBackgroundCollection to change, and then calls the
 * callback that hands memory back.
 */
using Pennypaws.Desktop.Running;

namespace Pennypaws.Desktop.Tests.Running;

public sealed class MemoryTidierTests
{
    private readonly Heap heap = new();
    private readonly MemoryTidier tidier;
    private int handedBack;

    public MemoryTidierTests() => tidier = new MemoryTidier(heap, () => handedBack++);

    [Fact]
    public void Memory_goes_back_when_the_background_collection_ends_and_not_when_it_starts()
    {
        // What loading left behind is collected first.
        Frames(100);
        // The collection's number is still 5, so it has not ended and nothing is handed back.
        Assert.Equal((1, 0), (heap.Collections, handedBack));
        (heap.Bytes, heap.LastBackgroundCollection) = (heap.Bytes / 2, 6);
        Frames(100);
        Assert.Equal((1, 1), (heap.Collections, handedBack));

        heap.Bytes += 30 << 20;
        Frames(100);
        Assert.Equal((2, 1), (heap.Collections, handedBack));
        (heap.Bytes, heap.LastBackgroundCollection) = (heap.Bytes - (30 << 20), 9);
        Frames(30);
        Assert.Equal((2, 2), (heap.Collections, handedBack));
    }

    [Fact]
    public void A_collection_that_never_reports_its_end_is_waited_for_600_frames_and_no_more()
    {
        // The frame that asks for it, then 599 that wait.
        Frames(600);
        Assert.Equal((1, 0), (heap.Collections, handedBack));
        // Frame 601 gives up waiting and hands the memory back all the same.
        Frames(1);
        Assert.Equal((1, 1), (heap.Collections, handedBack));

        // What it could not free is the new mark.
        heap.Bytes += 5 << 20;
        Frames(100);
        Assert.Equal(1, heap.Collections);
        // Growth of 5 MiB was too little; now it is 35 MiB above the mark.
        heap.Bytes += 30 << 20;
        Frames(1);
        Assert.Equal(2, heap.Collections);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) tidier.AfterFrame();
    }

    /// <summary>
    /// Collecting frees nothing by itself; a test sets the new size and number to say that it has
    /// ended.
    /// </summary>
    private sealed class Heap : MemoryTidier.IHeap
    {
        public long Bytes { get; set; } = 100 << 20;
        public long LastBackgroundCollection { get; set; } = 5;
        public int Collections { get; private set; }

        public void CollectInBackground() => Collections++;
    }
}
