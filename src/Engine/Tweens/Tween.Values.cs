namespace Pennypaws.Engine.Tweens;

// The tweens that all others are made of.
public abstract partial class Tween
{
    /// <summary>Hands a number to a function as it runs from one value to another. Link it to what it writes to.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> write) =>
        Of(null, () => from, write, to, seconds);

    /// <summary>Like <see cref="Value"/>, in whole numbers.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> write) =>
        Of(null, seconds, () => new Motion(t => write((int)Math.Round(double.Lerp(from, to, t))), Math.Abs((float)to - from)));

    public static TweenSequence Sequence() => new();

    /// <summary>Takes a property of a target from the value that it has to another.</summary>
    public static Tween Of(object? target, Func<float> read, Action<float> write, float to, float seconds) =>
        Of(target, seconds, () =>
        {
            var from = read();
            return new Motion(t => write(float.Lerp(from, to, t)), MathF.Abs(to - from));
        });

    /// <inheritdoc cref="Of(object?, Func{float}, Action{float}, float, float)"/>
    public static Tween Of(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        Of(target, seconds, () =>
        {
            var from = read();
            return new Motion(t => write(Vector3.Lerp(from, to, t)), Vector3.Distance(from, to));
        });

    /// <summary>Plays the motion that a function lays out when the tween begins.</summary>
    public static Tween Of(object? target, float seconds, Func<Motion> begin) => new MotionTween(target, seconds, begin);

    private sealed class MotionTween(object? target, float seconds, Func<Motion> begin) : Tween(target, seconds)
    {
        private Motion motion;

        private protected override float Begin() => (motion = begin()).Distance;

        private protected override void Apply(float progress, bool isBeforeStart) => motion.Apply(progress);
    }
}

/// <summary>A way from here to there: what to do at each progress from 0 to 1, and how long the way is.</summary>
public readonly record struct Motion(Action<float> Apply, float Distance = 1);
