/*
 * Registers ads, purchases, analytics and remote configuration, with the settings resources that
 * they read. One installer adds the template's ad and analytics wrappers; the other adds the
 * services themselves and the trackers. RegisterLumaro calls the wrappers' installer first. Each
 * tracker gets its own event rules, taken from a single factory.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Scopes;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Analytics.Trackers;
using Pennypaws.Services.Purchase;
using Pennypaws.Services.RemoteConfig;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Services.Ads;
using Pennypaws.Template.Services.Analytics;

namespace Pennypaws.Template.Core.Installers;

public static class LumaroAdsInstaller
{
    public static void RegisterLumaroAdsService(this ScopeBuilder builder)
    {
        builder.RegisterFromDerivedType<LumaroAnalyticHandler>().AsImplementedInterfaces();
        builder.RegisterFromDerivedType<LumaroAdServiceWrapper>().AsImplementedInterfaces();
        builder.Register<AdNetworks>();
    }
}

public static class LumaroThirdPartyInstaller
{
    public static void RegisterLumaroThirdPartyServices(this ScopeBuilder builder)
    {
        builder.RegisterAdService();
        builder.RegisterIAPService();
        builder.RegisterAnalyticService();
        builder.RegisterRemoteConfig();

        // Each settings class names its own resource path, so moving an asset means changing the
        // constant there.
        builder.RegisterResource<ThirdPartiesConfig>(ThirdPartiesConfig.ResourcePath);
        builder.RegisterResource<RemoteConfigSetting>(RemoteConfigSetting.ResourcePath);
        builder.RegisterResource<GameFeaturesSetting>(GameFeaturesSetting.ResourcePath);

        // The factory is looked up by type and must have a single implementation, since the
        // trackers below take their rules from it.
        builder.Register(typeof(IAnalyticEventFactory).GetSingleDerivedType()).AsImplementedInterfaces();
        builder.RegisterTracker<FirebaseAnalyticTracker>(factory => factory.FireBaseAnalyticsEventCustomizationConfig);
        builder.RegisterTracker<AppsflyerTracker>(factory => factory.AppsFlyerAnalyticsEventCustomizationConfig);
        builder.RegisterTracker<ByteBrewTracker>(factory => factory.ByteBrewAnalyticsEventCustomizationConfig);
    }

    /// <summary>
    /// The rules are picked by a function of the container, so the factory is resolved when a
    /// tracker is built, not during registration. FirebaseAnalyticTracker, for example, receives
    /// only the FireBase rules.
    /// </summary>
    private static void RegisterTracker<T>(
        this ScopeBuilder builder, Func<IAnalyticEventFactory, AnalyticsEventCustomizationConfig> rules)
        where T : BaseTracker =>
        builder.Register<T>().AsImplementedInterfaces()
            .WithParameter(container => rules(container.Resolve<IAnalyticEventFactory>()));
}
