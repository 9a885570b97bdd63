using Pennypaws.Engine.Physics;

namespace Pennypaws.Template.Core.Utilities;

public static partial class LumaroExtension
{
    /// <summary>For scattering effects: it leaves the game's own luck alone.</summary>
    public static Vector3 RandomPointInBounds(this Bounds bounds)
    {
        var (min, max, dice) = (bounds.Min, bounds.Max, Chance.Cosmetic);
        return new Vector3(dice.Range(min.X, max.X), dice.Range(min.Y, max.Y), dice.Range(min.Z, max.Z));
    }
}
