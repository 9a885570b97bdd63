/*
 * Builds the level selection screen: a scrolling tray of level cells, four to a line, with a
 * heading, a home button and a coin counter. The adapter makes its cells from the Cell template,
 * and each cell carries the sprites for its four states. A line is 4 * 216 + 3 * 28 = 948 wide.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens.LevelSelect;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class LevelSelectScreen
{
    public static LumaroLevelSelectScreenView Build() => Page.Of<LumaroLevelSelectScreenView>(view =>
    [
        Backdrop(),
        PageParts.Tray(top: 220, bottom: 24, view.LevelGridAdapter = Group().Add(new LumaroLevelGridAdapter
        {
            ItemTemplate = new NodeTemplate("Level", Cell),
            CellsPerLine = 4,
            Spacing = new Vector2(28),
            Padding = new Insets(0, 28, 0, 28),
        })),
        PageParts.Heading("LEVELS", Tone.Blue),
        view.HomeButton = PageParts.HomeButton(),
        view.CoinText = PageParts.CoinCounter(),
    ]);

    private static LumaroLevelItemWithStarView Cell()
    {
        // The background has no sprite until one of the four is put on it.
        var cell = new LumaroLevelItemWithStarView
        {
            LockedSprite = Chrome.Button(Tone.Grey),
            NowSprite = Chrome.Button(Tone.Pink),
            PassedSprite = Chrome.Button(Tone.Green),
            SkippedSprite = Chrome.Button(Tone.Blue),
            BackgroundImage = Picture(null, 216, 216),
            LevelText = Label(Theme.Title with { Size = 92 }).Stretched(new Insets(20, 14, 20, 30)),
            StarList = [.. Enumerable.Range(0, 3).Select(_ => Icon("Star", 62).Node)],
        };
        // The button is made from the background image, so a change of sprite changes the button's
        // look. A spacing of -2 lets the three stars overlap slightly.
        cell.LevelButton = Pressable<Button>(cell.BackgroundImage).Holding(cell.LevelText, Row(-2, cell.StarList).At(0, -44));
        return Box(216, 216, cell.LevelButton).Add(cell);
    }
}
