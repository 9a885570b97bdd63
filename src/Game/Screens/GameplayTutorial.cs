using Pennypaws.Engine.Storage;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Signals;

namespace Pennypaws.Game.Screens;

/// <summary>
/// Walks a new player through tapping, merging and paying a card. It moves the step and shows the tap hint; the board
/// and the visitors read the step, and either may end the tutorial early.
/// </summary>
internal sealed class GameplayTutorial(GameplayScreenView view, GameManager game, ILogger logger)
{
    /// <summary>Despite its name, 1 means that the first time has been.</summary>
    private const string StartedKey = "IsFirstTime";

    private const int Tap = 0, Merge = 1, Pay = 2, TapAgain = 3, MergeAgain = 4, Finish = 5;

    public void Subscribe(SignalBus bus)
    {
        bus.Subscribe<MissionUpdatedSignal>(OnMissionComplete);
        bus.Subscribe<OnChangeBeggingStatusSignal>(OnBeggingChange);
        bus.Subscribe<OnMergeMoneyCompleletedSignal>(OnMerge);
    }

    public void Unsubscribe(SignalBus bus)
    {
        bus.TryUnsubscribe<MissionUpdatedSignal>(OnMissionComplete);
        bus.TryUnsubscribe<OnChangeBeggingStatusSignal>(OnBeggingChange);
        bus.TryUnsubscribe<OnMergeMoneyCompleletedSignal>(OnMerge);
    }

    public async Task RunIfFirstTime()
    {
        await Wait.Until(() => view.ViewRoot.Alpha >= 1, view.Lifetime);
        if (Preferences.GetInt(StartedKey) != 0) return;

        Preferences.SetInt(StartedKey, 1);
        game.IsTutorial = true;
        view.expTutorialObj.SetActive(true);
        game.SetTutorialStep(Tap);

        // Paying a card ends the tutorial at any step, and the hint must not outstay it.
        await Wait.While(() => game.IsTutorial, view.Lifetime);
        view.expTutorialObj.SetActive(false);
    }

    private void OnBeggingChange(OnChangeBeggingStatusSignal signal)
    {
        if (!signal.IsBegging || !game.IsTutorial) return;
        logger.Info($"Tap complete {game.TutorialStep}");
        switch (game.TutorialStep)
        {
            case Tap:
                view.expTutorialObj.SetActive(false);
                After(1, () =>
                {
                    // Every tap starts this wait, and a late one must not pull the player back.
                    if (game.TutorialStep > Merge) return;
                    game.SetTutorialStep(Merge);
                    (game.CanShowMergeHint, game.CanShowCompleteMissionHint) = (true, false);
                });
                break;
            case Pay:
                AskForPayment();
                break;
            case TapAgain:
                view.expTutorialObj.SetActive(false);
                game.SetTutorialStep(MergeAgain);
                After(1, () => game.CanShowMergeHint = true);
                After(1.3f, () => game.CanShowCompleteMissionHint = false);
                break;
            case Finish:
                game.IsTutorial = false;
                break;
        }
    }

    private void OnMerge()
    {
        if (!game.IsTutorial) return;
        if (game.TutorialStep == Merge) AskForPayment();
        else if (game.TutorialStep == MergeAgain) game.SetTutorialStep(Finish);
        else if (game.TutorialStep == Finish) game.IsTutorial = false;
    }

    private void OnMissionComplete()
    {
        if (!game.IsTutorial) return;
        logger.Info($"Mission complete {game.TutorialStep}");
        if (game.TutorialStep != Pay) return;
        game.SetTutorialStep(TapAgain);
        view.expTutorialObj.SetActive(true);
    }

    private void AskForPayment()
    {
        game.SetTutorialStep(Pay);
        game.CanShowMergeHint = false;
        After(0.3f, () => game.CanShowCompleteMissionHint = true);
    }

    private void After(float seconds, Action action)
    {
        Run().Forget();

        async Task Run()
        {
            await Wait.Seconds(seconds, view.Lifetime);
            action();
        }
    }
}
