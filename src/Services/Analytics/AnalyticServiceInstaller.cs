using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Config;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Services.Analytics;

public static class AnalyticServiceInstaller
{
    /// <summary>Installs the core. The trackers are the caller's to add, each with its own customisation.</summary>
    public static void RegisterAnalyticService(this ScopeBuilder builder)
    {
        // Without its entry, which the config reports, only the tracker that needs a key stays off.
        builder.Register(container => container.Resolve<ZarnConfig>().GetGameConfig<AnalyticConfig>() ?? new AnalyticConfig());
        builder.Register<AnalyticServices>().AsImplementedInterfaces();
        builder.Register<DeviceInfo>();
        builder.RegisterComponentOnNewNode<SessionController>();
        builder.RegisterBuildCallback(container => container.Resolve<SessionController>()
            .Construct(container.Resolve<IAnalyticServices>(), container.Resolve<DeviceInfo>()));
        builder.RegisterComponentOnNewNode<UnScaleInGameStopWatchManager>();

        builder.DeclareSignal<EventTrackedSignal>();
        builder.DeclareSignal<SetUserIdSignal>();
        builder.DeclareSignal<AdRevenueSignal>();
    }
}
