/*
 * Wires a popup with two ways out: the close button shuts it directly, while the other asks the ad
 * service for a rewarded ad and leaves the closing to that call's callback. There is nothing to
 * load, so BindData is already complete when it returns.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Screens;

public sealed class StartTrialNoAdsPopupView : BaseView
{
    public Button btnClose = null!;
    public Button btnStartTrialNoAds = null!;
    public Label txtCash = null!;
}

/// <summary>Offers a while without ads for watching one. Nothing opens it yet, and it starts no trial itself.</summary>
[PopupInfo(nameof(StartTrialNoAdsPopupView), isOverlay: true)]
public sealed class StartTrialNoAdsPopupPresenter(SignalBus signalBus, LumaroAdServiceWrapper ads, ILoggerManager loggerManager)
    : LumaroBasePopupPresenter<StartTrialNoAdsPopupView>(signalBus, loggerManager)
{
    public override Task BindData() => Task.CompletedTask;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnClose.Clicked += CloseView;
        // The press itself leaves the popup open, because CloseView is handed over as the
        // callback. It records no reward on the way.
        View.btnStartTrialNoAds.Clicked += () => ads.ShowRewardedAd(RewardedPlacement.StartTrialNoAds, CloseView);
    }
}
