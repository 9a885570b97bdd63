/*
 * Checks which screens are current, visible, bound and stepped after opening and closing, also
 * when operations overlap or a scene change cuts them short. Each test builds its own ScreenRig,
 * starts operations, lets frames run through Finish, Settle or Step and then looks at the
 * resulting state. Fixed scenarios come first; the last test plays random scripts and checks rules
 * that hold in any order.
 */
using CsCheck;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using static Pennypaws.Framework.Tests.UI.ScreenRig;
using static Pennypaws.Framework.UI.Screens.ScreenStatus;

namespace Pennypaws.Framework.Tests.UI.Screens;

public sealed class ScreenFlowTests
{
    private enum Move { Open, Close, CloseTop, CloseOverlays, CloseAll }

    [Fact]
    public void Popups_overlap_screens_and_hide_each_other_and_closing_brings_each_back()
    {
        using var rig = new ScreenRig();
        IProbe[] stack = [rig.Open<Home>(), rig.Open<Shop>(), rig.Open<Offer>(), rig.Open<Gift>(), rig.Open<Alert>()];
        // Shop hides Home and Gift hides Offer, but a popup leaves the screen below it open, and
        // the overlay Alert leaves Gift open.
        Assert.Equal([Hide, Opened, Hide, Opened, Opened], stack.Select(screen => screen.ScreenStatus));
        Assert.Equal((stack[1], stack[3]), (rig.Screens.RootScreen.CurrentValue, rig.Screens.RootPopup.CurrentValue));

        foreach (var below in stack.Reverse().Skip(1))
        {
            rig.Finish(rig.Screens.CloseCurrentScreen());
            rig.Settle();
            Assert.Same(below, rig.Current);
            Assert.True(below.IsVisible);
        }

        // Only those that were hidden had to bind again.
        Assert.Equal([2, 1, 2, 1, 1], stack.Select(screen => screen.Binding.Models.Count));
    }

    [Fact]
    public void A_popup_that_is_hidden_or_closed_is_not_stepped_until_it_opens_again()
    {
        using var rig = new ScreenRig();
        IProbe[] probes = [rig.Open<Home>(), rig.Open<Offer>(), rig.Open<Gift>()];
        var (offer, gift) = (probes[1], probes[2]);
        var steps = Steps();
        rig.Settle();
        Assert.Equal(steps[1], Steps()[1]);

        rig.Finish(gift.CloseViewAsync());
        // Read after the close has finished, so its own frames do not count. Settle then adds
        // exactly 60 to each active view, and Home stays active under the popup.
        steps = Steps();
        rig.Settle();
        Assert.Equal([steps[0] + 60, steps[1] + 60, steps[2]], Steps());
        Assert.True(offer.IsVisible);

        rig.Finish(offer.CloseViewAsync());
        steps = Steps();
        rig.Settle();
        Assert.Equal([steps[0] + 60, steps[1], steps[2]], Steps());

        int[] Steps() => [.. probes.Select(probe => probe.Steps)];
    }

    [Fact]
    public void Two_requests_in_one_frame_share_one_popup_whose_signals_come_in_order()
    {
        using var rig = new ScreenRig();
        var (bus, signals) = (rig.Resolve<SignalBus>(), new List<string>());
        bus.Subscribe<ScreenShowSignal>(() => signals.Add("show"));
        bus.Subscribe<PopupShowedSignal>(() => signals.Add("showed"));
        bus.Subscribe<PopupHiddenSignal>(() => signals.Add("hidden"));
        bus.Subscribe<ScreenCloseSignal>(() => signals.Add("close"));

        // Left unfinished, so the second request finds this one under way and must get the same
        // presenter, with each signal fired once.
        var first = rig.Screens.OpenScreen<Offer, string>("first");
        Assert.Same(rig.Open<Offer>(), rig.Finish(first));
        rig.Finish(first.Result.CloseViewAsync());

        Assert.Equal(["show", "showed", "hidden", "close"], signals);
        Assert.Single(Stage.FindAll<BaseView>(includeInactive: true));
    }

    [Fact]
    public void A_popup_that_closes_itself_and_opens_another_does_not_come_back()
    {
        using var rig = new ScreenRig();
        var (home, offer) = (rig.Open<Home>(), rig.Open<Offer>());
        // Not awaited, so Gift opens right behind it. Offer must count as closed, not as hidden by
        // Gift, or closing Gift would bring it back.
        offer.CloseView();
        rig.Open<Gift>().CloseView();
        rig.Settle();

        Assert.Equal((home, Closed), (rig.Current, offer.ScreenStatus));
    }

    [Fact]
    public void A_view_that_is_opened_during_its_outro_stays_and_does_not_report_closing()
    {
        using var rig = new ScreenRig();
        var view = rig.Open<Home>().View;
        view.ViewDidClose += () => Assert.Fail("The later opening should have won.");

        // Open overtakes the outro that Close began, yet the task of the overtaken Close has to
        // complete too, or WhenAll would never finish.
        rig.Finish(Task.WhenAll(view.Close(), view.Open()));

        Assert.Equal(1, view.ViewRoot.Alpha);
    }

    [Fact]
    public void A_screen_that_binds_slowly_returns_under_a_popup_that_opened_meanwhile()
    {
        using var rig = new ScreenRig();
        IProbe home = rig.Open<Home>();
        // Set only after the first opening, so just the return from behind Shop is slow. It takes
        // 30 of the 60 frames in Settle and must not push Offer from the front.
        home.Binding.Frames = 30;
        rig.Finish(rig.Open<Shop>().CloseViewAsync());
        IProbe offer = rig.Open<Offer>();
        rig.Settle();

        Assert.Same(offer, rig.Current);
        Assert.True(home.IsVisible && offer.IsVisible);
    }

    [Fact]
    public void A_scene_change_in_the_middle_of_things_leaves_no_screen_no_lock_and_no_waiter()
    {
        using var rig = new ScreenRig();
        var (home, offer) = (rig.Open<Home>(), rig.Open<Offer>());
        Task[] pending = [offer.CloseViewAsync(), rig.Screens.OpenScreen<Gift, string>("late")];
        // Input is locked while operations run, which shows as a missing current EventSystem.
        Assert.Null(EventSystem.Current);

        // The scene goes away under both operations; their tasks must complete all the same, or
        // their awaiters would hang.
        rig.Finish(rig.Resolve<SceneDirector>().LoadSingleSceneAsync("Second"));

        Assert.All(pending, task => Assert.True(task.IsCompleted));
        Assert.Null(rig.Current);
        Assert.NotNull(EventSystem.Current);
        Assert.False(home.Binding.IsLive);
        Assert.Equal("Second/BaseView", rig.Open<Gift>().ScreenId);
    }

    [Fact]
    public void The_running_scene_can_be_loaded_afresh_again_and_again()
    {
        using var rig = new ScreenRig();
        for (var i = 0; i < 2; i++)
        {
            var (scene, home) = (Stage.Active, rig.Open<Home>());

            // Loads the scene that is already running, which must still give a new scene and end
            // the old views.
            rig.Finish(rig.Resolve<SceneDirector>().LoadSingleSceneAsync("First"));

            Assert.NotSame(scene, Stage.Active);
            Assert.False(home.View.IsAlive());
        }
    }

    /// <summary>
    /// Each script has 1 to 14 moves with 0 to 8 frames after each. A transition of 0.1 second
    /// takes 6 frames, so the next move can fall in the same frame, within a transition or after
    /// it. Scripts run on one thread, as Stage and EventSystem are reached through statics.
    /// </summary>
    [Fact]
    public void In_any_order_of_operations_the_later_one_wins_and_every_awaiter_completes() =>
        Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 4], Gen.Int[0, 8], Gen.Int[0, 3]).Array[1, 14].Sample(script =>
        {
            using var rig = new ScreenRig();
            Type[] types = [typeof(Home), typeof(Shop), typeof(Offer), typeof(Gift), typeof(Alert)];
            var screens = types.Select(type => (IProbe)rig.Finish(rig.Screens.GetScreen(type))).ToArray();
            // Holds the screens whose last own move was Close, and at first all five, as none has
            // been opened. Only their final status is certain: an opened screen may since have
            // been hidden or closed by other moves.
            var (tasks, closedLast) = (new List<Task>(), new HashSet<IProbe>(screens));
            foreach (var (move, index, frames, bindFrames) in script)
            {
                var screen = screens[index];
                screen.Binding.Frames = bindFrames;
                if (move == Move.Open) closedLast.Remove(screen);
                if (move == Move.Close) closedLast.Add(screen);
                tasks.Add(move switch
                {
                    Move.Open => screen.OpenView("model"),
                    Move.Close => screen.CloseViewAsync(),
                    Move.CloseTop => rig.Screens.CloseCurrentScreen(),
                    Move.CloseOverlays => rig.Screens.CloseAllLastOverlayScreenAsync(),
                    _ => rig.Screens.CloseAllScreenAsync(),
                });
                rig.Step(frames);
            }

            rig.Settle();
            Assert.All(tasks, task => Assert.True(task.IsCompletedSuccessfully));
            Assert.All(closedLast, screen => Assert.Equal(Closed, screen.ScreenStatus));
            Assert.All(screens, screen => Assert.Equal(screen.ScreenStatus == Opened, screen.IsVisible));
            Assert.All(screens, screen => Assert.Equal(screen.ScreenStatus == Opened, screen.Binding.IsLive));
            // If any screen is not closed, an open one must be current, so no hidden screen is
            // left behind with nothing over it. A null Current counts as not open.
            Assert.Equal(screens.Any(screen => screen.ScreenStatus != Closed), rig.Current is { ScreenStatus: Opened });
            Assert.NotNull(EventSystem.Current);
        }, iter: 1000, threads: 1);
}
