namespace Pennypaws.Engine.Tweens;

/// <summary>A smooth line through keys that never overshoots them, and is level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (keys.IsEmpty) throw new ArgumentException("A curve needs a key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time) throw new ArgumentException("The keys must be in order of time.", nameof(keys));
        }

        this.keys = keys.ToArray();
    }

    public static implicit operator Curve(float constant) => new((0, constant));

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        var i = 0;
        while (keys[i + 1].Time < time) i++;
        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t)) +
            span * t * (1 - t) * ((1 - t) * SlopeAt(i) - t * SlopeAt(i + 1));
    }

    private float SlopeAt(int key)
    {
        var (before, after) = (SlopeAfter(Math.Max(key - 1, 0)), SlopeAfter(Math.Min(key, keys.Length - 2)));
        // The harmonic mean is at most twice the gentler slope, which is what keeps the line between its keys.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
