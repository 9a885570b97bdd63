/*
 * Sets up sample games with quests or a tutorial, and gives tests the moves to drive them. Quest
 * rows are turned into one CSV table that the game reads, while tutorial steps arrive as a remote
 * value. The quests are registered in the main scene's scope, the tutorial through the game
 * options. The other helpers work on the running game: they place views, mark nodes for
 * highlighting, change the scene and earn coins.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Progression;
using Pennypaws.Template.Progression.Highlight;

namespace Pennypaws.GameHarness;

/// <summary>A row of the quest table, with its cells as a designer would write them.</summary>
public sealed record QuestRow(string Id, string Complete, string Tags = "Daily")
{
    public string Description { get; init; } = "";
    public string Reward { get; init; } = Pays("Energy", 1);
    public string Start { get; init; } = "";
    public string Show { get; init; } = "";
    public string Reset { get; init; } = "";
    public string Target { get; init; } = "";

    public static string Collect(int coins) => $"CollectCurrency:{{'CurrencyId':'Coin','Count':{coins}}}";

    /// <summary>
    /// The quotes inside are single because Line wraps the cell in double ones. Energy and 1 give
    /// Currency:{'Id':'Energy','Value':1,'Image':'Energy'}, as the image falls back on the
    /// currency's name.
    /// </summary>
    public static string Pays(string currency, int amount, string? image = null) =>
        $"Currency:{{'Id':'{currency}','Value':{amount},'Image':'{image ?? currency}'}}";

    public static string Table(params IEnumerable<QuestRow> rows) => string.Join('\n', rows.Select(row => row.Line()).Prepend(
        "Id,Name,Description,Image,Tags,Rewards,StartConditions,ShowConditions,CompleteConditions,ResetConditions,Target"));

    /// <summary>
    /// The order must match the header in Table. The id fills the Name column too, and Image stays
    /// empty. The quotes keep commas inside a cell from splitting it, so a cell must not hold a
    /// double quote itself.
    /// </summary>
    private string Line() =>
        $"\"{string.Join("\",\"", Id, Id, Description, "", Tags, Reward, Start, Show, Complete, Reset, Target)}\"";
}

/// <summary>Sample games that install the template's progression features.</summary>
public static class SampleProgression
{
    public static SampleGame WithQuests(params IEnumerable<QuestRow> rows) =>
        new() { InScene = builder => builder.RegisterQuests(), Tables = { ["LumaroQuest"] = QuestRow.Table(rows) } };

    /// <summary>The steps come as the remote value.</summary>
    public static SampleGame WithTutorial(string steps) => new()
    {
        Options = new GameOptions { Install = InstallTutorial, Remote = { ["LumaroFTUE"] = steps } },
    };

    /// <summary>Puts a copy of a catalogue's view on the scene's canvas.</summary>
    public static TView Place<TView>(this TestGame game) where TView : class =>
        Catalogue.Get<NodeTemplate>(typeof(TView).Name).Instantiate(game.Screens.CurrentOverlayRoot).Require<TView>();

    /// <summary>Loads a screen without opening it, and lets its named objects be highlighted.</summary>
    public static TPresenter Mark<TPresenter>(this TestGame game, params string[] names)
        where TPresenter : class, IScreenPresenter
    {
        var screen = game.Finish(game.Screens.GetScreen<TPresenter>());
        // Names must match exactly, and several nodes may share one; a name that is not found
        // marks nothing.
        foreach (var node in screen.CurrentTransform.SelfAndDescendants().Where(node => names.Contains(node.Name)))
            node.Add(new HighlightElement());
        return screen;
    }

    public static void GoToAnotherScene(this TestGame game)
    {
        Catalogue.AddScene("Elsewhere", () => [SceneCanvas.Of()]);
        game.Finish(game.Resolve<SceneDirector>().LoadSingleSceneAsync("Elsewhere"));
    }

    public static void Earn(this TestGame game, int coins)
    {
        game.Resolve<LumaroInventoryDataController>().AddCurrency(coins, "Coin", "sample");
        // One frame passes before this returns, so that whatever answers to the coins in the next
        // frame has had its turn.
        game.Step();
    }

    private static void InstallTutorial(ScopeBuilder builder) =>
        builder.RegisterTutorial(() => Catalogue.Get<NodeTemplate>(nameof(HighlightController)));
}
