using Pennypaws.Engine.Physics;
using Pennypaws.Framework.Assets;

namespace Pennypaws.Template.Core.Utilities;

public sealed class GameAssetUtil(IGameAssets gameAssets)
{
    public IGameAssets GameAssets => gameAssets;
}

public static class LocalizationHelper
{
    /// <summary>The game ships no string tables, so every key stands for itself.</summary>
    public static Task<string> GetLocalizationStringAsync(string tableName, string entryKey) => Task.FromResult(entryKey);
}

public static partial class LumaroExtension
{
    /// <summary>For scattering effects: it leaves the game's own luck alone.</summary>
    public static Vector3 RandomPointInBounds(this Bounds bounds)
    {
        var (min, max, dice) = (bounds.Min, bounds.Max, Chance.Cosmetic);
        return new Vector3(dice.Range(min.X, max.X), dice.Range(min.Y, max.Y), dice.Range(min.Z, max.Z));
    }
}
