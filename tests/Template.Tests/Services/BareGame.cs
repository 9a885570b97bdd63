using Pennypaws.Engine.Injection;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.Signals;
using Pennypaws.GameHarness;

namespace Pennypaws.Template.Tests.Services;

/// <summary>The real services over an empty main scene.</summary>
internal static class BareGame
{
    /// <summary>Runs until the networks have their first ads.</summary>
    public static TestGame Start(Action<ScopeBuilder>? install = null, Action<TestGame>? arrange = null)
    {
        var game = TestGame.Start(new GameOptions { HasEmptyMainScene = true, Install = install, Arrange = arrange });
        game.RunFor(1);
        return game;
    }

    /// <summary>Gives a table other rows, before any service hears that the tables have loaded.</summary>
    public static Action<ScopeBuilder> With<TTable>(string csv) where TTable : IGenericBlueprintReader =>
        builder => builder.RegisterBuildCallback(container => container.Resolve<SignalBus>()
            .Subscribe<LoadBlueprintDataSucceedSignal>(() => container.Resolve<TTable>().DeserializeFromCsv(csv).Forget()));

    public static void AnnounceTablesAgain(this TestGame game)
    {
        game.Bus.Fire<LoadBlueprintDataSucceedSignal>();
        game.Step(3);
    }
}
