/*
 * Turns one touch into hover, press, click and drag calls. EventSystem creates a Gesture when a
 * finger lands, feeds it Move, and finishes it with Lift or Cancel. The drag handler is chosen at
 * landing and kept to the end, while the hovered node is looked up again on each move. Press and
 * hover calls go to a whole node, drag calls to a single component.
 */
namespace Pennypaws.Engine.UI;

/// <summary>One touch, from landing to lifting. A handler that throws is logged, and the others still get their ends.</summary>
internal sealed class Gesture
{
    private readonly float dragThreshold;
    private readonly IDragHandler? draggable;
    private PointerEvent pointer;
    /// <summary>
    /// Null once the press is over, by lifting, by cancelling or by a drag taking it over.
    /// </summary>
    private Node? pressed;
    private Node? hovered;
    private bool isDragging;

    public Gesture(Vector2 position, Graphic? hit, float dragThreshold)
    {
        this.dragThreshold = dragThreshold;
        pointer = new PointerEvent(position, position);
        draggable = Nearest<IDragHandler>(hit, static handler => handler.TakesDrags);
        pressed = NodeOf<IPressHandler>(hit);

        Hover(hit);
        Send(draggable, static (handler, pointer) => handler.OnDragPossible(pointer));
        SendAll<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private bool CanDrag => draggable is Component { IsRunning: true };

    /// <summary>The first running handler on the graphic's node or above it.</summary>
    public static T? Nearest<T>(Graphic? hit, Func<T, bool>? isWilling = null) where T : class
    {
        // The nearest node wins, and on one node the earlier component. Without a filter the last
        // test compares null with false, so any running handler passes.
        for (var node = hit?.Node; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsRunning: true } && isWilling?.Invoke(handler) != false)
                    return handler;
            }
        }

        return null;
    }

    public void Move(Vector2 position, Graphic? hit)
    {
        pointer = pointer with { Position = position };
        Hover(hit);
        if (!CanDrag) return;
        if (!isDragging)
        {
            // Measured from the landing point, not the last position, so slow movement adds up. At
            // a threshold of 16, 15 pixels is still a press and 16 starts the drag.
            if (Vector2.Distance(position, pointer.PressPosition) < dragThreshold) return;
            isDragging = true;
            // Clears the pressed node, so that lifting after a drag gives no click.
            Unpress();
            Send(draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send(draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Lift(Vector2 position, Graphic? hit)
    {
        // A quick flick may lift far from where it was last seen.
        if (position != pointer.Position) Move(position, hit);

        // Must be read before Unpress clears it. Handlers thus get the pointer up first, then the
        // click.
        var clicked = pressed == NodeOf<IPressHandler>(hit) ? pressed : null;
        Unpress();
        SendAll<IPressHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        End();
    }

    public void Cancel()
    {
        // Set before the closing calls, so that handlers can tell them from a normal lift.
        pointer = pointer with { IsCanceled = true };
        Unpress();
        End();
    }

    private static Node? NodeOf<T>(Graphic? hit) where T : class => (Nearest<T>(hit) as Component)?.Node;

    private void End()
    {
        if (isDragging) Send(draggable, static (handler, pointer) => handler.OnEndDrag(pointer));
        Hover(null);
    }

    private void Unpress()
    {
        SendAll<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    private void Hover(Graphic? hit)
    {
        var node = NodeOf<IHoverHandler>(hit);
        if (node == hovered) return;
        SendAll<IHoverHandler>(hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        SendAll<IHoverHandler>(hovered = node, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void SendAll<T>(Node? node, Action<T, PointerEvent> call) where T : class
    {
        // The count is read again at each step because a handler may add or remove components. A
        // null node makes the comparison false, so nothing is sent.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i].Enabled) Send(node.Components[i] as T, call);
        }
    }

    private void Send<T>(T? handler, Action<T, PointerEvent> call) where T : class
    {
        if (handler is Component { IsDestroyed: false })
            Log.Guard((handler, pointer, call), static send => send.call(send.handler, send.pointer));
    }
}
