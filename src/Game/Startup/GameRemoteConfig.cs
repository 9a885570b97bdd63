using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.RemoteConfig;

namespace Pennypaws.Game.Startup;

/// <summary>The game's own remote values. A fetch that lacks one leaves it as it was. Times are in seconds.</summary>
public sealed class GameRemoteConfig(SignalBus signalBus, IRemoteConfig remoteConfig) : IInitializable, IDisposable
{
    public float DelayShowFirstInter { get; private set; } = 30;
    public int MinLevelSuggestBegging { get; private set; } = 2;

    /// <summary>The manual taps that one energy pays for.</summary>
    public int ExpPerEnergyCurrency { get; private set; } = 95;

    public float TimeRefillAnEnergyCurrency { get; private set; } = 600;

    public void Initialize() => signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(Refresh);

    public void Dispose() => signalBus.TryUnsubscribe<RemoteConfigFetchedSucceededSignal>(Refresh);

    private void Refresh()
    {
        DelayShowFirstInter = remoteConfig.GetRemoteConfigFloatValue("delay_show_first_inter", DelayShowFirstInter);
        MinLevelSuggestBegging = remoteConfig.GetRemoteConfigIntValue("min_level_suggest_begging", MinLevelSuggestBegging);
        ExpPerEnergyCurrency = remoteConfig.GetRemoteConfigIntValue("ExpPerEnergyCurrency", ExpPerEnergyCurrency);
        TimeRefillAnEnergyCurrency =
            remoteConfig.GetRemoteConfigFloatValue("TimeRefillAnEnergyCurrency", TimeRefillAnEnergyCurrency);
    }
}
