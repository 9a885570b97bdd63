using System.Runtime.InteropServices;

namespace Pennypaws.Desktop.Running;

/// <summary>
/// On Windows the game is a windowed program, so that a start from the desktop opens no console beside it. Such a program
/// has no console of its own: started from a terminal, it writes to the terminal's.
/// </summary>
internal static partial class ParentConsole
{
    private const uint OfTheParent = unchecked((uint)-1);
    private const int Output = -11;
    private const int Errors = -12;

    /// <summary>Call before anything is written, for the console's writers are made at the first.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows()) return;

        // Output sent to a file or a pipe already has somewhere to go.
        if ((IsSet(Output) && IsSet(Errors)) || !AttachConsole(OfTheParent)) return;
        foreach (var stream in (ReadOnlySpan<int>)[Output, Errors])
        {
            if (!IsSet(stream)) SetStdHandle(stream, OpenConsoleOutput());
        }
    }

    private static bool IsSet(int stream) => GetStdHandle(stream) is not (0 or -1);

    private static nint OpenConsoleOutput()
    {
        const uint ReadAndWrite = 0x80000000 | 0x40000000;
        const uint SharedForBoth = 1 | 2;
        const uint OpenExisting = 3;
        return CreateFileW("CONOUT$", ReadAndWrite, SharedForBoth, 0, OpenExisting, 0, 0);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
