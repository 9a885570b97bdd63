/*
 * Checks how the EventSystem turns touches into presses, clicks, drags and slider values. Tests
 * show a control, drive a finger through Host, and compare the words that the handlers wrote into
 * the shared list. Several theories take the name of a trouble and compare it at each point where
 * something could go wrong, so one body serves every case and a new case needs its own comparison.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Tests.UI;

public sealed class EventSystemTests : CanvasFixture
{
    /// <summary>
    /// 300 units above the middle, well off the boxes used here and far enough to count as a drag.
    /// </summary>
    private static readonly Vector2 Away = Middle + new Vector2(0, 300);

    private readonly List<string> seen = [];

    [Theory]
    [InlineData("nothing", "pressed released clicked")]
    [InlineData("slides off", "pressed released")]
    [InlineData("locked meanwhile", "pressed released")]
    [InlineData("hidden meanwhile", "pressed released")]
    [InlineData("not interactable", "")]
    [InlineData("group not interactable", "")]
    [InlineData("covered", "")]
    public void A_button_clicks_only_for_a_whole_tap(string trouble, string expected)
    {
        var button = Shown(NewButton());
        button.Interactable = trouble != "not interactable";
        Root.Add(new CanvasGroup { Interactable = trouble != "group not interactable" });
        // A later sibling lies on top, so the touch hits this box and not the button's.
        if (trouble == "covered") Shown(Box());

        Host.Press(Middle);
        // The next two lines come between press and release, so the button has already reported
        // the press and still owes its release, but no click.
        Events.Enabled = trouble != "locked meanwhile";
        button.Node.SetActive(trouble != "hidden meanwhile");
        Host.Release(trouble == "slides off" ? Away : Middle);

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void A_wobble_is_still_a_tap_and_a_drag_takes_the_press_away()
    {
        // The drag handler sits on the button's parent. A move of 5 units each way stays a tap;
        // one of 40 becomes a drag, and the button must be released without a click before the
        // drag begins.
        Shown(new RectNode().With(new Dragged(seen)).Holding(NewButton()));
        Host.Drag(Middle, Middle + new Vector2(5));
        Host.Drag(Middle, Middle + new Vector2(40));

        Assert.Equal("pressed released clicked pressed released begin end", string.Join(' ', seen));
    }

    [Theory]
    [InlineData("locked", "begin cancel")]
    [InlineData("paused", "begin cancel")]
    [InlineData("system destroyed", "begin cancel")]
    [InlineData("hidden", "begin end")]
    [InlineData("destroyed", "begin")]
    public void A_drag_gets_its_end_once_whatever_cuts_it_short(string trouble, string expected)
    {
        var box = Shown(Box().With(new Dragged(seen)));
        Host.Press(Middle);
        Host.MoveTo(Away);

        // Each trouble strikes in the middle of the drag. Losing the event system or pausing
        // cancels it, a hidden box gets a normal end, and a destroyed one hears nothing more.
        Events.Enabled = trouble != "locked";
        box.Node.SetActive(trouble != "hidden");
        if (trouble == "paused") Application.Pause();
        if (trouble == "system destroyed") Events.Destroy();
        if (trouble == "destroyed") box.Node.Destroy();
        Host.Step();
        // Everything is put back and the finger moves and lifts once more, to show that the
        // interrupted drag neither resumes nor ends a second time.
        Application.Resume();
        Events.Enabled = true;
        Host.MoveTo(Middle);
        Host.Release(Middle);
        Host.Step();

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void A_slider_follows_the_finger_and_stops_exactly_at_its_ends()
    {
        var slider = new Slider { MinValue = 10, MaxValue = 20, Fill = new RectNode().Stretched(), Handle = new RectNode() };
        var values = new List<float>();
        slider.ValueChanged += values.Add;
        Shown(Box().Sized(400, 60).With(slider).Holding(slider.Fill, slider.Handle));

        // The slider spans x from 340 to 740, so a press at 440 is a quarter of the way: 100 units
        // of fill and a value of 10 + 0.25 * 10 = 12.5.
        Host.Press(Middle - new Vector2(100, 0));
        Assert.Equal((100f, 440f), (slider.Fill.Size.X, slider.Handle.Position.X));
        Host.MoveTo(new Vector2(900, 0));
        Host.Release(new Vector2(1000, 0));

        // Both later positions lie past the right end. The value stops at 20, and the release
        // there raises no further event because nothing changed.
        Assert.Equal([12.5f, 20], values);
    }

    private Button NewButton()
    {
        // The image is on a child and the Button on the parent, so a press has to find its way up
        // from the graphic that was hit.
        var button = new RectNode().Holding(Box()).Add(new Button());
        button.Pressed += () => seen.Add("pressed");
        button.Released += () => seen.Add("released");
        button.Clicked += () => seen.Add("clicked");
        return button;
    }

    private sealed class Dragged(List<string> seen) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => seen.Add("begin");

        public void OnDrag(PointerEvent pointer) { }

        /// <summary>
        /// Tells a cancelled drag from a finished one, which the expected words depend on.
        /// </summary>
        public void OnEndDrag(PointerEvent pointer) => seen.Add(pointer.IsCanceled ? "cancel" : "end");
    }
}
