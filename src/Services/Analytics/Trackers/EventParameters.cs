/*
 * Turns an event object into the dictionary of names and values that a tracker sends. The base
 * tracker calls Of with its own renaming function; Of takes the member list of the event's runtime
 * type and reads each member from the event. FindMembers builds that list by reflection, and it is
 * cached by type for later events.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pennypaws.Services.Analytics.Trackers;

/// <summary>Reads an event's public fields and then its public properties, a class's own before those that it inherits.</summary>
internal static class EventParameters
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <summary>Throws when two members are given the same name.</summary>
    public static Dictionary<string, object?> Of(IEvent trackedEvent, Func<string, string> rename)
    {
        var members = MembersByType.GetOrAdd(trackedEvent.GetType(), FindMembers);
        var parameters = new Dictionary<string, object?>(members.Length);
        // The cache holds the raw names and renaming is done on each call, so trackers with
        // different custom keys can share it.
        foreach (var member in members) parameters.Add(rename(member.Name), member.Read(trackedEvent));
        return parameters;
    }

    private static Member[] FindMembers(Type type)
    {
        var fields = Lineage(type).SelectMany(owner => owner.GetFields(Own).OrderBy(field => field.MetadataToken));
        // Indexers and properties without a public getter are left out. For an overridden property
        // the first found is kept, which is the most derived.
        var properties = Lineage(type)
            .SelectMany(owner => owner.GetProperties(Own).OrderBy(property => property.MetadataToken))
            .Where(property => property.GetGetMethod()?.GetParameters() is [])
            .DistinctBy(property => property.Name);
        return
        [
            .. fields.Select(field => new Member(field.Name, field.GetValue)),
            .. properties.Select(property => new Member(property.Name, property.GetValue)),
        ];
    }

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [type, .. Lineage(type.BaseType)];

    private sealed record Member(string Name, Func<object, object?> Read);
}
