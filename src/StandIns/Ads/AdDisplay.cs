using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using Pennypaws.Engine.UI;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.StandIns.Ads;

/// <summary>
/// The layer above the game on which ads appear. As on a phone it is no part of the game: it takes its own touches, and
/// goes on while a full-screen ad holds the game paused.
/// </summary>
public sealed class AdDisplay : ITouchOverlay
{
    private readonly Queue<Action> due = new();
    private readonly List<PlacedAd> placed = [];
    private RectNode? canvas;
    private RectNode? placedLayer;
    private Hotspot? pressed;
    private int postersShown;

    public FullScreenAd? FullScreen { get; private set; }

    /// <summary>The banners, rectangles and native overlays that can be seen.</summary>
    public IReadOnlyList<PlacedAd> Placed => placed;

    public bool Covers(Vector2 position) => HotspotAt(position) is not null;

    public void OnTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) (pressed = HotspotAt(touch.Position))?.SetPressed(true);
        if (!touch.IsOver || pressed is null) return;

        pressed.SetPressed(false);
        if (touch.Phase == TouchPhase.Ended && HotspotAt(touch.Position) == pressed) pressed.Tap();
        pressed = null;
    }

    internal Poster NextPoster() => Poster.All[postersShown++ % Poster.All.Count];

    /// <summary>Runs at the start of the next frame, paused or not.</summary>
    internal void NextFrame(Action action)
    {
        if (canvas is null) Attach();
        due.Enqueue(action);
    }

    internal void Add(PlacedAd ad, Node face)
    {
        placed.Add(ad);
        placedLayer!.Holding(face);
    }

    internal void Remove(PlacedAd ad) => placed.Remove(ad);

    internal void Open(AdKind kind, FullScreenCallbacks callbacks)
    {
        FullScreen = new FullScreenAd(kind, NextPoster(), callbacks);
        canvas!.Holding(FullScreen.Face);

        // The game hears of the ad first, so that it does not take the pause for the player leaving.
        Log.Guard(callbacks.Opened);
        Application.Pause();
    }

    private void Attach()
    {
        placedLayer = Group();
        canvas = new RectNode("Ads")
            .With(new Canvas { SortingLayer = SortingLayer.UI, SortingOrder = int.MaxValue })
            .Holding(placedLayer);
        Stage.Persistent.Add(canvas);
        Touches.Source.Overlays.Add(this);
        FrameLoop.Add(FramePhase.System, Tick);
    }

    private void Tick()
    {
        var waiting = due.Count;
        if (FullScreen is { IsDismissed: true } ended) Close(ended);
        else FullScreen?.Tick();
        for (; waiting > 0; waiting--) Log.Guard(due.Dequeue());
    }

    private void Close(FullScreenAd ad)
    {
        FullScreen = null;
        ad.Face.Inactive().Destroy();
        Application.Resume();
        ad.Callbacks.Closed();
    }

    private Hotspot? HotspotAt(Vector2 position) =>
        canvas?.GetAllInChildren<Hotspot>().LastOrDefault(spot => spot.RectNode.WorldRect.Contains(position));
}

/// <summary>A part of an ad that takes touches. Of those that overlap, the one drawn last gets them.</summary>
internal sealed class Hotspot(Action tapped, bool isButton = false) : Component
{
    public void Tap() => tapped();

    public void SetPressed(bool isPressed)
    {
        // It swells rather than shrinks, so that a press on its very edge is still inside at the release.
        if (isButton) this.Scaled(isPressed ? 1.06f : 1);
    }
}
