using Pennypaws.Engine.Injection;
using Pennypaws.StandIns.Ads;
using Pennypaws.StandIns.Analytics;
using Pennypaws.StandIns.RemoteConfig;

namespace Pennypaws.StandIns;

/// <summary>
/// Every outside network, played locally for one run of the game. It may be made and steered before the run starts.
/// Nothing leaves the machine.
/// </summary>
public sealed class StandInNetworks
{
    public StandInNetworks() => (Max, AdMob) = (new StandInMax(Display), new StandInAdMob(Display));

    /// <summary>What the ad networks have put on the screen.</summary>
    public AdDisplay Display { get; } = new();

    public StandInMax Max { get; }
    public StandInAdMob AdMob { get; }
    public StandInConsent Consent { get; } = new();
    public StandInRemoteConfig RemoteConfig { get; } = new();
    public StandInFirebaseAnalytics Firebase { get; } = new();
    public StandInAppsFlyer AppsFlyer { get; } = new();
    public StandInByteBrew ByteBrew { get; } = new();

    /// <summary>Steers a format on both ad networks.</summary>
    public void SetOutcome(AdKind kind, AdOutcome outcome) => Max.Supply[kind] = AdMob.Supply[kind] = outcome;

    /// <summary>Puts the clients into the root scope.</summary>
    public void Register(ScopeBuilder builder)
    {
        builder.RegisterInstance(Max).AsImplementedInterfaces();
        builder.RegisterInstance(AdMob).AsImplementedInterfaces();
        builder.RegisterInstance(Consent).AsImplementedInterfaces();
        builder.RegisterInstance(RemoteConfig).AsImplementedInterfaces();
        builder.RegisterInstance(Firebase).AsImplementedInterfaces();
        builder.RegisterInstance(AppsFlyer).AsImplementedInterfaces();
        builder.RegisterInstance(ByteBrew).AsImplementedInterfaces();
    }
}
