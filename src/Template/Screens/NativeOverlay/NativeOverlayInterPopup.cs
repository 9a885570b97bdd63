/*
 * Runs a popup that shows a native ad for a fixed countdown before the player may close it.
 * BindData shows the ad and starts the countdown, whose end swaps the timer for the close button.
 * A click on that button reaches OnComplete, directly or by way of an interstitial, and OnComplete
 * closes the view, tells the caller and stamps the time. Dispose stops the countdown and hides the
 * ad.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Services.Ads;
using static System.FormattableString;

namespace Pennypaws.Template.Screens.NativeOverlay;

public sealed record NativeOverlayInterModel(string InterPlacement, Action<bool>? OnComplete = null);

public class NativeOverlayInterPopupView : BaseView
{
    public Button BtnClose { get; set; } = null!;
    public Node ObjTimer { get; set; } = null!;
    public Label TxtTimer { get; set; } = null!;
}

/// <summary>Stands in for an interstitial: a native ad with a countdown, and perhaps a real one after it.</summary>
[PopupInfo(nameof(NativeOverlayInterPopupView), isEnableBlur: false, isCloseWhenTapOutside: false, isOverlay: true)]
public class NativeOverlayInterPopupPresenter(
    SignalBus signalBus, ILoggerManager loggerManager, LumaroAdServiceWrapper ads, AdServicesConfig config)
    : BasePopupPresenter<NativeOverlayInterPopupView, NativeOverlayInterModel>(signalBus, loggerManager)
{
    private Tween? countdown;

    public override Task BindData(NativeOverlayInterModel model)
    {
        ShowTimer(true);
        ads.ShowNativeOverlayAd(model.InterPlacement, AdViewPosition.Center);

        var seconds = config.NativeInterCountdown;
        ShowSeconds(seconds);
        // A second bind would otherwise leave two countdowns writing to the same label.
        countdown?.Kill();
        // With 5 configured, the label runs from 5 down to 1 over five seconds. The tween is
        // unscaled, so a paused or slowed game clock does not keep the player waiting longer.
        countdown = Tween.Count(seconds, 1, seconds, ShowSeconds).Eased(Ease.Linear).Unscaled().LinkedTo(View)
            .OnComplete(() => ShowTimer(false));
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        countdown?.Kill();
        // Without a model there is no placement to name, so nothing is hidden.
        if (Model is not null) ads.HideNativeOverlayAd(Model.InterPlacement);
        View.BtnClose.Node.SetActive(false);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BtnClose.Clicked += OnClose;
    }

    private void OnClose()
    {
        // The callback discards its argument, so both branches end in the same way.
        if (config.NativeInterShowAdsComplete) ads.ShowInterstitialAd(Model.InterPlacement, _ => OnComplete().Forget());
        else OnComplete().Forget();
    }

    private async Task OnComplete()
    {
        // Awaited first, so that the caller is told and the time is stamped after the close has
        // finished.
        await CloseViewAsync();
        Model.OnComplete?.Invoke(false);
        ads.LastTimeShowNativeInterAd = Time.Scaled;
    }

    private void ShowSeconds(int seconds) => View.TxtTimer.Text = Invariant($"{seconds:N0}");

    private void ShowTimer(bool isCounting)
    {
        View.ObjTimer.SetActive(isCounting);
        View.BtnClose.Node.SetActive(!isCounting);
    }
}
