using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>Counters along the top, the world in the middle with buttons at its edges, then the cards and the board.</summary>
internal static class GameplayScreen
{
    private const int Columns = 4;
    private const float TrayHeight = 558;
    private const float ButtonSize = 120, Edge = 82;

    /// <summary>From the bottom of the screen to the top of the cards.</summary>
    private static float TableHeight => Theme.BannerHeight + TrayHeight + 6 + MissionCard.Size.Y;

    public static GameplayScreenView Build() => Page.Instant<GameplayScreenView>(view =>
    {
        var movingCoins = Box(0, 0).Named("MovingCoins");
        return
        [
            Table(view, movingCoins),
            Header(view),
            Group(
                view.tapEnergy = Meters.TapGauge().Anchored(Anchor.BottomLeft, 58, TableHeight + 226),
                Takings(view).Anchored(Anchor.BottomLeft, 128, TableHeight + 40)).SlidingFrom(x: -260),
            // These stay put: their buttons come back to where they stood on the screen when a boost began.
            Boost(view.autoBeggingButton = BoostButton("AutoBeg", "AUTO BEG", Tone.Pink), "AutoBeg", y: TableHeight + 276),
            Boost(view.autoMergeButton = BoostButton("AutoMerge", "AUTO MERGE", Tone.Teal), "AutoMerge", y: TableHeight + 112),
            view.expTutorialObj = TapHint().Anchored(Anchor.Bottom, y: TableHeight).Inactive(),
            view.spawnExpPoint = Box(0, 0).Named("ExpStart").Anchored(Anchor.Center, -270, 260),
            view.donationMoneyJumpPoint = Box(0, 0).Named("DonationBounce").Anchored(Anchor.Bottom, y: TableHeight + 60),
            view.donationMoneySpawnPoint = Box(0, 0).Named("DonationStart").Anchored(Anchor.Bottom, y: TableHeight + 70),
            movingCoins,
        ];
    });

    /// <summary>The star that flies from the cat to its level.</summary>
    public static Image ExpItem() => Icon("StarBlue", 84);

    private static RectNode Header(GameplayScreenView view) => Group(
        Surfaces.TopShade(),
        view.settingButton = IconButton("Gear", size: 96).Named("Settings").Anchored(Anchor.TopLeft, 64, -68),
        view.currencyCoin = Meters.CoinsAtTop().Node,
        view.energyCurrencyItemView = Meters.Energy(out view.currencyEnergy).AtTopRight(),
        view.shopButton = MenuButton("Shop", Label("SHOP", Theme.Tag), Tone.Blue, ButtonSize).Named("Shop")
            .Anchored(Anchor.TopLeft, Edge, -220),
        view.dailyRewardButton = MenuButton("Calendar", Label("DAILY", Theme.Tag), Tone.Gold, ButtonSize).Named("DailyReward")
            .Anchored(Anchor.TopRight, -Edge, -220),
        view.dayText = Label(Theme.Headline with { Size = 84 }).AsTitle(),
        view.dayDescription = Label(Theme.Caption with { Size = 38 }, width: 560).Anchored(Anchor.Top, y: -134),
        view.characterLevelProgressView = Meters.Level().Anchored(Anchor.Top, y: -204))
        .Named(nameof(Header)).SlidingFrom(y: 300);

    /// <summary>What lies on the board, kept beside the cards that it pays and well away from the coins of the shop.</summary>
    private static Image Takings(GameplayScreenView view) =>
        Pill(Icon("Wallet", 92), view.totalCoin = Label(Theme.Body), width: 206).Scaled(0.82f);

    private static RectNode Table(GameplayScreenView view, RectNode movingCoins)
    {
        view.missionControllers =
            [.. Enumerable.Range(0, GameStaticValue.MaxMissionSlot).Select(MissionCard.Build)];
        view.slotControllers = [.. Enumerable.Range(0, GameStaticValue.BoardSlots).Select(_ => BoardViews.Slot(movingCoins))];
        var slots = Grid(Columns, BoardViews.SlotSize, spacing: 12, view.slotControllers);
        return Group(
            Surfaces.Ground(TableHeight - 56),
            Panel(1046, TrayHeight).Pinned(Anchor.Bottom, y: Theme.BannerHeight).Holding(slots.At(0, 5)),
            CardRail.Of(view.missionControllers).Anchored(Anchor.Bottom, y: TableHeight - MissionCard.Size.Y / 2))
            .Named(nameof(Table)).SlidingFrom(y: -TableHeight);
    }

    /// <summary>Its two words stand one over the other, which keeps them as wide as the button and off the screen's edge.</summary>
    private static Button BoostButton(string icon, string caption, Tone tone) =>
        IconButton(icon, tone, ButtonSize).Named(icon).Holding(
            Paragraph(caption, lines: 2, Theme.Tag with { Size = 30 }, width: ButtonSize).Anchored(Anchor.Bottom, y: 4),
            Icon("Ad", 54).Anchored(Anchor.TopLeft, 6, -8).Wiggling());

    /// <summary>The button slides away while its boost runs, and uncovers the sign that it does.</summary>
    private static RectNode Boost(Button button, string icon, float y) => Box(ButtonSize, ButtonSize,
        Icon("Circle", 108).Tinted(Tone.Cream.Light),
        Icon(icon, 92).Spinning(secondsPerTurn: 3),
        Badge(Label("ON", Theme.Tag with { Size = 32 }), Tone.Green, 76, 48).At(0, -40).Pulsing(),
        button).Named(nameof(Boost)).Anchored(Anchor.BottomRight, -Edge, y);

    /// <summary>The words over the cat's head and the hand at its tummy, so that its face stays free.</summary>
    private static RectNode TapHint() => Box(0, 0,
        Icon("Ring", 120).At(10, 130).Pulsing(amount: 0.3f, seconds: 0.6f),
        Icon("Hand", 180).Pivoted(Anchor.Top).At(34, 136).Turned(z: 48).Bobbing(height: 12, seconds: 0.6f),
        Badge(Label("TAP TO BEG!", Theme.ButtonText), Tone.Pink, 480, 108).At(0, 660).Pulsing()).Named(nameof(TapHint));
}
