/*
 * Registers the daily reward popup and its coloured day headers in the catalogue. `Build` makes a
 * grid whose cells come from `Day`, and a day holds a horizontal list whose cells come from
 * `Reward`. Both fill the fields of the view that they hand back. `FillsLastRow` sits on a day's
 * card and sets its width anew each frame.
 */
using Pennypaws.Content.Effects;
using Pennypaws.Content.Scenes;
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Screens.DailyReward;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>The week: two rows of three days, and the last day across a row of its own.</summary>
internal static class DailyRewardPopup
{
    private const float Width = 810;
    private const float Gap = 18;
    private const float HeaderRadius = 36;
    /// <summary>
    /// Three cells and two gaps make up the width: (810 - 36) / 3 = 258.
    /// </summary>
    private static readonly Vector2 Cell = new((Width - 2 * Gap) / 3, 300);

    public static void Register()
    {
        Catalogue.AddTemplate(nameof(LumaroDailyRewardPopupView), Build);
        Catalogue.Add("DayHeader_Blue", () => Chrome.Header(Tone.Blue, HeaderRadius));
        Catalogue.Add("DayHeader_Pink", () => Chrome.Header(Tone.Pink, HeaderRadius));
        Catalogue.Add("DayHeader_Teal", () => Chrome.Header(Tone.Teal, HeaderRadius));
        Catalogue.Add("DayHeader_Purple", () => Chrome.Header(Tone.Purple, HeaderRadius));
    }

    private static LumaroDailyRewardPopupView Build() => Popup.Of<LumaroDailyRewardPopupView>("DAILY REWARD", view =>
    {
        view.claimSoundKey = "RewardClaim";
        // The grid has room for three rows, 936 high, and does not clip, since a day's frame and
        // badges reach past its cell. Claim and close share one box, so the panel's height does
        // not depend on which is shown.
        return
        [
            Label("Come back every day for a treat!", Theme.Body with { Size = 44 }),
            view.dailyRewardPackAdapter = Box(Width, 3 * Cell.Y + 2 * Gap).Add(new LumaroDailyRewardPackAdapter
            {
                ItemTemplate = new NodeTemplate(nameof(Day), () => Day().Node),
                CellsPerLine = 3,
                Spacing = new Vector2(Gap),
                Clips = false,
            }),
            Box(Theme.ButtonSize.X, Theme.ButtonSize.Y,
                Group(view.btnClaim = Button("CLAIM").Named("Claim")).Pulsing(),
                view.btnClose = Button("CLOSE", Tone.Blue).Named("Close")),
        ];
    }, ribbon: Tone.Orange);

    private static DailyRewardPackView Day()
    {
        var view = Box(Cell.X, Cell.Y).Named(nameof(Day)).Add(new DailyRewardPackView());
        (view.SprBgNormal, view.SprBgCurrentDay) = (Card(0, 0).Sprite, Card(0, 0, Tone.Butter).Sprite);
        // The card is also the button that holds the day's other parts, so those stretched in it
        // widen with it. It must stay a direct child of the cell's root, which `FillsLastRow`
        // compares with.
        view.ImgBackground = Card(0, 0).Touchable().Stretched().With(new FillsLastRow());
        // The turning square is 236 wide but about 334 from corner to corner, so a mask keeps it
        // off the header and the card's edge.
        view.BtnClaim = Pressable<Button>(view.ImgBackground).Named(nameof(Day)).Holding(
            Group(view.imgBackgroundDay = Picture(Sprites.Get("None_Texture"), 236, 236).Spinning(secondsPerTurn: 30))
                .Stretched(new Insets(8, 66, 8, 14)).With(new RectMask()),
            view.DailyRewardItemAdapter = Group().Stretched(new Insets(8, 68, 8, 18)).Add(new LumaroDailyRewardItemAdapter
            {
                ItemTemplate = new NodeTemplate(nameof(Reward), () => Reward().Node),
                Axis = Axis.Horizontal,
                Alignment = Anchor.Center,
                Clips = false,
            }),
            view.CoverImg = Icon("Gift", 170).At(0, -24).Inactive(),
            view.imgForegroundDay = CardHeader(Tone.Plum, view.TxtDayLabel = Label(Theme.Caption with { Size = 42 })),
            view.ObjClaimed = Picture(Chrome.Rounded(HeaderRadius)).Tinted(Tone.Mint.Base.WithAlpha(0.5f)).Stretched(5).Node
                .Holding(view.ObjClaimedCheckIcon = Icon("Check", 150).At(0, -24).Node),
            view.goReadyToClaim = Picture(Chrome.Frame(HeaderRadius + 6)).Tinted(Tone.Green.Base).Stretched(-7).Node
                .Holding(Alert()),
            view.ObjClaimByAds = Icon("Ad", 84).Anchored(Anchor.TopRight, -14, -26).Wiggling().Node);

        // Added last, to be drawn over the rest of the card.
        var sparks = Box(0, 0).Add(new CanvasParticles(Bursts.Merge()));
        view.fXUnlock = sparks;
        return view.Holding(view.BtnClaim.Holding(sparks));
    }

    private static DailyRewardItemView Reward()
    {
        var view = Box(118, 200).Named(nameof(Reward)).Add(new DailyRewardItemView());
        // Size 0 does not matter for the pictures, because `Stretched` fits them to their box of
        // 118 by 150.
        return view.Holding(
            view.ObjReward = Box(118, 150,
                view.ImgReward = Icon("None_Texture", 0).Stretched(),
                view.imgSuggestBeggingReward = CatPreview.Picture(0).Stretched(-14).Inactive(),
                view.TxtValue = Label(Theme.Caption, width: 130).At(0, -70)),
            view.ObjLock = Icon("Lock", 100).Inactive().Node);
    }

    /// <summary>Widens the card of the last day over the places that are left in its row.</summary>
    private sealed class FillsLastRow : Component
    {
        /// <summary>
        /// Runs for every day, so that a card that is no longer the last gets its plain width back.
        /// </summary>
        protected override void LateUpdate()
        {
            if (GetInParents<RecyclingGrid>() is not { CellsPerLine: { } perLine } grid) return;
            var last = grid.ItemCount - 1;
            // With seven days, last is 6 and 6 % 3 is 0, so 2 places are left: 258 + 2 * 276 =
            // 810, the whole row. With nine, 8 % 3 is 2, and none are left.
            var places = grid.GetItemViewsHolderIfVisible(last)?.Root == Node.Parent ? perLine - 1 - last % perLine : 0;
            RectNode.SetOffsets(Vector2.Zero, new Vector2(places * (Cell.X + Gap), 0));
        }
    }
}
