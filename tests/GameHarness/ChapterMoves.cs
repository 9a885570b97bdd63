using Pennypaws.Engine.UI;
using Pennypaws.Game.Board;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.Game.Systems;
using Pennypaws.Game.Utilities;

namespace Pennypaws.GameHarness;

/// <summary>Moves that get a scenario through a chapter without the hours of begging.</summary>
public static class ChapterMoves
{
    extension(TestGame game)
    {
        public GameStateMachine States => game.Resolve<GameStateMachine>();

        public LevelController Level => game.Resolve<LevelManager>().CurrentLevelController;

        public LevelProgressionLocalDataController Progress => game.Resolve<LevelProgressionLocalDataController>();

        public void RunUntilState<TState>(double withinSeconds = 60) where TState : IGameState =>
            game.RunUntil(() => game.States.CurrentState is TState, withinSeconds);

        /// <summary>Waits for a button that fades in late, taps it, and lets its popup go.</summary>
        public void TapWhenShown(Button button)
        {
            game.RunUntil(() =>
                EventSystem.Current?.Raycast(button.RectNode.WorldRect.Center)?.Node.IsWithin(button.Node) == true);
            game.Tap(button);
            game.RunFor(0.5);
        }

        /// <summary>Runs until the notice of a damaged save is up, and closes it by its button; answers what it said.</summary>
        public string CloseSaveLossNotice()
        {
            game.RunUntil(() => game.TopScreen is NotificationPopupPresenter { Model.Title: SaveLossNotice.Title });
            var notice = (NotificationPopupPresenter)game.TopScreen!;
            var said = notice.View.content.Text;
            game.TapWhenShown(notice.View.okButton);
            return said;
        }

        /// <summary>Taps the cat.</summary>
        public void Beg(int taps = 1)
        {
            var head = game.Level.characterView.Node.Position + 2 * Vector3.UnitY;
            for (var i = 0; i < taps; i++) game.Tap(head.ToScreenPosition().XY());
        }

        /// <summary>
        /// Finds a coin that is worth more than any first mission, and drags it onto the first card. Coins that earlier
        /// change left in the way of its change are taken away first.
        /// </summary>
        public void PayACard()
        {
            const string Crown = "Coin_800";
            var screen = game.Hud;
            var card = screen.missionControllers.First(card => card.MissionData is not null);
            var slot = screen.slotControllers[^1];
            slot.Lay(Crown);
            foreach (var other in screen.slotControllers.Where(other => other != slot && !other.MoneySlotData.IsEmpty))
            {
                if (card.HasRoomForChange(game.Resolve<MoneyDataHelper>().GetMoneyValue(Crown))) break;
                other.Lay(null);
            }

            game.Step();
            game.Drag(slot, card);
        }
    }
}
