using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;
using Autofac;
using Autofac.Builder;
using Autofac.Core;

namespace Pennypaws.Engine.Injection;

/// <summary>
/// The services of one scope, falling back on its parent's. A request for an array, <c>IEnumerable</c> or
/// <c>IReadOnlyList</c> gets every registration of the item type, in order; one for a <c>Lazy</c> breaks a cycle.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly Container? parent;
    private readonly List<Registration> registrations;
    private readonly ILifetimeScope services;
    private readonly List<Registration> beingCreated = [];
    private readonly Stack<IDisposable> disposables = new();

    internal Container(ScopeBuilder builder, Container? parent, Scene scene)
    {
        (this.parent, registrations, Scene) = (parent, builder.Registrations, scene);
        if (parent is null)
        {
            var root = new ContainerBuilder();
            Describe(root);
            services = root.Build();
        }
        else
        {
            services = parent.services.BeginLifetimeScope(Describe);
        }
    }

    internal Scene Scene { get; }

    internal bool CanResolve(Type type) => services.IsRegistered(type);

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public object Resolve(Type type) => CanResolve(type)
        ? Resolve(new TypedService(type))
        : throw new InvalidOperationException($"{type.Name} is not registered.");

    public bool TryResolve<T>([MaybeNullWhen(false)] out T instance)
    {
        var isKnown = CanResolve(typeof(T));
        instance = isKnown ? Resolve<T>() : default;
        return isKnown;
    }

    /// <summary>
    /// The services of a kind whose instances belong to this scope: its own in the order registered, then those that its
    /// ancestors have it make anew, nearest first.
    /// </summary>
    public T[] ResolveLocal<T>() =>
    [
        .. registrations.Concat(Inherited())
            .Where(registration => registration.Keys.Contains(typeof(T)))
            .Select(registration => (T)Resolve(KeyOf(registration))),
    ];

    /// <summary>Makes an object that the container then forgets. An argument serves every parameter that can take it.</summary>
    public object Construct(Type type, params IEnumerable<object?> arguments) =>
        Injector.Construct(this, type, [.. arguments.OfType<object>().Select(Argument.Of)]);

    /// <summary>Fills the members that are marked with <see cref="InjectAttribute"/>.</summary>
    public void Inject(object instance) => Injector.Fill(this, instance);

    /// <summary>Injects every component on the node and below it, active or not.</summary>
    public void InjectSceneObject(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.GetAllInChildren<Component>(includeInactive: true).ToList()) Inject(component);
    }

    /// <summary>Disposes the services that it made, the newest first, so that each still has what it depends on.</summary>
    public void Dispose()
    {
        while (disposables.TryPop(out var disposable)) Log.Guard(disposable.Dispose);
        services.Dispose();
    }

    private static KeyedService KeyOf(Registration registration) => new(registration, typeof(object));

    private IEnumerable<Registration> Inherited() =>
        parent?.registrations.Where(entry => entry.Lifetime != ServiceLifetime.Singleton).Concat(parent.Inherited()) ?? [];

    private void Describe(ContainerBuilder builder)
    {
        builder.RegisterInstance(this).ExternallyOwned();
        foreach (var registration in registrations)
        {
            // The context is that of the scope which will own the instance, and that need not be this one.
            var entry = RegistrationBuilder
                .ForDelegate(registration.Type, (context, _) => context.Resolve<Container>().Create(registration))
                .As([KeyOf(registration), .. registration.Keys.Select(key => new TypedService(key))])
                .ExternallyOwned();
            if (registration.Lifetime == ServiceLifetime.Singleton) entry.SingleInstance();
            if (registration.Lifetime == ServiceLifetime.Scoped) entry.InstancePerLifetimeScope();
            builder.RegisterComponent(entry.CreateRegistration());
        }
    }

    private object Resolve(Service service)
    {
        try
        {
            return services.ResolveService(service);
        }
        catch (DependencyResolutionException wrapper)
        {
            Exception cause = wrapper;
            while (cause is DependencyResolutionException { InnerException: { } inner }) cause = inner;
            if (cause is not DependencyResolutionException) ExceptionDispatchInfo.Throw(cause);
            throw new InvalidOperationException(cause.Message);
        }
    }

    private object Create(Registration registration)
    {
        if (beingCreated.Contains(registration))
        {
            var cycle = beingCreated.Skip(beingCreated.IndexOf(registration)).Append(registration).Select(step => step.Type.Name);
            throw new InvalidOperationException($"These services need each other: {string.Join(" -> ", cycle)}.");
        }

        beingCreated.Add(registration);
        try
        {
            var instance = registration.Create(this);
            var isOurs = registration is { IsOwned: true, Lifetime: not ServiceLifetime.Transient };
            if (isOurs && instance is IDisposable disposable && !Owns(disposable)) disposables.Push(disposable);
            return instance;
        }
        finally
        {
            beingCreated.Remove(registration);
        }
    }

    // A factory may hand out a service that exists already, under another key.
    private bool Owns(IDisposable disposable) => disposables.Contains(disposable) || (parent?.Owns(disposable) ?? false);
}
