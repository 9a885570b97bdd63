using System.Runtime;

namespace Pennypaws.Desktop.Running;

/// <summary>
/// Has the runtime note in a file which methods a run compiles, and compile those that the last run noted on another core
/// from the start, so that the frames which first run them, a new game's first chapter above all, need not.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>A file that cannot be read or written leaves the run to compile as it goes, which the runtime does unasked.</summary>
    public static void Begin(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
