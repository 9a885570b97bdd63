/*
 * Hides the recording panel at start and offers actions that hide parts of the gameplay screen or
 * move between chapters. Each of the two toggles keeps its own flag, which starts as true for
 * visible. Chapter changes go straight to GameManager.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Screens;

namespace Pennypaws.Game.Systems;

public sealed class CheatView : Component
{
    public Node goCreative = null!;
    public Button turnOnOffUIButton = null!;
    public Button nextLevelButton = null!;
    public Button backLevelButton = null!;
    public Button hideMissionButton = null!;
}

/// <summary>Tools for recording footage. Players never see their panel, and its buttons are not bound.</summary>
public sealed class CheatSystem(CheatView view, GameManager gameManager) : IInitializable
{
    private bool isTurnOn = true;
    private bool isMissionOn = true;

    public void Initialize() => view.goCreative.SetActive(false);

    public void TurnCreative()
    {
        // The flag flips first, so the first call hides the three buttons and the second shows
        // them. It records the last call here, not the nodes' real state.
        isTurnOn = !isTurnOn;
        var screen = GameplayScreenView.Instance;
        foreach (var button in (Button[])[screen.settingButton, screen.autoMergeButton, screen.autoBeggingButton])
            button.Node.SetActive(isTurnOn);
    }

    public void NextLevel() => gameManager.CompleteLevel();

    public void BackLevel() => gameManager.BackLevel();

    public void HideMission()
    {
        isMissionOn = !isMissionOn;
        foreach (var card in GameplayScreenView.Instance.missionControllers) card.Node.SetActive(isMissionOn);
    }
}
