using Pennypaws.Engine.Tweens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Signals;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Game.Board;

// Finding pairs, and merging them.
public sealed partial class SlotItemManager
{
    private const float SecondsPerPixel = 0.001f;

    private static readonly Vector3 OffsetLeft = new(-150, 120, 0);
    private static readonly Vector3 OffsetRight = new(150, 120, 0);
    private static readonly Vector3 OffsetTop = new(0, 120, 0);

    /// <summary>Coins that are still on their way count too.</summary>
    public bool HasMergeablePair => FindPair(mustBeAtRest: false) is not null;

    // Two top coins never merge, and found first each time they would keep every other pair from merging on its own.
    /// <summary>The first two coins that would merge; pairs from the top of the chain are passed over.</summary>
    public (SlotController First, SlotController Second)? FindPair(bool mustBeAtRest = true)
    {
        for (var i = 0; i < SlotControllers.Count; i++)
        {
            for (var j = i + 1; j < SlotControllers.Count; j++)
            {
                var (first, second) = (SlotControllers[i], SlotControllers[j]);
                if (mustBeAtRest && !(first.IsInteractable && second.IsInteractable)) continue;
                if (stored.CanMerge(first.MoneySlotData, second.MoneySlotData)) return (first, second);
            }
        }

        return null;
    }

    /// <summary>Lights the slots that a held coin would merge with; without one, none.</summary>
    internal void LightMatchesOf(SlotController? held)
    {
        foreach (var slot in SlotControllers)
            slot.Light(held is not null && stored.CanMerge(slot.MoneySlotData, held.MoneySlotData));
    }

    /// <summary>Merges two coins if the rules allow it. The moved one may take some time to come over first.</summary>
    internal bool TryMerge(SlotController movedSlot, SlotController targetSlot, float approachSeconds = 0)
    {
        if (!stored.CanMerge(targetSlot.MoneySlotData, movedSlot.MoneySlotData)) return false;

        // A quick player drops on a coin that is still flying or merging.
        targetSlot.slotItemView!.Settle();
        stored.TryMergeToValueInSlot(targetSlot.MoneySlotData, movedSlot.MoneySlotData);
        MergeTwoSlotItem(movedSlot, targetSlot, approachSeconds);
        return true;
    }

    private void MergeAutomatically()
    {
        if (FindPair() is var (target, moved))
            TryMerge(moved, target, Vector3.Distance(moved.CenterPosition, target.CenterPosition) * SecondsPerPixel);
    }

    private void MergeTwoSlotItem(SlotController movedSlot, SlotController targetSlot, float approachSeconds)
    {
        var (kept, spent, slotCenter) = (targetSlot.slotItemView!, movedSlot.slotItemView!, targetSlot.CenterPosition);
        // At the board's edge the fixed parting would carry a coin off the screen, so there the dance moves inward.
        var center = slotCenter + new Vector3(InwardShift(slotCenter, kept, spent), 0, 0);
        movedSlot.MakeSlotEmpty();
        kept.Lift();
        spent.Lift();

        var dance = Tween.Sequence();
        if (approachSeconds > 0) dance.Append(spent.Node.MoveTo(center, approachSeconds));
        dance.Append(kept.Node.MoveTo(center + OffsetLeft, 0.4f)).Join(spent.Node.MoveTo(center + OffsetRight, 0.4f))
            .Append(kept.Node.MoveTo(center + OffsetTop, 0.25f).Eased(Ease.InQuad))
            .Join(spent.Node.MoveTo(center + OffsetTop, 0.25f).Eased(Ease.InQuad))
            .AppendCall(() => Fuse(kept, spent))
            .Append(kept.Node.MoveTo(slotCenter, 0.4f).Delayed(0.1f));
        kept.Travel(dance, () =>
        {
            spent.ReturnToPool();
            PlayMergeFx(targetSlot);
            signalBus.Fire<OnMergeMoneyCompleletedSignal>();
        });
    }

    /// <summary>
    /// How far sideways the dance over a slot at the edge must move for both coins to stay on the board: the one that
    /// stays parts to the left, the one that goes to the right.
    /// </summary>
    private float InwardShift(Vector3 center, SlotItemView kept, SlotItemView spent)
    {
        var (left, right) = (SlotControllers.Min(static slot => slot.Node.RectNode.WorldRect.X),
            SlotControllers.Max(static slot => slot.Node.RectNode.WorldRect.Max.X));
        var keptLeft = center.X + OffsetLeft.X + (kept.image.RectNode.WorldRect.X - kept.Node.Position.X);
        var spentRight = center.X + OffsetRight.X + (spent.image.RectNode.WorldRect.Max.X - spent.Node.Position.X);
        return MathF.Max(0, left - keptLeft) - MathF.Max(0, spentRight - right);
    }

    private void Fuse(SlotItemView kept, SlotItemView spent)
    {
        stored.UpdateTotalCurrentMoney();
        kept.UpdateDataToView();
        kept.PopFrom(1.5f);
        spent.Node.SetActive(false);
        audio.PlaySound(StaticVariable.MergeSound);
        vibration.PlayPresetType(VibrationPresetType.SoftImpact);
    }
}
