namespace Pennypaws.Engine.UI;

/// <summary>The finger as a handler sees it, in screen pixels.</summary>
/// <param name="IsCanceled">The touch was taken away, by a pause or by the event system being switched off.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, bool IsCanceled = false);

/// <summary>A press goes to the nearest node, from the touched graphic upwards, that has one of these.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every down: when the finger lifts, starts a drag or is taken away.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger lifted where it had pressed, with no drag in between.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Learns when the finger, while it is down, comes onto and leaves the node.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }
    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>A drag goes to the nearest of these, from the touched graphic upwards.</summary>
public interface IDragHandler
{
    /// <summary>When false the drag goes to the next handler up, or the touch stays a press.</summary>
    bool TakesDrags => true;

    /// <summary>The finger has landed, and may or may not go on to drag.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);

    /// <summary>Follows every beginning, unless the handler has been destroyed.</summary>
    void OnEndDrag(PointerEvent pointer) { }
}

internal interface IWheelHandler
{
    bool TakesWheel => true;

    /// <param name="notches">Positive for up.</param>
    void OnWheel(Vector2 notches);
}
