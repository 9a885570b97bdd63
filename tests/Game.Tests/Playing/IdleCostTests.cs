using Pennypaws.Framework.PlayerData;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Playing;

/// <summary>
/// A game left alone must not make garbage for the collector to stop it for. Allocation, unlike time, is counted to the
/// byte, so these bounds hold on a busy machine; each is well above what the game makes and well below what it once did.
/// </summary>
public sealed class IdleCostTests
{
    private static readonly string?[] Board = ["Coin_1", "Coin_3", null, "Coin_1", "Coin_6", null, "Coin_3", "Coin_1"];

    [Fact]
    public void An_idle_minute_with_its_heartbeats_and_its_saves_makes_little_garbage_in_a_frame()
    {
        using var game = TestGame.Start(board: Board);
        game.RunFor(35);

        var frames = new long[60 * 60];
        for (var i = 0; i < frames.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            frames[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Once 410 bytes, 300 of them the heartbeat's; now about 80.
        Assert.InRange(frames.Average(), 0, 200);
        Assert.Equal(0, frames.Order().ElementAt(frames.Length / 2));
    }

    [Fact]
    public void A_save_of_records_that_have_not_changed_makes_little_garbage()
    {
        using var game = TestGame.Start(board: Board);
        var store = game.Resolve<IHandleUserDataServices>();
        for (var i = 0; i < 3; i++) game.Finish(store.SaveAll());

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Finish(store.SaveAll());

        // Once 63 KB for the game's eighteen records; now about 13 KB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 30_000);
    }
}
