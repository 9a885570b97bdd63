namespace Pennypaws.Content.Modelling;

/// <summary>The colour of a part at each of its vertices. A colour, or its hex text, converts to a plain one.</summary>
public sealed class Paint(Func<Vector3, Color> colorAt)
{
    public static implicit operator Paint(Color color) => new(_ => color);

    public static implicit operator Paint(string hex) => Color.Hex(hex);

    /// <summary>One paint below a height and another above a second, fading between them.</summary>
    public static Paint Rising(float fromY, Paint below, float toY, Paint above) =>
        new(p => Color.Lerp(below.At(p), above.At(p), MathX.SmoothStep(fromY, toY, p.Y)));

    public Color At(Vector3 point) => colorAt(point);
}
