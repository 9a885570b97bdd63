using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pennypaws.Desktop.Windowing;

/// <summary>Settings of Linux's own libraries. Where a library is missing, nothing happens.</summary>
internal static unsafe class NativeTuning
{
    private static int isReturning;

    /// <summary>
    /// A software renderer takes and frees megabytes every frame. By default the C library hands them back to the
    /// system each time, and faulting them in again makes frame times erratic.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MmapThreshold = -3;
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)LinuxLibraries.Find("mallopt");
        if (mallopt is null) return;
        mallopt(TrimThreshold, 64 << 20);
        mallopt(MmapThreshold, 4 << 20);
    }

    /// <summary>
    /// Hands the C heap's free pages back to the system, on a worker, once for any number of calls that come while it
    /// runs.
    /// </summary>
    public static void ReturnFreedMemorySoon()
    {
        if (Interlocked.Exchange(ref isReturning, 1) == 1) return;
        Task.Run(() =>
        {
            ReturnFreedMemory();
            Volatile.Write(ref isReturning, 0);
        });
    }

    private static void ReturnFreedMemory()
    {
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)LinuxLibraries.Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    /// <summary>
    /// A software renderer splits each frame among as many threads as there are processors, so work on one more thread
    /// delays the frame unless it gives way.
    /// </summary>
    public static void LetThisThreadGiveWay()
    {
        const int OfAProcess = 0;
        const int Nicest = 19;
        var thread = (delegate* unmanaged[Cdecl]<int>)LinuxLibraries.Find("gettid");
        var setPriority = (delegate* unmanaged[Cdecl]<int, int, int, int>)LinuxLibraries.Find("setpriority");
        if (thread is not null && setPriority is not null) setPriority(OfAProcess, thread(), Nicest);
    }

    /// <summary>On a machine with no sound card, ALSA would fill the console with its search for one.</summary>
    public static void SilenceSoundLibrary()
    {
        var setHandler = (delegate* unmanaged[Cdecl]<void*, int>)LinuxLibraries.Find("snd_lib_error_set_handler", "libasound.so.2");
        if (setHandler is not null) setHandler((delegate* unmanaged[Cdecl]<void>)&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
