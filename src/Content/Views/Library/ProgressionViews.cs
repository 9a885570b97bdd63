/*
 * Ties the template's progression, ad and cheat views to the methods that build them, keyed by
 * type name, so the catalogue can look a builder up by the view it needs.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Template.Progression.Highlight;
using Pennypaws.Template.Progression.Quests.Screens;
using Pennypaws.Template.Progression.Racing;
using Pennypaws.Template.Services.Ads;
using Pennypaws.Template.Services.Cheats;

namespace Pennypaws.Content.Views.Library;

/// <summary>The views of the template's tutorial, quests, race and optional services.</summary>
public static class ProgressionViews
{
    /// <summary>
    /// The builders are passed as methods and not called here, so registering creates no nodes.
    /// Renaming a view type changes its key as well.
    /// </summary>
    public static void Register()
    {
        Catalogue.AddTemplate(nameof(HighlightController), HighlightOverlay.Build);
        Catalogue.AddTemplate(nameof(LumaroQuestPopupView), QuestPopup.Build);
        Catalogue.AddTemplate(nameof(LumaroQuestNotificationView), QuestBanner.Build);
        Catalogue.AddTemplate(nameof(LumaroRacingEventScreenView), RacePopup.Build);
        Catalogue.AddTemplate(nameof(CollapsibleMrecView), RectangleDrawer.Build);
        Catalogue.AddTemplate(nameof(OrmelCheatView), CheatPanel.Build);
        Catalogue.AddTemplate(nameof(CreativeSelectLevelView), CheatPanel.LevelSelector);
    }
}
