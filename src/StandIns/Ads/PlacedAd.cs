/*
 * Carries one banner, rectangle or native overlay from its load to its destruction. Load gets its
 * answer from AdSupply and a poster from AdDisplay, while Show and Hide record whether the ad is
 * wanted. A load's answer and Show both queue Appear, which builds a face from PlacedFaces once
 * the conditions hold. TakeDown drops the face but keeps the poster, so a hidden ad can return
 * without another load. The owner listens through Impression, Clicked and Collapsed.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.UI;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Clients;

namespace Pennypaws.StandIns.Ads;

/// <summary>
/// An ad over a part of the screen. It appears in the frame after it is both loaded and wanted, and goes at once.
/// </summary>
public sealed class PlacedAd
{
    private readonly AdDisplay display;
    private readonly AdSupply supply;
    /// <summary>
    /// Null until a load succeeds; later loads keep the same poster.
    /// </summary>
    private Poster? poster;
    private RectNode? face;
    private AdAnchor anchor;
    /// <summary>
    /// While set, it overrides the anchor; moving to an edge clears it.
    /// </summary>
    private Vector2? corner;
    private bool isWanted;
    /// <summary>
    /// Cleared by a successful load, so hiding and showing the ad again does not report the same
    /// load twice.
    /// </summary>
    private bool isCounted;
    private bool isDestroyed;

    internal PlacedAd(AdDisplay display, AdSupply supply) => (this.display, this.supply) = (display, supply);

    public AdKind Kind { get; internal set; }
    public string AdUnitId { get; private set; } = "";

    /// <summary>What it covers, in screen pixels.</summary>
    public Rect Area => face?.WorldRect ?? default;

    /// <summary>The button that folds an expanded collapsible banner away.</summary>
    public Node? CollapseButton => face?.Find(PlacedFaces.CollapseButtonName);

    internal bool IsExpanded { get; set; }
    internal NativeTemplateStyle? Style { get; set; }
    internal Action? Impression { get; set; }
    internal Action? Clicked { get; set; }
    internal Action? Collapsed { get; set; }

    internal void Load(string adUnitId, IReadOnlyDictionary<string, string>? extras, Action<string?> answer) =>
        supply.Load(new AdRequest(Kind, AdUnitId = adUnitId, extras), error =>
        {
            // Destruction is checked when the answer arrives, not when the load starts. AnswerLate
            // then drops the answer unless the network is set to answer for destroyed ads.
            if (isDestroyed) supply.AnswerLate(Answer);
            else Answer();

            void Answer()
            {
                if (error is null) (poster, isCounted) = (poster ?? display.NextPoster(), false);
                // Appear waits for the next frame, so the owner hears of the load before the
                // impression.
                display.NextFrame(Appear);
                answer(error);
            }
        });

    internal void MoveTo(AdAnchor edge)
    {
        (anchor, corner) = (edge, null);
        Arrange();
    }

    /// <summary>Places the top left corner, in density-independent units with y down.</summary>
    internal void MoveTo(float x, float y)
    {
        // The scene's y points up, hence the minus: at density 2, (10, 20) becomes (20, -40)
        // pixels.
        corner = new Vector2(x, -y) * AdScreenPositionExtension.Density;
        Arrange();
    }

    internal void Show()
    {
        isWanted = true;
        display.NextFrame(Appear);
    }

    internal void Hide()
    {
        isWanted = false;
        TakeDown();
    }

    internal void Destroy()
    {
        isDestroyed = true;
        supply.Forget(this);
        TakeDown();
    }

    private void Appear()
    {
        // Checked again here because Hide or Destroy may have come since the call was queued. The
        // test for a face also makes a second queued call harmless.
        if (face is not null || poster is null || !isWanted || isDestroyed || supply[Kind] == AdOutcome.FailsToShow) return;
        face = Kind switch
        {
            AdKind.Rectangle => PlacedFaces.Rectangle(poster),
            AdKind.NativeOverlay => PlacedFaces.Native(poster, Style, Click),
            _ when IsExpanded => PlacedFaces.ExpandedBanner(poster, Click, Collapse),
            _ => PlacedFaces.Banner(poster, Click),
        };
        display.Add(this, face);
        // Moves made while there was no face were only recorded, so they are applied now.
        Arrange();

        if (isCounted) return;
        isCounted = true;
        Impression?.Invoke();
    }

    private void TakeDown()
    {
        face?.Inactive().Destroy();
        face = null;
        display.Remove(this);
    }

    private void Click() => Clicked?.Invoke();

    private void Collapse()
    {
        // Cleared before Appear, which then builds the plain banner in the same frame. The
        // impression is not repeated unless another load has succeeded meanwhile.
        IsExpanded = false;
        TakeDown();
        Appear();
        Collapsed?.Invoke();
    }

    private void Arrange()
    {
        if (corner is { } offset)
        {
            // Measured from the safe area's top left corner. With a screen 2400 high and a safe
            // area ending at 2300, a y of -40 becomes -140.
            face?.Pinned(Anchor.TopLeft, offset.X + Screen.SafeArea.X, offset.Y + Screen.SafeArea.Max.Y - Screen.Height);
            return;
        }

        face?.Pinned(anchor switch
        {
            AdAnchor.Top => Anchor.Top,
            AdAnchor.Bottom => Anchor.Bottom,
            AdAnchor.TopLeft => Anchor.TopLeft,
            AdAnchor.TopRight => Anchor.TopRight,
            AdAnchor.BottomLeft => Anchor.BottomLeft,
            AdAnchor.BottomRight => Anchor.BottomRight,
            _ => Anchor.Center,
        });
    }
}
