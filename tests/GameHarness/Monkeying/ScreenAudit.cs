using Pennypaws.Engine.Device;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Tables;

namespace Pennypaws.GameHarness.Monkeying;

/// <summary>Demands that the board on the screen is the stored one whenever its coins lie still, and that they do land.</summary>
internal sealed class ScreenAudit(TestGame game)
{
    /// <summary>Longer than the longest drag and the merges that may follow it.</summary>
    private const float LongestUnrest = 12;

    private readonly float[] unrest = new float[GameStaticValue.BoardSlots];
    private int frames;

    public void Check()
    {
        if (game.SceneName != SceneId.Main || !game.IsInControl || Application.IsPaused) return;

        foreach (var (index, slot) in game.Hud.slotControllers.Index())
        {
            unrest[index] = slot.slotItemView is { IsAtRest: false } ? unrest[index] + Time.Delta : 0;
            if (unrest[index] > LongestUnrest) throw Fault.Violation($"The coin of slot {index} does not come to rest.");
        }

        // Walking the whole screen is the dear part.
        if (frames++ % 20 == 0 && unrest.All(seconds => seconds == 0)) Compare(game.CoinViews);
    }

    private static string Describe(List<string?> slots) => string.Join(' ', slots.Select(coin => coin ?? "-"));

    private void Compare(List<SlotItemView> views)
    {
        if (game.Hud.slotControllers.Exists(slot => slot.slotItemView is { IsAtRest: false })) return;

        var (shown, stored) = (game.ShownSlots, game.StoredSlots);
        if (!shown.SequenceEqual(stored) || views.Count != shown.Count(coin => coin is not null))
            throw Fault.Violation($"{views.Count} coins show [{Describe(shown)}] for the stored [{Describe(stored)}].");
        if (views.Exists(coin => coin.Node.Position != coin.slotController.CenterPosition))
            throw Fault.Violation("A coin has come to rest beside its slot.");
        if (views.Exists(coin => coin.goRewardAdsContainer.ActiveSelf != coin.slotController.MoneySlotData.IsRewardAds))
            throw Fault.Violation("A coin's lock is not shown as it is stored.");

        var coins = game.Resolve<MoneyDataBlueprint>();
        // Change that is owed counts, for it is the player's money on its way to the board.
        var total = views.Where(coin => coin.IsMoveAble).Sum(coin => coins[coin.image.Sprite!.Name].Value)
            + game.Resolve<GameStateLocalDataController>().OwedChange.Sum(moneyId => coins[moneyId].Value);
        if (game.Hud.totalCoin.Text != $"${total}")
            throw Fault.Violation($"The total reads {game.Hud.totalCoin.Text}, not ${total}.");
    }
}
