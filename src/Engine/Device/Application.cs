using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Storage;

namespace Pennypaws.Engine.Device;

/// <summary>The running app as the phone sees it: paused or not, focused or not, about to end.</summary>
public static class Application
{
    public const string ProductName = "Pennypaws";

    private static readonly PerHost<AppState> Shared = new(() => new AppState());

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder => EngineHost.Current.Setup.DataFolder;
    public static string SystemLanguage => EngineHost.Current.Setup.Language;
    public static bool IsPaused => State.Pauses > 0;

    /// <summary>The exit code, once the game has asked to end; the host then stops stepping it.</summary>
    public static int? ExitCode => State.ExitCode;

    /// <summary>Why the game could not go on, in one line for the player.</summary>
    public static string? Failure => State.Failure;

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    private static AppState State => Shared.Value;

    /// <summary>
    /// Pauses the game until <see cref="Resume"/>. Pauses nest: an ad may be showing when the window is minimised.
    /// </summary>
    public static void Pause()
    {
        if (++State.Pauses > 1) return;
        Stage.Broadcast(static component => component.OnApplicationPause(true));
        Preferences.Save();
    }

    public static void Resume()
    {
        if (IsPaused && --State.Pauses == 0) Stage.Broadcast(static component => component.OnApplicationPause(false));
    }

    public static void SetFocus(bool isFocused)
    {
        if (State.IsFocused == isFocused) return;
        State.IsFocused = isFocused;
        Stage.Broadcast(component => component.OnApplicationFocus(isFocused));
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => State.ExitCode ??= 0;

    /// <summary>Ends the game with a failure. Quit is not delivered, so nothing half-loaded is written over the save.</summary>
    public static void Fail(string reason)
    {
        State.ExitCode = 1;
        // A control character from a damaged file, such as a NUL that a message quotes, would be printed raw.
        var line = reason.Split('\n')[0].TrimEnd();
        State.Failure ??= string.Concat(line.Select(c => char.IsControl(c) ? $@"\u{(int)c:X4}" : c.ToString()));
    }

    /// <summary>Records why the save made at quit did not reach the disk, for a fault that the disk does not know of.</summary>
    public static void NotSavedAtQuit(SaveFailure failure) => State.UnsavedAtQuit ??= failure;

    /// <summary>Tells the game that it quits, and answers why its last save did not reach the disk; null when it did.</summary>
    internal static SaveFailure? DeliverQuit()
    {
        if (Failure is not null) return null;
        Stage.Broadcast(static component => component.OnApplicationQuit());
        return Preferences.Save() ? State.UnsavedAtQuit : Preferences.Failure ?? State.UnsavedAtQuit;
    }

    private sealed class AppState
    {
        public int Pauses { get; set; }
        public bool IsFocused { get; set; } = true;
        public int TargetFrameRate { get; set; } = 60;
        public int? ExitCode { get; set; }
        public string? Failure { get; set; }
        public SaveFailure? UnsavedAtQuit { get; set; }
    }
}
