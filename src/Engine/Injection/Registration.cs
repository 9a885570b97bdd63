namespace Pennypaws.Engine.Injection;

public enum ServiceLifetime
{
    /// <summary>One instance, owned by the scope that registered it and shared with those below.</summary>
    Singleton,

    /// <summary>One instance for each scope that asks.</summary>
    Scoped,

    /// <summary>A new instance for each request; whoever asked for it disposes it.</summary>
    Transient,
}

/// <summary>How a service is made and what it answers to. Until it is given a key, it answers to its own type.</summary>
public class Registration
{
    private readonly List<Type> keys = [];
    private readonly List<Argument> arguments = [];
    private readonly Func<Container, object>? factory;

    internal Registration(Type type, ServiceLifetime lifetime, Func<Container, object>? factory = null) =>
        (Type, Lifetime, this.factory) = (type, lifetime, factory);

    internal Type Type { get; }
    internal ServiceLifetime Lifetime { get; }

    internal IReadOnlyList<Type> Keys => keys.Count > 0 ? keys : [Type];

    /// <summary>False for what the container was handed rather than made, which is not its to dispose.</summary>
    internal bool IsOwned { get; init; } = true;

    public Registration As<T>() => As(typeof(T));

    public Registration As(params IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            if (!type.IsAssignableFrom(Type)) throw new ArgumentException($"{Type.Name} is no {type.Name}.", nameof(types));
            if (!keys.Contains(type)) keys.Add(type);
        }

        return this;
    }

    public Registration AsSelf() => As(Type);

    public Registration AsImplementedInterfaces() => As(Type.GetInterfaces());

    /// <summary>Supplies every constructor parameter that can take a <typeparamref name="T"/>.</summary>
    public Registration WithParameter<T>(Func<Container, T> supply)
    {
        arguments.Add(new Argument(typeof(T), container => supply(container)));
        return this;
    }

    /// <inheritdoc cref="WithParameter{T}(Func{Container, T})"/>
    public Registration WithParameter<T>(T value) => WithParameter<T>(_ => value);

    internal virtual object Create(Container container) => factory is null
        ? Injector.Construct(container, Type, arguments)
        : factory(container) ?? throw new InvalidOperationException($"The factory of {Type.Name} gave nothing.");
}

/// <summary>A constructor argument that is given instead of resolved.</summary>
internal sealed record Argument(Type Type, Func<Container, object?> Supply)
{
    public static Argument Of(object value) => new(value.GetType(), _ => value);
}
