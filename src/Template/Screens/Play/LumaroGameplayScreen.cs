/*
 * Puts the home, replay and skip controls and the level number over a running level. OnViewReady
 * gives the skip button its ad service and wires the clicks, and BindData gives that button its
 * placement and writes the level. Home opens the tap-to-play screen, while the other two clicks
 * end in empty hooks.
 */
using Pennypaws.Engine.Text;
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
using static System.FormattableString;

namespace Pennypaws.Template.Screens.Play;

/// <summary>
/// Each widget may be missing, so a layout can leave out what it does not need. The presenter
/// reaches them through null checks.
/// </summary>
public class LumaroGameplayScreen : BaseView
{
    public Button? BtnHome { get; set; }
    public Button? BtnReplay { get; set; }
    public LumaroAdsButton? BtnSkip { get; set; }
    public LumaroCurrencyView? CurrencyView { get; set; }
    public Label? LevelText { get; set; }
}

/// <summary>The controls over a level. Replaying and skipping are up to a derived presenter.</summary>
[ScreenInfo(nameof(LumaroGameplayScreen))]
public class LumaroGameplayScreenPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    SceneDirector sceneDirector,
    IScreenManager screenManager,
    LumaroAdServiceWrapper ads,
    LumaroSoundServices sounds,
    LumaroInventoryDataController inventory,
    LumaroLevelDataController levels) : LumaroBaseScreenPresenter<LumaroGameplayScreen>(signalBus, loggerManager)
{
    /// <summary>
    /// These properties give derived presenters the services they need for replaying and skipping,
    /// since constructor parameters are not visible to them.
    /// </summary>
    protected SceneDirector SceneDirector => sceneDirector;
    protected LumaroSoundServices SoundServices => sounds;
    protected LumaroInventoryDataController Inventory => inventory;
    protected virtual string AdPlacement => "skip_level";

    public override Task BindData()
    {
        View.BtnSkip?.BindData(AdPlacement);
        // Without a label the right-hand side is not evaluated, so the level data is not read
        // either. Level 12 gives \"Level 12\" in any system language.
        View.LevelText?.Text = Invariant($"Level {levels.GetCurrentLevelData.Level}");
        return Task.CompletedTask;
    }

    public override void Dispose() => View.BtnSkip?.Dispose();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BtnSkip?.OnViewReady(ads);
        // OnOpenHome returns a task, which a click handler cannot take, so the lambda starts it
        // and lets it go.
        View.BtnHome?.Clicked += () => OnOpenHome().Forget();
        View.BtnReplay?.Clicked += OnClickReplay;
        View.BtnSkip?.Clicked += OnClickSkip;
    }

    protected virtual Task OnOpenHome() => screenManager.OpenScreen<LumaroHomeTapToPlayScreenPresenter>();

    protected virtual void OnClickReplay() { }

    protected virtual void OnClickSkip() { }
}
