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

    public void AfterFrame()
    {
        var bytes = GC.GetTotalMemory(forceFullCollection: false);
        keptBytes = Math.Min(keptBytes, bytes);
        if (bytes < keptBytes + Slack) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeTuning.ReturnFreedMemory();
        keptBytes = GC.GetTotalMemory(forceFullCollection: false);
    }
}
