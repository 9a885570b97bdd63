namespace Pennypaws.Template.Core.Utilities;

public static class LocalizationHelper
{
    /// <summary>The game ships no string tables, so every key stands for itself.</summary>
    public static Task<string> GetLocalizationStringAsync(string tableName, string entryKey) => Task.FromResult(entryKey);
}
