using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Device;

public enum DeviceOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

/// <summary>The virtual phone's screen, in pixels with y up. The window only scales it.</summary>
public static class Screen
{
    public const float Dpi = 420;

    private static readonly PerHost<Vector2> Pixels = new(() => EngineHost.Current.Setup.ScreenSize);
    private static readonly PerHost<Rect?> Safe = new();
    private static readonly PerHost<DeviceOrientation> Held = new(() => DeviceOrientation.Portrait);

    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = value;
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>What no notch or system bar covers: all of the screen, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => Safe.Value ?? new Rect(Vector2.Zero, Size);
        set => Safe.Value = value;
    }

    public static DeviceOrientation Orientation
    {
        get => Held.Value;
        set => Held.Value = value;
    }
}
