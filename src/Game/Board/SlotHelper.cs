using Pennypaws.Engine.Tweens;
using Pennypaws.Game.Data;
using Pennypaws.Game.Screens;

namespace Pennypaws.Game.Board;

/// <summary>The flights of coins that are stored in a slot already and have yet to be seen arriving there.</summary>
public static class SlotHelper
{
    private const float JumpHeight = 200;
    private const float JumpSeconds = 0.3f;

    /// <summary>A gift: it leaves the donation point and bounces once on its way.</summary>
    public static void SpawnSlotAndMoveAnim(SlotItemManager slotItemManager, MoneySlotData moneySlotData, Action? onAnimComplete)
    {
        var screen = GameplayScreenView.Instance;
        var coin = Launch(slotItemManager, moneySlotData, screen.donationMoneySpawnPoint);
        var slot = slotItemManager.GetPositionOfSlot(moneySlotData.SlotIndex);
        var bounce = screen.donationMoneyJumpPoint.Position with { X = (slot.X + coin.Node.Position.X) / 2 };
        coin.Travel(
            Tween.Sequence()
                .Append(coin.Node.JumpTo(bounce, JumpHeight, jumps: 1, JumpSeconds))
                .Append(coin.Node.JumpTo(slot, JumpHeight, jumps: 1, JumpSeconds)),
            () =>
            {
                coin.PopFrom(1.2f);
                onAnimComplete?.Invoke();
            });
    }

    /// <summary>Change: it glides over from the card that was overpaid.</summary>
    public static void SpawnSlotAndGlide(SlotItemManager slotItemManager, MoneySlotData moneySlotData, Node from, float seconds)
    {
        var coin = Launch(slotItemManager, moneySlotData, from);
        coin.Travel(coin.Node.MoveTo(slotItemManager.GetUIPositionOfSlot(moneySlotData.SlotIndex), seconds));
    }

    private static SlotItemView Launch(SlotItemManager board, MoneySlotData slot, Node from)
    {
        var coin = board.SpawnNewSlotItemView(from);
        board.UpdateSlotData(slot, coin);
        coin.PopFrom(0.3f);
        return coin;
    }
}
