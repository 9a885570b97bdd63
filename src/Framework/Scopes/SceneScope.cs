using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Injection;

namespace Pennypaws.Framework.Scopes;

/// <summary>The base of every scene's scope, by which the current one is found.</summary>
public class SceneScope : Scope;

/// <summary>The way to the services for objects that the container did not make.</summary>
public static class DIExtensions
{
    private static readonly PerHost<SceneScope?> Current = new();

    /// <summary>The container of the current scene; in a scene without a scope, the root's.</summary>
    public static IDependencyContainer GetCurrentContainer()
    {
        if (!Current.Value.IsAlive()) Current.Value = Stage.Find<SceneScope>();
        var scope = Current.Value ?? Scope.Root ?? throw new InvalidOperationException("There is no scope to resolve from.");
        return scope.Container.Resolve<IDependencyContainer>();
    }

    /// <inheritdoc cref="GetCurrentContainer()"/>
    public static IDependencyContainer GetCurrentContainer(this object _) => GetCurrentContainer();
}
