/*
 * Builds the world ranking popup: a list of rankers, a card with a line of text below it and a
 * close button. The list is filled by an adapter from the Ranker template, while a second group
 * over the list is the parent for the player's own row. Row height and gap are constants because
 * the list's box is measured from them.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Template.Screens.Leaderboard;
using Pennypaws.Template.Services;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class LeaderboardPopup
{
    /// <summary>
    /// Whole rows in view at once. The box is 8 * (112 + 8) - 8 = 952 high, as the last row needs
    /// no gap after it.
    /// </summary>
    private const int Rows = 8;
    private const float RowHeight = 112;
    private const float RowGap = 8;

    public static LumaroLeaderboardPopupView Build() => Popup.Of<LumaroLeaderboardPopupView>("WORLD RANKING", view =>
    {
        // A template must be in the catalogue under the key "CountryFlags" before this popup is
        // built, and it must carry that component.
        view.CountryFlags = Catalogue.Get<NodeTemplate>(nameof(CountryFlags)).Instantiate(view.Node).Require<CountryFlags>();
        view.Adapter = Group()
            .Add(new LumaroLeaderboardAdapter { ItemTemplate = new NodeTemplate("Ranker", Ranker), Spacing = RowGap });
        view.BetterThanText = Label(Theme.Tag with { Size = 40 }, width: 730);
        return
        [
            // A cover keeps fingers off the list, which must end up where the floating row is.
            Box(Theme.ContentWidth, Rows * (RowHeight + RowGap) - RowGap,
                view.Adapter, view.YourRankerParentTransform = Group().With(new NonDrawingGraphic())),
            Card(Theme.ContentWidth, 120, Tone.Plum).Holding(view.BetterThanText.At(0, 4)),
            view.CloseButton = CloseButton(),
        ];
    }, Tone.Blue);

    private static LumaroLeaderboardItemView Ranker()
    {
        // Background and flag start without a sprite. The view holds two backgrounds to choose
        // from, one for the player's row and one for the others.
        var row = new LumaroLeaderboardItemView
        {
            OtherSpriteBg = Chrome.Slot(Tone.Sand),
            YourSpriteBg = Chrome.SmallButton(Tone.Gold),
            BackGround = Picture(null, Theme.ContentWidth, RowHeight),
            RankText = Label(Theme.Body, width: 200).Aligned(Anchor.Left),
            FlagImage = Picture(null, 84, 63),

            // The presenter sets the names' sizes, which are small for our screen.
            NameText = Label(Theme.Body, width: 290).Aligned(Anchor.Left).Scaled(1.35f),
            RankUpText = Label(Tone.Purple.Text(42)),
        };
        // Set after the initializer because it holds RankUpText, which can be read from the row
        // only once the row exists.
        row.RankUpObject = Picture(Chrome.Bead(Tone.Purple), 230, 84)
            .Holding(Row(4, Icon("ArrowUp", 52), row.RankUpText).Sized(196, 60).At(0, 4)).Node;
        return row.BackGround.Holding(
            row.RankText.Pinned(Anchor.Left, 30, 3),
            row.FlagImage.Anchored(Anchor.Left, 290),
            row.NameText.Pinned(Anchor.Left, 356, 3),
            row.RankUpObject.Anchored(Anchor.Right, -132, 3)).Node.Add(row);
    }
}
