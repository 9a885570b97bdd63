namespace Pennypaws.Engine.Maths;

/// <summary>A stream of random numbers that is the same for a seed on every machine and runtime.</summary>
public sealed class Dice(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>A whole number below <paramref name="maxExclusive"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)maxExclusive - min)));

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
