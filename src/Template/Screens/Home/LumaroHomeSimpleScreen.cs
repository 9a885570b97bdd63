/*
 * Provides a main menu whose presenter wires up to three buttons and leaves their effect to
 * overrides. OnViewReady does all the work: it opens the view if the settings ask for it, then
 * connects the buttons to the virtual handlers.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Services;

namespace Pennypaws.Template.Screens.Home;

public class LumaroHomeSimpleScreenView : BaseView
{
    public Button PlayButton { get; set; } = null!;
    public Button? LevelButton { get; set; }
    public Button? ShopButton { get; set; }
    public LumaroSettingButtonView? SettingButtonView { get; set; }
}

/// <summary>A main menu. Where its three buttons lead is up to a derived presenter.</summary>
[ScreenInfo(nameof(LumaroHomeSimpleScreenView))]
public class LumaroHomeSimpleScreenPresenter(
    SignalBus signalBus, ILoggerManager loggerManager, IScreenManager screenManager, GameFeaturesSetting features)
    : LumaroBaseScreenPresenter<LumaroHomeSimpleScreenView>(signalBus, loggerManager), IHomeScreenPresenter
{
    protected IScreenManager ScreenManager => screenManager;

    public override Task BindData() => Task.CompletedTask;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // With the setting off, this presenter does not open its own view.
        if (features.enableInitHomeScreenManually) OpenViewAsync().Forget();

        View.PlayButton.Clicked += OnClickPlay;
        // The level and shop buttons are optional, and a view without them just skips the
        // subscription. The play button is required.
        View.LevelButton?.Clicked += OnClickLevel;
        View.ShopButton?.Clicked += OnClickShop;
    }

    protected virtual void OnClickLevel() { }

    protected virtual void OnClickShop() { }

    /// <summary>
    /// Does nothing until overridden, like the two handlers above.
    /// </summary>
    protected virtual void OnClickPlay() { }
}
