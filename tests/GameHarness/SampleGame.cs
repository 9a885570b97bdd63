using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Injection;
using Pennypaws.Game.Tables;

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
        TestGame.ReplaceMainScene(() => SceneCanvas.Of(Kit.Backdrop(Tone.Teal)), InScene);
        builder.RegisterInstance(new NoTableCheck()).As<TableCheck>();
        Options.Install?.Invoke(builder);
    }

    /// <summary>A sample's tables need not fit our game's.</summary>
    private sealed class NoTableCheck() : TableCheck([])
    {
        public override void Run() { }
    }
}
