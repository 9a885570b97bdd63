using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>Counters along the top, the world in the middle with buttons at its edges, then the cards and the board.</summary>
internal static class GameplayScreen
{
    private const int Columns = 4, Rows = 3;
    private const float TrayHeight = 558;

    /// <summary>From the bottom of the screen to the top of the cards.</summary>
    private static float TableHeight => Theme.BannerHeight + TrayHeight + 6 + MissionCard.Size.Y;

    public static GameplayScreenView Build() => Page.Instant<GameplayScreenView>(view =>
    {
        var movingCoins = Box(0, 0).Named("MovingCoins");
        return
        [
            Table(view, movingCoins),
            Header(view),
            view.tapEnergy = Meters.TapGauge().Anchored(Anchor.BottomLeft, 74, TableHeight + 190),
            Boost(view.autoBeggingButton = BoostButton("AutoBeg", "AUTO BEG", Tone.Pink), "AutoBeg", y: TableHeight + 290),
            Boost(view.autoMergeButton = BoostButton("AutoMerge", "AUTO MERGE", Tone.Teal), "AutoMerge", y: TableHeight + 110),
            view.expTutorialObj = TapHint().Anchored(Anchor.Bottom, y: TableHeight + 190).Inactive(),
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
        view.currencyCoin = Meters.Coins(width: 250).Anchored(Anchor.Top, -360, -66).Node,
        Pill(Icon("Wallet", 96), view.totalCoin = Label(Theme.Body), width: 226).Anchored(Anchor.Top, -68, -66),
        view.energyCurrencyItemView = Meters.Energy(out view.currencyEnergy).Anchored(Anchor.Top, 246, -66),
        view.settingButton = IconButton("Gear", size: 104).Named("Settings").Anchored(Anchor.TopRight, -70, -68),
        view.shopButton = MenuButton("Shop", Label("SHOP", Theme.Tag), Tone.Blue, 132).Named("Shop")
            .Anchored(Anchor.TopLeft, 88, -226),
        view.dailyRewardButton = MenuButton("Calendar", Label("DAILY", Theme.Tag), Tone.Gold, 132).Named("DailyReward")
            .Anchored(Anchor.TopRight, -88, -226),
        view.dayText = Label(Theme.Headline with { Size = 84 }, width: 320).Anchored(Anchor.Top, y: -160),
        view.dayDescription = Label(Theme.Caption with { Size = 38 }, width: 700).Anchored(Anchor.Top, y: -222),
        view.characterLevelProgressView = Meters.Level().Anchored(Anchor.Top, y: -282)).Named(nameof(Header));

    private static RectNode Table(GameplayScreenView view, RectNode movingCoins)
    {
        view.missionControllers =
            [.. Enumerable.Range(0, GameStaticValue.MaxMissionSlot).Select(MissionCard.Build)];
        view.slotControllers = [.. Enumerable.Range(0, Columns * Rows).Select(_ => BoardViews.Slot(movingCoins))];
        var slots = Grid(Columns, BoardViews.SlotSize, spacing: 6, view.slotControllers);
        return Group(
            Surfaces.Ground(TableHeight - 56),
            Panel(1046, TrayHeight).Pinned(Anchor.Bottom, y: Theme.BannerHeight).Holding(slots.At(0, 5)),
            Row(18, view.missionControllers).Anchored(Anchor.Bottom, y: TableHeight - MissionCard.Size.Y / 2))
            .Named(nameof(Table));
    }

    private static Button BoostButton(string icon, string caption, Tone tone) =>
        MenuButton(icon, Label(caption, Theme.Tag with { Size = 30 }), tone, 132).Named(icon)
            .Holding(Icon("Ad", 60).Anchored(Anchor.TopLeft, 6, -8).Wiggling());

    /// <summary>The button slides away while its boost runs, and uncovers the sign that it does.</summary>
    private static RectNode Boost(Button button, string icon, float y) => Box(132, 142,
        Icon("Circle", 118).Tinted(Tone.Cream.Light),
        Icon(icon, 100).Spinning(secondsPerTurn: 3),
        Badge(Label("ON", Theme.Tag with { Size = 28 }), Tone.Green, 76, 48).At(0, -40).Pulsing(),
        button).Named(nameof(Boost)).Anchored(Anchor.BottomRight, -92, y);

    private static RectNode TapHint() => Box(0, 0,
        Icon("Ring", 190).At(60, 110).Pulsing(amount: 0.3f, seconds: 0.6f),
        Icon("Hand", 190).Pivoted(Anchor.Top).At(76, 124).Turned(z: 18).Bobbing(height: 16, seconds: 0.6f),
        Badge(Label("TAP TO BEG!", Theme.ButtonText), Tone.Pink, 480, 108).At(0, -128).Pulsing()).Named(nameof(TapHint));
}
