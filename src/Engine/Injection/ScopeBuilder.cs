using static Pennypaws.Engine.Injection.ServiceLifetime;

namespace Pennypaws.Engine.Injection;

/// <summary>Collects a scope's registrations, in order. Of several with one key, the last answers a request for one.</summary>
public sealed class ScopeBuilder
{
    internal List<Registration> Registrations { get; } = [];
    internal List<Action<Container>> BuildCallbacks { get; } = [];

    public Registration Register<T>(ServiceLifetime lifetime = Singleton) where T : class => Register(typeof(T), lifetime);

    public Registration Register(Type type, ServiceLifetime lifetime = Singleton) => Add(new Registration(type, lifetime));

    public Registration Register<T>(Func<Container, T> factory, ServiceLifetime lifetime = Singleton) where T : notnull =>
        Add(new Registration(typeof(T), lifetime, container => factory(container)));

    /// <summary>The instance stays the caller's: it is neither injected nor disposed.</summary>
    public Registration RegisterInstance<T>(T instance) where T : notnull =>
        Add(new Registration(instance.GetType(), Singleton, _ => instance) { IsOwned = false }).As<T>();

    /// <summary>The first such component in the scope's scene, active or not, found and injected on first use.</summary>
    public Registration RegisterComponentInScene<T>() where T : Component => Register(container =>
    {
        var component = container.Scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true)).FirstOrDefault()
            ?? throw new InvalidOperationException($"The scene '{container.Scene.Name}' has no {typeof(T).Name}.");
        container.Inject(component);
        return component;
    });

    /// <summary>A component on a node of its own, made on first use; its constructor is injected too.</summary>
    public ComponentRegistration RegisterComponentOnNewNode<T>(ServiceLifetime lifetime = Singleton) where T : Component =>
        Add(new ComponentRegistration(typeof(T), lifetime,
            container => new Node(typeof(T).Name).Add((T)Injector.CallConstructor(container, typeof(T), []))));

    /// <summary>The component in a new copy of a template, made on first use.</summary>
    public ComponentRegistration RegisterComponentInNewTemplate<T>(NodeTemplate template, ServiceLifetime lifetime = Singleton)
        where T : Component => RegisterComponentInNewTemplate<T>(() => template, lifetime);

    /// <inheritdoc cref="RegisterComponentInNewTemplate{T}(NodeTemplate, ServiceLifetime)"/>
    public ComponentRegistration RegisterComponentInNewTemplate<T>(Func<NodeTemplate> load, ServiceLifetime lifetime = Singleton)
        where T : Component => Add(new ComponentRegistration(typeof(T), lifetime, _ =>
    {
        var node = load().Build();
        return node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The template '{node.Name}' has no {typeof(T).Name}.");
    }));

    /// <summary>Runs once the container can resolve, before its entry points are made.</summary>
    public void RegisterBuildCallback(Action<Container> callback) => BuildCallbacks.Add(callback);

    /// <summary>Whether this scope itself has a registration that is, or answers to, a <typeparamref name="T"/>.</summary>
    public bool Exists<T>() => Registrations.Exists(entry => entry.Type == typeof(T) || entry.Keys.Contains(typeof(T)));

    private T Add<T>(T registration) where T : Registration
    {
        Registrations.Add(registration);
        return registration;
    }
}
