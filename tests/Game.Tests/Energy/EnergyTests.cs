/*
 * Checks how energy is spent by taps, refilled by time and earned through ads. Tests start a game
 * with an empty board, often with the tap price or refill period overridden by remote values. They
 * then act through taps, signals or the game's clock and compare the stored amount with what the
 * HUD shows. The clock is set by hand, and the game must run briefly afterwards for the change to
 * take effect.
 */
using System.Globalization;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Energy;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Energy;

public sealed class EnergyTests
{
    private const string Taps = "ExpPerEnergyCurrency", Refill = "TimeRefillAnEnergyCurrency";

    /// <summary>
    /// At 3 taps per energy, 7 taps spend 2 and leave 1 counted. A price of zero or less works as
    /// one energy per tap, so 2 taps spend 2.
    /// </summary>
    [Theory]
    [InlineData("3", 7, 2, 1)]
    [InlineData("0", 2, 2, 0)]
    [InlineData("-5", 2, 2, 0)]
    public void Only_the_players_own_taps_spend_energy(string tapsPerEnergy, int taps, int spent, int counted)
    {
        using var game = TestGame.Start(board: [], options: new GameOptions { Remote = { [Taps] = tapsPerEnergy } });
        var energy = game.Resolve<EnergyCurrencyManager>();

        game.Beg(taps);
        // This gain does not come from the player's finger; were it charged, the counts below
        // would be one tap too high.
        game.Bus.Fire(new TapScreenGainExpSignal(true));
        game.Step();

        Assert.Equal(energy.MaxEnergy - spent, energy.GetEnergyCurrency());
        Assert.Equal(counted, energy.GetExpGainByCurrentEnergyCurrency());
        Assert.InRange(game.Hud.energyCurrencyItemView.imgEnergyProgress.FillAmount, 0.6f, 1);
    }

    /// <summary>
    /// With 80 taps counted against a price of 50 the remaining share would be negative, so it must
    /// stop at 0, in the manager and on the bar.
    /// </summary>
    [Fact]
    public void Taps_counted_past_a_price_that_has_since_fallen_show_the_energy_as_spent()
    {
        using var game = TestGame.Start(board: [], options: new GameOptions { Remote = { [Taps] = "50" } });
        game.Resolve<UserLocalData>().ExpGainByCurrentEnergyCurrency = 80;
        game.Step();

        Assert.Equal(0, game.Resolve<EnergyCurrencyManager>().RemainingShare);
        Assert.Equal(0, game.Hud.energyCurrencyItemView.imgEnergyProgress.FillAmount);
    }

    /// <summary>
    /// After 1199 seconds one period of 600 has passed; the other 599 are dropped and the countdown
    /// starts afresh. A null gain means filled to the cap, which an absence of some three thousand
    /// years surely reaches, even with a period of zero or less.
    /// </summary>
    [Theory]
    [InlineData("600", 1199, 1, "09:59")]
    [InlineData("3727", 3728, 1, "01:02:06")]
    [InlineData("600", 1e11, null, "09:59")]
    [InlineData("0", 1e11, null, "00:00")]
    [InlineData("-1", 1e11, null, "00:00")]
    public void Whole_periods_refill_up_to_the_cap_and_the_rest_is_dropped(
        string period, double away, int? gained, string timeLeft)
    {
        using var game = TestGame.Start(board: [], options: new GameOptions { Remote = { [Refill] = period } });
        game.Inventory.UpdateCurrency(10, CurrencyId.Energy);

        // Time already elapsed is taken off, so that the total comes to exactly the given seconds.
        game.Clock.Now += TimeSpan.FromSeconds(away - game.Resolve<EnergyCurrencyManager>().TotalElapseTime());
        game.RunFor(1.05);

        var cap = game.Resolve<EnergyCurrencyManager>().MaxEnergy;
        // The addition binds before ??, so a null gain makes the whole sum null and the cap is
        // expected.
        Assert.Equal(10 + gained ?? cap, game.Inventory.GetCurrencyValue(CurrencyId.Energy));
        Assert.Equal("+<sprite=0>At " + timeLeft, game.Hud.energyCurrencyItemView.txtTimeLeft.Text);
    }

    [Theory]
    [InlineData(2 * 3600)]
    [InlineData(3 * 86400)]
    public void A_clock_set_back_holds_the_refill_and_the_countdown_says_when_it_comes(double secondsBack)
    {
        using var game = TestGame.Start(board: [], options: new GameOptions { Remote = { [Refill] = "600" } });
        var energy = game.Resolve<EnergyCurrencyManager>();
        game.Inventory.UpdateCurrency(10, CurrencyId.Energy);
        game.Clock.Now -= TimeSpan.FromSeconds(secondsBack + energy.TotalElapseTime());
        // The refill is due 600 seconds after the last one, which now lies secondsBack in the
        // future, so the wait is the sum of both.
        var refill = game.Clock.Now.AddSeconds(secondsBack + 600);

        // Looks at the start, the middle and just before the end of the wait: no energy may come
        // early, however far the clock was set back.
        foreach (var share in (double[])[0, 0.5, 0.99])
        {
            game.Clock.Now = refill.AddSeconds(-(secondsBack + 600) * (1 - share));
            game.RunFor(1.05);
            Assert.Equal(10, game.Inventory.GetCurrencyValue(CurrencyId.Energy));
            // Folds the parts by sixties, whether or not hours are shown: "02:10:00" goes 2, 130,
            // 7800 seconds.
            var shown = game.Hud.energyCurrencyItemView.txtTimeLeft.Text["+<sprite=0>At ".Length..].Split(':')
                .Aggregate(0.0, (seconds, part) => seconds * 60 + int.Parse(part, CultureInfo.InvariantCulture));
            // The margin allows for rounding to whole seconds and for a display that lags a
            // little.
            Assert.InRange(shown - (refill - game.Clock.Now).TotalSeconds, -2, 1);
        }

        game.Clock.Now = refill;
        game.RunFor(1.05);
        Assert.Equal(11, game.Inventory.GetCurrencyValue(CurrencyId.Energy));
        Assert.Equal("+<sprite=0>At 09:59", game.Hud.energyCurrencyItemView.txtTimeLeft.Text);
    }

    [Fact]
    public void Running_out_holds_the_game_until_an_ad_is_watched()
    {
        using var game = TestGame.Start(board: []);
        var popup = game.Open<OutOfEnergyCurrencyPopupView>();
        // An ad closed early earns nothing, so the game must still be held; the second ad is
        // watched to its end and pays.
        game.Tap(popup.btnGetWithAds);
        game.CloseAd(game.Networks.Display);
        game.RunFor(1);
        Assert.IsType<GamePreviewState>(game.States.CurrentState);

        game.Tap(popup.btnGetWithAds);
        game.WatchAd(game.Networks.Display);
        game.RunUntilInControl();
        var amount = game.Resolve<MiscParamBlueprint>().AmountEnergyCurrencyGetByAds;
        Assert.Equal(amount, game.Inventory.GetCurrencyValue(CurrencyId.Energy));
        Assert.IsType<GameplayScreenPresenter>(game.TopScreen);
    }

    [Fact]
    public void The_shortest_press_of_the_shop_button_at_no_energy_still_leads_back_into_play()
    {
        using var game = TestGame.Start(board: []);
        game.Inventory.UpdateCurrency(0, CurrencyId.Energy);
        game.Tap(game.Hud.shopButton);
        game.RunFor(1);

        // Either screen may be on top by now, or neither. The test leaves whichever it meets and
        // insists only that control returns within two seconds.
        if (game.TopScreen is OutOfEnergyCurrencyPopupPresenter popup) popup.CloseView();
        game.RunFor(1);
        if (game.TopScreen is ShopScreenPresenter shop) game.TapWhenShown(shop.View.backButton);
        game.RunUntil(() => game.IsInControl, withinSeconds: 2);
    }

    [Fact]
    public void The_more_energy_popup_pays_for_every_ad()
    {
        using var game = TestGame.Start(board: []);
        game.Inventory.UpdateCurrency(1, CurrencyId.Energy);
        var popup = game.Open<MoreEnergyCurrencyPopupView>();
        for (var ad = 0; ad < 2; ad++)
        {
            game.Tap(popup.btnGetWithAds);
            game.WatchAd(game.Networks.Display);
            game.RunFor(3);
        }

        var amount = game.Resolve<MiscParamBlueprint>().AmountEnergyCurrencyGetByAds;
        // One energy to start with plus two full payments: a popup that paid for its first ad
        // alone would fall short.
        Assert.Equal(1 + 2 * amount, game.Inventory.GetCurrencyValue(CurrencyId.Energy));
    }
}
