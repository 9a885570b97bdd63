/*
 * Films short transitions as series of closely spaced pictures. Each method brings a test game to
 * the brink of a change, triggers it by a drag, a tap or a payment, and starts filming at once,
 * because time run in between would lose the first frames.
 */
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.GameHarness;

namespace Pennypaws.Playtest.Shots;

/// <summary>Films of the moments in which one picture gives way to another.</summary>
public sealed class MomentShots : IShots
{
    public IEnumerable<Shot> All => [new("moment-card", Card), new("moment-shop", Shop), new("moment-next-day", NextDay)];

    private static void Card(Studio studio)
    {
        using var game = TestGame.Start(["Coin_12", "Coin_3"]);
        game.Drag(game.Slot(0), game.Card(0));
        studio.Film(game, pictures: 12, secondsApart: 0.14);
    }

    private static void Shop(Studio studio)
    {
        using var game = TestGame.Start(["Coin_12", "Coin_3"]);
        game.Tap(game.Hud.shopButton);
        studio.Film(game, pictures: 6, secondsApart: 0.07);
        // The cast needs the shop to be the top screen by now, so the film of its opening also
        // serves as the wait for it.
        game.Tap(((ShopScreenPresenter)game.TopScreen!).View.backButton);
        studio.Film(game, pictures: 6, secondsApart: 0.07);
    }

    private static void NextDay(Studio studio)
    {
        using var game = TestGame.Start(board: []);
        // Pays for missions until one is left, waiting after each for the mission state and for
        // control to return. The last card is paid outside the loop because it leads to the end of
        // the level and not to another mission.
        while (game.Progress.CurrentMissionData.Count > 1)
        {
            game.PayACard();
            game.RunUntilState<GamePlayMissionState>();
            game.RunUntilInControl();
        }

        game.PayACard();
        game.RunUntilState<GameEndLevelState>();
        studio.Film(game, pictures: 4, secondsApart: 0.1);
        // Allows the completed screen to arrive before it is cast and its button tapped.
        game.RunFor(2);
        game.Tap(((ChapterCompletedScreenPresenter)game.TopScreen!).View.noThanksBtn);
        studio.Film(game, pictures: 12, secondsApart: 0.16);
    }
}
