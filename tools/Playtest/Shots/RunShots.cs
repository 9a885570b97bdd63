/*
 * Plays the running game far enough to picture its maps, its countdown, its mishaps and its two
 * endings. Each shot starts from `Tired`, enters a map with `GoRunning`, and then a `Runner`
 * steers until a condition holds or, without one, until its play ends. How far along a run is gets
 * read from the z position of objects on the course, which falls as they come nearer.
 */
using Pennypaws.Game.Constants;
using Pennypaws.Game.Run;
using Pennypaws.GameHarness;

namespace Pennypaws.Playtest.Shots;

/// <summary>Each map of the run from its countdown to its gate, and the two ends.</summary>
public sealed class RunShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        .. Enumerable.Range(1, 5).Select(map => new Shot($"run-map-{map}", studio => Map(studio, map))),
        new(nameof(MGRPrePlayScreenView), Countdown),
        new(nameof(MGRGamePlayScreenView), Mishaps),
        new(nameof(MGRGameEndScreenView), Win),
    ];

    /// <summary>
    /// The energy is set in the arrange callback, as part of starting the game. The caller owns the
    /// game and must dispose of it.
    /// </summary>
    private static TestGame Tired() =>
        TestGame.Start(board: [], arrange: game => game.Inventory.UpdateCurrency(3, CurrencyId.Energy));

    private static void Map(Studio studio, int map)
    {
        using var game = Tired();
        game.GoRunning(map);
        var (runner, course) = (new Runner(game), game.Resolve<MapController>().CurrentMap!);
        var gate = course.GetInChildren<GateFinishGameView>(includeInactive: true)!.Node;
        // Read before the runner moves, so the gate's z stands for the whole length of the course.
        var length = gate.Position.Z;
        // The limits must fall from one to the next, or a later picture would be taken at once.
        // With the gate at 200 they are 173, 112 and 14; the order holds for courses longer than
        // about 61.
        foreach (var (name, left) in new[] { ("1-start", length - 27), ("2-middle", length * 0.56f), ("3-gate", 14) })
        {
            runner.Play(until: () => gate.Position.Z < left);
            studio.Capture(name);
        }
    }

    private static void Countdown(Studio studio)
    {
        using var game = Tired();
        game.GoRunning(map: 1);
        game.RunFor(0.7);
        studio.Capture();
    }

    private static void Mishaps(Studio studio)
    {
        using var game = Tired();
        game.GoRunning(map: 2);
        // This runner values mire above all else and judges the rest sensibly, so it gets slowed
        // without seeking out obstacles. It stops once the speed multiplier drops below 1.
        new Runner(game) { Appetite = thing => thing is MireSpeedItemView ? 100 : Runner.Sensible(thing) }
            .Play(until: () => game.Run.SpeedMultiplier < 1);
        game.RunFor(0.3);
        studio.Capture();
        // A second runner takes over the same run and is drawn only to obstacles, which brings
        // about the fall and then the losing screen.
        new Runner(game) { Appetite = thing => thing is BaseObstacleView ? 100 : 0 }.Play();
        game.RunFor(0.25);
        studio.Capture("tumble");
        game.RunUntilEndScreen();
        studio.Capture("lose");
    }

    private static void Win(Studio studio)
    {
        using var game = Tired();
        game.GoRunning(map: 1);
        var boost = game.Resolve<MapController>().CurrentMap!.GetInChildren<BoostSpeedItemView>(includeInactive: true)!;
        // Stops just before the boost, while it is still 13 units ahead.
        new Runner(game).Play(until: () => boost.Node.Position.Z < 13);
        studio.Capture("boost");
        // A fresh runner without a condition plays the rest of the course, and the next picture
        // comes 1.7 seconds after it finishes.
        new Runner(game).Play();
        game.RunFor(1.7);
        studio.Capture("cheer");
        game.RunUntilEndScreen();
        studio.Capture();
    }
}
