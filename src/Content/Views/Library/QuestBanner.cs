/*
 * Builds the banner that reports a quest, with one face for progress and one for completion. The
 * nodes of each state are collected in the view's two lists, so a state can be switched as a
 * whole. The view also gets the moving part and an empty node that marks where it should come to
 * rest.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Progression.Quests.Screens;
using static Pennypaws.Content.Theming.Kit;
using static Pennypaws.Content.Views.Library.ProgressWidgets;

namespace Pennypaws.Content.Views.Library;

/// <summary>Goes under a canvas, and waits above the top edge of the screen.</summary>
internal static class QuestBanner
{
    /// <summary>
    /// The reward slot is 140 wide and centred at 98, so it ends at 168 and leaves 18 before the
    /// text.
    /// </summary>
    private const float TextLeft = 186;
    private const float TextWidth = 440;

    public static LumaroQuestNotificationView Build()
    {
        // Created before the tree, because AddedTo puts nodes into its lists while the tree is
        // being built.
        var banner = new LumaroQuestNotificationView();
        banner.btn = Pressable<Button>(Card(780, 196)).Holding(
            Card(0, 0, Tone.Butter).Stretched().AddedTo(banner.completedObjects),
            RewardSlot(banner.imgReward = Icon("Coin", 100), banner.txtReward = Label(Theme.Tag with { Size = 42 }, width: 130))
                .Anchored(Anchor.Left, 98, 6),
            banner.txtName = Label(Theme.Body, TextWidth).Aligned(Anchor.Left).Pinned(Anchor.Left, TextLeft, 30),
            banner.slider = Gauge(TextWidth, 44, Tone.Green).Pinned(Anchor.Left, TextLeft, -34),
            Face("QUEST", Tone.Blue, Icon("Flag", 104).Swaying()).AddedTo(banner.normalObjects),
            Face("COMPLETED!", Tone.Green, Icon("Check", 112).Pulsing(0.08f)).AddedTo(banner.completedObjects));

        // The card is 196 high and centred 180 above the top edge, so its lower side waits 82
        // outside the screen. At the destination, 190 below the edge, it spans from 92 to 288
        // down.
        return Group(
            banner.popup = Box(0, 0, banner.btn).Anchored(Anchor.Top, y: 180),
            banner.destination = Box(0, 0).Anchored(Anchor.Top, y: -190)).Add(banner);
    }

    private static RectNode Face(string title, Tone tone, Image mark) => Group(
        Badge(Label(title, Theme.Tag), tone, width: 290, height: 68).Anchored(Anchor.Top, y: 4),
        mark.Anchored(Anchor.Right, -82, 6));
}
