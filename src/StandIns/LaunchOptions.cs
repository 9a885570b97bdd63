namespace Pennypaws.StandIns;

/// <summary>How the world around the game behaves in one run.</summary>
public sealed record LaunchOptions
{
    public bool IsOffline { get; init; }

    /// <summary>The file to fetch the remote configuration from, in place of the one in the resource folder.</summary>
    public string? RemoteConfigFile { get; init; }
}
