using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Timing;

/// <summary>The wall clock. The player can set it, so it may jump in either direction.</summary>
public static class Calendar
{
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime Today => Now.Date;

    private static TimeProvider Clock => EngineHost.Current.Setup.WallClock;
}
