using System.Runtime.InteropServices;

namespace Pennypaws.Desktop.Windowing;

/// <summary>Finds the functions of Linux's own libraries. Elsewhere, or where a library is missing, none is found.</summary>
internal static class LinuxLibraries
{
    private const string C = "libc.so.6";

    /// <summary>The address of a function of the C library, or of another library named; 0 if there is none.</summary>
    public static nint Find(string function, string library = C) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(library, out var handle) &&
        NativeLibrary.TryGetExport(handle, function, out var address)
            ? address
            : 0;
}
