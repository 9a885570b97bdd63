/*
 * Covers the stretches of a chapter in which the player acts. Idle and begging hand over to each
 * other on OnChangeBeggingStatusSignal, and each listens only between its own Enter and Exit. The
 * shop and preview states halt the StreetLife spawners on Enter and let them run again on Exit.
 */
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;

namespace Pennypaws.Game.States;

public sealed class GameIdleState(SignalBus signalBus, StreetLife streetLife) : GameStateBase
{
    public override void Enter()
    {
        // Coming from the shop or a preview, the spawners are continued by that state's Exit and
        // again here, so Continue must bear repeated calls.
        streetLife.Continue();
        signalBus.Fire(new UpdateGameplayScreenSignal { IsActive = true, IsRefreshAllMission = true });
        signalBus.Subscribe<OnChangeBeggingStatusSignal>(OnChangeBeggingStatus);
    }

    public override void Exit() => signalBus.TryUnsubscribe<OnChangeBeggingStatusSignal>(OnChangeBeggingStatus);

    private void OnChangeBeggingStatus(OnChangeBeggingStatusSignal signal)
    {
        if (signal.IsBegging) GameStateMachine.TransitionTo<GameBeggingState>();
    }
}

public sealed class GameBeggingState(SignalBus signalBus, CharacterManager characterManager) : GameStateBase
{
    public override void Enter()
    {
        characterManager.SetPlayBeggingAnim(true);
        signalBus.Subscribe<OnChangeBeggingStatusSignal>(OnChangeBeggingStatus);
    }

    public override void Exit()
    {
        characterManager.SetPlayBeggingAnim(false);
        signalBus.TryUnsubscribe<OnChangeBeggingStatusSignal>(OnChangeBeggingStatus);
    }

    private void OnChangeBeggingStatus(OnChangeBeggingStatusSignal signal)
    {
        if (!signal.IsBegging) GameStateMachine.TransitionTo<GameIdleState>();
    }
}

public sealed class GameShopState(IScreenManager screenManager, StreetLife streetLife) : GameStateBase
{
    public override void Enter()
    {
        streetLife.Stop();
        // The order matters: closing the screens after opening the shop could take the shop down
        // with them.
        screenManager.CloseAllScreen();
        screenManager.OpenScreen<ShopScreenPresenter>().Forget();
    }

    public override void Exit() => streetLife.Continue();
}

/// <summary>Clears the view for a popup that shows the cat.</summary>
public sealed class GamePreviewState(StreetLife streetLife, SignalBus signalBus) : IGameState
{
    /// <summary>
    /// GameStateMachine hands itself only to states derived from GameStateBase, so this one has no
    /// reference to it and must be left by a transition from elsewhere.
    /// </summary>
    public void Enter()
    {
        streetLife.Stop();
        signalBus.Fire(new UpdateGameplayScreenSignal { IsActive = false });
    }

    public void Exit()
    {
        streetLife.Continue();
        signalBus.Fire(new UpdateGameplayScreenSignal { IsActive = true });
    }
}
