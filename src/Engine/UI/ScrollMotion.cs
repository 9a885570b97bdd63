/*
 * Holds one offset and moves it by one rule at each Advance: a grab wins over a glide, and a glide
 * over coasting. While grabbed, Pull places the offset and Advance only measures its speed, which
 * LetGo leaves behind for Coast to carry on. Grab, JumpTo and GlideTo each drop the motion under
 * way.
 */
namespace Pennypaws.Engine.UI;

/// <summary>How a scroll offset moves: with the finger, coasting, springing back from an end, or gliding.</summary>
internal sealed class ScrollMotion
{
    // Rates of exponential change, per second.
    private const float Friction = 2.5f;
    private const float Braking = 25;
    private const float Spring = 12;
    private const float SpeedSmoothing = 18;

    private const float SlowestSpeed = 8;
    private const float Elasticity = 0.55f;

    private float velocity;
    private float lastOffset;
    private float? grabbedAt;
    private (float From, float To, float Seconds, bool EasesIn)? glide;
    private float glideTime;

    public float Offset { get; private set; }
    public float? GlideGoal => glide?.To;

    public void JumpTo(float offset)
    {
        Stop();
        (Offset, grabbedAt) = (offset, null);
    }

    public void GlideTo(float offset, float seconds, bool easesIn)
    {
        JumpTo(Offset);
        (glide, glideTime) = ((Offset, offset, seconds, easesIn), 0);
    }

    public void Stop() => (velocity, glide) = (0, null);

    public void StopCoasting() => velocity = 0;

    /// <summary>Keeps the offset within a content that has changed its length.</summary>
    public void Confine(float end) => Offset = Math.Clamp(Offset, 0, end);

    public void Grab()
    {
        Stop();
        grabbedAt = lastOffset = Offset;
    }

    /// <summary>Beyond an end the content follows less and less, and never by more than <paramref name="reach"/>.</summary>
    public void Pull(float distance, float end, float reach)
    {
        // The sum is null when nothing is grabbed, so a pull after JumpTo or GlideTo does nothing
        // until the next Grab.
        if (grabbedAt + distance is not { } wanted) return;
        var inside = Math.Clamp(wanted, 0, end);
        var beyond = (wanted - inside) * Elasticity;
        // With a reach of 1000, a finger 1000 past the end gives a beyond of 550 and a shift of
        // 550 * 1000 / 1550, about 355.
        Offset = inside + beyond * reach / (MathF.Abs(beyond) + reach);
    }

    public void LetGo() => grabbedAt = null;

    public void Advance(float seconds, float end)
    {
        if (seconds <= 0) return;
        if (grabbedAt is not null)
        {
            // The old speed keeps exp(-0.3), about 74%, after 1/60 s, so a finger that rests
            // before lifting loses its fling.
            velocity = float.Lerp((Offset - lastOffset) / seconds, velocity, MathF.Exp(-SpeedSmoothing * seconds));
            lastOffset = Offset;
        }
        else if (glide is var (from, to, length, easesIn))
        {
            glideTime += seconds;
            var t = glideTime >= length ? 1 : glideTime / length;
            // The goal is clamped at each step because the end may have moved since the glide
            // began.
            Offset = float.Lerp(from, Math.Clamp(to, 0, end), easesIn ? MathX.SmoothStep(0, 1, t) : t * (2 - t));
            if (t == 1) glide = null;
        }
        else
        {
            Coast(seconds, end);
        }
    }

    private void Coast(float seconds, float end)
    {
        Offset += velocity * seconds;
        var inside = Math.Clamp(Offset, 0, end);
        velocity *= MathF.Exp(-(Offset == inside ? Friction : Braking) * seconds);
        if (MathF.Abs(velocity) < SlowestSpeed) velocity = 0;

        // In 1/60 s the overshoot shrinks to exp(-0.2), about 82%; the snap below lets it finish
        // exactly on the end.
        var beyond = (Offset - inside) * MathF.Exp(-Spring * seconds);
        Offset = MathF.Abs(beyond) < 0.25f ? inside : inside + beyond;
    }
}
