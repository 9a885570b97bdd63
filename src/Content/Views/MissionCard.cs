/*
 * Builds a mission card with two faces, one that shows the progress of the price and one that is
 * locked behind an ad. Build creates the controller first, because Open and Locked fill its fields
 * while they lay out their parts. The locked face and its veil start inactive, and nothing here
 * switches them on. Stamping sits on the same card and follows the controller's mission data frame
 * by frame.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Missions;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>A picture on the left, and the price in whatever width is left.</summary>
public static class MissionCard
{
    /// <summary>
    /// Colours repeat after the third card: index 3 is orange again. A negative index would give a
    /// negative remainder and throw.
    /// </summary>
    private static readonly Tone[] Headers = [Tone.Orange, Tone.Pink, Tone.Blue];

    /// <summary>When all three are there.</summary>
    public static Vector2 Size { get; } = new(330, 225);

    /// <param name="index">The card's place from the left, which gives it its colour.</param>
    public static MissionController Build(int index)
    {
        var card = new MissionController();
        var stamp = Icon("Check", 140).Inactive();
        // Order matters, as later children cover earlier ones: the veil dims the picture and the
        // open face, and the locked face lies above the veil. Stamping is on the card because the
        // stamp itself starts inactive. The sway takes 2.6, 2.9 and 3.2 seconds for the first
        // three cards, so they drift out of step.
        Card(Size.X, Size.Y).Touchable(margin: 6).Named(nameof(MissionCard)).With(card, new Stamping(card, stamp.Node)).Holding(
            PictureSide(
                Icon("Circle", 126).Tinted(Tone.Sand.Base),
                card.missionIcon = Icon("Fish", 124).Swaying(3, 2.6f + index * 0.3f),
                stamp),
            card.goUnlock = Open(card, Headers[index % Headers.Length]),
            card.bgLock = Picture(Chrome.Rounded(30)).Tinted(Tone.Purple.Light.WithAlpha(0.45f)).Stretched(5).Inactive().Node,
            card.goLock = Locked(card).Inactive());
        return card;
    }

    private static RectNode Open(MissionController card, Tone tone) => Group(
        CardHeader(tone, card.missionDescription = Label(Theme.Tag with { Size = 40 })),
        PriceSide(
            card.progressValueText = (card.progressValue = Label(Theme.Body)).Across(Anchor.Top, 62, y: -8).Node,
            ProgressBar(card.missionProgress = BarFill(Tone.Gold), width: 0, height: 46, groove: Tone.Mauve)
                .Across(Anchor.Bottom, 46, y: 12)));

    private static RectNode Locked(MissionController card) => Group(
        CardHeader(Tone.Violet, card.descriptionMissionLock = Label(Theme.Tag with { Size = 40 })),
        PictureSide(Icon("Lock", 66).At(-34, -34)),
        PriceSide(card.adsButton = Button(Tone.Orange, Icon("Ad", 52), Label("OPEN", Theme.Tag))
            .Stretched(new Insets(-4, 16, -2, 12))));

    private static RectNode PictureSide(params SceneObject[] content) => Box(0, 0, content).Anchored(Anchor.Left, 78, -24);

    /// <summary>
    /// The stamp, 140 wide around x = 78, ends at 148, just where this side begins. On a card 330
    /// wide that leaves 330 - 148 - 16 = 166.
    /// </summary>
    private static RectNode PriceSide(params SceneObject[] content) => Group(content).Stretched(new Insets(148, 70, 16, 22));

    /// <summary>Stamps a tick on the card for the moment that it stays after its last coin.</summary>
    private sealed class Stamping(MissionController card, Node stamp) : Component
    {
        protected override void LateUpdate()
        {
            var isPaid = card.MissionData is { IsCompleted: true };
            // The test must come before SetActive: only on the first paid frame is the stamp still
            // inactive, so the pop starts once. Unpaid or missing data hides the stamp again,
            // which readies it for the next time.
            if (isPaid && !stamp.ActiveSelf) stamp.Scaled(2.2f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
            stamp.SetActive(isPaid);
        }
    }
}
