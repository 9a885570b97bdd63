/*
 * Holds a lose screen and a win screen over a shared base. The base presenter wires the next
 * button and hands the ad and sound services down to the two presenters, which play their sound in
 * BindData and wire their own offer in OnViewReady. An offer shows a rewarded ad and then calls an
 * empty hook, AfterWatchAd or AfterWatchAdsX2Reward, that a derived presenter fills.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Views;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens.Play;

// The plainer pair of end screens: a next button and one offer for an ad, both of which a derived presenter gives meaning.

public class BaseEndGameScreenView : BaseView
{
    public Button btnNext = null!;
}

public class LumaroLoseOP2Screen : BaseEndGameScreenView
{
    public Button btnContinue = null!;
}

public class LumaroWinOP2Screen : BaseEndGameScreenView
{
    public Button btnX2Reward = null!;
    public LumaroCurrencyView? currencyView;
}

public abstract class BaseEndGameScreenPresenter<TView>(
    SignalBus signalBus, ILoggerManager loggerManager, LumaroAdServiceWrapper ads, LumaroSoundServices sounds)
    : LumaroBaseScreenPresenter<TView>(signalBus, loggerManager) where TView : BaseEndGameScreenView
{
    /// <summary>
    /// Constructor parameters are out of reach for derived classes, so the services are passed on
    /// through these properties.
    /// </summary>
    protected LumaroAdServiceWrapper LumaroAdService => ads;
    protected LumaroSoundServices SoundServices => sounds;

    public override Task BindData() => Task.CompletedTask;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnNext.Clicked += OnClickNext;
    }

    protected virtual void OnClickNext() { }
}

[ScreenInfo(nameof(LumaroLoseOP2Screen))]
public class LumaroLoseOp2Presenter(
    SignalBus signalBus, ILoggerManager loggerManager, LumaroAdServiceWrapper ads, LumaroSoundServices sounds)
    : BaseEndGameScreenPresenter<LumaroLoseOP2Screen>(signalBus, loggerManager, ads, sounds)
{
    /// <summary>
    /// An override that leaves out the base call also loses the sound.
    /// </summary>
    public override Task BindData()
    {
        SoundServices.PlaySoundLose();
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        // The base call wires the next button, so an override must keep it.
        base.OnViewReady();
        View.btnContinue.Clicked += OnContinue;
    }

    protected virtual void OnContinue() => LumaroAdService.ShowRewardedAd("Lose_Continue", AfterWatchAd);

    /// <summary>
    /// Runs as the ad's callback, so what continuing means for the level belongs here and not in
    /// OnContinue.
    /// </summary>
    protected virtual void AfterWatchAd() { }
}

/// <summary>The banner is away while it shows.</summary>
[ScreenInfo(nameof(LumaroWinOP2Screen))]
public class LumaroWinOp2ScreenPresenter(
    SignalBus signalBus, ILoggerManager loggerManager, LumaroAdServiceWrapper ads, LumaroSoundServices sounds)
    : BaseEndGameScreenPresenter<LumaroWinOP2Screen>(signalBus, loggerManager, ads, sounds)
{
    public override Task BindData()
    {
        SoundServices.PlaySoundWin();
        // Paired with ShowBannerAd in Dispose. An override that skips this method leaves the
        // banner up during the win screen.
        LumaroAdService.HideBannerAd();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Asks for the banner however the screen was left, so the click handlers need not do it.
        LumaroAdService.ShowBannerAd();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnX2Reward.Clicked += OnX2Reward;
    }

    protected virtual void OnX2Reward() => LumaroAdService.ShowRewardedAd("x2Reward", AfterWatchAdsX2Reward);

    protected virtual void AfterWatchAdsX2Reward() { }
}
