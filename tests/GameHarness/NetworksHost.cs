using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Injection;
using Pennypaws.Framework;
using Pennypaws.Framework.Config;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Harness;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Purchase;
using Pennypaws.Services.RemoteConfig;
using Pennypaws.StandIns;

namespace Pennypaws.GameHarness;

/// <summary>
/// The service layer on its stand-ins and the shipped settings, with no game above it. Steer it, then start it.
/// </summary>
public class NetworksHost : HeadlessHost
{
    private Container? root;

    public NetworksHost(HeadlessOptions? options = null) : base(options) =>
        TypeDiscovery.Assemblies = [typeof(ZarnConfig).Assembly, typeof(AdInfo).Assembly];

    public StandInNetworks Networks { get; } = new();
    public AdSettings AdSettings => Resources.Load<ThirdPartiesConfig>(ThirdPartiesConfig.ResourcePath)!.AdSettings;
    public SignalBus Bus => Resolve<SignalBus>();

    public T Resolve<T>() where T : notnull => root!.Resolve<T>();

    /// <summary>The wrapper that is registered for an interface.</summary>
    public TWrapper Resolve<TInterface, TWrapper>() => Resolve<IEnumerable<TInterface>>().OfType<TWrapper>().Single();

    /// <summary>Builds the root scope; its services initialise in the next frame.</summary>
    public void Start(Action<ScopeBuilder>? installMore = null) => root = TestScopes.Root(builder =>
    {
        builder.RegisterScopeServices();
        builder.RegisterLoggerManager();
        builder.RegisterResource<ZarnConfig>(ZarnConfig.ResourcePath);
        builder.RegisterResource<ThirdPartiesConfig>(ThirdPartiesConfig.ResourcePath);
        builder.RegisterResource<RemoteConfigSetting>(RemoteConfigSetting.ResourcePath);
        builder.RegisterAdService();
        builder.RegisterIAPService();
        builder.RegisterAnalyticService();
        builder.RegisterRemoteConfig();
        Networks.Register(builder);
        installMore?.Invoke(builder);
    });
}
