/*
 * Stops scaled time while the popup is bound and starts it again on Dispose. Meanwhile a watcher
 * polls the internet service and calls OnConnectSuccess, which ends the watch before the base
 * class does its part.
 */
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Screens;

public sealed class ConnectErrorPopupView : LumaroConnectErrorPopupView;

/// <summary>Holds the game still while there is no connection, and goes away by itself when there is one again.</summary>
[PopupInfo(nameof(ConnectErrorPopupView), isCloseWhenTapOutside: false, isOverlay: true)]
public sealed class ConnectErrorPopupPresenter(
    SignalBus signalBus, IScreenManager screenManager, IInternetService internetService, ILoggerManager loggerManager)
    : LumaroConnectErrorPresenter(signalBus, loggerManager, screenManager, internetService)
{
    private readonly LatestRun watch = new();

    protected override string ConnectingMessage => "RECONNECTING...";
    protected override string ConnectErrorMessage => "NO INTERNET CONNECTION!";
    protected override string ReconnectButtonMessage => "RECONNECT";
    protected override string ReconnectingButtonMessage => "RECONNECTING...";

    private IInternetService IInternetService { get; } = internetService;

    public override Task BindData(LumaroConnectErrorModel model)
    {
        Time.Scale = 0;
        WatchForConnection().Forget();
        return base.BindData(model);
    }

    public override void Dispose()
    {
        base.Dispose();
        watch.Cancel();
        // Sets normal speed, not the scale that was in force before the popup.
        Time.Scale = 1;
    }

    protected override void OnConnectSuccess()
    {
        // Keeps the watcher from reporting success a second time when this call didn't come from
        // it.
        watch.Cancel();
        base.OnConnectSuccess();
    }

    private async Task WatchForConnection()
    {
        var stopped = watch.Begin(View.Lifetime);
        // The frame's wait lets BindData reach the base class with its model first; with the
        // connection already back, success could otherwise be reported in the middle of binding.
        await Wait.NextFrame(stopped);
        await Wait.Until(() => IInternetService.IsInternetAvailable, stopped);
        OnConnectSuccess();
    }
}
