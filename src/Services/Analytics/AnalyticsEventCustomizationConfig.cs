namespace Pennypaws.Services.Analytics;

/// <summary>What one tracker leaves out and renames.</summary>
public sealed class AnalyticsEventCustomizationConfig
{
    /// <summary>Exact types: an ignored event's subclass is still sent.</summary>
    public HashSet<Type> IgnoreEvents { get; set; } = [];

    /// <summary>The only final names that are sent, unless it is empty.</summary>
    public HashSet<string> IncludeEvents { get; set; } = [];

    /// <summary>The names to send for classes and members; any other goes in snake case.</summary>
    public Dictionary<string, string> CustomEventKeys { get; set; } = [];
}
