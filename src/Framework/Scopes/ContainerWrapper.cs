using System.Diagnostics.CodeAnalysis;
using Pennypaws.Engine.Injection;

namespace Pennypaws.Framework.Scopes;

/// <summary>A scope's container, as the game sees it.</summary>
public interface IDependencyContainer
{
    bool TryResolve<T>([MaybeNullWhen(false)] out T instance);

    object Resolve(Type type);

    T Resolve<T>();

    /// <summary>A new object; the constructor parameters that no given argument fits are resolved.</summary>
    object Instantiate(Type type, params object[] parameters);

    /// <inheritdoc cref="Instantiate(Type, object[])"/>
    T Instantiate<T>(params object[] parameters);

    /// <summary>Fills the members that are marked with <see cref="InjectAttribute"/>.</summary>
    void Inject(object instance);

    /// <summary>Injects every component on the object's node and below it.</summary>
    void InjectSceneObject(SceneObject sceneObject);
}

public sealed class ContainerWrapper(Container container) : IDependencyContainer
{
    public bool TryResolve<T>([MaybeNullWhen(false)] out T instance) => container.TryResolve(out instance);

    public object Resolve(Type type) => container.Resolve(type);

    public T Resolve<T>() => container.Resolve<T>();

    public object Instantiate(Type type, params object[] parameters) => container.Instantiate(type, parameters);

    public T Instantiate<T>(params object[] parameters) => container.Instantiate<T>(parameters);

    public void Inject(object instance) => container.Inject(instance);

    public void InjectSceneObject(SceneObject sceneObject) => container.InjectSceneObject(sceneObject);
}
