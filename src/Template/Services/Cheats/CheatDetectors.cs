/*
 * Recognises secret gestures from the first touch on the screen. The owner keeps one instance and
 * calls Check once a frame, since progress lives in the detector's fields between calls. Tap
 * detectors inherit the counting and differ in which presses count; the circle detector gathers
 * the points of a stroke instead.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using Pennypaws.Engine.Rendering;
using Pennypaws.Template.Core.Settings;

namespace Pennypaws.Template.Services.Cheats;

public interface ICheatDetector
{
    /// <summary>Asked once a frame; true in the frame in which the gesture is completed.</summary>
    bool Check();
}

/// <summary>So many presses in a row, each within so many real seconds of the one before.</summary>
public abstract class TapCheatDetector(int requiredTaps, float threshold) : ICheatDetector
{
    private int taps;
    private double lastTapTime;

    public bool Check()
    {
        if (Touches.First is not { Phase: TouchPhase.Began } press) return false;

        // With three taps and a threshold of 0.5, presses at 0, 0.4 and 0.8 count 1, 2, 3; a last
        // press at 1.0 would start again at 1. A press that does not count ends the run.
        taps = !Counts(press.Position) ? 0 : Time.Unscaled - lastTapTime < threshold ? taps + 1 : 1;
        lastTapTime = Time.Unscaled;
        if (taps == 0 || taps != requiredTaps) return false;
        taps = 0;
        return true;
    }

    protected virtual bool Counts(Vector2 press) => true;
}

public sealed class TripleTapCheatDetector(float threshold) : TapCheatDetector(3, threshold);

public sealed class TapOnCornerCheatDetector(TapCheatPosition corner, float zoneSize, int tapCount, float threshold)
    : TapCheatDetector(tapCount, threshold)
{
    protected override bool Counts(Vector2 press)
    {
        var x = corner is TapCheatPosition.TopLeft or TapCheatPosition.BottomLeft ? press.X : Screen.Width - press.X;
        var y = corner is TapCheatPosition.BottomLeft or TapCheatPosition.BottomRight ? press.Y : Screen.Height - press.Y;
        return x <= zoneSize && y <= zoneSize;
    }
}

/// <summary>Three loops in one stroke. A loop is a path that sweeps most of a turn about its own centre.</summary>
public sealed class CircleDrawCheatDetector : ICheatDetector
{
    private const int RequiredCircles = 3;
    private const float LeastSweep = 0.8f * MathF.Tau;

    private readonly List<Vector2> points = [];
    private int circles;
    private bool isDrawing;

    public bool Check()
    {
        if (Touches.First is not { IsOver: false } touch) return isDrawing = false;
        if (touch.Phase == TouchPhase.Began)
        {
            (isDrawing, circles) = (true, 0);
            points.Clear();
        }

        if (!isDrawing || Camera.Main is null) return false;
        points.Add(touch.Position / Screen.Size);
        if (points.Count <= 3 || Sweep() <= LeastSweep) return false;

        points.Clear();
        // The third loop ends the drawing, so the rest of the stroke adds nothing until a new
        // touch begins.
        isDrawing = ++circles < RequiredCircles;
        return !isDrawing;
    }

    /// <summary>
    /// Starts afresh at each call, because every new point moves the centre. The angles are
    /// unsigned, so either direction counts.
    /// </summary>
    private float Sweep()
    {
        var (centre, sweep) = (Vector2.Zero, 0f);
        foreach (var point in points) centre += point / points.Count;
        for (var i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i] - centre, points[i - 1] - centre);
            var lengths = a.Length() * b.Length();
            // A point on the centre has no angle and is skipped. Rounding can push the cosine past
            // 1, where Acos gives NaN, and a NaN sweep would pass the caller's test as a loop.
            if (lengths >= 1e-15f) sweep += MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1));
        }

        return sweep;
    }
}
