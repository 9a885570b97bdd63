/*
 * Covers what ties screens together: the bottom bar that follows them and shares its place with
 * the banner, the badges that point from one screen to another, and the choice slider. Screens are
 * opened and closed in a running sample game, and the widgets are then read for their reaction.
 * BarOnHome sets up the bar for the tests that need one.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Content.Views.Library;
using Pennypaws.Framework.Scopes;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Screens.Badges;
using Pennypaws.Template.Screens.Home;
using Pennypaws.Template.Screens.LevelSelect;
using Pennypaws.Template.Screens.Offers;
using Pennypaws.Template.Screens.Rating;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Tests.Screens;

public sealed class NavigationTests : IDisposable
{
    private static readonly Type Home = typeof(LumaroHomeSimpleScreenPresenter);
    private static readonly Type Levels = typeof(LumaroLevelSelectScreenPresenter);

    /// <summary>
    /// Adds the badge system to the scene's scope, as itself too, so that the badge test can
    /// resolve it by its own type.
    /// </summary>
    private readonly TestGame game =
        (SampleLibrary.Game with { InScene = scope => scope.Register<LumaroBadgeNotifySystem>().AsInterfacesAndSelf() }).Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bottom_bar_opens_its_screens_follows_them_and_takes_turns_with_the_banner()
    {
        var ads = game.Resolve<LumaroAdServiceWrapper>();
        ads.ShowBannerAd();
        var bar = BarOnHome();
        // The bar takes the banner's place as soon as it stands on the home screen.
        Assert.False(ads.IsShowBannerAd);

        game.Tap(bar.Buttons[2]);
        game.Tap(game.Await<LumaroLevelSelectScreenPresenter>().View.HomeButton);
        // Button 2 led to the level screen. Going back through that screen's own button must move
        // the mark to home, at index 1, without a tap on the bar.
        Assert.Equal([false, true, false, false], bar.Buttons.Select(tab => tab.IsActive));

        var popup = game.Show<LumaroRateGamePopupPresenter>();
        game.RunFor(0.3);
        // A height of -200 is the bar out of sight under a popup, which lets the banner back in.
        // The popup is no tab, so the index stays at 1.
        Assert.Equal((-200, 1, true), (bar.RectNode.SizeDelta.Y, bar.CurrentActiveIndex, ads.IsShowBannerAd));

        game.Tap(popup.View.laterButton);
        game.RunFor(1);
        Assert.Equal((250, false), (bar.RectNode.SizeDelta.Y, ads.IsShowBannerAd));

        // A bar that is gone must hear no more of the screens.
        bar.Node.Destroy();
        game.Step();
        game.Show<LumaroLevelSelectScreenPresenter>();
        // The level screen belongs to button 2, so a bar that still listened would have moved on
        // from 1.
        Assert.Equal(1, bar.CurrentActiveIndex);
    }

    /// <summary>
    /// The bar stands at 480 on top of the banner, at 250 without one, and at -200 when hidden.
    /// Removing the ads must bring 480 down to 250, but leave a bar under a popup at -200 rather
    /// than raise it to 250.
    /// </summary>
    [Theory]
    [InlineData(false, 250)]
    [InlineData(true, -200)]
    public void Removing_the_ads_lowers_a_bar_that_stood_on_the_banner_and_raises_no_hidden_one(bool isCovered, float height)
    {
        game.Resolve<GameFeaturesSetting>().showBottomBarWithBanner = true;
        var bar = BarOnHome();
        Assert.Equal(480, bar.RectNode.SizeDelta.Y);

        if (isCovered) game.Show<LumaroRemoveAdPopupPresenter>();
        game.Resolve<LumaroAdServiceWrapper>().RemoveAds();
        game.RunFor(1);
        Assert.Equal(height, bar.RectNode.SizeDelta.Y);
    }

    [Fact]
    public void A_badge_sums_up_the_screen_that_it_leads_to_unless_it_has_its_own_condition()
    {
        // The conditions below capture isDue itself, so changing it later changes what they answer
        // at the next check.
        var (badges, isDue) = (game.Resolve<LumaroBadgeNotifySystem>(), true);
        var home = game.Show<LumaroHomeSimpleScreenPresenter>().View;
        var summary = LibraryWidgets.BadgeOn(home.LevelButton!, "levels");
        var own = LibraryWidgets.BadgeOn(home.PlayButton, "play");
        badges.RegisterBadge(summary, Home, leadsTo: Levels);
        // Its own condition wins over the screen it leads to, so this badge stays off even while
        // the level screen has something due.
        badges.RegisterBadge(own, Home, leadsTo: Levels, () => false);
        // Registered under an id, because the level screen has not been opened and has no view to
        // carry a badge.
        badges.RegisterBadgeId("new level", Levels, () => isDue, isListItem: true);

        // An unforced check leaves the summary off although its condition holds. The forced one
        // brings it up to date.
        badges.CheckAllBadgeNotifyStatus(force: false);
        Assert.False(summary.badge.ActiveSelf);
        badges.CheckAllBadgeNotifyStatus(force: true);
        Assert.Equal((true, false), (summary.badge.ActiveSelf, own.badge.ActiveSelf));

        // The screen's own views take over from its ids, and one of them leads back.
        var levels = game.Show<LumaroLevelSelectScreenPresenter>().View;
        // Home leads to the level screen and this badge leads back, so the summing up has to cope
        // with a circle.
        badges.RegisterBadge(LibraryWidgets.BadgeOn(levels.HomeButton, "home"), Levels, leadsTo: Home);
        // Its condition is the reverse of the id's. The summary goes off while isDue is true and
        // comes on once it is false, which shows that the view counts now and the id no longer
        // does. Closing the popup is enough to bring about that last check.
        badges.RegisterBadge(LibraryWidgets.BadgeOn(levels.CoinText!, "coins"), Levels, condition: () => !isDue);
        game.Tap(levels.HomeButton);
        game.Await<LumaroHomeSimpleScreenPresenter>();
        Assert.False(summary.badge.ActiveSelf);

        isDue = false;
        game.Tap(game.Show<LumaroRateGamePopupPresenter>().View.laterButton);
        game.RunFor(0.5);
        Assert.True(summary.badge.ActiveSelf);
    }

    [Fact]
    public void The_choice_slider_reports_each_choice_once_on_its_way_there_and_back_and_can_be_held()
    {
        var (slider, heard) = (LibraryWidgets.ChoiceSlider(), new List<int>());
        slider.layoutGroup.Holding(Kit.Spacer(500).Floating());
        slider.OnChoiceChanged = heard.Add;
        game.Screens.CurrentRootScreen.Holding(slider);
        game.RunFor(1.5);
        slider.StopSlider();
        game.RunFor(1);
        // The slider turns round at 4 and reports it once. The second after the stop adds nothing,
        // so the list ends at seven entries.
        Assert.Equal([0, 1, 2, 3, 4, 3, 2], heard);

        slider.RestartSlider();
        game.RunFor(0.3);
        // Skips the seven reports from before. The restart begins again at choice 0, not at 2
        // where the slider was held.
        Assert.Equal([0, 1], heard[7..]);
    }

    /// <summary>
    /// The home screen must be up before the bar is added. The half second lets the bar reach its
    /// height before a test reads it.
    /// </summary>
    private SampleBar BarOnHome()
    {
        game.Show<LumaroHomeSimpleScreenPresenter>();
        var bar = game.AddBottomBar();
        game.RunFor(0.5);
        return bar;
    }
}
