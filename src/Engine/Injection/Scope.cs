using Autofac.Core;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Injection;

/// <summary>A service that its scope drives. For the scope's end, it is also <see cref="IDisposable"/>.</summary>
public interface IEntryPoint
{
    void Start();
    void FixedUpdate();
    void Update();
    void LateUpdate();
}

/// <summary>
/// Builds a container when it wakes and disposes it when it is destroyed. The first scope in the persistent scene is
/// the root; every other is a child of the root.
/// </summary>
public class Scope : Component
{
    private static readonly PerHost<Scope?> RootScope = new();

    private readonly CallList<IEntryPoint> entryPoints = new();
    private Container? container;

    public static Scope? Root => RootScope.Value;

    /// <summary>Registrations for a scope that has no class of its own.</summary>
    public Action<ScopeBuilder>? Installer { get; init; }

    /// <summary>Built at once for a component that woke before its scope did.</summary>
    public Container Container => container ?? Build();

    protected virtual void Configure(ScopeBuilder builder) => Installer?.Invoke(builder);

    protected internal override void Awake()
    {
        try
        {
            _ = Container;
        }
        catch (Exception exception)
        {
            // Without its services a scene would only stand there for ever.
            Application.Fail($"{GetType().Name} could not be built. {Cause(exception).Message}");
            throw;
        }
    }

    protected internal override void Start() => entryPoints.ForEach(static entryPoint => entryPoint.Start());

    protected internal override void FixedUpdate() => entryPoints.ForEach(static entryPoint => entryPoint.FixedUpdate());

    protected internal override void Update() => entryPoints.ForEach(static entryPoint => entryPoint.Update());

    protected internal override void LateUpdate() => entryPoints.ForEach(static entryPoint => entryPoint.LateUpdate());

    protected internal override void OnDestroy()
    {
        container?.Dispose();
        if (Root == this) RootScope.Value = null;
    }

    /// <summary>The container wraps an error once for each service that was waiting for the one at fault.</summary>
    private static Exception Cause(Exception exception) =>
        exception is DependencyResolutionException { InnerException: { } inner } ? Cause(inner) : exception;

    private Container Build()
    {
        var scene = Node.Scene ?? throw new InvalidOperationException($"The scope on '{Node.Name}' is in no scene yet.");
        var builder = new ScopeBuilder();
        Configure(builder);

        // The callbacks make objects that look for their container, so it is in place before the first runs.
        container = new Container(builder, Root?.Container, scene);
        if (scene == Stage.Persistent) RootScope.Value ??= this;
        foreach (var callback in builder.BuildCallbacks) callback(container);
        foreach (var entryPoint in container.ResolveLocal<IEntryPoint>()) entryPoints.Add(entryPoint);
        return container;
    }
}
