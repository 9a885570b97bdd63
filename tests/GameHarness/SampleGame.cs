using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;

namespace Pennypaws.GameHarness;

/// <summary>
/// A game made of the template alone, for the features that ours does not install: the real root scope, and a main scene
/// with nothing but a backdrop. It is the same after a restart.
/// </summary>
public sealed record SampleGame
{
    public GameOptions Options { get; init; } = new();

    /// <summary>Adds to the main scene's scope.</summary>
    public Action<ScopeBuilder>? InScene { get; init; }

    /// <summary>CSV texts by table name, read in place of the shipped ones.</summary>
    public Dictionary<string, string> Tables { get; init; } = [];

    public TestGame Start() => TestGame.Start(Options with { Install = Install });

    private void Install(ScopeBuilder builder)
    {
        foreach (var (name, csv) in Tables) Resources.Add($"BlueprintData/{name}.csv", csv);
        Catalogue.Remove(SceneId.Main);
        Catalogue.AddScene(SceneId.Main, () =>
            [new Node("Scope").Add(new SceneScope { Installer = InScene }), SceneCanvas.Of(Kit.Backdrop(Tone.Teal))]);
        Options.Install?.Invoke(builder);
    }
}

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
