using Pennypaws.Engine.Injection;

namespace Pennypaws.Framework.Scopes;

/// <summary>Gives the services of one scope their lifecycle calls. One that throws is logged, and the next still runs.</summary>
public sealed class ScopeLifecycleAdapter(Container container) : IEntryPoint, IDisposable
{
    private readonly IInitializable[] initializables = container.ResolveLocal<IInitializable>();
    private readonly ITickable[] tickables = container.ResolveLocal<ITickable>();
    private readonly ILateTickable[] lateTickables = container.ResolveLocal<ILateTickable>();
    private readonly IFixedTickable[] fixedTickables = container.ResolveLocal<IFixedTickable>();
    private readonly ILateDisposable[] lateDisposables = container.ResolveLocal<ILateDisposable>();

    public void Start() => CallEach(initializables, static service => service.Initialize());

    public void Update() => CallEach(tickables, static service => service.Tick());

    public void LateUpdate() => CallEach(lateTickables, static service => service.LateTick());

    public void FixedUpdate() => CallEach(fixedTickables, static service => service.FixedTick());

    public void Dispose() => CallEach(lateDisposables, static service => service.LateDispose());

    private static void CallEach<T>(T[] services, Action<T> call)
    {
        foreach (var service in services) Log.Guard(service, call);
    }
}
