using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Input;

namespace Pennypaws.Engine.UI;

/// <summary>Hands touches and the wheel to what they land on. Switching it off locks all of the canvas.</summary>
public sealed class EventSystem : Component
{
    private static readonly PerHost<List<EventSystem>> Running = new(() => []);

    private Gesture? gesture;

    /// <summary>The one that is at work, or null while input is locked.</summary>
    public static EventSystem? Current => Running.Value is [var first, ..] ? first : null;

    /// <summary>How many pixels the finger must travel before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 16;

    /// <summary>The topmost graphic that catches a touch at a place on the screen.</summary>
    public Graphic? Raycast(Vector2 position)
    {
        var candidates = CanvasWalk.Touchable();
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            if (IsHit(candidates[i], position)) return candidates[i].Graphic;
        }

        return null;
    }

    /// <summary>Every graphic that would catch a touch at a place on the screen, the topmost first.</summary>
    public IReadOnlyList<Graphic> RaycastAll(Vector2 position) =>
        [.. CanvasWalk.Touchable().Where(candidate => IsHit(candidate, position)).Select(hit => hit.Graphic).Reverse()];

    // The step runs also while the system is off. A gesture is thus cancelled at the next frame's start, and not in the
    // middle of whatever locked the input.
    protected internal override void Awake() => FrameLoop.Add(FramePhase.Input, Step);

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);

    protected internal override void OnDestroy()
    {
        FrameLoop.Remove(FramePhase.Input, Step);
        CancelGesture();
    }

    private static bool IsHit((Graphic Graphic, DrawContext Context) candidate, Vector2 position) =>
        (candidate.Context.Clip?.Contains(position) ?? true) && candidate.Graphic.Catches(position);

    private void Step()
    {
        if (Current != this)
        {
            CancelGesture();
            return;
        }

        if (Touches.Wheel is { } wheel)
            Gesture.Nearest<IWheelHandler>(Raycast(wheel.Position), static handler => handler.TakesWheel)?.OnWheel(wheel.Notches);

        switch (Touches.First)
        {
            case { Phase: TouchPhase.Began, Position: var position }:
                gesture = new Gesture(position, Raycast(position), DragThreshold);
                break;
            case { Phase: TouchPhase.Moved, Position: var position }:
                gesture?.Move(position, Raycast(position));
                break;
            case { Phase: TouchPhase.Ended, Position: var position }:
                gesture?.Lift(position, Raycast(position));
                gesture = null;
                break;
            case { Phase: TouchPhase.Canceled }:
                CancelGesture();
                break;
        }
    }

    private void CancelGesture()
    {
        gesture?.Cancel();
        gesture = null;
    }
}
