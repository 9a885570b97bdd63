using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;

namespace Pennypaws.Game.Board;

// Coins that come onto the board from outside.
public sealed partial class SlotItemManager
{
    /// <summary>Flies a coin that has just been stored from the donation point into its slot.</summary>
    public void ShowGift(MoneySlotData slot) => SlotHelper.SpawnSlotAndMoveAnim(this, slot, () =>
    {
        audio.PlaySound(StaticVariable.CoinDropSound);
        stored.UpdateTotalCurrentMoney();
    });

    /// <summary>A visitor may have taken the last slot since the ad was asked for. It was watched, so the coin waits.</summary>
    public async Task PayForAd(string moneyId)
    {
        await Wait.Until(() => stored.HasEmptySlot, scene.Token);
        ShowGift(stored.AddMoneyToSlot(moneyId, stored.GetRandomEmptySlot())!);
    }
}
