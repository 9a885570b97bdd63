using Pennypaws.Engine.Injection;
using Pennypaws.Framework.AppEvents;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Config;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Queue;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Framework.UI.Widgets;

namespace Pennypaws.Framework;

public static class CorvexInstaller
{
    /// <summary>Installs the framework into the root scope. The order is that of the services' lifecycle calls.</summary>
    public static void RegisterCorvex(this ScopeBuilder builder, Node rootTransform)
    {
        builder.RegisterScopeServices();
        builder.RegisterBlueprints();
        builder.RegisterScreenManager();
        builder.RegisterApplicationServices(rootTransform);
        builder.RegisterGameQueueActionService();
        builder.RegisterInstance(ContainerExtensions.LoadResource<ZarnConfig>(ZarnConfig.ResourcePath));
        builder.RegisterLoggerManager();
        builder.Register<GameAssets>().AsImplementedInterfaces();
        builder.Register<ObjectPoolManager>();
        builder.Register<SoundSetting>();
        builder.Register<AudioService>().AsImplementedInterfaces();
        builder.Register<HandleLocalUserDataServices>().AsImplementedInterfaces();
        builder.Register<LoadImageHelper>();
        builder.DeclareSignal<UserDataLoadedSignal>();

        // Code that is not injected reaches the pools through their static instance, perhaps before any service asks.
        builder.AutoResolve<ObjectPoolManager>();
    }

    /// <summary>What every scope has one of: its container, its lifecycle calls and its signal bus.</summary>
    public static void RegisterScopeServices(this ScopeBuilder builder)
    {
        builder.Register<ContainerWrapper>(ServiceLifetime.Scoped).AsImplementedInterfaces();
        builder.Register<ScopeLifecycleAdapter>(ServiceLifetime.Scoped).AsImplementedInterfaces();
        builder.RegisterSignalBus();
    }
}
