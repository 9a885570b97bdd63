using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Missions;
using Pennypaws.Game.Scenes;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Board;

// Picking a coin up and dropping it. A card must be hit, but a slot is chosen by direction, so a flick is enough.
public sealed partial class SlotItemView : IDragHandler
{
    private const string ChangeComesLater = "More change to come!";

    [Inject] private readonly IScreenManager screens = null!;
    [Inject] private readonly ToastController toast = null!;

    private Tween? shaking;
    private bool isDropPending;

    public bool IsSelecting { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Since the finger came down, an automatic merge may have taken the coin.
        if (!IsAtRest || !IsMoveAble) return;
        IsSelecting = true;
        Lift();
        DoScaleItem(new Vector3(1.2f), ScaleDuration, Ease.OutBounce);
        board.LightMatchesOf(slotController);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsSelecting) return;
        slotController.handObj?.SetActive(false);
        Node.Position = pointer.Position.WithZ(0);
    }

    public void OnEndDrag(PointerEvent pointer) => EndDrag();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused) EndDrag();
    }

    private void EndDrag()
    {
        if (!IsSelecting) return;
        LetGo();
        DoScaleItem(RestScale, ScaleDuration, Ease.InBounce);
        Drop().Forget();
    }

    private void LetGo()
    {
        if (IsSelecting) board.LightMatchesOf(null);
        IsSelecting = isDropPending = false;
    }

    private async Task Drop()
    {
        var card = EventSystem.Current?.RaycastAll(Node.Position.XY())
            .Select(hit => hit.Get<MissionController>()).FirstOrDefault(found => found is not null);
        isDropPending = true;
        await Wait.Until(() => !isDropPending || screens.IsGameplayOnTop(), Lifetime);
        if (!isDropPending) return;

        isDropPending = false;
        if (card is { CanBePaid: true }) Pay(card);
        else if (FindTarget() is { } target) DropOn(target);
        else FlyBack();
    }

    /// <summary>Of the slots in the drag's direction, the nearest with the same coin, or else the nearest.</summary>
    private SlotController? FindTarget() => board.GetSlotInDirection(this, Node.Position - slotController.CenterPosition)
        .OrderBy(slot => slot.MoneySlotData.MoneyId != Coin.MoneyId)
        .ThenBy(slot => Vector3.Distance(slot.CenterPosition, Node.Position))
        .FirstOrDefault();

    private void Pay(MissionController card)
    {
        var value = Coin.Value;
        var isChangeOwed = !card.HasRoomForChange(value);

        // The coin leaves its slot before its change is placed, so that the change may take that slot.
        slotController.RemoveCoin();
        card.UpdateMission(value).Forget();
        audio.PlaySound(StaticVariable.FillMissionSound);

        // The player is told that the change that found no slot follows, or the coins would seem lost.
        if (isChangeOwed) toast.ShowToast(ChangeComesLater, duration: 2);
    }

    private void DropOn(SlotController target)
    {
        if (target.MoneySlotData.IsEmpty)
        {
            MoveInto(target);
        }
        else if (!board.TryMerge(slotController, target))
        {
            target.slotItemView!.Shake();
            FlyBack();
        }
    }

    private void MoveInto(SlotController target)
    {
        var moneyId = Coin.MoneyId;
        slotController.MakeSlotEmpty();
        target.UpdateSlotMoneyId(moneyId);
        target.ChangeItemSlotView(this);
        Travel(Node.MoveTo(target.CenterPosition, 0.3f));
    }

    private void FlyBack() => Travel(Node.MoveTo(slotController.CenterPosition, 0.5f));

    private void Shake()
    {
        shaking?.Kill(complete: true);
        shaking = image.Node.ShakeRotation(new Vector3(0, 0, 15), 0.7f, vibrato: 20);
    }
}
