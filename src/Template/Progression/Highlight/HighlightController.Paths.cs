/*
 * Turns a highlight path into the nodes to light up. The first name picks the roots to search, and
 * the running highlight elements below them are matched with the remaining names by node name. The
 * path form of SetHighlight awaits the result and then checks that its request still stands.
 */
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Template.Progression.Highlight;

public partial class HighlightController
{
    public const string ROOT_UI_LOCATION = "RootUICanvas";
    public const string ALL = "ALL";

    private readonly Type[] screenPresenters = [.. typeof(IScreenPresenter).GetDerivedTypes()];

    /// <summary>A first name that is no root and no presenter is looked for with the others, on the current screen.</summary>
    private async Task<List<Node>> GetHighlightObject(string path)
    {
        var names = path.Split('|');
        var roots = await FindRoots(names[0]);
        // A first name that is no root goes to the end: 'Play|Shop' gives Shop, then Play, and the
        // first object is the one scrolled into view.
        var wanted = roots is null ? [.. names[1..], names[0]] : names[1..];
        roots ??= screenManager.CurrentActiveScreen.CurrentValue is { } screen ? [screen.CurrentTransform] : [];

        var candidates = roots.SelectMany(root => root.GetAllInChildren<HighlightElement>())
            .Where(element => element.IsRunning).Select(element => element.Node).ToList();
        // Follows the order of the names, not of the tree. A name without a match is dropped.
        return [.. wanted.Select(name => candidates.Find(node => node.Name == name)).OfType<Node>()];
    }

    private async Task<IEnumerable<Node>?> FindRoots(string name) => name switch
    {
        ROOT_UI_LOCATION => [screenManager.RootUICanvas.Node],
        ALL => Stage.Roots,
        _ when Array.Find(screenPresenters, type => type.Name == name) is { } presenter =>
            [(await screenManager.GetScreen(presenter)).CurrentTransform],
        _ => null,
    };
}
