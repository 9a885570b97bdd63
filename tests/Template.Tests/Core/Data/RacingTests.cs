/*
 * Checks the racing event, in which the player scores with coins and the bots score by the clock.
 * The constructor registers the flags and loads the tables and the save before it resolves the
 * race, then collects the bots from the slots that are not the player's. The tests change the
 * coins or the clock and read the scores.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Services;

namespace Pennypaws.Template.Tests.Core.Data;

public sealed class RacingTests : IDisposable
{
    private readonly CoreRig run = new();
    private readonly LumaroEventRacingDataController race;
    private readonly List<LumaroRacingPlayerData> bots;

    public RacingTests()
    {
        // Only two flags exist. The first of them, "us", is also the answer for an unknown country
        // code.
        Catalogue.AddTemplate("CountryFlags", () => new Node().Add(new CountryFlags
        {
            listFlagSpite = [new Sprite("us", Vector2.One, ""), new Sprite("fi", Vector2.One, "")],
        }));
        run.LoadShippedTables();
        run.LoadUserData();
        race = run.Resolve<LumaroEventRacingDataController>();
        bots = [.. Enumerable.Range(0, 5).Where(slot => !race.IsPlayer(slot)).Select(race.GetPlayerData)];
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_player_scores_with_a_currency_toward_the_settings_target_until_another_is_fetched()
    {
        run.Inventory.AddCurrency(999, "Coin", "gift");
        var you = race.GetPlayerData(race.YourIndex);
        // With 999 coins the race is still open, and one more ends it.
        Assert.Equal(("You", 999, false), (you.Name, you.Score, race.RacingEventComplete()));
        run.Inventory.AddCurrency(1, "Coin", "gift");
        Assert.True(race.RacingEventComplete());

        // A bot with a country outside the list would get the flag "us" and fail here.
        Assert.All(bots, bot => Assert.Equal(bot.CountryCode, race.GetCountryFlagSprite(bot.CountryCode).Name));
        Assert.Equal("us", race.GetCountryFlagSprite("zz").Name);
    }

    [Theory]
    [InlineData(-1000, 0, 0)]
    [InlineData(-96, 50, 880)]
    [InlineData(-0.001, 240, 880)]
    [InlineData(0, 240, 880)]
    [InlineData(1, 240, 880)]
    public void Bots_stay_near_their_course_whatever_the_clock_says(double hoursPastEnd, int least, int most)
    {
        // Moves the clock to the given number of hours from the end date; negative hours lie
        // before it.
        run.Clock.Now += race.EndDate.AddHours(hoursPastEnd) - Calendar.Now;
        var moves = race.SimulatePlayerScore();

        Assert.Equal(bots.Select(bot => (0, bot.Score)), moves.Values);
        Assert.All(bots, bot => Assert.InRange(bot.Score, least, most));
        // With the clock unmoved, a second simulation adds nothing, so scores depend on the time
        // and not on the number of calls.
        Assert.All(race.SimulatePlayerScore().Values, move => Assert.Equal(move.OldScore, move.NewScore));
    }
}
