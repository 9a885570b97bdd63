/*
 * Checks what the back key does with no other screen open: nothing until the screen manager is
 * told to react, then a question whose answer decides whether the application quits. PressBack
 * presses the key, waits, and returns the popup's view, or null if the popup is not on top.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Tests.Services;

namespace Pennypaws.Template.Tests.Screens;

public sealed class NoticeTests
{
    [Fact]
    public void Once_it_is_switched_on_the_back_key_asks_before_it_quits()
    {
        using var game = BareGame.Start();
        Assert.Null(PressBack());
        ((ScreenManager)game.Screens).EnableBackToClose = true;

        var view = PressBack()!;
        // The popup has two kinds of OK button. BtnOk is not running for this question, and
        // BtnOkNotice is the one that confirms.
        Assert.Equal(("Do you really want to quit?", false), (view.TxtContent.Text, view.BtnOk.IsRunning));
        game.Tap(view.BtnCancel);
        game.RunFor(1);
        // The exit code is null as long as nothing has asked to quit, and 0 after a quit, so
        // cancelling must leave it null.
        Assert.Equal((null, null), (game.TopScreen, Application.ExitCode));

        game.Tap(PressBack()!.BtnOkNotice);
        Assert.Equal(0, Application.ExitCode);

        NotificationPopupUIView? PressBack()
        {
            Touches.Source.PressBack();
            game.RunFor(1);
            return (game.TopScreen as CommonNotificationPopupPresenter)?.View;
        }
    }
}
