using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Extensions;

namespace Pennypaws.Framework.Scopes;

public static class ContainerExtensions
{
    /// <summary>Registers an asset of the resource folder, loaded on first use.</summary>
    public static Registration RegisterResource<T>(
        this ScopeBuilder builder, string path, ServiceLifetime lifetime = ServiceLifetime.Singleton) where T : class =>
        builder.Register(_ => LoadResource<T>(path), lifetime);

    /// <summary>Registers the component in a new copy of a template of the resource folder, made on first use.</summary>
    public static ComponentRegistration RegisterComponentInNewTemplateResource<T>(
        this ScopeBuilder builder, string path, ServiceLifetime lifetime = ServiceLifetime.Singleton) where T : Component =>
        builder.RegisterComponentInNewTemplate<T>(() => LoadResource<NodeTemplate>(path), lifetime);

    public static Registration AsInterfacesAndSelf(this Registration registration) =>
        registration.AsImplementedInterfaces().AsSelf();

    /// <summary>Makes a service as soon as the container is built, instead of on first use.</summary>
    public static void AutoResolve(this ScopeBuilder builder, Type type) =>
        builder.RegisterBuildCallback(container => container.Resolve(type));

    /// <inheritdoc cref="AutoResolve(ScopeBuilder, Type)"/>
    public static void AutoResolve<T>(this ScopeBuilder builder) => builder.AutoResolve(typeof(T));

    public static object Instantiate(this Container container, Type type, params object[] parameters) =>
        container.Construct(type, parameters);

    public static T Instantiate<T>(this Container container, params object[] parameters) =>
        (T)container.Instantiate(typeof(T), parameters);

    internal static T LoadResource<T>(string path) where T : class =>
        Resources.Load<T>(path) ?? throw new ArgumentOutOfRangeException(nameof(path), path, $"Failed to load {path}");
}

public static class ContainerUtils
{
    /// <summary>Lets a game replace a class by deriving from it: the first derived class is registered in its place.</summary>
    public static Registration RegisterFromDerivedType<T>(
        this ScopeBuilder builder, ServiceLifetime lifetime = ServiceLifetime.Singleton) =>
        builder.Register(typeof(T).GetDerivedTypes().OrderBy(type => type == typeof(T)).First(), lifetime).As<T>();
}
