using Pennypaws.Game.Board;
using Pennypaws.Game.Data;

namespace Pennypaws.GameHarness;

/// <summary>Puts coins on the board of a running game, with no visitor to bring them.</summary>
public static class CoinLaying
{
    /// <summary>Replaces what lies in a slot; null clears it.</summary>
    public static void Lay(this SlotController slot, string? coin)
    {
        slot.UpdateSlotMoneyId(coin);
        slot.UpdateSlotData();
    }

    /// <summary>Lays coins on the first slots of the board, and clears the others.</summary>
    public static void LayCoins(this TestGame game, params string?[] coins)
    {
        foreach (var (index, slot) in game.Hud.slotControllers.Index()) slot.Lay(coins.ElementAtOrDefault(index));
        game.Resolve<GameStateLocalDataController>().UpdateTotalCurrentMoney();
        game.Step();
    }
}
