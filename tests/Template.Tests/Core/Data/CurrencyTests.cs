/*
 * Checks how currency is added, paid and set, and which signals tell of it. The constructor gives
 * the player 90 coins under a cap of 100 and only then starts recording, so each test begins with
 * empty lists. The recorded changes tell what was stored and the other list what the counter
 * shows; the two part ways when currency flies.
 */
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Tests.Core.Data;

public sealed class CurrencyTests : IDisposable
{
    private readonly CoreRig run = new();
    private readonly LumaroInventoryDataController inventory;
    private readonly List<OnUpdateCurrencySignal> changes;
    private readonly List<OnFinishCurrencyAnimationSignal> shown;

    public CurrencyTests()
    {
        // Temp_Coin needs its own row for the draft test. The cap of Gem is int.MaxValue, so the
        // total earned can be driven to the edge of int.
        run.Fill<LumaroCurrencyBlueprint>("Id,Max,Name,IconCatalog,FlyingObject\nCoin,100\nTemp_Coin,100\nGem,2147483647");
        inventory = run.Inventory;
        inventory.AddCurrency(90, "Coin", "start");
        (changes, shown) = (run.Record<OnUpdateCurrencySignal>(), run.Record<OnFinishCurrencyAnimationSignal>());
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// From 90, a gift of 30 would make 120, so only 10 are real. int.MaxValue would overflow the
    /// sum and must still give 10. Taking 90 leaves exactly zero.
    /// </summary>
    [Theory]
    [InlineData(30, 10)]
    [InlineData(int.MaxValue, 10)]
    [InlineData(-90, -90)]
    public void A_change_is_cut_at_the_cap_and_announced_as_it_really_was(int amount, int real)
    {
        Assert.True(inventory.AddCurrency(amount, "Coin", "gift"));
        Assert.Equal([new OnUpdateCurrencySignal("Coin", real, 90 + real, "gift")], changes);
        Assert.Equal([new OnFinishCurrencyAnimationSignal("Coin", real, 90 + real)], shown);
    }

    [Fact]
    public void A_payment_beyond_ones_means_is_refused_even_when_its_price_overflows()
    {
        var refusals = run.Record<OnNotEnoughCurrencySignal>();
        // 65536 times the multiplier 65536 is 2^32, which wraps to 0 in int arithmetic and would
        // make the price look free.
        var price = new Dictionary<string, int> { ["Coin"] = 1 << 16 };
        Assert.False(inventory.PayCurrency(91, "Coin", "shop"));
        Assert.False(inventory.IsAffordCurrency(price, multiplier: 1 << 16));
        inventory.PayCurrency(price, "shop", multiplier: 1 << 16);

        // Both payments announce a refusal; merely asking whether the price is affordable does
        // not.
        Assert.Equal((90, 2), (inventory.GetCurrencyValue(), refusals.Count));
        Assert.Empty(changes);
    }

    [Fact]
    public void Currency_that_flies_is_stored_at_once_but_shown_by_its_flight()
    {
        var flights = run.Record<PlayCurrencyAnimationSignal>();
        inventory.AddGenericReward("Coin", 25, "chest", new RectNode(), "ding");

        var flight = Assert.Single(flights);
        // Of the 25 coins 10 fit under the cap, and the flight carries that real amount with the
        // new total of 100.
        Assert.Equal((10, 100, "ding"), (flight.amount, flight.currencyWithCap, flight.claimSoundKey));
        Assert.Equal("chest", Assert.Single(changes).Metadata!["source"]);
        Assert.Empty(shown);
    }

    [Fact]
    public void A_value_that_is_set_outright_reaches_the_counter()
    {
        // The draft starts from the 90 coins, drops to 40 and is then set as the balance, so the
        // counter hears of -50.
        inventory.ResetTempCurrency("Coin");
        inventory.PayCurrency(50, "Temp_Coin", "draft");
        inventory.ApplyTempCurrency("Coin");
        Assert.Equal(new OnFinishCurrencyAnimationSignal("Coin", -50, 40), shown[^1]);
    }

    [Fact]
    public void The_total_earned_grows_by_real_gains_and_never_wraps()
    {
        inventory.PayCurrency(40, "Coin", "shop");
        inventory.AddCurrency(500, "Coin", "gift");
        // 90 from the start plus the 50 that fit after paying 40. Spending does not lower the
        // total.
        Assert.Equal(140, inventory.GetCurrencyData().TotalEarned);

        // Taking 5 makes room for a real gain of 5, which would push the total past int.MaxValue;
        // it stays there instead.
        foreach (var amount in new[] { int.MaxValue, -5, 5 }) inventory.AddCurrency(amount, "Gem", "gift");
        Assert.Equal(int.MaxValue, inventory.GetCurrencyData("Gem").TotalEarned);
    }
}
