using Pennypaws.Content;
using Pennypaws.Content.Scenes;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Injection;
using Pennypaws.Framework;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Startup;
using Pennypaws.Services.Ads;
using Pennypaws.StandIns.Device;
using Pennypaws.Template.Core.Installers;
using Pennypaws.Template.Core.Loading;

namespace Pennypaws.StandIns;

/// <summary>Starts the game in the running host, with local stand-ins for everything outside it.</summary>
public static class LocalGame
{
    /// <param name="networks">Stand-ins that the caller wants to steer or watch.</param>
    /// <param name="installMore">Adds to the root scope, after everything else.</param>
    public static void Launch(LaunchOptions options, StandInNetworks? networks = null, Action<ScopeBuilder>? installMore = null)
    {
        networks ??= new StandInNetworks();
        networks.RemoteConfig.FilePath = options.RemoteConfigFile;
        Phone.Current.IsNetworkReachable = !options.IsOffline;
        TypeDiscovery.Assemblies =
        [
            typeof(CorvexInstaller).Assembly,
            typeof(AdInfo).Assembly,
            typeof(LumaroInstaller).Assembly,
            typeof(GameRootScope).Assembly,
        ];
        GameContent.Register();

        var root = StartupContent.RootScope(builder =>
        {
            networks.Register(builder);
            builder.RegisterStandInDevice();
            builder.RegisterComponentOnNewNode<AutoSave>();
            builder.AutoResolve<AutoSave>();
            installMore?.Invoke(builder);
        });
        Stage.Persistent.Add(root);
        StartupTasks.LoadScene(StartupContent.FirstScene).Forget();
    }
}
