/*
 * Builds the race popup: a header with the player's progress and a countdown, then one lane for
 * each runner. Build turns the Lanes table into row views, and Lane makes a row with its flag,
 * name, score, gauge and chest. The gauges come from ProgressWidgets, which keeps them from being
 * dragged and lets a lane's cat ride on the end of the fill.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Progression.Racing;
using static Pennypaws.Content.Theming.Kit;
using static Pennypaws.Content.Views.Library.ProgressWidgets;

namespace Pennypaws.Content.Views.Library;

internal static class RacePopup
{
    private const float Width = 812;

    /// <summary>
    /// The order here is the order of the rows on screen and of the views in playerSliders. The
    /// length of the table sets the number of lanes.
    /// </summary>
    private static readonly (string Runner, Tone Tone)[] Lanes =
    [
        ("Skin_Butler", Tone.Pink), ("Skin_Calico", Tone.Blue), ("Skin_Ginger", Tone.Orange), ("Skin_Siamese", Tone.Teal),
        ("Skin_Tabby", Tone.Green),
    ];

    public static LumaroRacingEventScreenView Build() => Popup.Of<LumaroRacingEventScreenView>("CAT RACE", view =>
    [
        Card(Width, 250, Tone.Violet).Holding(
            Showcase(Icon("Trophy", 160)).At(-286, 10),
            Label("First to the chest wins!", Theme.Caption with { Size = 44 }, width: 540).At(100, 62),
            view.progressSlider = Gauge(540, 66, Tone.Gold, view.userCurrentAmountText = Label(Theme.Tag with { Size = 42 }))
                .At(100, -12),
            Pill(Icon("Clock", 84), view.countDownText = Label(Theme.Body with { Size = 42 }), width: 300).At(110, -112)),
        Spacer(0),
        Column(12, view.playerSliders = [.. Lanes.Select(lane => Lane(lane.Runner, lane.Tone))]),
        view.closeButton = CloseButton().Named("Close"),
    ], Tone.Orange);

    private static LumaroRacingRowView Lane(string runner, Tone tone)
    {
        // The butter card and its star form one object, yourIcon, so a single switch marks the
        // player's row. It is the first child and so lies behind the rest.
        var row = new LumaroRacingRowView();
        // The score is pinned 180 from the right of a row 812 wide, so it ends at 632, the same as
        // the gauge at 40 + 592. The chest starts at 652.
        return Card(Width, 192).Holding(
            row.yourIcon = Card(0, 0, Tone.Butter).Stretched()
                .Holding(Icon("Star", 64).Anchored(Anchor.TopLeft, 12, -10).Pulsing(0.1f)),
            row.flagImage = Picture(null, 64, 48).Pinned(Anchor.Left, 40, 54),
            row.nameText = Label(Theme.Body with { Size = 42 }, width: 350).Aligned(Anchor.Left)
                .Pinned(Anchor.Left, 118, 54),
            row.scoreText = Label(Theme.Body with { Size = 42 }, width: 150).Aligned(Anchor.Right)
                .Pinned(Anchor.Right, -180, 54),
            row.progressSlider = Gauge(592, 44, tone, rider: Box(0, 0, Icon(runner, 112).At(0, 10).Bobbing(4, 0.5f)))
                .Pinned(Anchor.Left, 40, -36),
            row.buttonChest = Pressable<Button>(Slot(136, 136)).Anchored(Anchor.Right, -92, 6).Named("Chest")
                .Holding(row.animatorButtonChest = Rattling(Icon("Chest", 116)))).Node.Add(row);
    }
}
