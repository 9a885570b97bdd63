using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Engine.Particles;

/// <summary>A number that is drawn anew for each particle. Written as a pair, or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Chance.Cosmetic.Range(Min, Max);
}

/// <summary>One kind of particle in an effect. Lengths are in the units of the effect's node, angles in degrees.</summary>
public sealed record ParticleStyle(Sprite? Sprite)
{
    /// <summary>How many come at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many stream out each second, for <see cref="StreamSeconds"/>.</summary>
    public float Rate { get; init; }

    public float StreamSeconds { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Spread Life { get; init; } = 1;

    /// <summary>The size of the box around the node in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its way a particle appears, which opens a burst into a ring.</summary>
    public float Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far particles stray from the direction: 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    public Spread Speed { get; init; }

    /// <summary>Downwards; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: at 1, about two thirds in a second.</summary>
    public float Drag { get; init; }

    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns the sprite's top the way that the particle flies.</summary>
    public bool PointsAhead { get; init; }

    /// <summary>Flips a second about the sprite's upright axis, as a coin or a scrap of paper does.</summary>
    public Spread Flutter { get; init; }

    /// <summary>The width; the height follows the sprite.</summary>
    public Spread Size { get; init; } = 1;

    public Curve SizeOverLife { get; init; } = 1;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Curve AlphaOverLife { get; init; } = new((0, 1), (0.6f, 1), (1, 0));
    public BlendMode Blend { get; init; }
}
