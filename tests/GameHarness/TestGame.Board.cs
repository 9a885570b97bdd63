using Pennypaws.Engine.Storage;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Missions;
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Screens.DailyReward;

namespace Pennypaws.GameHarness;

// A game with a chosen board, and that board as the player sees it.
public sealed partial class TestGame
{
    /// <summary>The coins that lie on the board, slot by slot with the empty ones left out, going by their pictures.</summary>
    public List<string> Board => [.. ShownSlots.OfType<string>()];

    /// <summary>The coin that lies in each slot, or null. One that is held or on its way lies nowhere.</summary>
    public List<string?> ShownSlots =>
        [.. GameplayScreenView.Instance.slotControllers.Select(slot => slot.GetInChildren<SlotItemView>()?.image.Sprite?.Name)];

    public List<string?> StoredSlots =>
        [.. Resolve<GameStateLocalDataController>().GetAllMoneySlotData().Values.Select(slot => slot.MoneyId)];

    /// <summary>Every coin on the screen, also those that are moving.</summary>
    public List<SlotItemView> CoinViews => [.. GameplayScreenView.Instance.GetAllInChildren<SlotItemView>()];

    /// <summary>Whether the player can tap and drag: no sequence, no popup, and the screen has faded in.</summary>
    public bool IsInControl =>
        SceneName == SceneId.Main && Resolve<GameStateMachine>().IsInPlay && TopScreen is GameplayScreenPresenter
        && GameplayScreenView.Instance.ViewRoot.Alpha >= 1;

    /// <summary>Starts a player who is past the tutorial, and runs until they are in control.</summary>
    /// <param name="board">The coins from the first slot on; null leaves a slot empty.</param>
    /// <param name="hasVisitors">Without them, the board changes only by what the test does.</param>
    /// <param name="arrange">Runs with tables and player data loaded, before the board and the cards are first shown.</param>
    public static TestGame Start(
        IReadOnlyList<string?> board, int? firstMissionCost = null, bool hasVisitors = false, Action<TestGame>? arrange = null,
        GameOptions? options = null)
    {
        var game = Launch(options);
        Preferences.SetInt("IsFirstTime", 1);
        game.FinishLoading();

        var slots = game.Resolve<GameStateLocalDataController>().GetAllMoneySlotData();
        foreach (var (index, moneyId) in board.Index()) slots[index].MoneyId = moneyId;
        if (firstMissionCost is not null) game.SetMission(0, firstMissionCost);
        if (!hasVisitors) game.Resolve<VisitorTimeBlueprint>().Clear();
        arrange?.Invoke(game);
        game.RunUntilInControl();
        return game;
    }

    public SlotController Slot(int index) => GameplayScreenView.Instance.slotControllers[index];

    public MissionController Card(int index) => GameplayScreenView.Instance.missionControllers[index];

    /// <summary>Sits through any running sequence, and puts off the daily reward and the request for a rating.</summary>
    public void RunUntilInControl() => RunUntil(() =>
    {
        if (TopScreen is RateUsPopupPresenter rateUs) this.TapWhenShown(rateUs.View.laterButton);
        if (TopScreen is LumaroDailyRewardPopupPresenter && Resolve<GameStateMachine>().IsInPlay) TopScreen.CloseView();
        return IsInControl;
    }, withinSeconds: 60);

    /// <summary>Changes a row of the current chapter's missions.</summary>
    public void SetMission(int row, int? cost = null, int? unlockAtLevel = null)
    {
        var missions = Resolve<LevelProgressionLocalDataController>().CurrentLevelRecord.MissionIdToMissionData;
        var shipped = missions.GetAt(row).Value;
        missions.SetAt(row, shipped with
        {
            ResourceNeedToComplete = cost ?? shipped.ResourceNeedToComplete,
            UnlockAtLevel = unlockAtLevel ?? shipped.UnlockAtLevel,
        });
    }
}
