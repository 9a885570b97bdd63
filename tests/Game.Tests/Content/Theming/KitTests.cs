/*
 * Exercises the interface kit's popups and buttons on a headless host. Show puts a widget on a
 * canvas of its own with an event system and runs one frame; the tests then open, tap, press or
 * let time pass, and read positions, scales, colours and click counts. Input goes through the host
 * at screen positions, so what covers a widget matters as it does in play.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Game.Tests.Content.Theming;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own host, which Dispose
    /// ends.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(AdRoom.Banner, 132, 1920)]
    [InlineData(AdRoom.RectangleBelow, 657, 1920)]
    [InlineData(AdRoom.RectangleAbove, 132, 1263)]
    public void A_tall_popup_keeps_out_of_the_room_of_its_ad(AdRoom room, float lowest, float highest)
    {
        // The spacer alone is taller than the room beside a rectangle ad, 1920 - 657 = 1263 or
        // 1263 - 132 = 1131, so those cases pass only if the popup gives way.
        var view = Show(Popup.Of<BaseView>("TITLE", _ => [Spacer(1500), Button("OK"), CloseButton()], room: room));

        host.Finish(view.Open());

        // Checks the graphics inside the body one by one, so a part that juts out of it counts
        // too.
        Assert.All(view.Node.Find("Body")!.GetAllInChildren<Graphic>().Select(graphic => graphic.RectNode.WorldRect), rect =>
            Assert.True(rect.Y >= lowest && rect.Max.Y <= highest, $"{rect}"));
    }

    [Fact]
    public void A_popup_keeps_touches_from_what_lies_beneath_only_while_it_is_open()
    {
        var (beneath, clicks) = (Button("PLAY").Anchored(Anchor.Bottom, y: 100), 0);
        var view = Popup.Of<BaseView>("TITLE", _ => []);
        beneath.Clicked += () => clicks++;
        Show(Group(beneath, view));

        // The second round shows that a popup blocks touches again after it has been closed once.
        // Clicks rise only after closing: 0 then 1, and 1 then 2.
        for (var showing = 0; showing < 2; showing++)
        {
            host.Finish(view.Open());
            host.Tap(beneath);
            Assert.Equal(showing, clicks);
            Assert.Equal(Vector3.One, view.Node.Find("Body")!.LocalScale);

            host.Finish(view.Close());
            host.Tap(beneath);
            Assert.Equal(showing + 1, clicks);
        }
    }

    [Fact]
    public void A_late_button_takes_no_touch_before_it_has_appeared_even_with_time_stopped()
    {
        var (button, clicks) = (Show(Button("NO").AppearingAfter(seconds: 1)), 0);
        button.Clicked += () => clicks++;
        Time.Scale = 0;

        button.Require<UIDelayAppear>().Show();
        // The delay is 1 second, so 0.8 falls short of it, and the further 0.6 below makes 1.4,
        // enough for the delay and the appearance.
        host.RunFor(0.8);
        host.Tap(button);
        Assert.Equal((0, 0), (clicks, button.Require<CanvasGroup>().Alpha));

        host.RunFor(0.6);
        host.Tap(button);
        Assert.Equal((1, 1), (clicks, button.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void A_button_fits_a_text_that_is_set_later_and_is_grey_while_it_is_not_interactable()
    {
        var label = Label(Theme.ButtonText);
        var button = Show(AdButton<Button>(label));

        (label.Text, button.Interactable) = ("Get 1,500,000 shiny coins", false);
        // The new text and state need a frame before the sizes and colours are read.
        host.Step();

        Assert.InRange(label.Layout.Size.X, 300, label.RectNode.Size.X);
        Assert.True(label.RectNode.WorldRect.Max.X < button.RectNode.WorldRect.Max.X);
        Assert.Equal((Chrome.Button(Tone.Grey), Tone.Grey.Line), (button.Require<Image>().Sprite, label.Style.Outline));

        // No frame runs after this, so the colours must change back as soon as the property is
        // set.
        button.Interactable = true;
        Assert.Equal((Chrome.Button(Tone.Orange), Tone.Orange.Line), (button.Require<Image>().Sprite, label.Style.Outline));
    }

    [Fact]
    public void A_pulsing_button_still_gives_under_the_finger_and_comes_back_to_its_size()
    {
        var button = Show(Button("GO").Pulsing(amount: 0.02f));
        host.RunFor(0.3);

        host.Press(button.RectNode.WorldRect.Center);
        host.RunFor(0.3);
        // A pulse of 0.02 goes no lower than 0.98, so a scale in this range can only come from the
        // press.
        Assert.InRange(button.Node.LocalScale.X, 0.9f, 0.95f);

        host.Release(button.RectNode.WorldRect.Center);
        host.RunFor(5);
        // The pulse goes on, so the size is held to 1 ± 0.02 with 0.001 to spare.
        Assert.InRange(button.Node.LocalScale.X, 0.979f, 1.021f);
    }

    private T Show<T>(T widget) where T : SceneObject
    {
        Stage.Active.Add(SceneCanvas.Of(widget).With(new EventSystem()).Node);
        // The widget needs a frame on the stage before its rectangle can be read or tapped.
        host.Step();
        return widget;
    }
}
