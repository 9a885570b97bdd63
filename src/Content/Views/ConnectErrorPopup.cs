/*
 * Builds the popup for a lost connection, for the view type that the caller names, with the
 * picture and the spinner on one spot and the spinner hidden at first.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

internal static class ConnectErrorPopup
{
    /// <summary>
    /// The number of lines sets the message's height, and through it the panel's; longer text
    /// shrinks.
    /// </summary>
    public static T Build<T>(int lines) where T : LumaroConnectErrorPopupView, new() => Popup.Of<T>("OOPS!", view =>
    [
        Box(360, 330,
            Icon("Circle", 330).Tinted(Tone.Blue.Light.WithAlpha(0.3f)),
            view.ConnectErrorImage = Icon("NoWifi", 270).Wiggling(degrees: 6),
            view.ConnectingImage = Spinner(220).Tinted(Tone.Blue.Base).Inactive()),
        view.Message = Paragraph(lines: lines, style: Theme.Body with { Size = 52 }),
        view.Reconnect = Button(Tone.Green, view.ButtonText = Label(Theme.ButtonText)).Sized(620, 150).Named("Reconnect"),
    ], ribbon: Tone.Blue);
}
