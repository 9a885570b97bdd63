using Pennypaws.Engine.Injection;
using Pennypaws.Framework.AppEvents;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Services.Analytics;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Services.Analytics;

/// <summary>Says where the player is: every second, on leaving and returning, and on quitting.</summary>
public sealed class SessionWatcher(
    IAnalyticServices analytics,
    IScreenManager screenManager,
    LumaroGameSessionDataController sessions,
    LumaroLevelDataController levels,
    SignalBus signalBus) : IInitializable
{
    private Dictionary<string, object?>? common;
    private (int Sessions, string Placement, string CurrentMode, int Level) sent;

    public string SessionId { get; } = Chance.NewGuid().ToString();

    public void Initialize()
    {
        Beat().Forget();
        signalBus.Subscribe<ApplicationQuitSignal>(() => Track("lm_application_quit"));
        signalBus.Subscribe<ApplicationPauseSignal>(signal => Track(signal.PauseStatus ? "lm_focus_out" : "lm_focus_in"));
    }

    // The beat looks at the clock every frame, which costs nothing, where a timed wait would leave garbage at every beat.
    private async Task Beat()
    {
        // Frame lengths are floats: without some slack, sixty sixtieths would fall short of a second.
        const double slack = 1e-5;
        for (var due = Time.Unscaled + 1 - slack; ; due = Time.Unscaled + 1 - slack)
        {
            do await Wait.NextFrame();
            while (Time.Unscaled < due);
            Track("lm_heartbeat");
        }
    }

    private void Track(string name) => analytics.Track(name, CommonProperties());

    // Nobody changes the properties of an event once it is tracked, so one dictionary serves every event until one of
    // the values changes; a heartbeat then costs next to nothing.
    private Dictionary<string, object?> CommonProperties()
    {
        var now = (
            Sessions: sessions.OpenTime,
            Placement: screenManager.CurrentActiveScreen.CurrentValue?.ScreenId ?? "unknown",
            levels.CurrentMode,
            Level: levels.CurrentModeLevel(levels.CurrentMode));
        if (common is not null && now == sent) return common;

        sent = now;
        return common = new()
        {
            ["session_id"] = SessionId,
            ["game_session_id"] = now.Sessions,
            ["placement"] = now.Placement,
            ["move"] = now.CurrentMode,
            ["level"] = now.Level,
        };
    }
}

public static class SessionWatcherInstaller
{
    public static void RegisterSessionWatcher(this ScopeBuilder builder) =>
        builder.Register<SessionWatcher>().AsInterfacesAndSelf();
}
