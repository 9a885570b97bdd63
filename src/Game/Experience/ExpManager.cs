/*
 * Gives out experience one point at a time, for touches and for time spent in play. A touch fires
 * the tap signal, on which EnergyCurrencyManager counts towards spending energy, and then earns a
 * point if energy is left. Tick runs two timers, one for the timed point and one for the taps of
 * the auto-begging boost. Those taps are only signalled: they cost no energy and earn no point
 * here.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Data;
using Pennypaws.Game.Energy;
using Pennypaws.Game.Input;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Signals;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Experience;

/// <summary>Turns touches, and the auto-begging boost, into begging taps, and hands out experience while energy lasts.</summary>
public sealed class ExpManager(
    SignalBus signalBus,
    EnergyCurrencyManager energy,
    MiscParamBlueprint miscParams,
    CharacterLocalDataController character,
    IInternetService internet,
    IScreenManager screenManager,
    GameManager gameManager,
    GameStateMachine stateMachine) : IInitializable, ITickable, IDisposable
{
    private const float TimeToBegging = 0.6f;

    private float currentTimeBegging;
    private float currentTimeIncreaseExp;

    public void Initialize() => signalBus.Subscribe<UserTouchDownSignal>(OnUserTouch);

    public void Dispose() => signalBus.TryUnsubscribe<UserTouchDownSignal>(OnUserTouch);

    public void Tick()
    {
        if (!stateMachine.IsInPlay)
        {
            currentTimeBegging = currentTimeIncreaseExp = 0;
            return;
        }

        // The begging timer stands still while another screen is on top, but the experience timer
        // runs on. If a point takes 5 seconds and a popup is open for 20, one point follows on
        // return and not four, because earning sets the timer to zero.
        if (screenManager.IsGameplayOnTop())
        {
            EarnByTime();
            BegByItself();
        }
        currentTimeIncreaseExp += Time.Delta;
    }

    private void OnUserTouch()
    {
        if (!stateMachine.IsInPlay || !screenManager.IsGameplayOnTop() || !internet.IsInternetAvailable) return;
        // The energy is paid first, so the tap that spends the last of it earns nothing.
        signalBus.Fire(new TapScreenGainExpSignal(IsAutoBegging: false));
        AddExp();
    }

    private void AddExp()
    {
        if (energy.GetEnergyCurrency() > 0) character.AddExp(1);
    }

    private void EarnByTime()
    {
        if (currentTimeIncreaseExp < miscParams.TimeToEarnOneExp) return;
        // The timer starts again even when no energy is left, so no point is saved up for later.
        currentTimeIncreaseExp = 0;
        AddExp();
    }

    private void BegByItself()
    {
        // The timer also fills while the boost is off, so a boost that starts after 0.6 seconds of
        // play begs at once.
        if (gameManager.IsAutoBegging && currentTimeBegging >= TimeToBegging)
        {
            signalBus.Fire(new TapScreenGainExpSignal(IsAutoBegging: true));
            currentTimeBegging = 0;
        }
        currentTimeBegging += Time.Delta;
    }
}
