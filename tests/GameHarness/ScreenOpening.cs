using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.GameHarness;

/// <summary>Opens a screen by its presenter, and runs until it can be touched.</summary>
public static class ScreenOpening
{
    private const double IntroSeconds = 0.4;

    public static TPresenter Show<TPresenter>(this TestGame game) where TPresenter : class, IScreenPresenter =>
        game.Settled(game.Screens.OpenScreen<TPresenter>());

    public static TPresenter Show<TPresenter, TModel>(this TestGame game, TModel model)
        where TPresenter : class, IScreenPresenter<TModel> => game.Settled(game.Screens.OpenScreen<TPresenter, TModel>(model));

    /// <summary>Waits for a screen that something else opens or uncovers.</summary>
    public static TPresenter Await<TPresenter>(this TestGame game) where TPresenter : class, IScreenPresenter
    {
        game.RunUntil(() => game.TopScreen is TPresenter);
        return game.Settled(Task.FromResult((TPresenter)game.TopScreen!));
    }

    private static TPresenter Settled<TPresenter>(this TestGame game, Task<TPresenter> opening)
    {
        var presenter = game.Finish(opening);
        game.RunFor(IntroSeconds);
        return presenter;
    }
}
