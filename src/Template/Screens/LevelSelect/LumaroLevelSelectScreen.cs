/*
 * Shows the levels in a grid and offers a way back to the home screen. BindData loads the list
 * from the level controller, waits for the adapter to take it, and only then scrolls, since the
 * target index refers to that list. OnViewReady connects the home button, apart from BindData, so
 * that binding again does not add a second handler.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Views;
using Pennypaws.Template.Screens.Home;

namespace Pennypaws.Template.Screens.LevelSelect;

public class LumaroLevelSelectScreenView : BaseView
{
    public Button HomeButton { get; set; } = null!;
    public LumaroCurrencyView? CoinText { get; set; }
    public LumaroLevelGridAdapter LevelGridAdapter { get; set; } = null!;
}

/// <summary>A grid of all levels, which glides to where the player is.</summary>
[ScreenInfo(nameof(LumaroLevelSelectScreenView))]
public class LumaroLevelSelectScreenPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    IScreenManager screenManager,
    LumaroInventoryDataController inventory,
    LumaroLevelDataController levels) : LumaroBaseScreenPresenter<LumaroLevelSelectScreenView>(signalBus, loggerManager)
{
    protected LumaroInventoryDataController Inventory => inventory;

    public override async Task BindData()
    {
        // Both are read before the wait, so the scroll uses the same state as the list. With 100
        // levels, a current level of 40 scrolls to index 40, while 100 and 101 both stop at 99.
        var (all, current) = (levels.GetAllLevels(), levels.GetCurrentLevelData.Level);
        await View.LevelGridAdapter.InitItemAdapter(all);

        // Levels count from 1, and the current one lies beyond the table once the last is passed.
        View.LevelGridAdapter.SmoothScrollTo(Math.Min(current, all.Count - 1), duration: 1);
    }

    protected List<LevelData> getLevelList() => levels.GetAllLevels();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.HomeButton.Clicked += OnClickHome;
    }

    protected virtual void OnClickHome() => screenManager.OpenScreen<LumaroHomeSimpleScreenPresenter>().Forget();
}
