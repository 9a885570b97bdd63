using System.Runtime.InteropServices;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Maths;

/// <summary>The game's randomness, drawn from the host's seed.</summary>
public static class Chance
{
    private static readonly PerHost<Dice> Rules = new(() => new Dice(EngineHost.Current.Setup.Seed));
    private static readonly PerHost<Dice> Looks = new(() => new Dice(~(long)EngineHost.Current.Setup.Seed));

    /// <summary>A stream for sparks and blinks, so that changing an effect never changes what happens in a run.</summary>
    public static Dice Cosmetic => Looks.Value;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value() => Rules.Value.Value();

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Rules.Value.Range(min, maxExclusive);

    public static float Range(float min, float max) => Rules.Value.Range(min, max);

    public static Guid NewGuid() => new(MemoryMarshal.AsBytes([Cosmetic.NextBits(), Cosmetic.NextBits()]));
}
