/*
 * Reads the first touch once a tick and fires one signal for its phase: down, drag or up. Two
 * positions outlive a tick: where the touch began, which drag and up signals carry, and where it
 * was last seen, from which each drag's movement is measured. A tick without a touch fires
 * nothing.
 */
using Pennypaws.Engine.Input;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Game.Input;

public readonly record struct UserTouchDownSignal(Vector2 TouchPosition);

/// <summary>Fired in every frame in which the finger is down, also when it rests.</summary>
public readonly record struct UserDragSignal(Vector2 TouchPosition, Vector2 TouchStartPosition, Vector2 DeltaPosition);

public readonly record struct UserTouchUpSignal(Vector2 TouchPosition, Vector2 TouchStartPosition);

/// <summary>Turns the first finger into signals, whatever lies under it.</summary>
public sealed class UserInputSystem(SignalBus signalBus) : ITickable
{
    private Vector2 startPosition;
    private Vector2 lastPosition;

    public void Tick()
    {
        if (Touches.First is not var (phase, position)) return;
        // At Began this still measures from where the previous touch was last seen, so only the
        // drag case uses it.
        var delta = position - lastPosition;
        lastPosition = position;
        switch (phase)
        {
            case TouchPhase.Began:
                startPosition = position;
                signalBus.Fire(new UserTouchDownSignal(position));
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                signalBus.Fire(new UserDragSignal(position, startPosition, delta));
                break;
            default:
                signalBus.Fire(new UserTouchUpSignal(position, startPosition));
                break;
        }
    }
}
