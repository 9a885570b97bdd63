/*
 * Installs one optional service at a time and drives it through real screens, signals and frames.
 * With registers a service in the root scope and starts a SampleGame, while the backdrop test
 * registers its own in the scene. The connection tests share a pattern: set the config and a time
 * scale of 0.5, cut the network, and check that the scale freezes at 0 and returns. The last tests
 * need no game and run small helpers on a HeadlessHost.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Physics;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.Utilities;
using Pennypaws.Template.Core.Views;
using Pennypaws.Template.Progression.Racing;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.DailyReward;
using Pennypaws.Template.Screens.Rating;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Tests.Services;

/// <summary>The services that a game may install, and ours does not.</summary>
public sealed class OptionalServiceTests
{
    [Theory]
    [InlineData("reconnected")]
    [InlineData("closed")]
    [InlineData("left behind")]
    public void Three_failed_checks_in_a_row_freeze_the_game_until_the_popup_is_gone(string ending)
    {
        using var game = With<LumaroNoInternetService>();
        // A scale of 0.5 rather than 1 shows that the service restores the earlier value and does
        // not just reset time to normal speed.
        var config = game.Resolve<GameFeaturesSetting>().NoInternetConfig;
        (config.PauseGameByTimeScale, config.DelayToCheck, Time.Scale) = (true, 0, 0.5f);
        game.Show<LumaroRacingEventScreenPresenter>();
        // The success in the middle breaks the run of failures, so the count starts again and time
        // keeps going. The two seconds after the loop then complete three failures in a row.
        foreach (var isOnline in new[] { false, true, false })
        {
            Phone.Current.IsNetworkReachable = isOnline;
            game.RunFor(2);
            Assert.Equal(0.5f, Time.Scale);
        }

        game.RunFor(2);
        var popup = game.Await<LumaroConnectErrorPresenter>();
        Assert.Equal(0, Time.Scale);

        // The network returns before any of the endings, so no new failures can freeze the time
        // again during the six seconds that follow.
        Phone.Current.IsNetworkReachable = true;
        if (ending == "reconnected") game.Tap(popup.View.Reconnect);
        else if (ending == "closed") popup.CloseView();
        else game.GoToAnotherScene();
        game.RunFor(6);
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void No_second_interruption_stacks_on_an_open_connection_popup_and_the_time_comes_back()
    {
        using var game = With<LumaroNoInternetService>();
        var (service, shown) = (game.Resolve<LumaroNoInternetService>(), game.Record<ScreenShowSignal>());
        var config = game.Resolve<GameFeaturesSetting>().NoInternetConfig;
        (config.PauseGameByTimeScale, config.DelayToCheck, Time.Scale) = (true, 0, 0.5f);
        game.Show<LumaroRacingEventScreenPresenter>();
        Phone.Current.IsNetworkReachable = false;
        game.Await<LumaroConnectErrorPresenter>();
        // With the popup on top, checking is suspended.
        Assert.False(service.IsAbleToCheck);

        // A popup that opens over it lets the checks go on, but no second interruption takes the frozen time.
        game.Show<LumaroDailyRewardPopupPresenter>();
        game.RunFor(6);
        // A second popup would have found the scale at 0 and put that back on closing, leaving the
        // game frozen for good.
        Assert.Single(shown, signal => signal.ScreenPresenter is LumaroConnectErrorPresenter);

        Phone.Current.IsNetworkReachable = true;
        game.Finish(game.Screens.CloseAllScreenAsync());
        game.RunFor(2);
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void The_rating_is_asked_for_once_a_session_from_the_second_on_until_it_is_given()
    {
        // Each Restart carries the saved data into a new session. The first session is too early,
        // the second asks once, and the third stays quiet because the rating was given in between.
        using var first = With<LumaroRateUsService>();
        Assert.Equal(0, TimesAsked(first));
        using var second = first.Restart();
        Assert.Equal(1, TimesAsked(second));
        second.Resolve<LumaroStoreRatingHandler>().LaunchStoreRating();
        using var third = second.Restart();
        Assert.Equal(0, TimesAsked(third));

        static int TimesAsked(TestGame game)
        {
            // Recording starts before any screen is opened, since shown holds just the signals
            // fired from here on. The delay of 0 lets the popup come up while the loop below is
            // running.
            var (config, shown) = (game.Resolve<GameFeaturesSetting>().RateUsConfig, game.Record<ScreenShowSignal>());
            (config.isUsingCommonLogic, config.DelayInSecondsTillShow) = (true, 0);
            var service = game.Resolve<LumaroRateUsService>();
            // The handler runs for each screen shown, the rating popup included, and fails the
            // test if the service would take that screen as an occasion to ask.
            game.Bus.Subscribe<ScreenShowSignal>(signal =>
                Assert.False(service.IsScreenCanShowRateUs(signal.ScreenPresenter), "The popup would ask for itself."));
            // Two openings give the service two occasions, so a result of 1 proves the limit of
            // once per session.
            for (var i = 0; i < 2; i++)
            {
                game.Show<LumaroRacingEventScreenPresenter>();
                game.Finish(game.Screens.CloseAllScreenAsync());
            }

            return shown.Count(signal => signal.ScreenPresenter is LumaroRateGamePopupPresenter);
        }
    }

    [Fact]
    public void The_rectangles_backdrop_follows_its_state_and_its_close_button()
    {
        using var game = new SampleGame
        {
            InScene = scene => scene.Register<CollapsibleMrecService>().AsImplementedInterfaces()
                .WithParameter<Node>(_ => Stage.Active.Add(new Node("Ads"))),
        }.Start();
        // The view appears some frames after the start, so the test waits until it exists and its
        // backdrop is hidden.
        game.RunUntil(() => Stage.Find<CollapsibleMrecView>() is { BgTransform.ActiveSelf: false });
        var view = Stage.Find<CollapsibleMrecView>()!;
        // Ending on true leaves the backdrop open, so that the close button below has something to
        // close.
        foreach (var isActive in new[] { true, false, true })
        {
            game.Bus.Fire(new LumaroOnUpdateCollapMrecStateSignal(isActive, "Bottom"));
            Assert.Equal(isActive, view.BgTransform.ActiveSelf);
        }

        game.Tap(view.BtnClose);
        Assert.False(view.BgTransform.ActiveSelf);
    }

    [Fact]
    public void A_weighted_pick_goes_by_the_weights_and_falls_back_when_there_are_none()
    {
        using var host = new HeadlessHost();
        string[] prizes = ["a", "b", "c"];
        // Item "c" has 2 of 4 weight parts, so about 1000 of 2000 picks. The standard deviation is
        // about 22, so a margin of 80 makes a chance failure very rare.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => prizes.RandomGachaWithWeight([1, 1, 2]) == "c"), 920, 1080);
        Assert.Equal("b", prizes.RandomGachaWithWeight([0, 0, 0], defaultElementIndex: 1));
        // One weight for three prizes is refused, not padded.
        Assert.Throws<ArgumentException>(() => prizes.RandomGachaWithWeight([1]));
    }

    /// <summary>
    /// A one-second spin shows three items on the way, and a spin of no length still shows one. The
    /// three seconds of running leave time for a wrongly repeated win to turn up.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(0, 1)]
    public void A_spin_shows_an_item_every_cycle_and_settles_once(float seconds, int cycles)
    {
        using var host = new HeadlessHost();
        List<string> prizes = ["a", "b", "c"], shown = [], won = [];
        prizes.GachaItemWithTimer(null, won.Add, shown.Add, seconds, finalItemIndex: 2);
        host.RunFor(3);
        Assert.Equal((cycles, "c"), (shown.Count, Assert.Single(won)));
    }

    /// <summary>
    /// The first step gives the collider the size of 100. After the rectangle grows to 300, the
    /// second step passes that on only when autoSizeOnUpdate is set.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 300)]
    public void A_collider_takes_its_rectangles_size_and_follows_it_only_if_told_to(bool follows, float side)
    {
        using var host = new HeadlessHost();
        var box = Stage.Active.Add(new RectNode().Sized(100).Add(new BoxCollider2D())
            .With(new LumaroAutoSizeBox2DColliderWithRectTransform { autoSizeOnUpdate = follows }));
        host.Step();
        box.Sized(300);
        host.Step();
        Assert.Equal(new Vector2(side), box.Size);
    }

    /// <summary>
    /// Registering the concrete type along with its interfaces lets a test resolve the service
    /// itself.
    /// </summary>
    private static TestGame With<TService>() where TService : class =>
        new SampleGame { Options = new() { Install = root => root.Register<TService>().AsInterfacesAndSelf() } }.Start();
}
