/*
 * Plays through the sample's screens, from home and the level grid to the win and lose screens,
 * and checks what each shows and where its buttons lead. The constructor starts the game and
 * collects the names of the sounds played from then on, which the win and loss tests look through.
 * Several tests prepare level data or settings first, because the screen reads them as it opens.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens.CollectionNew;
using Pennypaws.Template.Screens.Home;
using Pennypaws.Template.Screens.LevelSelect;
using Pennypaws.Template.Screens.Play;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Tests.Screens;

public sealed class SampleScreenTests : IDisposable
{
    private readonly TestGame game = SampleLibrary.Game.Start();
    private readonly List<string> sounds = [];

    public SampleScreenTests()
    {
        game.RunFor(1);
        // Added after the first second, so that start-up sounds are not in the list.
        AudioMixer.Current.Started += clip => sounds.Add(clip.Name);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_player_goes_from_home_to_a_level_to_the_collection_and_back()
    {
        // Eleven levels passed make level 12 the one to play.
        game.PassLevels(11);
        game.Finish(game.Screens.GetScreen<LumaroHomeTapToPlayScreenPresenter>());
        var home = game.Await<LumaroHomeTapToPlayScreenPresenter>().View;

        // A point on the screen, not a button: on this home screen a tap in the open starts the
        // level.
        game.Tap(new Vector2(540, 900));
        var level = game.Await<LumaroGameplayScreenPresenter>().View;
        Assert.Equal("Level 12", level.LevelText!.Text);
        Assert.True(level.BtnSkip!.Interactable);

        game.Tap(level.BtnHome!);
        game.Await<LumaroHomeTapToPlayScreenPresenter>();
        game.Tap(home.ShopButton);
        game.Tap(game.Await<LumaroNewCollectionScreenPresenter>().View.btnHome);
        game.Await<LumaroHomeTapToPlayScreenPresenter>();
    }

    [Theory]
    [InlineData(true, ScreenStatus.Opened)]
    [InlineData(false, ScreenStatus.Closed)]
    public void The_simple_home_opens_itself_only_when_the_settings_say_so(bool opensItself, ScreenStatus expected)
    {
        // Set before the screen is fetched, since fetching is where the presenter decides whether
        // to open itself.
        game.Resolve<GameFeaturesSetting>().enableInitHomeScreenManually = opensItself;
        Assert.Equal(expected, game.Finish(game.Screens.GetScreen<LumaroHomeSimpleScreenPresenter>()).ScreenStatus);
    }

    /// <summary>
    /// Half progress puts Tiger in progress and full progress grants it. Ginger is owned already
    /// and has to stay so at half progress.
    /// </summary>
    [Theory]
    [InlineData("Tiger", 0.5f, Status.InProgress)]
    [InlineData("Tiger", 1f, Status.Owned)]
    [InlineData("Ginger", 0.5f, Status.Owned)]
    public void A_win_shows_its_stars_and_advances_its_item_but_never_takes_one_away(string item, float progress, Status expected)
    {
        var view = game.Show<LumaroWinScreenPresenter, LumaroWinScreenModel>(new(item, 0.25f, progress, StarRate: 2)).View;

        Assert.Equal(expected, game.Inventory.GetItemData(item).CurrentStatus);
        Assert.Equal($"{progress * 100}%", view.TxtItemUnlockProgress.Text);
        Assert.Equal((progress, progress), (view.ImgItemUnlockProgress.FillAmount, view.SliderItemUnlockProgress.Value));
        // A rate of 2 lights the first two stars, and the off images show the exact reverse.
        Assert.Equal([true, true, false], view.StarRateView.StarOnList.Select(star => star.ActiveSelf));
        Assert.Equal([false, false, true], view.StarRateView.StarOffList.Select(star => star.ActiveSelf));
        Assert.Contains("victory", sounds);

        game.Tap(view.BtnNext!);
        game.Await<LumaroHomeSimpleScreenPresenter>();
    }

    [Fact]
    public void A_win_screen_with_no_buttons_or_widgets_still_grants_the_item_after_it_has_closed()
    {
        // Puts a page without any children in place of the usual view, so the presenter has to
        // manage without buttons, texts and bars.
        Catalogue.Remove(nameof(LumaroWinScreenView));
        Catalogue.AddTemplate(nameof(LumaroWinScreenView), () => Page.Instant<LumaroWinScreenView>(_ => []));
        var win = game.Finish(game.Screens.OpenScreen<LumaroWinScreenPresenter, LumaroWinScreenModel>(new("Tiger", 0.5f, 1, 3)));
        // Closes the screen before the item is granted. The grant must not depend on the view:
        // Tiger is still Unlocked now and Owned 0.6 seconds later.
        game.Finish(win.CloseViewAsync());
        Assert.Equal(Status.Unlocked, game.Inventory.GetItemData("Tiger").CurrentStatus);

        game.RunFor(0.6);
        Assert.Equal(Status.Owned, game.Inventory.GetItemData("Tiger").CurrentStatus);
    }

    [Fact]
    public void A_loss_is_heard_and_leads_home()
    {
        var view = game.Show<LumaroLoseScreenPresenter>().View;
        Assert.Contains("lose", sounds);
        Assert.True(view.SkipButton!.Interactable);

        game.Tap(view.HomeButton!);
        game.Await<LumaroHomeSimpleScreenPresenter>();
    }

    [Fact]
    public void The_plain_end_screens_offer_their_ads_and_the_win_keeps_the_banner_away()
    {
        var (ads, calls) = (game.Resolve<LumaroAdServiceWrapper>(), game.Record<RewardedAdCalledSignal>());
        ads.ShowBannerAd();
        game.Tap(game.Show<LumaroWinOp2ScreenPresenter>().View.btnX2Reward);
        game.WatchAd(game.Networks.Display);
        // The win screen takes the banner away and the lose screen that follows brings it back,
        // without a further call from the test.
        Assert.False(ads.IsShowBannerAd);

        game.RunFor(1);
        game.Tap(game.Show<LumaroLoseOp2Presenter>().View.btnContinue);
        Assert.True(ads.IsShowBannerAd);
        Assert.Equal(["x2Reward", "Lose_Continue"], calls.Select(call => call.Placement));
    }

    [Fact]
    public void Level_cells_show_how_each_went_and_an_open_one_passes_the_level_in_play()
    {
        var levels = game.Resolve<LumaroLevelDataController>();
        game.PassLevels(8);
        var grid = game.Show<LumaroLevelSelectScreenPresenter>().View.LevelGridAdapter;
        game.RunFor(1);
        // The grid opens around the level in play, far enough down that the first cell is out of
        // view. The drag below brings the early cells back.
        Assert.Null(grid.GetItemViewsHolderIfVisible(0));

        game.Drag(new Vector2(540, 1300), new Vector2(540, 500));
        game.RunFor(2);
        var look = Cell(1);
        // One level for each look: 1 was passed, 7 skipped, 9 is the one to play after eight, and
        // 10 is locked.
        Assert.Equal(
            [look.PassedSprite, look.SkippedSprite, look.NowSprite, look.LockedSprite],
            new[] { 1, 7, 9, 10 }.Select(level => Cell(level).BackgroundImage.Sprite));
        // A skipped level has no stars, so its number is centred, while that of a passed level
        // moves to the top.
        Assert.Equal([2, 1, 3, 0], new[] { 1, 2, 3, 7 }.Select(level => Cell(level).StarList.Count(star => star.ActiveSelf)));
        Assert.Equal([Anchor.Top, Anchor.Center], new[] { 1, 7 }.Select(level => Cell(level).LevelText.Alignment));

        // Level 9 has to be in play first. A tap on the locked level 10 then changes nothing,
        // while one on the open level 2 passes level 9 with one to three stars and makes 10
        // current.
        levels.PlayCurrentLevel();
        game.Tap(Cell(10));
        Assert.Equal(9, levels.CurrentLevel);
        game.Tap(Cell(2));
        Assert.Equal(10, levels.CurrentLevel);
        Assert.InRange(levels.GetLevelData(9).StarCount, 1, 3);

        // Levels count from 1 and grid places from 0, so level 10 is at place 9.
        LumaroLevelItemWithStarView Cell(int level) => (LumaroLevelItemWithStarView)grid.GetPresenterAtIndex(level - 1).View;
    }

    [Fact]
    public void Past_the_last_level_the_grid_stops_at_its_last_cell()
    {
        // One past the last level there is no cell to scroll to, so the grid has to stop at its
        // greatest offset with the last cell, at place LevelCount - 1, in view.
        game.Resolve<LumaroLevelDataController>().SelectLevel(SampleLibrary.LevelCount + 1);
        var grid = game.Show<LumaroLevelSelectScreenPresenter>().View.LevelGridAdapter;
        game.RunFor(1);

        Assert.Equal(grid.MaxOffset, grid.Offset, tolerance: 0.5);
        Assert.NotNull(grid.GetItemViewsHolderIfVisible(SampleLibrary.LevelCount - 1));
    }
}
