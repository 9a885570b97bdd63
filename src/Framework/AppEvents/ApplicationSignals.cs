namespace Pennypaws.Framework.AppEvents;

// One instance of each is refilled for every firing, so a subscriber must not keep it.

public sealed class ApplicationPauseSignal
{
    /// <summary>True when the game goes to the background, false when it returns.</summary>
    public bool PauseStatus { get; set; }
}

/// <summary>Fired before the last save.</summary>
public sealed class ApplicationQuitSignal;

/// <summary>Fired on return, so that timers can catch up.</summary>
public sealed class UpdateTimeAfterFocusSignal
{
    /// <summary>The seconds spent in the background.</summary>
    public double MinimizeTime { get; set; }
}
