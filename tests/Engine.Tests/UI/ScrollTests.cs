/*
 * Checks scrolling by finger, wheel and code, in plain views and in lists that reuse their rows.
 * ListOf shows a window of 300 by 400 in the middle of the screen and fills it with items. Rows
 * are 100 high with gaps of 10, so items begin 110 apart, and Offset grows as the view moves
 * towards the end. Rows names a row after the item it shows, so tests can tell which item a reused
 * row holds.
 */
using Pennypaws.Engine.Input;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Tests.UI;

public sealed class ScrollTests : CanvasFixture
{
    [Fact]
    public void A_flick_coasts_on_and_a_pull_past_the_end_springs_back_also_at_time_scale_zero()
    {
        // Coasting and springing back have to run on unscaled time to pass with this.
        Time.Scale = 0;
        var list = ListOf(100);
        Host.Drag(Middle, Middle + new Vector2(0, 200), seconds: 0.1);
        var released = list.Offset;
        Host.RunFor(4);
        // The range allows for the part of the drag that is spent before it counts as one.
        Assert.InRange(released, 150, 250);
        Assert.InRange(list.Offset, released + 300, released + 1000);

        list.Offset = 0;
        Host.Press(Middle);
        // The short first move turns the press into a drag; the following 400 units then pull past
        // the start. The offset lags well behind the finger there.
        Host.MoveTo(Middle - new Vector2(0, 20));
        Host.MoveTo(Middle - new Vector2(0, 420));
        Assert.InRange(list.Offset, -220, -50);
        Host.Release(Middle - new Vector2(0, 420));
        Host.RunFor(1.5);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void Wheel_turns_add_up_and_pass_through_an_inner_view_that_has_nothing_to_scroll()
    {
        var outer = ListOf(100);
        // The inner list covers the outer window, but its one item of 100 fits into 400, so the
        // wheel has to go on to the outer list.
        var inner = new RectNode().Stretched().Add(new Rows()).Holding(Box());
        outer.Holding(inner);
        inner.ResetItems(1);
        for (var i = 0; i < 2; i++)
        {
            Touches.Source.TurnWheel(-Vector2.UnitY, Middle);
            // Just one frame lies between the turns, so the second must add to the goal of the
            // first and not to the offset reached so far: 2 * 220 = 440.
            Host.Step();
        }

        Host.RunFor(0.5);
        Assert.Equal((440f, 0f), (outer.Offset, inner.Offset));
    }

    [Fact]
    public void A_long_list_reuses_a_few_rows_and_puts_each_item_in_its_place()
    {
        var list = ListOf(1000);
        list.ChangeItemSize(500, 250);
        list.SmoothScrollTo(500, 1);
        // Called while the first scroll is still running, this one must have no effect; the list
        // ends at item 500.
        list.SmoothScrollTo(3, 1);
        Host.RunFor(1.1);

        Assert.InRange(list.Content.Children.Count, 4, 5);
        // Item 500 takes 250 of the 400, item 501 lies from 260 to 360 and item 502 is cut off at
        // the lower edge.
        Assert.Equal([500, 501, 502], Enumerable.Range(0, 1000).Where(i => list.GetItemViewsHolderIfVisible(i) is not null));
        Assert.Equal(3, list.Content.Children.Count(row => row.ActiveSelf));
        // The window's top is at 960 + 200 = 1160, so the lower edge of item 501 is at 1160 - 360
        // = 800.
        Assert.Equal(new Rect(390, 800, 300, 100), list.GetItemViewsHolderIfVisible(501)!.Root.WorldRect);
        Assert.Equal("501", list.GetItemViewsHolderIfVisible(501)!.Root.Name);

        list.ResetItems(2);
        // Reused rows can stand in any order among the children, hence the sorting.
        Assert.Equal(["0", "1"], list.Content.Children.Where(row => row.ActiveSelf).Select(row => row.Name).Order());
    }

    [Theory]
    [InlineData(Axis.Vertical, 0, 1)]
    [InlineData(Axis.Horizontal, -1, 0)]
    public void A_plain_view_is_dragged_by_its_gaps_up_to_the_end_of_its_content(Axis axis, float x, float y)
    {
        // Five times the window along the axis and equal to it across, so the offset can reach
        // 1000 - 200 = 800.
        var content = new RectNode().Sized(Vector2.One.With(axis, 5) * 200);
        // Neither the view nor its content has an image, so the drag must be caught by the view
        // itself.
        var view = Shown(new RectNode().Sized(200).Holding(content).Add(new ScrollView { Axis = axis, Content = content }));

        Host.Drag(Middle, Middle + new Vector2(x, y) * 900);
        Host.RunFor(3);

        var (seen, window) = (content.WorldRect, view.RectNode.WorldRect);
        Assert.Equal((800, 0), (view.Offset, view.NormalizedPosition));
        // One check serves both axes: at the end the content lines up with the window's bottom or
        // right edge, and across the axis they are equally large anyway.
        Assert.Equal((window.Max.X, window.Min.Y), (seen.Max.X, seen.Min.Y));
    }

    private Rows ListOf(int count)
    {
        var list = Shown(new RectNode().Sized(300, 400).Add(new Rows { Spacing = 10 }));
        // Filled after Shown has run a frame, when the window already has its size.
        list.ResetItems(count);
        return list;
    }

    private sealed class Rows : RecyclingList
    {
        public Rows() => ItemTemplate = new NodeTemplate("Row", () => Box());

        /// <summary>
        /// The index is left unused because a row may later show another item; what depends on the
        /// item belongs in UpdateViewsHolder.
        /// </summary>
        protected override ItemViewsHolder CreateViewsHolder(int index) => new(ItemTemplate.Instantiate(Content));

        protected override void UpdateViewsHolder(ItemViewsHolder holder) => holder.Root.Name = $"{holder.ItemIndex}";
    }
}
