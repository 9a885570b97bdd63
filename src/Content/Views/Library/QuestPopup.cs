/*
 * Builds the quest popup: a row of tabs, a strip of chests along a progress bar, the quest list
 * and the claim button. Build creates the fixed parts, while Chest and QuestRow are templates
 * handed to the strip and the list adapter. Tabs and rows show their state through lists of nodes:
 * everything is built at once, AddedTo files a node under the state it belongs to, and the view
 * can then switch each list.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Progression.Quests.Screens;
using static Pennypaws.Content.Theming.Kit;
using static Pennypaws.Content.Views.Library.ProgressWidgets;

namespace Pennypaws.Content.Views.Library;

internal static class QuestPopup
{
    private const float Width = 812;
    private const float StripHeight = 200;

    /// <summary>
    /// Each string serves as the tab's tag, its node name and its visible text, so rewording a
    /// label here also changes the tag.
    /// </summary>
    private static readonly string[] Tabs = ["Daily", "Weekly", "Story"];

    public static LumaroQuestPopupView Build() => Popup.Of<LumaroQuestPopupView>("QUESTS", view =>
    [
        Row(14, view.TabButtons = [.. Tabs.Select(Tab)]),
        Box(Width, 1030, view.ChestView = ChestStrip(), view.ListView = List())
            .With(new VerticalLayoutGroup { Spacing = 20, ControlsHeight = true }),
        view.BtnClaimAll = Button("Claim all").Sized(440, 130).Named("ClaimAll"),
        view.BtnClose = CloseButton().Named("Close"),
    ], Tone.Blue);

    private static LumaroQuestPopupTabButton Tab(string tag)
    {
        // The tag is set on the view before it is attached; the active picture and the inactive
        // label are then filed in its lists.
        var tab = new LumaroQuestPopupTabButton { Tab = tag };
        // The active picture, 264 by 110, is slightly larger than the 260 by 100 slot and comes
        // after the plain label, so it covers both when shown.
        return Pressable<Button>(Slot(260, 100)).Named(tag).Holding(
            Label(tag, Theme.Body with { Color = Theme.SoftInk }, width: 220).AddedTo(tab.inactiveObjects),
            Picture(Chrome.SmallButton(Tone.Blue), 264, 110).AddedTo(tab.activeObjects)
                .Holding(Label(tag, Tone.Blue.Text(52), width: 220).At(0, 6))).Node.Add(tab);
    }

    /// <summary>
    /// The bar is 640 wide and shifted by -20, so it ends at 300 from the centre. The chest
    /// container, shifted by 46, ends at 366; a chest 132 wide at its right edge is thus centred on
    /// the bar's end. Move the two together.
    /// </summary>
    private static LumaroQuestChestView ChestStrip()
    {
        var strip = new LumaroQuestChestView { itemViewTemplate = new("QuestChest", Chest) };
        // The parent layout controls heights, so the strip states its height in a layout element
        // as well as in its size.
        return Card(Width, StripHeight, Tone.Violet)
            .With(new LayoutElement { MinHeight = StripHeight, PreferredHeight = StripHeight })
            .Holding(
                strip.sld = Gauge(640, 46, Tone.Gold).At(-20, 4),
                Icon("Star", 104).At(-338, 8),
                strip.itemViewContainer = Box(640, 150).At(46, 6)
                    .With(new HorizontalLayoutGroup { ExpandsWidth = true, Alignment = Anchor.Right }))
            .Node.Add(strip);
    }

    private static LumaroQuestChestItemView Chest()
    {
        var item = new LumaroQuestChestItemView();
        // The chest picture is wrapped by Rattling, whose animator starts disabled; the view keeps
        // both the animator and the picture. The tick is kept as a node, so it can be shown on its
        // own.
        item.btn = Pressable<Button>(Picture(Chrome.Bead(Tone.Cream), 132, 140)).Holding(
            item.animShake = Rattling(item.img = Icon("Chest", 104)).At(0, 10),
            item.txt = Label(Theme.Tag with { Size = 40 }, width: 130).Anchored(Anchor.Bottom, y: 4),
            item.tick = Icon("Check", 72).Anchored(Anchor.TopRight, -14, -14).Node);
        return item.btn.Node.Add(item);
    }

    private static LumaroQuestListView List()
    {
        // The adapter is made before the slot because it is used twice: as a child of the slot and
        // as a reference in the list view.
        var adapter = Group().Stretched(new Insets(0, 8, 0, 3)).Add(new LumaroQuestListItemAdapter
        {
            ItemTemplate = new NodeTemplate("QuestRow", QuestRow),
            Spacing = 8,
            Padding = new Insets(12, 10, 12, 10),
        });
        // With no preferred height and a flexible one, the list takes what the strip leaves: 1030
        // - 200 - 20 = 810. The 800 given to the slot is only its starting size.
        return Slot(Width, 800).With(new LayoutElement { PreferredHeight = 0, FlexibleHeight = 1 })
            .Holding(Icon("Paw", 240).Tinted(Color.White.WithAlpha(0.3f)).Anchored(Anchor.Bottom, y: 190), adapter)
            .Node.Add(new LumaroQuestListView { listItemAdapter = adapter });
    }

    /// <summary>
    /// A row has three states: normal with Go, completed with a butter card and Claim, collected
    /// with a mint card and a tick. The coloured cards come first so that they lie behind the text.
    /// </summary>
    private static LumaroQuestListItemView QuestRow()
    {
        // The text ends at 180 + 372 = 552, and the action button starts at 592 in a row 812 wide,
        // which leaves a gap of 40.
        const float textLeft = 180, textWidth = 372;
        var row = new LumaroQuestListItemView();
        return Card(Width, 214).Holding(
            Card(0, 0, Tone.Butter).Stretched().AddedTo(row.CompletedObjects),
            Card(0, 0, Tone.Mint).Stretched().AddedTo(row.CollectedObjects),
            RewardSlot(row.ImgReward = Icon("Coin", 100), row.TxtReward = Label(Theme.Tag with { Size = 42 }, width: 130))
                .Anchored(Anchor.Left, 96, 6),
            row.TxtName = Label(Theme.Body, textWidth).Aligned(Anchor.Left).Pinned(Anchor.Left, textLeft, 58),
            row.TxtDesc = Label(Theme.Note with { Size = 33 }, textWidth).Aligned(Anchor.Left)
                .Pinned(Anchor.Left, textLeft, 10),
            row.SldProgress = Gauge(textWidth, 48, Tone.Green, row.TxtProgress = Label(Theme.Tag with { Size = 32 }))
                .Pinned(Anchor.Left, textLeft, -46),
            row.BtnGo = Action("Go", Tone.Blue).AddedTo(row.NormalObjects),
            row.BtnClaim = Action("Claim", Tone.Green).AddedTo(row.CompletedObjects),
            Icon("Check", 110).Anchored(Anchor.Right, -120, 6).AddedTo(row.CollectedObjects)).Node.Add(row);

        // Both actions have the same size and place, so Claim takes the exact spot of Go when the
        // state changes.
        static Button Action(string text, Tone tone) =>
            Button(tone, Label(text, Theme.Caption)).Sized(196, 108).Anchored(Anchor.Right, -122, 4).Named(text);
    }
}
