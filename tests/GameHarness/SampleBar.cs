/*
 * Ties the tabs of the template's bottom bar to three of its screens through one ordered table. A
 * screen's place in the table is its button's index, so the same table fills the base class's
 * lookup, picks what a press opens and decides when the bar shows.
 */
using Pennypaws.Template.Screens.BottomBar;
using Pennypaws.Template.Screens.CollectionNew;
using Pennypaws.Template.Screens.Home;
using Pennypaws.Template.Screens.LevelSelect;

namespace Pennypaws.GameHarness;

/// <summary>A bar as a game would derive it: it shows with the screens of its tabs, and with no other.</summary>
public sealed class SampleBar : LumaroBottomNavigatorBarView
{
    private static readonly Type[] Tabs =
    [
        typeof(LumaroNewCollectionScreenPresenter),
        typeof(LumaroHomeSimpleScreenPresenter),
        typeof(LumaroLevelSelectScreenPresenter),
    ];

    private Type? Top => ScreenManager.CurrentActiveScreen.CurrentValue?.GetType();

    protected override int DefaultActiveIndex => 1;

    protected override void RegisterScreens()
    {
        foreach (var (index, screen) in Tabs.Index()) AllcurrentScreen[screen] = index;
    }

    protected override void OnCLickButton(int index)
    {
        // A button without a screen, such as a fourth beside three tabs, does nothing, nor does
        // the tab already on top.
        if (index < Tabs.Length && Tabs[index] != Top) Open(Tabs[index]).Forget();
    }

    protected override bool IsShouldShowBar() => Tabs.Contains(Top);

    private async Task Open(Type screen) => await (await ScreenManager.GetScreen(screen)).OpenViewAsync();
}
