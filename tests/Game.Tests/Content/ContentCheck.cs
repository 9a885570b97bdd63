using System.Reflection;
using Pennypaws.Engine.Assets;
using Pennypaws.Framework.Extensions;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Content;

/// <summary>The shipped content, loaded, and a list of its faults, so that one run names all of them.</summary>
public abstract class ContentCheck : IDisposable
{
    private readonly List<string> faults = [];

    protected TestGame Game { get; } = TestGame.Start();

    protected static IEnumerable<Type> OwnTypes => TypeDiscovery.Assemblies.SelectMany(assembly => assembly.GetTypes());

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>Every node of every template and scene, built but not awake. A missing sprite makes the building throw.</summary>
    protected static IEnumerable<(string Key, Node Node)> AllNodes() =>
        from entry in Catalogue.Entries.ToList()
        from root in Build(entry)
        from node in root.Node.SelfAndDescendants(includeInactive: true)
        select (entry.Key, node);

    protected static IEnumerable<(string Name, string Value)> Constants(Type type) =>
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.IsLiteral && field.FieldType == typeof(string)
        select (field.Name, (string)field.GetRawConstantValue()!);

    protected void Expect(bool holds, string fault)
    {
        if (!holds) faults.Add(fault);
    }

    protected void Assets<T>(params IEnumerable<string> keys) where T : class
    {
        foreach (var key in keys)
            Expect(Catalogue.Find(key)?.Type.IsAssignableTo(typeof(T)) == true, $"There is no {typeof(T).Name} '{key}'.");
    }

    protected void Rows<TKey, TRow>(IDictionary<TKey, TRow> table, params IEnumerable<TKey> keys)
    {
        foreach (var key in keys) Expect(table.ContainsKey(key), $"{table.GetType().Name} has no row '{key}'.");
    }

    protected T Table<T>() where T : notnull => Game.Resolve<T>();

    private static IReadOnlyList<SceneObject> Build(CatalogueEntry entry) =>
        entry.Type.IsAssignableTo(typeof(NodeTemplate)) ? [Catalogue.Get<NodeTemplate>(entry.Key).Build()]
        : entry.Type == typeof(SceneTemplate) ? Catalogue.Get<SceneTemplate>(entry.Key).Build()
        : [];
}
