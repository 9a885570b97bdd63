using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Text;

/// <summary>How letters are painted.</summary>
/// <param name="Size">The font size in screen pixels; capitals stand about three quarters as tall.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public static TextStyle Plain { get; } = new(40, Color.White);

    /// <summary>Multiplies the colour from the top of the capitals to the baseline.</summary>
    public (Color Top, Color Bottom)? Gradient { get; init; }

    public Color? Outline { get; init; }

    /// <summary>The colour of a copy of the letters, outline included, that lies a little below them.</summary>
    public Color? Shadow { get; init; }

    /// <summary>How far the shadow drops, as a fraction of the size.</summary>
    public float ShadowDrop { get; init; } = 0.06f;
}

/// <summary>The room that a text has, and what it does when that is too little.</summary>
public readonly record struct TextBox(Vector2 Size, Anchor Alignment, bool Wraps, bool ShrinksToFit)
{
    public static TextBox Unbounded(float width = float.PositiveInfinity) =>
        new(new Vector2(width, float.PositiveInfinity), Anchor.TopLeft, Wraps: true, ShrinksToFit: false);

    /// <summary>The alignment as fractions of the spare room that go to the left of the text and above it.</summary>
    internal Vector2 Lean => new(Alignment.Leading(Axis.Horizontal), Alignment.Leading(Axis.Vertical));
}
