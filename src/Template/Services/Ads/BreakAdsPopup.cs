/*
 * Fills and clears the popup that is shown before an interstitial, with an optional reward amount
 * and an optional rectangle ad. The presenter sets up the view, while BreakAdsViewHelper does the
 * closing, the signals and the payout. OnViewReady hands the helper the view and presenter that
 * its close and payout use, BindData starts it, and Dispose ends it and takes the rectangle away.
 */
using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Core.Presenters;

namespace Pennypaws.Template.Services.Ads;

public class BreakAdsPopupView : BaseView
{
    /// <summary>Where the reward flies from.</summary>
    public RectNode currencyTransform = null!;

    public Node goRewardCurrency = null!;
    public Label txtRewardCurrencyValue = null!;
    /// <summary>
    /// Must keep its {0}, which takes the amount: 50 comes out as "+50".
    /// </summary>
    public string currencyValuePattern = "+{0}";
}

/// <summary>Tells the player that an interstitial is about to show.</summary>
[PopupInfo(nameof(BreakAdsPopupView), isOverlay: true)]
public sealed class BreakAdsPopupPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    BreakAdsViewHelper viewHelper,
    ThirdPartiesConfig thirdPartiesConfig,
    LumaroAdServiceWrapper ads) : LumaroBasePopupPresenter<BreakAdsPopupView>(signalBus, loggerManager)
{
    private static readonly AdScreenPosition MrecOffset = new(0, 230);

    private AdSettings Settings => thirdPartiesConfig.AdSettings;

    public override Task BindData()
    {
        View.goRewardCurrency.SetActive(Settings.IsBreakAdsRewardCurrency);
        View.txtRewardCurrencyValue.Text =
            string.Format(CultureInfo.InvariantCulture, View.currencyValuePattern, Settings.BreakAdsRewardCurrencyAmount);
        if (Settings.EnableMrecForBreakAds)
            ads.ShowMREC(Settings.BreakAdsMrecPlacement, AdScreenPosition.BottomCenter, MrecOffset);
        return viewHelper.BindData();
    }

    public override void Dispose()
    {
        viewHelper.Dispose();
        // Hiding also cancels the refresh timer that ShowMREC may have started, which would
        // otherwise bring the rectangle back after the popup has gone.
        if (Settings.EnableMrecForBreakAds) ads.HideMREC(Settings.BreakAdsMrecPlacement, AdScreenPosition.BottomCenter);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        viewHelper.OnViewReady(View, this);
    }
}
