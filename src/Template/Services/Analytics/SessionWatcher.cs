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
    public string SessionId { get; } = Chance.NewGuid().ToString();

    public void Initialize()
    {
        Beat().Forget();
        signalBus.Subscribe<ApplicationQuitSignal>(() => Track("lm_application_quit"));
        signalBus.Subscribe<ApplicationPauseSignal>(signal => Track(signal.PauseStatus ? "lm_focus_out" : "lm_focus_in"));
    }

    private async Task Beat()
    {
        while (true)
        {
            await Wait.UnscaledSeconds(1);
            Track("lm_heartbeat");
        }
    }

    private void Track(string name) => analytics.Track(name, new()
    {
        ["session_id"] = SessionId,
        ["game_session_id"] = sessions.OpenTime,
        ["placement"] = screenManager.CurrentActiveScreen.CurrentValue?.ScreenId ?? "unknown",
        ["move"] = levels.CurrentMode,
        ["level"] = levels.CurrentModeLevel(levels.CurrentMode),
    });
}

public static class SessionWatcherInstaller
{
    public static void RegisterSessionWatcher(this ScopeBuilder builder) =>
        builder.Register<SessionWatcher>().AsInterfacesAndSelf();
}
