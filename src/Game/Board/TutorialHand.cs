using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Assets;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Missions;

namespace Pennypaws.Game.Board;

/// <summary>The hand that shows a new player, over and over, where to drag a coin.</summary>
public sealed class TutorialHand(GameManager gameManager, MissionManager missions, IGameAssets assets)
{
    public const string Key = "Hand";

    private const float SecondsPerPixel = 0.002f;

    private Node? hand;
    private Tween? showing;

    public void Guide(SlotItemManager board)
    {
        if (!gameManager.IsTutorial || showing is { IsActive: true }) return;
        switch (gameManager.TutorialStep)
        {
            case 1 or 4 when board.FindPair() is var (first, second):
                ShowHint(first, PointAt(second), isShowMerge: true);
                break;
            case 2 when board.GetFirstSlot() is { IsInteractable: true } slot && missions.FirstPayableCard() is { } card:
                Log.Info("Do complete mission");
                ShowHint(slot, PointAt(card), isShowMerge: false);
                break;
            case 5:
                gameManager.IsTutorial = false;
                break;
        }
    }

    // The hand hangs down and left of its point, so it points beside a coin's value and a card's name and price, not at them.
    private static Vector3 PointAt(SlotController slot) => slot.CenterPosition + new Vector3(-40, 52, 0);

    private static Vector3 PointAt(MissionController card) => card.missionIcon.Node.Position + new Vector3(24, 4, 0);

    private void ShowHint(SlotController firstSlot, Vector3 position, bool isShowMerge)
    {
        Log.Info("Start do merge");

        // Not under the coin, which may be merged away or paid while the hand is still moving.
        hand ??= assets.LoadAssetAsync<NodeTemplate>(Key).WaitForCompletion().Instantiate(firstSlot.topPos).Inactive();
        hand.Position = PointAt(firstSlot);
        firstSlot.handObj = hand;
        showing = Tween.Sequence()
            .AppendInterval(0.3f)
            .AppendCall(() => hand.SetActive(firstSlot.IsInteractable))
            .Append(hand.MoveTo(position, Vector3.Distance(hand.Position, position) * SecondsPerPixel))
            .AppendInterval(0.5f)
            .OnComplete(() =>
            {
                hand.SetActive(false);
                firstSlot.handObj = null;
                if (isShowMerge) gameManager.CanShowMergeHint = false;
                else gameManager.CanShowCompleteMissionHint = false;
            });
    }
}
