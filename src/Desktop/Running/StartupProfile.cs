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
        Seed(folder, from: AppContext.BaseDirectory);
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>A folder with no profile yet, as a player's first start has, takes the one that the build made, if any.</summary>
    internal static void Seed(string folder, string from)
    {
        var (profile, made) = (Path.Combine(folder, FileName), Path.Combine(from, FileName));
        try
        {
            if (!Path.Exists(profile) && File.Exists(made)) File.Copy(made, profile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The start only compiles as it goes.
        }
    }
}
