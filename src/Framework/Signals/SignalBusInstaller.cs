using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;

namespace Pennypaws.Framework.Signals;

public static class SignalBusInstaller
{
    public static void RegisterSignalBus(this ScopeBuilder builder)
    {
        builder.Register<SignalBus>(ServiceLifetime.Scoped).AsInterfacesAndSelf();
        builder.Register<SignalBrokers>();
    }

    /// <summary>Says who owns a signal and makes its broker ahead of use. An undeclared signal travels all the same.</summary>
    public static void DeclareSignal<T>(this ScopeBuilder builder) =>
        builder.RegisterBuildCallback(container => container.Resolve<SignalBrokers>().Of<T>());
}
