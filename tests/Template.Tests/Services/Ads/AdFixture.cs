using Pennypaws.Engine.Injection;
using Pennypaws.GameHarness;
using Pennypaws.Services.Ads;
using Pennypaws.StandIns.Ads;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Tests.Services.Ads;

/// <summary>The facade over the real wrappers and their stand-ins, in a game whose main scene asks for no ad itself.</summary>
public abstract class AdFixture : IDisposable
{
    private readonly Stack<TestGame> runs = [];
    private GameOptions options = new();

    protected TestGame Game => runs.Peek();
    protected LumaroAdServiceWrapper Ads => Game.Resolve<LumaroAdServiceWrapper>();
    protected AdSettings Settings => Game.Resolve<ThirdPartiesConfig>().AdSettings;
    protected AdDisplay Display => Game.Networks.Display;
    protected IEnumerable<AdKind> Placed => Display.Placed.Select(ad => ad.Kind);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        while (runs.TryPop(out var run)) run.Dispose();
    }

    /// <param name="remote">Remote values, as "key=value" with spaces between.</param>
    protected void Start(string remote = "", Action<TestGame>? arrange = null, Action<ScopeBuilder>? install = null)
    {
        var values = remote.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('='));
        Begin(TestGame.Start(options = new GameOptions
        {
            HasEmptyMainScene = true,
            FramesPerSecond = 20,
            Remote = values.ToDictionary(pair => pair[0], pair => pair[1]),
            Arrange = arrange,
            Install = install,
        }));
    }

    protected void Restart(Action<TestGame>? arrange = null) =>
        Begin(Game.Restart(newOptions: options with { Arrange = arrange }));

    private void Begin(TestGame run)
    {
        runs.Push(run);
        Settings.EnableBreakAds = false;

        // Long enough for the preloader's second pass, the first with consent.
        Game.RunFor(5);
    }
}
