/*
 * Presents a lost level with optional home, replay and skip buttons. OnViewReady hands the ad
 * service to the skip button and wires the clicks, then BindData sets the placement and plays the
 * losing sound. Home opens the simple home screen, and the hooks for replay and skip are empty
 * here.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Views;
using Pennypaws.Template.Screens.Home;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens.Play;

/// <summary>
/// A layout may lack any of these widgets, and the presenter then passes over the missing ones.
/// </summary>
public class LumaroLoseScreenView : BaseView
{
    public Button? HomeButton { get; set; }
    public Button? ReplayButton { get; set; }
    public LumaroAdsButton? SkipButton { get; set; }
    public LumaroCurrencyView? CurrencyView { get; set; }
}

/// <summary>A lost level. Replaying and skipping are up to a derived presenter.</summary>
[ScreenInfo(nameof(LumaroLoseScreenView))]
public class LumaroLoseScreenPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    LumaroAdServiceWrapper ads,
    LumaroSoundServices sounds,
    IScreenManager screenManager,
    LumaroInventoryDataController inventory) : LumaroBaseScreenPresenter<LumaroLoseScreenView>(signalBus, loggerManager)
{
    protected LumaroInventoryDataController Inventory => inventory;
    /// <summary>
    /// Names the placement for the skip button. An override changes it without touching BindData.
    /// </summary>
    protected virtual string AdPlacement => "replay";

    public override Task BindData()
    {
        View.SkipButton?.BindData(AdPlacement);
        // Played on binding, so binding the screen again plays it again.
        sounds.PlaySoundLose();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        // The button was given the ad service in OnViewReady, and is released here along with the
        // screen.
        View.SkipButton?.Dispose();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.SkipButton?.OnViewReady(ads);
        // When the button is missing, the whole subscription is skipped.
        View.HomeButton?.Clicked += OnClickHome;
        View.ReplayButton?.Clicked += OnClickReplay;
        View.SkipButton?.Clicked += OnClickSkip;
    }

    protected virtual void OnClickHome() => screenManager.OpenScreen<LumaroHomeSimpleScreenPresenter>().Forget();

    protected virtual void OnClickReplay() { }

    protected virtual void OnClickSkip() { }
}
