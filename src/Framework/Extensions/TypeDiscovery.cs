using System.Collections.Concurrent;
using System.Reflection;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Framework.Extensions;

/// <summary>Where families of types (tables, records, states) are looked for.</summary>
public static class TypeDiscovery
{
    private static readonly PerHost<IReadOnlyList<Assembly>> Searched = new(() => [typeof(TypeDiscovery).Assembly]);
    private static readonly ConcurrentDictionary<(Assembly, Type), Type[]> Found = new();

    /// <summary>
    /// The assemblies of this run, lowest layer first; set before the root scope is built. They are named rather than taken
    /// from the process, where the order would depend on loading and a test's own classes would join in.
    /// </summary>
    public static IReadOnlyList<Assembly> Assemblies
    {
        get => Searched.Value;
        set => Searched.Value = value;
    }

    internal static Type[] Find(Type baseType, Assembly assembly) => Found.GetOrAdd((assembly, baseType), _ =>
        [.. assembly.GetTypes().Where(type => !type.IsAbstract && baseType.IsAssignableFrom(type))]);
}
