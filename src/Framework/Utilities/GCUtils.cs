using System.Runtime;

namespace Pennypaws.Framework.Utilities;

public static class GCUtils
{
    /// <summary>Collects everything and compacts the large-object heap, so that play starts with no collection due.</summary>
    public static void ForceGCWithLOH()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
