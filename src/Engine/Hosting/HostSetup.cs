namespace Pennypaws.Engine.Hosting;

/// <summary>Everything the outside world decides for a run of the game.</summary>
public sealed record HostSetup
{
    public static string ShippedResourceFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public required TimeProvider WallClock { get; init; }
    public required ILogSink Log { get; init; }

    /// <summary>Where the save and everything else that the game writes is kept.</summary>
    public required string DataFolder { get; init; }

    public string ResourceFolder { get; init; } = ShippedResourceFolder;
    public int Seed { get; init; }

    /// <summary>The English name of the player's language.</summary>
    public string Language { get; init; } = "English";

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);
}
