/*
 * Drives a plain list, a grid and a list with several templates through filling, scrolling,
 * refilling and refreshing, and checks which presenter serves which item. A test puts its adapter
 * on the stage with Placed, lets the host finish InitItemAdapter and then reads Calls, where the
 * nested Presenter logs ready, bind and dispose. The viewport is 300 units square and a usual row
 * 100 high, so three rows fill it.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Lists;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Framework.Tests.UI.Lists;

public sealed class AdapterTests : IDisposable
{
    private static readonly NodeTemplate Row = Template("Row", height: 100);

    private readonly HeadlessHost host = new();

    public AdapterTests() =>
        Stage.Active.Add(new Node().Add(new SceneScope { Installer = builder => builder.RegisterScopeServices() }));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_list_waits_until_it_wakes_then_rebinds_its_rows_and_forgets_the_items_that_they_left()
    {
        var list = Placed(new BasicListAdapter<Item, ItemView, Presenter> { ItemTemplate = Row }, isActive: false);
        var filling = list.InitItemAdapter(Items(50));
        // While the node is inactive the list does not wake, so the fill stays pending instead of
        // failing or finishing.
        host.Step(3);
        Assert.False(filling.IsCompleted);
        list.Node.SetActive(true);
        host.Finish(filling);

        var first = list.GetPresenterAtIndex(0);
        // Items 1 to 3 are now in sight. The row that left at the top serves item 3 together with
        // its presenter, which is disposed and bound again but gets no second ready.
        list.ScrollTo(1);
        Assert.Same(first, list.GetPresenterAtIndex(3));
        Assert.Equal(["ready", "bind 0", "dispose", "bind 3"], first.Calls);
        Assert.Throws<KeyNotFoundException>(() => list.GetPresenterAtIndex(0));
        Assert.Equal(["bind 1", "bind 2", "bind 3"], list.GetPresenters().Select(presenter => presenter.Calls[^1]));

        host.Finish(list.InitItemAdapter(Items(3)));
        Assert.DoesNotContain(first, list.GetPresenters());
        host.Finish(list.InitItemAdapter([]));
        Assert.Equal([false, false, false], list.Content.Children.Select(row => row.ActiveSelf));
    }

    [Fact]
    public void A_row_for_an_item_beyond_the_models_is_left_as_it_is()
    {
        var list = Placed(new BasicListAdapter<Item, ItemView, Presenter> { ItemTemplate = Row });
        host.Finish(list.InitItemAdapter(Items(1)));
        // Asks for three rows with one model behind them: row 0 is bound again, while row 1 has no
        // model and so no presenter to return.
        list.ResetItems(3);
        Assert.Equal(["ready", "bind 0", "dispose", "bind 0"], list.GetPresenterAtIndex(0).Calls);
        Assert.Throws<KeyNotFoundException>(() => list.GetPresenterAtIndex(1));
    }

    [Fact]
    public void Every_row_in_sight_has_its_presenter_however_the_list_was_scrolled()
    {
        var list = Placed(new BasicListAdapter<Item, ItemView, Presenter> { ItemTemplate = Row });
        host.Finish(list.InitItemAdapter(Items(8)));
        var dice = new Dice(3);
        for (var move = 0; move < 200; move++)
        {
            // Moves in half rows: at offset 50 rows 0 and 3 are both cut in half, so four rows are
            // in sight instead of three.
            list.Offset = dice.Range(0, 11) * 50;
            foreach (var index in Enumerable.Range(0, 8).Where(i => list.GetItemViewsHolderIfVisible(i) is not null))
                Assert.Equal($"bind {index}", list.GetPresenterAtIndex(index).Calls[^1]);
        }
    }

    [Fact]
    public void A_grid_centres_its_lines_and_keeps_its_presenters_when_refilled_or_refreshed()
    {
        var grid = Placed(new BasicGridAdapter<Item, ItemView, Presenter> { ItemTemplate = Row, Spacing = new Vector2(20) });
        host.Finish(grid.InitItemAdapter(Items(3)));
        var third = grid.GetPresenterAtIndex(2);
        // Two cells and a gap take 220 and a third would need 340 of 300, so item 2 opens the
        // second line. Centred lines start at -110; down from the top at 150, a cell, the gap and
        // another cell end at -70.
        Assert.Equal(new Rect(-110, -70, 100, 100), third.View.RectNode.WorldRect);

        host.Finish(grid.InitItemAdapter(Items(3)));
        grid.Refresh();
        Assert.Equal(["ready", "bind 2", "dispose", "bind 2", "dispose", "bind 2"], third.Calls);

        // Makes the presenter call back into the grid from inside BindData; an update nested in a
        // refresh must be refused.
        third.Binding = grid.ForceUpdateFullVisibleItems;
        Assert.Throws<InvalidOperationException>(grid.Refresh);
    }

    [Fact]
    public void A_mixed_list_gives_every_item_its_own_template_height_and_presenter_also_after_a_refill()
    {
        var list = Placed(new MultipleTemplatesListAdapter<Item, ItemView, Presenter>
        {
            Parameters = { itemTemplates = [Row, Template("Heading", height: 40)] },
        });
        host.Finish(list.InitItemAdapter(Items(20)));
        list.ScrollTo(15);
        // The list stood at item 15 and must be back at the top after the refill. From the upper
        // edge at 150, heights of 40, 100 and 100 put the lower edges at 110, 10 and -90.
        host.Finish(list.InitItemAdapter([new(0, "Heading"), new(1, presenter: typeof(SpecialPresenter)), new(2)]));

        Assert.Equal(
            [("Heading", 110f, false), ("Row", 10f, true), ("Row", -90f, false)],
            Enumerable.Range(0, 3).Select(list.GetPresenterAtIndex)
                .Select(row => (row.View.Node.Name, row.View.RectNode.WorldRect.Y, row is SpecialPresenter)));
    }

    private static NodeTemplate Template(string name, float height) =>
        new(name, () => new RectNode().Sized(100, height).Add(new ItemView()));

    private static IEnumerable<Item> Items(int count) => Enumerable.Range(0, count).Select(number => new Item(number));

    private static T Placed<T>(T adapter, bool isActive = true) where T : RecyclingView
    {
        var node = new RectNode().Sized(300).With(adapter);
        // Set before the node joins the stage, or an adapter meant to sleep would wake.
        node.SetActive(isActive);
        Stage.Active.Add(node);
        return adapter;
    }

    private sealed class Item(int number, string template = "Row", Type? presenter = null) : MultipleTemplatesModel
    {
        public int Number => number;
        public override string TemplateName => template;
        public override Type PresenterType => presenter ?? typeof(Presenter);
    }

    private sealed class ItemView : TViewComponent;

    private class Presenter() : BaseUIItemPresenter<ItemView, Item>(null!)
    {
        public List<string> Calls { get; } = [];
        public Action? Binding { get; set; }

        public override void OnViewReady() => Calls.Add("ready");

        public override void BindData(Item model)
        {
            Calls.Add($"bind {model.Number}");
            Binding?.Invoke();
        }

        public override void Dispose() => Calls.Add("dispose");
    }

    private sealed class SpecialPresenter : Presenter;
}
