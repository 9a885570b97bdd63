/*
 * Looks for a component on a node, among its children or up through its parents, and lets the
 * caller choose null, an exception or a bool for a miss. For children and parents the OrDefault
 * method does the search and the others build on it, so a change to its rules reaches them all.
 * Both pass their find through Living, which turns a destroyed object into null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pennypaws.Framework.Extensions;

/// <summary>
/// Also caught by handlers of InvalidOperationException.
/// </summary>
public sealed class MissingComponentException(string message) : InvalidOperationException(message);

/// <summary>Component lookups on a node, below it and above it, with a choice of what happens when none is found.</summary>
public static class EngineExtensions
{
    public static T? GetComponentOrDefault<T>(this Component component) where T : class => component.Get<T>();

    public static T GetComponentOrThrow<T>(this Component component) where T : class =>
        component.Get<T>() ?? throw Missing<T>(component, "");

    public static bool HasComponent<T>(this Component component) where T : class => component.Get<T>() is not null;

    public static T? GetComponentInChildrenOrDefault<T>(this Component component, bool includeInactive = false) where T : class =>
        Living(component.GetInChildren<T>(includeInactive));

    public static T GetComponentInChildrenOrThrow<T>(this Component component, bool includeInactive = false) where T : class =>
        component.GetComponentInChildrenOrDefault<T>(includeInactive) ?? throw Missing<T>(component, " children");

    public static bool HasComponentInChildren<T>(this Component component, bool includeInactive = false) where T : class =>
        component.TryGetComponentInChildren<T>(out _, includeInactive);

    /// <summary>
    /// The assignment inside the test fills the out parameter and gives the answer in one step.
    /// </summary>
    public static bool TryGetComponentInChildren<T>(
        this Component component, [NotNullWhen(true)] out T? result, bool includeInactive = false) where T : class =>
        (result = component.GetComponentInChildrenOrDefault<T>(includeInactive)) is not null;

    /// <summary>
    /// The walk begins at the component's own node, so a match there wins over one above it. From
    /// Coin in "Canvas/Board/Coin" it tries Coin, Board, then Canvas. An inactive node is passed
    /// over, unless includeInactive is set, but does not end the walk.
    /// </summary>
    public static T? GetComponentInParentOrDefault<T>(this Component component, bool includeInactive = false) where T : class
    {
        for (var node = component.Node; node is not null; node = node.Parent)
        {
            if ((includeInactive || node.ActiveInHierarchy) && node.Get<T>() is { } found) return Living(found);
        }

        return null;
    }

    public static T GetComponentInParentOrThrow<T>(this Component component, bool includeInactive = false) where T : class =>
        component.GetComponentInParentOrDefault<T>(includeInactive) ?? throw Missing<T>(component, " parent");

    public static bool HasComponentInParent<T>(this Component component, bool includeInactive = false) where T : class =>
        component.TryGetComponentInParent<T>(out _, includeInactive);

    public static bool TryGetComponentInParent<T>(
        this Component component, [NotNullWhen(true)] out T? result, bool includeInactive = false) where T : class =>
        (result = component.GetComponentInParentOrDefault<T>(includeInactive)) is not null;

    /// <summary>The names from the top of the scene down, such as "Canvas/Board/Coin".</summary>
    public static string GetPathInHierarchy(this SceneObject sceneObject) => sceneObject.Node.ToString();

    /// <summary>
    /// T may be an interface, so the type is tested at run time; a find that is no SceneObject, or
    /// null, passes through unchanged.
    /// </summary>
    private static T? Living<T>(T? found) where T : class => found is SceneObject { IsDestroyed: true } ? null : found;

    /// <summary>
    /// Returned, not thrown, so that callers can write it after "?? throw". The suffix brings its
    /// own leading space, as in "not found in Coin parent".
    /// </summary>
    private static MissingComponentException Missing<T>(Component from, string where) =>
        new($"Component {typeof(T).Name} not found in {from.Node.Name}{where}");
}
