/*
 * Checks that the coin total after a chapter's reward appears among the words on screen and then
 * leaves again, while the gameplay screen itself stays hidden.
 */
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;
using Pennypaws.GameHarness;
using Pennypaws.GameHarness.Playing;

namespace Pennypaws.Game.Tests.Screens;

public sealed class RewardCounterTests
{
    [Fact]
    public void A_chapters_reward_is_counted_in_sight_although_the_next_intro_hides_the_gameplay_screen()
    {
        using var game = TestGame.Start(board: []);
        game.Inventory.UpdateCurrency(4000);
        game.Tap(game.Open<ChapterCompletedScreenView>().noThanksBtn);
        game.RunFor(0.5);

        var total = $"{game.Inventory.GetCurrencyValue(CurrencyId.Coin)}";
        // Glance is rebuilt on each poll to read the current screen. Both waits are needed: the
        // total must show up first, then vanish within a second.
        game.RunUntil(() => new Glance().Words.Contains(total), withinSeconds: 3);
        game.RunUntil(() => !new Glance().Words.Contains(total), withinSeconds: 1);
        Assert.Equal(0, game.Hud.ViewRoot.Alpha);
    }
}
