using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Harness;
using Pennypaws.StandIns;

namespace Pennypaws.GameHarness;

public sealed record GameOptions : HeadlessOptions
{
    public LaunchOptions Launch { get; init; } = new();

    /// <summary>Laid over the shipped remote values.</summary>
    public Dictionary<string, string> Remote { get; init; } = [];

    /// <summary>Runs before the launch: the moment to steer the stand-ins, change settings or plant a save.</summary>
    public Action<TestGame>? Arrange { get; init; }

    /// <summary>Adds to the root scope, after everything else. The content is registered by then.</summary>
    public Action<ScopeBuilder>? Install { get; init; }

    /// <summary>Makes the main scene an empty canvas, for a test of services or screens that the game would disturb.</summary>
    public bool HasEmptyMainScene { get; init; }
}

/// <summary>The real game with the shipped content, started as the program starts it, but with no window.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private readonly GameOptions options;

    private TestGame(GameOptions options) : base(options)
    {
        this.options = options;
        foreach (var (key, value) in options.Remote) Networks.RemoteConfig.Overrides[key] = value;

        // As a real network may, and the game must not mind.
        Networks.Max.Supply.AnswersDestroyedAds = Networks.AdMob.Supply.AnswersDestroyedAds = true;
        options.Arrange?.Invoke(this);
        LocalGame.Launch(options.Launch, Networks, options.Install);
        if (options.HasEmptyMainScene) ReplaceMainScene(() => SceneCanvas.Of());
    }

    public StandInNetworks Networks { get; } = new();
    public SignalBus Bus => Resolve<SignalBus>();

    /// <summary>Its subscriptions outlast the scene.</summary>
    public SignalBus RootBus => Scope.Root!.Container.Resolve<SignalBus>();

    public IScreenManager Screens => Resolve<IScreenManager>();
    public IScreenPresenter? TopScreen => Screens.CurrentActiveScreen.CurrentValue;
    public string SceneName => Stage.Active.Name;

    /// <summary>Launches the game and runs no frame of it.</summary>
    public static TestGame Launch(GameOptions? options = null) => new(options ?? new GameOptions());

    /// <summary>Launches the game and runs it into the first frame of the main scene.</summary>
    public static TestGame Start(GameOptions? options = null)
    {
        var game = Launch(options);
        game.FinishLoading();
        return game;
    }

    public void FinishLoading()
    {
        RunUntil(() => SceneName == SceneId.Main || Application.Failure is not null);
        if (Application.Failure is { } failure) throw new InvalidOperationException(failure + Log.DescribeErrors());
        Step();
    }

    /// <summary>A service of the current scene or of the root.</summary>
    public T Resolve<T>() where T : notnull => DIExtensions.GetCurrentContainer().Resolve<T>();

    /// <summary>Quits, lets time pass, and starts a new run on the same save. Dispose that one first.</summary>
    public TestGame Restart(TimeSpan away = default, GameOptions? newOptions = null)
    {
        Engine.Dispose();
        Clock.Now += away;
        return Start((newOptions ?? options with { Arrange = null }) with { DataFolder = DataFolder, Clock = Clock });
    }

    internal static void ReplaceMainScene(Func<SceneObject> canvas, Action<ScopeBuilder>? installer = null)
    {
        Catalogue.Remove(SceneId.Main);
        Catalogue.AddScene(SceneId.Main, () => [new Node("Scope").Add(new SceneScope { Installer = installer }), canvas()]);
    }
}
