using Pennypaws.Framework.Utilities;

namespace Pennypaws.Services.Analytics;

/// <summary>Reports sessions, focus and a heartbeat. A long absence begins a new session.</summary>
public sealed class SessionController : Component
{
    public const float HeartbeatInterval = 30;

    /// <summary>In milliseconds.</summary>
    public const double SessionTimeout = 600_000;

    private IAnalyticServices analyticServices = null!;
    private DeviceInfo deviceInfo = null!;
    private double? focusOutTime;

    public string? SessionId { get; private set; }

    public void Construct(IAnalyticServices analytics, DeviceInfo device) => (analyticServices, deviceInfo) = (analytics, device);

    protected override void Start() => Run().Forget();

    protected override void OnApplicationFocus(bool isFocused)
    {
        if (!isFocused)
        {
            focusOutTime = TimeUtils.LocalMilliSeconds;
            analyticServices.Track(new FocusOut());
        }
        else if (focusOutTime is { } left)
        {
            focusOutTime = null;
            if (TimeUtils.LocalMilliSeconds - left is > SessionTimeout or < 0) StartSession();
            else analyticServices.Track(new FocusIn());
        }
    }

    private void StartSession()
    {
        SessionId = Chance.NewGuid().ToString("N");
        analyticServices.Track(new SessionStarted { InstallId = deviceInfo.InstallId, FirstLaunch = deviceInfo.IsFirstLaunch });
    }

    private async Task Run()
    {
        // The launch is reported by a service that starts in this very frame. Only the first to ask hears "first launch".
        await Wait.NextFrame(Lifetime);
        StartSession();
        while (true)
        {
            await Wait.RealSeconds(HeartbeatInterval, Lifetime);
            analyticServices.Track(new Heartbeat());
        }
    }
}
