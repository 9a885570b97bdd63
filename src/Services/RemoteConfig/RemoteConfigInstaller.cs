/*
 * Registers both remote config providers.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;

namespace Pennypaws.Services.RemoteConfig;

public static class RemoteConfigInstaller
{
    public static void RegisterRemoteConfig(this ScopeBuilder builder)
    {
        builder.Register<FirebaseRemoteConfigMobile>().AsImplementedInterfaces();
        // Left out of IRemoteConfig on purpose of lookup: whoever asks for that interface gets the
        // Firebase provider.
        builder.Register<ByteBrewRemoteConfig>().As<IInitializable>().As<IInGameRemoteConfig>();
    }
}
