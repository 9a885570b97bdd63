/*
 * Decides, each time experience is added, whether to open the popup that offers automatic begging
 * and merging. The cat's level and experience are tested first, then how full the board is, then
 * whether the game is in play with neither boost running. One failed test ends the attempt, and
 * nothing is kept for later.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Board;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Signals;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;

namespace Pennypaws.Game.Systems;

/// <summary>At set points of a cat level, offers both boosts to a player whose board is filling up.</summary>
public sealed class SuggestBegMergeHandler(
    MiscParamBlueprint miscParams,
    CharacterLocalDataController character,
    SlotItemManager slotItemManager,
    IScreenManager screenManager,
    SignalBus signalBus,
    GameStateMachine stateMachine,
    LevelExpBlueprint levelExps,
    GameManager gameManager) : IInitializable
{
    public void Initialize() => signalBus.Subscribe<AddedExpSignal>(TriggerBegMerge);

    private void TriggerBegMerge()
    {
        if (character.CurrentCharacterLevel < miscParams.SuggestBegMergeLevelStart || !IsAtTriggerPoint()) return;
        if (slotItemManager.SlotHaveMoneyRatio() < miscParams.SuggestBegMergePercentItemThreshold) return;
        if (!stateMachine.IsInPlay || gameManager.IsAutoBegging || gameManager.IsAutoMerge) return;
        screenManager.OpenScreen<SuggestBegMergePopupPresenter>().Forget();
    }

    private bool IsAtTriggerPoint()
    {
        var (exp, maxExp) = (character.CharacterLevelData.CurrentExp, levelExps[character.CurrentCharacterLevel].Exp);
        // The product is cut to a whole number and must equal the experience exactly: with 25
        // needed and a share of 0.5, 12.5 becomes 12, so only 12 matches.
        return miscParams.SuggestBegMergeUserExpTrigger.Any(share => (int)(maxExp * share) == exp);
    }
}
