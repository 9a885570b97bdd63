/*
 * Sits between the host, which feeds events in, and the game, which reads one state per frame.
 * Press, Move and Release fill a queue; BeginFrame takes the next phase from it, and Route gives
 * that to an overlay or to the game, for which it becomes Current. The wheel and the back key skip
 * the queue and are handed over at each BeginFrame. The queue has no lock, so feeding and
 * BeginFrame must not overlap.
 */
using Pennypaws.Engine.Device;

namespace Pennypaws.Engine.Input;

/// <summary>
/// Queues the host's pointer events and hands them out one phase a frame, so that no click is too short to count.
/// </summary>
public sealed class TouchScreen
{
    private readonly Queue<Touch> events = new();
    /// <summary>
    /// The finger as the host last reported it, which can be several queued events ahead of
    /// fingerPosition. It filters out repeated presses, and moves or releases without a press.
    /// </summary>
    private bool isFedDown;
    private WheelTurn? fedWheel;
    private bool isBackFed;

    private Vector2? fingerPosition;
    private ITouchOverlay? overlayHoldingFinger;
    private bool gameHoldsFinger;
    private bool owesCancel;

    /// <summary>The last of these lies on top.</summary>
    public List<ITouchOverlay> Overlays { get; } = [];

    internal Touch? Current { get; private set; }
    internal Vector2 PointerPosition { get; private set; }
    internal WheelTurn? Wheel { get; private set; }
    internal bool BackPressed { get; private set; }

    public void Press(Vector2 position)
    {
        if (!isFedDown) events.Enqueue(new Touch(TouchPhase.Began, position));
        isFedDown = true;
    }

    public void Move(Vector2 position)
    {
        if (isFedDown) events.Enqueue(new Touch(TouchPhase.Moved, position));
    }

    public void Release(Vector2 position)
    {
        if (isFedDown) events.Enqueue(new Touch(TouchPhase.Ended, position));
        isFedDown = false;
    }

    public void TurnWheel(Vector2 notches, Vector2 position) =>
        fedWheel = new WheelTurn(notches + (fedWheel?.Notches ?? Vector2.Zero), position);

    public void PressBack() => isBackFed = true;

    internal void BeginFrame()
    {
        (Wheel, fedWheel) = (fedWheel, null);
        (BackPressed, isBackFed) = (isBackFed, false);
        Current = null;

        // A pause takes the finger away from the game, which learns of it in its first frame afterwards.
        if (Application.IsPaused && gameHoldsFinger) (gameHoldsFinger, owesCancel) = (false, true);
        // The cancel uses up this frame's turn, so queued events wait for the next one.
        if (owesCancel && !Application.IsPaused)
        {
            owesCancel = false;
            Current = new Touch(TouchPhase.Canceled, PointerPosition);
        }
        else if (NextPhase() is { } touch)
        {
            fingerPosition = touch.IsOver ? null : touch.Position;
            Route(touch);
        }
    }

    private Touch? NextPhase()
    {
        if (!events.TryDequeue(out var touch))
            return fingerPosition is { } resting ? new Touch(TouchPhase.Stationary, resting) : null;

        // Only neighbouring moves merge: Began, Moved, Moved, Ended takes three frames and keeps
        // the second move's position.
        while (touch.Phase == TouchPhase.Moved && events.TryPeek(out var next) && next.Phase == TouchPhase.Moved)
            touch = events.Dequeue();
        return touch;
    }

    private void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            // An overlay chosen here keeps the touch until it is over, even when the finger slides
            // off. A touch that begins beside the overlays during a pause goes to nobody.
            overlayHoldingFinger = TopOverlayAt(touch.Position);
            gameHoldsFinger = overlayHoldingFinger is null && !Application.IsPaused;
        }

        if (gameHoldsFinger) (Current, PointerPosition) = (touch, touch.Position);
        else if (overlayHoldingFinger is { } overlay)
            Log.Guard((overlay, touch), static call => call.overlay.OnTouch(call.touch));

        if (touch.IsOver) (overlayHoldingFinger, gameHoldsFinger) = (null, false);
    }

    private ITouchOverlay? TopOverlayAt(Vector2 position) => Overlays.FindLast(overlay => overlay.Covers(position));
}
