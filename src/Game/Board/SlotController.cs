using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Data;

namespace Pennypaws.Game.Board;

/// <summary>One slot of the board. It owns the view of the coin that it stores, wherever that view is at the moment.</summary>
public sealed class SlotController : Component
{
    /// <summary>What moving coins are drawn under, above all of the board.</summary>
    public Node topPos = null!;

    /// <summary>Shown while the player holds a coin that would merge here.</summary>
    public Image highlight = null!;

    public SlotItemView? slotItemView;

    /// <summary>The tutorial's hand, while it sets out from this slot.</summary>
    public Node? handObj;

    private SlotItemManager board = null!;
    private GameStateLocalDataController stored = null!;

    public MoneySlotData MoneySlotData { get; private set; } = new();
    public Vector3 CenterPosition => Node.Position;

    /// <summary>Whether it holds a coin that can be picked up or merged right now.</summary>
    public bool IsInteractable => slotItemView is { IsAtRest: true, IsMoveAble: true } && !MoneySlotData.IsEmpty;

    /// <summary>Makes the slot show what it stores.</summary>
    public void UpdateSlotView()
    {
        if (MoneySlotData.IsEmpty)
        {
            DiscardView();
        }
        else if (slotItemView is null)
        {
            ChangeItemSlotView(board.SpawnNewSlotItemView(Node));
            board.PlayMergeFx(this);
        }
        else
        {
            slotItemView.UpdateDataToView();
        }
    }

    public void UpdateSlotData()
    {
        UpdateSlotView();
        stored.UpdateTotalCurrentMoney();
    }

    /// <summary>Takes a view as its own, and makes it show the stored coin.</summary>
    public void ChangeItemSlotView(SlotItemView spawnedItemView)
    {
        DiscardView();
        (slotItemView, spawnedItemView.slotController) = (spawnedItemView, this);
        spawnedItemView.UpdateDataToView();
    }

    /// <summary>Lets go of the view, which is the caller's from now on.</summary>
    public void MakeSlotEmpty()
    {
        slotItemView = null;
        MoneySlotData.MakeSlotEmpty();
    }

    public void UpdateSlotMoneyId(string? moneyId)
    {
        MoneySlotData.MoneyId = moneyId;
        stored.UpdateTotalCurrentMoney();
    }

    internal void Bind(SlotItemManager board, GameStateLocalDataController stored, MoneySlotData data)
    {
        (this.board, this.stored, MoneySlotData) = (board, stored, data);
        UpdateSlotView();
    }

    internal void RemoveCoin()
    {
        DiscardView();
        MoneySlotData.MakeSlotEmpty();
        stored.UpdateTotalCurrentMoney();
    }

    internal void Light(bool isLit)
    {
        highlight.KillTweens();
        highlight.FadeTo(isLit ? 1 : 0, 0.15f);
    }

    private void DiscardView()
    {
        slotItemView?.ReturnToPool();
        slotItemView = null;
    }
}
