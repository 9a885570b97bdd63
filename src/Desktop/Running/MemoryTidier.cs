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

    private long keptBytes;
    private int fullCollections = -1;

    public void AfterFrame()
    {
        if (fullCollections >= 0)
        {
            if (GC.CollectionCount(GC.MaxGeneration) == fullCollections) return;
            fullCollections = -1;
            keptBytes = GC.GetTotalMemory(forceFullCollection: false);
            Task.Run(NativeTuning.ReturnFreedMemory);
            return;
        }

        var bytes = GC.GetTotalMemory(forceFullCollection: false);
        keptBytes = Math.Min(keptBytes, bytes);
        if (bytes < keptBytes + Slack) return;

        // A whole collection that stops the game costs a sequence or an opening screen a visible frame, so it runs beside
        // the game, and what the system is given back waits until it has finished.
        fullCollections = GC.CollectionCount(GC.MaxGeneration);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
    }
}
