using Pennypaws.Engine.Input;
using Pennypaws.Harness;

namespace Pennypaws.GameHarness.Playing;

/// <summary>One finger, no quicker than a person's. A move is planned whole, and then made a frame at a time.</summary>
internal sealed class Finger(HeadlessHost host)
{
    private const float TapsPerSecond = 3;
    private const float PixelsPerSecond = 1800;
    private const float GripSeconds = 0.15f;

    /// <summary>After a drag, the hand has to find its way to the next thing.</summary>
    private const float RecoverySeconds = 0.35f;

    /// <summary>One entry for each frame; an empty one rests.</summary>
    private readonly Queue<Action?> plan = new();

    public bool IsFree => plan.Count == 0;

    public void Tap(Vector2 place)
    {
        plan.Enqueue(() => Touches.Source.Press(place));
        Rest(0.05f);
        plan.Enqueue(() => Touches.Source.Release(place));
        while (plan.Count < Frames(1 / TapsPerSecond)) plan.Enqueue(null);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        plan.Enqueue(() => Touches.Source.Press(from));
        var frames = Math.Max(2, Frames(GripSeconds + Vector2.Distance(from, to) / PixelsPerSecond));
        foreach (var frame in Enumerable.Range(1, frames))
            plan.Enqueue(() => Touches.Source.Move(Vector2.Lerp(from, to, (float)frame / frames)));
        plan.Enqueue(() => Touches.Source.Release(to));
        Rest(RecoverySeconds);
    }

    public void Rest(float seconds) => Keep(null, seconds);

    /// <summary>Does the same in every frame for a while.</summary>
    public void Keep(Action? doing, float seconds)
    {
        for (var i = Frames(seconds); i > 0; i--) plan.Enqueue(doing);
    }

    public void Lift()
    {
        plan.Clear();
        Touches.Source.Release(Touches.PointerPosition);
    }

    public void Advance()
    {
        if (plan.TryDequeue(out var action)) action?.Invoke();
    }

    private int Frames(float seconds) => (int)MathF.Round(seconds / host.FrameSeconds);
}
