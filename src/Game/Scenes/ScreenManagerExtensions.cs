using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Screens;

namespace Pennypaws.Game.Scenes;

public static class ScreenManagerExtensions
{
    /// <summary>Whether the player has the game before them, with no popup or other screen over it.</summary>
    public static bool IsGameplayOnTop(this IScreenManager screenManager) =>
        screenManager.CurrentActiveScreen.CurrentValue is GameplayScreenPresenter;
}
