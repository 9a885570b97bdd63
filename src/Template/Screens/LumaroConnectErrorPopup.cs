/*
 * Tells the player that the connection is lost and lets them try again. A press runs
 * OnClickReconnect, which polls the internet service until it answers or the time is up; success
 * calls the model's callback and closes the popup, and failure brings back the first message.
 * UpdateContent switches texts, images and button together between the two states.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services;

namespace Pennypaws.Template.Screens;

public sealed record LumaroConnectErrorModel(Action? OnConnectSuccess = null);

public class LumaroConnectErrorPopupView : BaseView
{
    public Button Reconnect { get; set; } = null!;
    public Label Message { get; set; } = null!;
    public Label ButtonText { get; set; } = null!;
    public Image ConnectErrorImage { get; set; } = null!;
    public Image ConnectingImage { get; set; } = null!;
}

/// <summary>Says that the connection is lost. Its button looks for it again, for a few seconds of real time.</summary>
[PopupInfo(nameof(LumaroConnectErrorPopupView), isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: true)]
public class LumaroConnectErrorPresenter : LumaroBasePopupPresenter<LumaroConnectErrorPopupView, LumaroConnectErrorModel>
{
    private const double FirstCheckSeconds = 0.9;
    private const double CheckSeconds = 1;

    private readonly IInternetService internet;

    public LumaroConnectErrorPresenter(
        SignalBus signalBus, ILoggerManager loggerManager, IScreenManager screenManager, IInternetService internetService)
        : base(signalBus, loggerManager)
    {
        (ScreenManager, internet) = (screenManager, internetService);

        // Most callers have no callback to give, and a presenter without a model is never bound.
        Model = new LumaroConnectErrorModel();
    }

    protected IScreenManager ScreenManager { get; }
    /// <summary>
    /// Read at each press. With 5 seconds the checks fall at about 0.9, 1.9, 2.9, 3.9 and 4.9
    /// seconds.
    /// </summary>
    protected virtual double CheckTimeout => 5;
    protected virtual string ConnectingMessage => "Trying to reconnect...\nPlease wait...";
    protected virtual string ConnectErrorMessage =>
        "Your connection has been lost!\nCheck your internet connection and try again";
    protected virtual string ReconnectButtonMessage => "Reconnect";
    protected virtual string ReconnectingButtonMessage => "Reconnecting";

    public override Task BindData(LumaroConnectErrorModel model)
    {
        // A successful try closes the popup while it still shows the connecting state, so a view
        // that is shown again has to be reset here.
        UpdateContent(isConnecting: false);
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.Reconnect.Clicked += () => OnClickReconnect().Forget();
    }

    /// <summary>
    /// The callback runs before the popup closes. An override that leaves out the base call has to
    /// do both itself.
    /// </summary>
    protected virtual void OnConnectSuccess()
    {
        Model.OnConnectSuccess?.Invoke();
        CloseView();
    }

    private async Task OnClickReconnect()
    {
        var (nextCheck, deadline) = (Time.SinceStartup + FirstCheckSeconds, Time.SinceStartup + CheckTimeout);
        UpdateContent(isConnecting: true);
        // The deadline is tested before the wait for a frame, so one last check can come slightly
        // after it. The wait ends with the view, which stops the loop if the popup goes away.
        while (Time.SinceStartup <= deadline)
        {
            await Wait.NextFrame(View.Lifetime);
            if (Time.SinceStartup < nextCheck) continue;
            nextCheck = Time.SinceStartup + CheckSeconds;
            if (!internet.IsInternetAvailable) continue;
            OnConnectSuccess();
            return;
        }

        UpdateContent(isConnecting: false);
    }

    private void UpdateContent(bool isConnecting)
    {
        View.Message.Text = isConnecting ? ConnectingMessage : ConnectErrorMessage;
        View.ButtonText.Text = isConnecting ? ReconnectingButtonMessage : ReconnectButtonMessage;
        // Disabled during a try, so that two polling loops cannot run side by side and both report
        // success.
        View.Reconnect.Interactable = !isConnecting;
        UpdateImage(isConnecting);
    }

    private void UpdateImage(bool isConnecting)
    {
        View.ConnectingImage.Node.SetActive(isConnecting);
        View.ConnectErrorImage.Node.SetActive(!isConnecting);
    }
}
