using Pennypaws.Engine.Device;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Screens;

namespace Pennypaws.Template.Services;

/// <summary>Interrupts play with the connection popup when the device stays offline for some checks in a row.</summary>
public sealed class LumaroNoInternetService(
    SignalBus signalBus, GameFeaturesSetting features, IScreenManager screenManager, LumaroGameSessionDataController session)
    : IInitializable
{
    private readonly NoInternetConfig config = features.NoInternetConfig;
    private bool isScreenValid;

    public bool IsAbleToCheck => IsSessionValid && IsTimeValid && isScreenValid;

    private bool IsSessionValid => session.OpenTime >= config.SessionToShow;
    private bool IsTimeValid => Time.SinceStartup > config.DelayToCheck;

    public void Initialize()
    {
        signalBus.Subscribe<ScreenShowSignal>(OnScreenShow);
        Poll().Forget();
    }

    private static bool CheckInternet() => Phone.Current.IsNetworkReachable;

    private void OnScreenShow(ScreenShowSignal signal)
    {
        var screen = signal.ScreenPresenter.GetType().Name;
        isScreenValid = config.isCustomScreenTrigger
            ? config.screenTriggerIds.Contains(screen)
            : screen != nameof(LumaroConnectErrorPresenter);
    }

    private async Task Poll()
    {
        var (failures, interruption) = (0, Task.CompletedTask);
        while (true)
        {
            // A second interruption within the first would take the frozen time for the one to go back to.
            if (IsAbleToCheck && interruption.IsCompleted)
            {
                failures = CheckInternet() ? 0 : failures + 1;
                if (failures >= Math.Max(1, config.ContinuesFailToShow))
                {
                    failures = 0;
                    (interruption = HandleNoInternet()).Forget();
                }
            }

            await Wait.NextFrame();
            await Wait.RealSeconds(config.CheckInterval);
        }
    }

    private async Task HandleNoInternet()
    {
        var timeScale = Time.Scale;
        if (config.PauseGameByTimeScale) Time.Scale = 0;
        try
        {
            // Success is only one way out: the popup may also be closed from outside, or go with its scene.
            var popup = await screenManager.OpenScreen<LumaroConnectErrorPresenter, LumaroConnectErrorModel>(new());
            await Wait.While(() => popup.ScreenStatus == ScreenStatus.Opened && popup.View.IsAlive());
        }
        finally
        {
            if (config.PauseGameByTimeScale) Time.Scale = timeScale;
        }
    }
}
