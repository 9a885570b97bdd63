/*
 * Offers the chapter's reward in two ways that both end in GoToNextChapter. The multiplier bar
 * pays after a rewarded ad and calls back, while declining pays the plain amount after an
 * interstitial. The bar needs its OnViewReady before its BindData, because the amount it shows
 * comes from the reward and zones set up there.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Utilities;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Ads;
using static System.FormattableString;

namespace Pennypaws.Game.Screens;

public sealed class ChapterCompletedScreenView : UIBaseView
{
    public CurrencySliderItem currencySliderItem = null!;
    public Label coinTxt = null!;
    public Button noThanksBtn = null!;
    public RectNode currencyStartRect = null!;
}

/// <summary>Pays a chapter's reward, plain or multiplied, and leads on to the next chapter.</summary>
[PopupInfo(nameof(ChapterCompletedScreenView), isOverlay: true)]
public sealed class ChapterCompletedScreenPresenter(
    SignalBus signalBus,
    LumaroAdServiceWrapper ads,
    LumaroInventoryDataController inventory,
    CurrencyMiscParamBlueprint currencyParams,
    GameStateMachine states,
    GameStateLocalDataController board,
    ILoggerManager loggerManager) : LumaroBasePopupPresenter<ChapterCompletedScreenView>(signalBus, loggerManager)
{
    /// <summary>
    /// Set once either way has paid, and cleared by BindData so that the popup can be shown again.
    /// </summary>
    private bool isPaid;

    private int Reward => currencyParams.ChapterCompletedReward;
    private CurrencySliderItem Bar => View.currencySliderItem;

    public override Task BindData()
    {
        isPaid = false;
        View.coinTxt.Text = Invariant($"{Reward}");
        Bar.BindData(RewardedPlacement.EndChapter);
        ads.ShowTopRectangle();
        View.noThanksBtn.Interactable = true;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Disposing of the bar also withdraws its offer, so an ad still waiting to start is not shown
    /// after the popup has gone.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        ads.HideTopRectangle();
        Bar.Dispose();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        Bar.OnViewReady(ads, inventory, Reward, CurrencyId.Coin);
        Bar.AddCallback(GoToNextChapter);
        Bar.SetRewardFailCallback(Extension.AdsFailed);
        View.noThanksBtn.Clicked += Decline;
    }

    private void Decline()
    {
        if (isPaid) return;
        View.noThanksBtn.Interactable = false;
        // From here only the plain reward can follow: the bar neither starts its pending ad nor
        // pays for one that reports back late.
        Bar.Dispose();
        // The ad's result is ignored, so the plain reward is paid whatever the callback reports.
        ads.ShowInterstitialAd(InterstitialAdsPlacement.EndChapter, _ => PayPlainReward());
    }

    private void PayPlainReward()
    {
        // Checked again because the callback comes later than the tap, and a repeated one must not
        // pay twice.
        if (isPaid) return;
        inventory.AddCurrency(Reward, CurrencyId.Coin, nameof(ChapterCompletedScreenView), View.currencyStartRect);
        View.noThanksBtn.Interactable = true;
        GoToNextChapter();
    }

    // The reward is settled with the payment, in one step, so that no save can hold the one without the other.
    private void GoToNextChapter()
    {
        // Raised before the popup closes, so a late tap or interstitial callback finds it set and
        // stops.
        isPaid = true;
        board.SettleChapterReward();
        CloseView();
        states.TransitionTo<GamePrepareNewLevelState>();
    }
}
