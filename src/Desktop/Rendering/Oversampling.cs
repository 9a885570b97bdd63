namespace Pennypaws.Desktop.Rendering;

/// <summary>
/// How much larger than it is shown the world is drawn, to smooth its edges, while the camera rests and while it moves.
/// </summary>
internal readonly record struct Oversampling(float Resting, float Moving)
{
    /// <param name="scale">Real pixels to a virtual one. The finer they are, the less their steps are seen.</param>
    public static Oversampling For(float scale, bool favoursSpeed) => (scale, favoursSpeed) switch
    {
        ( > 1.1f, _) or ( > 0.8f, true) => new(1, 1),

        // A moving camera redraws every pixel, and its motion hides the rougher edges.
        (_, true) => new(2, 1.5f),
        _ => new(2, 2),
    };
}
