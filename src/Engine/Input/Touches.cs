using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Input;

/// <summary>What the player is doing in this frame.</summary>
public static class Touches
{
    private static readonly PerHost<TouchScreen> Device = new(() => new TouchScreen());

    /// <summary>The host's side: where presses, moves and releases are fed in.</summary>
    public static TouchScreen Source => Device.Value;

    /// <summary>The finger, from the frame in which it lands to the one in which it lifts.</summary>
    public static Touch? First => Source.Current;

    /// <summary>Where the finger is, or last was. Hovering does not move it.</summary>
    public static Vector2 PointerPosition => Source.PointerPosition;

    internal static WheelTurn? Wheel => Source.Wheel;

    /// <summary>Whether the phone's back key, Escape on a keyboard, went down in this frame.</summary>
    public static bool BackPressed => Source.BackPressed;

    internal static void BeginFrame() => Source.BeginFrame();
}
