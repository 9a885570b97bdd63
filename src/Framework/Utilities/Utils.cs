using System.Runtime;
using System.Security.Cryptography;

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

public static class TimeUtils
{
    public static DateTime EpochTime => DateTime.UnixEpoch;
    public static double LocalMilliSeconds => (Calendar.UtcNow - EpochTime).TotalMilliseconds;
}

public static class MD5Utils
{
    /// <summary>The digest in upper-case hexadecimal; empty, with the error logged, when the file cannot be read.</summary>
    public static string GetMD5HashFromFile(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexString(MD5.HashData(file));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return "";
        }
    }
}
