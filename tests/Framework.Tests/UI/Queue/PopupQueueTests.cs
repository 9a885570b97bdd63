/*
 * Checks that queued popups open one at a time, and that a queued action starts only when its
 * screen, its dependencies and its delay allow it. Both tests fill the queue through ScreenRig,
 * let time run and then look at what has opened or started.
 */
using Pennypaws.Framework.UI.Queue;
using static Pennypaws.Framework.Tests.UI.ScreenRig;

namespace Pennypaws.Framework.Tests.UI.Queue;

public sealed class PopupQueueTests : IDisposable
{
    private readonly ScreenRig rig = new();

    private GameQueueActionContext Queue => rig.Resolve<GameQueueActionContext>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Queued_popups_show_one_after_another_and_a_repeated_request_replaces_the_waiting_one()
    {
        rig.Open<Home>();
        Queue.AddScreenToQueueAction<Offer, string>("old");
        Queue.AddScreenToQueueAction<Broken, string>("broken");
        Queue.AddScreenToQueueAction<Gift, string>("gift");
        // Takes the place of the waiting Offer request, so Offer still opens ahead of Gift, and
        // only with "new".
        Queue.AddScreenToQueueAction<Offer, string>("new");
        rig.Settle();
        Assert.Equal(["new"], Assert.IsType<Offer>(rig.Current).Binding.Models);

        // Broken stood next in line; its failure is logged and must not keep Gift from opening.
        rig.Current.CloseView();
        rig.Settle();
        Assert.IsType<Gift>(rig.Current);
        rig.Log.ExpectError("NoSuchView");
    }

    [Fact]
    public void An_action_waits_for_its_screen_its_dependencies_and_its_delay()
    {
        var started = new List<string>();
        // The dependent action is appended first, so the order in the queue cannot explain the
        // result.
        BaseQueueAction[] actions =
            [new("second", "First/BaseView") { DependActions = ["first"], Delay = 2 }, new("first", "First/BaseView")];
        foreach (var action in actions)
        {
            action.OnStart += self => started.Add(self.ActionId);
            rig.Resolve<GameQueueActionServices>().Append(action);
        }

        rig.Settle();
        Assert.Empty(started);

        rig.Open<Home>();
        actions[1].Complete();
        rig.Settle();
        Assert.Equal(["first"], started);

        // With the second spent in Settle this makes 2.1, just past the delay of 2.
        rig.RunFor(seconds: 1.1);
        Assert.Equal(["first", "second"], started);
    }
}
