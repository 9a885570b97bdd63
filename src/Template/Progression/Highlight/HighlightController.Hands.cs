/*
 * Places pointing hands on the highlighted objects in one of three ways: one on each object, one
 * at a time in turn, or a single hand that travels between them. ConfigHand chooses the way and
 * poses each hand through SpawnHand, which takes it from a pool or creates it. DespawnHand returns
 * a hand to that pool, so a hand in use is listed in activeHand and an idle one waits in
 * handPools.
 */
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Template.Progression.Highlight;

public partial class HighlightController
{
    public NodeTemplate<HighlightHand> highlightHand = null!;

    private readonly Queue<HighlightHand> handPools = new();
    private readonly List<HighlightHand> activeHand = [];

    /// <summary>Points at the highlighted objects.</summary>
    /// <param name="seconds">For the timed kinds: the delay, and then the time that a move takes.</param>
    public void ConfigHand(
        TypeConfigHand type, Vector2 handSize, float radius, string anchor, Vector3 rotation, params float[] seconds)
    {
        // Also protects the read of the first object below.
        if (highlightObjects.Count == 0) return;
        // AllAppear reads no seconds, AppearOneByOneWithDelay needs one value and
        // MoveOneByOneWithDelay two; too few throw an IndexOutOfRangeException.
        switch (type)
        {
            case TypeConfigHand.AllAppear:
                foreach (var item in highlightObjects) Follow(HandAt(item), item);
                break;
            case TypeConfigHand.AppearOneByOneWithDelay:
                // Not awaited, so ConfigHand returns while the hands are still taking turns.
                AppearInTurn(HandAt, seconds[0], disposables.Token).Forget();
                break;
            case TypeConfigHand.MoveOneByOneWithDelay:
                MoveInTurn(HandAt(highlightObjects[0]), seconds[0], seconds[1]);
                break;
        }

        HighlightHand HandAt(Node item)
        {
            var hand = SpawnHand(handSize, radius, anchor, rotation);
            hand.Node.Position = item.Position;
            return hand;
        }
    }

    /// <summary>
    /// The assignment replaces the callback that the element held before, so an element moves one
    /// hand at most.
    /// </summary>
    private static void Follow(HighlightHand hand, Node item) =>
        item.Require<HighlightElement>().OnPositionChange = () => hand.Node.Position = item.Position;

    private async Task AppearInTurn(Func<Node, HighlightHand> handAt, float delay, CancellationToken cancellation)
    {
        // Iterates over a copy, because the list may change during the waits and that would break
        // the enumeration.
        foreach (var item in highlightObjects.ToArray())
        {
            var hand = handAt(item);
            await Wait.Seconds(delay, cancellation);
            DespawnHand(hand);
        }
    }

    private void MoveInTurn(HighlightHand hand, float delay, float timeMove)
    {
        var tour = Tween.Sequence();
        // The hand already stands on the first object, so three objects with a delay of 1 and a
        // move of 0.5 make two moves in 3 seconds. Target positions are read now, while the
        // sequence is built.
        foreach (var item in highlightObjects.Skip(1))
            tour.AppendInterval(delay).Append(hand.Node.MoveTo(item.Position, timeMove).Eased(Ease.Linear));
        tour.LinkedTo(hand);
    }

    private HighlightHand SpawnHand(Vector2 handSize, float radius, string anchor, Vector3 rotation)
    {
        if (!handPools.TryDequeue(out var hand)) hand = highlightHand.Instantiate(Node);
        activeHand.Add(hand);
        hand.Node.SetActive(true);
        // Posed on every spawn, since a reused hand still has the settings of its last use.
        hand.Pose(handSize, radius, anchor, rotation);
        return hand;
    }

    private void DespawnHand(HighlightHand hand)
    {
        activeHand.Remove(hand);
        // Tweens are stopped before the hand is pooled, so an old animation cannot move it in its
        // next use.
        hand.KillTweens();
        hand.Node.SetActive(false);
        handPools.Enqueue(hand);
    }
}
