/*
 * Builds three widgets for other screens to place: a slider over a row of multipliers, a badge on
 * a button's corner and a bottom bar of tabs. Each method lays out the nodes, then adds the
 * template's component with references to them and returns that component, so the caller gets the
 * view and not just its picture.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.Badges;
using Pennypaws.Template.Screens.BottomBar;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

/// <summary>The template's widgets that a game puts into screens of its own.</summary>
public static class LibraryWidgets
{
    public static LumaroChoiceSlider ChoiceSlider()
    {
        (string Text, Tone Tone)[] choices =
            [("x2", Tone.Blue), ("x3", Tone.Green), ("x5", Tone.Red), ("x3", Tone.Green), ("x2", Tone.Blue)];
        var row = Row(6, choices.Select(choice =>
            Picture(Chrome.SmallButton(choice.Tone), 144, 104)
                .Holding(Label(choice.Text, choice.Tone.Text(56), width: 120).At(0, 5))));
        var pointer = Icon("Pointer", 84).At(0, 70);
        // The box takes its size from the row, so the slider covers just the width of the tiles: 5
        // * 144 + 4 * 6 = 744. Adding a choice widens both together.
        var slider = Box(row.Size.X, row.Size.Y, row, pointer).At(0, 4).Add(new Slider { Handle = pointer.RectNode });
        return Card(Theme.ContentWidth, 144).Holding(slider).Node
            .Add(new LumaroChoiceSlider { slider = slider, layoutGroup = row.Require<HorizontalLayoutGroup>() });
    }

    /// <summary>Puts a badge, at first unseen, on a button's corner.</summary>
    public static LumaroBadgeNotifyView BadgeOn(SceneObject button, string badgeId)
    {
        var badge = Alert().Inactive();
        // The view sits on the button's node and not on the badge, so hiding the badge does not
        // switch off the component that shows it.
        return button.Holding(badge).Node.Add(new LumaroBadgeNotifyView { badge = badge.Node, badgeId = badgeId });
    }

    /// <summary>The tabs hang from the bar's top edge, so a taller bar leaves its room for the banner beneath them.</summary>
    public static TBar BottomBar<TBar>(params IEnumerable<(string Icon, string Name)> tabs)
        where TBar : LumaroBottomNavigatorBarView, new()
    {
        var row = Row(12, tabs.Select(Tab)).Pinned(Anchor.Top, y: -26);
        // Negative insets let the panel reach past the edges of the box, which itself stays 250
        // high. The bar's node is named after TBar, so different kinds of bar can be told apart.
        return Box(0, 0, Panel(0, 0, Tone.Violet).Touchable().Stretched(new Insets(-8, 0, -8, -80)), row)
            .Across(Anchor.Bottom, 250).Named(typeof(TBar).Name).Add(new TBar { buttonParent = row });
    }

    private static BottomBarNavigatorTabButtonView Tab((string Icon, string Name) look)
    {
        // The lock starts inactive, so a tab looks open until its view says otherwise.
        var tab = new BottomBarNavigatorTabButtonView
        {
            TabIcon = Icon(look.Icon, 140).Anchored(Anchor.Top, y: -100),
            TabName = Label(look.Name, Theme.Caption, width: 220).Anchored(Anchor.Top, y: -158),
            lockObj = Icon("Lock", 76).Anchored(Anchor.Top, 56, -142).Inactive().Node,
            grayScaleMat = Color.Hex("6A6082"),
        };
        // Violet's own lip and line shades replace its light and lip here, which sets the tab off
        // from the violet panel behind it.
        tab.Button = Pressable<Button>(Slot(246, 204, Tone.Violet with { Light = Tone.Violet.Lip, Lip = Tone.Violet.Line }))
            .Named(look.Name).Holding(tab.TabIcon, tab.TabName, tab.lockObj);
        return tab.Button.Node.Add(tab);
    }
}
