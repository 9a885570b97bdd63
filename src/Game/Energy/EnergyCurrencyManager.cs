using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Startup;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Game.Energy;

/// <summary>Spends energy as the player taps, and refills it by the wall clock in every scene.</summary>
public sealed class EnergyCurrencyManager(
    UserLocalData userData,
    LumaroInventoryDataController inventory,
    SignalBus signalBus,
    IScreenManager screenManager,
    GameRemoteConfig remoteConfig,
    LumaroCurrencyBlueprint currencyTable) : IInitializable, ITickable
{
    private bool isLoaded;

    /// <summary>For display only: the inventory holds the cap itself.</summary>
    public int MaxEnergy { get; private set; }

    /// <summary>How much of the energy now in use is left, from 1 down to 0.</summary>
    public float RemainingShare => 1 - MathX.Clamp01((float)GetExpGainByCurrentEnergyCurrency() / TapsPerEnergy);

    // Both values come from outside, and both are divided by.
    private int TapsPerEnergy => Math.Max(1, remoteConfig.ExpPerEnergyCurrency);

    private float RefillSeconds =>
        remoteConfig.TimeRefillAnEnergyCurrency is > 0 and var seconds ? MathF.Min(seconds, int.MaxValue) : 1;

    public void Initialize() => signalBus.Subscribe<TapScreenGainExpSignal>(OnTap);

    public void OnBlueprintAndUserDataLoaded()
    {
        MaxEnergy = currencyTable[CurrencyId.Energy].Max;
        isLoaded = true;
    }

    public int GetEnergyCurrency() => inventory.GetCurrencyValue(CurrencyId.Energy);

    public int GetExpGainByCurrentEnergyCurrency() => userData.ExpGainByCurrentEnergyCurrency;

    /// <summary>Seconds until the next refill. A clock set back holds refills until it passes the last one again.</summary>
    public float TimeLeftGetNewEnergy()
    {
        var elapsed = TotalElapseTime();
        // Behind the last refill, the countdown waits for the clock to catch up in place of promising a refill every period.
        return elapsed < 0 ? RefillSeconds - elapsed : RefillSeconds - elapsed % RefillSeconds;
    }

    public float TotalElapseTime() => (float)(Calendar.Now - userData.LastTimeIncreaseEnergyCurrency).TotalSeconds;

    /// <summary>A new player's last refill was at the dawn of time, which is how they come to start with full energy.</summary>
    public void Tick()
    {
        if (!isLoaded) return;
        var periods = TotalElapseTime() / RefillSeconds;
        if (periods < 1) return;

        inventory.AddCurrency(int.CreateSaturating(periods), CurrencyId.Energy, "fill_energy");
        userData.ExpGainByCurrentEnergyCurrency = 0;
        userData.LastTimeIncreaseEnergyCurrency = Calendar.Now;
    }

    private void OnTap(TapScreenGainExpSignal tap)
    {
        if (tap.IsAutoBegging) return;
        if (++userData.ExpGainByCurrentEnergyCurrency >= TapsPerEnergy)
        {
            userData.ExpGainByCurrentEnergyCurrency = 0;
            inventory.AddCurrency(-1, CurrencyId.Energy, "tap_screen");
        }

        if (GetEnergyCurrency() <= 0 && screenManager.CurrentActiveScreen.CurrentValue is not OutOfEnergyCurrencyPopupPresenter)
            screenManager.OpenScreen<OutOfEnergyCurrencyPopupPresenter>().Forget();
    }
}
