/*
 * Checks the sizes and positions that layout groups, size fitters and grids give their children.
 * Tests build a small tree, let the fixture run a frame, and compare exact rectangles; some then
 * change a child and step again. The sums rely on a Box being 100 by 100 unless it is sized.
 */
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Tests.UI;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void A_fitted_column_of_rows_follows_its_children_in_the_same_frame()
    {
        var (first, second) = (Box().Sized(100, 40), Box().Sized(60, 80));
        var footer = Box().With(new LayoutElement { MinHeight = 20 });
        // The third box ignores layout, so it adds neither its width nor another gap.
        var row = new RectNode().With(new HorizontalLayoutGroup { Spacing = 10 })
            .Holding(first, second, Box().With(new LayoutElement { IgnoreLayout = true }));
        var column = Shown(new RectNode().Pinned(Anchor.BottomLeft).Holding(row, footer).With(
            new VerticalLayoutGroup { Padding = new Insets(5), ControlsWidth = true, ControlsHeight = true },
            new SizeFitter { FitsWidth = true, FitsHeight = true }));

        // The row is 100 + 10 + 60 = 170 wide and 80 high. With the footer of 20 and a padding of
        // 5 on each side, the column becomes 180 by 110.
        Assert.Equal(new Vector2(180, 110), column.Size);
        // The row begins at y = 25, above padding and footer, and the box of 40 is centred in its
        // 80: 25 + 20 = 45.
        Assert.Equal(new Rect(5, 45, 100, 40), first.RectNode.WorldRect);
        Assert.Equal(new Rect(115, 25, 60, 80), second.RectNode.WorldRect);

        second.Node.SetActive(false);
        first.Sized(200, 40);
        Host.Step();
        // A hidden child takes its gap with it: 200 + 10 wide and 40 + 20 + 10 high.
        Assert.Equal(new Vector2(210, 70), column.Size);

        var spacer = new RectNode().Sized(10, 10);
        row.Holding(spacer);
        Host.Step();
        // Resized after a frame has already laid it out, so the change of a grandchild's size must
        // reach the column again: 200 + 10 + 50 + 10 = 270.
        spacer.Sized(50, 10);
        Host.Step();
        Assert.Equal(new Vector2(270, 70), column.Size);
    }

    [Theory]
    [InlineData(700, 300, 400)]
    [InlineData(200, 125, 75)]
    [InlineData(100, 100, 50)]
    public void Spare_room_goes_by_shares_and_a_lack_of_it_stops_at_the_minimum(float room, float first, float second)
    {
        var a = Box().With(new LayoutElement { MinWidth = 100, PreferredWidth = 200, FlexibleWidth = 1 });
        var b = Box().With(new LayoutElement { MinWidth = 50, PreferredWidth = 150, FlexibleWidth = 2.5f });
        // At 700 the 350 beyond the preferred widths are shared 1 to 2.5, adding 100 and 250. At
        // 200 there are 50 above the minimums for a wish of 100 more each, so each gets 25. At 100
        // both keep their minimum and overflow the room.
        Shown(new RectNode().Sized(room, 100).With(new HorizontalLayoutGroup { ControlsWidth = true }).Holding(a, b));

        Near.Equal(new Vector2(first, second), new Vector2(a.RectNode.Size.X, b.RectNode.Size.X));
    }

    [Fact]
    public void A_grid_wraps_where_its_width_ends_and_is_left_alone_while_nothing_changes()
    {
        // Three cells and two gaps fill exactly 320, so the fourth cell wraps. The fitter raises
        // the height from 0 to 210, which puts the upper row at y = 110.
        var grid = Shown(new RectNode().Sized(320, 0).Pinned(Anchor.BottomLeft).Holding(Box(), Box(), Box(), Box())
            .With(new GridLayoutGroup { Spacing = new Vector2(10) }, new SizeFitter { FitsHeight = true }));
        var (third, fourth) = (grid.Children[2].RectNode, grid.Children[3].RectNode);
        Assert.Equal((new Vector2(220, 110), Vector2.Zero), (third.WorldRect.Min, fourth.WorldRect.Min));

        // Moving a child changes no size, so the grid must not run again and pull it back.
        fourth.At(7, 7);
        Host.Step(2);
        Assert.Equal(new Vector2(7), fourth.AnchoredPosition);
    }
}
