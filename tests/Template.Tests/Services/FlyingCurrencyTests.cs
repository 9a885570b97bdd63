/*
 * Follows a currency grant from AddCurrency through the flying icons to the counter's label. The
 * cases take away either the visible counter or the icon's asset, and both must leave the overlay
 * empty and the finish signal unsent.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.UI;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.Views;

namespace Pennypaws.Template.Tests.Services;

public sealed class FlyingCurrencyTests
{
    [Theory]
    [InlineData(true, true, 5)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_grant_flies_to_a_counter_in_sight_and_is_announced_only_by_a_flight_that_lands(
        bool isCounterShown, bool canFly, int flights)
    {
        using var game = BareGame.Start();
        var (origin, icon, label) = (Kit.Box(100, 100), Kit.Icon("Coin", 90), Kit.Label(Theme.Body));
        var counter = Kit.Pill(icon, label).At(0, 800)
            .With(new LumaroCurrencyView { CurrencyIcon = icon.Node, currencyValueText = label });
        game.Screens.CurrentRootScreen.Holding(origin, counter);
        counter.Node.SetActive(isCounterShown);
        if (!canFly) Catalogue.Remove("FlyingCoin");
        var (inventory, ends, landings) =
            (game.Resolve<LumaroInventoryDataController>(), game.Record<OnFinishCurrencyAnimationSignal>(), new List<int>());
        // The flight has to run on real time, since game time is stopped before the grant.
        Time.Scale = 0;

        inventory.AddCurrency(
            40, "Coin", "test", origin, minAnimAmount: 5, maxAnimAmount: 5, onCompleteEachItem: () => landings.Add(InTheAir()));
        game.RunFor(1.2);
        // At 1.2 seconds all five icons are in the air and none has landed, so nothing is
        // announced yet.
        Assert.Equal((flights, 0), (InTheAir(), ends.Count));

        game.RunFor(3);
        // Each icon is already hidden when its callback runs, so five flights record 4, 3, 2, 1,
        // 0. The whole amount of 40 is then announced once, not per icon.
        Assert.Equal(Enumerable.Range(0, flights).Reverse(), landings);
        Assert.Equal(flights > 0 ? [40] : [], ends.Select(end => end.Amount));
        if (!canFly) game.Log.ExpectError("FlyingCoin");

        // A counter out of sight catches up when shown; one in sight waits for the next change after a failed flight.
        counter.Node.SetActive(true);
        Assert.Equal(canFly ? $"{inventory.GetCurrencyValue()}" : "0", label.Text);

        int InTheAir() => game.Screens.CurrentOverlayRoot.Children.Count(child => child.ActiveSelf);
    }
}
