/*
 * Decides when the break popup closes and adds its reward to the inventory. BindData subscribes to
 * the interstitial's outcomes and starts a timer, and whichever comes first asks the presenter to
 * close its view. Dispose undoes both and pays. OnViewReady must have run before a close or a
 * payout, since both use what it stores.
 */
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Services.Ads;

/// <summary>Closes the break popup when its ad comes, or does not, and pays for the break. A game may derive its own.</summary>
public class BreakAdsViewHelper(
    SignalBus signalBus, ThirdPartiesConfig thirdPartiesConfig, LumaroInventoryDataController inventory)
{
    public const string RewardSource = "break_ads";

    private readonly PendingCall autoClose = new();

    protected BreakAdsPopupView View { get; private set; } = null!;
    protected BreakAdsPopupPresenter BreakAdsPopupPresenter { get; private set; } = null!;
    protected LumaroInventoryDataController Inventory => inventory;

    /// <summary>True between <see cref="BindData"/> and the first <see cref="Dispose"/> after it.</summary>
    protected bool IsShowing { get; private set; }

    private AdSettings Settings => thirdPartiesConfig.AdSettings;

    public virtual void OnViewReady(BreakAdsPopupView view, BreakAdsPopupPresenter presenter) =>
        (View, BreakAdsPopupPresenter) = (view, presenter);

    public virtual Task BindData()
    {
        // A second bind while showing would subscribe Close again, and Dispose would no longer
        // match it one for one.
        if (IsShowing) return Task.CompletedTask;
        IsShowing = true;
        signalBus.Subscribe<InterstitialAdClosedSignal>(Close);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(Close);
        signalBus.Subscribe<InterstitialAdDisplayedSignal>(Close);
        // The way out when none of the three signals arrives.
        autoClose.Schedule(Settings.TimeDelayCloseBreakAdsPopup, Close);
        return Task.CompletedTask;
    }

    public virtual void Dispose()
    {
        if (!IsShowing) return;
        // Cleared before the payout, so that a repeated Dispose returns above and pays nothing
        // more.
        IsShowing = false;
        signalBus.Unsubscribe<InterstitialAdClosedSignal>(Close);
        signalBus.Unsubscribe<InterstitialAdDisplayedFailedSignal>(Close);
        signalBus.Unsubscribe<InterstitialAdDisplayedSignal>(Close);
        autoClose.Cancel();
        // Paid here and not in Close, so it does not depend on which signal, or the timer, ended
        // the popup.
        RewardAfterWatchedAds();
    }

    protected virtual void RewardAfterWatchedAds()
    {
        if (Settings.IsBreakAdsRewardCurrency)
            inventory.AddCurrency(
                Settings.BreakAdsRewardCurrencyAmount, Settings.BreakAdsRewardCurrency, RewardSource, View.currencyTransform);
    }

    private void Close() => BreakAdsPopupPresenter.CloseView();
}
