/*
 * Builds the tutorial overlay: a dimmer that holds a full-size button for completing the step, a
 * tooltip with a speech bubble, and a template for the pointing hand. Sorting orders keep the
 * layers apart: highlighted objects at 1, the tooltip at 2 and the hand at 3.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Template.Progression.Highlight;
using Pennypaws.Template.Progression.Tutorial;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class HighlightOverlay
{
    // Highlighted objects are lifted to order 1 of the same layer.
    private const int TooltipOrder = 2;
    private const int HandOrder = 3;

    /// <summary>
    /// Where the fingertip lies in the hand picture, as fractions of its width and height.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.36f, 0.94f);

    public static HighlightController Build()
    {
        var highlight = new HighlightController { highlightHand = new(nameof(HighlightHand), Hand) };
        return Dimmer().Holding(
            highlight.btnCompleteStep = Group().With(new NonDrawingGraphic()).Add(new Button()),
            Tooltip()).Node.Add(highlight);
    }

    private static FTUETooltipView Tooltip()
    {
        var (tooltip, bubble) = (new FTUETooltipView(), Bubble(760, 200));
        // The tail moves from the bubble into a holder of no width, which the view gets as Tail
        // and the bubble then holds. Bubble must supply a child named "BubbleTail".
        var tail = bubble.Node.Find("BubbleTail")!;
        tail.SetParent(tooltip.Tail = Box(0, 200), keepWorldPose: false);
        tooltip.Bubble = bubble.Holding(
            tooltip.Tail,
            Icon("CatFace", 140).Anchored(Anchor.Left, 100).Swaying(),
            tooltip.Text = Paragraph(width: 540).At(76, 0)).RectNode;
        return Group(tooltip.Bubble).With(Lifted(TooltipOrder)).Add(tooltip);
    }

    /// <summary>The fingertip is the icon's origin, so a step's negative radius backs it off to the side that it names.</summary>
    private static HighlightHand Hand()
    {
        // Shifts the picture so that the fingertip lands on the centre of its parent: the corner
        // is (0.14, -0.44), and adding the fingertip (0.36, 0.94) gives (0.5, 0.5).
        var corner = new Vector2(0.5f) - Fingertip;
        var (hand, picture) = (new HighlightHand(), Icon("Hand", 0).Spanning(corner, corner + Vector2.One));
        hand.rotateHand = Group(hand.iconHand = Group(picture.Bobbing(16, 0.8f)));
        return Box(190, 190, hand.rotateHand).With(Lifted(HandOrder)).Add(hand);
    }

    private static Canvas Lifted(int order) =>
        new() { OverrideSorting = true, SortingLayer = SortingLayer.UI, SortingOrder = order };
}
