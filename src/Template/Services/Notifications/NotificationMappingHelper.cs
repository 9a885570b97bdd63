using System.Text.RegularExpressions;
using Pennypaws.Engine.Device;
using Pennypaws.Template.Core.Utilities;

namespace Pennypaws.Template.Services.Notifications;

/// <summary>Translates a notification's text and fills in its {placeholders}.</summary>
public sealed partial class NotificationMappingHelper
{
    /// <summary>By name, without the braces. A placeholder that is not here becomes the name of the game.</summary>
    public Dictionary<string, string> ReplacementCustoms { get; } = [];

    [GeneratedRegex("{.*?}")]
    private static partial Regex Placeholder { get; }

    public async Task<string> GetFormatString(string input) => Placeholder.Replace(
        await LocalizationHelper.GetLocalizationStringAsync("Notification", input), match => GetReplacement(match.Value));

    public string GetReplacement(string id) => ReplacementCustoms.GetValueOrDefault(id.Trim('{', '}'), Application.ProductName);
}
