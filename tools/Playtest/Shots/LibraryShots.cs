/*
 * Opens template screens one at a time in a sample game and pictures them. `Of` prepares the same
 * progress for each, runs the opening delegate, lets the screen settle and captures; an optional
 * second delegate then acts on the same game for a "later" picture. Screens with a presenter are
 * opened with `Show`, with a model where they need one, and bare views are put in the overlay by
 * `Place`.
 */
using Pennypaws.Content.Views.Library;
using Pennypaws.Engine.Assets;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.Badges;
using Pennypaws.Template.Screens.BottomBar;
using Pennypaws.Template.Screens.Collection;
using Pennypaws.Template.Screens.CollectionNew;
using Pennypaws.Template.Screens.Home;
using Pennypaws.Template.Screens.Leaderboard;
using Pennypaws.Template.Screens.LevelSelect;
using Pennypaws.Template.Screens.NativeOverlay;
using Pennypaws.Template.Screens.Offers;
using Pennypaws.Template.Screens.Play;
using Pennypaws.Template.Screens.Rating;
using Pennypaws.Template.Screens.StarterPack;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Playtest.Shots;

/// <summary>The template's screens that the game does not open, each with sample data.</summary>
public sealed class LibraryShots : IShots
{
    /// <summary>
    /// The type argument of `Of` only names the picture. What appears is decided by the delegate,
    /// so the two have to be kept in step by hand.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        Of<LumaroRateGamePopupView>(game => game.Tap(game.Show<LumaroRateGamePopupPresenter>().View.starButtons[3])),
        Of<NativeOverlayInterPopupView>(game =>
            game.Show<NativeOverlayInterPopupPresenter, NativeOverlayInterModel>(new("EndChapter"))),
        Of<LumaroItemUnlockPopupView>(game =>
            game.Show<LumaroItemUnlockPopupPresenter, LumaroItemUnlockPopupModel>(new("Tiger"))),
        Of<LumaroSuggestPopupView>(game =>
            game.Show<LumaroSuggestPopupPresenter, LumaroSuggestPopupModel>(new("Pose_Guitar", "Street Guitar"))),
        Of<LumaroRemoveAdPopupView>(game => game.Show<LumaroRemoveAdPopupPresenter>()),
        Of<LumaroRemoveAdsBottomBarView>(game =>
        {
            // The home screen is opened first so that the bar is pictured over a screen, and the
            // banner is asked for once the bar is in place.
            game.Show<LumaroHomeTapToPlayScreenPresenter>();
            Place<LumaroRemoveAdsBottomBarView>(game);
            game.Resolve<LumaroAdServiceWrapper>().ShowBannerAd();
        }),
        Of<LumaroChoiceSlider>(game => Place<LumaroChoiceSlider>(game)),
        Of<LumaroHomeSimpleScreenView>(game => game.Show<LumaroHomeSimpleScreenPresenter>()),
        Of<LumaroHomeTapToPlayScreenView>(game => game.Show<LumaroHomeTapToPlayScreenPresenter>()),
        Of<LumaroGameplayScreen>(game => game.Show<LumaroGameplayScreenPresenter>()),
        Of<LumaroWinScreenView>(game => game.Show<LumaroWinScreenPresenter, LumaroWinScreenModel>(new("Tiger", 0.25f, 0.6f, 2))),
        Of<LumaroLoseScreenView>(game => game.Show<LumaroLoseScreenPresenter>()),
        Of<LumaroWinOP2Screen>(game => game.Show<LumaroWinOp2ScreenPresenter>()),
        Of<LumaroLoseOP2Screen>(game => game.Show<LumaroLoseOp2Presenter>()),
        Of<LumaroLevelSelectScreenView>(game => game.Show<LumaroLevelSelectScreenPresenter>(), then: game =>
            game.Drag(new Vector2(540, 1300), new Vector2(540, 500))),
        Of<LumaroNewCollectionScreen>(game => game.Show<LumaroNewCollectionScreenPresenter>()),
        Of<LumaroCollectionScreenView>(game => game.Show<LumaroCollectionScreenPresenter>(), then: game =>
        {
            // The item is locked before the tap on the items button, so the second picture is
            // taken with a locked entry in the inventory.
            game.Inventory.UpdateStatusItemData("Guitar", Status.Locked);
            game.Tap(game.Await<LumaroCollectionScreenPresenter>().View.ItemsButton);
        }),
        Of<LumaroLeaderboardPopupView>(game => game.Show<LumaroLeaderBoardPopupPresenter>(), then: game => game.RunFor(2)),
        Of<LumaroStaterPackScreenView>(game => game.Show<LumaroStartPackScreenPresenter, LumaroStaterPackModel>(new())),
        Of<LumaroBottomNavigatorBarView>(game =>
        {
            game.Show<LumaroLevelSelectScreenPresenter>();
            var bar = game.AddBottomBar();
            // The bar gets half a second on the stage before its third button is tapped.
            game.RunFor(0.5);
            game.Tap(bar.Buttons[2]);
        }),
        Of<LumaroBadgeNotifyView>(game =>
            LibraryWidgets.BadgeOn(game.Show<LumaroHomeSimpleScreenPresenter>().View.ShopButton!, "shop").badge.SetActive(true)),
    ];

    /// <summary>
    /// The picture takes its name from the view type, so renaming a view renames its picture as
    /// well.
    /// </summary>
    private static Shot Of<TView>(Action<TestGame> open, Action<TestGame>? then = null) => new(typeof(TView).Name, studio =>
    {
        using var game = SampleLibrary.Game.Start();
        // Currency and passed levels are set before the screen opens, so it is built from this
        // progress and does not have to update while in view.
        game.Inventory.UpdateCurrency(1250);
        game.PassLevels(13);
        game.RunFor(1);
        open(game);
        // Gives opening animations time to play before the capture.
        game.RunFor(1.3);
        studio.Capture();
        // Without a second delegate the shot ends at one picture.
        if (then is null) return;

        // This carries on from the state of the first picture, with no restart. The leaderboard,
        // for example, runs 2 seconds of its own and then 1.3 more, so its second picture comes
        // 3.3 seconds after the first.
        then(game);
        game.RunFor(1.3);
        studio.Capture("later");
    });

    /// <summary>
    /// The catalogue key is the type's own name, so a view can be placed only if a template is
    /// registered under exactly that name. The instance joins whatever overlay root is current at
    /// the time of the call.
    /// </summary>
    private static void Place<TView>(TestGame game) =>
        Catalogue.Get<NodeTemplate>(typeof(TView).Name).Instantiate(game.Screens.CurrentOverlayRoot);
}
