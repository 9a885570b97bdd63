/*
 * Checks how presses, releases and pauses reach the game as touch phases. The constructor adds an
 * update callback that writes the phase of the first touch, if there is one, into a list. The
 * tests feed input, step the host and compare that list with the phases they expect, in order.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using static Pennypaws.Engine.Input.TouchPhase;

namespace Pennypaws.Engine.Tests.Input;

public sealed class TouchTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<TouchPhase> seen = [];

    public TouchTests() => FrameLoop.Add(FramePhase.Update, () =>
    {
        if (Touches.First is { } touch) seen.Add(touch.Phase);
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_all_arrive_and_hovering_claims_nothing()
    {
        for (var i = 0; i < 2; i++)
        {
            Touches.Source.Press(Vector2.One);
            Touches.Source.Release(Vector2.One);
        }

        // No finger is down here, so this move must add no phase and must leave PointerPosition
        // where the last click was.
        Touches.Source.Move(new Vector2(500));
        host.Step(6);

        Assert.Equal([Began, Ended, Began, Ended], seen);
        Assert.Equal(Vector2.One, Touches.PointerPosition);
    }

    [Fact]
    public void A_pause_cancels_the_held_finger_and_an_overlay_takes_the_touches_meanwhile()
    {
        var overlay = new Overlay();
        host.Press(Vector2.One);
        Application.Pause();
        Touches.Source.Overlays.Add(overlay);
        // This release belongs to the finger that the pause cancelled, so the overlay hears
        // nothing of it; its Began and Ended come from the tap alone.
        host.Release(Vector2.One);
        host.Tap(Vector2.One);
        Application.Resume();
        host.Step(2);

        Assert.Equal([Began, Canceled], seen);
        Assert.Equal([Began, Ended], overlay.Seen);
    }

    private sealed class Overlay : ITouchOverlay
    {
        public List<TouchPhase> Seen { get; } = [];

        public bool Covers(Vector2 position) => true;

        public void OnTouch(Touch touch) => Seen.Add(touch.Phase);
    }
}
