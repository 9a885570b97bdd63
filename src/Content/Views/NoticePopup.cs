/*
 * Builds the notification popup with two rows of buttons: a lone OK, and a pair of cancel and OK
 * that starts hidden.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

internal static class NoticePopup
{
    public static NotificationPopupUIView Build() => Popup.Of<NotificationPopupUIView>(Title, view =>
    [
        Icon("CatFace", size: 270).Swaying(),
        view.TxtContent = Paragraph(style: Theme.Heading),
        view.CloseObj = Row(view.BtnOk = Button("OK")),
        view.NoticeObj = Row(
            view.BtnCancel = Button("CANCEL", Tone.Blue).Sized(370, 150),
            view.BtnOkNotice = Button("OK").Sized(370, 150)).Inactive(),
    ]);

    /// <summary>
    /// Made from the view and not from a fixed string, so that TxtTitle refers to the label on
    /// show.
    /// </summary>
    private static Label Title(NotificationPopupUIView view) => view.TxtTitle = Label(Theme.Title);
}
