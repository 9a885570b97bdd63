/*
 * Registers the notice popup, then has the game and board views register theirs.
 */
using Pennypaws.Engine.Assets;

namespace Pennypaws.Content.Views;

public static class ViewContent
{
    public static void Register()
    {
        Catalogue.AddTemplate("UIPopupNotice", NoticePopup.Build);
        GameViews.Register();
        BoardViews.Register();
    }
}
