namespace Pennypaws.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>The first finger in one frame; its position is in screen pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>The wheel's turn in one frame, in notches with up positive, and where the mouse was.</summary>
internal readonly record struct WheelTurn(Vector2 Notches, Vector2 Position);

/// <summary>Something that lies on top of the game, such as an ad, and takes the touches that begin on it.</summary>
public interface ITouchOverlay
{
    bool Covers(Vector2 position);

    /// <summary>Gets every phase of a touch that began on the overlay, also while the game is paused.</summary>
    void OnTouch(Touch touch);
}
