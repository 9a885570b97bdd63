/*
 * Compares the player's fortune, written out as one string, across restarts. One instance must see
 * the games in turn: `Begin` after loading, `Check` while the game runs, `End` before the data
 * goes, then `Begin` for the next. `End` decides which older states the next start may still show.
 */
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.StandIns;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.GameHarness.Monkeying;

/// <summary>Demands that a start finds all that the player had at the quit, or all that they had shortly before a kill.</summary>
internal sealed class SaveAudit
{
    /// <summary>
    /// Oldest first; `Until` is the time at which a state was seen to have been replaced.
    /// </summary>
    private readonly Queue<(string Fortune, double Until)> earlier = new();
    private Func<string>? look;
    private string? latest;
    private Fault? loss;

    /// <summary>Call it when the player's data has loaded, before the game has done anything with it.</summary>
    public void Begin(TestGame game)
    {
        look = Describe(game);
        var loaded = look();
        // The first start has nothing to be compared with. A loss is only kept here, and the next
        // `Check` throws it.
        if (latest is not null && loaded != latest && !earlier.Any(state => state.Fortune == loaded))
            loss = Fault.Violation($"The game ended with\n  {latest}\nand starts with\n  {loaded}");

        earlier.Clear();
        latest = loaded;
    }

    public void Check()
    {
        if (loss is not null) throw loss;
        if (look?.Invoke() is not { } now || now == latest) return;
        earlier.Enqueue((latest!, Time.Unscaled));
        latest = now;
    }

    public void End(bool isKilled)
    {
        if (look is null) return;
        // Takes in a last change before the game is let go.
        Check();
        look = null;
        // After a quit all earlier states are dropped, and only the latest will do. After a kill,
        // a state stays if it still held within the last save interval: were that 10 seconds, a
        // kill at 100 would keep one replaced at 95 and drop one replaced at 85.
        var oldestAllowed = isKilled ? Time.Unscaled - AutoSave.IntervalSeconds : double.PositiveInfinity;
        while (earlier.TryPeek(out var state) && state.Until < oldestAllowed) earlier.Dequeue();
    }

    /// <summary>
    /// The controllers are resolved once, but their values are read at each call. Whatever is added
    /// must read the same after a reload, or sound saves will count as losses.
    /// </summary>
    private static Func<string> Describe(TestGame game)
    {
        var (board, cat) = (game.Resolve<GameStateLocalDataController>(), game.Resolve<CharacterLocalDataController>());
        var (levels, progress, inventory) = (game.Resolve<LumaroLevelDataController>(), game.Progress, game.Inventory);
        return () =>
            $"chapter {levels.CurrentLevel}{(board.IsChapterRewardPending ? " unpaid" : "")}, " +
            $"{progress.GetCompletedMissionCount} missions done, " +
            $"{progress.CurrentMissionData.Sum(mission => mission.ResourceRemainToComplete)} owed, {cat.TotalTap} exp, " +
            $"{inventory.GetCurrencyValue()} coins, {inventory.GetCurrencyValue(CurrencyId.Energy)} energy, " +
            $"{inventory.GetAllItems(statuses: Status.Owned).Count} items, board " +
            string.Join(',', board.GetAllMoneySlotData().Values.Select(slot => slot.IsRewardAds ? "ad" : slot.MoneyId)) +
            $", change owed {string.Join(',', board.OwedChange)}";
    }
}
