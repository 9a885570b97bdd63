/*
 * Provides a main menu that leads to the game or to the item collection. Once the view is ready,
 * OnViewReady starts OpenAndListen, which opens the view and then connects both buttons. The two
 * click handlers are virtual, so a derived presenter can send the player elsewhere.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Views;
using Pennypaws.Template.Screens.CollectionNew;
using Pennypaws.Template.Screens.Play;
using Pennypaws.Template.Services;

namespace Pennypaws.Template.Screens.Home;

public class LumaroHomeTapToPlayScreenView : BaseView
{
    public Button TaptoplayButton { get; set; } = null!;
    public Button ShopButton { get; set; } = null!;
    public LumaroCurrencyView? CoinText { get; set; }
    public LumaroSettingButtonView? SettingButtonView { get; set; }
}

/// <summary>A main menu that is one large button. It opens itself as soon as it has its view.</summary>
[ScreenInfo(nameof(LumaroHomeTapToPlayScreenView))]
public class LumaroHomeTapToPlayScreenPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    IScreenManager screenManager,
    LumaroInventoryDataController inventory,
    LumaroSoundServices sounds)
    : LumaroBaseScreenPresenter<LumaroHomeTapToPlayScreenView>(signalBus, loggerManager), IHomeScreenPresenter
{
    protected IScreenManager ScreenManager => screenManager;
    protected LumaroInventoryDataController Inventory => inventory;
    protected LumaroSoundServices SoundServices => sounds;

    public override Task BindData() => Task.CompletedTask;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // OnViewReady cannot await, so the opening continues on its own after this method returns.
        OpenAndListen().Forget();
    }

    /// <summary>
    /// Leads to the screen whose home button opens this menu again.
    /// </summary>
    protected virtual void OnClickShopButton() => screenManager.OpenScreen<LumaroNewCollectionScreenPresenter>().Forget();

    protected virtual void OnClickTapToPlayButton() => screenManager.OpenScreen<LumaroGameplayScreenPresenter>().Forget();

    private async Task OpenAndListen()
    {
        await OpenViewAsync();
        // Connected only after the opening has finished, so a press during it starts nothing. If
        // the opening fails, the buttons stay unconnected.
        View.TaptoplayButton.Clicked += OnClickTapToPlayButton;
        View.ShopButton.Clicked += OnClickShopButton;
    }
}
