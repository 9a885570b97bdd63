/*
 * Checks the main screen against the game behind it: hidden until the chapter is ready, up to date
 * after a visit to another screen, and right about which popup or button position follows an
 * event. Each test acts through the harness, lets some time pass for animations, and then reads
 * the views.
 */
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Screens;

public sealed class GameplayScreenTests
{
    [Fact]
    public void The_screen_is_unseen_and_untouchable_until_the_chapter_is_ready()
    {
        using var game = TestGame.Start();
        game.RunFor(0.3);
        Assert.Equal((0, false), (game.Hud.ViewRoot.Alpha, game.Hud.ViewRoot.BlocksRaycasts));

        game.RunUntilInControl();
        Assert.Equal((1, true), (game.Hud.ViewRoot.Alpha, game.Hud.ViewRoot.BlocksRaycasts));
        Assert.Equal("DAY 1", game.Hud.dayText.Text);
    }

    [Fact]
    public void It_still_mirrors_the_game_after_a_visit_to_the_shop()
    {
        using var game = TestGame.Start(board: []);
        // Going to the shop and back makes the screen open a second time, which is when its links
        // to the game could be lost.
        game.TapWhenShown(game.Open<ShopScreenView>().backButton);
        game.RunUntilInControl();

        game.LayCoins("Coin_3", "Coin_12");
        game.Beg(taps: 3);
        game.RunFor(0.3);

        var level = game.Resolve<CharacterLocalDataController>().CharacterLevelData;
        // The two coins laid above, 3 and 12, add up to 15.
        Assert.Equal("$15", game.Hud.totalCoin.Text);
        Assert.StartsWith($"{level.CurrentExp}/", game.Hud.characterLevelProgressView.levelExpTxt.Text);
        Assert.True(game.Hud.tapEnergy.tapEnergy.FillAmount > 0);
        Assert.Contains(game.Hud.spawnExpPoint.Children, star => star.ActiveSelf);
    }

    [Fact]
    public void A_press_of_the_shop_button_that_earns_a_level_brings_the_offer_and_not_the_shop()
    {
        using var game = TestGame.Start(board: []);
        // One point short of the next level, so the tap on the shop button is enough to earn it.
        game.Resolve<CharacterLocalDataController>().CharacterLevelData.CurrentExp = game.Resolve<LevelExpBlueprint>()[1].Exp - 1;
        game.Tap(game.Hud.shopButton);
        game.RunFor(1);

        Assert.IsType<SuggestBeggingPopupPresenter>(game.TopScreen);
        // The root screen is checked too, since the shop could have opened underneath the popup.
        Assert.IsType<GameplayScreenPresenter>(game.Screens.RootScreen.CurrentValue);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(59.7)]
    public void A_boost_button_comes_home_when_the_first_boost_ends_though_it_was_granted_again(double secondsToSecondGrant)
    {
        using var game = TestGame.Start(board: []);
        var (button, manager) = (game.Hud.autoMergeButton, game.Resolve<GameManager>());
        // Noted before the tap, because the button slides away while its boost runs.
        var home = button.Node.Position;

        game.Tap(button);
        game.WatchAd(game.Networks.Display);
        game.RunUntil(() => manager.IsAutoMerge);
        game.RunFor(secondsToSecondGrant);
        // Its left edge is past the screen's width of 1080, so the button is wholly out of sight.
        Assert.True(button.RectNode.WorldRect.Min.X > 1080);

        game.Bus.Fire<TriggerAutoMergeSignal>();
        game.RunUntil(() => !manager.IsAutoMerge, withinSeconds: 60);
        // Time for the button to slide back after the boost has ended.
        game.RunFor(1.5);
        Assert.Equal(0, Vector3.Distance(home, button.Node.Position), tolerance: 0.1);
    }
}
