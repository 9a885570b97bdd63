/*
 * Puts popups and widgets of the template into a running test game and photographs them. All pairs
 * each picture name with a method that takes a Studio, and each of those methods starts a TestGame
 * of its own and disposes it at the end, so no shot depends on another. The daily reward is shot
 * in a normally started game, the rest on the empty scene from OnBackdrop. Game time is moved on
 * by hand between a tap and a capture, so the durations decide which moment of an animation is
 * seen.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.CollectionNew;
using Pennypaws.Template.Screens.DailyReward;
using Pennypaws.Template.Services;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Playtest.Shots;

/// <summary>The template's everyday popups and widgets.</summary>
public sealed class TemplateShots : IShots
{
    /// <summary>
    /// Names taken with nameof follow a renamed view class. The generic methods let two skins of a
    /// popup go through the same steps.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        new(nameof(LumaroDailyRewardPopupView), DailyReward),
        new(nameof(ConnectErrorPopupView), ConnectionLost<ConnectErrorPopupPresenter>),
        new(nameof(LumaroConnectErrorPopupView), ConnectionLost<LumaroConnectErrorPresenter>),
        new(nameof(LumaroSettingPopupView), Settings<LumaroSettingPopupPresenter>),
        new(nameof(LumaroBlendButtonSettingPopupView), Settings<LumaroBlendButtonSettingPopupPresenter>),
        new("LumaroWidgets", Widgets),
    ];

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static TestGame OnBackdrop()
    {
        var game = TestGame.Start(new GameOptions { HasEmptyMainScene = true });
        game.Screens.CurrentRootScreen.Holding(Backdrop(Tone.Teal));
        return game;
    }

    private static void DailyReward(Studio studio)
    {
        // Needs the full game rather than OnBackdrop, as it waits for the player to be in control
        // and then lets the reward check finish before the popup opens.
        using var game = TestGame.Start();
        game.RunUntilInControl();
        game.Finish(game.Resolve<LumaroDailyRewardController>().CheckRewardStatus());
        var opening = game.Screens.OpenScreen<LumaroDailyRewardPopupPresenter, LumaroDailyRewardPopupModel>(new());
        var view = game.Finish(opening).View;
        game.RunFor(1.2);
        studio.Capture();
        // The three pictures after the tap are taken 0.25, 1.2 and 4.2 seconds after it, since
        // each run adds to the ones before.
        game.Tap(view.btnClaim);
        game.RunFor(0.25);
        studio.Capture("claiming");
        game.RunFor(0.95);
        studio.Capture("flying");
        game.RunFor(3);
        studio.Capture("claimed");
    }

    /// <summary>
    /// The constraint to the base presenter is what gives the view a Reconnect button to tap for
    /// both popups.
    /// </summary>
    private static void ConnectionLost<TPresenter>(Studio studio) where TPresenter : LumaroConnectErrorPresenter
    {
        using var game = OnBackdrop();
        // The network is cut before the popup opens and is not restored here, so the second
        // picture shows an attempt made without a connection.
        Phone.Current.IsNetworkReachable = false;
        game.RunFor(2.5);
        var view = game.Finish(game.Screens.OpenScreen<TPresenter>()).View;
        studio.Capture();
        game.Tap(view.Reconnect);
        game.RunFor(0.5);
        studio.Capture("reconnecting");
    }

    private static void Settings<TPresenter>(Studio studio) where TPresenter : class, IScreenPresenter
    {
        using var game = OnBackdrop();
        // Comes before the popup opens, so that the popup starts from the settings as this call
        // leaves them.
        game.Resolve<LumaroSettingDataController>().SetMusicOnOff();
        game.Finish(game.Screens.OpenScreen<TPresenter>());
        studio.Capture();
    }

    private static void Widgets(Studio studio)
    {
        using var game = OnBackdrop();
        // Both are kept in variables because they are used again once they are on the screen: the
        // bar gets its data and the menu gets a tap.
        var (bar, menu) = (Make<LumaroLuckyBarView>(), Make<LumaroSettingButtonView>());
        (Status Status, UnlockType Unlock)[] items =
        [
            (Status.Owned, UnlockType.None), (Status.Owned, UnlockType.None), (Status.Unlocked, UnlockType.SoftCurrency),
            (Status.Unlocked, UnlockType.Ads), (Status.Unlocked, UnlockType.StartedPack),
            (Status.Unlocked, UnlockType.DailyReward),
        ];
        // The position of an item is also its blueprint row, so the six items need rows 0 to 5 to
        // exist.
        game.Screens.CurrentRootScreen.Holding(Column(40,
            Row(60, Column(bar, AdButton<LumaroAdsButton>(Label("Get", Theme.ButtonText))), Box(140, 520, menu.At(0, 200))),
            Grid(3, new Vector2(300, 380), 24, items.Select((item, index) => Cell(game, index, item.Status, item.Unlock))),
            Grid(8, new Vector2(108, 81), 14, Make<CountryFlags>().listFlagSpite.Select(flag => Picture(flag)))));
        bar.BindData(10, 100, 10, Ease.Linear);
        game.Step();
        // By the capture the menu has had 1.3 seconds since this tap and the toast 0.5 seconds, so
        // both are in one picture.
        game.Tap(menu.SettingButton);
        game.RunFor(0.8);
        game.Resolve<ToastController>().ShowToast("There is no Ads!", offsetY: 220, position: ToastPosition.Top, endYPos: 320);
        game.RunFor(0.5);
        studio.Capture();
    }

    private static ItemCollectionItemView Cell(TestGame game, int index, Status status, UnlockType unlock)
    {
        var (cell, row) = (Make<ItemCollectionItemView>(), game.Resolve<LumaroItemBlueprint>().GetAt(index).Value);
        var item = new LumaroItemData(row.Id, new() { UnlockType = unlock, CurrencyID = "Coin", Price = 1200 }, row, status);
        // The selected index is fixed at 1, so the second cell is the one whose own index matches
        // it.
        var model = new ItemCollectionItemModel { ItemData = item, ItemIndex = index, IndexItemSelected = 1 };
        // The binding is not awaited; the frames that Widgets runs afterwards give it time to go
        // on before the capture.
        game.Resolve<LumaroCollectionItemViewHelper>().BindDataItem(model, cell).Forget();
        return cell;
    }

    /// <summary>
    /// Finds the template by the bare class name, so a template must be registered under exactly
    /// that name and must hold a T when built.
    /// </summary>
    private static T Make<T>() where T : class => Catalogue.Get<NodeTemplate>(typeof(T).Name).Build().Require<T>();
}
