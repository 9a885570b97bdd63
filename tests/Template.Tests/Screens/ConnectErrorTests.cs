/*
 * Checks two popups for a lost connection: one with a reconnect button and a callback, and one
 * that watches for the connection by itself. Both tests start from Offline and later make the
 * phone reachable again to see the popup close.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Tests.Services;

namespace Pennypaws.Template.Tests.Screens;

public sealed class ConnectErrorTests
{
    [Fact]
    public void Reconnecting_gives_up_after_five_seconds_and_a_later_try_calls_back_and_closes()
    {
        using var game = Offline();
        var successes = 0;
        var popup = game.Finish(
            game.Screens.OpenScreen<LumaroConnectErrorPresenter, LumaroConnectErrorModel>(new(() => successes++)));
        // With scaled time stopped, the wait can end only if it counts unscaled time. It is still
        // on at 4.9 seconds and over at 5.1.
        Time.Scale = 0;
        game.Tap(popup.View.Reconnect);
        game.RunFor(4.9);
        Assert.Equal((false, "Reconnecting"), (popup.View.Reconnect.Interactable, popup.View.ButtonText.Text));
        game.RunFor(0.2);
        Assert.Equal((true, "Reconnect"), (popup.View.Reconnect.Interactable, popup.View.ButtonText.Text));

        Phone.Current.IsNetworkReachable = true;
        game.Tap(popup.View.Reconnect);
        game.RunFor(6);
        Assert.Equal((1, ScreenStatus.Closed), (successes, popup.ScreenStatus));
    }

    [Fact]
    public void Opened_without_a_model_the_games_popup_holds_time_until_the_connection_returns()
    {
        using var game = Offline();
        var popup = game.Finish(game.Screens.OpenScreen<ConnectErrorPopupPresenter>());
        Assert.Equal((0, "NO INTERNET CONNECTION!"), (Time.Scale, popup.View.Message.Text));

        // Nothing is tapped here: the popup has to notice the connection by itself, close, and set
        // the time scale back from 0 to 1.
        Phone.Current.IsNetworkReachable = true;
        game.RunFor(2.5);
        Assert.Equal((1, ScreenStatus.Closed), (Time.Scale, popup.ScreenStatus));
    }

    /// <summary>
    /// Cuts the network once the game is up and runs it for 2.1 seconds before a popup is opened.
    /// The caller owns the game and disposes it.
    /// </summary>
    private static TestGame Offline()
    {
        var game = BareGame.Start();
        Phone.Current.IsNetworkReachable = false;
        game.RunFor(2.1);
        return game;
    }
}
